using System.Numerics;
using Zelk.Rendering;

namespace Wisp;

/// <summary>A widget that shows a whole picture (or the part <see cref="UvRect"/> names) stretched over its rectangle.</summary>
public class TextureWidget : Widget
{
    [SceneField]
    private Picture? picture;

    [SceneField]
    private Vector4 uvRect = new(0f, 0f, 1f, 1f);

    /// <summary>The picture shown; null draws the colour alone.</summary>
    public Picture? Picture
    {
        get => picture;
        set => picture = value;
    }

    /// <summary>The part shown in texture coordinates (x, y from the bottom left, width, height; 0..1).</summary>
    public Vector4 UvRect
    {
        get => uvRect;
        set => uvRect = value;
    }

    /// <inheritdoc />
    public override bool DrawsContent => true;

    /// <inheritdoc />
    public override void Paint(WidgetPaint paint) =>
        paint.Quad(this, LocalRect, picture, new Rect(uvRect.X, uvRect.Y, uvRect.Z, uvRect.W), paint.Color);

    /// <summary>Sizes the widget to the picture's pixels.</summary>
    public override void MakePixelPerfect()
    {
        if (picture != null)
        {
            SetDimensions((int)MathF.Round(picture.Width * uvRect.Z), (int)MathF.Round(picture.Height * uvRect.W));
        }
    }
}
