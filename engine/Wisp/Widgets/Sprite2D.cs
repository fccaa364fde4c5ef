using System.Numerics;
using Zelk.Rendering;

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

    /// <summary>Shows <paramref name="sprite"/>: its picture and its pixel rectangle (null shows the colour alone).</summary>
    public void SetSprite(Zelk.Rendering.Sprite? sprite)
    {
        picture = sprite?.Picture;
        pictureRect = sprite == null ? Vector4.Zero : new Vector4(sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
    }

    /// <inheritdoc />
    public override void Paint(WidgetPaint paint)
    {
        var rect = LocalRect;
        if (picture == null)
        {
            paint.Quad(this, Cut(rect), null, Rect.Unit, paint.Color);
            return;
        }

        var px = ShownPixels;
        float pw = picture.Width, ph = picture.Height;
        var uv = new Rect(px.X / pw, px.Y / ph, px.Z / pw, px.W / ph);
        if (kind == SpriteKind.Sliced && border != Vector4.Zero)
        {
            PaintSliced(paint, rect, uv, pw, ph);
            return;
        }

        if (kind == SpriteKind.Filled)
        {
            var cut = Cut(rect);
            uv = CutUv(uv, rect, cut);
            paint.Quad(this, cut, picture, Flip(uv), paint.Color);
            return;
        }

        paint.Quad(this, rect, picture, Flip(uv), paint.Color);
    }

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

    private Bounds2D Cut(Bounds2D rect)
    {
        if (kind != SpriteKind.Filled || fillAmount >= 1f)
        {
            return rect;
        }

        if (fillDirection == FillDirection.Horizontal)
        {
            float w = rect.Width * fillAmount;
            return invertFill ? rect with { XMin = rect.XMax - w } : rect with { XMax = rect.XMin + w };
        }

        float h = rect.Height * fillAmount;
        return invertFill ? rect with { YMin = rect.YMax - h } : rect with { YMax = rect.YMin + h };
    }

    private static Rect CutUv(Rect uv, Bounds2D whole, Bounds2D cut)
    {
        if (whole.Width <= 0f || whole.Height <= 0f)
        {
            return uv;
        }

        float x0 = (cut.XMin - whole.XMin) / whole.Width, x1 = (cut.XMax - whole.XMin) / whole.Width;
        float y0 = (cut.YMin - whole.YMin) / whole.Height, y1 = (cut.YMax - whole.YMin) / whole.Height;
        return new Rect(uv.X + (uv.Width * x0), uv.Y + (uv.Height * y0), uv.Width * (x1 - x0), uv.Height * (y1 - y0));
    }

    private Rect Flip(Rect uv)
    {
        if (flipX)
        {
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        }

        if (flipY)
        {
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        }

        return uv;
    }

    private void PaintSliced(WidgetPaint paint, Bounds2D rect, Rect uv, float pw, float ph)
    {
        // Corners keep their pixel size unless the widget is too small for both borders.
        float scale = MathF.Min(1f, MathF.Min(
            border.X + border.Z > 0f ? rect.Width / (border.X + border.Z) : 1f,
            border.Y + border.W > 0f ? rect.Height / (border.Y + border.W) : 1f));
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        (xs[0], xs[1], xs[2], xs[3]) = (rect.XMin, rect.XMin + (border.X * scale), rect.XMax - (border.Z * scale), rect.XMax);
        (ys[0], ys[1], ys[2], ys[3]) = (rect.YMin, rect.YMin + (border.Y * scale), rect.YMax - (border.W * scale), rect.YMax);
        (us[0], us[1], us[2], us[3]) = (uv.X, uv.X + (border.X / pw), uv.XMax - (border.Z / pw), uv.XMax);
        (vs[0], vs[1], vs[2], vs[3]) = (uv.Y, uv.Y + (border.Y / ph), uv.YMax - (border.W / ph), uv.YMax);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var piece = new Bounds2D(xs[col], ys[row], xs[col + 1], ys[row + 1]);
                var pieceUv = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                paint.Quad(this, piece, picture, pieceUv, paint.Color);
            }
        }
    }
}
