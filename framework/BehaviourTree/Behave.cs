namespace Vestra.BehaviourTree;

/// <summary>Drives behaviour trees: hands out the resume pointer and ticks a tree one step.</summary>
public static class Behave
{
    /// <summary>
    /// Gives <paramref name="pointer"/> to every continuable node below <paramref name="node"/>;
    /// call it once the tree is complete, and again whenever it gets another pointer.
    /// </summary>
    public static void InjectPointer(Node node, Pointer pointer)
    {
        ArgumentNullException.ThrowIfNull(node);
        ArgumentNullException.ThrowIfNull(pointer);
        if (node is IContinuable continuable)
        {
            continuable.SetPointer(pointer);
        }

        if (node is Branch branch)
        {
            foreach (var child in branch)
            {
                if (child != null)
                {
                    InjectPointer(child, pointer);
                }
            }
        }
    }

    /// <summary>
    /// Ticks the tree once. When <paramref name="last"/> (the previous tick's result) is not running,
    /// this is a fresh pass from <paramref name="root"/>; otherwise the node recorded in
    /// <paramref name="pointer"/> is ticked and, once it finishes, its result climbs the tree through
    /// the parents' <see cref="Branch.ProcessChildResult"/>.
    /// </summary>
    public static Status Tick(Node root, Pointer pointer, Status last)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(pointer);
        if (last != Status.Running)
        {
            return root.Process();
        }

        var node = pointer.Node ?? throw new InvalidOperationException(
            "The last tick was running but the pointer holds no node to resume at.");
        var parent = node.Parent;
        var result = node.Process();
        if (result == Status.Running)
        {
            return Status.Running;
        }

        return parent == null ? result : parent.ProcessChildResult(result);
    }
}
