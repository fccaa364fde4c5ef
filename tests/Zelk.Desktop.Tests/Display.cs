using System.Diagnostics;

namespace Zelk.Desktop.Tests;

/// <summary>
/// The display window tests draw on: the session's own (DISPLAY set), or a virtual one this
/// process starts with Xvfb and stops at exit. When neither can be had, window tests are skipped
/// with <see cref="SkipReason"/>.
/// </summary>
internal static class Display
{
    private static readonly Lazy<string> Started = new(Start);

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason { get; } = FindSkipReason();

    /// <summary>The DISPLAY value to run windows on; starts Xvfb on first use when needed.</summary>
    public static string Name => Started.Value;

    private static string? FindSkipReason()
    {
        if (!string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        return FindXvfb() == null
            ? "No display: DISPLAY is not set and Xvfb is not installed (apt-get install -y --no-install-recommends xvfb xauth), so no window can open."
            : null;
    }

    private static string? FindXvfb()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':'))
        {
            var candidate = Path.Combine(dir, "Xvfb");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    // Xvfb picks a free display itself and writes its number on its output (-displayfd 1): test
    // runs of several worktrees start at once, and a number found free by looking can be taken
    // by another run before this server holds it, leaving the tests on a display that goes away.
    private static string Start()
    {
        var own = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrWhiteSpace(own))
        {
            return own;
        }

        var (process, name) = StartXvfb();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(process);
        return name;
    }

    /// <summary>
    /// A virtual display of its own for a test that presses keys and moves the mouse: on the shared
    /// display the windows of tests running at once lie on top of each other and share one pointer,
    /// so a click or a key meant for one window can reach another. Without Xvfb (a session's own
    /// display only) it is the shared display.
    /// </summary>
    public static OwnDisplay Own() => FindXvfb() == null ? new OwnDisplay(Name, null) : Own(StartXvfb());

    private static OwnDisplay Own((Process Process, string Name) started)
    {
        // Stopped by the test, or at the latest when the test run ends.
        void StopIt(object? sender, EventArgs e) => Stop(started.Process);
        AppDomain.CurrentDomain.ProcessExit += StopIt;
        return new(started.Name, () =>
        {
            Stop(started.Process);
            AppDomain.CurrentDomain.ProcessExit -= StopIt;
        });
    }

    // An X server resets itself whenever its last client leaves and refuses connections while it
    // does; window tests start and end programs all the time, so one ending could make the next
    // one's window fail to open. -noreset keeps the server up between clients.
    private static (Process Process, string Name) StartXvfb()
    {
        var xvfb = FindXvfb() ?? throw new InvalidOperationException(SkipReason);
        var start = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(a);
        }

        var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        var line = process.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(20)) && int.TryParse(line.Result, out int n) && !process.HasExited)
        {
            _ = process.StandardOutput.ReadToEndAsync();
            return (process, $":{n}");
        }

        Stop(process);
        throw new InvalidOperationException("Xvfb did not start on any display number.");
    }

    // Asked to end first (SIGTERM), so the server removes its lock file and socket and its number
    // is free again at once; killed if it does not end within 2 s.
    private static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited)
            {
                using (var term = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                {
                    term.WaitForExit(2000);
                }

                if (!process.WaitForExit(2000))
                {
                    process.Kill();
                    process.WaitForExit(2000);
                }
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
    }

    /// <summary>A display one test has to itself (see <see cref="Own()"/>); disposing stops its server.</summary>
    public sealed class OwnDisplay(string name, Action? stop) : IDisposable
    {
        /// <summary>The DISPLAY value.</summary>
        public string Name { get; } = name;

        public void Dispose() => stop?.Invoke();
    }
}
