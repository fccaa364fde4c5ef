/*
 * Turns the label's fields into a positioned text block and paints it. Setters elsewhere only
 * store values; the work happens in Refresh, which the properties here, Paint and the rectangle
 * update call first, and which returns early while the recorded key still matches. Refresh picks a
 * font size, a set of lines or new dimensions according to the overflow mode, then fills the one
 * shared block. Paint draws that block once for the text and again for each shadow or outline
 * copy.
 */
using System.Numerics;
using Zelk.Text;

namespace Wisp;

/// <summary>The label's text layout through the engine's text service.</summary>
public partial class Label
{
    private readonly TextBlock block = new();
    /// <summary>
    /// Inputs of the last layout, with the width and height as they stood after any resize.
    /// </summary>
    private LayoutKey laidOut;
    private string shownText = string.Empty;
    private float finalSize;

    /// <summary>The font size the text is drawn at after shrinking (the font size when it fits).</summary>
    public float FinalFontSize
    {
        get
        {
            // Applies pending changes before reading, so in the resize modes even this getter can
            // change the label's dimensions.
            Refresh();
            return finalSize;
        }
    }

    /// <summary>The text as drawn: all of it, or the lines that fit when clamping.</summary>
    public string ShownText
    {
        get
        {
            Refresh();
            return shownText;
        }
    }

    /// <summary>Number of lines the shown text takes.</summary>
    public int LineCount
    {
        get
        {
            Refresh();
            return block.LineCount;
        }
    }

    /// <summary>The laid-out text block (in its own units, placed by <see cref="Paint"/>).</summary>
    public TextBlock Block
    {
        get
        {
            Refresh();
            return block;
        }
    }

    /// <summary>Lays the text out again if anything it depends on changed, resizing the label for the resize overflows.</summary>
    public void Refresh()
    {
        // Each field that affects layout must be in this key, or changing it leaves stale text.
        // Colour and effect settings are absent because only Paint reads them.
        var key = new LayoutKey(text, Width, Height, fontSize, minFontSize, overflow, wrap, maxLines, lineSpacing, language, alignment);
        if (key == laidOut && block.Version > 0)
        {
            return;
        }

        var service = TextService.Shared;
        var align = alignment switch
        {
            TextAlignment.Left => TextAlign.Left,
            TextAlignment.Right => TextAlign.Right,
            _ => TextAlign.Center,
        };
        float width = Width;
        float height = Height;
        // A maximum width of 0 means no wrapping, which ResizeFreely forces whatever the wrap
        // setting.
        var style = new TextStyle(fontSize, wrap && overflow != LabelOverflow.ResizeFreely ? width : 0f, align, TextVerticalAlign.Middle, lineSpacing, language);
        shownText = text;
        finalSize = fontSize;
        switch (overflow)
        {
            case LabelOverflow.ShrinkContent:
                finalSize = ShrinkToFit(service, style, width, height);
                break;
            case LabelOverflow.ClampContent:
                shownText = Clamp(service, style, height);
                break;
            case LabelOverflow.ResizeFreely:
                {
                    // Rounding up keeps the rectangle from being smaller than the text: a measured
                    // width of 120.2 gives 121.
                    var size = service.Measure(text, style);
                    SetDimensions((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
                    break;
                }

            case LabelOverflow.ResizeHeight:
                {
                    var size = service.Measure(text, style);
                    Height = (int)MathF.Ceiling(size.Y);
                    break;
                }
        }

        block.Set(shownText, style with { Size = finalSize, MaxWidth = style.MaxWidth > 0f ? Width : 0f });
        // Built anew because the resize modes change Width and Height; storing the earlier key
        // would cause another layout on the next call.
        laidOut = new LayoutKey(text, Width, Height, fontSize, minFontSize, overflow, wrap, maxLines, lineSpacing, language, alignment);
    }

    /// <inheritdoc />
    public override void Paint(WidgetPaint paint)
    {
        Refresh();
        var rect = LocalRect;
        float x = alignment switch
        {
            TextAlignment.Left => rect.XMin,
            TextAlignment.Right => rect.XMax,
            _ => rect.Center.X,
        };
        // The translation comes first in the product, so the anchor is applied in the label's own
        // space before its world transform.
        var place = Matrix4x4.CreateTranslation(x, rect.Center.Y, 0f) * Transform.LocalToWorld;
        if (effect != LabelEffect.None)
        {
            var shade = effectColor with { A = effectColor.A * paint.Color.A };
            if (effect == LabelEffect.Shadow)
            {
                // Y is negated because local y points up while a positive shadow distance means
                // down.
                paint.Text(this, block, Matrix4x4.CreateTranslation(effectDistance.X, -effectDistance.Y, 0f) * place, shade, 0);
            }
            else
            {
                // The two low bits of i choose the signs, giving the four diagonals: a distance of
                // (2, 2) yields (-2, -2), (2, -2), (-2, 2) and (2, 2).
                for (int i = 0; i < 4; i++)
                {
                    float dx = (i & 1) == 0 ? -effectDistance.X : effectDistance.X;
                    float dy = (i & 2) == 0 ? -effectDistance.Y : effectDistance.Y;
                    paint.Text(this, block, Matrix4x4.CreateTranslation(dx, dy, 0f) * place, shade, 0);
                }
            }
        }

        paint.Text(this, block, place, paint.Color, 1);
    }

    /// <inheritdoc />
    protected override void OnRectUpdate() => Refresh();

    /// <summary>
    /// Halves the range between a size that fits and one that does not. With sizes 8 to 40 and text
    /// fitting up to 21.3, it tries 24, 16, 20, 22, 21 and 21.5, then returns 21.
    /// </summary>
    private float ShrinkToFit(TextService service, TextStyle style, float width, float height)
    {
        bool Fits(float size)
        {
            var s = style with { Size = size };
            var measured = service.Measure(text, s);
            return measured.X <= width + 0.5f && measured.Y <= height + 0.5f && (maxLines == 0 || service.CountLines(text, s) <= maxLines);
        }

        float hi = fontSize;
        if (Fits(hi))
        {
            return hi;
        }

        float lo = Math.Min(minFontSize, fontSize);
        // Text too big even at the minimum size is drawn at that size and overflows.
        if (!Fits(lo))
        {
            return lo;
        }

        while (hi - lo > 0.5f)
        {
            float mid = (lo + hi) * 0.5f;
            if (Fits(mid))
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return MathF.Floor(lo);
    }

    private string Clamp(TextService service, TextStyle style, float height)
    {
        var lines = service.WrapLines(text, style);
        int keep = maxLines > 0 ? Math.Min(maxLines, lines.Count) : lines.Count;
        // Lines are already broken, so they are measured without wrapping. The last remaining line
        // stays even when it is taller than the rectangle.
        while (keep > 1 && service.Measure(string.Join('\n', lines.Take(keep)), style with { MaxWidth = 0f }).Y > height + 0.5f)
        {
            keep--;
        }

        return keep == lines.Count ? text : string.Join('\n', lines.Take(keep));
    }

    private readonly record struct LayoutKey(
        string Text, int Width, int Height, int FontSize, int MinFontSize, LabelOverflow Overflow, bool Wrap, int MaxLines,
        float LineSpacing, SystemLanguage Language, TextAlignment Alignment);
}
