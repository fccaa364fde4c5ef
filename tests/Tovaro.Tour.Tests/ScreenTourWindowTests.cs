using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Xunit.Abstractions;
using Zelk.Desktop.Tests;

namespace Tovaro.Tour.Tests;

/// <summary>
/// The screenshot tour against docs/screens/: the tour program takes every screen again, in every
/// layout and language, and each picture must match the stored one within the tolerance of
/// <see cref="PictureDifference"/>. When a screen has changed on purpose, tools/screens.sh stores
/// the new pictures; until then a failure names each picture that differs and where the new
/// pictures were kept, to look at them beside the stored ones.
/// </summary>
public sealed class ScreenTourWindowTests(ITestOutputHelper output)
{
    private static readonly string[] Layouts = ["tablet", "phone"];

    // By locale, as tools/screens.sh gives them; the pictures lie in the folder of the language code (zh_CN: zh).
    private static readonly string[] Languages = ["en", "de", "ru", "th", "zh_CN", "ja"];

    [WindowFact]
    public void Every_screen_in_every_layout_and_language_matches_its_stored_picture()
    {
        var repo = RepoRoot();
        var stored = Path.Combine(repo, "docs", "screens");
        var fresh = Directory.CreateTempSubdirectory("tovaro-screens-");
        var runs = Layouts.SelectMany(l => Languages.Select(g => (Layout: l, Language: g, Folder: g.Split('_')[0]))).ToList();
        var failures = new ConcurrentBag<string>();

        // A program per layout and language, two at a time: each draws in software, and the window tests
        // of other projects run beside this one and wait on the same processors.
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = 2 }, run =>
        {
            var output = Path.Combine(fresh.FullName, run.Layout, run.Folder);
            var (code, log) = Tour(repo, "--layout", run.Layout, "--language", run.Language, "--out", output);
            if (code != 0)
            {
                failures.Add($"{run.Layout}/{run.Language}: the tour ended with {code}: {Tail(log)}");
            }
        });

        var names = TourShotNames(repo);
        (double Share, string Name) largest = (0.0, "none");
        foreach (var (layout, _, language) in runs)
        {
            var folder = Path.Combine(stored, layout, language);
            var extra = Directory.Exists(folder)
                ? Directory.GetFiles(folder, "*.png").Select(Path.GetFileNameWithoutExtension).Except(names)
                : [];
            foreach (var name in extra)
            {
                failures.Add($"{layout}/{language}/{name}.png is stored but the tour has no such shot");
            }

            foreach (var name in names)
            {
                var storedPicture = Path.Combine(folder, name + ".png");
                var freshPicture = Path.Combine(fresh.FullName, layout, language, name + ".png");
                if (!File.Exists(storedPicture))
                {
                    failures.Add($"{layout}/{language}/{name}.png is not stored");
                }
                else if (File.Exists(freshPicture))
                {
                    double share = PictureDifference.Share(
                        PictureDifference.Greys(Screenshot.Load(freshPicture)),
                        PictureDifference.Greys(Screenshot.Load(storedPicture)));
                    if (share >= largest.Share)
                    {
                        largest = (share, $"{layout}/{language}/{name}");
                    }

                    if (!PictureDifference.Matches(share))
                    {
                        failures.Add(string.Create(CultureInfo.InvariantCulture, $"{layout}/{language}/{name}.png: {share:P2} of the pixels differ"));
                    }
                }
            }
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"The largest difference: {largest.Share:P3} of the pixels, in {largest.Name}."));
        if (failures.IsEmpty)
        {
            fresh.Delete(recursive: true);
        }

        Assert.True(failures.IsEmpty, $"The screens differ from docs/screens/ (new pictures in {fresh.FullName}; tools/screens.sh stores them when the change is meant):\n" + string.Join('\n', failures.Order(StringComparer.Ordinal)));
    }

    private static string[] TourShotNames(string repo)
    {
        var (code, list) = Tour(repo, "--list");
        Assert.Equal(0, code);
        return list.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('\t')[0]).ToArray();
    }

    // A virtual display shared by many test processes on a busy machine can refuse a connection
    // now and then; such a run (the window library could not open the display) is tried again.
    private static (int Code, string Output) Tour(string repo, params string[] args)
    {
        for (int attempt = 1; ; attempt++)
        {
            var result = TourOnce(repo, args);
            bool refused = result.Output.Contains("Failed to open display", StringComparison.Ordinal) || result.Output.Contains("does not answer", StringComparison.Ordinal);
            if (attempt == 3 || !refused)
            {
                return result;
            }

            Thread.Sleep(300 * attempt);
        }
    }

    private static (int Code, string Output) TourOnce(string repo, string[] args)
    {
        var config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(repo, "tools", "ScreenTour", "bin", config, "net10.0", "ScreenTour.dll"));
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["DISPLAY"] = Display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var output = new StringBuilder();
        process.OutputDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
        process.ErrorDataReceived += (_, e) => { lock (output) { output.AppendLine(e.Data); } };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(150_000))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "did not finish within 150 s");
        }

        process.WaitForExit();
        lock (output)
        {
            return (process.ExitCode, output.ToString());
        }
    }

    private static string Tail(string log) =>
        string.Join(" | ", log.Split('\n').Where(l => l.Length > 0 && !l.StartsWith("[info]", StringComparison.Ordinal)).TakeLast(6));

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovaro.sln")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("Tovaro.sln not found above " + AppContext.BaseDirectory);
    }
}
