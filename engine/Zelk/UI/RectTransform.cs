using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The layout rectangle of an engine-UI object, relative to its parent's rectangle: anchors
/// (fractions of the parent's rectangle, <see cref="AnchorMin"/> to <see cref="AnchorMax"/>), a
/// pivot (a fraction of its own rectangle), the pivot's offset from the anchors
/// (<see cref="AnchoredPosition"/>) and the size beyond the anchors' span (<see cref="SizeDelta"/>).
/// Under a canvas it places the object's transform as soon as any of these is set and again when
/// the object is enabled, hidden objects included, so code can measure an object before showing it;
/// the canvas lays it out again before drawing and before taps. A transform moved by code (a tween)
/// moves the anchored position with it.
/// </summary>
public sealed class RectTransform : Component
{
    [SceneField]
    private Vector2 anchorMin = new(0.5f, 0.5f);

    [SceneField]
    private Vector2 anchorMax = new(0.5f, 0.5f);

    [SceneField]
    private Vector2 pivot = new(0.5f, 0.5f);

    [SceneField]
    private Vector2 anchoredPosition;

    [SceneField]
    private Vector2 sizeDelta = new(100f, 100f);

    // Where the last placement put the transform; a difference is a move by code.
    [SceneField]
    private Vector3? placed;

    [SceneField]
    private LayoutRect rect = new(-50f, -50f, 100f, 100f);

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle; setting it places the object at once.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            PlaceNow();
        }
    }

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle; setting it places the object at once.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            PlaceNow();
        }
    }

    /// <summary>The point of the rectangle that sits at the anchored position, as a fraction of its size; setting it places the object at once.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            PlaceNow();
        }
    }

    /// <summary>
    /// Offset of the pivot from the anchor point (or the anchors' span, by the pivot), moves of the
    /// transform by code included; setting it places the object there at once, replacing those moves.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AbsorbMove();
            return anchoredPosition;
        }

        set
        {
            AbsorbMove();
            anchoredPosition = value;
            PlaceNow();
        }
    }

    /// <summary>The size added to the anchors' span (with both anchors together it is the size); setting it places the object at once.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            PlaceNow();
        }
    }

    /// <summary>The rectangle in the object's own space (pivot at the origin), as of the last placement.</summary>
    public LayoutRect Rect => rect;

    /// <summary>The size of the rectangle as of the last placement.</summary>
    public Vector2 Size => new(rect.Width, rect.Height);

    /// <summary>Sets the anchors together at <paramref name="anchor"/> with the pivot there too, the position and the size, and places the object.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AbsorbMove();
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
        PlaceNow();
    }

    /// <summary>Stretches over the whole parent (anchors 0 and 1, no offsets) and places the object.</summary>
    public void Stretch()
    {
        AbsorbMove();
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
        PlaceNow();
    }

    /// <summary>The four corners in world space (window pixels under a canvas): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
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

    /// <inheritdoc />
    protected internal override void OnEnable() => PlaceNow();

    /// <summary>Lays this rectangle out inside <paramref name="parent"/> (a rectangle in the parent's space).</summary>
    internal void Layout(LayoutRect parent)
    {
        AbsorbMove();
        var t = Transform;
        var min = new Vector2(parent.X + (parent.Width * anchorMin.X), parent.Y + (parent.Height * anchorMin.Y));
        var max = new Vector2(parent.X + (parent.Width * anchorMax.X), parent.Y + (parent.Height * anchorMax.Y));
        var size = (max - min) + sizeDelta;
        size = new Vector2(MathF.Max(0f, size.X), MathF.Max(0f, size.Y));
        var pivotAt = Vector2.Lerp(min, max, pivot) + anchoredPosition;
        rect = new LayoutRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var position = new Vector3(pivotAt.X, pivotAt.Y, t.LocalPosition.Z);
        if (t.LocalPosition != position)
        {
            t.LocalPosition = position;
        }

        placed = position;
    }

    /// <summary>Lets a layout group place this rectangle in a cell: no placement now, and a move of the transform is not folded into the anchored position.</summary>
    internal void SetCell(Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = Vector2.Zero;
        sizeDelta = size;
        anchoredPosition = position;
        placed = null;
    }

    /// <summary>Takes the canvas's own placement as given (the canvas fits itself to the window): centred, <paramref name="size"/> units.</summary>
    internal void FitCanvas(Vector2 size)
    {
        anchorMin = anchorMax = Vector2.Zero;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = size;
        placed = null;
        rect = new LayoutRect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Places the object in its parent's rectangle now, when it is under a canvas (and not a canvas itself).</summary>
    private void PlaceNow()
    {
        if (IsDestroyed || SceneObject.GetComponent<Canvas>() != null)
        {
            return;
        }

        if (ParentRect() is { } parent)
        {
            Layout(parent);
        }
    }

    /// <summary>The rectangle the canvas lays this one out in: the nearest rect transform above it, up to its canvas; null when no canvas is above.</summary>
    private LayoutRect? ParentRect()
    {
        RectTransform? nearest = null;
        for (var t = Transform.Parent; t != null; t = t.Parent)
        {
            var obj = t.SceneObject;
            if (obj.GetComponent<Canvas>() is { } canvas)
            {
                return nearest?.rect ?? canvas.WindowRect;
            }

            nearest ??= obj.GetComponent<RectTransform>();
        }

        return null;
    }

    /// <summary>Folds a move of the transform by code since the last placement into the anchored position.</summary>
    private void AbsorbMove()
    {
        if (placed is not { } last || IsDestroyed)
        {
            return;
        }

        var now = Transform.LocalPosition;
        if (now != last)
        {
            anchoredPosition += new Vector2(now.X - last.X, now.Y - last.Y);
            placed = now;
        }
    }

    private static float Cross(Vector3 a, Vector3 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
