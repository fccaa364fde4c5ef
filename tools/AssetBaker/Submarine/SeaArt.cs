/*
 * Supplies the paints, colour shifts and finished button, panel, pill, bubble and puff pictures
 * for the submarine game's art. The picture methods get a bitmap and canvas from New, stack
 * translucent and solid shapes from back to front, and dispose the canvas before returning the
 * bitmap. Their colours come from the caller, with rims and highlights mostly derived through
 * Darker and Lighter. The class holds no state; the caller owns what it gets back, and a picture
 * passed in is drawn but not disposed.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.Submarine;

/// <summary>Drawing helpers of the submarine runner: flat shapes with a darker rim, a gloss and a soft shadow, in the cards' family.</summary>
internal static class SeaArt
{
    /// <summary>
    /// Returns a new paint on each call, which the caller must dispose, as the methods below do
    /// with using.
    /// </summary>
    public static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// The blur spreads colour beyond the shape's outline, so shapes drawn with this paint need
    /// free space around them.
    /// </summary>
    public static SKPaint Soft(SKColor color, float blur)
    {
        var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    /// <summary>
    /// Expects a share from 0 to 1: 0 leaves the colour alone, 0.5 turns a channel of 200 into 100,
    /// and 1 gives black. Alpha is kept.
    /// </summary>
    public static SKColor Darker(SKColor c, float by) => new((byte)(c.Red * (1 - by)), (byte)(c.Green * (1 - by)), (byte)(c.Blue * (1 - by)), c.Alpha);

    /// <summary>
    /// Moves each channel part of the way to 255, so 0.5 turns 100 into 177 after the fraction is
    /// cut. The share must stay within 0 to 1 to fit a byte.
    /// </summary>
    public static SKColor Lighter(SKColor c, float by) =>
        new((byte)(c.Red + ((255 - c.Red) * by)), (byte)(c.Green + ((255 - c.Green) * by)), (byte)(c.Blue + ((255 - c.Blue) * by)), c.Alpha);

    /// <summary>A round button: shadow, rim, face, gloss, and a picture in the middle.</summary>
    public static SKBitmap RoundButton(int size, SKColor face, SKBitmap? picture, float share = 0.58f)
    {
        var (bitmap, canvas) = New(size, size);
        using (canvas)
        {
            // The 10 pixel margin leaves room for the shadow, which sits 6 lower and blurs
            // outwards.
            float c = size / 2f, r = (size / 2f) - 10;
            using var shadow = Soft(new SKColor(10, 30, 60, 70), 5);
            canvas.DrawCircle(c, c + 6, r, shadow);
            using var rim = Fill(Darker(face, 0.3f));
            canvas.DrawCircle(c, c, r, rim);
            using var top = Fill(face);
            // Being 6 smaller and 5 higher, the face leaves 11 pixels of rim below but only 1
            // above, which gives the button its thickness.
            canvas.DrawCircle(c, c - 5, r - 6, top);
            using var ring = Stroke(new SKColor(255, 255, 255, 230), size * 0.035f);
            canvas.DrawCircle(c, c - 5, r - 6, ring);
            using var gloss = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawOval(new SKRect(c - (r * 0.55f), c - (r * 0.85f), c + (r * 0.55f), c - (r * 0.45f)), gloss);
            if (picture != null)
            {
                // The share is of the full size, so 0.58 of 200 gives a 116 pixel square. It is
                // raised by 4 to sit near the middle of the lifted face.
                float side = size * share;
                Place(canvas, picture, new SKRect(c - (side / 2), c - (side / 2) - 4, c + (side / 2), c + (side / 2) - 4));
            }
        }

        return bitmap;
    }

    /// <summary>A rounded panel: shadow, rim, face and an inner ring.</summary>
    public static SKBitmap Card(int width, int height, float radius, SKColor face, SKColor rim)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
        {
            // The bottom margin is larger than the top one because the shadow drops 8 pixels below
            // the panel.
            var r = new SKRect(12, 10, width - 12, height - 16);
            using var shadow = Soft(new SKColor(10, 30, 60, 70), 8);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + 8, r.Right, r.Bottom + 8), radius, radius, shadow);
            using var rimPaint = Fill(rim);
            canvas.DrawRoundRect(r, radius, radius, rimPaint);
            using var facePaint = Fill(face);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 10), radius, radius, facePaint);
            using var ring = Stroke(Lighter(rim, 0.45f), 5);
            // The face ends 10 above the rim's bottom, so 24 there leaves the same gap of 14 as on
            // the other sides. The radius passed in should be above 12, or the ring loses its
            // round corners.
            canvas.DrawRoundRect(new SKRect(r.Left + 14, r.Top + 14, r.Right - 14, r.Bottom - 24), radius - 12, radius - 12, ring);
        }

        return bitmap;
    }

    /// <summary>A pill: shadow, rim, face and gloss.</summary>
    public static SKBitmap Capsule(int width, int height, SKColor face)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
        {
            // At height 100 the radius is 40, while the body is 84 high and the face 76. Skia
            // reduces a radius that is too large for its rectangle, so the face still gets fully
            // round ends.
            float radius = (height - 20) / 2f;
            var r = new SKRect(6, 4, width - 6, height - 12);
            using var shadow = Soft(new SKColor(10, 30, 60, 60), 5);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + 6, r.Right, r.Bottom + 6), radius, radius, shadow);
            using var rim = Fill(Darker(face, 0.28f));
            canvas.DrawRoundRect(r, radius, radius, rim);
            using var top = Fill(face);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 8), radius, radius, top);
            using var gloss = Fill(new SKColor(255, 255, 255, 70));
            canvas.DrawRoundRect(new SKRect(r.Left + (radius * 0.6f), r.Top + 8, r.Right - (radius * 0.6f), r.Top + 8 + (r.Height * 0.22f)), 10, 10, gloss);
        }

        return bitmap;
    }

    /// <summary>A see-through bubble with a rim and a highlight, optionally holding a picture.</summary>
    public static SKBitmap Bubble(int size, SKColor tint, SKBitmap? picture = null, float share = 0.62f)
    {
        var (bitmap, canvas) = New(size, size);
        using (canvas)
        {
            // The radius is 45 percent of the size and the rim stroke adds half its width, so the
            // outline ends at 47.25 percent, inside the bitmap.
            float c = size / 2f, r = (size / 2f) - (size * 0.05f);
            using var inside = Fill(tint.WithAlpha(70));
            canvas.DrawCircle(c, c, r, inside);
            // The picture goes over the tint but under the rim and highlights, so it appears to be
            // inside the bubble.
            if (picture != null)
            {
                float side = size * share;
                Place(canvas, picture, new SKRect(c - (side / 2), c - (side / 2), c + (side / 2), c + (side / 2)));
            }

            // Lighter keeps the tint's own alpha, so WithAlpha comes after it to set the rim's
            // strength whatever tint was passed.
            using var rim = Stroke(Lighter(tint, 0.5f).WithAlpha(230), size * 0.045f);
            canvas.DrawCircle(c, c, r, rim);
            using var shine = Fill(new SKColor(255, 255, 255, 200));
            canvas.DrawOval(new SKRect(c - (r * 0.62f), c - (r * 0.72f), c - (r * 0.22f), c - (r * 0.42f)), shine);
            canvas.DrawCircle(c + (r * 0.5f), c + (r * 0.45f), r * 0.07f, shine);
        }

        return bitmap;
    }

    /// <summary>A soft round puff of one colour, for particles.</summary>
    public static SKBitmap Puff(int size, SKColor color)
    {
        var (bitmap, canvas) = New(size, size);
        using (canvas)
        {
            float c = size / 2f;
            // Blur and radii are all shares of the size, so a puff keeps its look at any
            // resolution. The lighter core is painted over the glow.
            using var glow = Soft(color.WithAlpha(150), size * 0.1f);
            canvas.DrawCircle(c, c, size * 0.32f, glow);
            using var core = Fill(Lighter(color, 0.35f));
            canvas.DrawCircle(c, c, size * 0.22f, core);
        }

        return bitmap;
    }
}
