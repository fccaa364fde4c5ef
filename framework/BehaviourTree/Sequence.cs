namespace Vestra.BehaviourTree;

/// <summary>Ticks its children in order until one fails; succeeds when all succeed.</summary>
public class Sequence : Composite
{
    private int index;

    /// <summary>Makes a sequence without a name.</summary>
    public Sequence()
    {
    }

    /// <summary>Makes a sequence named <paramref name="name"/>.</summary>
    public Sequence(string name)
        : base(name)
    {
    }

    /// <summary>The child the next pass starts at; non-zero only while a child is running.</summary>
    public int Index => index;

    /// <summary>
    /// Ticks the children from <see cref="Index"/> on: the first failure gives failure, a running
    /// child gives running (and is where the next pass starts), and success of all gives success.
    /// </summary>
    public override Status Process() => OrderedWalk.Process(Children, ref index, Status.Failure, Status.Success);

    /// <summary>
    /// Continues after the running child finished with <paramref name="status"/>: a success moves on
    /// to the next children; the sequence's own outcome then goes to its parent.
    /// </summary>
    public override Status ProcessChildResult(Status status) => OrderedWalk.ProcessChildResult(this, ref index, status, Status.Success);

    /// <summary>Returns to the first child and resets every child.</summary>
    public override void Reset()
    {
        index = 0;
        base.Reset();
    }
}
