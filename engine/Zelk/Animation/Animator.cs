namespace Zelk.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object: starts in the controller's default
/// state, and in the animation stage of every frame first takes the transitions whose conditions
/// hold (up to 8 in a row, so a loop of transitions cannot hang a frame), then advances the
/// state's clip by the frame's scaled time × <see cref="Speed"/> × the state's speed and writes
/// its pose. Entering a state starts its clip from the beginning. Parameters and the state are
/// kept while the object is inactive.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The controller; the animator does nothing without one.</summary>
    public AnimatorController? Controller;

    /// <summary>The playback speed of every state: 1 as made, 0 holds still.</summary>
    public float Speed = 1f;

    private readonly Dictionary<string, bool> values = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, ClipBinding> bindings = new(ReferenceEqualityComparer.Instance);
    private AnimatorController? started;
    private AnimatorState? state;
    private float stateTime;

    /// <summary>The name of the current state; empty before the first frame or with no controller.</summary>
    public string CurrentStateName
    {
        get
        {
            Begin();
            return state?.Name ?? string.Empty;
        }
    }

    /// <summary>Seconds spent in the current state (its clip's time, before wrapping).</summary>
    public float StateTime => stateTime;

    /// <summary>True when the current state is named <paramref name="name"/>.</summary>
    public bool IsInState(string name) => CurrentStateName == name;

    /// <summary>Sets the boolean parameter <paramref name="name"/>; an unknown name is logged and ignored.</summary>
    public void SetBool(string name, bool value)
    {
        Begin();
        if (!values.ContainsKey(name))
        {
            Log.Error($"The animator on '{Name}' has no parameter '{name}'.");
            return;
        }

        values[name] = value;
    }

    /// <summary>The boolean parameter <paramref name="name"/>; an unknown name is logged and reads false.</summary>
    public bool GetBool(string name)
    {
        Begin();
        if (values.TryGetValue(name, out bool value))
        {
            return value;
        }

        Log.Error($"The animator on '{Name}' has no parameter '{name}'.");
        return false;
    }

    /// <summary>Takes due transitions, then advances and writes the current state's clip.</summary>
    internal void Step(float seconds)
    {
        Begin();
        if (state == null)
        {
            return;
        }

        for (int hop = 0; hop < 8 && NextState() is { } next; hop++)
        {
            state = next;
            stateTime = 0f;
        }

        var clip = state.Clip;
        stateTime += seconds * Speed * state.Speed;
        if (clip == null)
        {
            return;
        }

        float length = clip.Length;
        float sample = clip.WrapMode switch
        {
            ClipWrapMode.Loop when length > 0f => ((stateTime % length) + length) % length,
            ClipWrapMode.PingPong when length > 0f => ClipState.PingPong(stateTime, length),
            _ => Math.Clamp(stateTime, 0f, length),
        };

        if (!bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(clip, SceneObject);
            bindings[clip] = binding;
        }

        binding.Apply(sample, 1f);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => AnimationSystem.For(SceneObject.Engine).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => AnimationSystem.For(SceneObject.Engine).Remove(this);

    private void Begin()
    {
        if (Controller == started)
        {
            return;
        }

        started = Controller;
        values.Clear();
        bindings.Clear();
        state = Controller?.DefaultState;
        stateTime = 0f;
        if (Controller != null)
        {
            foreach (var (name, value) in Controller.Parameters)
            {
                values[name] = value;
            }
        }
    }

    private AnimatorState? NextState()
    {
        var transitions = Controller!.Transitions;
        for (int i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if ((t.From != null && t.From != state) || t.To == state)
            {
                continue;
            }

            bool holds = true;
            foreach (var c in t.Conditions)
            {
                holds &= values.TryGetValue(c.Parameter, out bool v) && v == c.Value;
            }

            if (holds)
            {
                return t.To;
            }
        }

        return null;
    }
}
