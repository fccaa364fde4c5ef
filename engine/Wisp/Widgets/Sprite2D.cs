using System.Numerics;

namespace Wisp;

/// <summary>
/// A widget that shows a picture (or a part of one, <see cref="PictureRect"/>), tinted by its
/// colour: stretched, sliced in nine, or partly filled. Without a picture it fills its rectangle
/// with its colour (shades, bars). <see cref="Widget.MakePixelPerfect"/> sizes it to the picture's
/// own pixels.
/// </summary>
public class Sprite2D : Widget
{
    [SceneField]
    private Picture? picture;

    [SceneField]
    private Vector4 pictureRect;

    [SceneField]
    private SpriteKind kind;

    [SceneField]
    private Vector4 border;

    [SceneField]
    private FillDirection fillDirection;

    [SceneField]
    private float fillAmount = 1f;

    [SceneField]
    private bool invertFill;

    [SceneField]
    private bool flipX;

    [SceneField]
    private bool flipY;

    /// <summary>The picture shown; compare by identity to know which one is up. Null draws the colour alone.</summary>
    public Picture? Picture
    {
        get => picture;
        set => picture = value;
    }

    /// <summary>The part of the picture shown, in pixels (x, y from the bottom left, width, height); zero width or height shows it all.</summary>
    public Vector4 PictureRect
    {
        get => pictureRect;
        set => pictureRect = value;
    }

    /// <summary>The pixel rectangle actually shown: <see cref="PictureRect"/>, or the whole picture.</summary>
    public Vector4 ShownPixels => picture == null ? Vector4.Zero
        : pictureRect.Z > 0f && pictureRect.W > 0f ? pictureRect : new Vector4(0f, 0f, picture.Width, picture.Height);

    /// <summary>How the picture covers the rectangle.</summary>
    public SpriteKind Kind
    {
        get => kind;
        set => kind = value;
    }

    /// <summary>For sliced sprites: the picture's border in pixels (left, bottom, right, top) that keeps its size.</summary>
    public Vector4 Border
    {
        get => border;
        set => border = value;
    }

    /// <summary>For filled sprites: the direction of the fill.</summary>
    public FillDirection FillDirection
    {
        get => fillDirection;
        set => fillDirection = value;
    }

    /// <summary>For filled sprites: how much shows, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>For filled sprites: fills from the other side.</summary>
    public bool InvertFill
    {
        get => invertFill;
        set => invertFill = value;
    }

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX
    {
        get => flipX;
        set => flipX = value;
    }

    /// <summary>Mirrors the picture top to bottom.</summary>
    public bool FlipY
    {
        get => flipY;
        set => flipY = value;
    }

    /// <inheritdoc />
    public override bool DrawsContent => true;

    /// <summary>Sizes the sprite to the shown pixels of its picture (keeping its size when it has none).</summary>
    public override void MakePixelPerfect()
    {
        if (picture == null)
        {
            return;
        }

        var px = ShownPixels;
        SetDimensions((int)MathF.Round(px.Z), (int)MathF.Round(px.W));
    }
}
