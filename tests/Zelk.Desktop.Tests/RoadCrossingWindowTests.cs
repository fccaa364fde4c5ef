/*
 * Checks the road-crossing game's start menu and its play in the real window. The menu test takes
 * one screenshot after a fixed number of frames and counts coloured pixels where the title,
 * portraits and buttons belong. The play test drives a RunningProgram step by step: it waits for
 * the start card, clicks it away, sends keys and a held click, then inspects a last picture. Pixel
 * converts layout points for both.
 */
using System.Globalization;

namespace Zelk.Desktop.Tests;

public sealed class RoadCrossingWindowTests : IDisposable
{
    // The road-crossing screens are laid out 1080 units high; the default window is 1280x720.
    private const float Scale = 720f / 1080f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-road-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    // A point given from the window's centre in layout units (y up), in window pixels (y down).
    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    /// <summary>
    /// The upper limit on blue keeps pure white from counting as cream.
    /// </summary>
    private static bool IsCream(Color32 c) => c.R > 240 && c.G > 235 && c.B > 200 && c.B < 235;

    private static bool IsChickYellow(Color32 c) => c.R > 230 && c.G > 190 && c.B < 100;

    [WindowFact]
    public void The_start_menu_shows_the_title_the_characters_with_their_prices_and_the_play_button()
    {
        var file = Path.Combine(dir, "menu.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "JF_StartMenu", "--screenshot", file, "--frames", 60.ToString(CultureInfo.InvariantCulture), "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));

        Assert.True(shot.Count(440, 40, 400, 100, c => c.R > 200 && c.G < 120 && c.B < 120) > 1500, "the title's red letters are missing");
        var (chickX, chickY) = Pixel(-495f, 30f);
        Assert.True(shot.Count(chickX - 60, chickY - 50, 120, 100, IsChickYellow) > 3000, "the chick's portrait is missing");
        // Pixel(-165, 30) is (530, 340). The portrait is sought around that point, and the price
        // coin from 100 pixels below it.
        var (frogX, frogY) = Pixel(-165f, 30f);
        Assert.True(shot.Count(frogX - 60, frogY - 50, 120, 100, c => c.G > 90 && c.R < 90 && c.B < 90) > 2500, "the frog's (dimmed) portrait is missing");
        Assert.True(shot.Count(frogX - 80, frogY + 100, 200, 60, c => c.R > 200 && c.G > 160 && c.B < 90) > 300, "the frog's price coin is missing");
        var (playX, playY) = Pixel(0f, -390f);
        Assert.True(shot.Count(playX - 100, playY - 30, 200, 60, c => c.G > 160 && c.R < 120 && c.B < 120) > 4000, "the play button is missing");
        // The bottom 60 rows hold 76,800 pixels; just over a quarter must be grass green, so
        // objects may cover part of it.
        Assert.True(shot.Count(0, 660, 1280, 60, c => c.G > 190 && c.R > 110 && c.R < 170 && c.B < 130) > 20_000, "the grass is missing");
    }

    [WindowFact(NeedsXdotool = true, NeedsImport = true)]
    public void A_click_starts_the_game_and_keys_and_the_arrow_pads_play_it_without_ending_it()
    {
        using var display = Display.Own();
        // Declared after the display and therefore disposed before it, so the program is gone
        // before its display is given up.
        using var app = new RunningProgram(display.Name, dir, "--scene", "JF_Game", "--silent");
        var (cardX, cardY) = Pixel(0f, 20f);
        // Looks at 300 × 200 = 60,000 pixels around (640, 346); a third of them in cream counts as
        // the card being up.
        bool ShowsStartCard(Screenshot s) => s.Count(cardX - 150, cardY - 100, 300, 200, IsCream) > 20_000;

        // The start card waits for its click; then keys and a held arrow pad hop the character on.
        app.WaitForScreen("the start card", ShowsStartCard);
        // This point, pixel (640, 426), lies within the area ShowsStartCard counts. The click also
        // leaves the pointer inside the window, which the keys below need, as they go to the
        // window under the pointer.
        app.Click(Pixel(0f, -100f));
        app.WaitForScreen("the game without its start card", s => !ShowsStartCard(s));
        app.Key("Up");
        Thread.Sleep(600);
        app.Key("Up");
        Thread.Sleep(600);
        // A window pixel, not a layout point: the arrow pad, held for 0.6 s instead of the usual
        // 0.08.
        app.Click((1078, 470), hold: 0.6);
        Thread.Sleep(600);
        app.Key("Right");
        var shot = app.Capture("game");

        // The start card is gone and the score and lives panels show over the 3D lanes.
        Assert.True(shot.Count(cardX - 150, cardY - 100, 300, 200, IsCream) < 2000, "the start screen is still up");
        Assert.True(shot.Count(20, 20, 200, 73, IsCream) > 6000, "the score panel is missing");
        Assert.True(shot.Count(1060, 20, 200, 73, IsCream) > 6000, "the lives panel is missing");
        Assert.True(shot.DistinctColours() > 200, "the 3D world looks blank");
        Assert.Equal(0, app.Stop());
    }
}
