namespace Zelk.Animation;

/// <summary>
/// Plays <see cref="AnimationClip"/>s on its object and the objects below it. Each clip has a
/// <see cref="ClipState"/> (speed, time, layer, weight). Playing clips advance in the animation
/// stage of every frame on scaled time and write their pose: lower layers first, then higher
/// ones blended over them by their weight; within a layer, in the order they were started.
/// <para>
/// <see cref="Play()"/> starts the default clip and <see cref="Play(string)"/> a named one, stopping the
/// other clips of its layer. A clip starts from its current time, except that one standing at
/// its end in the direction it plays (the end for a positive speed, the start for a negative
/// one) starts again from the other end. A clip that does not wrap stops at its end and holds its
/// last pose. <see cref="Stop()"/> stops every clip and rewinds it to 0; the pose stays as it was.
/// With <see cref="PlayAutomatically"/> the default clip starts whenever the object becomes active.
/// </para>
/// </summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The clips this player knows, by name; the first is the default unless <see cref="DefaultClip"/> is set.</summary>
    public List<AnimationClip> Clips = [];

    /// <summary>The clip <see cref="Play()"/> starts.</summary>
    public AnimationClip? DefaultClip;

    /// <summary>True to start the default clip whenever the object becomes active.</summary>
    public bool PlayAutomatically = true;

    private static readonly Comparison<ClipState> ByLayerThenStart = static (a, b) =>
    {
        int c = a.Layer.CompareTo(b.Layer);
        return c != 0 ? c : a.PlayOrder.CompareTo(b.PlayOrder);
    };

    private readonly List<ClipState> states = [];
    private readonly List<ClipState> order = [];
    private long playCount;

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var s in states)
            {
                if (s.IsPlaying)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The state of the clip named <paramref name="name"/>, or null (logged) when the player has no such clip.</summary>
    public ClipState? this[string name] => Find(name, log: true);

    /// <summary>Adds a clip (replacing one of the same name).</summary>
    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Clips.RemoveAll(c => c.Name == clip.Name);
        states.RemoveAll(s => s.Name == clip.Name);
        Clips.Add(clip);
    }

    /// <summary>Starts the default clip; false when there is none.</summary>
    public bool Play()
    {
        var clip = DefaultClip ?? (Clips.Count > 0 ? Clips[0] : null);
        return clip != null && Play(clip.Name);
    }

    /// <summary>Starts the clip named <paramref name="name"/> and stops the other clips of its layer; false (logged) when the player has no such clip.</summary>
    public bool Play(string name)
    {
        var state = Find(name, log: true);
        if (state == null)
        {
            return false;
        }

        foreach (var other in states)
        {
            if (other != state && other.Layer == state.Layer && other.IsPlaying)
            {
                other.IsPlaying = false;
                other.Time = 0f;
            }
        }

        if (!state.IsPlaying)
        {
            if (state.Speed >= 0f && state.Time >= state.Length)
            {
                state.Time = 0f;
            }
            else if (state.Speed < 0f && state.Time <= 0f)
            {
                state.Time = state.Length;
            }

            state.IsPlaying = true;
            state.PlayOrder = ++playCount;
        }

        return true;
    }

    /// <summary>True while the clip named <paramref name="name"/> plays.</summary>
    public bool IsClipPlaying(string name) => Find(name, log: false)?.IsPlaying ?? false;

    /// <summary>Stops every clip and rewinds it to its start.</summary>
    public void Stop()
    {
        foreach (var s in states)
        {
            s.IsPlaying = false;
            s.Time = 0f;
        }
    }

    /// <summary>Stops the clip named <paramref name="name"/> and rewinds it.</summary>
    public void Stop(string name)
    {
        if (Find(name, log: false) is { } s)
        {
            s.IsPlaying = false;
            s.Time = 0f;
        }
    }

    /// <summary>Advances the playing clips; called by the animation stage.</summary>
    internal void Step(float seconds)
    {
        order.Clear();
        foreach (var s in states)
        {
            if (s.IsPlaying)
            {
                order.Add(s);
            }
        }

        if (order.Count == 0)
        {
            return;
        }

        if (order.Count > 1)
        {
            order.Sort(ByLayerThenStart);
        }

        for (int i = 0; i < order.Count; i++)
        {
            var s = order[i];
            if (!s.Advance(seconds))
            {
                s.IsPlaying = false;
            }
        }

        order.Clear();
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        AnimationSystem.For(SceneObject.Engine).Add(this);
        if (PlayAutomatically)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => AnimationSystem.For(SceneObject.Engine).Remove(this);

    private ClipState? Find(string name, bool log)
    {
        foreach (var s in states)
        {
            if (s.Name == name)
            {
                return s;
            }
        }

        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                var state = new ClipState(clip, SceneObject);
                states.Add(state);
                return state;
            }
        }

        if (log)
        {
            Log.Error($"'{Name}' has no animation clip named '{name}'.");
        }

        return null;
    }
}
