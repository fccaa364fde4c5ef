/*
 * Paints pictures pixel by pixel: each public method hands Draw a shading function, which Draw
 * calls at sample points in pixel coordinates before packing the results into RGBA bytes. Cards
 * and discs get smooth edges from a signed distance, negative inside the shape, which Coverage
 * turns into opacity. The star has only an inside-or-outside test, so its smooth edge comes from
 * Draw averaging 3 x 3 samples per pixel.
 */
using System.Numerics;
using Zelk;

namespace Tovaro.App.Showcase;

/// <summary>Simple pictures drawn in memory (rounded cards, discs, stars), smooth-edged, for the built-in scenes.</summary>
internal static class PictureFactory
{
    /// <summary>A rounded rectangle of <paramref name="fill"/> with an <paramref name="edge"/> border.</summary>
    public static Picture Card(string name, int width, int height, float radius, Color32 fill, Color32 edge, float border) =>
        Draw(name, width, height, (x, y) =>
        {
            // Half extents one pixel short of the picture leave room for the soft outer edge.
            float d = RoundedRectDistance(new Vector2(x, y), new Vector2(width * 0.5f, height * 0.5f), new Vector2(width * 0.5f - 1f, height * 0.5f - 1f), radius);
            // With a border of 10, a point at d = -4 gives Coverage(-6) = 0 and takes the edge
            // colour; at d = -20, Coverage(10) = 1 gives the fill.
            var colour = Mix(edge, fill, Coverage(-(d + border)));
            return colour with { A = (byte)(colour.A * Coverage(-d)) };
        });

    /// <summary>A disc with a soft rim.</summary>
    public static Picture Disc(string name, int size, Color32 fill, Color32 rim) =>
        Draw(name, size, size, (x, y) =>
        {
            float r = (size * 0.5f) - 1f;
            float d = Vector2.Distance(new Vector2(x, y), new Vector2(size * 0.5f)) - r;
            var colour = Mix(rim, fill, Coverage(-(d + (size * 0.06f))));
            return colour with { A = (byte)(colour.A * Coverage(-d)) };
        });

    /// <summary>A five-pointed star.</summary>
    public static Picture Star(string name, int size, Color32 fill) =>
        Draw(name, size, size, (x, y) =>
        {
            // Flips y so that the first tip points towards row 0, and scales so that radius 1 is
            // 0.48 of the size, just inside the picture.
            var p = new Vector2(x - (size * 0.5f), (size * 0.5f) - y) / (size * 0.48f);
            float inside = StarInside(p) ? 1f : 0f;
            return fill with { A = (byte)(fill.A * inside) };
        }, supersample: 3);

    private static readonly Vector2[] StarCorners = [.. Enumerable.Range(0, 10).Select(StarCorner)];

    private static bool StarInside(Vector2 p)
    {
        // Even-odd test against the ten corners of the star, tips at radius 1, inner corners at 0.45.
        bool inside = false;
        for (int i = 0, j = 9; i < 10; j = i++)
        {
            var a = StarCorners[i];
            var b = StarCorners[j];
            // The first test passes only for an edge that spans the point's height, which also
            // keeps the divisor b.Y - a.Y from being zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static Vector2 StarCorner(int i)
    {
        float angle = i * MathF.PI / 5f;
        float radius = i % 2 == 0 ? 1f : 0.45f;
        return new Vector2(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
    }

    private static Picture Draw(string name, int width, int height, Func<float, float, Color32> shade, int supersample = 1)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < supersample; sy++)
                {
                    for (int sx = 0; sx < supersample; sx++)
                    {
                        var c = shade(x + ((sx + 0.5f) / supersample), y + ((sy + 0.5f) / supersample));
                        float ca = c.A / 255f;
                        // Weighting by alpha keeps transparent samples from tinting the edge. With
                        // 3 of 9 samples inside an opaque star, a = 3: the colour stays the fill's
                        // and alpha becomes 3 / 9 * 255 = 85.
                        r += c.R * ca;
                        g += c.G * ca;
                        b += c.B * ca;
                        a += ca;
                    }
                }

                int i = ((y * width) + x) * 4;
                float n = supersample * supersample;
                rgba[i] = a > 0 ? (byte)(r / a) : (byte)0;
                rgba[i + 1] = a > 0 ? (byte)(g / a) : (byte)0;
                rgba[i + 2] = a > 0 ? (byte)(b / a) : (byte)0;
                rgba[i + 3] = (byte)MathF.Round(a / n * 255f);
            }
        }

        return Picture.FromPixels(name, width, height, rgba);
    }

    /// <summary>
    /// For the centre of a 300 x 400 card with radius 40, half is (149, 199) and q is (-109, -159),
    /// so the result is -109 - 40 = -149: the nearest side is 149 pixels away.
    /// </summary>
    private static float RoundedRectDistance(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>
    /// A ramp one pixel wide centred on the outline: -0.5 gives 0, 0 gives 0.5 and 0.5 gives 1.
    /// </summary>
    private static float Coverage(float signedDistance) => Math.Clamp(signedDistance + 0.5f, 0f, 1f);

    private static Color32 Mix(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)), (byte)(a.G + ((b.G - a.G) * t)), (byte)(a.B + ((b.B - a.B) * t)), (byte)(a.A + ((b.A - a.A) * t)));
}
