namespace Zelk;

/// <summary>Static access to the running engine's <see cref="FrameClock"/>.</summary>
public static class Time
{
    private static FrameClock Clock => Engine.Require().Time;

    /// <inheritdoc cref="FrameClock.FrameCount"/>
    public static long FrameCount => Clock.FrameCount;

    /// <inheritdoc cref="FrameClock.DeltaTime"/>
    public static float DeltaTime => Clock.DeltaTime;

    /// <inheritdoc cref="FrameClock.UnscaledDeltaTime"/>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <inheritdoc cref="FrameClock.Time"/>
    public static float Now => (float)Clock.Time;

    /// <inheritdoc cref="FrameClock.UnscaledTime"/>
    public static float UnscaledNow => (float)Clock.UnscaledTime;

    /// <inheritdoc cref="FrameClock.TimeScale"/>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <inheritdoc cref="FrameClock.FixedDeltaTime"/>
    public static float FixedDeltaTime
    {
        get => Clock.FixedDeltaTime;
        set => Clock.FixedDeltaTime = value;
    }

    /// <inheritdoc cref="FrameClock.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
