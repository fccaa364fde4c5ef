namespace Zelk.Text;

/// <summary>Where each line of a text sits across its box: the local x = 0 is the left edge, the centre or the right edge.</summary>
public enum TextAlign
{
    /// <summary>Lines start at x = 0.</summary>
    Left,

    /// <summary>Lines are centred on x = 0.</summary>
    Center,

    /// <summary>Lines end at x = 0.</summary>
    Right,
}
