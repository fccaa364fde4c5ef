using Zelk.Desktop.Tests;

namespace Tovaro.Tour.Tests;

/// <summary>
/// How far a picture of the game stands from its stored picture: a pixel differs when the two
/// greys (luma, 0 to 255) are more than <see cref="GreyThreshold"/> apart, and the pictures match
/// while the share of differing pixels stays within <see cref="ShareLimit"/>. The threshold passes
/// the stored pictures' reduced palette and the graphics driver's rounding; the limit is well under
/// what one changed word of a label makes in a half-size picture (about 0.3 % of it).
/// </summary>
internal static class PictureDifference
{
    /// <summary>Greys further apart than this make a differing pixel.</summary>
    public const int GreyThreshold = 40;

    /// <summary>The largest share of differing pixels two matching pictures have.</summary>
    public const double ShareLimit = 0.001;

    /// <summary>The picture's greys, row by row from the top.</summary>
    public static byte[] Greys(Screenshot picture)
    {
        var greys = new byte[picture.Width * picture.Height];
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var c = picture.At(x, y);
                greys[(y * picture.Width) + x] = (byte)(((299 * c.R) + (587 * c.G) + (114 * c.B) + 500) / 1000);
            }
        }

        return greys;
    }

    /// <summary>The share (0 to 1) of differing pixels; 1 when the pictures are not of one size.</summary>
    public static double Share(ReadOnlySpan<byte> greys, ReadOnlySpan<byte> stored)
    {
        if (greys.Length != stored.Length || greys.Length == 0)
        {
            return 1.0;
        }

        int differing = 0;
        for (int i = 0; i < greys.Length; i++)
        {
            if (Math.Abs(greys[i] - stored[i]) > GreyThreshold)
            {
                differing++;
            }
        }

        return differing / (double)greys.Length;
    }

    /// <summary>True when the two pictures match within the tolerance.</summary>
    public static bool Matches(double share) => share <= ShareLimit;
}
