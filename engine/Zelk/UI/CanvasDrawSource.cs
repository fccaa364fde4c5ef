/*
 * Turns the canvas system's ordered graphics into draw-list entries when the overlay camera is
 * drawn. Draw filters and tints each graphic, then DrawImage or DrawText works out its rectangle
 * and adds it with its list index as the order. The class holds nothing but the canvas system, so
 * what it shows is as fresh as the last layout there. Rectangles stay in the element's own space,
 * and LocalToWorld takes them to window pixels.
 */
using System.Numerics;
using Zelk.Rendering;
using Zelk.Text;

namespace Zelk.UI;

/// <summary>
/// Draws the canvases in the overlay camera's pass: every graphic in the canvas system's order,
/// images as quads (cut by their fill), texts laid out by the text service in their rectangles.
/// </summary>
internal sealed class CanvasDrawSource : IDrawSource
{
    private readonly CanvasSystem system;

    public CanvasDrawSource(CanvasSystem system)
    {
        this.system = system;
    }

    public void Draw(DrawList list, Camera camera)
    {
        if (camera != system.OverlayCamera)
        {
            return;
        }

        var order = system.DrawOrder;
        for (int i = 0; i < order.Count; i++)
        {
            var g = order[i];
            // The order dates from the last layout, and an element may have been disabled or
            // destroyed since.
            if (g.IsDestroyed || !g.IsActiveAndEnabled || g.SceneObject.IsPendingDestroy)
            {
                continue;
            }

            var color = g.Color;
            if (g.GetComponent<Button>() is { } button && (button.TargetGraphic ?? g) == g)
            {
                color *= button.StateTint;
            }

            if (color.A <= 0.001f)
            {
                continue;
            }

            // Caught per element, so one that throws is logged and the rest still draw.
            try
            {
                switch (g)
                {
                    case Image image:
                        DrawImage(list, image, color, i);
                        break;
                    case TextElement text:
                        DrawText(list, text, color, i);
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Drawing the engine-UI element '{g.Name}'");
            }
        }
    }

    private static void DrawImage(DrawList list, Image image, Color color, int order)
    {
        var r = image.RectTransform.Rect;
        var uv = image.TextureRect;
        var picture = image.Picture;
        if (image.PreserveAspect && picture != null && r.Width > 0f && r.Height > 0f)
        {
            // Fits the shown part of the picture inside the rectangle and centres it: a whole
            // 200x100 picture in a 100x100 rectangle has aspect 2, so w is 100, h is 50 and y
            // moves up by 25.
            float aspect = picture.Width * uv.Width / MathF.Max(1e-3f, picture.Height * uv.Height);
            float w = MathF.Min(r.Width, r.Height * aspect), h = w / aspect;
            r = new LayoutRect(r.X + ((r.Width - w) * 0.5f), r.Y + ((r.Height - h) * 0.5f), w, h);
        }

        if (image.Type == ImageType.Filled && image.FillAmount < 1f)
        {
            // Rectangle and texture area are cut by the same fraction, so the picture is cropped
            // and not squeezed. At 0.25 from the end, a width of 200 leaves the last 50 units and
            // the last quarter of uv.
            float f = image.FillAmount;
            if (image.FillMethod == FillMethod.Horizontal)
            {
                float w = r.Width * f;
                float x = image.FillFromEnd ? r.XMax - w : r.X;
                float u = image.FillFromEnd ? uv.XMax - (uv.Width * f) : uv.X;
                r = r with { X = x, Width = w };
                uv = new Rect(u, uv.Y, uv.Width * f, uv.Height);
            }
            else
            {
                float h = r.Height * f;
                float y = image.FillFromEnd ? r.YMax - h : r.Y;
                float v = image.FillFromEnd ? uv.YMax - (uv.Height * f) : uv.Y;
                r = r with { Y = y, Height = h };
                uv = new Rect(uv.X, v, uv.Width, uv.Height * f);
            }
        }

        // Also catches a fill amount of zero or less, which leaves no width or height.
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }

        list.AddRect(new Rect(r.X, r.Y, r.Width, r.Height), image.Transform.LocalToWorld, picture, uv, color.ToColor32(), 0, order, image.Name);
    }

    private static void DrawText(DrawList list, TextElement text, Color color, int order)
    {
        if (text.Text.Length == 0)
        {
            return;
        }

        var r = text.RectTransform.Rect;
        // Alignment values run row by row, three to a row: 5 gives column 2 and row 1, which is
        // right and middle.
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        var align = column == 0 ? TextAlign.Left : column == 1 ? TextAlign.Center : TextAlign.Right;
        var vertical = row == 0 ? TextVerticalAlign.Top : row == 1 ? TextVerticalAlign.Middle : TextVerticalAlign.Bottom;
        var style = new TextStyle(text.FontSize, text.Wrap ? r.Width : 0f, align, vertical, text.LineSpacing);
        if (text.BestFit)
        {
            style = style with { Size = TextService.Shared.FitSize(text.Text, style with { Size = text.MaxSize }, r.Width, r.Height, text.MinSize) };
        }

        var block = text.Block;
        block.Set(text.Text, style);
        // The block is placed at the point of the rectangle its alignment names, with y running
        // upwards: top left is (X, YMax). The translation comes first in the product, so it
        // applies in local space.
        float x = column == 0 ? r.X : column == 1 ? r.X + (r.Width * 0.5f) : r.XMax;
        float y = row == 0 ? r.YMax : row == 1 ? r.Y + (r.Height * 0.5f) : r.Y;
        list.AddText(block, Matrix4x4.CreateTranslation(x, y, 0f) * text.Transform.LocalToWorld, color.ToColor32(), 0, order, text.Name);
    }
}
