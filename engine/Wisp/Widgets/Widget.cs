using System.Numerics;
using Zelk.Tweening;

namespace Wisp;

/// <summary>
/// A rectangle of the layout: a whole-unit width and height around a pivot at its transform's
/// position, a depth (higher draws above within its panel), a colour and an alpha. A plain widget
/// draws nothing; it gives a screen or a group its size (and hit areas their default rectangle).
/// Its alpha multiplies into everything under it.
/// </summary>
public class Widget : UIRect, IColorTarget
{
    [SceneField]
    private int width = 100;

    [SceneField]
    private int height = 100;

    [SceneField]
    private Pivot pivot = Pivot.Center;

    [SceneField]
    private int depth;

    [SceneField]
    private Color color = Color.White;

    /// <summary>Raised after the width or height changed.</summary>
    public event Action? DimensionsChanged;

    /// <summary>Width in layout units, never negative.</summary>
    public int Width
    {
        get => width;
        set => SetDimensions(value, height);
    }

    /// <summary>Height in layout units, never negative.</summary>
    public int Height
    {
        get => height;
        set => SetDimensions(width, value);
    }

    /// <summary>The size as a vector.</summary>
    public Vector2 Size => new(width, height);

    /// <summary>Which point of the rectangle sits at the transform's position.</summary>
    public Pivot Pivot
    {
        get => pivot;
        set => pivot = value;
    }

    /// <summary>The pivot as a fraction of the size (x 0 left to 1 right, y 0 bottom to 1 top).</summary>
    public Vector2 PivotOffset => pivot.Offset();

    /// <summary>Drawing order within the panel: higher depths draw above (and take taps first).</summary>
    public int Depth
    {
        get => depth;
        set => depth = value;
    }

    /// <summary>The tint, alpha included.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The opacity: the colour's alpha.</summary>
    public override float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    /// <summary>The rectangle in the widget's own space (pivot at the origin).</summary>
    public Bounds2D LocalRect
    {
        get
        {
            var p = PivotOffset;
            float x = -p.X * width, y = -p.Y * height;
            return new Bounds2D(x, y, x + width, y + height);
        }
    }

    /// <summary>The nearest panel on this object or an ancestor, or null.</summary>
    public Panel? Panel => Panel.Find(Transform);

    /// <summary>True when the widget puts something on the screen (a plain widget does not).</summary>
    public virtual bool DrawsContent => false;

    /// <summary>Sets both sizes at once, raising <see cref="DimensionsChanged"/> once when either changed.</summary>
    public void SetDimensions(int newWidth, int newHeight)
    {
        newWidth = Math.Max(0, newWidth);
        newHeight = Math.Max(0, newHeight);
        if (newWidth == width && newHeight == height)
        {
            return;
        }

        width = newWidth;
        height = newHeight;
        OnDimensionsChanged();
        DimensionsChanged?.Invoke();
    }

    /// <summary>Adds the widget's draw commands for this frame; the toolkit calls it in the draw stage, in drawing order. A plain widget draws nothing.</summary>
    public virtual void Paint(WidgetPaint paint)
    {
    }

    /// <summary>Sizes the widget to its content's natural size (a sprite: its picture's pixels); a plain widget keeps its size.</summary>
    public virtual void MakePixelPerfect()
    {
    }

    /// <inheritdoc />
    public override void GetWorldCorners(Span<Vector3> corners)
    {
        var r = LocalRect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
    }

    /// <summary>The rectangle in world space (the box around the corners).</summary>
    public Bounds2D WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return BoundsOf(c);
        }
    }

    /// <summary>Work of the subclass after the size changed, before the event.</summary>
    protected virtual void OnDimensionsChanged()
    {
    }

    /// <inheritdoc />
    protected override Bounds2D CurrentSidesInParent()
    {
        var r = LocalRect;
        var pos = Transform.LocalPosition;
        var s = Transform.LocalScale;
        return new Bounds2D(pos.X + (r.XMin * s.X), pos.Y + (r.YMin * s.Y), pos.X + (r.XMax * s.X), pos.Y + (r.YMax * s.Y));
    }

    /// <inheritdoc />
    protected override void ApplyAnchoredSides(in AnchoredSides sides)
    {
        var s = Transform.LocalScale;
        float sx = s.X == 0f ? 1f : s.X, sy = s.Y == 0f ? 1f : s.Y;
        var p = PivotOffset;
        var pos = Transform.LocalPosition;
        var target = new Vector3(sides.Left + ((sides.Right - sides.Left) * p.X), sides.Bottom + ((sides.Top - sides.Bottom) * p.Y), pos.Z);
        if (target != pos)
        {
            Transform.LocalPosition = target;
        }

        SetDimensions((int)MathF.Floor(((sides.Right - sides.Left) / sx) + 0.5f), (int)MathF.Floor(((sides.Top - sides.Bottom) / sy) + 0.5f));
    }

    internal static Bounds2D BoundsOf(ReadOnlySpan<Vector3> c)
    {
        float xMin = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float xMax = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float yMin = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float yMax = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new Bounds2D(xMin, yMin, xMax, yMax);
    }
}
