/*
 * Runs the desktop program as a separate process and judges it by its exit code, its printed text
 * and the PNG it writes. Picture tests go through Shoot, which checks the exit code, loads the
 * file and hands back both picture and result, and they find the spots to examine with ToPixel.
 * Click tests start the program on a display of their own and let XdotoolScript press the mouse
 * while it runs. Tests of refused options and unreachable displays are plain facts and theories,
 * so they run on machines where the WindowFact tests are skipped. xUnit builds a new instance for
 * each test case, so every case has its own temporary directory, which Dispose deletes.
 */
using System.Diagnostics;

namespace Zelk.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    // The default window is 1280x720 and the scenes are laid out 1536 units high.
    private const float Scale = 720f / 1536f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// The scene's origin sits at the window's centre and its y axis points up, while pixel rows
    /// count down, hence the minus. The sun at (-1000, 380) becomes 640 - 468.75 and 360 - 178.125,
    /// cut to (171, 181). This holds only for a 1280x720 window.
    /// </summary>
    private static (int X, int Y) ToPixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    /// <summary>
    /// Each channel has its own upper limit; the higher one for blue lets dark bluish ink count
    /// too.
    /// </summary>
    private static bool IsDark(Color32 c) => c.R < 90 && c.G < 100 && c.B < 130;

    /// <summary>
    /// Returns the picture and passes the run's result out, so a test can check pixels and log text
    /// from a single run.
    /// </summary>
    private Screenshot Shoot(string scene, out TovaroProcess.Result result, int frames = 40)
    {
        var file = Path.Combine(dir, scene + ".png");
        result = TovaroProcess.Run(Display.Name, dir, "--scene", scene, "--screenshot", file, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--silent");
        // Checked before loading, so a failed run reports its own output instead of a missing
        // file.
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        return Screenshot.Load(file);
    }

    [WindowFact]
    public void The_showcase_draws_its_pictures_boxes_and_every_greeting()
    {
        var shot = Shoot("Showcase", out var result);

        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // Comes before the detailed checks so that an empty picture is reported as such, not as a
        // missing sun.
        Assert.True(shot.DistinctColours() > 500, "the picture looks blank");
        Assert.True(Screenshot.Near(shot.At(5, 5), new Color32(92, 158, 219)), $"background {shot.At(5, 5)}");
        var (sunX, sunY) = ToPixel(-1000f, 380f);
        // The area is 40x80, or 3200 pixels, centred on the sun, so a little under half of it must
        // have the sun's colour.
        Assert.True(shot.Count(sunX - 20, sunY - 40, 40, 80, c => c.R > 230 && c.G > 170 && c.B < 120) > 1500, "the sun is missing");
        var (titleX, titleY) = ToPixel(0f, 660f);
        Assert.True(shot.Count(titleX - 100, titleY - 25, 200, 50, c => c.R > 240 && c.G > 240 && c.B > 240) > 300, "the title is missing");
        for (int i = 0; i < 26; i++)
        {
            // Integer division picks one of two columns and the remainder one of 13 rows. Greeting
            // 14 is column 1, row 1: scene (340, 378), pixel (799, 182). Rows lie 72 units or
            // 33.75 pixels apart, so a strip 22 pixels high never counts a neighbour's ink.
            var (x, y) = ToPixel(-560f + (i / 13 * 900f), 450f - (i % 13 * 72f));
            int ink = shot.Count(x, y - 11, 260, 22, IsDark);
            Assert.True(ink > 60, $"greeting {i} drew only {ink} dark pixels");
        }

        Assert.True(Screenshot.Near(shot.At(36, 500), new Color32(250, 235, 199)), $"box view background {shot.At(36, 500)}");
        Assert.True(shot.Count(26, 490, 306, 200, c => c.R > 140 && c.G < 90 && c.B < 80) > 200, "the red box is missing");
        Assert.True(shot.Count(26, 490, 306, 200, c => c.G > 130 && c.R < 120 && c.B < 120) > 1000, "the ground is missing");
        var (_, stripY) = ToPixel(0f, -205f);
        Assert.True(shot.Count(56, stripY - 25, 230, 50, c => c.R > 230 && c.G > 160 && c.B < 100) > 400, "no stars in the strip");
        // Even one star pixel in the 50 leftmost columns fails. The columns from 50 to 55 belong
        // to neither count, which leaves room for the clip's edge.
        Assert.True(shot.Count(0, stripY - 25, 50, 50, c => c.R > 230 && c.G > 160 && c.B < 100) == 0, "stars drawn outside the clip");
        var (viewX, viewY) = ToPixel(840f, -620f);
        // Over 800 of 900 pixels must match, so the sun has to fill nearly the whole square, not
        // merely touch it.
        Assert.True(shot.Count(viewX - 15, viewY - 15, 30, 30, c => c.R > 230 && c.G > 170 && c.B < 120) > 800, "the sun camera's render target is not shown");
        var (badgeX, badgeY) = ToPixel(1150f, -620f);
        Assert.True(shot.Count(badgeX - 10, badgeY - 10, 20, 20, c => c.R > 230 && c.G > 160 && c.B < 100) > 300, "the badge's star is missing");
        var (cornerX, cornerY) = ToPixel(1040f, -730f);
        Assert.True(Screenshot.Near(shot.At(cornerX, cornerY), new Color32(120, 60, 200)), $"badge background {shot.At(cornerX, cornerY)}");
        Assert.Contains("Started in the scene 'Showcase'", result.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void An_unregistered_scene_shows_the_scene_not_available_screen()
    {
        // Shoot insists on exit code 0, so an unknown scene name must still give a normal run.
        var shot = Shoot("Nowhere", out var result, frames: 5);

        Assert.True(Screenshot.Near(shot.At(5, 5), new Color32(33, 41, 56)), $"background {shot.At(5, 5)}");
        Assert.True(Screenshot.Near(shot.At(290, 200), new Color32(250, 246, 236)), $"panel {shot.At(290, 200)}");
        var (x, y) = ToPixel(0f, 290f);
        Assert.True(shot.Count(x - 240, y - 20, 480, 40, IsDark) > 300, "the title is missing");
        var (_, listY) = ToPixel(0f, -160f);
        Assert.True(shot.Count(x - 200, listY - 12, 400, 24, c => c.R > 180 && c.G < 140 && c.B < 80) > 50, "the scene list is missing");
        // Both streams are joined, so the test does not depend on which one carries the message.
        Assert.Contains("Scene 'Nowhere' is not registered", result.Output + result.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_plain_start_opens_the_menu()
    {
        var file = Path.Combine(dir, "plain.png");
        // Shoot is not used here because it would pass --scene, and this test is about starting
        // without it.
        var result = TovaroProcess.Run(Display.Name, dir, "--screenshot", file, "--frames", "10", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Started in the scene 'Menu'", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);

        // The sky of the menu's backdrop at the top of the window.
        Assert.True(Screenshot.Near(shot.At(5, 5), new Color32(143, 211, 255)), $"background {shot.At(5, 5)}");
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_click_in_the_window_reaches_the_scene()
    {
        using var display = Display.Own();

        // XdotoolScript waits for the first scene and puts the window search in front, so the
        // pauses count from that scene and %1 is this program's window. The button is held for
        // 0.08 seconds, and 240 frames must outlast the script.
        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, "sleep 1.5 mousemove --window %1 640 360 mousedown 1 sleep 0.08 mouseup 1"), "--scene", "Showcase", "--frames", "240", "--silent");

        Assert.Equal(0, result.ExitCode);
        Assert.Contains("Showcase click 1 at 640,360", result.Output, StringComparison.Ordinal);
    }

    [WindowFact(NeedsXdotool = true, NeedsXInput = true)]
    public void Clicks_whose_press_and_release_come_together_are_each_seen_once()
    {
        using var display = Display.Own();
        // A touchpad tap (or xdotool click) sends the press and the release back to back, so the
        // window library sees both in one poll and its button state never changes.

        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, "sleep 1.5 mousemove --window %1 640 360 click 1 sleep 0.3 click 1 sleep 0.3 click 1"), "--scene", "Showcase", "--frames", "300", "--silent");

        Assert.Equal(0, result.ExitCode);
        // Click 3 proves that none of the three was lost, and the absence of click 4 below proves
        // that none was counted twice.
        Assert.Contains("Showcase click 3 at 640,360", result.Output, StringComparison.Ordinal);
        Assert.DoesNotContain("Showcase click 4", result.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_window_and_layout_options_set_the_size_of_the_picture()
    {
        // In the last case an explicit --window after --layout phone wins over the phone's
        // 1280x640.
        foreach (var (args, size) in new[]
        {
            ("--window 800x600", (800, 600)),
            ("--layout phone", (1280, 640)),
            ("--layout tablet", (1024, 768)),
            ("--layout phone --window 900x450", (900, 450)),
        })
        {
            // All cases write the same file, but their sizes differ, so a picture left by the
            // previous case could not pass.
            var file = Path.Combine(dir, "size.png");
            var result = TovaroProcess.Run(Display.Name, dir, [.. args.Split(' '), "--scene", "Showcase", "--screenshot", file, "--frames", "3", "--silent"]);
            Assert.True(result.ExitCode == 0, $"{args}: exit {result.ExitCode}: {result.Errors}");
            var shot = Screenshot.Load(file);
            Assert.True((shot.Width, shot.Height) == size, $"{args}: {shot.Width}x{shot.Height}");
        }
    }

    [Fact]
    public void Without_a_display_the_program_says_how_to_run_it_and_exits()
    {
        var result = TovaroProcess.Run(null, dir, "--scene", "Showcase");
        // Exit code 3 stands for a display that cannot be used, as in the next test; refused
        // options give 2 and an unwritable screenshot 1.
        Assert.Equal(3, result.ExitCode);
        Assert.Contains("xvfb-run", result.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_reported_instead_of_crashing()
    {
        var result = TovaroProcess.Run(":389", dir, "--scene", "Showcase");
        Assert.Equal(3, result.ExitCode);
        Assert.Contains("The display ':389' does not answer", result.Errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--screenshot")]
    [InlineData("--scene")]
    public void An_empty_value_is_refused_like_a_missing_one(string option)
    {
        // The empty string is passed as a real argument. With no display given, code 2 instead of
        // 3 also shows that options are checked before the display.
        var result = TovaroProcess.Run(null, dir, option, "", "--frames", "2");
        Assert.True(result.ExitCode == 2, $"exit {result.ExitCode}: {result.Errors}");
        Assert.Contains($"{option} needs a value", result.Errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_screenshot_that_cannot_be_written_is_logged_and_exits_with_1()
    {
        // Linux does not let anyone create directories under /proc, not even root, so the write
        // fails whoever runs the test.
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "Showcase", "--screenshot", "/proc/tovaro-none/shot.png", "--frames", "2", "--silent");
        Assert.True(result.ExitCode == 1, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("The screenshot '/proc/tovaro-none/shot.png' could not be written", result.Output + result.Errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--bogus", "Unknown option '--bogus'")]
    [InlineData("--window 10x10", "--window needs WIDTHxHEIGHT")]
    [InlineData("--layout desk", "--layout is phone or tablet")]
    [InlineData("--language Ukrainian", "--language: 'Ukrainian' is not one of the game's languages")]
    [InlineData("--frames", "--frames needs a value")]
    public void Bad_options_are_refused_with_the_usage(string args, string message)
    {
        // Splitting turns "--window 10x10" into an option and its value, while "--frames" stands
        // alone at the end and so lacks one. The size 10x10 has the right form and is refused all
        // the same.
        var result = TovaroProcess.Run(null, dir, args.Split(' '));
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(message, result.Errors, StringComparison.Ordinal);
        Assert.Contains("Usage: tovaro", result.Errors, StringComparison.Ordinal);
    }
}
