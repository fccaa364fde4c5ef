namespace Zelk.UI;

/// <summary>An engine-UI picture: a picture tinted by the colour (or the colour alone), whole or partly filled.</summary>
public sealed class Image : Graphic
{
    [SceneField]
    private Picture? picture;

    [SceneField]
    private Rendering.Sprite? sprite;

    [SceneField]
    private float fillAmount = 1f;

    /// <summary>How the picture covers the rectangle.</summary>
    public ImageType Type = ImageType.Simple;

    /// <summary>The direction of the fill.</summary>
    public FillMethod FillMethod = FillMethod.Horizontal;

    /// <summary>Fills from the other end.</summary>
    public bool FillFromEnd;

    /// <summary>Keeps the picture's shape inside the rectangle rather than stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>The picture shown (the sprite's picture when a sprite is set); null draws the colour alone.</summary>
    public Picture? Picture
    {
        get => sprite?.Picture ?? picture;
        set
        {
            picture = value;
            sprite = null;
        }
    }

    /// <summary>The sprite shown: a part of a picture; setting it replaces <see cref="Picture"/>.</summary>
    public Rendering.Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            picture = null;
        }
    }

    /// <summary>Texture coordinates of what is shown: the sprite's rectangle, or the whole picture.</summary>
    public Rendering.Rect TextureRect => sprite?.TextureRect ?? Rendering.Rect.Unit;

    /// <summary>How much of a filled image shows; clamped to 0..1 (NaN counts as 0).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the picture's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite != null)
        {
            RectTransform.SizeDelta = new System.Numerics.Vector2(sprite.Rect.Width, sprite.Rect.Height);
        }
        else if (picture != null)
        {
            RectTransform.SizeDelta = new System.Numerics.Vector2(picture.Width, picture.Height);
        }
    }
}
