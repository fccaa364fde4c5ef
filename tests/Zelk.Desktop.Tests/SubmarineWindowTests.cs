/*
 * Checks the submarine game in a 1280x720 window, first its hangar as a still picture and then a
 * run played by scripted mouse and keyboard input. Both tests start from the balance the
 * constructor stores, let the program end by itself after a set number of frames, and count
 * coloured pixels in its last screenshot. The play button's box is probed in both: it must be
 * green in the hangar and no longer so once a run has begun.
 */
using System.Diagnostics;
using System.Globalization;

namespace Zelk.Desktop.Tests;

public sealed class SubmarineWindowTests : IDisposable
{
    // Engine-UI units: 1080 high, scaled to the 720-pixel window. World: 10 units high.
    private const float CanvasScale = 720f / 1080f;

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-submarine-").FullName;

    /// <summary>
    /// Must be written before the program starts, since it is handed this folder as its data
    /// directory.
    /// </summary>
    public SubmarineWindowTests() =>
        File.WriteAllText(Path.Combine(dir, "preferences.json"), """{"format":1,"values":{"CoinsCount":{"int":500}}}""");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Offsets are from the window's centre with y up: (330, -60) becomes (860, 400).
    /// </summary>
    private static (int X, int Y) Canvas(float x, float y) => ((int)(640f + (x * CanvasScale)), (int)(360f - (y * CanvasScale)));

    [WindowFact]
    public void The_hangar_shows_the_sea_the_sand_the_play_button_and_the_coins()
    {
        var file = Path.Combine(dir, "hangar.png");
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "Submarine", "--screenshot", file, "--frames", "90", "--silent");
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var shot = Screenshot.Load(file);

        // The strip has 1280 x 60 = 76,800 pixels, so just over half must match, leaving room for
        // things drawn over the water; the sand below is judged alike.
        Assert.True(shot.Count(0, 0, 1280, 60, c => c.B > 150 && c.R < 150) > 40_000, "no open water at the top");
        Assert.True(shot.Count(0, 660, 1280, 60, c => c.R > 190 && c.G > 150 && c.B < 170) > 40_000, "no sand at the bottom");
        var (playX, playY) = Canvas(330f, -60f);
        Assert.True(shot.Count(playX - 60, playY - 60, 120, 120, c => c.G > 170 && c.R < 130 && c.B < 130) > 2_000, "no green play button");
        Assert.True(shot.Count(1060, 40, 180, 60, c => c.R > 220 && c.G > 160 && c.B < 90) > 500, "no coin beside the balance");
    }

    [WindowFact(NeedsXdotool = true)]
    public void A_run_is_started_steered_and_paused_with_the_mouse_and_the_keyboard()
    {
        using var display = Display.Own();
        var (playX, playY) = Canvas(330f, -60f);
        // The pause button is placed from the top-right corner, at (1190, 90).
        var (pauseX, pauseY) = (1280 - 40 - 50, 40 + 50);
        // The pauses add up to 5.86 s, and all input must arrive before frame 480 ends the
        // program; at 60 frames a second that is 8 s. Lengthening the script means raising
        // --frames too.
        var script = $"sleep 2 mousemove --window %1 {playX} {playY} mousedown 1 sleep 0.08 mouseup 1 sleep 1 " +
            "keydown space sleep 0.8 keyup space sleep 0.3 mousemove --window %1 900 420 mousedown 1 sleep 0.6 mouseup 1 sleep 0.5 " +
            $"mousemove --window %1 {pauseX} {pauseY} mousedown 1 sleep 0.08 mouseup 1 sleep 0.5 key p";
        var file = Path.Combine(dir, "run.png");
        // The script runs as a callback while the program is alive, and is played again if the
        // display refuses the connection and the run is repeated.
        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, script), "--scene", "Submarine", "--screenshot", file, "--frames", "480", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Start level", result.Output, StringComparison.Ordinal);
        Assert.Contains("PAUSED", result.Output, StringComparison.Ordinal);
        var shot = Screenshot.Load(file);
        // The same box and colour test needs over 2,000 matches in the hangar; the limit of 500
        // tolerates stray green from the run's own scenery.
        Assert.True(shot.Count(playX - 60, playY - 60, 120, 120, c => c.G > 170 && c.R < 130 && c.B < 130) < 500, "the play button is still there: the run did not start");
    }
}
