namespace Zelk.UI;

/// <summary>
/// An engine-UI text: any script of the interface languages, a size, an alignment in its
/// rectangle, wrapping at its width, and optionally the best fit: the largest size from
/// <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.
/// </summary>
public sealed class TextElement : Graphic
{
    [SceneField]
    private string text = string.Empty;

    /// <summary>The font size in layout units.</summary>
    public int FontSize = 32;

    /// <summary>Where the text sits in the rectangle.</summary>
    public TextAnchor Alignment = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap = true;

    /// <summary>Shrinks (or grows) the text to fit the rectangle, between the two sizes.</summary>
    public bool BestFit;

    /// <summary>The smallest best-fit size.</summary>
    public int MinSize = 10;

    /// <summary>The largest best-fit size.</summary>
    public int MaxSize = 40;

    /// <summary>Line spacing as a multiple of the font's line height.</summary>
    public float LineSpacing = 1f;

    /// <summary>The text shown; never null.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>The laid-out text, kept from frame to frame so a steady text lays out once.</summary>
    internal Zelk.Text.TextBlock Block { get; } = new();

    /// <summary>Texts are not tap targets unless asked: taps go through them to what lies below.</summary>
    public TextElement()
    {
        RaycastTarget = false;
    }
}
