namespace Wisp;

/// <summary>A decoration drawn behind a label's text.</summary>
public enum LabelEffect
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>One copy in the effect colour, moved by the effect distance.</summary>
    Shadow,

    /// <summary>Copies in the effect colour all around the text.</summary>
    Outline,
}
