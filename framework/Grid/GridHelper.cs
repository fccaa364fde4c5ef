namespace Vestra.Utils;

/// <summary>Named masks of a tile's neighbours in a square grid.</summary>
public static class GridHelper
{
    /// <summary>All eight neighbours (255).</summary>
    public static TileNeighbors GetAllNeighbors() =>
        TileNeighbors.Top | TileNeighbors.Bottom | TileNeighbors.Left | TileNeighbors.Right
        | TileNeighbors.TopLeft | TileNeighbors.TopRight | TileNeighbors.BottomLeft | TileNeighbors.BottomRight;

    /// <summary>The left column of neighbours: left, top left and bottom left (84).</summary>
    public static TileNeighbors GetLeftNeighbors() => TileNeighbors.Left | TileNeighbors.TopLeft | TileNeighbors.BottomLeft;

    /// <summary>The right column of neighbours: right, top right and bottom right (168).</summary>
    public static TileNeighbors GetRightNeighbors() => TileNeighbors.Right | TileNeighbors.TopRight | TileNeighbors.BottomRight;

    /// <summary>The top row of neighbours: top, top left and top right (49).</summary>
    public static TileNeighbors GetTopNeighbors() => TileNeighbors.Top | TileNeighbors.TopLeft | TileNeighbors.TopRight;

    /// <summary>The bottom row of neighbours: bottom, bottom left and bottom right (194).</summary>
    public static TileNeighbors GetBottomNeighbors() => TileNeighbors.Bottom | TileNeighbors.BottomLeft | TileNeighbors.BottomRight;
}
