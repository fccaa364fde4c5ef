namespace Wisp;

/// <summary>Which way a filled sprite fills.</summary>
public enum FillDirection
{
    /// <summary>From the left edge to the right (from the right when inverted).</summary>
    Horizontal,

    /// <summary>From the bottom edge up (from the top when inverted).</summary>
    Vertical,
}
