using Zelk;

namespace Tovaro.Content.Gallery;

/// <summary>The gallery's own pictures, drawn in memory: a rounded tile, a framed panel for slicing, a checkerboard, a disc.</summary>
internal static class GalleryPictures
{
    /// <summary>A white tile with rounded corners (so a tint colours it) and a soft darker rim.</summary>
    public static Picture Tile(string name, int size, int radius)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = RoundedDistance(x + 0.5f, y + 0.5f, size, size, radius);
                float a = Math.Clamp(0.5f - d, 0f, 1f);
                float rim = d > -6f ? 0.82f : 1f;
                Set(px, size, x, y, (byte)(255 * rim), (byte)(255 * rim), (byte)(255 * rim), (byte)(255 * a));
            }
        }

        return Picture.FromPixels(name, size, size, px);
    }

    /// <summary>A panel with a 16-pixel coloured frame around a light middle, made to be sliced in nine.</summary>
    public static Picture Frame(string name, Color32 frame, Color32 middle)
    {
        const int size = 64;
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float d = RoundedDistance(x + 0.5f, y + 0.5f, size, size, 14);
                float a = Math.Clamp(0.5f - d, 0f, 1f);
                var c = d > -10f ? frame : middle;
                Set(px, size, x, y, c.R, c.G, c.B, (byte)(c.A * a));
            }
        }

        return Picture.FromPixels(name, size, size, px);
    }

    /// <summary>A checkerboard of two colours in squares of <paramref name="cell"/> pixels.</summary>
    public static Picture Checker(string name, int size, int cell, Color32 a, Color32 b)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var c = ((x / cell) + (y / cell)) % 2 == 0 ? a : b;
                Set(px, size, x, y, c.R, c.G, c.B, c.A);
            }
        }

        return Picture.FromPixels(name, size, size, px);
    }

    /// <summary>A white disc with a soft edge.</summary>
    public static Picture Disc(string name, int size)
    {
        var px = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float a = Math.Clamp(r - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                Set(px, size, x, y, 255, 255, 255, (byte)(255 * a));
            }
        }

        return Picture.FromPixels(name, size, size, px);
    }

    // Signed distance to a rounded rectangle's edge: negative inside.
    private static float RoundedDistance(float x, float y, int w, int h, int radius)
    {
        float qx = MathF.Abs(x - (w / 2f)) - ((w / 2f) - radius);
        float qy = MathF.Abs(y - (h / 2f)) - ((h / 2f) - radius);
        float outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    private static void Set(byte[] px, int width, int x, int y, byte r, byte g, byte b, byte a)
    {
        int i = ((y * width) + x) * 4;
        px[i] = r;
        px[i + 1] = g;
        px[i + 2] = b;
        px[i + 3] = a;
    }
}
