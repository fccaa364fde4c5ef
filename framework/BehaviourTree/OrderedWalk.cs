namespace Vestra.BehaviourTree;

/// <summary>
/// The walk that <see cref="Selector"/> and <see cref="Sequence"/> share, one the mirror of the
/// other: children are ticked in order from the composite's index until one gives the outcome that
/// stops the walk (success for a selector, failure for a sequence); the other finished outcome moves
/// on to the next child.
/// </summary>
internal static class OrderedWalk
{
    /// <summary>
    /// Ticks <paramref name="children"/> from <paramref name="index"/> on: a child's
    /// <paramref name="stop"/> sets the index to 0 and is given; a running child gives running with
    /// the index kept; <paramref name="moveOn"/> goes to the next child; no child left sets the index
    /// to 0 and gives <paramref name="moveOn"/>.
    /// </summary>
    public static Status Process(IReadOnlyList<Node> children, ref int index, Status stop, Status moveOn)
    {
        while (index < children.Count)
        {
            var result = children[index].Process();
            if (result == stop)
            {
                index = 0;
                return stop;
            }

            if (result == Status.Running)
            {
                return Status.Running;
            }

            index++;
        }

        index = 0;
        return moveOn;
    }

    /// <summary>
    /// Continues <paramref name="node"/> after its running child finished with
    /// <paramref name="status"/>: <paramref name="moveOn"/> goes on to the next children through the
    /// node's own <see cref="Node.Process"/>; the node's outcome then goes to its parent.
    /// <paramref name="index"/> is the node's own index field, which that process also moves.
    /// </summary>
    public static Status ProcessChildResult(Composite node, ref int index, Status status, Status moveOn)
    {
        if (status == moveOn)
        {
            index++;
            status = node.Process();
        }

        // Decided on the node's own outcome, not on the parent chain's answer: a loop above may
        // answer Running for a composite that has finished, and the next pass must then start at
        // the first child again.
        if (status != Status.Running)
        {
            index = 0;
        }

        return node.Parent != null ? node.Parent.ProcessChildResult(status) : status;
    }
}
