namespace Submarine;

/// <summary>A torpedo warning that bobs between its spawn height and one <see cref="distance"/> above it, on engine time.</summary>
public class TorpedoIndicator : Bobber
{
    /// <summary>Bobbing speed (scene).</summary>
    public float speed = 5f;

    /// <summary>Bobbing height (scene).</summary>
    public float distance = 1f;

    /// <inheritdoc />
    protected override float Speed => speed;

    /// <inheritdoc />
    protected override float Height => distance;
}
