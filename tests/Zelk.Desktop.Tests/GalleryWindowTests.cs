using System.Diagnostics;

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

    [WindowFact(NeedsXdotool = true)]
    public void A_game_is_bought_played_and_paused_with_the_mouse_and_the_keyboard()
    {
        var xdotool = WindowFactAttribute.Xdotool!;
        var (playX, playY) = Canvas(0f, -60f);
        var script = $"search --sync --name ^Tovaro$ sleep 2 mousemove --window %1 {playX} {playY} mousedown 1 sleep 0.08 mouseup 1 sleep 2.5 " +
            "mousemove --window %1 640 300 click 1 sleep 0.4 mousemove --window %1 500 360 click 1 sleep 0.4 mousemove --window %1 800 330 click 1 sleep 0.4 key Escape";
        var file = Path.Combine(dir, "paused.png");
        var result = TovaroProcess.Run(Display.Name, dir, _ =>
        {
            var start = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = Display.Name;
            foreach (var a in script.Split(' '))
            {
                start.ArgumentList.Add(a);
            }

            using var input = Process.Start(start)!;
            input.WaitForExit(30_000);
        }, "--scene", "DK_StartMenu", "--screenshot", file, "--frames", "600", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("CHECK GLOBAL COINS", result.Output, StringComparison.Ordinal);
        Assert.Contains("\"CoinsCount\":{\"int\":425}", string.Concat(File.ReadAllText(Path.Combine(dir, "preferences.json")).Where(c => !char.IsWhiteSpace(c))), StringComparison.Ordinal);

        // Paused: the shade darkens the sky and the big resume button stands in the middle.
        var shot = Screenshot.Load(file);
        var (resumeX, resumeY) = Canvas(0f, 20f);
        Assert.True(shot.Count(resumeX - 80, resumeY - 80, 160, 160, c => c.G > 120 && c.R < 110 && c.B < 110) > 1_500, "no resume button: the game is not paused");
        Assert.True(shot.Count(0, 150, 200, 200, c => c.B > 200 && c.R < 190) < 2_000, "the sky is not shaded: the game is not paused");
    }
}
