namespace Zelk;

/// <summary>
/// The engine's clock. The frame number and the deltas are fixed at the start of each frame and
/// stay the same for every callback inside it.
/// </summary>
public sealed class FrameClock
{
    private float timeScale = 1f;

    /// <summary>Frames begun so far; 0 before the first frame, then +1 at the start of each frame.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Seconds of the current frame, multiplied by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds summed over all frames so far.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds summed over all frames so far.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>How fast game time runs: 1 normal, 0 stopped. Negative values are taken as 0.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>The length of one fixed (physics) step, in scaled seconds; 0.02 by default.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The frame rate the host aims for; 60 by default. Headless hosts ignore it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The longest frame the clock accepts; a longer stall counts as this much.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    internal void BeginFrame(float unscaledSeconds)
    {
        if (unscaledSeconds < 0f || float.IsNaN(unscaledSeconds))
        {
            unscaledSeconds = 0f;
        }

        if (unscaledSeconds > MaximumDeltaTime)
        {
            unscaledSeconds = MaximumDeltaTime;
        }

        FrameCount++;
        UnscaledDeltaTime = unscaledSeconds;
        DeltaTime = unscaledSeconds * timeScale;
        UnscaledTime += unscaledSeconds;
        Time += DeltaTime;
    }

    internal void ResetForSceneLoad()
    {
        TimeScale = 1f;
        FixedDeltaTime = 0.02f;
    }
}
