namespace Wisp;

/// <summary>The directions a scroll view moves in.</summary>
public enum ScrollMovement
{
    /// <summary>Left and right only.</summary>
    Horizontal,

    /// <summary>Up and down only.</summary>
    Vertical,

    /// <summary>Any direction.</summary>
    Unrestricted,
}
