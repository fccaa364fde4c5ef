namespace Vestra.BehaviourTree;

/// <summary>Gives the inverse of its child's result: success for failure and failure for success.</summary>
public class Invertor : Decorator
{
    /// <summary>Ticks the child and returns its result inverted; running stays running.</summary>
    public override Status Process() => InvertStatus(RequireChild().Process());

    /// <summary>Inverts the finished child's <paramref name="status"/> and hands it to the parent.</summary>
    public override Status ProcessChildResult(Status status) => HandUp(InvertStatus(status));

    private static Status InvertStatus(Status status) => status switch
    {
        Status.Success => Status.Failure,
        Status.Failure => Status.Success,
        Status.Running => Status.Running,
        _ => throw new ArgumentOutOfRangeException("Miss Result case"),
    };
}
