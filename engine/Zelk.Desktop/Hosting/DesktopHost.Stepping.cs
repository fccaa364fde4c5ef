using Raylib_cs;

namespace Zelk.Desktop.Hosting;

/// <summary>
/// Frames driven by the caller instead of <see cref="DesktopHost.Run"/>: each one a fixed game
/// time, drawn at once without waiting for the display's pace. With the engine's seed and the
/// device's clock fixed, the same calls draw the same pictures on every run (the screenshot tour).
/// </summary>
public sealed partial class DesktopHost
{
    private bool fontsAdopted;

    /// <summary>True once the window was closed or a termination signal arrived; stepping should stop.</summary>
    public bool ShouldStop => quitRequested || Raylib.WindowShouldClose();

    /// <summary>
    /// Runs one frame of <paramref name="seconds"/> game time and shows it. With
    /// <paramref name="capture"/> the frame is also kept for <see cref="SaveFrame"/>; with
    /// <paramref name="draw"/> false it is run but neither drawn nor shown (much quicker where
    /// the graphics are drawn in software).
    /// </summary>
    public void StepFixed(float seconds, bool capture = false, bool draw = true)
    {
        if (!fontsAdopted)
        {
            fontsAdopted = true;
            AdoptFontPages();
        }

        Raylib.PollInputEvents();
        input.Collect(Raylib.GetScreenHeight());
        ReadScreen(Engine.Device);
        if (draw || capture)
        {
            DrawFrame(seconds, clock.Elapsed.TotalSeconds, capture);
            return;
        }

        renderer.DrawNothing = true;
        try
        {
            Engine.Step(seconds);
        }
        finally
        {
            renderer.DrawNothing = false;
        }
    }

    /// <summary>
    /// Saves the last captured frame as PNG, scaled to <paramref name="width"/> pixels across
    /// (0 keeps the window's size; the height keeps the proportion). Returns false, logged, when
    /// no frame was captured or the file cannot be written.
    /// </summary>
    public bool SaveFrame(string path, int width = 0)
    {
        var screen = renderer.Screen;
        if (screen.Id == 0)
        {
            Log.Error("No frame has been captured yet; there is nothing to save.");
            return false;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromTexture(screen.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            if (width > 0 && width != image.Width)
            {
                Raylib.ImageResize(ref image, width, (int)MathF.Round(image.Height * (width / (float)image.Width)));
            }

            bool ok = Raylib.ExportImage(image, path);
            if (!ok)
            {
                Log.Error($"The picture '{path}' could not be written.");
            }

            return ok;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
