/*
 * Renders recipes of layers into square bitmaps in two passes. Record plays the layers into a
 * vector picture, and Render measures what was drawn, then scales and centres it in the tile.
 * Within Record, DrawLayer spreads a layer into one or more copies, and DrawOne sets up position,
 * rotation, scale and opacity before passing the copy to the SVG, text or shape routine. Those
 * routines therefore draw around the origin and rely on DrawOne to restore the canvas. The SVG
 * text cache is shared by all renders of one instance.
 */
using SkiaSharp;
using Svg.Skia;

namespace AssetBaker.Pictures;

/// <summary>Draws recipes: layers are recorded as vectors on a 1000-unit canvas, then fitted into the output tile.</summary>
public sealed class Composer : IDisposable
{
    private const float Canvas = 1000f;
    private readonly EmojiSet _emoji;
    private readonly string _artDir;
    private readonly SKTypeface _bold;
    /// <summary>
    /// File contents by path, before any recolouring, so differently coloured layers can share an
    /// entry.
    /// </summary>
    private readonly Dictionary<string, string> _svgText = new();

    /// <summary>
    /// Takes ownership of the typeface: Dispose releases it, so the caller must not use it
    /// afterwards.
    /// </summary>
    public Composer(EmojiSet emoji, string artDir, SKTypeface bold)
    {
        _emoji = emoji;
        _artDir = artDir;
        _bold = bold;
    }

