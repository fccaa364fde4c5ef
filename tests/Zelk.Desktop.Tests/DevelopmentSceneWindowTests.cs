/*
 * Runs the program on single scenes in a real window and judges the screenshot each run saves.
 * Every test starts the process for ten frames, requires exit code 0, then counts pixels of a
 * given colour inside rectangles: a minimum count proves that something was drawn, a small maximum
 * or zero that an area stayed free. The rectangles are window pixels, so a change to a scene's
 * layout or to the window size moves what they must cover.
 */
namespace Zelk.Desktop.Tests;

public sealed class DevelopmentSceneWindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own directory, which
    /// Dispose removes together with the screenshot.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-devscene-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static bool IsLight(Color32 c) => c.R > 200 && c.G > 200 && c.B > 200;

    [WindowFact]
    public void The_completeness_checker_scene_shows_its_heading_and_five_passed_lines()
    {
        var file = Path.Combine(dir, "checker.png");

        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "LocalizationChecker", "--screenshot", file, "--frames", "10", "--silent");

        // Checked before the screenshot is loaded, so a failed run reports its own output rather
        // than a missing file.
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Start checking ...", result.Output, StringComparison.Ordinal);
        Assert.Contains("Localization check successfully completed.", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);
        Assert.True(Screenshot.Near(shot.At(5, 5), new Color32(28, 33, 43)), $"background {shot.At(5, 5)}");
        // Red and green high with blue low picks out the heading's yellow; the footer check at the
        // end uses the same colour.
        Assert.True(shot.Count(20, 20, 600, 30, c => c.R > 200 && c.G > 170 && c.B < 140) > 300, "the heading is missing");

        // The report begins 100 pixels down (150 layout units) and its lines are about 51 pixels apart at this window size; each is light ink.
        for (int line = 0; line < 5; line++)
        {
            // The strips start at y = 102, 153, 204, 255 and 306, each 20 pixels high; a sixth
            // line would fall at 357, which is checked after the loop.
            int ink = shot.Count(20, 102 + (line * 51), 160, 20, IsLight);
            Assert.True(ink > 80, $"report line {line} drew only {ink} light pixels");
        }

        Assert.True(shot.Count(20, 102 + (5 * 51), 400, 20, IsLight) < 10, "a sixth report line was drawn");
        Assert.True(shot.Count(20, 660, 1000, 50, c => c.R > 200 && c.G > 170 && c.B < 140) < 10, "the whole report fits, yet a footer about scrolling was drawn");
    }

    [WindowFact]
    public void The_showcase_keeps_its_pictures_whole_in_the_tablet_layouts_4_to_3_window()
    {
        var file = Path.Combine(dir, "showcase-tablet.png");

        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "Showcase", "--layout", "tablet", "--screenshot", file, "--frames", "10", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);
        Assert.Equal((1024, 768), (shot.Width, shot.Height));

        // The purple badge at the far right and the sun at the far left, each whole: about 90 pixels
        // across in this window, and cut away entirely when the pictures keep the 16:9 window's scale.
        static bool IsBadge(Color32 c) => Screenshot.Near(c, new Color32(120, 60, 200), 24);
        // The green range keeps out white, whose green is too high, and deep orange or red, whose
        // green is too low.
        static bool IsSun(Color32 c) => c.R > 230 && c.G > 150 && c.G < 225 && c.B < 90;
        // Searches only the lower right quarter, 512 by 384 pixels from (512, 384).
        int badge = shot.Count(shot.Width / 2, shot.Height / 2, shot.Width / 2, shot.Height / 2, IsBadge);
        Assert.True(badge > 3000, $"the badge shows {badge} pixels");
        // A picture cut by the window would leave its colour in the outermost columns, so the four
        // at the edge must hold none; the sun is tested likewise on the left.
        Assert.True(shot.Count(shot.Width - 4, 0, 4, shot.Height, IsBadge) == 0, "the badge touches the right edge");
        int sun = shot.Count(0, 0, shot.Width / 4, shot.Height / 2, IsSun);
        Assert.True(sun > 3000, $"the sun shows {sun} pixels");
        Assert.True(shot.Count(0, 0, 4, shot.Height, IsSun) == 0, "the sun touches the left edge");
    }

    [WindowFact]
    public void The_scene_not_available_screen_lists_every_scene_inside_its_panel()
    {
        var file = Path.Combine(dir, "unavailable.png");

        // An unknown scene name is expected to end with exit code 0 and a drawn screen, not with
        // an error.
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "NoSuchScene", "--layout", "phone", "--screenshot", file, "--frames", "10", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);
        static bool IsPanel(Color32 c) => Screenshot.Near(c, new Color32(250, 246, 236), 8);
        // The low blue limit separates the list's orange ink from the panel's cream, whose blue is
        // 236.
        static bool IsList(Color32 c) => c.R > 180 && c.G > 70 && c.G < 140 && c.B < 70;

        // The panel's cream down the middle column, from its first to its last row.
        int x = shot.Width / 2, top = -1, bottom = -1;
        // Text crossing the middle column leaves gaps in the cream; keeping the first and the last
        // match spans them. Both stay -1 when no cream is found, which the next assertion reports.
        for (int y = 0; y < shot.Height; y++)
        {
            if (IsPanel(shot.At(x, y)))
            {
                top = top < 0 ? y : top;
                bottom = y;
            }
        }

        Assert.True(top >= 0 && bottom - top > 100, $"no panel ({top}..{bottom})");
        Assert.True(shot.Count(0, top, shot.Width, bottom - top, IsList) > 500, "the list of scenes is missing");
        // Under the panel's orange rim (about 6 pixels and its soft edge here), nothing of the list.
        Assert.True(shot.Count(0, bottom + 16, shot.Width, shot.Height - bottom - 16, IsList) == 0, "the list of scenes runs out under the panel");
    }
}
