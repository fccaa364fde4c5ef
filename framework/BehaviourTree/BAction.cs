namespace Vestra.BehaviourTree;

/// <summary>A leaf that runs a procedure and always succeeds.</summary>
public class BAction : Leaf
{
    /// <summary>Makes a leaf that runs <paramref name="process"/>.</summary>
    public BAction(Action process)
    {
        Action = process ?? throw new ArgumentNullException(nameof(process));
    }

    /// <summary>The procedure run on every tick.</summary>
    public Action Action { get; }

    /// <summary>Runs <see cref="Action"/>; always success.</summary>
    public override Status Process()
    {
        Action();
        return Status.Success;
    }
}