    /// <summary>Renders <paramref name="recipe"/> into a square transparent bitmap of <paramref name="size"/> pixels.</summary>
    public SKBitmap Render(CardRecipe recipe, int size, float margin = 0.05f)
    {
        using var picture = Record(recipe.Layers);
        // A framed recipe keeps the full 1000 units, so a small drawing stays small. Otherwise the
        // measured ink box is enlarged to fill the tile.
        var bounds = recipe.Frame ? new SKRect(0, 0, Canvas, Canvas) : MeasureInk(picture);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var room = size * (1 - 2 * margin);
        // Dividing by the longer side keeps the proportions. Ink of 800 × 400 units in a room of
        // 240 pixels gets scale 0.3 and comes out 240 × 120.
        var scale = room / Math.Max(bounds.Width, bounds.Height);
        // Transforms act on the drawing in reverse order: its middle moves to the origin, is
        // scaled, then lands in the middle of the tile.
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// The caller must dispose the returned picture. Later layers cover earlier ones.
    /// </summary>
    public SKPicture Record(IEnumerable<Layer> layers)
    {
        using var recorder = new SKPictureRecorder();
        // Room around the nominal canvas, so a layer that pokes out is trimmed rather than cut.
        var canvas = recorder.BeginRecording(new SKRect(-Canvas, -Canvas, 2 * Canvas, 2 * Canvas));
        foreach (var layer in layers)
            DrawLayer(canvas, layer);
        return recorder.EndRecording();
    }

    /// <summary>The box of everything drawn, found on a coarse raster of the recorded picture.</summary>
    private static SKRect MeasureInk(SKPicture picture)
    {
        const int px = 600; // covers -1000..2000 at 5 units a pixel
        const float unitsPerPx = 3 * Canvas / px;
        using var bitmap = new SKBitmap(new SKImageInfo(px, px, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Shifts and shrinks the recording area onto the raster: unit -1000 lands on pixel 0
            // and unit 500 on pixel 300.
            canvas.Scale(1 / unitsPerPx);
            canvas.Translate(Canvas, Canvas);
            canvas.DrawPicture(picture);
        }
        // Starting values are inverted so the first inked pixel sets all four; maxX still at -1
        // means none was found.
        int minX = px, minY = px, maxX = -1, maxY = -1;
        var span = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < px; y++)
        for (var x = 0; x < px; x++)
        {
            // Alpha of 10 or less out of 255 is ignored, so the faint fringe of a blurred shadow
            // does not enlarge the box. Rows are stepped by stride because it may exceed the
            // width.
            if (span[y * stride + x] <= 10) continue;
            if (x < minX) minX = x;
            if (x > maxX) maxX = x;
            if (y < minY) minY = y;
            if (y > maxY) maxY = y;
        }
        if (maxX < 0)
            throw new InvalidDataException("The recipe draws nothing");
        // The +1 takes in the far edge of the last pixel: ink in column 300 alone spans 500 to
        // 505.
        return new SKRect(minX * unitsPerPx - Canvas, minY * unitsPerPx - Canvas,
            (maxX + 1) * unitsPerPx - Canvas, (maxY + 1) * unitsPerPx - Canvas);
    }

    private void DrawLayer(SKCanvas canvas, Layer layer)
    {
        // Zero or negative counts draw one copy. A single copy ignores Wiggle, Rows and Align, and
        // its size may stay null so DrawOne can choose a default.
        var n = Math.Max(1, layer.N);
        if (n == 1)
        {
            DrawOne(canvas, layer, layer.X * Canvas, layer.Y * Canvas, layer.S, layer.R);
            return;
        }
        var rows = RowPattern(n, layer.Rows);
        var areaW = (layer.W ?? 0.9f) * Canvas;
        var areaH = (layer.H ?? 0.9f) * Canvas;
        var cols = rows.Max();
        // Cells are square, limited by the tighter direction. Five copies in rows 3,2 with the
        // default 900 × 900 area give min(300, 450) = 300, hence an item size of 0.3.
        var cell = Math.Min(areaW / cols, areaH / rows.Length);
        var itemSize = layer.S ?? cell / Canvas;
        var top = layer.Y * Canvas - cell * rows.Length / 2f;
        var index = 0;
        for (var row = 0; row < rows.Length; row++)
        {
            // In that example, centred at 500, the second row starts at 200 when centred, or at 50
            // under the first row when left-aligned.
            var left = layer.Align == "left"
                ? layer.X * Canvas - cell * cols / 2f
                : layer.X * Canvas - cell * rows[row] / 2f;
            for (var col = 0; col < rows[row]; col++, index++)
            {
                // The index runs on across rows, so the tilt keeps alternating and Each keeps
                // cycling from one row to the next.
                var tilt = layer.R + (index % 2 == 0 ? -layer.Wiggle : layer.Wiggle);
                var copy = layer;
                if (layer.Each is { Count: > 0 } each)
                    copy = WithPicture(layer, each[index % each.Count]);
                DrawOne(canvas, copy, left + cell * (col + 0.5f), top + cell * (row + 0.5f), itemSize, tilt);
            }
        }
    }

    private static Layer WithPicture(Layer layer, string name)
    {
        // Works on a copy so the recipe's own layer keeps its picture and can be rendered again.
        // The clone is shallow: Map and Keep are shared.
        var copy = layer.Clone();
        copy.E = name;
        return copy;
    }

    /// <summary>Copies per row for a group of <paramref name="n"/>, chosen so a child can count them.</summary>
    public static int[] RowPattern(int n, string? rows)
    {
        if (!string.IsNullOrWhiteSpace(rows))
        {
            // The counts must add up to n: "3,2" suits 5, "3,3" throws.
            var pattern = rows.Split(',').Select(int.Parse).ToArray();
            if (pattern.Sum() != n)
                throw new InvalidDataException($"Row pattern '{rows}' does not hold {n} copies");
            return pattern;
        }
        // Counts not listed are cut into fives plus a remainder: 12 gives 5, 5, 2 and 15 gives 5,
        // 5, 5.
        return n switch
        {
            2 => [2],
            3 => [1, 2],
            4 => [2, 2],
            5 => [3, 2],
            6 => [3, 3],
            7 => [4, 3],
            8 => [4, 4],
            9 => [3, 3, 3],
            10 => [4, 3, 3],
            _ => Enumerable.Repeat(5, n / 5).Concat(n % 5 == 0 ? [] : new[] { n % 5 }).ToArray(),
        };
    }

    private void DrawOne(SKCanvas canvas, Layer layer, float cx, float cy, float? size, float rotation)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(rotation);
        // A negative horizontal scale mirrors the copy about its own centre.
        canvas.Scale(layer.Flip ? -layer.Sx : layer.Sx, layer.Sy);
        // Fading the finished layer as a whole keeps overlapping parts, such as a stroke under its
        // fill, from showing through each other.
        var useLayer = layer.Alpha < 1;
        if (useLayer)
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * layer.Alpha)) };
            canvas.SaveLayer(paint);
        }

        // Covers a single copy, where DrawLayer has not picked from Each.
        if (layer.E == null && layer.Art == null && layer.Each is { Count: > 0 })
            layer = WithPicture(layer, layer.Each[0]);
        if (layer.E != null || layer.Art != null)
            DrawSvg(canvas, layer, (size ?? 1f) * Canvas);
        else if (layer.Text != null)
            DrawText(canvas, layer, (size ?? 0.5f) * Canvas);
        else if (layer.Shape != null)
            DrawShape(canvas, layer, layer.N > 1 ? size : null);
        else
            throw new InvalidDataException("A layer names no picture, art, text or shape");

        // SaveLayer pushed a second state, so a faded layer needs two restores.
        if (useLayer)
            canvas.Restore();
        canvas.Restore();
    }

    private void DrawSvg(SKCanvas canvas, Layer layer, float box)
    {
        var path = layer.E != null ? _emoji.PathOf(layer.E) : Path.Combine(_artDir, layer.Art + ".svg");
        if (!_svgText.TryGetValue(path, out var text))
        {
            text = File.ReadAllText(path);
            _svgText[path] = text;
        }
        // Changes the local string, leaving the cached text as read.
        if (layer.Tint != null || layer.Map != null)
            text = Recolour.Apply(text, layer.Tint == null ? null : Recolour.Parse(layer.Tint), layer.Map, layer.Keep);

        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        var picture = svg.Load(stream) ?? throw new InvalidDataException("Cannot read SVG " + path);
        var view = picture.CullRect;
        var scale = box / Math.Max(view.Width, view.Height);
        canvas.Scale(scale);
        canvas.Translate(-view.MidX, -view.MidY);
        // The canvas is already scaled, so the width is divided by that scale. The default 0.012
        // is 12 units; at scale 4 the radius becomes 3.
        if (layer.Outline != null)
        {
            // A dilated silhouette under the picture: the contour keeps its width whatever the box size.
            var radius = layer.OutlineWidth * Canvas / scale;
            // SrcIn keeps the picture's alpha and replaces its colours, giving a flat silhouette.
            using var contour = new SKPaint
            {
                ImageFilter = SKImageFilter.CreateDilate(radius, radius),
                ColorFilter = SKColorFilter.CreateBlendMode(Recolour.Parse(layer.Outline), SKBlendMode.SrcIn),
            };
            canvas.SaveLayer(contour);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
        canvas.DrawPicture(picture);
    }

    private void DrawText(SKCanvas canvas, Layer layer, float digitHeight)
    {
        // Noto Sans digits stand about 0.714 of the font size.
        using var font = new SKFont(_bold, digitHeight / 0.714f);
        var width = font.MeasureText(layer.Text!);
        // Y grows downwards, so a baseline half a digit below the origin centres the digits
        // vertically.
        var baseline = digitHeight / 2f;
        // Drawn before the fill, which covers the inner half: a width of 0.03 shows about 15 units
        // outside the glyph.
        if (layer.Stroke != null)
        {
            using var outline = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = (layer.StrokeWidth > 0 ? layer.StrokeWidth : 0.04f) * Canvas,
                Color = Recolour.Parse(layer.Stroke),
            };
            canvas.DrawText(layer.Text!, -width / 2, baseline, SKTextAlign.Left, font, outline);
        }
        using var fill = new SKPaint { IsAntialias = true, Color = Recolour.Parse(layer.Color ?? "#333333") };
        canvas.DrawText(layer.Text!, -width / 2, baseline, SKTextAlign.Left, font, fill);
    }

    /// <summary>
    /// In a group the copy size overrides both W and H, making the shape's box square. A single
    /// shape uses W and H, then S, then 0.5.
    /// </summary>
    private static void DrawShape(SKCanvas canvas, Layer layer, float? copySize)
    {
        var w = (copySize ?? layer.W ?? layer.S ?? 0.5f) * Canvas;
        var h = (copySize ?? layer.H ?? layer.S ?? 0.5f) * Canvas;
        var rect = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        // Shadows have a fixed translucent black, so Color and Stroke have no effect. The blur
        // grows with the height.
        if (layer.Shape == "shadow")
        {
            fill.Color = new SKColor(0, 0, 0, 40);
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.15f);
            canvas.DrawOval(rect, fill);
            return;
        }
        fill.Color = Recolour.Parse(layer.Color ?? "#cccccc");
        using var stroke = layer.Stroke == null ? null : new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = (layer.StrokeWidth > 0 ? layer.StrokeWidth : 0.02f) * Canvas,
            Color = Recolour.Parse(layer.Stroke),
        };
        switch (layer.Shape)
        {
            case "ellipse":
                canvas.DrawOval(rect, fill);
                if (stroke != null) canvas.DrawOval(rect, stroke);
                break;
            case "rect":
                canvas.DrawRect(rect, fill);
                if (stroke != null) canvas.DrawRect(rect, stroke);
                break;
            case "roundrect":
                var r = layer.Radius * Canvas;
                canvas.DrawRoundRect(rect, r, r, fill);
                if (stroke != null) canvas.DrawRoundRect(rect, r, r, stroke);
                break;
            default:
                throw new InvalidDataException("Unknown shape " + layer.Shape);
        }
    }

    public void Dispose() => _bold.Dispose();
}
