/*
 * Holds one engine's 2D colliders and bodies and steps them. Step moves the bodies, places the
 * collider shapes, then sweeps for overlapping pairs: solid pairs are separated at once by
 * Resolve, while trigger pairs go to the tracker, which calls back through Deliver once the sweep
 * is over. Point queries run over the same collider list but place each shape afresh.
 */
using System.Numerics;

namespace Zelk.Physics;

/// <summary>
/// The 2D physics of one engine, run in the physics stage of every fixed step: bodies move, the
/// colliders' world shapes are worked out, overlapping pairs are found (a sweep along x), solid
/// pairs are pushed apart and trigger pairs are reported. Storage is kept between steps.
/// </summary>
internal sealed class Physics2DWorld
{
    private const float Bounce = 0.2f;

    private readonly Engine engine;
    private readonly List<Collider2D> colliders = [];
    private readonly List<Rigidbody2D> bodies = [];
    private readonly ContactTracker<Collider2D> triggers;
    private int nextId;

    private Physics2DWorld(Engine engine)
    {
        this.engine = engine;
        triggers = new ContactTracker<Collider2D>(LiveId, Deliver);
        engine.AddFrameHook(FrameStage.Physics, Step);
        PointerHold.For(engine);
    }

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public IReadOnlyList<Collider2D> Colliders => colliders;

    public int TouchingPairs => triggers.Count;

    public static Physics2DWorld For(Engine engine) => PerEngine<Physics2DWorld>.Get(engine, static e => new Physics2DWorld(e));

    public void AddCollider(Collider2D c)
    {
        // Counts up from 1, leaving 0 to mean "not enabled". A collider enabled again gets a new
        // id, so pairs recorded under its old one no longer match.
        c.ContactId = ++nextId;
        colliders.Add(c);
    }

    public void RemoveCollider(Collider2D c)
    {
        c.ContactId = 0;
        colliders.Remove(c);
    }

    public void AddBody(Rigidbody2D body) => bodies.Add(body);

    public void RemoveBody(Rigidbody2D body) => bodies.Remove(body);

    /// <summary>The first enabled collider (in enabling order) whose shape holds the point, as placed now.</summary>
    public Collider2D? OverlapPoint(Vector2 point)
    {
        foreach (var c in colliders)
        {
            if (c.OverlapPoint(point))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Adds every enabled collider whose shape holds the point to <paramref name="results"/>; returns how many.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        int n = 0;
        foreach (var c in colliders)
        {
            if (c.OverlapPoint(point))
            {
                results.Add(c);
                n++;
            }
        }

        return n;
    }

    /// <summary>
    /// Gives 0 for a collider that is inactive or about to be destroyed; the tracker compares this
    /// with the recorded id and drops the call when they differ.
    /// </summary>
    private static int LiveId(Collider2D c) =>
        c.IsActiveAndEnabled && !c.SceneObject.IsPendingDestroy ? c.ContactId : 0;

    private static void Deliver(Collider2D self, Collider2D other, bool enter)
    {
        var obj = self.SceneObject;
        ContactCalls.Trigger2D(obj, other, enter);
        var bodyObject = self.Body?.Owner;
        // Skips the body's object when the collider sits on it, which would report the contact
        // twice, or when the callbacks just made have destroyed it.
        if (bodyObject != null && bodyObject != obj && !bodyObject.IsDestroyed)
        {
            ContactCalls.Trigger2D(bodyObject, other, enter);
        }
    }

    private void Step()
    {
        float dt = engine.Time.FixedDeltaTime;
        var gravity = Gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsActiveAndEnabled)
            {
                body.Integrate(dt, gravity);
            }
        }

        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            // Looked up after the bodies have moved and before any pair is tested, so reparenting
            // takes effect in the next step and the pair rules below see the current body.
            c.Body = c.FindBody();
            c.UpdateWorldShape();
        }

        Sweep.SortByMinX(colliders, static c => c.MinX);
        triggers.BeginStep();
        for (int i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            for (int j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                // With colliders in ascending MinX, every later one starts further right still, so
                // none can reach a.
                if (b.MinX > a.MaxX)
                {
                    break;
                }

                // Drops pairs apart in y, pairs without any body, and pairs belonging to one body.
                if (b.MinY > a.MaxY || b.MaxY < a.MinY || (a.Body == null && b.Body == null) || a.Body == b.Body)
                {
                    continue;
                }

                if (a.IsTrigger || b.IsTrigger)
                {
                    if (Shapes2D.Overlap(a, b, out _, out _))
                    {
                        triggers.Touch(a, b, a.ContactId, b.ContactId);
                    }
                }
                else
                {
                    Resolve(a, b);
                }
            }
        }

        // Callbacks wait until here because they may enable or disable colliders, which would
        // change the list while the sweep indexes it.
        triggers.EndStep();
    }

    private static void Resolve(Collider2D a, Collider2D b)
    {
        var bodyA = a.Body;
        var bodyB = b.Body;
        float ia = bodyA?.InverseMass ?? 0f, ib = bodyB?.InverseMass ?? 0f;
        // A zero sum means neither side can be moved; leaving here also keeps the divisions below
        // from dividing by zero.
        if (ia + ib <= 0f || !Shapes2D.Overlap(a, b, out var normal, out float depth))
        {
            return;
        }

        // Splits the depth by inverse mass, so the lighter body moves further. With depth 0.3, ia
        // 1 and ib 0.5, push is 0.2 along the normal: A backs off 0.2 and B advances 0.1.
        var push = normal * (depth / (ia + ib));
        if (ia > 0f)
        {
            bodyA!.Transform.Position -= new Vector3(push * ia, 0f);
        }

        if (ib > 0f)
        {
            bodyB!.Transform.Position += new Vector3(push * ib, 0f);
        }

        var relative = (bodyB?.Velocity ?? Vector2.Zero) - (bodyA?.Velocity ?? Vector2.Zero);
        float closing = Vector2.Dot(relative, normal);
        // Bodies already separating, or at rest along the normal, keep their velocities.
        if (closing >= 0f)
        {
            return;
        }

        // Reverses the closing speed and keeps the Bounce share of it. With closing -2 and both
        // inverse masses 1, impulse is 1.2; each velocity changes by 1.2, so the pair parts at
        // 0.4.
        float impulse = -(1f + Bounce) * closing / (ia + ib);
        if (ia > 0f)
        {
            bodyA!.Velocity -= normal * (impulse * ia);
        }

        if (ib > 0f)
        {
            bodyB!.Velocity += normal * (impulse * ib);
        }
    }
}
