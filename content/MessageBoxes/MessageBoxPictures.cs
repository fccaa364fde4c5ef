using Zelk;

namespace Tovaro.Content.MessageBoxes;

/// <summary>The scene's pictures, drawn in memory: white rounded tiles that the widgets tint.</summary>
internal static class MessageBoxPictures
{
    /// <summary>The corner radius, in pixels, of <see cref="SliceTile"/>; the toolkit slices it with this border.</summary>
    public const int SliceRadius = 24;

    /// <summary>A new 64-pixel white tile with rounded corners and a slightly darker rim, to be sliced in nine.</summary>
    public static Picture SliceTile() => Rounded("MessageBoxTile", 64, 64, SliceRadius);

    /// <summary>A white rounded rectangle of <paramref name="width"/> by <paramref name="height"/> pixels, for an image shown at its own aspect.</summary>
    public static Picture Rounded(string name, int width, int height, int radius)
    {
        var px = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float d = RoundedDistance(x + 0.5f, y + 0.5f, width, height, radius);
                float cover = Math.Clamp(0.5f - d, 0f, 1f);
                float shade = d > -5f ? 0.8f : 1f;
                int i = ((y * width) + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = (byte)(255 * shade);
                px[i + 3] = (byte)(255 * cover);
            }
        }

        return Picture.FromPixels(name, width, height, px);
    }

    // Signed distance to the edge of a rounded rectangle: negative inside.
    private static float RoundedDistance(float x, float y, int width, int height, int radius)
    {
        float qx = MathF.Abs(x - (width * 0.5f)) - ((width * 0.5f) - radius);
        float qy = MathF.Abs(y - (height * 0.5f)) - ((height * 0.5f) - radius);
        float outside = MathF.Sqrt((MathF.Max(qx, 0f) * MathF.Max(qx, 0f)) + (MathF.Max(qy, 0f) * MathF.Max(qy, 0f)));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }
}
