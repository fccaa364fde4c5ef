namespace Vestra.BehaviourTree;

/// <summary>
/// Repeats its child while it succeeds: each success records the loop and gives running, so the
/// next resumed tick runs the child again; the child's failure ends the loop with success.
/// </summary>
public class While : Decorator, IContinuable
{
    /// <summary>The tree's resume pointer, given by <see cref="Behave.InjectPointer"/>.</summary>
    public Pointer? Pointer { get; private set; }

    /// <summary>Ticks the child once and turns its result into the loop's.</summary>
    public override Status Process() => Loop(RequireChild().Process());

    /// <summary>Turns the finished child's <paramref name="status"/> into the loop's and hands it to the parent.</summary>
    public override Status ProcessChildResult(Status status) => HandUp(Loop(status));

    /// <summary>Keeps <paramref name="pointer"/> as the node's resume pointer.</summary>
    public void SetPointer(Pointer pointer) => Pointer = pointer;

    private Status Loop(Status status)
    {
        if (status == Status.Failure)
        {
            return Status.Success;
        }

        if (status == Status.Success)
        {
            Pointer.Record(Pointer, this);
        }

        return Status.Running;
    }
}
