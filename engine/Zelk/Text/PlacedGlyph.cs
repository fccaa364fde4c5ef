namespace Zelk.Text;

/// <summary>
/// A glyph placed by layout: its box in the text's local units (x right, y up, origin per the
/// style's alignment) and the glyph it shows. A missing glyph is drawn as a hollow box.
/// </summary>
public readonly record struct PlacedGlyph(float X, float Y, float Width, float Height, Glyph Glyph, bool Missing);
