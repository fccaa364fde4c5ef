namespace FontBaker;

/// <summary>A baked glyph: metrics in em, its distance-field pixels and where they went in the atlas.</summary>
internal sealed class Glyph
{
    public int Cp { get; init; }

    public int Face { get; init; }

    public float Advance { get; init; }

    public float OffsetX { get; init; }

    public float OffsetY { get; init; }

    public float Width { get; init; }

    public float Height { get; init; }

    public int W { get; init; }

    public int H { get; init; }

    public byte[] Pixels { get; init; } = [];

    public int Page { get; set; }

    public int X { get; set; }

    public int Y { get; set; }
}
