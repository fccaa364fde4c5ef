using System.Numerics;

namespace Wisp;

/// <summary>
/// Makes its object a tap target: a box in the object's space, <see cref="Size"/> around
/// <see cref="Center"/>; with no size set (x or y zero) the widget on the same object gives the
/// rectangle. A tap reaches only the topmost hit area under it, in drawing order (the panel's
/// depth, then the depth of the object's widget, or of the highest widget beneath it), and is
/// taken by it even when nothing listens, so a full-screen area blocks what lies below.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>Centre of the box in the object's space.</summary>
    public Vector3 Center;

    /// <summary>Size of the box; z is ignored. Zero x or y: use the widget's rectangle.</summary>
    public Vector3 Size;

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

    /// <summary>True when the world point <paramref name="world"/> falls inside the box.</summary>
    public bool Contains(Vector3 world)
    {
        var m = Transform.LocalToWorld;
        if (!Matrix4x4.Invert(m, out var inverse))
        {
            return false;
        }

        var local = Vector3.Transform(world, inverse);
        return LocalBounds.Contains(new Vector2(local.X, local.Y));
    }
}
