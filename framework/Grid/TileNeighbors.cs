namespace Vestra.Utils;

/// <summary>The eight neighbours of a tile in a square grid, as bit flags.</summary>
[Flags]
public enum TileNeighbors
{
    /// <summary>No neighbour.</summary>
    None = 0,

    /// <summary>The tile above.</summary>
    Top = 1,

    /// <summary>The tile below.</summary>
    Bottom = 2,

    /// <summary>The tile to the left.</summary>
    Left = 4,

    /// <summary>The tile to the right.</summary>
    Right = 8,

    /// <summary>The tile above and to the left.</summary>
    TopLeft = 16,

    /// <summary>The tile above and to the right.</summary>
    TopRight = 32,

    /// <summary>The tile below and to the left.</summary>
    BottomLeft = 64,

    /// <summary>The tile below and to the right.</summary>
    BottomRight = 128,
}
