using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Tovaro.Benchmarking;

/// <summary>
/// Start-up measuring for the window benchmarks: a bare Raylib-cs window to compare with, the
/// program published as it ships, and child processes whose figures are read from their output.
/// The file is linked into each benchmark that times the program's start.
/// </summary>
internal static class StartupRuns
{
    /// <summary>The line a bare window child prints its figures on.</summary>
    public const string BareMarker = "RESULT ";

    /// <summary>The program's log line with the time from its start to its first frame.</summary>
    public const string ProgramMarker = "The first frame was shown ";

    /// <summary>
    /// A bare window, the least a Raylib-cs program does: open 1280x720, clear and show a frame,
    /// and print the milliseconds from the process's start to that first frame. With
    /// <paramref name="frames"/> more than 1 it goes on clearing and showing frames at 60 a second
    /// and adds the median and the 99th percentile of a frame's own work (clear and swap, without
    /// the wait for the next frame), the 99th percentile of the frames' spacing, the frames a
    /// second, the bytes allocated a frame and the peak resident memory in MB.
    /// </summary>
    public static int BareWindow(int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "bare");
        Raylib.SetTargetFPS(0);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
        double firstMs;
        using (var self = Process.GetCurrentProcess())
        {
            firstMs = (DateTime.Now - self.StartTime).TotalMilliseconds;
        }

        var work = new double[Math.Max(0, frames - 1)];
        var spacing = new double[work.Length];
        var clock = Stopwatch.StartNew();
        double next = 0, previous = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < work.Length; i++)
        {
            next += 1.0 / 60.0;
            double start = clock.Elapsed.TotalSeconds;
            spacing[i] = (start - previous) * 1000.0;
            previous = start;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
            Raylib.EndDrawing();
            work[i] = (clock.Elapsed.TotalSeconds - start) * 1000.0;
            double wait = next - clock.Elapsed.TotalSeconds;
            if (wait > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(wait));
            }
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Raylib.CloseWindow();
        var inv = CultureInfo.InvariantCulture;
        if (work.Length == 0)
        {
            Console.WriteLine(string.Create(inv, $"{BareMarker}{firstMs:0.0}"));
            return 0;
        }

        // The first spacing runs from the clock's start, not from a frame.
        double fps = 1000.0 / spacing.Skip(1).DefaultIfEmpty(1000.0 / 60.0).Average();
        Array.Sort(work);
        Array.Sort(spacing, 1, spacing.Length - 1);
        var measured = spacing[1..];
        Console.WriteLine(string.Create(inv, $"{BareMarker}{firstMs:0.0} {Percentile(work, 0.5):0.000} {Percentile(work, 0.99):0.000} {Percentile(measured, 0.99):0.000} {fps:0.0} {bytes / (double)work.Length:0.0} {PeakResidentMegabytes():0.0}"));
        return 0;
    }

    /// <summary>
    /// Times <paramref name="runs"/> starts of a bare window (this benchmark again, run with
    /// "--bare-child") and of <paramref name="program"/> on its menu, alternately, and returns the
    /// milliseconds from each process's start to its first frame. The program keeps its
    /// preferences in a temporary folder, removed afterwards.
    /// </summary>
    public static (List<double> Bare, List<double> Menu) TimeStarts(string program, int runs, System.Reflection.Assembly self)
    {
        var bare = new List<double>();
        var menu = new List<double>();
        var data = Directory.CreateTempSubdirectory("startup-runs-");
        try
        {
            for (int r = 0; r < runs; r++)
            {
                bare.Add(Child(Environment.ProcessPath!, SelfArgs(self, "--bare-child"), BareMarker)[0]);
                menu.Add(Child("dotnet", [program, "--scene", "Menu", "--frames", "2", "--silent", "--data-dir", data.FullName], ProgramMarker)[0]);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"start-up run {r + 1}: bare window {bare[^1]:0} ms, menu {menu[^1]:0} ms"));
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        return (bare, menu);
    }

    /// <summary>The value at share <paramref name="p"/> (0 to 1) of values sorted in ascending order.</summary>
    public static double Percentile(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>The process's peak resident memory (VmHWM) in MB; NaN where /proc does not tell.</summary>
    public static double PeakResidentMegabytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                    return double.Parse(kb, CultureInfo.InvariantCulture) / 1024.0;
                }
            }
        }
        catch (IOException)
        {
        }

        return double.NaN;
    }

    /// <summary>
    /// Runs a child and returns the numbers on its first output line that holds
    /// <paramref name="marker"/> (those after the marker, up to the first that is not a number).
    /// A run that gives no such line (a virtual display that was not ready) is tried again, twice at most.
    /// <paramref name="output"/>, when given, gets the whole output of the run that gave the line.
    /// </summary>
    public static double[] Child(string file, IEnumerable<string> arguments, string marker, Action<string>? output = null)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return ChildOnce(file, arguments, marker, output);
            }
            catch (InvalidOperationException) when (attempt < 3)
            {
            }
        }
    }

    /// <summary>The arguments that start this benchmark again as a child in <paramref name="mode"/> (the assembly first when run by dotnet).</summary>
    public static IEnumerable<string> SelfArgs(System.Reflection.Assembly self, params string[] mode)
    {
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
        {
            yield return self.Location;
        }

        foreach (var m in mode)
        {
            yield return m;
        }
    }

    /// <summary>
    /// Publishes the program as it ships (Release, linux-x64, compiled ahead of time) into
    /// app/bin/Release/benchmark-publish, inside the repository so it finds content/assets above
    /// it, and returns its main assembly.
    /// </summary>
    public static string Publish()
    {
        var project = Path.GetDirectoryName(Path.GetDirectoryName(FindProgram()))!;
        for (var dir = new DirectoryInfo(project); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tovaro.App.csproj")))
            {
                project = dir.FullName;
                break;
            }
        }

        var output = Path.Combine(project, "bin", "Release", "benchmark-publish");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { "publish", project, "-c", "Release", "-r", "linux-x64", "--self-contained", "false", "-o", output })
        {
            start.ArgumentList.Add(a);
        }

        Console.WriteLine("publishing the program (Release, linux-x64, ahead of time) ...");
        using var publish = Process.Start(start)!;
        string log = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0)
        {
            throw new InvalidOperationException("dotnet publish failed:\n" + log);
        }

        return Path.Combine(output, "Tovaro.App.dll");
    }

    /// <summary>The program's build beside this one: app/bin/&lt;configuration&gt;/&lt;framework&gt;/Tovaro.App.dll.</summary>
    public static string FindProgram()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "app", "bin", configuration, framework, "Tovaro.App.dll");
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException("The program's build (app/bin/.../Tovaro.App.dll) was not found above " + here.FullName);
    }

    private static double[] ChildOnce(string file, IEnumerable<string> arguments, string marker, Action<string>? output)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments)
        {
            start.ArgumentList.Add(a);
        }

        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        string text = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = text.Split('\n').FirstOrDefault(l => l.Contains(marker, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"'{file}' gave no '{marker}' line:\n{text}\n{errors.Result}");
        output?.Invoke(text);
        var numbers = new List<double>();
        foreach (var word in line[(line.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out double v))
            {
                break;
            }

            numbers.Add(v);
        }

        return [.. numbers];
    }
}
