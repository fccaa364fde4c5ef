namespace Zelk.Benchmarks;

/// <summary>A component whose every-frame call does nothing: the cost measured is the engine's own.</summary>
internal sealed class IdleComponent : Component
{
    protected internal override void OnUpdate()
    {
    }
}
