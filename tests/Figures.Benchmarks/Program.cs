using System.Globalization;
using System.Runtime.InteropServices;
using Tovaro.Benchmarking;
using Tovaro.Figures;
using Zelk;
using Zelk.Desktop.Hosting;

// The program's figures in the real window, side by side with a bare Raylib-cs window, printed as
// a Markdown table:
//   xvfb-run -a -s '-screen 0 1280x800x24' dotnet run -c Release --project tests/Figures.Benchmarks [-- --runs 5 --frames 600]
// 1. start-up: process start to the first frame, for the bare window (open, clear, show) and for
//    the program as it ships (published: Release, linux-x64, ahead of time) starting on its menu,
//    whose first frame is the first that takes a tap; run alternately, --runs times each.
// 2. frames: the bare window clearing at 60 frames a second, then the menu, a lesson and each
//    mini-game as a child plays them, each in a child process of its own in a 1280x720 window:
//    after a warm-up (--warmup frames, 600 by default) the next --frames frames give a frame's own
//    work (step, drawing, swap; without the wait for the next frame), the engine's step alone, the
//    spacing of frames, the bytes the main thread allocates per frame, and the process's peak
//    resident memory. Screens run the plain Release build beside this one (just in time).
// With --built the start-up times the plain Release build too instead of publishing.
var inv = CultureInfo.InvariantCulture;
int runs = ArgValue("--runs", 5);
int frames = ArgValue("--frames", 600);
int warmup = ArgValue("--warmup", 600);
int screenIndex = ArgValue("--screen-child", -1);
if (args.Contains("--bare-child"))
{
    int code = StartupRuns.BareWindow(frames: ArgValue("--bare-frames", 1));
    Console.WriteLine("RENDERER " + GlRenderer());
    return code;
}

if (screenIndex >= 0)
{
    return ScreenChild(WindowScreens.All[screenIndex], warmup, frames);
}

if (!DisplayCheck.CanOpenWindow(out var displayProblem))
{
    Console.Error.WriteLine(displayProblem);
    return 3;
}

var self = typeof(WindowScreens).Assembly;
var app = args.Contains("--built") ? StartupRuns.FindProgram() : StartupRuns.Publish();
var (bareStarts, menuStarts) = StartupRuns.TimeStarts(app, runs, self);

string renderer = "";
var bare = StartupRuns.Child(Environment.ProcessPath!, StartupRuns.SelfArgs(self, "--bare-child", "--bare-frames", (frames + 1).ToString(inv)), StartupRuns.BareMarker, output => renderer = RendererLine(output));
Console.WriteLine("bare window frames measured");
var rows = new List<(string Row, double[] Figures)>();
for (int i = 0; i < WindowScreens.All.Length; i++)
{
    var screen = WindowScreens.All[i];
    var figures = StartupRuns.Child(Environment.ProcessPath!, StartupRuns.SelfArgs(self, "--screen-child", i.ToString(inv), "--warmup", warmup.ToString(inv), "--frames", frames.ToString(inv)), StartupRuns.BareMarker);
    rows.Add((screen.Row, figures));
    Console.WriteLine($"{screen.Row} measured");
}

Console.WriteLine();
Console.WriteLine($"Load (uptime) at the end: {Uptime()}");
Console.WriteLine($"Drawing: {renderer}");
Console.WriteLine();
Console.WriteLine("| start to first frame | min ms | median ms | max ms |");
Console.WriteLine("|---|---:|---:|---:|");
Console.WriteLine(string.Create(inv, $"| bare Raylib-cs window | {bareStarts.Min():0} | {Median(bareStarts):0} | {bareStarts.Max():0} |"));
Console.WriteLine(string.Create(inv, $"| the program's menu, taking taps | {menuStarts.Min():0} | {Median(menuStarts):0} | {menuStarts.Max():0} |"));
Console.WriteLine(string.Create(inv, $"({runs} runs each; menu / bare window, medians: {Median(menuStarts) / Median(bareStarts):0.00})"));
Console.WriteLine();
Console.WriteLine($"| screen ({frames} frames after {warmup} of warm-up) | frame work median ms | frame work p99 ms | step median ms | frame spacing p99 ms | frames a second | bytes a frame | peak memory MB |");
Console.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|");
Console.WriteLine(string.Create(inv, $"| bare Raylib-cs window (clear and show) | {bare[1]:0.00} | {bare[2]:0.00} | - | {bare[3]:0.0} | {bare[4]:0.0} | {bare[5]:0} | {bare[6]:0} |"));
foreach (var (row, f) in rows)
{
    Console.WriteLine(string.Create(inv, $"| {row} | {f[0]:0.00} | {f[1]:0.00} | {f[2]:0.00} | {f[3]:0.0} | {f[4]:0.0} | {f[5]:0} | {f[6]:0} |"));
}

