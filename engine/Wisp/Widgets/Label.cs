using System.Numerics;

namespace Wisp;

/// <summary>
/// A widget that shows text in any script of the interface languages: a font size, a colour,
/// an alignment, wrapping at its width, a maximum number of lines, shrinking to fit its rectangle
/// (or clamping, or resizing to the text), and an outline or shadow. The text reads back as set,
/// so counters can parse it.
/// </summary>
public partial class Label : Widget
{
    [SceneField]
    private string text = string.Empty;

    [SceneField]
    private int fontSize = 40;

    [SceneField]
    private int minFontSize = 8;

    [SceneField]
    private TextAlignment alignment = TextAlignment.Center;

    [SceneField]
    private LabelOverflow overflow = LabelOverflow.ShrinkContent;

    [SceneField]
    private bool wrap = true;

    [SceneField]
    private int maxLines;

    [SceneField]
    private float lineSpacing = 1f;

    [SceneField]
    private LabelEffect effect;

    [SceneField]
    private Color effectColor = Color.Black;

    [SceneField]
    private Vector2 effectDistance = new(2f, 2f);

    [SceneField]
    private SystemLanguage language = SystemLanguage.Unknown;

    /// <summary>The text, line breaks included; never null.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>The font size in layout units (the height of a line of text).</summary>
    public int FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(1, value);
    }

    /// <summary>The smallest size shrinking goes down to.</summary>
    public int MinFontSize
    {
        get => minFontSize;
        set => minFontSize = Math.Max(1, value);
    }

    /// <summary>Where the lines sit across the width.</summary>
    public TextAlignment Alignment
    {
        get => alignment;
        set => alignment = value;
    }

    /// <summary>What happens to text that does not fit.</summary>
    public LabelOverflow Overflow
    {
        get => overflow;
        set => overflow = value;
    }

    /// <summary>Breaks lines at the widget's width (else only at line breaks in the text).</summary>
    public bool Wrap
    {
        get => wrap;
        set => wrap = value;
    }

    /// <summary>The most lines shown (0: as many as fit).</summary>
    public int MaxLines
    {
        get => maxLines;
        set => maxLines = Math.Max(0, value);
    }

    /// <summary>Line spacing as a multiple of the font's line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => lineSpacing = MathF.Max(0.1f, value);
    }

    /// <summary>The decoration behind the text.</summary>
    public LabelEffect Effect
    {
        get => effect;
        set => effect = value;
    }

    /// <summary>Colour of the outline or shadow (its alpha multiplies with the label's).</summary>
    public Color EffectColor
    {
        get => effectColor;
        set => effectColor = value;
    }

    /// <summary>How far the outline or shadow lies from the text, in layout units (x right, y down for a shadow).</summary>
    public Vector2 EffectDistance
    {
        get => effectDistance;
        set => effectDistance = value;
    }

    /// <summary>The text's language when known; it picks the Chinese, Japanese or Korean forms of shared characters.</summary>
    public SystemLanguage Language
    {
        get => language;
        set => language = value;
    }

    /// <inheritdoc />
    public override bool DrawsContent => text.Length > 0;
}
