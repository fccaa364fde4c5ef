namespace Vestra.BehaviourTree;

/// <summary>A branch with an ordered list of children and an optional name.</summary>
public abstract class Composite : Branch
{
    private readonly List<Node> children = [];

    /// <summary>Makes a composite without a name and without children.</summary>
    protected Composite()
        : this(string.Empty)
    {
    }

    /// <summary>Makes a composite named <paramref name="name"/>, without children.</summary>
    protected Composite(string name)
    {
        Name = name ?? string.Empty;
    }

    /// <summary>The composite's name, shown in traces; may be empty.</summary>
    public string Name { get; set; }

    /// <summary>The children, in the order they are ticked.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>Appends <paramref name="node"/> to the children, makes this its parent and returns it.</summary>
    public override Node Add(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        children.Add(node);
        AssignParent(node, this);
        return node;
    }

    /// <summary>Removes the first occurrence of <paramref name="node"/> (if any) and clears its parent in either case.</summary>
    public override void Remove(Node node)
    {
        children.Remove(node);
        AssignParent(node, null);
    }

    /// <summary>Resets every child in order.</summary>
    public override void Reset()
    {
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Reset();
        }
    }

    /// <summary>The children, in order.</summary>
    public override IEnumerator<Node?> GetEnumerator() => children.GetEnumerator();
}
