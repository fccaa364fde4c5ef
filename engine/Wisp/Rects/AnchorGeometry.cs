using System.Numerics;

namespace Wisp;

/// <summary>The rectangle an anchor target stands for, seen from another transform's space.</summary>
internal static class AnchorGeometry
{
    /// <summary>
    /// The target's rectangle in the space of <paramref name="space"/> (world space when null): a
    /// toolkit rect's corners, the virtual screen for a root, or the target's position for a plain transform.
    /// </summary>
    public static Bounds2D TargetInSpaceOf(Transform target, Transform? space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        WorldCorners(target, corners);
        float xMin = float.PositiveInfinity, yMin = float.PositiveInfinity, xMax = float.NegativeInfinity, yMax = float.NegativeInfinity;
        for (int i = 0; i < 4; i++)
        {
            // The engine's own inverse copes with parents scaled to zero on an axis.
            var p = space == null ? corners[i] : space.InverseTransformPoint(corners[i]);
            xMin = MathF.Min(xMin, p.X);
            yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X);
            yMax = MathF.Max(yMax, p.Y);
        }

        return new Bounds2D(xMin, yMin, xMax, yMax);
    }

    public static void WorldCorners(Transform target, Span<Vector3> corners)
    {
        var obj = target.SceneObject;
        var rect = obj.GetComponent<Widget>() as UIRect ?? obj.GetComponent<Panel>();
        if (rect != null)
        {
            rect.GetWorldCorners(corners);
            return;
        }

        if (obj.GetComponent<UIRoot>() is { } root)
        {
            var size = root.VirtualScreenSize;
            var local = Bounds2D.FromCenter(Vector2.Zero, size);
            var m = target.LocalToWorld;
            corners[0] = Vector3.Transform(new Vector3(local.XMin, local.YMin, 0f), m);
            corners[1] = Vector3.Transform(new Vector3(local.XMin, local.YMax, 0f), m);
            corners[2] = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0f), m);
            corners[3] = Vector3.Transform(new Vector3(local.XMax, local.YMin, 0f), m);
            return;
        }

        var p = target.Position;
        corners[0] = corners[1] = corners[2] = corners[3] = p;
    }
}
