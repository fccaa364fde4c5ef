using System.Buffers.Binary;

namespace Zelk;

/// <summary>
/// A picture: its pixel size and either the file it is decoded from or RGBA pixels made in memory.
/// Decoding and the upload to the graphics device are the drawing backend's business, done lazily,
/// so pictures load without a window.
/// </summary>
public sealed class Picture : Asset
{
    private byte[]? pixels;

    private Picture(string name, string? filePath, int width, int height, byte[]? pixels)
        : base(name, filePath)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>RGBA pixels (row-major, top row first) of a picture made in memory; null for a file picture.</summary>
    public byte[]? Pixels => pixels;

    /// <summary>Goes up each time the pixels change, so the backend knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the drawing backend keeps for this picture (a texture); null until it draws it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Reads the size of a PNG file; null when the file is not a readable PNG.</summary>
    public static Picture? FromFile(string name, string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            Span<byte> header = stackalloc byte[24];
            if (stream.Read(header) < 24 || !header[..8].SequenceEqual(PngSignature))
            {
                return null;
            }

            int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]);
            int height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
            return width > 0 && height > 0 ? new Picture(name, path, width, height, null) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Makes a picture of <paramref name="width"/> by <paramref name="height"/> RGBA pixels.</summary>
    public static Picture FromPixels(string name, int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes of RGBA pixels, got {rgba.Length}.", nameof(rgba));
        }

        return new Picture(name, null, width, height, rgba);
    }

    /// <summary>A picture of one colour, for placeholders and tests.</summary>
    public static Picture Solid(string name, int width, int height, Color32 colour)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = colour.R;
            rgba[i + 1] = colour.G;
            rgba[i + 2] = colour.B;
            rgba[i + 3] = colour.A;
        }

        return FromPixels(name, width, height, rgba);
    }

    /// <summary>Replaces the pixels of a picture made in memory.</summary>
    public void SetPixels(byte[] rgba)
    {
        if (FilePath != null)
        {
            throw new InvalidOperationException($"The picture '{Name}' comes from a file; its pixels cannot be replaced.");
        }

        if (rgba.Length != Width * Height * 4)
        {
            throw new ArgumentException($"Expected {Width * Height * 4} bytes of RGBA pixels, got {rgba.Length}.", nameof(rgba));
        }

        pixels = rgba;
        Version++;
    }

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
}
