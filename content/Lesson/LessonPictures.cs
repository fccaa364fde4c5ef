using Tovaro.Content.MessageBoxes;
using Zelk;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The lesson screen's pictures: the buttons and marks baked under assets/Lesson/, and the plain
/// shapes (sky, card frame, circles) drawn in memory as white or gradient tiles that widgets tint.
/// </summary>
internal static class LessonPictures
{
    /// <summary>Folder of the baked lesson pictures.</summary>
    public const string Folder = "Lesson/";

    /// <summary>The slice border of <see cref="Tile"/>.</summary>
    public const int SliceRadius = MessageBoxPictures.SliceRadius;

    /// <summary>The baked picture <paramref name="name"/> (Home, Sound, Help, Coin, Yes, No, Star); an error naming it is logged when it is missing.</summary>
    public static Picture? Baked(string name)
    {
        var picture = Resources.Load<Picture>(Folder + name);
        if (picture == null)
        {
            Log.Error("Can't load resource '" + Folder + name + "'");
        }

        return picture;
    }

    /// <summary>A white rounded tile to be sliced in nine.</summary>
    public static Picture Tile() => MessageBoxPictures.SliceTile();

    /// <summary>A white disc.</summary>
    public static Picture Circle() => MessageBoxPictures.Rounded("LessonCircle", 128, 128, 64);

    /// <summary>The sky behind the lesson: light blue at the top fading to nearly white at the bottom.</summary>
    public static Picture Sky()
    {
        const int h = 256;
        var px = new byte[4 * h];
        for (int y = 0; y < h; y++)
        {
            float t = y / (float)(h - 1);
            int i = y * 4;
            px[i] = (byte)(150 + (100 * t));
            px[i + 1] = (byte)(210 + (40 * t));
            px[i + 2] = (byte)(250 + (5 * t));
            px[i + 3] = 255;
        }

        return Picture.FromPixels("LessonSky", 1, h, px);
    }
}
