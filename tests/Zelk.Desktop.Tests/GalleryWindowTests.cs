using System.Globalization;

namespace Zelk.Desktop.Tests;

public sealed class GalleryWindowTests : IDisposable
{
    // The default window is 1280x720 and the gallery is laid out 1536 units high.
    private const float Scale = 720f / 1536f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-gallery-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) ToPixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    private static bool IsFrameBlue(Color32 c) => c.B > 180 && c.R < 110 && c.G < 150;

    [WindowFact]
    public void The_gallery_shows_its_widgets_clipped_lists_and_the_engine_ui_strip()
    {
        var file = Path.Combine(dir, "gallery.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "Gallery", "--screenshot", file, "--frames", 60.ToString(CultureInfo.InvariantCulture), "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Started in the scene 'Gallery'", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);

        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 300, "the picture looks blank");
        Assert.True(Screenshot.Near(shot.At(5, 710), new Color32(232, 242, 255)), $"background {shot.At(5, 710)}");
        var (titleX, titleY) = ToPixel(0f, 690f);
        Assert.True(shot.Count(titleX - 160, titleY - 25, 320, 50, c => c.R < 80 && c.G < 90 && c.B < 130) > 400, "the title is missing");

        var (simpleX, simpleY) = ToPixel(-750f, 450f);
        Assert.True(Screenshot.Near(shot.At(simpleX, simpleY), new Color32(255, 140, 64), 20), $"simple sprite {shot.At(simpleX, simpleY)}");
        var (slicedX, slicedY) = ToPixel(-250f, 450f);
        int frameBlue = shot.Count(slicedX - 95, slicedY - 50, 190, 100, IsFrameBlue);
        Assert.InRange(frameBlue, 1200, 4000);
        Assert.True(shot.Count(slicedX - 80, slicedY - 40, 160, 80, c => c.R < 80 && c.B < 150) > 150, "the sliced panel's text is missing");
        var (textureX, textureY) = ToPixel(750f, 450f);
        Assert.True(shot.Count(textureX - 45, textureY - 45, 90, 90, c => c.R > 240 && c.G > 170 && c.G < 215 && c.B < 100) > 1500, "the checkerboard is missing");
        var (buttonX, buttonY) = ToPixel(-800f, 150f);
        Assert.True(shot.Count(buttonX - 60, buttonY - 25, 120, 50, c => c.G > 140 && c.R < 120 && c.B < 160) > 2000, "the button is missing");

        var (listX, _) = ToPixel(-750f, 0f);
        var (_, listBottom) = ToPixel(0f, -520f);
        Assert.True(shot.Count(listX - 100, listBottom - 120, 200, 110, IsFrameBlue) > 600, "the list rows are missing");
        Assert.True(shot.Count(listX - 100, listBottom + 3, 200, 40, IsFrameBlue) == 0, "list rows drawn outside the clip window");

        var (pageX, pageY) = ToPixel(-150f, -330f);
        Assert.True(shot.Count(pageX - 80, pageY - 50, 160, 100, c => c.R > 220 && c.G < 130 && c.B < 130) > 3000, "the first page is missing");
        Assert.True(shot.Count(1140, 15, 120, 40, c => c.G > 150 && c.R < 90 && c.B < 130) > 1200, "the anchored badge is not in the top right corner");
        Assert.True(shot.Count(925, 598, 300, 30, c => c.R < 80 && c.G < 90 && c.B < 110) > 3000, "the engine-UI strip is missing");
        Assert.True(shot.Count(1130, 645, 120, 45, c => c.R > 230 && c.G > 130 && c.G < 180 && c.B < 80) > 2000, "the engine-UI button is missing");
    }
}
