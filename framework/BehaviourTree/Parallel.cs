namespace Vestra.BehaviourTree;

/// <summary>
/// Ticks all its children in every pass: succeeds (and resets) as soon as one succeeds, runs while
/// any runs, fails when all fail. While running it records itself, so a resumed tick ticks all its
/// children again.
/// </summary>
public class Parallel : Composite, IContinuable
{
    /// <summary>Makes a parallel without a name.</summary>
    public Parallel()
    {
    }

    /// <summary>Makes a parallel named <paramref name="name"/>.</summary>
    public Parallel(string name)
        : base(name)
    {
    }

    /// <summary>The tree's resume pointer, given by <see cref="Behave.InjectPointer"/>.</summary>
    public Pointer? Pointer { get; private set; }

    /// <summary>
    /// Ticks every child in order; the first success resets the parallel and gives success (later
    /// children are not ticked), otherwise any running child gives running, else failure.
    /// </summary>
    public override Status Process()
    {
        bool running = false;
        for (int i = 0; i < Children.Count; i++)
        {
            var result = Children[i].Process();
            if (result == Status.Success)
            {
                Reset();
                return Status.Success;
            }

            if (result == Status.Running)
            {
                running = true;
            }
        }

        if (!running)
        {
            return Status.Failure;
        }

        Pointer.Record(Pointer, this);
        return Status.Running;
    }

    /// <summary>Always fails: a parallel records itself, so a resumed tick never climbs into it from below.</summary>
    public override Status ProcessChildResult(Status status) =>
        throw new InvalidOperationException("Cannot process child from Parallel node.");

    /// <summary>Keeps <paramref name="pointer"/> as the node's resume pointer.</summary>
    public void SetPointer(Pointer pointer) => Pointer = pointer;
}
