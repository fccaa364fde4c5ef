using Zelk.Rendering;

namespace Wisp;

/// <summary>
/// Draws the toolkit in the main root's camera pass: every widget in the collector's order
/// (panels by depth, then widgets by depth), each with a few consecutive draw orders, clipped by
/// its panels and coloured by what it inherits. A widget that lies wholly outside its panels'
/// window or the screen (with a margin of half its size, for text and effects that spill over)
/// gives no commands, so a page scrolled out of sight costs no drawing and its pictures are
/// not loaded before it comes into view.
/// </summary>
internal sealed class WispDrawSource : IDrawSource
{
    /// <summary>Draw orders each widget may use (decorations first, then content).</summary>
    public const int OrdersPerWidget = 4;

    /// <summary>The sorting layer of widget commands: in front of the renderers the UI camera draws.</summary>
    public const int Layer = 1000;

    private readonly WispContext context;

    public WispDrawSource(WispContext context)
    {
        this.context = context;
    }

    public void Draw(DrawList list, Camera camera)
    {
        var root = context.MainRoot;
        if (root == null || root.Camera != camera)
        {
            return;
        }

        var collector = context.Collector;
        collector.Collect();
        var widgets = collector.Widgets;
        var screen = UIScreen.WorldBounds;
        int order = 0;
        for (int i = 0; i < widgets.Count; i++)
        {
            var entry = widgets[i];
            var widget = entry.Widget;
            if (!widget.DrawsContent || entry.Alpha <= 0.001f)
            {
                continue;
            }

            var panel = collector.Panels[entry.PanelIndex];
            if (OutOfSight(widget, panel.Clip.Intersect(screen)))
            {
                order += OrdersPerWidget;
                continue;
            }

            var color = widget.Color * entry.Tint;
            color = color with { A = entry.Alpha * entry.Tint.A };
            try
            {
                widget.Paint(new WidgetPaint(list, panel.Clip, color, order, Layer));
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Drawing the widget '{widget.Name}'");
            }

            order += OrdersPerWidget;
        }
    }

    private static bool OutOfSight(Widget widget, Bounds2D window)
    {
        var rect = widget.WorldRect;
        if (rect.IsEmpty)
        {
            return false;
        }

        float margin = (0.5f * MathF.Max(rect.Width, rect.Height)) + 8f;
        return rect.XMax + margin < window.XMin || rect.XMin - margin > window.XMax
            || rect.YMax + margin < window.YMin || rect.YMin - margin > window.YMax;
    }
}
