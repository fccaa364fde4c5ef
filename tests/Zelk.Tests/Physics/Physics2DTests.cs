/*
 * Checks 2D bodies, trigger contacts, solid collisions and point picking by placing colliders,
 * running frames and reading the result. Make builds an object with a collider, an optional body
 * and a ContactLog, and the logs write to one shared list, so a test can compare calls and their
 * order as text. Frames last 0.02 seconds, so 50 frames make one second. Default shapes are about
 * one unit wide, which is what the chosen distances rely on.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Physics;

namespace Zelk.Tests.Physics;

public sealed class Physics2DTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.02f });
    /// <summary>
    /// Shared by the logs of one test, so entries stand in the order in which the callbacks ran
    /// across objects.
    /// </summary>
    private readonly List<string> contacts = [];

    public void Dispose() => host.Dispose();

    /// <summary>Writes "self+other" on enter and "self-other" on exit to the test's list.</summary>
    private sealed class ContactLog : Component
    {
        public List<string>? Into;
        public Action<Collider2D>? OnEnter;

        protected internal override void OnTriggerEnter2D(Collider2D other)
        {
            // Written before the test's own callback runs, so the entry stands even if that
            // callback deactivates an object.
            Into?.Add($"{Name}+{other.Name}");
            OnEnter?.Invoke(other);
        }

        protected internal override void OnTriggerExit2D(Collider2D other) => Into?.Add($"{Name}-{other.Name}");
    }

    private sealed class StepCounter : Component
    {
        public int Steps;

        protected internal override void OnFixedUpdate() => Steps++;
    }

    /// <summary>
    /// The body is kinematic unless asked otherwise, so gravity does not move the objects and
    /// contacts depend only on where the test puts them.
    /// </summary>
    private T Make<T>(string name, Vector2 at, bool trigger = false, bool body = false, bool kinematic = true)
        where T : Collider2D, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var c = obj.AddComponent<T>();
        c.IsTrigger = trigger;
        if (body)
        {
            var rb = obj.AddComponent<Rigidbody2D>();
            rb.IsKinematic = kinematic;
        }

        obj.AddComponent<ContactLog>().Into = contacts;
        return c;
    }

    [Fact]
    public void Bodies_fall_by_gravity_scale_and_turn_by_degrees_per_second_in_each_physics_step()
    {
        var falling = new SceneObject("Falling").AddComponent<Rigidbody2D>();
        var floating = new SceneObject("Floating").AddComponent<Rigidbody2D>();
        floating.GravityScale = 0f;
        floating.Velocity = new Vector2(2f, 0f);
        floating.AngularVelocity = 90f;
        var kinematic = new SceneObject("Kinematic").AddComponent<Rigidbody2D>();
        kinematic.IsKinematic = true;

        host.RunFrames(50);

        Assert.Equal(-9.81f, falling.Velocity.Y, 3);
        // One second of free fall covers 9.81 / 2 = 4.905 units; the range leaves room for the
        // error of moving in steps.
        Assert.InRange(falling.Position.Y, -5.1f, -4.8f);
        Assert.Equal(new Vector2(2f, 0f), floating.Position, new Vector2Comparer(1e-3f));
        Assert.Equal(90f, floating.Transform.EulerAngles.Z, 1);
        Assert.Equal(Vector2.Zero, kinematic.Position);
        Assert.Equal(Vector2.Zero, kinematic.Velocity);
    }

    /// <summary>
    /// One second of frames should give time scale / step physics steps, whatever the frame length:
    /// 0.5 / 0.01 is 50, and 0.25 / 0.02 is 12.5, written as 12. The check allows one step either
    /// way for time left over between frames.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 50)]
    [InlineData(0.01f, 1f, 100)]
    [InlineData(0.01f, 0.5f, 50)]
    [InlineData(0.02f, 0.25f, 12)]
    public void The_fixed_step_is_used_as_set(float step, float timeScale, int stepsPerSecond)
    {
        var counter = new SceneObject("Counter").AddComponent<StepCounter>();
        Time.FixedDeltaTime = step;
        Time.TimeScale = timeScale;

        host.RunFrames(50);

        Assert.InRange(counter.Steps, stepsPerSecond - 1, stepsPerSecond + 1);
    }

    /// <summary>
    /// A contact is reported when at least one side is a trigger and at least one side has a body,
    /// and these need not be the same side. The last two cases each lack one of the two conditions.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool, string> PairCases => new()
    {
        // case, A trigger, A has a body, B trigger, B has a body, contacts reported
        { "trigger shot and body target", true, false, false, true, "A+B B+A" },
        { "trigger against trigger, one with a body", true, true, true, false, "A+B B+A" },
        { "two triggers with bodies", true, true, true, true, "A+B B+A" },
        { "solid against solid", false, true, false, true, "" },
        { "no body on either side", true, false, false, false, "" },
    };

    [Theory]
    [MemberData(nameof(PairCases))]
    public void Trigger_contacts_reach_both_objects_once_per_touch(string name, bool triggerA, bool bodyA, bool triggerB, bool bodyB, string expected)
    {
        // The name only labels the case in the test results.
        _ = name;
        Make<BoxCollider2D>("A", Vector2.Zero, triggerA, bodyA);
        // The box reaches 0.5 to the right and the circle 0.5 to the left, so at a distance of 0.8
        // they overlap.
        Make<CircleCollider2D>("B", new Vector2(0.8f, 0f), triggerB, bodyB);

        // The overlap lasts for several steps, so a callback repeated on each step would show up
        // as extra entries.
        host.RunFrames(10);

        Assert.Equal(expected, string.Join(' ', contacts));
    }

    [Fact]
    public void Parting_calls_exit_and_touching_again_calls_enter_again()
    {
        var a = Make<BoxCollider2D>("A", Vector2.Zero, trigger: true);
        Make<BoxCollider2D>("B", new Vector2(0.5f, 0f), body: true);
        host.RunFrames(3);

        // Five units is well clear of B, so the touch ends; moving back must count as a new touch
        // and not as the old one continuing.
        a.Transform.Position = new Vector3(5f, 0f, 0f);
        host.RunFrames(3);
        a.Transform.Position = Vector3.Zero;
        host.RunFrames(3);

        Assert.Equal("A+B B+A A-B B-A A+B B+A", string.Join(' ', contacts));
    }

    [Fact]
    public void Inactive_or_disabled_colliders_report_nothing_and_enter_again_when_back()
    {
        var a = Make<BoxCollider2D>("A", Vector2.Zero, trigger: true);
        var b = Make<BoxCollider2D>("B", new Vector2(0.5f, 0f), body: true);
        b.SceneObject.SetActive(false);
        var c = Make<CircleCollider2D>("C", new Vector2(-0.5f, 0f), body: true);
        c.Enabled = false;
        host.RunFrames(5);
        Assert.Empty(contacts);

        b.SceneObject.SetActive(true);
        host.RunFrames(2);
        Assert.Equal("A+B B+A", string.Join(' ', contacts));

        // Leaving while touching ends the contact silently.
        b.SceneObject.SetActive(false);
        host.RunFrames(2);
        b.SceneObject.SetActive(true);
        c.Enabled = true;
        host.RunFrames(2);
        // Sorted, so the order between pairs is not tested. A and B appear twice because B came
        // back, with no exit entries between, and C appears once because it was disabled until
        // now. B and C are both solid, so they report nothing about each other.
        Assert.Equal(["A+B", "A+B", "A+C", "B+A", "B+A", "C+A"], contacts.Order());
        _ = a;
    }

    [Fact]
    public void A_contact_callback_that_deactivates_the_other_object_stops_that_objects_call()
    {
        var shot = Make<CircleCollider2D>("Shot", Vector2.Zero, trigger: true);
        var target = Make<BoxCollider2D>("Target", Vector2.Zero, body: true);
        var third = Make<BoxCollider2D>("Third", new Vector2(0.2f, 0f), body: true);
        // The shot switches off whatever it hits. It must still hear about both targets, while
        // neither target, now inactive, may receive its own call.
        shot.GetComponent<ContactLog>()!.OnEnter = other => other.SceneObject.SetActive(false);

        host.RunFrame();

        Assert.Contains("Shot+Target", contacts);
        Assert.Contains("Shot+Third", contacts);
        Assert.DoesNotContain("Target+Shot", contacts);
        Assert.DoesNotContain("Third+Shot", contacts);
        _ = target;
        _ = third;
    }

    [Fact]
    public void A_body_above_its_colliders_hears_their_contacts_too()
    {
        var player = new SceneObject("Player");
        // The body sits on the parent and the collider on the child, so the contact counts only if
        // the hull is treated as part of the player's body.
        player.AddComponent<Rigidbody2D>().IsKinematic = true;
        player.AddComponent<ContactLog>().Into = contacts;
        var hull = new SceneObject("Hull");
        hull.Transform.SetParent(player.Transform, false);
        hull.AddComponent<PolygonCollider2D>().IsTrigger = true;
        hull.AddComponent<ContactLog>().Into = contacts;
        Make<CircleCollider2D>("Coin", new Vector2(0.1f, 0f));

        host.RunFrame();

        // The collider's own object hears first, then the body above it. The coin is told of the
        // hull, the collider it touched, and gets no separate call for the player.
        Assert.Equal("Hull+Coin Player+Coin Coin+Hull", string.Join(' ', contacts));
    }

    [Fact]
    public void Bodies_falling_onto_a_box_come_to_rest_on_it_and_a_trigger_switched_solid_starts_blocking()
    {
        var floor = new SceneObject("Floor");
        // With its centre at -1 and a height of 1, the floor's top is at -0.5, so a crate one unit
        // high rests with its centre at 0.
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(20f, 1f);
        var crates = new List<Rigidbody2D>();
        for (int i = 0; i < 3; i++)
        {
            var crate = new SceneObject("Crate" + i);
            // Spaced 1.5 apart, so crates one unit wide do not touch one another. The highest
            // falls 4 units in about 0.9 seconds, well inside the 2 second run.
            crate.Transform.Position = new Vector3(i * 1.5f, 2f + i, 0f);
            crate.AddComponent<BoxCollider2D>();
            crates.Add(crate.AddComponent<Rigidbody2D>());
        }

        var ghost = new SceneObject("Ghost");
        ghost.Transform.Position = new Vector3(-3f, 2f, 0f);
        var ghostCollider = ghost.AddComponent<CircleCollider2D>();
        ghostCollider.IsTrigger = true;
        var ghostBody = ghost.AddComponent<Rigidbody2D>();

        host.RunSeconds(2f);
        Assert.All(crates, c => Assert.InRange(c.Position.Y, -0.02f, 0.02f));
        Assert.All(crates, c => Assert.InRange(MathF.Abs(c.Velocity.Y), 0f, 0.5f));
        Assert.True(ghostBody.Position.Y < -5f, "a trigger falls through");

        ghost.Transform.Position = new Vector3(-3f, 2f, 0f);
        // Without this the ghost would keep the speed of its first fall, nearly 20 units per
        // second, when it is put back above the floor.
        ghostBody.Velocity = Vector2.Zero;
        ghostCollider.IsTrigger = false;
        host.RunSeconds(2f);
        Assert.InRange(ghostBody.Position.Y, -0.02f, 0.02f);
    }

    /// <summary>
    /// Turned by 45 degrees, the unit box reaches about 0.71 along the axes, so 0.65 is inside. The
    /// point (0.45, 0.45) lies 0.64 from the centre, straight out from a side only 0.5 away, so it
    /// is outside.
    /// </summary>
    public static TheoryData<string, Vector2, bool> PickCases => new()
    {
        { "inside the turned box", new Vector2(0f, 0.65f), true },
        { "in a corner the turn moved away", new Vector2(0.45f, 0.45f), false },
        { "inside the circle", new Vector2(3.4f, 0f), true },
        { "outside the circle", new Vector2(3.6f, 0.3f), false },
        { "inside the triangle", new Vector2(-3f, 0.1f), true },
        { "beside the triangle's tip", new Vector2(-3.4f, 0.4f), false },
    };

    [Theory]
    [MemberData(nameof(PickCases))]
    public void Points_are_picked_by_each_shape_as_placed(string name, Vector2 point, bool hit)
    {
        _ = name;
        var box = Make<BoxCollider2D>("Box", Vector2.Zero);
        box.Transform.EulerAngles = new Vector3(0f, 0f, 45f);
        var circle = Make<CircleCollider2D>("Circle", new Vector2(3f, 0f));
        circle.Transform.LocalScale = new Vector3(1f, 0.5f, 1f);
        Make<PolygonCollider2D>("Triangle", new Vector2(-3f, 0f));

        // No frame has run since the shapes were placed, turned and scaled, so the query must use
        // their present transforms.
        Assert.Equal(hit, Physics2D.OverlapPoint(point) != null);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance fits no finer hash, because two nearly equal vectors could
        /// hash differently; a constant leaves the decision to Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
