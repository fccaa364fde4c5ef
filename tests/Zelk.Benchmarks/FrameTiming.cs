using System.Diagnostics;
using Zelk.Benchmarking;

namespace Zelk.Benchmarks;

/// <summary>Times whole engine frames after a warm-up and counts the bytes they allocate.</summary>
internal static class FrameTiming
{
    /// <summary>Runs <paramref name="warmUpFrames"/> frames (and at least a second), then times <paramref name="frames"/>; the times come back sorted.</summary>
    public static (double[] SortedMilliseconds, long Bytes, int Collections) Measure(Engine engine, int warmUpFrames, int frames)
    {
        // Long enough for tiered compilation to replace the first, unoptimised code.
        var warmUp = Stopwatch.StartNew();
        for (int i = 0; i < warmUpFrames || warmUp.Elapsed < TimeSpan.FromSeconds(1); i++)
        {
            engine.Step(1f / 60f);
        }

        var measured = FrameMeter.Measure(frames, () => engine.Step(1f / 60f));
        return (measured.SortedMilliseconds, measured.Bytes, measured.Collections);
    }
}
