using Zelk.Benchmarks;

// Stopwatch benchmarks of the engine core; the figures go in the notes, the targets decide the exit code.
var results = new List<BenchmarkResult>();
results.AddRange(FrameBenchmark.Run());
results.AddRange(InstantiateBenchmark.Run());
results.AddRange(MiniGameFrameBenchmark.Run());
results.AddRange(TextWrapBenchmark.Run());

Console.WriteLine();
Console.WriteLine($"{"benchmark",-58} {"figure",14} {"target",12}  verdict");
foreach (var r in results)
{
    Console.WriteLine($"{r.Name,-58} {r.Figure,14} {r.Target ?? "-",12}  {(r.Met is null ? "" : r.Met.Value ? "met" : "MISSED")}");
}

return results.Any(r => r.Met == false) ? 1 : 0;
