namespace Wisp;

/// <summary>How a grid fills its lines.</summary>
public enum GridArrangement
{
    /// <summary>Left to right, then the next row below.</summary>
    Horizontal,

    /// <summary>Top to bottom, then the next column to the right.</summary>
    Vertical,
}
