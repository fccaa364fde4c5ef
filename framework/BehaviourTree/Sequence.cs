namespace Vestra.BehaviourTree;

/// <summary>Ticks its children in order until one fails; succeeds when all succeed.</summary>
public class Sequence : Composite
{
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
    public int Index { get; private set; }

    /// <summary>
    /// Ticks the children from <see cref="Index"/> on: the first failure gives failure, a running
    /// child gives running (and is where the next pass starts), and success of all gives success.
    /// </summary>
    public override Status Process()
    {
        while (Index < Children.Count)
        {
            var result = Children[Index].Process();
            if (result == Status.Failure)
            {
                Index = 0;
                return Status.Failure;
            }

            if (result == Status.Running)
            {
                return Status.Running;
            }

            Index++;
        }

        Index = 0;
        return Status.Success;
    }

    /// <summary>
    /// Continues after the running child finished with <paramref name="status"/>: a success moves on
    /// to the next children; the sequence's own outcome then goes to its parent.
    /// </summary>
    public override Status ProcessChildResult(Status status)
    {
        if (status == Status.Success)
        {
            Index++;
            status = Process();
        }

        // Decided on the sequence's own outcome, not on the parent chain's answer (see Selector).
        if (status != Status.Running)
        {
            Index = 0;
        }

        return Parent != null ? Parent.ProcessChildResult(status) : status;
    }

    /// <summary>Returns to the first child and resets every child.</summary>
    public override void Reset()
    {
        Index = 0;
        base.Reset();
    }
}
