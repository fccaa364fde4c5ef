using Zelk;

namespace Tovaro.Figures;

/// <summary>
/// Sits in the measured scene: plays the screen's part each frame (taps, hops, the setup a game
/// needs) and counts the managed bytes the main thread allocates from the end of the warm-up to
/// the last frame.
/// </summary>
internal sealed class FrameProbe : Component
{
    private long allocatedAtWarmup;

    /// <summary>The screen's part, called with the frame's number (1 for the first) before the rest of the frame's updates of later objects.</summary>
    public Action<int>? Play { get; set; }

    /// <summary>Frames before the counting starts.</summary>
    public int WarmupFrames { get; set; }

    /// <summary>Frames this probe has seen.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames counted after the warm-up.</summary>
    public int MeasuredFrames { get; private set; }

    /// <summary>Bytes the main thread allocated over the counted frames.</summary>
    public long MeasuredBytes { get; private set; }

    protected override void OnUpdate()
    {
        Frames++;
        if (Frames == WarmupFrames)
        {
            allocatedAtWarmup = GC.GetAllocatedBytesForCurrentThread();
        }

        Play?.Invoke(Frames);
        if (Frames > WarmupFrames)
        {
            MeasuredBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAtWarmup;
            MeasuredFrames = Frames - WarmupFrames;
        }
    }
}
