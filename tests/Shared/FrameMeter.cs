using System.Diagnostics;
using Zelk.Hosting;

namespace Zelk.Benchmarking;

/// <summary>
/// The frame-measuring loop of the benchmarks: times a step (a frame, or one piece of work) again
/// and again, and counts the bytes this thread allocates and the collections that run meanwhile.
/// The file is linked into each benchmark project that measures frames.
/// </summary>
internal static class FrameMeter
{
    /// <summary>
    /// Runs <paramref name="step"/> <paramref name="count"/> times and times each run; <paramref name="before"/>,
    /// when given, runs ahead of each step untimed, though what it allocates is counted.
    /// </summary>
    public static FrameFigures Measure(int count, Action step, Action? before = null)
    {
        var times = new double[count];
        int collections = GC.CollectionCount(0);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++)
        {
            before?.Invoke();
            long start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collections = GC.CollectionCount(0) - collections;
        Array.Sort(times);
        return new FrameFigures(times, bytes, collections);
    }

    /// <summary>Times <paramref name="count"/> frames of <paramref name="host"/>, each after an untimed <paramref name="before"/>.</summary>
    public static FrameFigures Frames(HeadlessHost host, int count, Action? before = null) => Measure(count, host.RunFrame, before);
}

/// <summary>What <see cref="FrameMeter"/> measured: the times in milliseconds, fastest first, and the bytes and collections of the whole run.</summary>
internal sealed record FrameFigures(double[] SortedMilliseconds, long Bytes, int Collections)
{
    public double Median => SortedMilliseconds[SortedMilliseconds.Length / 2];

    public double P99 => SortedMilliseconds[SortedMilliseconds.Length * 99 / 100];

    public double Max => SortedMilliseconds[^1];

    public double BytesPerFrame => Bytes / (double)SortedMilliseconds.Length;
}
