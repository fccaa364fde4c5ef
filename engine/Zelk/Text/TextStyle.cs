namespace Zelk.Text;

/// <summary>
/// How to lay out a text: the font size in local units (world units, or pixels under a pixel
/// camera), the width at which lines wrap (0 for no wrapping), alignment, line spacing as a
/// multiple of the font's line height, and the text's language when known (it picks Chinese,
/// Japanese or Korean glyph forms for shared characters; otherwise the text's own kana or hangul decide).
/// </summary>
public readonly record struct TextStyle(
    float Size,
    float MaxWidth = 0f,
    TextAlign Align = TextAlign.Left,
    TextVerticalAlign VerticalAlign = TextVerticalAlign.Top,
    float LineSpacing = 1f,
    SystemLanguage Language = SystemLanguage.Unknown);
