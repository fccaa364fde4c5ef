using System.Collections;

namespace Vestra.BehaviourTree;

/// <summary>
/// A node that holds children. Enumerating it lists the children; <see cref="ProcessChildResult"/>
/// continues the branch when a child that was running finishes in a resumed tick.
/// </summary>
public abstract class Branch : Node, IEnumerable<Node?>
{
    /// <summary>
    /// Continues this branch after a running child finished with <paramref name="status"/> in a
    /// resumed tick, hands the branch's outcome on to its own parent, and returns the answer.
    /// </summary>
    public abstract Status ProcessChildResult(Status status);

    /// <summary>The children of this branch, in order.</summary>
    public abstract IEnumerator<Node?> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Makes this branch the parent of <paramref name="node"/> and returns the node.</summary>
    public virtual Node Add(Node node)
    {
        AssignParent(node, this);
        return node;
    }

    /// <summary>Clears the parent of <paramref name="node"/>.</summary>
    public virtual void Remove(Node node)
    {
        AssignParent(node, null);
    }
}
