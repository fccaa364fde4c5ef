using System.Globalization;
using System.Text.Json;

namespace Zelk.Desktop.Tests;

/// <summary>The shooting gallery in the real window: its start menu, its game screen, and a game bought, played, paused and lost with the mouse and the keyboard.</summary>
public sealed class GalleryWindowTests : IDisposable
{
    // The gallery's screens are laid out 1080 units high (1920 wide) and the default window is 1280x720.
    private const float Scale = 720f / 1080f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-gallery-").FullName;

    public GalleryWindowTests() =>
        File.WriteAllText(Path.Combine(dir, "preferences.json"), """{"format":1,"values":{"CoinsCount":{"int":500}}}""");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    // A point given from the screen's centre in layout units (y up), in window pixels (y down).
    private static (int X, int Y) Pixel(float x, float y) => ((int)(640f + (x * Scale)), (int)(360f - (y * Scale)));

    // Where the start menu's elements stand: Play in the middle, 280 units across, 60 below the centre;
    // Home 150 across, 40 in from the top-left corner; the balance panel 330x120, 40 in from the top right.
    internal static readonly (int X, int Y) Play = Pixel(0f, -60f);
    internal static readonly (int X, int Y) StartMenuHome = Pixel(-960f + 40f + 75f, 540f - 40f - 75f);

    // On the game's pause panel (centred): Resume in the middle, 20 up; Home 290 to the right, 30 up.
    private static readonly (int X, int Y) Resume = Pixel(0f, 20f);
    internal static readonly (int X, int Y) PauseHome = Pixel(290f, 30f);

    private static bool IsGreen(Color32 c) => c.G > 150 && c.R < 120 && c.B < 120;

    private static bool IsSky(Color32 c) => c.B > 200 && c.R < 190;

    private static bool IsPromptBlue(Color32 c) => Screenshot.Near(c, new Color32(41, 77, 140), 25);

    // The pause and game-over panels' warmer cream.
    private static bool IsPanel(Color32 c) => c.R > 245 && c.G > 236 && c.B > 205 && c.B < 235;

    private static bool IsCream(Color32 c) => c.R > 248 && c.G > 243 && c.B > 228 && c.B < 248;

    // Red, orange and yellow: the balloon and the fruit (the sky, the clouds and the hills are blue, white and green).
    private static bool IsFruit(Color32 c) => c.R > 170 && c.B < 110 && c.G < 215;

    internal static int PlayButtonGreen(Screenshot shot) => shot.Count(Play.X - 90, Play.Y - 90, 180, 180, IsGreen);

    // The score's white digits beside the star at the top left (the text box 420x100 at (140, -30) from the corner).
    private static int ScoreInk(Screenshot shot) => shot.Count(93, 20, 280, 67, c => c.R > 235 && c.G > 235 && c.B > 235);

    internal static bool ShowsGameHud(Screenshot shot) =>
        shot.Count(1067, 20, 80, 80, c => c.R > 200 && c.G < 90 && c.B < 110) > 1_500 // the lives heart
        && shot.Count(20, 20, 67, 67, c => c.R > 220 && c.G > 170 && c.B < 100) > 1_000; // the score star

    internal static bool ShowsPausePanel(Screenshot shot) =>
        shot.Count(Resume.X - 80, Resume.Y - 80, 160, 160, IsGreen) > 1_500 && shot.Count(0, 150, 200, 200, IsSky) < 2_000;

    // The game-over panel (1000x640, centred) with its restart and home buttons; the game's screen is gone.
    private static bool ShowsGameOver(Screenshot shot) =>
        shot.Count(340, 160, 600, 60, IsPanel) > 20_000 && !ShowsGameHud(shot)
        && shot.Count(Pixel(-170f, -130f).X - 60, Pixel(-170f, -130f).Y - 60, 120, 120, IsGreen) > 1_000;

