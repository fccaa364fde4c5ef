/*
 * Checks that the limits of PictureDifference let small noise pass and still catch a visible
 * change. Each row of Changes names an alteration and the expected verdict; the test applies it to
 * a copy of a synthetic picture and compares the two. At 640 by 360 the limit of 0.001 allows 230
 * differing pixels.
 */
namespace Tovaro.Tour.Tests;

public sealed class PictureDifferenceTests
{
    private const int Width = 640;
    private const int Height = 360;

    public static TheoryData<string, bool> Changes => new()
    {
        { "the same picture", true },
        { "every pixel off by the palette's rounding", true },
        { "a few stray pixels of the graphics driver", true },
        { "one word of a label changed", false },
        { "a dialog missing", false },
        { "a picture of another size", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_tolerance_passes_palette_and_driver_noise_and_catches_a_changed_word(string change, bool matches)
    {
        var stored = Fixture();
        var picture = (byte[])stored.Clone();
        // A name without a case, such as "the same picture", leaves the copy unaltered and gives a
        // share of 0.
        switch (change)
        {
            case "every pixel off by the palette's rounding":
                for (int i = 0; i < picture.Length; i++)
                {
                    // Shifts of -24, 0 and 24 stay under the threshold of 40.
                    picture[i] = (byte)Math.Clamp(picture[i] + ((i % 3) - 1) * 24, 0, 255);
                }

                break;
            case "a few stray pixels of the graphics driver":
                for (int i = 0; i < 150; i++)
                {
                    // The last index, 149 * 1531 = 228,119, is still inside the 230,400 pixels.
                    picture[i * 1531] ^= 0xFF;
                }

                break;
            // All 70 * 18 = 1,260 pixels move by more than 40 greys, a share of about 0.55 %.
            case "one word of a label changed":
                // A word of 18-pixel letters, about 70 pixels long, drawn in another place: its strokes light up.
                Fill(picture, 300, 200, 70, 18, (x, y) => (x + y) % 4 < 2 ? (byte)20 : (byte)230);
                break;
            case "a dialog missing":
                Fill(picture, 160, 90, 320, 180, (_, _) => 250);
                break;
            case "a picture of another size":
                // Unequal lengths make Share return 1 without comparing pixels.
                picture = new byte[Width * (Height - 1)];
                break;
        }

        double share = PictureDifference.Share(picture, stored);
        Assert.True(PictureDifference.Matches(share) == matches, $"{change}: {share:P3} of the pixels differ");
    }

    // A flat screen with soft bands, as the game's backgrounds are.
    private static byte[] Fixture()
    {
        var greys = new byte[Width * Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                greys[(y * Width) + x] = (byte)(140 + (y / 24));
            }
        }

        return greys;
    }

    /// <summary>
    /// The rectangle must fit the picture: an x past the right edge would land in the next row.
    /// </summary>
    private static void Fill(byte[] greys, int x0, int y0, int width, int height, Func<int, int, byte> grey)
    {
        for (int y = y0; y < y0 + height; y++)
        {
            for (int x = x0; x < x0 + width; x++)
            {
                greys[(y * Width) + x] = grey(x, y);
            }
        }
    }
}
