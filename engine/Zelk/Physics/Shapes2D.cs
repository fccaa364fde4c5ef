/*
 * Answers whether a point lies in a 2D collider and whether two colliders overlap, with the
 * direction and depth needed to part them. A PointCount of 0 marks a circle, and Overlap uses that
 * to choose between the circle, mixed and polygon tests. World points, centres and bounds are read
 * as they stand, so they must be brought up to date before a call. Shapes that just touch count as
 * overlapping with depth 0, and a miss gives a zero normal and depth.
 */
using System.Numerics;

namespace Zelk.Physics;

/// <summary>Touch tests between the world shapes of 2D colliders (polygons and circles).</summary>
internal static class Shapes2D
{
    /// <summary>True when the point lies inside the collider's world shape (edges included).</summary>
    public static bool Contains(Collider2D c, Vector2 p)
    {
        if (c.PointCount == 0)
        {
            return Vector2.DistanceSquared(c.WorldCentre, p) <= c.WorldRadius * c.WorldRadius;
        }

        // Cheap rejection by the bounding box before walking the outline.
        if (p.X < c.MinX || p.X > c.MaxX || p.Y < c.MinY || p.Y > c.MaxY)
        {
            return false;
        }

        // Crossings of a ray towards +x: odd means inside, for any simple outline.
        var pts = c.WorldPoints;
        int n = c.PointCount;
        bool inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var a = pts[i];
            var b = pts[j];
            // An edge counts only when its ends lie on different sides of the height p.Y, so a
            // corner shared by two edges is not counted twice and a level edge never causes a
            // division by zero. For the square from 0 to 1 and p = (0.5, 0.5), only the right edge
            // crosses beyond p.X, so one toggle gives inside.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        // The crossing count takes in some edges and leaves out others, so boundary points get
        // their own check.
        return inside || OnEdge(pts, n, p);
    }

    /// <summary>
    /// True when the shapes overlap; <paramref name="normal"/> then points from <paramref name="a"/>
    /// towards <paramref name="b"/> and <paramref name="depth"/> is how far they must part along it.
    /// </summary>
    public static bool Overlap(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        bool circleA = a.PointCount == 0, circleB = b.PointCount == 0;
        if (circleA && circleB)
        {
            return CircleCircle(a.WorldCentre, a.WorldRadius, b.WorldCentre, b.WorldRadius, out normal, out depth);
        }

        if (circleA)
        {
            bool hit = PolygonCircle(b, a.WorldCentre, a.WorldRadius, out normal, out depth);
            // The helper's normal runs from polygon to circle, but here the circle is a, so it is
            // turned round.
            normal = -normal;
            return hit;
        }

        if (circleB)
        {
            return PolygonCircle(a, b.WorldCentre, b.WorldRadius, out normal, out depth);
        }

        return PolygonPolygon(a, b, out normal, out depth);
    }

    private static bool OnEdge(Vector2[] pts, int n, Vector2 p)
    {
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            // Squared distance, so the tolerance is 1e-5 world units.
            if (Vector2.DistanceSquared(ClosestOnSegment(pts[j], pts[i], p), p) < 1e-10f)
            {
                return true;
            }
        }

