namespace Zelk.Desktop.Tests;

public sealed class GalleryWindowTests : IDisposable
{
    // Engine-UI units: 1080 high, scaled to the 720-pixel window.
    private const float CanvasScale = 720f / 1080f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-gallery-").FullName;

    public GalleryWindowTests() =>
        File.WriteAllText(Path.Combine(dir, "preferences.json"), """{"format":1,"values":{"CoinsCount":{"int":500}}}""");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int X, int Y) Canvas(float x, float y) => ((int)(640f + (x * CanvasScale)), (int)(360f - (y * CanvasScale)));

    [WindowFact]
    public void The_start_menu_shows_the_sky_the_play_button_its_price_and_the_balance()
    {
        var file = Path.Combine(dir, "start.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "DK_StartMenu", "--screenshot", file, "--frames", "90", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);

        Assert.True(shot.Count(150, 330, 200, 60, c => c.B > 200 && c.R < 190) > 8_000, "no blue sky");
        var (playX, playY) = Canvas(0f, -60f);
        Assert.True(shot.Count(playX - 90, playY - 90, 180, 180, c => c.G > 150 && c.R < 120 && c.B < 120) > 2_000, "no green play button");
        Assert.True(shot.Count(1060, 30, 180, 70, c => c.R > 210 && c.G > 150 && c.B < 90) > 400, "no coin beside the balance");
    }

    [WindowFact]
    public void A_running_game_shows_the_score_the_lives_and_a_thrown_target()
    {
        var file = Path.Combine(dir, "game.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "DK_Game", "--screenshot", file, "--frames", "130", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);

        Assert.True(shot.Count(1050, 20, 110, 90, c => c.R > 200 && c.G < 90 && c.B < 110) > 1_500, "no lives heart");
        Assert.True(shot.Count(20, 20, 80, 80, c => c.R > 220 && c.G > 170 && c.B < 100) > 1_000, "no score star");
        Assert.True(shot.Count(0, 120, 1280, 450, c => c.R > 180 && c.G < 120 && c.B < 120) + shot.Count(0, 120, 1280, 450, c => c.G > 160 && c.R < 120 && c.B < 120) > 800,
            "no target in the sky");
    }
}
