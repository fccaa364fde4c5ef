namespace Zelk.Tweening;

/// <summary>
/// A handle to a running (or prepared) tween, made by <see cref="Tweens"/>. Settings return the
/// same handle so they chain. Once the tween ends it goes back to the pool and the handle goes
/// stale: every operation on a stale or default handle does nothing, so keeping one is safe.
/// </summary>
public readonly struct Tween : IEquatable<Tween>
{
    /// <summary>The pass count of a tween that loops without end.</summary>
    public const int Endless = -1;

    private readonly TweenCore? core;
    private readonly int generation;

    internal Tween(TweenCore core)
    {
        this.core = core;
        generation = core.Generation;
    }

    /// <summary>True while the tween runs or waits to be played; false once it ended or was stopped.</summary>
    public bool IsActive => Live != null;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => Live is { Paused: false };

    /// <summary>Seconds of one pass.</summary>
    public float Duration => Live?.Duration ?? 0f;

    /// <summary>Passes finished so far.</summary>
    public int PassesDone => Live?.PassesDone ?? 0;

    private TweenCore? Live => core != null && core.Generation == generation && core.State == TweenState.Running ? core : null;

    /// <summary>Follows <paramref name="ease"/> (linear unless set).</summary>
    public Tween SetEase(Ease ease)
    {
        if (Live is { } c)
        {
            c.Ease = ease;
            c.Curve = null;
        }

        return this;
    }

    /// <summary>Follows a curve of our own, from progress 0..1 to eased progress.</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (Live is { } c)
        {
            c.Curve = curve;
        }

        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first pass; a from-current tween reads its start value when the wait ends.</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { Begun: false } c)
        {
            c.Delay = Math.Max(0f, seconds);
        }

        return this;
    }

    /// <summary>
    /// Plays <paramref name="passes"/> passes (<see cref="Endless"/> for no end) in <paramref name="mode"/>:
    /// restart plays each pass from the start value, ping-pong alternates direction, so an odd
    /// count ends on the end value and an even count back on the start value.
    /// </summary>
    public Tween SetLoops(LoopMode mode, int passes = Endless)
    {
        if (passes == 0 || passes < Endless)
        {
            throw new ArgumentOutOfRangeException(nameof(passes), passes, "A tween plays at least one pass; use Tween.Endless for no end.");
        }

        if (Live is { } c)
        {
            c.Loop = mode;
            c.Passes = mode == LoopMode.Once ? 1 : passes;
        }

        return this;
    }

    /// <summary>Runs on unscaled frame time (game time, scaled by the time scale, is the default).</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        if (Live is { } c)
        {
            c.Unscaled = unscaled;
        }

        return this;
    }

    /// <summary>Ends the tween silently (no completion) when <paramref name="obj"/> is destroyed.</summary>
    public Tween SetLink(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (Live is { } c)
        {
            c.Link = obj;
            c.HasLink = true;
        }

        return this;
    }

    /// <summary>Adds <paramref name="callback"/> to run once when the last pass ends, inside that tween step (or inside a stop with completion).</summary>
    public Tween OnComplete(Action callback)
    {
        if (Live is { } c)
        {
            c.Completed += callback;
        }

        return this;
    }

    /// <summary>Adds <paramref name="callback"/> to run each time a pass ends and another follows.</summary>
    public Tween OnPassEnd(Action callback)
    {
        if (Live is { } c)
        {
            c.PassEnded += callback;
        }

        return this;
    }

    /// <summary>Adds <paramref name="callback"/> to run after every step has applied its value.</summary>
    public Tween OnStep(Action callback)
    {
        if (Live is { } c)
        {
            c.Stepped += callback;
        }

        return this;
    }

    /// <summary>Holds the tween where it is until <see cref="Play"/>.</summary>
    public Tween Pause()
    {
        if (Live is { } c)
        {
            c.Paused = true;
        }

        return this;
    }

    /// <summary>Lets a paused or prepared tween run from the next tween step on.</summary>
    public Tween Play()
    {
        if (Live is { } c)
        {
            c.Paused = false;
        }

        return this;
    }

    /// <summary>
    /// Ends the tween now. Without <paramref name="complete"/> nothing more runs; with it the value
    /// jumps to where the tween would end and its completion runs before this returns.
    /// </summary>
    public void Stop(bool complete = false) => Live?.Stop(complete);

    /// <inheritdoc />
    public bool Equals(Tween other) => ReferenceEquals(core, other.core) && generation == other.generation;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(core, generation);

    /// <summary>True when both handles name the same tween.</summary>
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    /// <summary>True when the handles name different tweens.</summary>
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);
}
