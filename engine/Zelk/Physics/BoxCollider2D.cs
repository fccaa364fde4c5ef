using System.Numerics;

namespace Zelk.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on <see cref="Collider2D.Offset"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size = Vector2.One;

    internal override void UpdateWorldShape()
    {
        float hx = Size.X * 0.5f, hy = Size.Y * 0.5f;
        Span<Vector2> corners = [new(-hx, -hy), new(hx, -hy), new(hx, hy), new(-hx, hy)];
        PlacePolygon(corners);
    }
}