        return false;
    }

    private static bool CircleCircle(Vector2 ca, float ra, Vector2 cb, float rb, out Vector2 normal, out float depth)
    {
        var d = cb - ca;
        float dist2 = d.LengthSquared(), r = ra + rb;
        if (dist2 > r * r)
        {
            normal = Vector2.Zero;
            depth = 0f;
            return false;
        }

        float dist = MathF.Sqrt(dist2);
        // Circles with the same centre offer no direction; up is taken, which avoids a division by
        // zero. Radii 1 and 1 with centres 1.5 apart give depth 0.5.
        normal = dist > 1e-6f ? d / dist : Vector2.UnitY;
        depth = r - dist;
        return true;
    }

    // Normal from the polygon towards the circle.
    private static bool PolygonCircle(Collider2D poly, Vector2 centre, float radius, out Vector2 normal, out float depth)
    {
        var pts = poly.WorldPoints;
        int n = poly.PointCount;
        float best = float.MaxValue;
        Vector2 closest = centre;
        // Finds the outline point nearest the circle's centre; j trails i by one, so the first
        // pass handles the closing edge.
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var q = ClosestOnSegment(pts[j], pts[i], centre);
            float d2 = Vector2.DistanceSquared(q, centre);
            if (d2 < best)
            {
                best = d2;
                closest = q;
            }
        }

        bool inside = Contains(poly, centre);
        float dist = MathF.Sqrt(best);
        // A centre inside the polygon overlaps however far the outline is, so the distance decides
        // only for outside centres.
        if (!inside && dist > radius)
        {
            normal = Vector2.Zero;
            depth = 0f;
            return false;
        }

        var towards = centre - closest;
        if (dist > 1e-6f)
        {
            // From inside, the vector from the outline to the centre points inwards and must be
            // reversed to lead out through the nearest edge.
            normal = inside ? -towards / dist : towards / dist;
        }
        else
        {
            // The centre lies on the outline, so that vector has no usable direction; the line
            // from the polygon's centre stands in, or up if that vanishes too.
            var away = centre - poly.WorldCentre;
            normal = away.LengthSquared() > 1e-12f ? Vector2.Normalize(away) : Vector2.UnitY;
        }

        // From inside, the circle must first cover the way to the edge, then its own radius. In a
        // square of half width 1, a circle of radius 0.5 at (0.8, 0) has dist 0.2 and needs 0.7,
        // ending at x = 1.5.
        depth = inside ? radius + dist : radius - dist;
        return true;
    }

    /// <summary>
    /// Separating axis test for convex outlines. The second Axes call carries on from the normal
    /// and depth of the first, so the smallest overlap across both outlines wins.
    /// </summary>
    private static bool PolygonPolygon(Collider2D a, Collider2D b, out Vector2 normal, out float depth)
    {
        normal = Vector2.Zero;
        depth = float.MaxValue;
        if (!Axes(a, a, b, ref normal, ref depth) || !Axes(b, a, b, ref normal, ref depth))
        {
            depth = 0f;
            normal = Vector2.Zero;
            return false;
        }

        // An edge normal's sign depends on the winding; the centres settle it so that the result
        // points from a to b.
        if (Vector2.Dot(b.WorldCentre - a.WorldCentre, normal) < 0f)
        {
            normal = -normal;
        }

        return true;
    }

    // Tests the edge normals of `edges` as separating axes; keeps the axis of least overlap.
    private static bool Axes(Collider2D edges, Collider2D a, Collider2D b, ref Vector2 normal, ref float depth)
    {
        var pts = edges.WorldPoints;
        int n = edges.PointCount;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var e = pts[i] - pts[j];
            var axis = new Vector2(-e.Y, e.X);
            float len = axis.Length();
            // Repeated points make an edge without direction, and normalising it would divide by
            // zero.
            if (len < 1e-9f)
            {
                continue;
            }

            axis /= len;
            Project(a, axis, out float minA, out float maxA);
            Project(b, axis, out float minB, out float maxB);
            // The shorter of the two ways out along the axis. Spans 0 to 4 and 3 to 5 give min(1,
            // 5) = 1; a negative value is a gap, which proves the shapes apart.
            float overlap = MathF.Min(maxA - minB, maxB - minA);
            if (overlap < 0f)
            {
                return false;
            }

            if (overlap < depth)
            {
                depth = overlap;
                normal = axis;
            }
        }

        return true;
    }

    /// <summary>
    /// The span the outline covers along the axis; the corners suffice, as a straight edge never
    /// reaches beyond its ends.
    /// </summary>
    private static void Project(Collider2D c, Vector2 axis, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        var pts = c.WorldPoints;
        for (int i = 0; i < c.PointCount; i++)
        {
            float d = Vector2.Dot(pts[i], axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // The clamp keeps the foot of the perpendicular between the ends; a segment of zero length
        // yields a.
        float t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return a + (ab * t);
    }
}
