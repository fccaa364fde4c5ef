using System.Numerics;

namespace Zelk.UI;

/// <summary>An engine-UI rectangle: the corner with the smallest coordinates, a width and a height (y up).</summary>
public readonly record struct LayoutRect(float X, float Y, float Width, float Height)
{
    /// <summary>The largest x.</summary>
    public float XMax => X + Width;

    /// <summary>The largest y.</summary>
    public float YMax => Y + Height;

    /// <summary>The centre.</summary>
    public Vector2 Center => new(X + (Width * 0.5f), Y + (Height * 0.5f));

    /// <summary>True when <paramref name="p"/> lies inside or on the edge.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}
