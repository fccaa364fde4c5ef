using System.Diagnostics;
using System.Globalization;
using Zelk;
using Zelk.Desktop.Benchmarks;
using Zelk.Desktop.Hosting;

// Window benchmark: start to first frame, frame times and allocations of a screen of 300 textured
// quads and 100 labels in mixed scripts. "work" is a frame's own time (step, copy, swap) without the
// wait for the next frame; "step" is the engine's step, which includes giving the drawing commands. Runs itself several times as child processes and reports
// the minimum, median and maximum of each figure.
//   dotnet run -c Release --project tests/Zelk.Desktop.Benchmarks [-- --runs 5 --frames 900]
// Needs a display (xvfb-run -a -s '-screen 0 1280x800x24' ... under CI).
var inv = CultureInfo.InvariantCulture;
int runs = ArgValue("--runs", 5);
int frames = ArgValue("--frames", 900);
if (args.Contains("--child"))
{
    // The labels draw with the game's baked font, as in the game.
    Zelk.Text.TextService.FontPath = "Fonts/Tovaro";
    return RunOnce(frames);
}

if (!DisplayCheck.CanOpenWindow(out var displayProblem))
{
    Console.Error.WriteLine(displayProblem);
    return 3;
}

var results = new List<double[]>();
for (int r = 0; r < runs; r++)
{
    var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true };
    foreach (var a in Environment.GetCommandLineArgs().Skip(1))
    {
        start.ArgumentList.Add(a);
    }

    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
    {
        start.ArgumentList.Insert(0, typeof(BenchmarkScene).Assembly.Location);
    }

    start.ArgumentList.Add("--child");
    using var child = Process.Start(start)!;
    string output = child.StandardOutput.ReadToEnd();
    child.WaitForExit();
    var line = output.Split('\n').FirstOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
    if (line == null)
    {
        Console.Error.WriteLine("A run gave no result:\n" + output);
        return 1;
    }

    results.Add([.. line[7..].Split(' ').Select(v => double.Parse(v, inv))]);
    Console.WriteLine($"run {r + 1}: {line[7..]}");
}

string[] names = ["first frame ms", "median frame ms", "p99 frame ms", "max frame ms", "median work ms", "p99 work ms", "bytes per frame", "fps", "median step ms", "p99 step ms"];
Console.WriteLine();
Console.WriteLine($"{"figure",-18} {"min",10} {"median",10} {"max",10}   ({runs} runs of {frames} frames)");
for (int i = 0; i < names.Length; i++)
{
    var values = results.Select(r => r[i]).Order().ToArray();
    Console.WriteLine(string.Create(inv, $"{names[i],-18} {values[0],10:0.00} {values[values.Length / 2],10:0.00} {values[^1],10:0.00}"));
}

return 0;

int RunOnce(int frameCount)
{
    SceneCatalog.Register("Benchmark", BenchmarkScene.Build);
    using var host = new DesktopHost(new DesktopOptions { Frames = frameCount, Silent = true });
    host.Engine.LoadSceneNow("Benchmark");
    host.Run();
    var mover = SceneObject.FindComponent<Mover>()!;
    var times = host.FrameTimes.Skip(120).Select(t => t * 1000.0).Order().ToArray();
    var work = host.WorkTimes.Skip(120).Select(t => t * 1000.0).Order().ToArray();
    var step = host.StepTimes.Skip(120).Select(t => t * 1000.0).Order().ToArray();
    double bytesPerFrame = mover.MeasuredFrames > 0 ? (mover.AllocatedAtEnd - mover.AllocatedAtWarmup) / (double)mover.MeasuredFrames : double.NaN;
    Console.WriteLine(string.Create(inv, $"RESULT {host.FirstFrameSinceProcessStart.TotalMilliseconds:0.0} {Percentile(times, 0.5):0.00} {Percentile(times, 0.99):0.00} {times[^1]:0.00} {Percentile(work, 0.5):0.00} {Percentile(work, 0.99):0.00} {bytesPerFrame:0.0} {1000.0 / times.Average():0.0} {Percentile(step, 0.5):0.00} {Percentile(step, 0.99):0.00}"));
    return 0;
}

static double Percentile(double[] sorted, double p) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(p * sorted.Length) - 1)];

int ArgValue(string name, int fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, inv, out int v) ? v : fallback;
}
