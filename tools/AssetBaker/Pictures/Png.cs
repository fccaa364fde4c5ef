/*
 * Encodes a bitmap as PNG and replaces the file at the path, creating its folder first if needed.
 */
using SkiaSharp;

namespace AssetBaker.Pictures;

public static class Png
{
    public static void Write(string path, SKBitmap bitmap)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
