using System.Numerics;
using Zelk.Rendering;

namespace Wisp;

/// <summary>
/// What a widget draws with in one pass: the camera's draw list, the clip window of its panels,
/// its final colour (its own tinted by its panels, its alpha times every alpha above it) and the
/// draw order reserved for it (a few consecutive orders, the lowest for decorations).
/// </summary>
public readonly ref struct WidgetPaint
{
    internal WidgetPaint(DrawList list, Bounds2D clip, Color color, int order, int layer)
    {
        List = list;
        Clip = clip;
        Color = color;
        Order = order;
        Layer = layer;
    }

    /// <summary>The draw list of the pass.</summary>
    public DrawList List { get; }

    /// <summary>The clip window in world units (infinite when nothing clips).</summary>
    public Bounds2D Clip { get; }

    /// <summary>The colour to draw with, alpha included.</summary>
    public Color Color { get; }

    /// <summary>The first draw order reserved for the widget.</summary>
    public int Order { get; }

    /// <summary>The sorting layer of the toolkit's commands.</summary>
    public int Layer { get; }

    /// <summary>Adds the rectangle <paramref name="local"/> of <paramref name="widget"/>'s space, showing <paramref name="uv"/> of <paramref name="texture"/>.</summary>
    public void Quad(Widget widget, Bounds2D local, Picture? texture, Rect uv, Color color, int orderOffset = 1)
    {
        if (local.IsEmpty)
        {
            return;
        }

        var m = widget.Transform.LocalToWorld;
        var command = new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            P0 = Vector3.Transform(new Vector3(local.XMin, local.YMin, 0f), m),
            P1 = Vector3.Transform(new Vector3(local.XMax, local.YMin, 0f), m),
            P2 = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), m),
            P3 = Vector3.Transform(new Vector3(local.XMin, local.YMax, 0f), m),
            Texture = texture,
            Uv = uv,
        };
        Add(ref command, widget, color, orderOffset);
    }

    /// <summary>Adds a laid-out text placed by <paramref name="transform"/> (text units to world).</summary>
    public void Text(Widget widget, Zelk.Text.TextBlock block, Matrix4x4 transform, Color color, int orderOffset = 1)
    {
        var command = new DrawCommand
        {
            Kind = DrawCommandKind.Text,
            Text = block,
            Transform = transform,
        };
        Add(ref command, widget, color, orderOffset);
    }

    // What every command of the pass shares: the widget's colour, order and name, the toolkit's
    // layer, depth 1 and the panels' clip window.
    private void Add(ref DrawCommand command, Widget widget, Color color, int orderOffset)
    {
        command.Color = color.ToColor32();
        command.Layer = Layer;
        command.Order = Order + orderOffset;
        command.Depth = 1f;
        command.Source = widget.Name;
        Clipped(ref command);
        List.Add(command);
    }

    private void Clipped(ref DrawCommand command)
    {
        if (float.IsInfinity(Clip.XMin) && float.IsInfinity(Clip.XMax) && float.IsInfinity(Clip.YMin) && float.IsInfinity(Clip.YMax))
        {
            return;
        }

        command.Clipped = true;
        command.Clip = new Rect(Clip.XMin, Clip.YMin, Clip.Width, Clip.Height);
    }
}
