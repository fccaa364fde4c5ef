using System.Numerics;

namespace Zelk.Physics;

/// <summary>A circle of <see cref="Radius"/> around <see cref="Collider2D.Offset"/>; the object's larger x or y scale scales it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in the object's local units.</summary>
    public float Radius = 0.5f;

    internal override void UpdateWorldShape()
    {
        var t = Transform;
        var centre = t.TransformPoint(new Vector3(Offset, 0f));
        var scale = t.LossyScale;
        float r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        PointCount = 0;
        WorldCentre = new Vector2(centre.X, centre.Y);
        WorldRadius = r;
        (MinX, MinY, MaxX, MaxY) = (centre.X - r, centre.Y - r, centre.X + r, centre.Y + r);
    }
}
