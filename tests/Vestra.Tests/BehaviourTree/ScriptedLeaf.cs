using Vestra.BehaviourTree;

namespace Vestra.Tests.BehaviourTree;

/// <summary>A leaf that gives the scripted results in turn (the last one repeats) and counts its ticks and resets.</summary>
internal sealed class ScriptedLeaf : Leaf, IContinuable
{
    private readonly Status[] script;

    public ScriptedLeaf(params Status[] script)
    {
        this.script = script;
    }

    public int Ticks { get; private set; }

    public int Resets { get; private set; }

    public Pointer? Pointer { get; private set; }

    public override Status Process()
    {
        var result = script[Math.Min(Ticks, script.Length - 1)];
        Ticks++;
        if (result == Status.Running && Pointer != null)
        {
            Pointer.Node = this;
        }

        return result;
    }

    public override void Reset() => Resets++;

    public void SetPointer(Pointer pointer) => Pointer = pointer;
}
