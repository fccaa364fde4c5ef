namespace Vestra.BehaviourTree;

/// <summary>Wraps a behaviour tree in loggers so that each pass is reported to a log.</summary>
public static class Debugger
{
    /// <summary>
    /// Wraps every node of the tree at <paramref name="root"/> in a <see cref="Logger"/> reporting to
    /// <paramref name="log"/>, and replaces <paramref name="root"/> with the root's logger and
    /// <paramref name="pointer"/> with a <see cref="LoggerPointer"/>. Call it once per tree, on a
    /// complete tree; a node the old pointer held carries over as its logger.
    /// </summary>
    public static void AddLogging(ref Node root, ref Pointer pointer, ILog log)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(pointer);
        ArgumentNullException.ThrowIfNull(log);
        var remembered = pointer.Node;
        var loggerPointer = new LoggerPointer(log);
        Behave.InjectPointer(root, loggerPointer);
        var rootLogger = AttachLog(root, log);
        loggerPointer.RootLogger = rootLogger;

        // Handed over once the tree is wrapped, so that the running node resolves to its logger. A
        // node from another tree cannot resolve; the pointer then stays empty rather than leaving
        // the tree wrapped but the caller's references unreplaced.
        try
        {
            loggerPointer.Node = remembered;
        }
        catch (InvalidOperationException)
        {
            loggerPointer.Node = null;
        }
        pointer = loggerPointer;
        root = rootLogger;
    }

    private static Logger AttachLog(Node node, ILog log)
    {
        var logger = new Logger(log, node);
        if (node is not Branch branch)
        {
            return logger;
        }

        var children = new List<Node>();
        foreach (var child in branch)
        {
            if (child != null)
            {
                children.Add(child);
            }
        }

        foreach (var child in children)
        {
            branch.Remove(child);
        }

        foreach (var child in children)
        {
            branch.Add(AttachLog(child, log));
            Logger.AssignParent(child, logger);
        }

        return logger;
    }
}