    [WindowFact]
    public void The_start_menu_shows_the_sky_the_play_button_its_whole_price_the_prompt_and_the_balance()
    {
        var file = Path.Combine(dir, "start.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "DK_StartMenu", "--screenshot", file, "--frames", "90", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));

        Assert.True(shot.Count(300, 140, 200, 60, IsSky) > 8_000, "no blue sky");
        Assert.True(PlayButtonGreen(shot) > 4_000, "no green play button");

        // The price tag hangs under Play (its panel 252x101 units, 118 below the button's foot) and
        // the prompt's band lies below it: the tag's lower half must show, not the band over it.
        var (tagX, _) = Pixel(0f, 0f);
        var (_, tagFoot) = Pixel(0f, -200f - 117.6f);
        Assert.True(shot.Count(tagX - 80, tagFoot - 25, 160, 22, IsPromptBlue) < 50, "the prompt's band covers the price under Play");
        Assert.True(shot.Count(tagX - 80, tagFoot - 25, 160, 22, IsCream) > 1_500, "the price tag under Play is missing or cut");
        Assert.True(shot.Count(tagX - 84, tagFoot - 67, 56, 60, c => c.R > 210 && c.G > 150 && c.B < 90) > 400, "no coin on the price tag");
        var (_, promptY) = Pixel(0f, -540f + 110f + 50f);
        Assert.True(shot.Count(tagX - 200, promptY - 20, 400, 40, c => c.R > 245 && c.G > 245 && c.B > 245) > 800, "the prompt's white words are missing");

        // The balance: a coin and 500 in dark ink on the panel at the top right.
        Assert.True(shot.Count(1046, 37, 60, 60, c => c.R > 210 && c.G > 150 && c.B < 90) > 1_000, "no coin beside the balance");
        Assert.True(shot.Count(1110, 37, 130, 60, c => c.R < 120 && c.G < 90 && c.B < 80) > 300, "no balance beside the coin");
    }

    [WindowFact]
    public void The_game_screen_shows_the_score_the_round_bar_the_lives_and_the_pause_button()
    {
        var file = Path.Combine(dir, "game.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "DK_Game", "--screenshot", file, "--frames", "60", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);

        Assert.True(ShowsGameHud(shot), "no lives heart or no score star");
        Assert.True(ScoreInk(shot) > 150, "the score shows no number");
        Assert.True(shot.Count(1080, 45, 55, 40, c => c.R > 235 && c.G > 235 && c.B > 235) > 60, "no number of lives on the heart");
        // The round bar (652x76 at the top centre) with the round's number in white.
        Assert.True(shot.Count(440, 30, 400, 30, c => Screenshot.Near(c, new Color32(41, 77, 140), 25)) > 4_000, "no round bar");
        Assert.True(shot.Count(600, 30, 80, 40, c => c.R > 235 && c.G > 235 && c.B > 235) > 25, "no round number on the bar");
        Assert.True(shot.Count(1167, 20, 93, 93, c => c.B > 200 && c.R < 100) > 1_500, "no pause button");
        Assert.True(shot.Count(0, 300, 1280, 100, IsSky) > 50_000, "no open sky to shoot in");
    }

    [WindowFact(NeedsXdotool = true, NeedsImport = true)]
    public void A_game_is_bought_shot_at_paused_and_lost_with_the_mouse_and_the_keyboard_then_home_leads_to_the_menu()
    {
        using var display = Display.Own();
        using var app = new RunningProgram(display.Name, dir, "--scene", "DK_StartMenu", "--silent");
        app.WaitForScreen("the start menu's play button", s => PlayButtonGreen(s) > 4_000);

        // Play: the price is charged after the loader's one-second delay, then the game opens.
        app.Click(Play);
        app.WaitFor("DK_Game");
        app.WaitFor("CHECK GLOBAL COINS");
        var hud = app.WaitForScreen("the game's score, lives and open sky", s => ShowsGameHud(s) && PlayButtonGreen(s) < 500);
        int scoreInk = ScoreInk(hud);

        // Shoot at the fruit as it shows (a click anywhere fires at the pointer) until the score changes.
        bool scored = false;
        int shots = 0;
        var until = DateTime.UtcNow.AddSeconds(25);
        while (!scored && DateTime.UtcNow < until)
        {
            var shot = app.Capture("aim");
            scored = Math.Abs(ScoreInk(shot) - scoreInk) > 20;
            if (!scored && FruitAt(shot) is { } fruit)
            {
                app.Click(fruit);
                shots++;
            }
        }

        Assert.True(scored, $"{shots} shots at the fruit never changed the score");

        // Escape pauses (the shade and the resume button), Escape again plays on.
        app.Key("Escape");
        app.WaitForScreen("the pause screen", ShowsPausePanel, 10);
        app.Key("Escape");
        app.WaitForScreen("the game again after the pause", s => ShowsGameHud(s) && !ShowsPausePanel(s), 10);

        // With no more shots the fruit falls out of the screen, a life at a time, until the game is over.
        app.WaitForScreen("the game-over screen", ShowsGameOver, 45);

        // Escape leaves the game for its start menu (free), and Home there leads to the app's menu.
        app.Key("Escape");
        app.WaitForScreen("the start menu after the game", s => PlayButtonGreen(s) > 4_000, 15);
        app.Click(StartMenuHome);
        app.WaitFor("Menu");
        app.WaitFor("Menu Awake");
        Assert.Equal(0, app.Stop());

        Assert.Equal(1, app.Count("CHECK GLOBAL COINS"));
        Assert.DoesNotContain("Exception", app.Output, StringComparison.Ordinal);
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json")));
        var values = stored.RootElement.GetProperty("values");
        Assert.Equal(425, values.GetProperty("CoinsCount").GetProperty("int").GetInt32());
        Assert.True(values.GetProperty("DK_GameHighScore").GetProperty("int").GetInt32() > 0, "the game's score was not kept as the best score");
    }

    // The middle of the largest patch of fruit colour in the sky (below the top bar, above the counter), if any.
    private static (int X, int Y)? FruitAt(Screenshot shot)
    {
        long sumX = 0, sumY = 0;
        int n = 0;
        for (int y = 125; y < 620; y += 4)
        {
            for (int x = 0; x < shot.Width; x += 4)
            {
                if (IsFruit(shot.At(x, y)))
                {
                    sumX += x;
                    sumY += y;
                    n++;
                }
            }
        }

        return n < 40 ? null : ((int)(sumX / n), (int)(sumY / n));
    }
}
