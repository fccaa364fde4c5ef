using SkiaSharp;

namespace AssetBaker.Pictures;

/// <summary>
/// What every picture baker sets up the same way: a transparent picture to draw on, the fill paint,
/// a picture or emoji placed in a box, the simple paths, and writing the finished set out.
/// </summary>
public static class Draw
{
    /// <summary>A transparent picture of <paramref name="width"/> by <paramref name="height"/> with a canvas on it.</summary>
    public static (SKBitmap, SKCanvas) New(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        return (bitmap, canvas);
    }

    /// <summary><see cref="New"/> with a smooth fill paint to set the colour of.</summary>
    public static (SKBitmap, SKCanvas, SKPaint) Blank(int width, int height)
    {
        var (bitmap, canvas) = New(width, height);
        return (bitmap, canvas, new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill });
    }

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>A picture of one colour (a tile the game stretches or tints).</summary>
    public static SKBitmap Solid(int width, int height, SKColor color)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
            canvas.Clear(color);
        return bitmap;
    }

    /// <summary>Draws <paramref name="picture"/> scaled into <paramref name="rect"/>, smoothly.</summary>
    public static void Place(SKCanvas canvas, SKBitmap picture, SKRect rect)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    /// <summary>The emoji <paramref name="name"/> alone on a square of <paramref name="size"/> pixels, <paramref name="margin"/> of it kept clear.</summary>
    public static SKBitmap Emoji(Composer composer, string name, int size, float margin = 0.02f) =>
        composer.Render(new CardRecipe { Key = name, Layers = [new Layer { E = name }] }, size, margin);

    public static SKPath Polygon(params SKPoint[] points)
    {
        var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++)
            builder.LineTo(points[i]);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A star of <paramref name="points"/> points around (<paramref name="cx"/>, <paramref name="cy"/>), the first pointing up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var list = new SKPoint[points * 2];
        for (int i = 0; i < list.Length; i++)
        {
            double angle = (-Math.PI / 2) + (i * Math.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            list[i] = new SKPoint(cx + (float)(Math.Cos(angle) * radius), cy + (float)(Math.Sin(angle) * radius));
        }
        return Polygon(list);
    }

    public static SKRect Offset(SKRect r, float dx, float dy) => new(r.Left + dx, r.Top + dy, r.Right + dx, r.Bottom + dy);

    /// <summary>Writes each picture as PNG to <paramref name="pathOf"/>(its name) and says how many were drawn.</summary>
    public static void Write(IReadOnlyCollection<(string Name, SKBitmap Bitmap)> pictures, Func<string, string> pathOf, string what)
    {
        foreach (var (name, bitmap) in pictures)
            Png.Write(pathOf(name), bitmap);
        Console.WriteLine($"drew {pictures.Count} {what}");
    }
}
