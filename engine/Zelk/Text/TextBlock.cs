using System.Numerics;
using System.Text;
using Zelk.Rendering;

namespace Zelk.Text;

/// <summary>
/// A text laid out for drawing: its glyphs placed in local units (x right, y up; x = 0 and y = 0
/// where the style's alignment puts them), its lines and size. Keep one per label and call
/// <see cref="Set"/> every frame: it lays out again only when the text or style changed, reusing
/// its buffers, so a steady label costs no allocation.
/// </summary>
public sealed class TextBlock
{
    private readonly ShapeBuffer shape = new();
    private PlacedGlyph[] glyphs = new PlacedGlyph[32];
    private TextLine[] lines = new TextLine[4];
    private float[] advances = new float[64];
    private Glyph[] resolved = new Glyph[64];
    private bool[] missing = new bool[64];
    private bool[] thaiWordStarts = new bool[64];
    private int glyphCount;
    private int lineCount;
    private Font? laidOutWith;

    /// <summary>Makes an empty block that lays out with <paramref name="service"/> (the shared text service when null).</summary>
    public TextBlock(TextService? service = null)
    {
        Service = service;
    }

    /// <summary>The text service used, or null for <see cref="TextService.Shared"/>.</summary>
    public TextService? Service { get; }

    /// <summary>The text last set.</summary>
    public string Text { get; private set; } = string.Empty;

    /// <summary>The style last set.</summary>
    public TextStyle Style { get; private set; }

    /// <summary>The font the glyphs come from.</summary>
    public Font Font => laidOutWith ?? (Service ?? TextService.Shared).Font;

    /// <summary>The placed glyphs, line by line (spaces take no glyph).</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => glyphs.AsSpan(0, glyphCount);

    /// <summary>The lines, top first.</summary>
    public ReadOnlySpan<TextLine> Lines => lines.AsSpan(0, lineCount);

    /// <summary>Number of lines; 1 for an empty text.</summary>
    public int LineCount => lineCount;

    /// <summary>Width of the widest line and height of the block, in local units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle the lines take in local units (x right, y up).</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Number of characters the font has no glyph for (drawn as hollow boxes).</summary>
    public int MissingCount { get; private set; }

    /// <summary>Goes up each time the block is laid out again.</summary>
    public int Version { get; private set; }

    /// <summary>Sets the text and style; lays out again only when either (or the font) changed. Returns true when it did.</summary>
    public bool Set(string? text, TextStyle style)
    {
        text ??= string.Empty;
        var font = (Service ?? TextService.Shared).Font;
        if (Version > 0 && style == Style && ReferenceEquals(font, laidOutWith) && string.Equals(text, Text, StringComparison.Ordinal))
        {
            return false;
        }

        Text = text;
        Style = style;
        laidOutWith = font;
        Layout(font);
        Version++;
        return true;
    }

    /// <summary>The source text of line <paramref name="index"/> (allocates; for tools and tests).</summary>
    public string GetLineText(int index)
    {
        var line = lines[index];
        return Text.Substring(line.TextStart, line.TextLength);
    }

    private void Layout(Font font)
    {
        float size = MathF.Max(Style.Size, 0f);
        var text = Text.AsSpan();
        var face = TextScripts.CjkFaceFor(text, Style.Language);
        shape.Clear();
        for (int i = 0; i < text.Length;)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
            }

