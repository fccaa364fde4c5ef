namespace Vestra.BehaviourTree;

/// <summary>
/// Remembers the node a running tree resumes at. Shared by the continuable nodes of one tree and
/// the caller that ticks it; overwritten by each node that records itself, never cleared.
/// </summary>
public class Pointer
{
    /// <summary>The node to resume at; null until a node records itself.</summary>
    public virtual Node? Node { get; set; }

    /// <summary>Records <paramref name="node"/> in <paramref name="pointer"/>, or fails clearly when the tree got no pointer.</summary>
    internal static void Record(Pointer? pointer, Node node)
    {
        if (pointer == null)
        {
            throw new InvalidOperationException(
                $"The {node.GetType().Name} reported Running but has no pointer; call Behave.InjectPointer on the tree first.");
        }

        pointer.Node = node;
    }
}
