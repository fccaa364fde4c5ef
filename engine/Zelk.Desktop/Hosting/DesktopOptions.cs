namespace Zelk.Desktop.Hosting;

/// <summary>How to open the desktop host; anything left unset takes its default.</summary>
public sealed class DesktopOptions
{
    /// <summary>The window title; the program names itself here.</summary>
    public string Title { get; init; } = "Zelk";

    /// <summary>Window width in pixels; 0 for the default, which fits a 1366x768 screen.</summary>
    public int Width { get; init; }

    /// <summary>Window height in pixels; 0 for the default.</summary>
    public int Height { get; init; }

    /// <summary>Start in full screen (F11 toggles it at any time).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>When set, run <see cref="Frames"/> frames, save the window's picture here as PNG and stop.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the screenshot (and before stopping when set without one); 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>Hear nothing, even with a sound card (tests).</summary>
    public bool Silent { get; init; }

    /// <summary>The engine's options (preferences, device facts, seed, asset folders).</summary>
    public EngineOptions Engine { get; init; } = new();
}
