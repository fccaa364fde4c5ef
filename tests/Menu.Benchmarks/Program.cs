using System.Globalization;
using Tovaro.Benchmarking;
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
    return StartupRuns.BareWindow(frames: 1);
}

int runs = ArgValue("--runs", 7);
int code = 0;
if (!DisplayCheck.CanOpenWindow(out var displayProblem))
{
    Console.Error.WriteLine(displayProblem + " (skipping the start-up runs)");
}
else
{
    var app = args.Contains("--built") ? StartupRuns.FindProgram() : StartupRuns.Publish();
    var (bare, menu) = StartupRuns.TimeStarts(app, runs, typeof(Program).Assembly);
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
