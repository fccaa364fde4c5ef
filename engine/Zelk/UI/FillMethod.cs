namespace Zelk.UI;

/// <summary>Which way a filled image fills.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (the right edge with <see cref="Image.FillFromEnd"/>).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top edge with <see cref="Image.FillFromEnd"/>).</summary>
    Vertical,
}
