/*
 * Places glyph boxes in rows on atlas pages and writes each page as a picture. Pack stores Page, X
 * and Y in the glyphs themselves, and WritePage reads them back, so Pack must run first and its
 * returned heights are the ones to pass on. Pixels are one byte each, row by row.
 */
using SkiaSharp;

namespace FontBaker;

/// <summary>Shelf packing of glyph boxes onto atlas pages, and writing the pages as grey PNG pictures.</summary>
internal static class Packer
{
    private const int Gap = 1;

    /// <summary>Places every glyph; returns the used height of each page.</summary>
    public static List<int> Pack(Glyph[] glyphs, int pageWidth, int pageMaxHeight)
    {
        var heights = new List<int> { 0 };
        int page = 0, x = Gap, y = Gap, shelf = 0;
        // With the tallest first, the glyph that opens a shelf sets its height. Glyphs without
        // pixels, such as a space, are skipped and keep position 0.
        foreach (var g in glyphs.Where(g => g.W > 0).OrderByDescending(g => g.H).ThenByDescending(g => g.W))
        {
            if (x + g.W + Gap > pageWidth)
            {
                x = Gap;
                y += shelf + Gap;
                shelf = 0;
            }

            // Tested after the row break, since the new shelf may be what no longer fits.
            if (y + g.H + Gap > pageMaxHeight)
            {
                page++;
                heights.Add(0);
                x = Gap;
                y = Gap;
                shelf = 0;
            }

            g.Page = page;
            g.X = x;
            g.Y = y;
            x += g.W + Gap;
            shelf = Math.Max(shelf, g.H);
            heights[page] = Math.Max(heights[page], y + g.H + Gap);
        }

        // Rounds each height up to a multiple of four: 101 becomes 104.
        return [.. heights.Select(h => (h + 3) / 4 * 4)];
    }

    public static void WritePage(string path, Glyph[] glyphs, int page, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Gray8, SKAlphaType.Opaque);
        var pixels = new byte[width * height];
        foreach (var g in glyphs.Where(g => g.W > 0 && g.Page == page))
        {
            for (int row = 0; row < g.H; row++)
            {
                Array.Copy(g.Pixels, row * g.W, pixels, ((g.Y + row) * width) + g.X, g.W);
            }
        }

        using var bitmap = new SKBitmap(info);
        // Copies the page in one block, which relies on bitmap rows of exactly width bytes.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
