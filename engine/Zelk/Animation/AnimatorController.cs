namespace Zelk.Animation;

/// <summary>
/// The states and transitions an <see cref="Animator"/> runs, built by code: named boolean
/// parameters with their starting values, states that each play a clip, and transitions from a
/// state (or from any state) to another, taken as soon as all their conditions hold. A shared
/// resource: every animator using it keeps its own parameter values and state.
/// </summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];
    private readonly Dictionary<string, bool> parameters = new(StringComparer.Ordinal);

    /// <summary>Makes an empty controller named <paramref name="name"/>.</summary>
    public AnimatorController(string name)
        : base(name, null)
    {
    }

    /// <summary>The state an animator starts in: the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>The states, in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The transitions, in the order they are tried.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>The boolean parameters and their starting values.</summary>
    public IReadOnlyDictionary<string, bool> Parameters => parameters;

    /// <summary>
    /// A controller of two states, "Hidden" (the start) playing <paramref name="hide"/> and "Shown"
    /// playing <paramref name="show"/>, switched by the boolean <paramref name="parameter"/>: the
    /// shape of a panel that slides or fades in and out.
    /// </summary>
    public static AnimatorController Toggle(string name, string parameter, AnimationClip show, AnimationClip hide)
    {
        var controller = new AnimatorController(name);
        controller.AddBool(parameter);
        var hidden = controller.AddState("Hidden", hide);
        var shown = controller.AddState("Shown", show);
        controller.AddTransition(hidden, shown, new AnimatorCondition(parameter, true));
        controller.AddTransition(shown, hidden, new AnimatorCondition(parameter, false));
        return controller;
    }

    /// <summary>Adds a boolean parameter starting at <paramref name="value"/>.</summary>
    public AnimatorController AddBool(string name, bool value = false)
    {
        parameters[name] = value;
        return this;
    }

    /// <summary>Adds a state that plays <paramref name="clip"/> (or holds still with none) at <paramref name="speed"/>.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, speed);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from <paramref name="from"/> (null: from any other state) to <paramref name="to"/>, taken when every condition holds.</summary>
    public AnimatorController AddTransition(AnimatorState? from, AnimatorState to, params AnimatorCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            if (!parameters.ContainsKey(c.Parameter))
            {
                throw new ArgumentException($"The controller '{Name}' has no parameter '{c.Parameter}'.", nameof(conditions));
            }
        }

        transitions.Add(new AnimatorTransition(from, to, conditions));
        return this;
    }

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimatorState? FindState(string name) => states.Find(s => s.Name == name);
}

/// <summary>A state of an <see cref="AnimatorController"/>: the clip it plays and at what speed.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed);

/// <summary>A transition: from a state (null for any) to another, when all conditions hold.</summary>
public sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, AnimatorCondition[] Conditions);

/// <summary>A condition of a transition: the boolean parameter has the value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value);
