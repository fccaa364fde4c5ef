using System.Diagnostics;
using System.Globalization;

namespace Zelk.Desktop.Tests;

/// <summary>Runs xdotool on a test display; a run that outlives its time is killed, so no input arrives late in another test.</summary>
internal static class XdotoolScript
{
    /// <summary>The longest a script may take.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Runs <paramref name="script"/> (xdotool's words, separated by single spaces) on the shared
    /// display once <paramref name="program"/> has built its first scene and its window is there,
    /// which the script names %1.
    /// </summary>
    public static void Run(Process program, string script) => Run(Display.Name, program, script);

    /// <summary>As <see cref="Run(Process, string)"/>, on <paramref name="display"/>.</summary>
    public static void Run(string display, Process program, string script)
    {
        // The script's pauses count from the program's first scene, however long a busy machine took to start it.
        TovaroProcess.WaitUntilStarted(program);
        using var run = Start(display, ForWindowOf(program) + " " + script);
        Finish(run, Limit);
    }

    /// <summary>
    /// The words that wait for the window of <paramref name="program"/>, so that %1 names it: the
    /// window titled "Tovaro" that this process opened, never another test's window of that title.
    /// (Both conditions must hold; the title is also the pattern xdotool's search needs before the
    /// next command.)
    /// </summary>
    public static string ForWindowOf(Process program) => string.Join(' ', WindowSearch(program));

    /// <summary>The words of <see cref="ForWindowOf"/>, one by one.</summary>
    public static string[] WindowSearch(Process program) =>
        ["search", "--sync", "--all", "--pid", program.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Tovaro$"];

    /// <summary>Starts xdotool with <paramref name="script"/> on <paramref name="display"/>; the caller waits for it or kills it.</summary>
    public static Process Start(string display, string script) => Start(display, script.Split(' '));

    /// <summary>Starts xdotool with <paramref name="args"/> on <paramref name="display"/>.</summary>
    public static Process Start(string display, IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(WindowFactAttribute.Xdotool!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        return Process.Start(start)!;
    }

    /// <summary>Runs xdotool with <paramref name="args"/> and returns its output; killed after <paramref name="limit"/>.</summary>
    public static string Output(string display, TimeSpan limit, params string[] args)
    {
        using var run = Start(display, args);
        var output = run.StandardOutput.ReadToEndAsync();
        _ = run.StandardError.ReadToEndAsync();
        Finish(run, limit);
        return output.Wait(TimeSpan.FromSeconds(2)) ? output.Result.Trim() : "";
    }

    private static void Finish(Process run, TimeSpan limit)
    {
        if (!run.WaitForExit(limit))
        {
            try
            {
                run.Kill();
            }
            catch (InvalidOperationException)
            {
                // It ended meanwhile.
            }

            run.WaitForExit(2000);
        }
    }
}
