using System.Numerics;

namespace Wisp;

/// <summary>
/// Makes its object a tap target: a box in the object's space, <see cref="Size"/> around
/// <see cref="Center"/>; with no size set (x or y zero) the widget on the same object gives the
/// rectangle. A tap reaches only the topmost hit area under it, in drawing order (the panel's
/// depth, then the depth of the object's widget, or of the highest widget beneath it), and is
/// taken by it even when nothing listens, so a full-screen area blocks what lies below. While it
/// is enabled on an active object the toolkit keeps it in its hit test, which looks at these
/// areas alone.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>Centre of the box in the object's space.</summary>
    public Vector3 Center;

    /// <summary>Size of the box; z is ignored. Zero x or y: use the widget's rectangle.</summary>
    public Vector3 Size;

    // Where the toolkit's hit test keeps this area while it is enabled on an active object; -1 otherwise.
    internal int RegistryIndex = -1;

    /// <summary>The box in the object's space.</summary>
    public Bounds2D LocalBounds
    {
        get
        {
            if ((Size.X == 0f || Size.Y == 0f) && SceneObject.GetComponent<Widget>() is { } widget)
            {
                return widget.LocalRect;
            }

            return Bounds2D.FromCenter(new Vector2(Center.X, Center.Y), new Vector2(Size.X, Size.Y));
        }
    }

    /// <summary>The centre of the box in world space.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            var c = LocalBounds.Center;
            return Transform.TransformPoint(new Vector3(c.X, c.Y, 0f));
        }
    }

    /// <summary>
    /// True when the world point <paramref name="world"/> falls inside the box as it lies on the
    /// screen (x and y; a box scaled to nothing takes no taps).
    /// </summary>
    public bool Contains(Vector3 world)
    {
        var b = LocalBounds;
        var m = Transform.LocalToWorld;
        var p0 = Vector3.Transform(new Vector3(b.XMin, b.YMin, 0f), m);
        var p1 = Vector3.Transform(new Vector3(b.XMax, b.YMin, 0f), m);
        var p2 = Vector3.Transform(new Vector3(b.XMax, b.YMax, 0f), m);
        var p3 = Vector3.Transform(new Vector3(b.XMin, b.YMax, 0f), m);
        var p = new Vector2(world.X, world.Y);
        float c0 = Cross(p0, p1, p), c1 = Cross(p1, p2, p), c2 = Cross(p2, p3, p), c3 = Cross(p3, p0, p);
        float area = Cross(p0, p1, new Vector2(p2.X, p2.Y));
        if (MathF.Abs(area) < 1e-6f)
        {
            return false;
        }

        return (c0 >= 0f && c1 >= 0f && c2 >= 0f && c3 >= 0f) || (c0 <= 0f && c1 <= 0f && c2 <= 0f && c3 <= 0f);
    }

    /// <inheritdoc />
    protected override void OnEnable() => WispContext.Current.HitTest.Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => WispContext.Current.HitTest.Remove(this);

    private static float Cross(Vector3 a, Vector3 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
