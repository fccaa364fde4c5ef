using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Zelk.Desktop.Tests;

/// <summary>The program's start and end as a user meets them: its output, its refusals, and an orderly end however it is asked to stop.</summary>
public sealed class ProgramLifeWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-life-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact]
    public void A_start_with_sound_prints_no_line_of_the_sound_library_before_the_games_own()
    {
        // Without --silent the audio device is opened; on a machine without a sound card the
        // game says so in one line of its own, and the sound library's search stays quiet.
        var result = TovaroProcess.Run(Display.Name, dir, "--scene", "Showcase", "--frames", "3");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        var all = result.Output + result.Errors;
        Assert.DoesNotContain("ALSA lib", all, StringComparison.Ordinal);
        Assert.DoesNotContain("WARNING: AUDIO", all, StringComparison.Ordinal);
        Assert.Contains("Started in the scene 'Showcase'", result.Output, StringComparison.Ordinal);
        Assert.Contains("The program ended (exit code 0).", result.Output, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_window_larger_than_the_screen_is_refused_with_the_size_that_fits()
    {
        // The test display is 1280x800 (or the desktop's own screen, which 20000 pixels exceed too).
        var clock = Stopwatch.StartNew();
        var result = TovaroProcess.Run(Display.Name, dir, "--window", "16384x16384", "--frames", "2", "--silent");

        Assert.Equal(2, result.ExitCode);
        Assert.Contains("--window 16384x16384 does not fit the screen (", result.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("Started in the scene", result.Output, StringComparison.Ordinal);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"the refusal took {clock.Elapsed}");
    }

    [WindowFact(NeedsXdotool = true)]
    public void SIGINT_in_the_menu_ends_the_program_in_order_and_keeps_its_preferences() =>
        EndsInOrderOn("INT", "SIGINT", "Menu");

    [WindowFact(NeedsXdotool = true)]
    public void SIGHUP_in_a_development_scene_ends_the_program_in_order() =>
        EndsInOrderOn("HUP", "SIGHUP", "Showcase");

    private void EndsInOrderOn(string signal, string signalName, string scene)
    {
        var result = TovaroProcess.Run(Display.Name, dir, process =>
        {
            // Once the window is up and has run a little, the signal arrives as a terminal or a logout sends it.
            XdotoolScript.Run(Display.Name, process, "sleep 2");
            using var kill = Process.Start("kill", ["-" + signal, process.Id.ToString(CultureInfo.InvariantCulture)])!;
            kill.WaitForExit(10_000);
        }, "--scene", scene, "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains($"Started in the scene '{scene}'", result.Output, StringComparison.Ordinal);
        Assert.Contains($"{signalName} received: the program ends in order.", result.Output, StringComparison.Ordinal);
        Assert.EndsWith("The program ended (exit code 0).", result.Output.TrimEnd(), StringComparison.Ordinal);
        if (scene == "Menu")
        {
            // The menu's first start writes the first-run time; the orderly end saved it.
            using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json")));
            Assert.True(stored.RootElement.GetProperty("values").TryGetProperty("FirstRunTime", out _), File.ReadAllText(Path.Combine(dir, "preferences.json")));
        }
    }
}