return 0;

// One screen in the window: the game's content as the program registers it, in-memory
// preferences (with the coins the screen needs), English, silent.
static int ScreenChild(WindowScreens.Screen screen, int warmup, int frames)
{
    var inv = CultureInfo.InvariantCulture;
    Tovaro.CompositionRoot.InstallToolkitHook();
    Tovaro.Content.GameContent.RegisterAll();
    Tovaro.CompositionRoot.BuildTextStoreInBackground();
    var store = new MemoryPreferenceStore();
    if (screen.Coins > 0)
    {
        store.SetInt("CoinsCount", screen.Coins);
    }

    using var host = new DesktopHost(new DesktopOptions
    {
        Title = "Tovaro",
        Width = 1280,
        Height = 720,
        Frames = warmup + frames,
        Silent = true,
        Engine = new EngineOptions { Preferences = store, Device = new DeviceFacts { Language = SystemLanguage.English, Culture = inv } },
    });
    host.Engine.LoadSceneNow(screen.Scene);
    var probe = new SceneObject("Frame probe").AddComponent<FrameProbe>();
    probe.WarmupFrames = warmup;
    probe.Play = screen.MakePlay();
    host.Run();
    if (probe.MeasuredFrames < frames)
    {
        Console.Error.WriteLine($"{screen.Row}: the scene '{screen.Scene}' was left after {probe.Frames} frames, before the measuring ended.");
        return 1;
    }

    var work = Last(host.WorkTimes, frames);
    var step = Last(host.StepTimes, frames);
    var spacing = Last(host.FrameTimes, frames);
    double fps = 1000.0 / spacing.Average();
    double bytes = probe.MeasuredBytes / (double)probe.MeasuredFrames;
    Console.WriteLine(string.Create(inv, $"{StartupRuns.BareMarker}{StartupRuns.Percentile(work, 0.5):0.000} {StartupRuns.Percentile(work, 0.99):0.000} {StartupRuns.Percentile(step, 0.5):0.000} {StartupRuns.Percentile(spacing, 0.99):0.000} {fps:0.0} {bytes:0.0} {StartupRuns.PeakResidentMegabytes():0.0}"));
    return 0;
}

// The last n of a host's recorded seconds, in milliseconds, sorted.
static double[] Last(IReadOnlyList<double> seconds, int n) => [.. seconds.Skip(Math.Max(0, seconds.Count - n)).Select(s => s * 1000.0).Order()];

static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

static string RendererLine(string output) => output.Split('\n').FirstOrDefault(l => l.StartsWith("RENDERER ", StringComparison.Ordinal))?["RENDERER ".Length..].Trim() ?? "unknown";

static string Uptime()
{
    try
    {
        var parts = File.ReadAllText("/proc/loadavg").Split(' ');
        return $"load average {parts[0]}, {parts[1]}, {parts[2]} on {Environment.ProcessorCount} cores";
    }
    catch (IOException)
    {
        return "unknown";
    }
}

// The OpenGL renderer's name (under Xvfb, Mesa's llvmpipe: drawing on the processor).
static string GlRenderer()
{
    try
    {
        Raylib_cs.Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);
        Raylib_cs.Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.HiddenWindow);
        Raylib_cs.Raylib.InitWindow(64, 64, "renderer");
        var name = Marshal.PtrToStringAnsi(GlGetString(0x1F01)) ?? "unknown";
        var version = Marshal.PtrToStringAnsi(GlGetString(0x1F02)) ?? "";
        Raylib_cs.Raylib.CloseWindow();
        return $"{name}, OpenGL {version}";
    }
    catch (DllNotFoundException)
    {
        return "unknown";
    }
}

[DllImport("libGL.so.1", EntryPoint = "glGetString")]
static extern nint GlGetString(int name);

int ArgValue(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, inv, out int v) ? v : fallback;
}
