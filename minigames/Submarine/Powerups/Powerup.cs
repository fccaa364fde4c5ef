namespace Submarine;

/// <summary>A pickup's bob: between its spawn height and one <see cref="verticalDistance"/> above it, on engine time.</summary>
public class Powerup : Bobber
{
    /// <summary>Bobbing speed and height (scene).</summary>
    public float verticalSpeed = 3f, verticalDistance = 0.5f;

    /// <inheritdoc />
    protected override float Speed => verticalSpeed;

    /// <inheritdoc />
    protected override float Height => verticalDistance;
}
