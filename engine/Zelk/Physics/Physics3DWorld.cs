/*
 * Keeps the colliders and bodies of one engine in two lists and, in each physics step, turns them
 * into trigger contacts. Step moves the bodies, refreshes each collider's body and world box,
 * sorts the colliders by left edge and hands each overlapping pair to the contact tracker, which
 * calls back through LiveId and Deliver. Raycast walks the same list but refreshes the boxes
 * itself, so it does not depend on a step having run. Contacts here only report; nothing pushes
 * bodies apart.
 */
using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// The 3D physics of one engine, run in the physics stage of every fixed step: bodies move, the
/// box colliders' world boxes are worked out, and trigger pairs are found (a sweep along x, then
/// an exact test of the turned boxes) and reported. Storage is kept between steps.
/// </summary>
internal sealed class Physics3DWorld
{
    // Boxes that only share a face do not touch: a character on one tile is not on the next.
    private const float TouchSlack = 1e-4f;

    private readonly Engine engine;
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly ContactTracker<Collider> triggers;
    /// <summary>
    /// Last contact id given out; the first collider gets 1, which leaves 0 to mean "not live".
    /// </summary>
    private int nextId;

    private Physics3DWorld(Engine engine)
    {
        this.engine = engine;
        triggers = new ContactTracker<Collider>(LiveId, Deliver);
        engine.AddFrameHook(FrameStage.Physics, Step);
        // Called for its effect: it hooks pointer picking into the input stage, where the pick
        // casts its ray through this world.
        PointerHold.For(engine);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public int TouchingPairs => triggers.Count;

    public static Physics3DWorld For(Engine engine) => PerEngine<Physics3DWorld>.Get(engine, static e => new Physics3DWorld(e));

    public void AddCollider(Collider c)
    {
        // A collider that is removed and added again gets a new id, so its ids before and after
        // differ.
        c.ContactId = ++nextId;
        colliders.Add(c);
    }

    public void RemoveCollider(Collider c)
    {
        // With id 0, LiveId reports the collider as gone even where a pair still refers to it.
        c.ContactId = 0;
        colliders.Remove(c);
    }

    public void AddBody(Rigidbody body) => bodies.Add(body);

    public void RemoveBody(Rigidbody body) => bodies.Remove(body);

    /// <summary>
    /// Shrinks best with each hit, so a farther box can no longer win. A hit exactly at maxDistance
    /// counts, and of two equal distances the one later in the list is kept; Step reorders that
    /// list.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        float best = maxDistance;
        bool found = false;
        foreach (var c in colliders)
        {
            c.UpdateWorldShape();
            if (RayBox(ray, c, out float distance) && distance <= best)
            {
                best = distance;
                hit = new RaycastHit(c, ray.GetPoint(distance), distance);
                found = true;
            }
        }

        return found;
    }

    /// <summary>
    /// Separating axis test: two boxes are apart exactly when some axis shows a gap between them,
    /// and 15 axes suffice, three face normals of each box and nine cross products of their edges.
    /// The cheap face axes go first, so most of the work is skipped once one separates.
    /// </summary>
    internal static bool Overlap(Collider a, Collider b)
    {
        var t = b.WorldCentre - a.WorldCentre;
        return !Separated(a, b, t, a.AxisX) && !Separated(a, b, t, a.AxisY) && !Separated(a, b, t, a.AxisZ)
            && !Separated(a, b, t, b.AxisX) && !Separated(a, b, t, b.AxisY) && !Separated(a, b, t, b.AxisZ)
            && !Crossed(a, b, t, a.AxisX) && !Crossed(a, b, t, a.AxisY) && !Crossed(a, b, t, a.AxisZ);
    }

    private static bool Crossed(Collider a, Collider b, Vector3 t, Vector3 axisA) =>
        Separated(a, b, t, Vector3.Cross(axisA, b.AxisX)) || Separated(a, b, t, Vector3.Cross(axisA, b.AxisY))
        || Separated(a, b, t, Vector3.Cross(axisA, b.AxisZ));

    private static bool Separated(Collider a, Collider b, Vector3 t, Vector3 axis)
    {
        if (axis.LengthSquared() < 1e-10f)
        {
            // Parallel edges give no axis of their own; the face axes already decide.
            return false;
        }

        // Unit length keeps both sides of the comparison in world units, as TouchSlack is. Two
        // upright boxes with half extents 0.5 and centres 1 apart give 1 >= 0.9999, so they count
        // as separated.
        axis = Vector3.Normalize(axis);
        return MathF.Abs(Vector3.Dot(t, axis)) >= Reach(a, axis) + Reach(b, axis) - TouchSlack;
    }

