using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// A part of a picture drawn as a sprite: the pixel rectangle within the picture (origin at the
/// picture's bottom-left), the pivot (0..1 within that rectangle) and how many pixels make one
/// world unit.
/// </summary>
public sealed class Sprite : Asset
{
    private Sprite(Picture picture, Rect rect, Vector2 pivot, float pixelsPerUnit, string name)
        : base(name, picture.FilePath)
    {
        Picture = picture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The picture the sprite is cut from.</summary>
    public Picture Picture { get; }

    /// <summary>The sprite's pixel rectangle in the picture, origin at the bottom-left.</summary>
    public Rect Rect { get; }

    /// <summary>The pivot as a fraction of the rectangle; (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>Texture coordinates of the rectangle (0..1, origin at the picture's bottom-left).</summary>
    public Rect TextureRect => new(Rect.X / Picture.Width, Rect.Y / Picture.Height, Rect.Width / Picture.Width, Rect.Height / Picture.Height);

    /// <summary>A sprite of the whole picture, pivot in the centre, 100 pixels per unit unless given.</summary>
    public static Sprite Create(Picture picture, float pixelsPerUnit = 100f) =>
        Create(picture, new Rect(0f, 0f, picture.Width, picture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>A sprite of the pixel rectangle <paramref name="rect"/> of <paramref name="picture"/>.</summary>
    public static Sprite Create(Picture picture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(picture);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        return new Sprite(picture, rect, pivot, pixelsPerUnit, name ?? picture.Name);
    }
}
