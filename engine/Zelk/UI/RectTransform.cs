using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The layout rectangle of an engine-UI object, relative to its parent's rectangle: anchors
/// (fractions of the parent's rectangle, <see cref="AnchorMin"/> to <see cref="AnchorMax"/>), a
/// pivot (a fraction of its own rectangle), the pivot's offset from the anchors
/// (<see cref="AnchoredPosition"/>) and the size beyond the anchors' span (<see cref="SizeDelta"/>).
/// The canvas lays it out before drawing and before taps, placing the object's transform; a
/// transform moved by code (a tween) moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax = new(0.5f, 0.5f);

    /// <summary>The point of the rectangle that sits at the anchored position, as a fraction of its size.</summary>
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor point (or the anchors' span, by the pivot).</summary>
    public Vector2 AnchoredPosition;

    /// <summary>The size added to the anchors' span; with both anchors together it is the size.</summary>
    public Vector2 SizeDelta = new(100f, 100f);

    private Vector3? placed;

    /// <summary>The rectangle in the object's own space (pivot at the origin), as of the last layout.</summary>
    public LayoutRect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>The size of the rectangle as of the last layout.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>Sets the anchors together at <paramref name="anchor"/> with the pivot there too, the position and the size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Stretches over the whole parent (anchors 0 and 1, no offsets).</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>The four corners in world space (window pixels under a canvas): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    /// <summary>True when the world point <paramref name="world"/> lies in the rectangle as it lies on the screen (a rectangle scaled to nothing holds no point).</summary>
    public bool Contains(Vector3 world)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        var p = new Vector2(world.X, world.Y);
        float area = Cross(c[0], c[1], new Vector2(c[2].X, c[2].Y));
        if (MathF.Abs(area) < 1e-6f)
        {
            return false;
        }

        float a = Cross(c[0], c[1], p), b = Cross(c[1], c[2], p), d = Cross(c[2], c[3], p), e = Cross(c[3], c[0], p);
        return (a >= 0f && b >= 0f && d >= 0f && e >= 0f) || (a <= 0f && b <= 0f && d <= 0f && e <= 0f);
    }

    /// <summary>Lays this rectangle out inside <paramref name="parent"/> (a rectangle in the parent's space).</summary>
    internal void Layout(LayoutRect parent)
    {
        var t = Transform;
        if (placed is { } last && t.LocalPosition != last)
        {
            var moved = t.LocalPosition - last;
            AnchoredPosition += new Vector2(moved.X, moved.Y);
        }

        var min = new Vector2(parent.X + (parent.Width * AnchorMin.X), parent.Y + (parent.Height * AnchorMin.Y));
        var max = new Vector2(parent.X + (parent.Width * AnchorMax.X), parent.Y + (parent.Height * AnchorMax.Y));
        var size = (max - min) + SizeDelta;
        size = new Vector2(MathF.Max(0f, size.X), MathF.Max(0f, size.Y));
        var pivotAt = Vector2.Lerp(min, max, Pivot) + AnchoredPosition;
        Rect = new LayoutRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var position = new Vector3(pivotAt.X, pivotAt.Y, t.LocalPosition.Z);
        if (t.LocalPosition != position)
        {
            t.LocalPosition = position;
        }

        placed = position;
    }

    /// <summary>Lets a layout group place this rectangle: a move of the transform is not folded into the anchored position.</summary>
    internal void ForgetMove() => placed = null;

    /// <summary>Takes the canvas's own placement as given (the canvas fits itself to the window).</summary>
    internal void ForgetPlacement()
    {
        placed = null;
        var size = SizeDelta;
        Rect = new LayoutRect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    private static float Cross(Vector3 a, Vector3 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
