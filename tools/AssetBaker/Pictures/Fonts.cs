/*
 * Opens Noto Sans faces by file name from the folder Debian installs them in, and turns a missing
 * or unreadable file into an exception that names the path.
 */
using SkiaSharp;

namespace AssetBaker.Pictures;

/// <summary>The Noto Sans faces of Debian's fonts-noto-core, used for numerals and labels.</summary>
public static class Fonts
{
    private const string Dir = "/usr/share/fonts/truetype/noto";

    public static SKTypeface Bold() => Load("NotoSans-Bold.ttf");
    /// <summary>
    /// Falls back to the bold face when the black file is absent.
    /// </summary>
    public static SKTypeface Black() => File.Exists(Path.Combine(Dir, "NotoSans-Black.ttf")) ? Load("NotoSans-Black.ttf") : Bold();
    public static SKTypeface Regular() => Load("NotoSans-Regular.ttf");

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(Dir, file);
        if (!File.Exists(path))
            throw new FileNotFoundException($"Font {path} is missing: install the Debian package fonts-noto-core");
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException("Cannot read font " + path);
    }
}
