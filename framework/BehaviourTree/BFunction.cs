namespace Vestra.BehaviourTree;

/// <summary>A leaf whose result a function gives; while it runs, the leaf is where the tree resumes.</summary>
public class BFunction : Leaf, IContinuable
{
    /// <summary>Makes a leaf whose result <paramref name="process"/> gives.</summary>
    public BFunction(Func<Status> process)
    {
        Function = process ?? throw new ArgumentNullException(nameof(process));
    }

    /// <summary>The tree's resume pointer, given by <see cref="Behave.InjectPointer"/>.</summary>
    public Pointer? Pointer { get; private set; }

    /// <summary>The function called on every tick.</summary>
    public Func<Status> Function { get; }

    /// <summary>Calls <see cref="Function"/>; a running result records this leaf in the pointer.</summary>
    public override Status Process()
    {
        var result = Function();
        if (result == Status.Running)
        {
            Pointer.Record(Pointer, this);
        }

        return result;
    }

    /// <summary>Keeps <paramref name="pointer"/> as the node's resume pointer.</summary>
    public void SetPointer(Pointer pointer) => Pointer = pointer;
}
