using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Tovaro.Content;
using Zelk;
using Zelk.Desktop.Hosting;
using Zelk.Hosting;

// The menu's start-up and steady state, side by side with a bare window:
//   dotnet run -c Release --project tests/Menu.Benchmarks [-- --runs 7]
// 1. start-up: the time from process start to the first frame, for a bare Raylib-cs window (open,
//    clear, show) and for the program itself starting in the scene "Menu" (the first frame is the
//    first that takes a tap), run alternately as child processes. The program is published first
//    as it ships (Release, linux-x64, compiled ahead of time) under app/bin; with --built the plain
//    Release build beside this one is timed instead. Goal: the program at most 1.5 times the bare window.
// 2. steady state: bytes allocated per frame by the headless menu over 600 frames, after a warm-up.
//    Goal: zero.
// Needs a display (xvfb-run -a ... when none is set). Exits 1 when a goal is missed.
var inv = CultureInfo.InvariantCulture;
if (args.Contains("--bare-child"))
{
    return BareWindow();
}

int runs = ArgValue("--runs", 7);
int code = 0;
if (!DisplayCheck.CanOpenWindow(out var displayProblem))
{
    Console.Error.WriteLine(displayProblem + " (skipping the start-up runs)");
}
else
{
    var app = args.Contains("--built") ? FindProgram() : Publish();
    var bare = new List<double>();
    var menu = new List<double>();
    var data = Directory.CreateTempSubdirectory("menu-benchmark-");
    try
    {
        for (int r = 0; r < runs; r++)
        {
            bare.Add(Child(Environment.ProcessPath!, SelfArgs("--bare-child"), "RESULT "));
            menu.Add(Child("dotnet", [app, "--scene", "Menu", "--frames", "2", "--silent", "--data-dir", data.FullName], "The first frame was shown "));
            Console.WriteLine(string.Create(inv, $"run {r + 1}: bare window {bare[^1]:0} ms, menu {menu[^1]:0} ms"));
        }
    }
    finally
    {
        data.Delete(recursive: true);
    }

    double bareMedian = Median(bare), menuMedian = Median(menu);
    Console.WriteLine(string.Create(inv, $"start to first frame, bare window: min {bare.Min():0} median {bareMedian:0} max {bare.Max():0} ms"));
    Console.WriteLine(string.Create(inv, $"start to first frame, menu:        min {menu.Min():0} median {menuMedian:0} max {menu.Max():0} ms"));
    Console.WriteLine(string.Create(inv, $"menu / bare window (medians): {menuMedian / bareMedian:0.00} (goal at most 1.50)"));
    if (menuMedian > 1.5 * bareMedian)
    {
        code = 1;
    }
}

double bytes = SteadyMenuBytesPerFrame(600);
Console.WriteLine(string.Create(inv, $"menu steady state: {bytes:0.0} bytes allocated per frame over 600 frames (goal 0)"));
return bytes > 0 ? 1 : code;

static int BareWindow()
{
    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    Raylib.InitWindow(1280, 720, "bare");
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
    Raylib.EndDrawing();
    using var self = Process.GetCurrentProcess();
    double ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
    Raylib.CloseWindow();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT {ms:0.0}"));
    return 0;
}

// The headless menu: loaded, warmed up for 600 frames (the opening moves and the grid sizing are
// over, and so is the shop's 8-second wait for a store, which headless has none), then 600
// frames counted on this thread.
static double SteadyMenuBytesPerFrame(int frames)
{
    using var host = new HeadlessHost(new HeadlessOptions { Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Culture = CultureInfo.InvariantCulture } });
    GameContent.RegisterAll();
    host.LoadScene("Menu");
    host.RunFrames(600);
    long before = GC.GetAllocatedBytesForCurrentThread();
    host.RunFrames(frames);
    return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
}

// A child run's figure; a run that gives none (a virtual display that was not ready) is tried again, twice at most.
static double Child(string file, IEnumerable<string> arguments, string marker)
{
    for (int attempt = 1; ; attempt++)
    {
        try
        {
            return ChildOnce(file, arguments, marker);
        }
        catch (InvalidOperationException) when (attempt < 3)
        {
        }
    }
}

static double ChildOnce(string file, IEnumerable<string> arguments, string marker)
{
    var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
    foreach (var a in arguments)
    {
        start.ArgumentList.Add(a);
    }

    using var child = Process.Start(start)!;
    var errors = child.StandardError.ReadToEndAsync();
    string output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    var line = output.Split('\n').FirstOrDefault(l => l.Contains(marker, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"'{file}' gave no '{marker}' line:\n{output}\n{errors.Result}");
    var number = line[(line.IndexOf(marker, StringComparison.Ordinal) + marker.Length)..].Split(' ')[0];
    return double.Parse(number, CultureInfo.InvariantCulture);
}

static IEnumerable<string> SelfArgs(string mode)
{
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
    {
        yield return typeof(Program).Assembly.Location;
    }

    yield return mode;
}

// Publishes the program as it ships into app/bin/Release/benchmark-publish (inside the repository,
// so it finds content/assets above it) and returns its main assembly.
static string Publish()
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

// The program's build beside this one: app/bin/<configuration>/<framework>/Tovaro.App.dll.
static string FindProgram()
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

static double Median(List<double> values)
{
    var sorted = values.Order().ToArray();
    return sorted[sorted.Length / 2];
}

int ArgValue(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var v) ? v : fallback;
}
