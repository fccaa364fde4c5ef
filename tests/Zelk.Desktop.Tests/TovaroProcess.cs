using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelk.Desktop.Tests;

/// <summary>Runs the real tovaro program (built beside the tests) and collects its output.</summary>
internal static class TovaroProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string ProgramPath
    {
        get
        {
            var repo = RepoRoot();
            var config = AppContext.BaseDirectory.Contains("/Release/", StringComparison.Ordinal) ? "Release" : "Debug";
            var path = Path.Combine(repo, "app", "bin", config, "net10.0", "Tovaro.App.dll");
            return File.Exists(path) ? path : throw new FileNotFoundException("The tovaro program is not built.", path);
        }
    }

    public static string RepoRoot()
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

    /// <summary>Runs tovaro with <paramref name="args"/>; <paramref name="display"/> null removes DISPLAY and WAYLAND_DISPLAY.</summary>
    public static Result Run(string? display, string dataDir, params string[] args) => Run(display, dataDir, null, args);

    /// <summary>How many times a run the display refused is made in all.</summary>
    public const int Attempts = 5;

    // A virtual display shared by many test processes on a busy machine can refuse connections
    // for a moment; such a run (the window library could not open the display) is tried again,
    // a little later each time (up to 5 s in all).
    public static Result Run(string? display, string dataDir, Action<Process>? whileRunning, params string[] args)
    {
        for (int attempt = 1; ; attempt++)
        {
            var result = RunOnce(display, dataDir, whileRunning, args);
            bool refused = display != null && (result.Errors + result.Output).Contains("Failed to open display", StringComparison.Ordinal);
            if (!refused || attempt == Attempts)
            {
                return result;
            }

            Thread.Sleep(500 * attempt);
        }
    }

    private static Result RunOnce(string? display, string dataDir, Action<Process>? whileRunning, string[] args)
    {
        // A test run started in the background or under nohup hands its children SIGINT and SIGHUP
        // ignored, and an ignored signal stays ignored in the program; env puts them back to their
        // defaults, as a terminal or a desktop session starts the program, and then runs it in its place.
        var start = new ProcessStartInfo("env") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("--default-signal=INT,HUP,TERM");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(ProgramPath);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        using var process = Process.Start(start)!;
        using var started = new ManualResetEventSlim();
        Started.Add(process, started);
        var output = ReadLines(process.StandardOutput, started);
        var errors = process.StandardError.ReadToEndAsync();
        whileRunning?.Invoke(process);
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("tovaro did not finish within 120 s. " + output.Result + errors.Result);
        }

        process.WaitForExit();
        Started.Remove(process);
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    // Signalled when a program run by RunOnce has built its first scene (its "Started in the scene" line).
    private static readonly ConditionalWeakTable<Process, ManualResetEventSlim> Started = new();

    /// <summary>
    /// Waits (at most <paramref name="seconds"/>) until <paramref name="program"/>, run here, says it
    /// has built its first scene, so that input timed from then does not depend on how long a busy
    /// machine took to start it; returns at once for a process not run here or one that ended.
    /// </summary>
    public static void WaitUntilStarted(Process program, double seconds = 60)
    {
        if (Started.TryGetValue(program, out var started))
        {
            var until = DateTime.UtcNow.AddSeconds(seconds);
            while (!started.Wait(200) && !program.HasExited && DateTime.UtcNow < until)
            {
            }
        }
    }

    private static async Task<string> ReadLines(StreamReader reader, ManualResetEventSlim started)
    {
        var text = new System.Text.StringBuilder();
        while (await reader.ReadLineAsync() is { } line)
        {
            text.Append(line).Append('\n');
            if (line.Contains("Started in the scene", StringComparison.Ordinal))
            {
                started.Set();
            }
        }

        return text.ToString();
    }
}
