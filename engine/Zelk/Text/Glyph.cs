namespace Zelk.Text;

/// <summary>
/// One glyph of a baked font, in em units (multiply by the font size): how far the pen moves,
/// where the atlas box sits from the pen on the baseline (y up), its size, and its pixel
/// rectangle on an atlas page (origin at the page's top-left).
/// </summary>
public readonly record struct Glyph(
    int CodePoint,
    int Face,
    float Advance,
    float OffsetX,
    float OffsetY,
    float Width,
    float Height,
    int Page,
    int AtlasX,
    int AtlasY,
    int AtlasWidth,
    int AtlasHeight);
