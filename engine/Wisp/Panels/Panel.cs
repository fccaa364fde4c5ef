using System.Numerics;

namespace Wisp;

/// <summary>
/// A layer of widgets: the widgets under it (up to the next panel) draw together in their depth
/// order, and panels draw in their own depth order, so a panel of higher depth lies above. A panel
/// has an alpha and a tint that multiply into everything under it, and optionally clips: its clip
/// region (<see cref="BaseClipRegion"/> moved by <see cref="ClipOffset"/>, in the panel's own
/// space) is the window through which its content shows. Scrolling moves the panel's object and
/// the clip offset against each other, so the content moves and the window stays on the screen.
/// </summary>
public sealed class Panel : UIRect
{
    [SceneField]
    private float alpha = 1f;

    [SceneField]
    private int depth;

    [SceneField]
    private Clipping clipping;

    [SceneField]
    private Vector4 baseClipRegion = new(0f, 0f, 300f, 200f);

    [SceneField]
    private Vector2 clipOffset;

    [SceneField]
    private Color tint = Color.White;

    /// <inheritdoc />
    public override float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Drawing order among panels: higher depths draw above and take taps first.</summary>
    public int Depth
    {
        get => depth;
        set => depth = value;
    }

    /// <summary>A colour multiplied into everything under the panel.</summary>
    public Color Tint
    {
        get => tint;
        set => tint = value;
    }

    /// <summary>Whether the panel clips.</summary>
    public Clipping Clipping
    {
        get => clipping;
        set => clipping = value;
    }

    /// <summary>The clip region before scrolling, in the panel's space: centre x, centre y, width, height.</summary>
    public Vector4 BaseClipRegion
    {
        get => baseClipRegion;
        set => baseClipRegion = new Vector4(value.X, value.Y, MathF.Max(0f, value.Z), MathF.Max(0f, value.W));
    }

    /// <summary>How far the clip region has been moved by scrolling, in the panel's space.</summary>
    public Vector2 ClipOffset
    {
        get => clipOffset;
        set => clipOffset = value;
    }

    /// <summary>
    /// The region the panel shows, in its own space (centre x, centre y, width, height): the clip
    /// region moved by the clip offset, or the whole window when it does not clip.
    /// </summary>
    public Vector4 FinalClipRegion
    {
        get
        {
            if (clipping != Clipping.None)
            {
                return new Vector4(baseClipRegion.X + clipOffset.X, baseClipRegion.Y + clipOffset.Y, baseClipRegion.Z, baseClipRegion.W);
            }

            var screen = UIScreen.WorldBounds;
            var a = Transform.InverseTransformPoint(new Vector3(screen.XMin, screen.YMin, 0f));
            var b = Transform.InverseTransformPoint(new Vector3(screen.XMax, screen.YMax, 0f));
            return new Vector4((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f, MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        }
    }

    /// <summary>Width of the region the panel shows, in its own units.</summary>
    public float Width => FinalClipRegion.Z;

    /// <summary>Height of the region the panel shows, in its own units.</summary>
    public float Height => FinalClipRegion.W;

    /// <summary>The region the panel shows, as edges in its own space.</summary>
    public Bounds2D LocalClipRect
    {
        get
        {
            var r = FinalClipRegion;
            return Bounds2D.FromCenter(new Vector2(r.X, r.Y), new Vector2(r.Z, r.W));
        }
    }

    /// <summary>The region the panel shows, in world space; the whole plane when it does not clip.</summary>
    public Bounds2D WorldClipRect
    {
        get
        {
            if (clipping == Clipping.None)
            {
                return Bounds2D.Infinite;
            }

            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            return Widget.BoundsOf(c);
        }
    }

    /// <summary>The nearest panel on <paramref name="transform"/>'s object or an ancestor, or null.</summary>
    public static Panel? Find(Transform? transform) => transform?.SceneObject.GetComponentInParent<Panel>();

    /// <summary>
    /// Scrolls by <paramref name="delta"/> (in the parent's space): the panel's object moves and its
    /// clip offset moves back, so the content moves and the clip window stays where it is.
    /// </summary>
    public void MoveContent(Vector3 delta)
    {
        if (delta == Vector3.Zero)
        {
            return;
        }

        Transform.LocalPosition += delta;
        var s = Transform.LocalScale;
        clipOffset -= new Vector2(s.X == 0f ? 0f : delta.X / s.X, s.Y == 0f ? 0f : delta.Y / s.Y);
    }

    /// <summary>True when the world point <paramref name="world"/> lies in the region the panel shows.</summary>
    public bool IsVisible(Vector3 world)
    {
        if (clipping == Clipping.None)
        {
            return true;
        }

        return WorldClipRect.Contains(new Vector2(world.X, world.Y));
    }

    /// <inheritdoc />
    public override void GetWorldCorners(Span<Vector3> corners)
    {
        var r = LocalClipRect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
    }

    /// <inheritdoc />
    protected override Bounds2D CurrentSidesInParent()
    {
        var r = LocalClipRect;
        var pos = Transform.LocalPosition;
        var s = Transform.LocalScale;
        return new Bounds2D(pos.X + (r.XMin * s.X), pos.Y + (r.YMin * s.Y), pos.X + (r.XMax * s.X), pos.Y + (r.YMax * s.Y));
    }

    /// <inheritdoc />
    protected override void ApplyAnchoredSides(in AnchoredSides sides)
    {
        if (clipping == Clipping.None)
        {
            // An unclipped panel always shows the window; there is nothing to size.
            return;
        }

        var pos = Transform.LocalPosition;
        var s = Transform.LocalScale;
        float sx = s.X == 0f ? 1f : s.X, sy = s.Y == 0f ? 1f : s.Y;
        float left = (sides.Left - pos.X) / sx, right = (sides.Right - pos.X) / sx;
        float bottom = (sides.Bottom - pos.Y) / sy, top = (sides.Top - pos.Y) / sy;
        baseClipRegion = new Vector4(((left + right) * 0.5f) - clipOffset.X, ((bottom + top) * 0.5f) - clipOffset.Y, MathF.Max(0f, right - left), MathF.Max(0f, top - bottom));
    }
}
