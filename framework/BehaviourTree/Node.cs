namespace Vestra.BehaviourTree;

/// <summary>
/// A node of a behaviour tree. Ticked with <see cref="Process"/>; <see cref="Parent"/> names the
/// branch that holds it and is set only by the tree-building operations.
/// </summary>
public abstract class Node
{
    /// <summary>The branch that holds this node; null for a root.</summary>
    public Branch? Parent { get; private set; }

    /// <summary>Ticks the node once and returns its result.</summary>
    public abstract Status Process();

    /// <summary>Returns the node and its subtree to their initial state.</summary>
    public abstract void Reset();

    /// <summary>Sets the <see cref="Parent"/> of <paramref name="node"/>; for the tree-building operations of subclasses.</summary>
    protected static void AssignParent(Node node, Branch? parent)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.Parent = parent;
    }
}
