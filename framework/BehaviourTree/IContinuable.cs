namespace Vestra.BehaviourTree;

/// <summary>A node that records itself in the tree's pointer when the tree must resume at it.</summary>
public interface IContinuable
{
    /// <summary>Keeps <paramref name="pointer"/> as the node's resume pointer; called by <see cref="Behave.InjectPointer"/>.</summary>
    void SetPointer(Pointer pointer);
}
