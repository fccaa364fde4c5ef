namespace Zelk.Physics;

/// <summary>Base of the 3D colliders; trigger contacts between them reach the components of both objects.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts and blocks nothing.</summary>
    public bool IsTrigger;
}