    /// <summary>
    /// Half the length of the box's shadow on the unit axis. A box with half extents 0.5 turned 45
    /// degrees about z reaches 0.5 × 0.707 × 2, about 0.707, along world x.
    /// </summary>
    private static float Reach(Collider c, Vector3 axis) =>
        (c.HalfExtents.X * MathF.Abs(Vector3.Dot(c.AxisX, axis)))
        + (c.HalfExtents.Y * MathF.Abs(Vector3.Dot(c.AxisY, axis)))
        + (c.HalfExtents.Z * MathF.Abs(Vector3.Dot(c.AxisZ, axis)));

    /// <summary>
    /// Slab test in the box's own axes: the ray is inside the box where its intervals between all
    /// three pairs of faces overlap.
    /// </summary>
    private static bool RayBox(Ray ray, Collider c, out float distance)
    {
        distance = 0f;
        var o = ray.Origin - c.WorldCentre;
        // Starting at 0 drops what lies behind the origin: a box left behind has a negative exit,
        // so tMin > tMax rejects it.
        float tMin = 0f, tMax = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            var axis = i == 0 ? c.AxisX : i == 1 ? c.AxisY : c.AxisZ;
            float half = i == 0 ? c.HalfExtents.X : i == 1 ? c.HalfExtents.Y : c.HalfExtents.Z;
            float start = Vector3.Dot(o, axis), dir = Vector3.Dot(ray.Direction, axis);
            // A ray parallel to these faces never crosses them, and dividing by dir would blow up;
            // it can only hit if it already runs between them.
            if (MathF.Abs(dir) < 1e-9f)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            // Entry and exit for this pair of faces. With half 0.5, start -3 and dir 1 they are
            // 2.5 and 3.5; a negative dir yields them in reverse, hence the swap.
            float t1 = (-half - start) / dir, t2 = (half - start) / dir;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        // Stays 0 when the ray starts inside the box.
        distance = tMin;
        return true;
    }

    private static int LiveId(Collider c) =>
        c.IsActiveAndEnabled && !c.SceneObject.IsPendingDestroy ? c.ContactId : 0;

    /// <summary>
    /// Tells the collider's own object first, then the object holding its body when that is another
    /// one. The destroyed check comes after the first call, since that call may have destroyed the
    /// body's object.
    /// </summary>
    private static void Deliver(Collider self, Collider other, bool enter)
    {
        var obj = self.SceneObject;
        ContactCalls.Trigger3D(obj, other, enter);
        var bodyObject = self.Body?.Owner;
        if (bodyObject != null && bodyObject != obj && !bodyObject.IsDestroyed)
        {
            ContactCalls.Trigger3D(bodyObject, other, enter);
        }
    }

    private void Step()
    {
        float dt = engine.Time.FixedDeltaTime;
        for (int i = 0; i < bodies.Count; i++)
        {
            if (bodies[i].IsActiveAndEnabled)
            {
                bodies[i].Integrate(dt, Gravity);
            }
        }

        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            // Looked up anew each step, so a collider moved under another parent is matched to its
            // present body before pairs are filtered.
            c.Body = c.FindBody();
            c.UpdateWorldShape();
        }

        // Must follow the shape updates, because the early break below relies on current left
        // edges in ascending order.
        Sweep.SortByMinX(colliders, static c => c.Min.X);
        triggers.BeginStep();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                // All later colliders start at least as far right, so none of them can reach a
                // either.
                if (b.Min.X > a.Max.X)
                {
                    break;
                }

                // Skips pairs apart in y or z, pairs without a body, parts of the same body, and
                // pairs in which neither is a trigger, before the costlier exact test.
                if (b.Min.Y > a.Max.Y || b.Max.Y < a.Min.Y || b.Min.Z > a.Max.Z || b.Max.Z < a.Min.Z
                    || (a.Body == null && b.Body == null) || a.Body == b.Body || !(a.IsTrigger || b.IsTrigger))
                {
                    continue;
                }

                if (Overlap(a, b))
                {
                    triggers.Touch(a, b, a.ContactId, b.ContactId);
                }
            }
        }

        triggers.EndStep();
    }
}
