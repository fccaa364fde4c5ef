namespace Vestra.BehaviourTree;

/// <summary>
/// Wraps a node of a tree and reports its result to a log each time it finishes. A logger entered
/// while the log has no root caller opens a pass, which ends when that logger finishes.
/// </summary>
public class Logger : Branch
{
    /// <summary>Makes a logger of <paramref name="node"/> reporting to <paramref name="log"/>.</summary>
    public Logger(ILog log, Node node)
    {
        Log = log ?? throw new ArgumentNullException(nameof(log));
        Node = node ?? throw new ArgumentNullException(nameof(node));
    }

    /// <summary>The wrapped node.</summary>
    public Node Node { get; }

    /// <summary>The log this logger reports to.</summary>
    public ILog Log { get; }

    /// <summary>Ticks the wrapped node and reports its result.</summary>
    public override Status Process() => Report(continuing: false, Status.Success);

    /// <summary>Continues the wrapped branch with the finished child's <paramref name="status"/> and reports the outcome.</summary>
    public override Status ProcessChildResult(Status status) => Report(continuing: true, status);

    /// <summary>Resets the wrapped node.</summary>
    public override void Reset() => Node.Reset();

    /// <summary>Not available: a logger's own children cannot be listed, so a wrapped tree cannot be walked again.</summary>
    public override IEnumerator<Node?> GetEnumerator() => throw new NotImplementedException();

    /// <summary>Sets the parent of <paramref name="node"/>; used while a tree is being wrapped.</summary>
    internal static new void AssignParent(Node node, Branch? parent) => Node.AssignParent(node, parent);

    private Status Report(bool continuing, Status status)
    {
        if (Log.RootCaller == null)
        {
            Log.RootCaller = this;
        }

        Status result;
        try
        {
            result = continuing ? WrappedBranch().ProcessChildResult(status) : Node.Process();
        }
        catch
        {
            // An aborted pass prints nothing, but the next pass must still be able to open.
            if (Log.RootCaller == this)
            {
                Log.RootCaller = null;
            }

            throw;
        }

        Log.Add(this, result);
        if (Log.RootCaller == this)
        {
            Log.RootCaller = null;
            Log.OnRootExit(this);
        }

        return result;
    }

    private Branch WrappedBranch() => Node as Branch ?? throw new InvalidOperationException(
        $"The logger of a {Node.GetType().Name} was asked to continue a child, but the node is no branch.");
}
