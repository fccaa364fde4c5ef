/*
 * Shifts the transforms in Things on each update and samples the thread's allocation counter, so
 * that Program can divide the growth after warm-up by MeasuredFrames. BenchmarkScene.Build fills
 * Things.
 */
using System.Numerics;
using Zelk;

namespace Zelk.Desktop.Benchmarks;

/// <summary>Moves every benchmark object a little each frame and measures the managed bytes allocated on the main thread.</summary>
internal sealed class Mover : Component
{
    public readonly List<Transform> Things = [];

    private long frames;

    public long AllocatedAtWarmup { get; private set; }

    public long AllocatedAtEnd { get; private set; }

    public long WarmupFrame { get; set; } = 120;

    public long MeasuredFrames { get; private set; }

    protected override void OnUpdate()
    {
        frames++;
        float t = Time.Now;
        for (int i = 0; i < Things.Count; i++)
        {
            var p = Things[i].LocalPosition;
            // The sine and cosine are added to the position, so one update moves an object at most
            // one unit per axis.
            Things[i].LocalPosition = new Vector3(p.X + MathF.Sin(t + i), p.Y + MathF.Cos(t + (i * 0.5f)), 0f);
        }

        // The baseline is taken once, while later updates overwrite the end sample: 900 updates
        // with a warm-up of 120 leave MeasuredFrames at 780.
        if (frames == WarmupFrame)
        {
            AllocatedAtWarmup = GC.GetAllocatedBytesForCurrentThread();
        }
        else if (frames > WarmupFrame)
        {
            AllocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
            MeasuredFrames = frames - WarmupFrame;
        }
    }
}
