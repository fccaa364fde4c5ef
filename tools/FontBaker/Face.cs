using SkiaSharp;

namespace FontBaker;

/// <summary>One source face: its file, the face index inside a collection, and a size factor that evens out its apparent size against the Latin face.</summary>
internal sealed class Face(string name, string file, int index, float scale)
{
    public string Name { get; } = name;

    public string File { get; } = file;

    public int Index { get; } = index;

    public float Scale { get; } = scale;

    public SKTypeface? Typeface { get; set; }

    public ushort GlyphId(int cp)
    {
        using var font = new SKFont(Typeface!, 64f);
        return font.GetGlyph(cp);
    }

    public (float Ascent, float Descent, float LineHeight) Metrics(float size)
    {
        using var font = new SKFont(Typeface!, size);
        font.GetFontMetrics(out var m);
        float ascent = -m.Ascent / size, descent = m.Descent / size;
        return (ascent, descent, ascent + descent + (m.Leading / size));
    }
}
