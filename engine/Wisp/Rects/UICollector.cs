using System.Numerics;

namespace Wisp;

/// <summary>
/// Walks the scene once and puts the toolkit's panels, widgets and hit areas in drawing order:
/// panels by depth (then scene order), and within each panel's layer the widgets by depth (then
/// scene order, so children added later lie above at equal depth). Widgets with no panel above
/// them belong to an unclipped layer of depth 0 for their root object. Inactive objects and
/// objects being destroyed are left out. Storage is reused, so a steady scene collects without
/// allocating.
/// </summary>
internal sealed class UICollector
{
    private readonly Engine engine;
    private readonly List<PanelEntry> panels = new(32);
    private readonly List<WidgetEntry> widgets = new(256);
    private readonly List<HitEntry> hits = new(64);
    private readonly Comparison<int> panelOrder;
    private readonly Comparison<WidgetEntry> widgetOrder;
    private int[] panelSort = new int[32];
    private int[] panelRank = new int[32];
    private int order;
    private int implicitPanel;

    public UICollector(Engine engine)
    {
        this.engine = engine;
        panelOrder = (a, b) =>
        {
            var pa = panels[a];
            var pb = panels[b];
            int c = pa.Depth.CompareTo(pb.Depth);
            return c != 0 ? c : pa.Order.CompareTo(pb.Order);
        };
        widgetOrder = (a, b) =>
        {
            int c = panelRank[a.PanelIndex].CompareTo(panelRank[b.PanelIndex]);
            if (c != 0)
            {
                return c;
            }

            c = a.Depth.CompareTo(b.Depth);
            return c != 0 ? c : a.Order.CompareTo(b.Order);
        };
    }

    /// <summary>The panels and implicit layers found, in scene order.</summary>
    public List<PanelEntry> Panels => panels;

    /// <summary>The widgets in drawing order, bottom first.</summary>
    public List<WidgetEntry> Widgets => widgets;

    /// <summary>The hit areas found, in scene order.</summary>
    public List<HitEntry> Hits => hits;

    /// <summary>The drawing rank of panel entry <paramref name="index"/>: 0 for the bottom layer.</summary>
    public int PanelRank(int index) => panelRank[index];

    /// <summary>Walks the scene and sorts.</summary>
    public void Collect()
    {
        panels.Clear();
        widgets.Clear();
        hits.Clear();
        order = 0;
        var roots = engine.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            implicitPanel = -1;
            Visit(roots[i], -1, 1f, Color.White);
        }

        if (panelSort.Length < panels.Count)
        {
            panelSort = new int[panels.Count * 2];
            panelRank = new int[panels.Count * 2];
        }

        for (int i = 0; i < panels.Count; i++)
        {
            panelSort[i] = i;
        }

        panelSort.AsSpan(0, panels.Count).Sort(panelOrder);
        for (int i = 0; i < panels.Count; i++)
        {
            panelRank[panelSort[i]] = i;
        }

        widgets.Sort(widgetOrder);
    }

    /// <summary>
    /// The topmost hit area under the world point <paramref name="world"/>, or null; call
    /// <see cref="Collect"/> first. Taps use <see cref="HitTest"/>, which finds the same area
    /// without walking the scene; this one is the reference it is checked against.
    /// </summary>
    public HitArea? TopmostHit(Vector3 world)
    {
        HitArea? best = null;
        int bestRank = -1, bestDepth = 0, bestOrder = 0;
        var point = new Vector2(world.X, world.Y);
        for (int i = 0; i < hits.Count; i++)
        {
            var h = hits[i];
            var panel = panels[h.PanelIndex];
            if (!panel.Clip.Contains(point) || !h.Hit.Contains(world))
            {
                continue;
            }

            int rank = panelRank[h.PanelIndex];
            bool above = best == null || rank > bestRank || (rank == bestRank && (h.Depth > bestDepth || (h.Depth == bestDepth && h.Order > bestOrder)));
            if (above)
            {
                best = h.Hit;
                bestRank = rank;
                bestDepth = h.Depth;
                bestOrder = h.Order;
            }
        }

        return best;
    }

    // Returns the highest widget depth in this subtree within the same panel layer, or null.
    private int? Visit(SceneObject obj, int panelIndex, float alpha, Color tint)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return null;
        }

        var components = obj.Components;
        Panel? panel = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Panel { Enabled: true } p)
            {
                panel = p;
                break;
            }
        }

        bool ownLayer = false;
        if (panel != null)
        {
            var parentClip = panelIndex >= 0 ? panels[panelIndex].Clip : Bounds2D.Infinite;
            alpha *= panel.Alpha;
            tint *= panel.Tint;
            panels.Add(new PanelEntry(panel, panelIndex, panel.Depth, order++, parentClip.Intersect(panel.WorldClipRect), alpha, tint));
            panelIndex = panels.Count - 1;
            ownLayer = true;
        }

        int? maxDepth;
        int firstHit = hits.Count;
        int? ownDepth = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } w)
            {
                if (panelIndex < 0)
                {
                    panelIndex = ImplicitLayer();
                }

                float widgetAlpha = alpha * w.Alpha;
                widgets.Add(new WidgetEntry(w, panelIndex, w.Depth, order++, widgetAlpha, tint));
                ownDepth = ownDepth is { } d ? Math.Max(d, w.Depth) : w.Depth;
                alpha = widgetAlpha;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is HitArea { Enabled: true } h)
            {
                if (panelIndex < 0)
                {
                    panelIndex = ImplicitLayer();
                }

                hits.Add(new HitEntry(h, panelIndex, ownDepth ?? 0, order++));
            }
        }

        maxDepth = ownDepth;
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var below = Visit(children[i].SceneObject, panelIndex < 0 ? implicitPanel : panelIndex, alpha, tint);
            if (below is { } b)
            {
                maxDepth = maxDepth is { } m ? Math.Max(m, b) : b;
            }
        }

        if (ownDepth == null && maxDepth is { } deepest)
        {
            for (int i = firstHit; i < hits.Count; i++)
            {
                if (hits[i].Hit.SceneObject == obj)
                {
                    hits[i] = hits[i] with { Depth = deepest };
                }
            }
        }

        return ownLayer ? null : maxDepth;
    }

    private int ImplicitLayer()
    {
        if (implicitPanel < 0)
        {
            panels.Add(new PanelEntry(null, -1, 0, order++, Bounds2D.Infinite, 1f, Color.White));
            implicitPanel = panels.Count - 1;
        }

        return implicitPanel;
    }

    /// <summary>A panel (or the implicit layer of a root object, with no panel) as collected.</summary>
    internal readonly record struct PanelEntry(Panel? Panel, int Parent, int Depth, int Order, Bounds2D Clip, float Alpha, Color Tint);

    /// <summary>A widget as collected, with the alpha and tint it inherits.</summary>
    internal readonly record struct WidgetEntry(Widget Widget, int PanelIndex, int Depth, int Order, float Alpha, Color Tint);

    /// <summary>A hit area as collected, with the depth it is ordered by.</summary>
    internal readonly record struct HitEntry(HitArea Hit, int PanelIndex, int Depth, int Order);
}
