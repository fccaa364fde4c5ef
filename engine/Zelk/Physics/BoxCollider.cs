using System.Numerics;

namespace Zelk.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> in the object's local space, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The box's centre in the object's local units.</summary>
    public Vector3 Center;

    /// <summary>The box's size in the object's local units.</summary>
    public Vector3 Size = Vector3.One;

    internal override void UpdateWorldShape()
    {
        var m = Transform.LocalToWorld;
        WorldCentre = Vector3.Transform(Center, m);

        // The columns of the placement give the box's axes with the object's scale in their lengths.
        var x = Vector3.TransformNormal(new Vector3(Size.X * 0.5f, 0f, 0f), m);
        var y = Vector3.TransformNormal(new Vector3(0f, Size.Y * 0.5f, 0f), m);
        var z = Vector3.TransformNormal(new Vector3(0f, 0f, Size.Z * 0.5f), m);
        HalfExtents = new Vector3(x.Length(), y.Length(), z.Length());
        AxisX = HalfExtents.X > 0f ? x / HalfExtents.X : Vector3.UnitX;
        AxisY = HalfExtents.Y > 0f ? y / HalfExtents.Y : Vector3.UnitY;
        AxisZ = HalfExtents.Z > 0f ? z / HalfExtents.Z : Vector3.UnitZ;
        var reach = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        Min = WorldCentre - reach;
        Max = WorldCentre + reach;
    }
}
