namespace Zelk.Text;

/// <summary>Where the lines of a text sit up and down: the local y = 0 is the top of the first line, the middle of the block or the bottom of the last line.</summary>
public enum TextVerticalAlign
{
    /// <summary>The block hangs below y = 0.</summary>
    Top,

    /// <summary>The block is centred on y = 0.</summary>
    Middle,

    /// <summary>The block stands on y = 0.</summary>
    Bottom,
}
