using Zelk;

namespace Submarine;

/// <summary>Puts its own object at <see cref="target"/>'s world position every frame.</summary>
public class Follow : Component
{
    /// <summary>The transform followed (scene).</summary>
    public Transform? target;

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (target != null)
        {
            Transform.Position = target.Position;
        }
    }
}
