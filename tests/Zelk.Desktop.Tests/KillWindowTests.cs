using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Zelk.Desktop.Tests;

/// <summary>
/// The program killed outright (SIGKILL: no handler runs) at random moments while a child opens
/// the first book and taps cards: the preferences it had saved by then must all be there, and
/// readable, when it starts again.
/// </summary>
public sealed class KillWindowTests : IDisposable
{
    private const int Runs = 20;

    private readonly string root = Directory.CreateTempSubdirectory("tovaro-kill-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    private static string Click(int x, int y) => $"mousemove --window %1 {x} {y} mousedown 1 sleep 0.08 mouseup 1";

    // The menu settles, the first book opens its lesson, a tap closes the hint book, then the
    // three card places are tapped in turn (right answers earn coins; nothing is spent).
    private static readonly string PlayThrough =
        $"sleep 1.2 {Click(265, 270)} sleep 3 {Click(640, 360)}"
        + string.Concat(Enumerable.Range(0, 8).Select(i => $" sleep 1 {Click(340 + (i % 3 * 300), 374)}"));

    [WindowFact(NeedsXdotool = true)]
    public void Killed_at_random_moments_of_a_lesson_the_program_loses_nothing_it_had_saved()
    {
        using var display = Display.Own();
        var random = new Random(27);
        var dir = Path.Combine(root, "data");
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "preferences.json");
        for (int run = 0; run < Runs; run++)
        {
            // From the start of the play-through: about half the kills fall in the menu, half among the cards.
            var killAfter = TimeSpan.FromSeconds(0.3 + (random.NextDouble() * 11.0));
            Dictionary<string, string> seen = [];
            int seenCoins = 0;
            var result = TovaroProcess.Run(display.Name, dir, process =>
            {
                // The kill is timed from the program's start; the play-through begins once its first
                // scene is built, however long a busy machine takes to get there.
                var clock = Stopwatch.StartNew();
                var script = Task.Run(() =>
                {
                    TovaroProcess.WaitUntilStarted(process);
                    return XdotoolScript.Start(display.Name, XdotoolScript.ForWindowOf(process) + " " + PlayThrough);
                });
                while (clock.Elapsed < killAfter && !process.HasExited)
                {
                    // What the program has saved so far; a save replaces the file whole, so every read is one version.
                    if (Read(file) is { } values)
                    {
                        seen = values;
                        seenCoins = Math.Max(seenCoins, Coins(values));
                    }

                    Thread.Sleep(15);
                }

                process.Kill();
                process.WaitForExit(10_000);
                using var input = script.Result;
                if (!input.HasExited)
                {
                    input.Kill();
                }
            }, "--silent");

            Assert.True(result.ExitCode != 0, $"run {run}: the program ended by itself before the kill: {result.Output}");
            Assert.Empty(Directory.GetFiles(dir, "preferences.json.unreadable-*"));
            var after = Read(file);
            if (seen.Count == 0)
            {
                continue;
            }

            Assert.True(after != null, $"run {run}: killed after {killAfter.TotalSeconds:0.0} s, the preferences file is gone or unreadable");
            foreach (var key in seen.Keys)
            {
                Assert.True(after.ContainsKey(key), $"run {run}: '{key}' was saved and is lost: {File.ReadAllText(file)}");
            }

            if (seen.TryGetValue("FirstRunTime", out var firstRun))
            {
                Assert.Equal(firstRun, after["FirstRunTime"]);
            }

            Assert.True(Coins(after) >= seenCoins, $"run {run}: {seenCoins} coins were saved, {Coins(after)} are left");

            // The engine's own store reads it as the next start will, without moving it aside.
            var store = new FilePreferenceStore(file);
            Assert.Equal(Coins(after), store.GetInt("CoinsCount", 0));
            Assert.Empty(Directory.GetFiles(dir, "preferences.json.unreadable-*"));
        }

        // The program itself starts again on what the kills left and keeps it.
        var before = Read(file);
        var restart = TovaroProcess.Run(display.Name, dir, "--frames", "5", "--silent");
        Assert.True(restart.ExitCode == 0, $"exit {restart.ExitCode}: {restart.Output} {restart.Errors}");
        Assert.DoesNotContain("unreadable", restart.Output + restart.Errors, StringComparison.Ordinal);
        var kept = Read(file)!;
        Assert.Equal(Coins(before!), Coins(kept));
        Assert.Equal(before!["FirstRunTime"], kept["FirstRunTime"]);
        Assert.True(Coins(kept) > 0, "the play-through never earned a coin, so it never reached the cards");
    }

    private static int Coins(Dictionary<string, string> values) =>
        values.TryGetValue("CoinsCount", out var coins) ? int.Parse(coins, CultureInfo.InvariantCulture) : 0;

    // The stored values as texts by key; null when there is no file or it does not parse.
    private static Dictionary<string, string>? Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            return document.RootElement.GetProperty("values").EnumerateObject()
                .ToDictionary(p => p.Name, p => p.Value.EnumerateObject().First().Value.ToString());
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
