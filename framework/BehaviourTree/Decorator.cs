namespace Vestra.BehaviourTree;

/// <summary>A branch with one child, whose result it changes.</summary>
public abstract class Decorator : Branch
{
    /// <summary>The decorated node; null until one is added.</summary>
    public Node? Child { get; private set; }

    /// <summary>
    /// Chains decorators: calls <see cref="Add"/> of <paramref name="left"/> with
    /// <paramref name="right"/> and returns the outermost decorator, so <c>a + b + leaf</c> builds
    /// a chain with the leaf at its foot.
    /// </summary>
    public static Decorator? operator +(Decorator? left, Node right)
    {
        ArgumentNullException.ThrowIfNull(left);
        return left.Add(right) as Decorator;
    }

    /// <summary>
    /// Follows <see cref="Child"/> down the chain of decorators from this one and makes
    /// <paramref name="node"/> the child of the last; a child that is no decorator is replaced.
    /// Returns this (the outermost) decorator.
    /// </summary>
    public override Node Add(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var last = this;
        while (last.Child is Decorator inner)
        {
            last = inner;
        }

        last.Child = node;
        AssignParent(node, last);
        return this;
    }

    /// <summary>Clears <see cref="Child"/> and the parent of <paramref name="node"/>, whichever node is given.</summary>
    public override void Remove(Node node)
    {
        Child = null;
        AssignParent(node, null);
    }

    /// <summary>Resets the child.</summary>
    public override void Reset() => Child?.Reset();

    /// <summary>One element, <see cref="Child"/>, also when it is null.</summary>
    public override IEnumerator<Node?> GetEnumerator()
    {
        yield return Child;
    }

    /// <summary>The child, or a clear error when the tree was ticked before the decorator got one.</summary>
    protected Node RequireChild() => Child ?? throw new InvalidOperationException(
        $"The {GetType().Name} has no child; add one before ticking the tree.");

    /// <summary>Hands <paramref name="status"/> to the parent's <see cref="Branch.ProcessChildResult"/>, or returns it at the root.</summary>
    protected Status HandUp(Status status) => Parent != null ? Parent.ProcessChildResult(status) : status;
}
