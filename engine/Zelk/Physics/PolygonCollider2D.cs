using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// A convex outline through <see cref="Points"/> (local x-y, either winding), placed by its object.
/// Points inside are found exactly for any outline; touching other shapes is exact for convex ones.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>The outline's corners in the object's local units; at least three.</summary>
    public Vector2[] Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];

    internal override void UpdateWorldShape() => PlacePolygon(Points);
}
