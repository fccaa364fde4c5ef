using System.Numerics;

namespace Wisp;

/// <summary>
/// The toolkit's hit test over the hit areas it keeps: every enabled <see cref="HitArea"/> on an
/// active object registers here, so a tap looks at those areas alone instead of walking the whole
/// scene. The areas under the point are ordered as the scene walk for drawing orders them (panel
/// depth, then the panel's place in the scene; within a panel the depth of the area's widget, or of
/// the highest widget beneath it, then scene order), so the topmost one is the one drawn on top.
/// The cost grows with the number of hit areas and with the depth of the hierarchy, never with the
/// number of objects that take no taps.
/// </summary>
internal sealed class HitTest
{
    private readonly Engine engine;
    private readonly List<HitArea> areas = new(64);
    private readonly List<Transform> pathA = new(16);
    private readonly List<Transform> pathB = new(16);

    public HitTest(Engine engine)
    {
        this.engine = engine;
    }

    /// <summary>The registered areas, in the order they were enabled.</summary>
    public IReadOnlyList<HitArea> Areas => areas;

    /// <summary>Registers an area that has just been enabled on an active object.</summary>
    public void Add(HitArea area)
    {
        area.RegistryIndex = areas.Count;
        areas.Add(area);
    }

    /// <summary>Forgets an area that has been disabled (or whose object went inactive).</summary>
    public void Remove(HitArea area)
    {
        int i = area.RegistryIndex;
        if (i < 0 || i >= areas.Count || areas[i] != area)
        {
            return;
        }

        var last = areas[^1];
        areas[i] = last;
        last.RegistryIndex = i;
        areas.RemoveAt(areas.Count - 1);
        area.RegistryIndex = -1;
    }

    /// <summary>The topmost hit area under the world point <paramref name="world"/>, or null.</summary>
    public HitArea? TopmostAt(Vector3 world)
    {
        HitArea? best = null;
        Layer bestLayer = default;
        int bestDepth = 0;
        var point = new Vector2(world.X, world.Y);
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var obj = area.SceneObject;
            if (!area.Enabled || !obj.ActiveInHierarchy || obj.IsPendingDestroy || !area.Contains(world))
            {
                continue;
            }

            var layer = LayerOf(obj, point, out bool clipped);
            if (clipped)
            {
                continue;
            }

            int depth = DepthOf(obj);
            if (best == null || IsAbove(area, layer, depth, best, bestLayer, bestDepth))
            {
                best = area;
                bestLayer = layer;
                bestDepth = depth;
            }
        }

        return best;
    }

    // The panel the object's widgets and areas belong to (the nearest enabled one on it or above
    // it), or the root's own layer when there is none; clipped when a clipping panel on the way up
    // does not show the point.
    private static Layer LayerOf(SceneObject obj, Vector2 point, out bool clipped)
    {
        clipped = false;
        Panel? nearest = null;
        Transform root = obj.Transform;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            root = t;
            var panel = FirstPanel(t.SceneObject);
            if (panel == null)
            {
                continue;
            }

            nearest ??= panel;
            if (panel.Clipping != Clipping.None && !panel.WorldClipRect.Contains(point))
            {
                clipped = true;
            }
        }

        return new Layer(nearest, root);
    }

    private static Panel? FirstPanel(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Panel { Enabled: true } p)
            {
                return p;
            }
        }

        return null;
    }

    // The depth the area is ordered by: its object's highest widget depth, or else the highest depth
    // of the widgets beneath it in the same panel layer, or 0.
    private static int DepthOf(SceneObject obj)
    {
        int? own = OwnDepth(obj);
        if (own is { } d)
        {
            return d;
        }

        return DeepestBelow(obj.Transform) ?? 0;
    }

    private static int? OwnDepth(SceneObject obj)
    {
        int? depth = null;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } w)
            {
                depth = depth is { } d ? Math.Max(d, w.Depth) : w.Depth;
            }
        }

        return depth;
    }

    private static int? DeepestBelow(Transform t)
    {
        int? deepest = null;
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!child.ActiveInHierarchy || child.IsPendingDestroy || FirstPanel(child) != null)
            {
                continue;
            }

            int? here = OwnDepth(child);
            int? below = DeepestBelow(child.Transform);
            int? m = here is { } h ? (below is { } b ? Math.Max(h, b) : h) : below;
            if (m is { } v)
            {
                deepest = deepest is { } dd ? Math.Max(dd, v) : v;
            }
        }

        return deepest;
    }

    private bool IsAbove(HitArea area, Layer layer, int depth, HitArea best, Layer bestLayer, int bestDepth)
    {
        if (layer.Panel != bestLayer.Panel || (layer.Panel == null && layer.Root != bestLayer.Root))
        {
            int la = layer.Panel?.Depth ?? 0, lb = bestLayer.Panel?.Depth ?? 0;
            if (la != lb)
            {
                return la > lb;
            }

            return LayerComesLater(layer, bestLayer);
        }

        if (depth != bestDepth)
        {
            return depth > bestDepth;
        }

        // Same layer, same depth: later in the scene lies above; on one object, the later component.
        int c = CompareSceneOrder(area.Transform, best.Transform);
        if (c != 0)
        {
            return c > 0;
        }

        var components = area.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] == best)
            {
                return true;
            }

            if (components[i] == area)
            {
                return false;
            }
        }

        return false;
    }

    // Layers of equal depth draw in the order the scene walk meets them: a panel where its object
    // stands, a root's own layer where its first widget or area without a panel above it stands.
    private bool LayerComesLater(Layer a, Layer b)
    {
        var ta = a.Panel?.Transform ?? FirstUnpanelled(a.Root) ?? a.Root;
        var tb = b.Panel?.Transform ?? FirstUnpanelled(b.Root) ?? b.Root;
        int c = CompareSceneOrder(ta, tb);
        if (c != 0)
        {
            return c > 0;
        }

        // A panel and the root layer met at one object: the panel's entry is made first.
        return a.Panel == null && b.Panel != null;
    }

    private static Transform? FirstUnpanelled(Transform t)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy || FirstPanel(obj) != null)
        {
            return null;
        }

        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { Enabled: true } or HitArea { Enabled: true })
            {
                return t;
            }
        }

        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (FirstUnpanelled(children[i]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // Negative when a comes before b in a walk of the scene (parents before children, siblings in
    // order, roots in order), 0 when they are the same transform.
    private int CompareSceneOrder(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }

        Path(a, pathA);
        Path(b, pathB);
        int i = pathA.Count - 1, j = pathB.Count - 1;
        while (i >= 0 && j >= 0 && pathA[i] == pathB[j])
        {
            i--;
            j--;
        }

        if (i < 0)
        {
            return -1;
        }

        if (j < 0)
        {
            return 1;
        }

        var x = pathA[i];
        var y = pathB[j];
        if (x.Parent == null)
        {
            var roots = engine.RootObjects;
            for (int k = 0; k < roots.Count; k++)
            {
                if (roots[k] == x.SceneObject)
                {
                    return -1;
                }

                if (roots[k] == y.SceneObject)
                {
                    return 1;
                }
            }

            return 0;
        }

        var siblings = x.Parent.Children;
        for (int k = 0; k < siblings.Count; k++)
        {
            if (siblings[k] == x)
            {
                return -1;
            }

            if (siblings[k] == y)
            {
                return 1;
            }
        }

        return 0;
    }

    private static void Path(Transform t, List<Transform> into)
    {
        into.Clear();
        for (var p = t; p != null; p = p.Parent)
        {
            into.Add(p);
        }
    }

    private readonly record struct Layer(Panel? Panel, Transform Root);
}