            shape.Add(new ShapeItem(rune.Value, i, used));
            i += used;
        }

        ThaiShaper.Shape(shape, 0, font.Covers);
        FindThaiWords(text);
        int n = shape.Count;
        EnsureItems(n);
        for (int k = 0; k < n; k++)
        {
            int cp = shape[k].CodePoint;
            bool mark = TextScripts.IsCombiningMark(cp);
            if (cp is '\n' or '\r' or 0x200B or 0xFEFF or 0x200C or 0x200D)
            {
                resolved[k] = default;
                missing[k] = false;
                advances[k] = 0f;
            }
            else if (font.TryGetGlyph(cp == '\t' ? ' ' : cp == 0xA0 ? ' ' : cp, face, out var g))
            {
                resolved[k] = g;
                missing[k] = false;
                advances[k] = mark ? 0f : g.Advance * size;
            }
            else
            {
                resolved[k] = default;
                missing[k] = true;
                advances[k] = mark ? 0f : 0.6f * size;
            }
        }

        float maxWidth = Style.MaxWidth;
        lineCount = 0;
        glyphCount = 0;
        MissingCount = 0;
        int s = 0;
        while (true)
        {
            // Skip the spaces a wrapped line would start with.
            if (lineCount > 0 && s < n && shape[s - 1].CodePoint != '\n')
            {
                while (s < n && TextScripts.IsBreakingSpace(shape[s].CodePoint))
                {
                    s++;
                }
            }

            int e = FindLineEnd(s, n, maxWidth, out int next);
            AddLine(s, e);
            if (next >= n)
            {
                if (next == n && n > 0 && shape[n - 1].CodePoint == '\n')
                {
                    AddLine(n, n);
                }

                break;
            }

            s = next;
        }

        float ascent = font.Ascent * size;
        float lineStep = font.LineHeight * size * (Style.LineSpacing <= 0f ? 1f : Style.LineSpacing);
        float height = lineCount == 0 ? 0f : ((lineCount - 1) * lineStep) + ((font.Ascent + font.Descent) * size);
        float shift = Style.VerticalAlign switch
        {
            TextVerticalAlign.Middle => height * 0.5f,
            TextVerticalAlign.Bottom => height,
            _ => 0f,
        };
        float widest = 0f, minX = float.MaxValue, maxX = float.MinValue;
        for (int l = 0; l < lineCount; l++)
        {
            var line = lines[l];
            float x0 = Style.Align switch
            {
                TextAlign.Center => -line.Width * 0.5f,
                TextAlign.Right => -line.Width,
                _ => 0f,
            };
            float baseline = shift - ascent - (l * lineStep);
            lines[l] = line with { Baseline = baseline };
            widest = MathF.Max(widest, line.Width);
            minX = MathF.Min(minX, x0);
            maxX = MathF.Max(maxX, x0 + line.Width);
            PlaceLine(l, x0, baseline, size);
        }

        Size = new Vector2(widest, height);
        Bounds = lineCount == 0 ? default : new Rect(minX, shift - height, maxX - minX, height);
    }

    private int FindLineEnd(int s, int n, float maxWidth, out int next)
    {
        float x = 0f;
        int lastBreak = -1;
        for (int k = s; k < n; k++)
        {
            int cp = shape[k].CodePoint;
            if (cp == '\n')
            {
                next = k + 1;
                return k;
            }

            if (k > s && CanBreakBefore(k))
            {
                lastBreak = k;
            }

            bool space = TextScripts.IsBreakingSpace(cp);
            if (maxWidth > 0f && !space && k > s && x + advances[k] > maxWidth + 1e-3f && advances[k] > 0f)
            {
                if (lastBreak > s)
                {
                    next = lastBreak;
                    return lastBreak;
                }

                // A word longer than the line: break it between two characters, never before a mark.
                int cut = k;
                while (cut > s + 1 && TextScripts.IsCombiningMark(shape[cut].CodePoint))
                {
                    cut--;
                }

                next = cut;
                return cut;
            }

            x += advances[k];
        }

        next = n;
        return n;
    }

    private bool CanBreakBefore(int k)
    {
        int cp = shape[k].CodePoint;
        int prev = shape[k - 1].CodePoint;
        if (TextScripts.IsCombiningMark(cp) || TextScripts.IsBreakingSpace(cp))
        {
            return false;
        }

        // Between two Thai letters (as written, before the marks took their shaped forms) a line breaks where a word starts.
        int at = shape[k].TextIndex;
        if (TextScripts.IsThai(Text[at]) && TextScripts.IsThai(Text[shape[k - 1].TextIndex]))
        {
            return thaiWordStarts[at];
        }

        if (TextScripts.IsBreakingSpace(prev) || TextScripts.BreaksAfter(prev))
        {
            return !TextScripts.NoBreakBefore(cp);
        }

        if (TextScripts.BreaksAnywhere(prev) || TextScripts.BreaksAnywhere(cp))
        {
            return !TextScripts.NoBreakBefore(cp) && !TextScripts.NoBreakAfter(prev);
        }

        return false;
    }

    private void AddLine(int s, int e)
    {
        float width = 0f, trailing = 0f;
        for (int k = s; k < e; k++)
        {
            width += advances[k];
            trailing = TextScripts.IsBreakingSpace(shape[k].CodePoint) ? trailing + advances[k] : 0f;
        }

        if (lineCount == lines.Length)
        {
            Array.Resize(ref lines, lineCount * 2);
        }

        int last = e;
        while (last > s && TextScripts.IsBreakingSpace(shape[last - 1].CodePoint))
        {
            last--;
        }

        int textStart = s < shape.Count ? shape[s].TextIndex : Text.Length;
        int textEnd = last > s ? shape[last - 1].TextIndex + shape[last - 1].TextLength : textStart;
        lines[lineCount++] = new TextLine(textStart, Math.Max(0, textEnd - textStart), s, e - s, width - trailing, 0f);
    }

    private void PlaceLine(int l, float x0, float baseline, float size)
    {
        var line = lines[l];
        int s = line.GlyphStart, e = s + line.GlyphCount;
        int first = glyphCount;
        float pen = x0;
        for (int k = s; k < e; k++)
        {
            if (missing[k])
            {
                MissingCount++;
                Add(new PlacedGlyph(pen + (0.05f * size), baseline, 0.5f * size, 0.7f * size, default, true));
            }
            else
            {
                var g = resolved[k];
                if (g.AtlasWidth > 0 && g.Width > 0f)
                {
                    Add(new PlacedGlyph(pen + (g.OffsetX * size), baseline + (g.OffsetY * size), g.Width * size, g.Height * size, g, false));
                }
            }

            pen += advances[k];
        }

        lines[l] = line with { GlyphStart = first, GlyphCount = glyphCount - first };
    }

    private void Add(PlacedGlyph g)
    {
        if (glyphCount == glyphs.Length)
        {
            Array.Resize(ref glyphs, glyphCount * 2);
        }

        glyphs[glyphCount++] = g;
    }

    // Marks where words start inside each run of Thai letters of the text.
    private void FindThaiWords(ReadOnlySpan<char> text)
    {
        if (thaiWordStarts.Length < text.Length)
        {
            thaiWordStarts = new bool[Math.Max(text.Length, thaiWordStarts.Length * 2)];
        }

        Array.Clear(thaiWordStarts, 0, text.Length);
        for (int i = 0; i < text.Length;)
        {
            if (!TextScripts.IsThai(text[i]))
            {
                i++;
                continue;
            }

            int start = i;
            while (i < text.Length && TextScripts.IsThai(text[i]))
            {
                i++;
            }

            ThaiWordBreaks.Mark(text, start, i - start, thaiWordStarts);
        }
    }

    private void EnsureItems(int n)
    {
        if (advances.Length < n)
        {
            int size = Math.Max(n, advances.Length * 2);
            advances = new float[size];
            resolved = new Glyph[size];
            missing = new bool[size];
        }
    }
}
