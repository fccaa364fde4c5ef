using System.Numerics;

namespace Wisp;

/// <summary>An axis-aligned rectangle given by its edges; y grows upwards.</summary>
public readonly record struct Bounds2D(float XMin, float YMin, float XMax, float YMax)
{
    /// <summary>A rectangle that contains everything; intersecting with it changes nothing.</summary>
    public static Bounds2D Infinite => new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Width (0 when empty).</summary>
    public float Width => MathF.Max(0f, XMax - XMin);

    /// <summary>Height (0 when empty).</summary>
    public float Height => MathF.Max(0f, YMax - YMin);

    /// <summary>The middle point.</summary>
    public Vector2 Center => new((XMin + XMax) * 0.5f, (YMin + YMax) * 0.5f);

    /// <summary>True when it encloses no area.</summary>
    public bool IsEmpty => !(XMax > XMin && YMax > YMin);

    /// <summary>The rectangle of the given centre and size.</summary>
    public static Bounds2D FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - (size.X * 0.5f), center.Y - (size.Y * 0.5f), center.X + (size.X * 0.5f), center.Y + (size.Y * 0.5f));

    /// <summary>True when <paramref name="point"/> lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= XMin && point.X <= XMax && point.Y >= YMin && point.Y <= YMax;

    /// <summary>The overlap of both (empty when they do not meet).</summary>
    public Bounds2D Intersect(Bounds2D other) =>
        new(MathF.Max(XMin, other.XMin), MathF.Max(YMin, other.YMin), MathF.Min(XMax, other.XMax), MathF.Min(YMax, other.YMax));

    /// <summary>The smallest rectangle holding both.</summary>
    public Bounds2D Union(Bounds2D other) =>
        new(MathF.Min(XMin, other.XMin), MathF.Min(YMin, other.YMin), MathF.Max(XMax, other.XMax), MathF.Max(YMax, other.YMax));

    /// <summary>The same rectangle moved by <paramref name="delta"/>.</summary>
    public Bounds2D Offset(Vector2 delta) => new(XMin + delta.X, YMin + delta.Y, XMax + delta.X, YMax + delta.Y);
}
