namespace Vestra.Utils;

/// <summary>Runs a bounded number of work items each frame, in rotation.</summary>
public interface ILoadBalancer
{
    /// <summary>Sets how many items run per frame; 0 or less stops all work.</summary>
    void SetLimit(int count);

    /// <summary>Adds <paramref name="item"/> at the end of the rotation and returns its handle.</summary>
    LinkedListNode<ILoadBalanced> Add(ILoadBalanced item);

    /// <summary>Takes the item of <paramref name="node"/> out of the rotation; a foreign or removed node is an <see cref="InvalidOperationException"/>.</summary>
    void Remove(LinkedListNode<ILoadBalanced> node);
}
