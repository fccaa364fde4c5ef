namespace Zelk.Text;

/// <summary>One laid-out line: its characters in the source text, its glyphs in the block, its width and baseline.</summary>
public readonly record struct TextLine(int TextStart, int TextLength, int GlyphStart, int GlyphCount, float Width, float Baseline);
