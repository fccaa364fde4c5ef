namespace Vestra.BehaviourTree;

/// <summary>
/// The resume pointer of a wrapped tree: a node that records itself is stored as its logger, so a
/// resumed tick processes the logger and the result is reported.
/// </summary>
public class LoggerPointer : Pointer
{
    /// <summary>Makes an empty pointer; <paramref name="log"/> is not kept.</summary>
    public LoggerPointer(ILog log)
    {
        _ = log;
    }

    /// <summary>The logger of the recorded node; null until a node records itself.</summary>
    public Logger? FNode { get; private set; }

    /// <summary>The recorded node's logger; a node written here is stored as its logger.</summary>
    public override Node? Node
    {
        get => FNode;
        set => FNode = value as Logger ?? GetLoggerByNode(value);
    }

    /// <summary>The logger of the tree's former root, which has no parent to find it through.</summary>
    internal Logger? RootLogger { get; set; }

    private Logger? GetLoggerByNode(Node? node)
    {
        if (node == null)
        {
            return null;
        }

        if (node.Parent == null)
        {
            return RootLogger != null && ReferenceEquals(RootLogger.Node, node)
                ? RootLogger
                : throw new InvalidOperationException(
                    $"The {node.GetType().Name} recorded itself but is not part of the wrapped tree.");
        }

        if (node.Parent is not Logger parentLogger || parentLogger.Node is not Branch held)
        {
            throw new InvalidOperationException(
                $"The {node.GetType().Name} recorded itself but its parent is no logger; wrap the tree with Debugger.AddLogging first.");
        }

        Logger? found = null;
        foreach (var child in held)
        {
            if (child is Logger logger && ReferenceEquals(logger.Node, node))
            {
                if (found != null)
                {
                    throw new InvalidOperationException(
                        $"The {node.GetType().Name} is wrapped more than once under the same branch.");
                }

                found = logger;
            }
        }

        return found ?? throw new InvalidOperationException(
            $"The {node.GetType().Name} recorded itself but no logger of its branch wraps it.");
    }
}
