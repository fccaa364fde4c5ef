namespace Vestra.BehaviourTree;

/// <summary>Ticks its children in order until one succeeds; fails when all fail.</summary>
public class Selector : Composite
{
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
    public int Index { get; private set; }

    /// <summary>
    /// Ticks the children from <see cref="Index"/> on: the first success gives success, a running
    /// child gives running (and is where the next pass starts), and failure of all gives failure.
    /// </summary>
    public override Status Process()
    {
        while (Index < Children.Count)
        {
            var result = Children[Index].Process();
            if (result == Status.Success)
            {
                Index = 0;
                return Status.Success;
            }

            if (result == Status.Running)
            {
                return Status.Running;
            }

            Index++;
        }

        Index = 0;
        return Status.Failure;
    }

    /// <summary>
    /// Continues after the running child finished with <paramref name="status"/>: a failure moves on
    /// to the next children; the selector's own outcome then goes to its parent.
    /// </summary>
    public override Status ProcessChildResult(Status status)
    {
        if (status == Status.Failure)
        {
            Index++;
            status = Process();
        }

        // Decided on the selector's own outcome, not on the parent chain's answer: a loop above
        // may answer Running for a selector that has finished, and the next pass must then start
        // at the first child again.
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
