/*
 * Bake draws one code point's outline at oversample times its atlas size into an 8-bit coverage
 * bitmap, lets DistanceField.Compute turn that into distances, and averages these down to one byte
 * per atlas pixel. Positions and sizes leave as fractions of baseSize, while W and H stay in atlas
 * pixels. A glyph without an outline, such as a space, returns early with its advance alone.
 */
using SkiaSharp;

namespace FontBaker;

/// <summary>Draws one glyph's outline large, and turns it into a distance field at the atlas size.</summary>
internal static class Rasterizer
{
    public static Glyph Bake(int cp, int faceIndex, Face face, int baseSize, int spread, int oversample)
    {
        float size = baseSize * face.Scale;
        float hiSize = size * oversample;
        using var font = new SKFont(face.Typeface!, hiSize) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        ushort id = font.GetGlyph(cp);
        // The width is measured at the large size, so it is divided back to atlas pixels and then
        // to a fraction of baseSize. With baseSize 48, Scale 1 and oversample 8 the font size is
        // 384, and a width of 192 gives 0.5.
        float advance = font.GetGlyphWidths([id], null)[0] / oversample / baseSize;
        using var path = font.GetGlyphPath(id);
        if (path == null || path.IsEmpty)
        {
            return new Glyph { Cp = cp, Face = faceIndex, Advance = advance };
        }

        var bounds = path.TightBounds;
        // Floor and ceiling round outward so that the box holds the whole outline, and spread adds
        // room for the distances outside it. With oversample 8 and spread 4, a left bound of 13
        // gives 1 - 4 = -3.
        int left = (int)MathF.Floor(bounds.Left / oversample) - spread;
        int top = (int)MathF.Floor(bounds.Top / oversample) - spread;
        int right = (int)MathF.Ceiling(bounds.Right / oversample) + spread;
        int bottom = (int)MathF.Ceiling(bounds.Bottom / oversample) + spread;
        int w = right - left, h = bottom - top;
        int hw = w * oversample, hh = h * oversample;
        var info = new SKImageInfo(hw, hh, SKColorType.Alpha8, SKAlphaType.Premul);
        var coverage = new byte[hw * hh];
        using (var bitmap = new SKBitmap(info))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                // Moves the box's top left corner to the bitmap's origin: a left of -3 at
                // oversample 8 shifts the outline 24 pixels to the right.
                canvas.Translate(-left * oversample, -top * oversample);
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
                canvas.DrawPath(path, paint);
            }

            System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), coverage, 0, coverage.Length);
        }

        var distance = DistanceField.Compute(coverage, hw, hh);
        var pixels = new byte[w * h];
        // The two middle samples of a pixel's block, 3 and 4 for oversample 8, so the four values
        // averaged below surround the pixel's centre. Oversample must be at least 2, because c0 is
        // negative below that.
        int c0 = (oversample / 2) - 1, c1 = oversample / 2;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int hx = x * oversample, hy = y * oversample;
                float d = (distance[((hy + c0) * hw) + hx + c0] + distance[((hy + c0) * hw) + hx + c1]
                    + distance[((hy + c1) * hw) + hx + c0] + distance[((hy + c1) * hw) + hx + c1]) * 0.25f / oversample;
                // Distance 0 is stored as 128, spread as 255 and -spread as 1; anything farther is
                // clamped. With spread 4, a distance of 2 gives 191.5, stored as 192.
                pixels[(y * w) + x] = (byte)Math.Clamp(MathF.Round(128f + (d / spread * 127f)), 0f, 255f);
            }
        }

        // Skia's y axis points down, so negating bottom gives the height of the box's lower edge
        // above the baseline.
        return new Glyph
        {
            Cp = cp,
            Face = faceIndex,
            Advance = advance,
            OffsetX = left / (float)baseSize,
            OffsetY = -bottom / (float)baseSize,
            Width = w / (float)baseSize,
            Height = h / (float)baseSize,
            W = w,
            H = h,
            Pixels = pixels,
        };
    }
}
