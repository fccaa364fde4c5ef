/*
 * Measures what the engine spends on a frame when the components in it do nothing. Run yields
 * three loads, each measured in a host of its own, so one load leaves nothing behind for the next.
 * Measure builds the objects, adds the extra load and hands the engine to FrameTiming, which warms
 * it up before it counts.
 */
using System.Collections;
using Zelk.Hosting;

namespace Zelk.Benchmarks;

/// <summary>
/// Frames of 2,000 idle components: the time of each whole frame (every stage, not only the
/// every-frame calls) and the managed bytes allocated over 600 frames in steady state.
/// </summary>
internal static class FrameBenchmark
{
    private const int Components = 2000;
    private const int WarmUpFrames = 2000;
    private const int MeasuredFrames = 600;

    public static IEnumerable<BenchmarkResult> Run()
    {
        // Only this load carries targets. The others are returned without a verdict and cannot
        // make the program's exit code fail.
        yield return Measure("2,000 idle components", _ => { }, targets: true);
        yield return Measure("2,000 idle components + 200 routines waiting a frame", AddRoutines, targets: false);
        yield return Measure("2,000 idle components + 100 repeating delayed calls", AddDelayedCalls, targets: false);
    }

    private static BenchmarkResult Measure(string name, Action<List<SceneObject>> extra, bool targets)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameTime = 1f / 60f });
        var objects = new List<SceneObject>();
        // 2000 / 10 = 200 objects with ten components each.
        for (int i = 0; i < Components / 10; i++)
        {
            var obj = new SceneObject("Idle" + i);
            for (int j = 0; j < 10; j++)
            {
                obj.AddComponent<IdleComponent>();
            }

            objects.Add(obj);
        }

        // Added before the warm-up, so the cost of starting routines and delayed calls stays out
        // of the measured frames.
        extra(objects);
        var engine = host.Engine;

        var (times, bytes, collections) = FrameTiming.Measure(engine, WarmUpFrames, MeasuredFrames);
        double mean = times.Average();
        // The times come back sorted, so an index picks the rank: 300 of 600 for the median and
        // 594 for the 99th percentile.
        double median = times[MeasuredFrames / 2];
        double p99 = times[(int)(MeasuredFrames * 0.99)];
        Console.WriteLine($"{name}: mean {mean:F4} ms, median {median:F4} ms, p99 {p99:F4} ms, "
            + $"{bytes} bytes over {MeasuredFrames} frames, {collections} gen-0 collections");

        string figure = $"{median:F4} ms";
        if (!targets)
        {
            return new BenchmarkResult(name + " (median frame; bytes/600)", $"{figure}; {bytes} B");
        }

        // Both parts must hold, and a single allocated byte misses the target.
        bool met = median < 0.1 && bytes == 0;
        return new BenchmarkResult(name + " (median frame; bytes/600)", $"{figure}; {bytes} B", "<0.1 ms; 0 B", met);
    }

    private static void AddRoutines(List<SceneObject> objects)
    {
        for (int i = 0; i < 200; i++)
        {
            // With 200 objects the remainder never wraps, so each object gets one routine on its
            // first idle component.
            var c = objects[i % objects.Count].GetComponent<IdleComponent>()!;
            c.StartRoutine(EveryFrame());
        }
    }

    private static void AddDelayedCalls(List<SceneObject> objects)
    {
        for (int i = 0; i < 100; i++)
        {
            // First due after 0.01 s and then every 0.05 s, which is about every third frame at
            // 1/60 s. Tick has to stay callable by its name.
            objects[i % objects.Count].AddComponent<Ticker>().CallLater(nameof(Ticker.Tick), 0.01f, 0.05f);
        }
    }

    /// <summary>
    /// Never ends, so all the routines are still waiting when measuring starts and are resumed once
    /// a frame.
    /// </summary>
    private static IEnumerator EveryFrame()
    {
        while (true)
        {
            yield return null;
        }
    }

    private sealed class Ticker : Component
    {
        public int Ticks;

        public void Tick() => Ticks++;
    }
}
