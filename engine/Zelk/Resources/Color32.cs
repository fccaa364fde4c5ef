namespace Zelk;

/// <summary>A colour of four bytes: red, green, blue and alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white.</summary>
    public static Color32 White => new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static Color32 Black => new(0, 0, 0);

    /// <summary>Fully transparent black.</summary>
    public static Color32 Clear => new(0, 0, 0, 0);

    /// <summary>This colour as floats from 0 to 1.</summary>
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
