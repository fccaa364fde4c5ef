namespace Zelk.Animation;

/// <summary>
/// How one clip plays on one <see cref="ClipPlayer"/>: its speed (negative plays it backwards),
/// its time, its layer and weight, and whether it is playing. Kept for the life of the player.
/// </summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip, SceneObject root)
    {
        Binding = new ClipBinding(clip, root);
    }

    /// <summary>The clip.</summary>
    public AnimationClip Clip => Binding.Clip;

    /// <summary>The clip's name.</summary>
    public string Name => Clip.Name;

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Rate of play: 1 is as made, 2 twice as fast, −1 backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip; may be set at any time (to <see cref="Length"/> to play backwards from the end).</summary>
    public float Time { get; set; }

    /// <summary><see cref="Time"/> as a fraction of <see cref="Length"/>.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>Clips on higher layers are applied after (over) those on lower ones.</summary>
    public int Layer { get; set; }

    /// <summary>How much of the clip's values replace what lower layers gave, 0..1.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>True while the clip plays.</summary>
    public bool IsPlaying { get; internal set; }

    internal ClipBinding Binding { get; }

    internal long PlayOrder;

    /// <summary>Advances by <paramref name="seconds"/> × speed and writes the pose; false once a clip that does not wrap has ended.</summary>
    internal bool Advance(float seconds)
    {
        float length = Length;
        float time = Time + (seconds * Speed);
        bool playing = true;
        float sample;
        switch (Clip.WrapMode)
        {
            case ClipWrapMode.Loop when length > 0f:
                time %= length;
                if (time < 0f)
                {
                    time += length;
                }

                sample = time;
                break;
            case ClipWrapMode.PingPong when length > 0f:
                sample = PingPong(time, length);
                break;
            default:
                if (time >= length && Speed >= 0f)
                {
                    time = length;
                    playing = false;
                }
                else if (time <= 0f && Speed < 0f)
                {
                    time = 0f;
                    playing = false;
                }

                time = Math.Clamp(time, 0f, length);
                sample = time;
                break;
        }

        Time = time;
        Binding.Apply(sample, Weight);
        return playing;
    }

    /// <summary>The time within a clip of <paramref name="length"/> played forth and back, <paramref name="time"/> seconds in.</summary>
    internal static float PingPong(float time, float length)
    {
        float span = length * 2f;
        float t = time % span;
        if (t < 0f)
        {
            t += span;
        }

        return t <= length ? t : span - t;
    }
}
