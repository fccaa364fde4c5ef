using System.Text.Json;

namespace Zelk.Text;

/// <summary>
/// A baked font: glyphs of exactly the code points the game shows, stored as signed-distance
/// pictures on atlas pages (so they stay crisp when drawn large or small), with their metrics in
/// em units. Baked by tools/FontBaker from the system's fonts; the game itself needs no font installed.
/// </summary>
public sealed class Font
{
    private readonly Glyph[] glyphs;
    private readonly Dictionary<int, int> primary = [];
    private readonly Dictionary<long, int> byFace = [];

    /// <summary>Makes a font from its parts; <paramref name="pages"/> are the atlas pictures.</summary>
    public Font(string name, float baseSize, float spread, float ascent, float descent, float lineHeight, IReadOnlyList<Picture> pages, IEnumerable<Glyph> glyphList)
    {
        Name = name;
        BaseSize = baseSize;
        Spread = spread;
        Ascent = ascent;
        Descent = descent;
        LineHeight = lineHeight;
        Pages = pages;
        glyphs = [.. glyphList];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            primary.TryAdd(g.CodePoint, i);
            byFace.TryAdd(Key(g.Face, g.CodePoint), i);
        }
    }

    /// <summary>The font's name.</summary>
    public string Name { get; }

    /// <summary>The pixel size the atlas was baked at: one em is this many atlas pixels.</summary>
    public float BaseSize { get; }

    /// <summary>How many atlas pixels the distance field spreads on each side of an outline.</summary>
    public float Spread { get; }

    /// <summary>Height above the baseline of a line's top, in em.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline of a line's bottom, in em (positive).</summary>
    public float Descent { get; }

    /// <summary>Distance between baselines, in em.</summary>
    public float LineHeight { get; }

    /// <summary>The atlas pages; a glyph's <see cref="Glyph.Page"/> indexes them.</summary>
    public IReadOnlyList<Picture> Pages { get; }

    /// <summary>Every glyph of the font.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <summary>A font with no glyphs: every character draws as a missing box. Used when no baked font is found.</summary>
    public static Font Empty { get; } = new("empty", 48f, 6f, 1.07f, 0.3f, 1.37f, [], []);

    /// <summary>True when the font has a glyph for <paramref name="codePoint"/> in any face.</summary>
    public bool Covers(int codePoint) => primary.ContainsKey(codePoint);

    /// <summary>The glyph of <paramref name="codePoint"/>, in <paramref name="preferred"/> when the font has that form, else its default form.</summary>
    public bool TryGetGlyph(int codePoint, FontFace preferred, out Glyph glyph)
    {
        if (byFace.TryGetValue(Key((int)preferred, codePoint), out int i) || primary.TryGetValue(codePoint, out i))
        {
            glyph = glyphs[i];
            return true;
        }

        glyph = default;
        return false;
    }

    /// <summary>The glyph of <paramref name="codePoint"/> in its default form.</summary>
    public bool TryGetGlyph(int codePoint, out Glyph glyph) => TryGetGlyph(codePoint, FontFace.Latin, out glyph);

    /// <summary>
    /// Reads a baked font: the JSON description at <paramref name="path"/> and its atlas pages
    /// beside it. Throws <see cref="InvalidDataException"/> when the description is malformed.
    /// </summary>
    public static Font Load(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        try
        {
            string dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
            var pages = new List<Picture>();
            foreach (var page in root.GetProperty("pages").EnumerateArray())
            {
                string file = page.GetString() ?? throw new InvalidDataException("A page name is null.");
                if (file.Contains('/') || file.Contains('\\') || file.Contains(".."))
                {
                    throw new InvalidDataException($"The page name '{file}' must be a plain file name.");
                }

                var picture = Picture.FromFile(Path.GetFileNameWithoutExtension(file), Path.Combine(dir, file))
                    ?? throw new InvalidDataException($"The atlas page '{file}' is missing or not a PNG.");
                pages.Add(picture);
            }

            var list = new List<Glyph>();
            foreach (var g in root.GetProperty("glyphs").EnumerateArray())
            {
                list.Add(new Glyph(
                    g[0].GetInt32(),
                    g[1].GetInt32(),
                    g[2].GetSingle(),
                    g[3].GetSingle(),
                    g[4].GetSingle(),
                    g[5].GetSingle(),
                    g[6].GetSingle(),
                    g[7].GetInt32(),
                    g[8].GetInt32(),
                    g[9].GetInt32(),
                    g[10].GetInt32(),
                    g[11].GetInt32()));
            }

            return new Font(
                root.GetProperty("name").GetString() ?? "font",
                root.GetProperty("baseSize").GetSingle(),
                root.GetProperty("spread").GetSingle(),
                root.GetProperty("ascent").GetSingle(),
                root.GetProperty("descent").GetSingle(),
                root.GetProperty("lineHeight").GetSingle(),
                pages,
                list);
        }
        catch (Exception e) when (e is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            throw new InvalidDataException($"The font description '{path}' is malformed: {e.Message}", e);
        }
    }

    private static long Key(int face, int codePoint) => ((long)face << 32) | (uint)codePoint;
}
