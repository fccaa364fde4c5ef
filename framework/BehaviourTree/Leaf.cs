namespace Vestra.BehaviourTree;

/// <summary>A node without children; it has no state to reset.</summary>
public abstract class Leaf : Node
{
    /// <summary>Does nothing: a leaf keeps no state between ticks.</summary>
    public override void Reset()
    {
    }
}
