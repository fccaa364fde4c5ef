using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.AchievementsPage;

/// <summary>
/// Drawing helpers shared by the achievements and games pages: flat shapes with a light face, a
/// darker rim and a soft drop shadow, in the family of the cards' and achievements' artwork.
/// </summary>
internal static class PageArt
{
    public static SKPaint Stroke(SKColor color, float width) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    public static SKPaint Shadow(byte alpha = 50, float blur = 8)
    {
        var paint = Fill(new SKColor(30, 30, 60, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    /// <summary>A rounded card: shadow, rim, face, and a thin inner ring.</summary>
    public static SKBitmap Card(int width, int height, float radius, SKColor face, SKColor rim, SKColor ring)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
        {
            var r = new SKRect(12, 10, width - 12, height - 16);
            using var shadow = Shadow();
            canvas.DrawRoundRect(Offset(r, 0, 8), radius, radius, shadow);
            using var rimPaint = Fill(rim);
            canvas.DrawRoundRect(r, radius, radius, rimPaint);
            using var facePaint = Fill(face);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 10), radius, radius, facePaint);
            using var ringPaint = Stroke(ring, 5);
            canvas.DrawRoundRect(new SKRect(r.Left + 14, r.Top + 14, r.Right - 14, r.Bottom - 24), radius - 12, radius - 12, ringPaint);
        }
        return bitmap;
    }

    /// <summary>A pill-shaped button with a darker rim below and a gloss on top.</summary>
    public static SKBitmap Capsule(int width, int height, SKColor face, SKColor rim)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
        {
            float radius = (height - 20) / 2f;
            var r = new SKRect(6, 4, width - 6, height - 12);
            using var shadow = Shadow(45, 5);
            canvas.DrawRoundRect(Offset(r, 0, 6), radius, radius, shadow);
            using var rimPaint = Fill(rim);
            canvas.DrawRoundRect(r, radius, radius, rimPaint);
            using var facePaint = Fill(face);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 8), radius, radius, facePaint);
            using var gloss = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawRoundRect(new SKRect(r.Left + radius * 0.6f, r.Top + 8, r.Right - radius * 0.6f, r.Top + 8 + (r.Height * 0.22f)), 10, 10, gloss);
        }
        return bitmap;
    }

    /// <summary>A round button with a rim, a gloss and an optional picture in the middle.</summary>
    public static SKBitmap RoundButton(int size, SKColor face, SKColor rim, SKBitmap? picture, float pictureShare = 0.6f)
    {
        var (bitmap, canvas) = New(size, size);
        using (canvas)
        {
            float c = size / 2f;
            float radius = (size / 2f) - 10;
            using var shadow = Shadow(45, 5);
            canvas.DrawCircle(c, c + 6, radius, shadow);
            using var rimPaint = Fill(rim);
            canvas.DrawCircle(c, c, radius, rimPaint);
            using var facePaint = Fill(face);
            canvas.DrawCircle(c, c - 5, radius - 5, facePaint);
            using var gloss = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawOval(new SKRect(c - (radius * 0.55f), c - (radius * 0.85f), c + (radius * 0.55f), c - (radius * 0.45f)), gloss);
            if (picture != null)
            {
                float side = size * pictureShare;
                Place(canvas, picture, new SKRect(c - (side / 2f), c - (side / 2f) - 4, c + (side / 2f), c + (side / 2f) - 4));
            }
        }
        return bitmap;
    }

    /// <summary>The picture with every pixel turned to its grey value, kept lighter so it reads as switched off.</summary>
    public static SKBitmap Greyed(SKBitmap source, float lift = 0.25f)
    {
        var copy = new SKBitmap(new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
            {
                var c = source.GetPixel(x, y);
                float grey = (0.3f * c.Red) + (0.59f * c.Green) + (0.11f * c.Blue);
                byte g = (byte)Math.Clamp(grey + ((c.Alpha - grey) * lift), 0, 255);
                copy.SetPixel(x, y, new SKColor(g, g, g, c.Alpha));
            }
        }
        return copy;
    }
}
