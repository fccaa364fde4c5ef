namespace Zelk.Physics;

/// <summary>Base of the 2D colliders; trigger contacts between them reach the components of both objects.</summary>
public abstract class Collider2D : Component
{
    /// <summary>A trigger reports contacts and blocks nothing.</summary>
    public bool IsTrigger;
}
