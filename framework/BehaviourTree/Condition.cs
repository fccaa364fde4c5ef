namespace Vestra.BehaviourTree;

/// <summary>A leaf that succeeds when its predicate holds and fails otherwise.</summary>
public class Condition : Leaf
{
    /// <summary>Makes a condition that asks <paramref name="condition"/>.</summary>
    public Condition(Func<object?, bool> condition)
    {
        Check = condition ?? throw new ArgumentNullException(nameof(condition));
    }

    /// <summary>The predicate, called with a null argument on every tick.</summary>
    public Func<object?, bool> Check { get; }

    /// <summary>Success when <see cref="Check"/> holds, failure otherwise.</summary>
    public override Status Process() => Check(null) ? Status.Success : Status.Failure;
}
