/*
 * Draws labelled pictures onto one white bitmap and saves it as a PNG, replacing the file at the
 * path and creating its folder if needed. Write fills a plain grid from left to right and top to
 * bottom, while WriteRows gives each named group a row of its own. Both work out the page size
 * from the tile count before drawing, so the size formulas and the tile positions must change
 * together. The pictures passed in are only read and stay the caller's.
 */
using SkiaSharp;

namespace AssetBaker.Pictures;

/// <summary>Lays labelled tiles out in a grid on a white page: the contact sheet and the preview pages.</summary>
public static class Sheet
{
    /// <summary>
    /// Columns must be at least 1, since the row count divides by it. Pictures are stretched to the
    /// square tile whatever their proportions.
    /// </summary>
    public static void Write(string path, IReadOnlyList<(string Label, SKBitmap Picture)> tiles, int tile, int columns, string? title = null)
    {
        const int labelHeight = 34;
        const int pad = 10;
        // Rounds up, so that a part-filled last row gets its space: 13 tiles in 6 columns give 18
        // / 6 = 3 rows.
        var rows = (tiles.Count + columns - 1) / columns;
        var titleHeight = title == null ? 0 : 60;
        var width = columns * (tile + pad) + pad;
        var height = titleHeight + rows * (tile + labelHeight + pad) + pad;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var typeface = Fonts.Regular();
        using var bold = Fonts.Bold();
        using var font = new SKFont(typeface, 18);
        using var titleFont = new SKFont(bold, 30);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(40, 40, 40) };
        using var cellPaint = new SKPaint { Color = new SKColor(244, 246, 250) };
        if (title != null)
            canvas.DrawText(title, pad, 42, SKTextAlign.Left, titleFont, ink);
        for (var i = 0; i < tiles.Count; i++)
        {
            // The remainder picks the column and the quotient below picks the row. With 8 columns
            // of 200 pixels and no title, tile 9 lands in column 1 of row 1, at x = 10 + 210 = 220
            // and y = 10 + 244 = 254.
            var x = pad + i % columns * (tile + pad);
            var y = titleHeight + pad + i / columns * (tile + labelHeight + pad);
            canvas.DrawRoundRect(new SKRect(x, y, x + tile, y + tile), 12, 12, cellPaint);
            var (label, picture) = tiles[i];
            canvas.DrawImage(SKImage.FromBitmap(picture), new SKRect(x, y, x + tile, y + tile), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var text = label;
            // Each pass drops two characters and adds the ellipsis, so the text gets one shorter:
            // "strawberry", "strawber…", "strawbe…". It stops at four characters even if they are
            // still too wide, which also ensures the loop ends.
            while (font.MeasureText(text) > tile && text.Length > 4)
                text = text[..^2] + "…";
            var w = font.MeasureText(text);
            canvas.DrawText(text, x + (tile - w) / 2, y + tile + 24, SKTextAlign.Left, font, ink);
        }
        canvas.Flush();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>One labelled row of tiles per group (a lesson), with the group's name at the left.</summary>
    public static void WriteRows(string path, IReadOnlyList<(string Name, IReadOnlyList<(string Label, SKBitmap Picture)> Tiles)> rows, int tile, string title)
    {
        const int labelHeight = 26;
        const int pad = 8;
        const int nameWidth = 190;
        const int titleHeight = 56;
        // The longest group sets the page width, and shorter rows leave blank space at the right.
        // Max throws on an empty list, so at least one row is needed.
        var columns = rows.Max(r => r.Tiles.Count);
        var width = nameWidth + columns * (tile + pad) + pad;
        var rowHeight = tile + labelHeight + pad;
        var height = titleHeight + rows.Count * rowHeight + pad;
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        using var typeface = Fonts.Regular();
        using var bold = Fonts.Bold();
        using var font = new SKFont(typeface, 15);
        using var nameFont = new SKFont(bold, 17);
        using var titleFont = new SKFont(bold, 30);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(40, 40, 40) };
        using var cellPaint = new SKPaint { Color = new SKColor(244, 246, 250) };
        using var sampling = new SKPaint();
        canvas.DrawText(title, pad, 40, SKTextAlign.Left, titleFont, ink);
        for (var r = 0; r < rows.Count; r++)
        {
            var y = titleHeight + r * rowHeight;
            var (name, tiles) = rows[r];
            // Splits at the first space only: "3 Food at home" puts "3" in bold above "Food at
            // home". A name without a space gets just the bold line.
            var words = name.Split(' ', 2);
            canvas.DrawText(words[0], pad, y + tile / 2f - 4, SKTextAlign.Left, nameFont, ink);
            if (words.Length > 1)
                canvas.DrawText(words[1], pad, y + tile / 2f + 18, SKTextAlign.Left, font, ink);
            for (var i = 0; i < tiles.Count; i++)
            {
                var x = nameWidth + pad + i * (tile + pad);
                canvas.DrawRoundRect(new SKRect(x, y, x + tile, y + tile), 10, 10, cellPaint);
                using var image = SKImage.FromBitmap(tiles[i].Picture);
                canvas.DrawImage(image, new SKRect(x, y, x + tile, y + tile), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                var text = tiles[i].Label;
                // A label may be a little wider than its tile. At 120 pixels the limit is 126, so
                // it hangs over by up to 3 on each side, and labels next to each other still keep
                // 2 of the 8 pixels between tiles.
                while (font.MeasureText(text) > tile + pad - 2 && text.Length > 4)
                    text = text[..^2] + "…";
                var w = font.MeasureText(text);
                canvas.DrawText(text, x + (tile - w) / 2, y + tile + 18, SKTextAlign.Left, font, ink);
            }
        }
        canvas.Flush();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
