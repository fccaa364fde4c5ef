using System.Diagnostics;
using System.Globalization;

namespace Zelk.Desktop.Tests;

/// <summary>
/// The real program running in a window, driven as a user drives it: its output read line by line
/// (so a test can act, then wait for what the program logs), its own window found by its process
/// id, clicks and keys sent with xdotool, and the window's picture taken with ImageMagick's import.
/// A test waits for what the window shows or the log says, never for a fixed time.
/// </summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(30);

    private readonly List<string> lines = [];
    private readonly string display;
    private readonly string pictures;
    private Process process;
    private int seen;
    private int pictureCount;
    private string? window;

    /// <summary>
    /// Starts the program on <paramref name="display"/> with its preferences in
    /// <paramref name="dataDir"/>, and waits until it has started its first scene. A run whose window
    /// could not open the display (a busy machine refusing a connection) is started again, as TovaroProcess does.
    /// </summary>
    public RunningProgram(string display, string dataDir, params string[] args)
    {
        this.display = display;
        pictures = Path.Combine(dataDir, "pictures");
        Directory.CreateDirectory(pictures);
        for (int attempt = 1; ; attempt++)
        {
            process = Launch(dataDir, args);
            if (attempt == TovaroProcess.Attempts || !Refused())
            {
                return;
            }

            process.WaitForExit(10_000);
            process.Dispose();
            Thread.Sleep(500 * attempt);
            lock (lines)
            {
                lines.Clear();
            }
        }
    }

    /// <summary>The program's process.</summary>
    public Process Process => process;

    /// <summary>Everything the program has written on its output so far.</summary>
    public string Output
    {
        get
        {
            lock (lines)
            {
                return string.Join('\n', lines);
            }
        }
    }

    /// <summary>The program's own window (found by its process id, so never another test's), as xdotool names it.</summary>
    public string Window => window ??= FindWindow();

    /// <summary>How many lines so far contain <paramref name="text"/>.</summary>
    public int Count(string text)
    {
        lock (lines)
        {
            return lines.Count(l => l.Contains(text, StringComparison.Ordinal));
        }
    }

    /// <summary>Waits (30 s at most) for the first line after the last one waited for that contains one of <paramref name="texts"/>, and returns that text.</summary>
    public string WaitFor(params string[] texts) => WaitFor(DefaultWait, texts);

    /// <summary>As <see cref="WaitFor(string[])"/>, waiting <paramref name="limit"/> at most.</summary>
    public string WaitFor(TimeSpan limit, params string[] texts)
    {
        var until = DateTime.UtcNow + limit;
        lock (lines)
        {
            while (true)
            {
                for (; seen < lines.Count; seen++)
                {
                    if (texts.FirstOrDefault(t => lines[seen].Contains(t, StringComparison.Ordinal)) is { } found)
                    {
                        seen++;
                        return found;
                    }
                }

                var left = until - DateTime.UtcNow;
                Assert.True(left > TimeSpan.Zero && !process.HasExited, $"no '{string.Join("' or '", texts)}' in: {string.Join('\n', lines)}");
                Monitor.Wait(lines, left < TimeSpan.FromMilliseconds(200) ? left : TimeSpan.FromMilliseconds(200));
            }
        }
    }

    /// <summary>A left click at window pixel <paramref name="at"/>, the button held <paramref name="hold"/> seconds.</summary>
    public void Click((int X, int Y) at, double hold = 0.08) =>
        Xdotool("mousemove", "--window", Window, Number(at.X), Number(at.Y), "mousedown", "1", "sleep", hold.ToString(CultureInfo.InvariantCulture), "mouseup", "1");

    /// <summary>Presses and releases <paramref name="key"/> (an X key name such as Escape or Return) in the window under the pointer, which is this program's alone on its display.</summary>
    public void Key(string key) => Xdotool("key", "--delay", "80", key);

    /// <summary>The window's picture now, kept in the data folder's "pictures" under <paramref name="name"/> (numbered when null).</summary>
    public Screenshot Capture(string? name = null)
    {
        var file = Path.Combine(pictures, (name ?? "capture-" + (++pictureCount).ToString("D3", CultureInfo.InvariantCulture)) + ".png");
        var start = new ProcessStartInfo(WindowFactAttribute.Import!) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var a in new[] { "-window", Window, file })
        {
            start.ArgumentList.Add(a);
        }

        using var import = Process.Start(start)!;
        var errors = import.StandardError.ReadToEndAsync();
        if (!import.WaitForExit(15_000))
        {
            import.Kill();
            import.WaitForExit(2000);
        }

        Assert.True(import.ExitCode == 0 && File.Exists(file), $"import could not take the window's picture: {errors.Result}");
        return Screenshot.Load(file);
    }

    /// <summary>
    /// Takes the window's picture until <paramref name="shows"/> holds for it (at most <paramref name="seconds"/>)
    /// and returns that picture; fails naming <paramref name="what"/> and the last picture's file.
    /// </summary>
    public Screenshot WaitForScreen(string what, Func<Screenshot, bool> shows, double seconds = 20)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (true)
        {
            var name = "wait-" + (++pictureCount).ToString("D3", CultureInfo.InvariantCulture);
            var shot = Capture(name);
            if (shows(shot))
            {
                return shot;
            }

            if (DateTime.UtcNow >= until || process.HasExited)
            {
                Assert.Fail($"the window never showed {what} (last picture: {Keep(name)}); output: {Output}");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Clicks at <paramref name="at"/> until the window shows <paramref name="shows"/> (four clicks at
    /// most, each given 4 s): a button is switched on a moment after its screen shows (a hand of
    /// cards is dealt, Help waits for it), and a click made before is not taken.
    /// </summary>
    public Screenshot ClickUntil((int X, int Y) at, string what, Func<Screenshot, bool> shows)
    {
        for (int attempt = 1; ; attempt++)
        {
            Click(at);
            try
            {
                return WaitForScreen(what, shows, 4);
            }
            catch (Xunit.Sdk.FailException) when (attempt < 4)
            {
                // Not taken yet.
            }
        }
    }

    /// <summary>Asks the program to end as a desktop session does (SIGTERM) and returns its exit code.</summary>
    public int Stop()
    {
        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!)
        {
            kill.WaitForExit(10_000);
        }

        Assert.True(process.WaitForExit(30_000), "the program did not end within 30 s of SIGTERM");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs xdotool on the program's display with <paramref name="args"/> and returns its output.</summary>
    public string Xdotool(params string[] args) => XdotoolScript.Output(display, XdotoolScript.Limit, args);

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }

        process.Dispose();
    }

    // A picture the test's folder would take with it, copied where it stays for a look after the run.
    private string Keep(string name)
    {
        var kept = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "tovaro-window-failures")).FullName;
        var file = Path.Combine(kept, $"{DateTime.UtcNow:yyyyMMdd-HHmmss}-{process.Id}-{name}.png");
        File.Copy(Path.Combine(pictures, name + ".png"), file, overwrite: true);
        return file;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private string FindWindow()
    {
        var found = XdotoolScript.Output(display, XdotoolScript.Limit, XdotoolScript.WindowSearch(process)).Split('\n')[0];
        Assert.True(found.Length > 0, $"no window of process {process.Id} appeared; output: {Output}");
        return found;
    }

    private Process Launch(string dataDir, string[] args)
    {
        // As TovaroProcess does: the termination signals at their defaults, as a desktop session starts the program.
        var start = new ProcessStartInfo("env") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--default-signal=INT,HUP,TERM", "dotnet", TovaroProcess.ProgramPath, "--data-dir", dataDir })
        {
            start.ArgumentList.Add(a);
        }

        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        var launched = new Process { StartInfo = start };
        launched.OutputDataReceived += (_, e) => Add(e.Data);
        launched.ErrorDataReceived += (_, e) => Add(e.Data);
        launched.Start();
        launched.BeginOutputReadLine();
        launched.BeginErrorReadLine();
        return launched;
    }

    private void Add(string? line)
    {
        if (line != null)
        {
            lock (lines)
            {
                lines.Add(line);
                Monitor.PulseAll(lines);
            }
        }
    }

    // Waits until the program says it started, or that its window could not open the display.
    private bool Refused()
    {
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        lock (lines)
        {
            while (true)
            {
                if (lines.Exists(l => l.Contains("Failed to open display", StringComparison.Ordinal)))
                {
                    return true;
                }

                var left = until - DateTime.UtcNow;
                if (lines.Exists(l => l.Contains("Started in the scene", StringComparison.Ordinal)) || left <= TimeSpan.Zero || process.HasExited)
                {
                    return false;
                }

                Monitor.Wait(lines, left < TimeSpan.FromMilliseconds(200) ? left : TimeSpan.FromMilliseconds(200));
            }
        }
    }
}
