namespace Vestra.BehaviourTree;

/// <summary>Ticks its children in order until one succeeds; fails when all fail.</summary>
public class Selector : Composite
{
    private int index;

    /// <summary>Makes a selector without a name.</summary>
    public Selector()
    {
    }

    /// <summary>Makes a selector named <paramref name="name"/>.</summary>
    public Selector(string name)
        : base(name)
    {
    }

    /// <summary>The child the next pass starts at; non-zero only while a child is running.</summary>
    public int Index => index;

    /// <summary>
    /// Ticks the children from <see cref="Index"/> on: the first success gives success, a running
    /// child gives running (and is where the next pass starts), and failure of all gives failure.
    /// </summary>
    public override Status Process() => OrderedWalk.Process(Children, ref index, Status.Success, Status.Failure);

    /// <summary>
    /// Continues after the running child finished with <paramref name="status"/>: a failure moves on
    /// to the next children; the selector's own outcome then goes to its parent.
    /// </summary>
    public override Status ProcessChildResult(Status status) => OrderedWalk.ProcessChildResult(this, ref index, status, Status.Failure);

    /// <summary>Returns to the first child and resets every child.</summary>
    public override void Reset()
    {
        index = 0;
        base.Reset();
    }
}
