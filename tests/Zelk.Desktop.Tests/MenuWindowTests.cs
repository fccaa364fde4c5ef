/*
 * Runs the real program in its menu, clicks the first book with an xdotool script and judges the
 * run by its exit code, its log and the preferences it leaves. One test lets a frame limit end the
 * run; the other ends it with SIGTERM once the lesson is open, then reads the preferences file.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Zelk.Desktop.Tests;

public sealed class MenuWindowTests : IDisposable
{
    // The first book's cover in the default window, once the menu has settled.
    private const string ClickFirstBook = "sleep 2 mousemove --window %1 265 270 mousedown 1 sleep 0.08 mouseup 1";

    private readonly string dir = Directory.CreateTempSubdirectory("tovaro-menu-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact(NeedsXdotool = true)]
    public void A_click_on_the_first_book_starts_its_lesson()
    {
        using var display = Display.Own();
        // No --scene is given, so the log must also prove that the program starts in the menu by
        // itself. The 300 frames have to outlast the script's two-second pause and the lesson's
        // opening.
        var result = TovaroProcess.Run(display.Name, dir, process => XdotoolScript.Run(display.Name, process, ClickFirstBook), "--frames", "300", "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("Started in the scene 'Menu'", result.Output, StringComparison.Ordinal);
        Assert.Contains("View initiated", result.Output, StringComparison.Ordinal);
        Assert.Contains("Pack001", result.Output, StringComparison.Ordinal);
        Assert.Contains("FirstDeal", result.Output, StringComparison.Ordinal);
    }

    [WindowFact(NeedsXdotool = true)]
    public void Ended_by_a_termination_signal_in_a_lesson_the_program_keeps_the_childs_music_setting()
    {
        using var display = Display.Own();
        var result = TovaroProcess.Run(display.Name, dir, process =>
        {
            // The added 1.5 s lets the lesson open before the signal; "FirstDeal" in the log
            // confirms it did.
            XdotoolScript.Run(display.Name, process, ClickFirstBook + " sleep 1.5");
            using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
            kill.WaitForExit(10_000);
        }, "--silent");

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Output} {result.Errors}");
        Assert.Contains("FirstDeal", result.Output, StringComparison.Ordinal);
        // The folder began empty, so a stored Music value can only come from this run.
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "preferences.json")));
        Assert.Equal(1, stored.RootElement.GetProperty("values").GetProperty("Music").GetProperty("int").GetInt32());
    }
}
