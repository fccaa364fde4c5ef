/*
 * Runs a headless engine through scripted frames to check 3D trigger contacts, ray casts and
 * pointer holds on colliders. The box helper also attaches a logging component that writes its
 * callbacks to one shared list, which the contact and pointer-hold tests compare with literal
 * strings: "A+B" when A is told that B entered, "A-B" when B left, "A held" for a pressed pointer.
 * Tests change the scene, run frames, then read the list. xUnit builds a new instance per test, so
 * engine and list start fresh.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Physics;
using Zelk.Rendering;

namespace Zelk.Tests.Physics;

public sealed class Physics3DTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        FrameTime = 0.02f,
        Device = new DeviceFacts { ScreenWidth = 800, ScreenHeight = 600 },
    });

    private readonly List<string> contacts = [];

    public void Dispose() => host.Dispose();

    private sealed class ContactLog : Component
    {
        /// <summary>
        /// Null until the creator sets it after AddComponent; a callback that came earlier would be
        /// dropped by the ?. operator instead of throwing.
        /// </summary>
        public List<string>? Into;

        protected internal override void OnTriggerEnter(Collider other) => Into?.Add($"{Name}+{other.Name}");

        protected internal override void OnTriggerExit(Collider other) => Into?.Add($"{Name}-{other.Name}");

        protected internal override void OnPointerHeld() => Into?.Add($"{Name} held");
    }

    /// <summary>
    /// By default a unit cube, reaching 0.5 from its position along each axis. No Rigidbody is
    /// added here; callers that need one add it themselves.
    /// </summary>
    private BoxCollider Box(string name, Vector3 at, bool trigger = true, Vector3? size = null)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = trigger;
        box.Size = size ?? Vector3.One;
        obj.AddComponent<ContactLog>().Into = contacts;
        return box;
    }

    /// <summary>
    /// The 0.6 cube reaches 0.3 from its centre, the number behind the gaps and overlaps in the
    /// tests.
    /// </summary>
    private BoxCollider Character(Vector3 at)
    {
        var player = Box("Player", at, trigger: false, size: new Vector3(0.6f, 0.6f, 0.6f));
        player.SceneObject.Tag = "Player";
        player.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
        return player;
    }

    [Fact]
    public void A_kinematic_character_moved_by_its_transform_enters_and_leaves_block_triggers()
    {
        var player = Character(Vector3.Zero);
        // The coin covers z from 0.5 to 1.5, so the character misses it at z = 0, is inside it at
        // z = 1 and begins past it, at 1.7, when moved to z = 2.
        Box("Coin", new Vector3(0f, 0f, 1f));
        Box("Neighbour", new Vector3(1.3f, 0f, 0f));
        host.RunFrames(3);
        Assert.Empty(contacts);

        player.Transform.Position = new Vector3(0f, 0f, 1f);
        host.RunFrames(3);
        player.Transform.Position = new Vector3(0f, 0f, 2f);
        host.RunFrames(3);

        // The first two entries must be the enters and the rest the exits. Each pair is sorted, so
        // which side is told first does not matter.
        Assert.Equal(["Coin+Player", "Player+Coin"], contacts.Take(2).Order());
        Assert.Equal(["Coin-Player", "Player-Coin"], contacts.Skip(2).Order());
    }

    [Fact]
    public void A_character_reparented_onto_a_moving_log_keeps_its_contacts()
    {
        var player = Character(Vector3.Zero);
        // The log's top is at -0.4 + 0.25 = -0.15 and the character's bottom at -0.3, so they
        // overlap by 0.15 from the start.
        var log = Box("Log", new Vector3(0f, -0.4f, 0f), size: new Vector3(3f, 0.5f, 1f));
        log.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
        log.GetComponent<Rigidbody>()!.Velocity = new Vector3(1f, 0f, 0f);
        host.RunFrames(2);

        player.Transform.SetParent(log.Transform);
        host.RunSeconds(1f);

        // The exact list shows that reparenting caused neither an exit nor a second enter.
        Assert.Equal(["Log+Player", "Player+Log"], contacts.Order());
        Assert.InRange(player.Transform.Position.X, 0.9f, 1.1f);

        // Riding on, the character meets what the log carries it to.
        Box("Coin", new Vector3(1.5f, 0f, 0f));
        host.RunSeconds(0.3f);
        Assert.Contains("Player+Coin", contacts);
        Assert.DoesNotContain("Player-Log", contacts);
    }

    [Fact]
    public void Deactivated_blocks_report_nothing_and_boxes_that_only_share_a_face_do_not_touch()
    {
        Character(Vector3.Zero);
        Box("Hidden", Vector3.Zero).SceneObject.SetActive(false);
        // Face begins at 0.8 - 0.5 = 0.3, just where the character ends.
        Box("Face", new Vector3(0.8f, 0f, 0f));
        var turned = Box("Turned", new Vector3(0f, 0f, -0.8f), size: new Vector3(1f, 1f, 0.5f));
        host.RunFrames(3);
        Assert.Empty(contacts);

        // Turned by 45 degrees about y, its corner reaches into the character.
        turned.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        // The corner reaches (0.5 + 0.25) * 0.707 = 0.53 from the box's centre, to z = -0.27,
        // which is 0.03 past the character's side at -0.3.
        host.RunFrames(2);
        Assert.Equal(["Player+Turned", "Turned+Player"], contacts.Order());
    }

    private static Camera PerspectiveCamera()
    {
        var obj = new SceneObject("Camera") { Tag = "MainCamera" };
        obj.Transform.Position = new Vector3(0f, 6f, -8f);
        obj.Transform.EulerAngles = new Vector3(35f, 10f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.Projection = CameraProjection.Perspective;
        camera.FieldOfView = 60f;
        return camera;
    }

    [Fact]
    public void The_pointer_picks_the_nearest_box_through_a_perspective_camera()
    {
        var camera = PerspectiveCamera();
        var near = Box("Near", new Vector3(1f, 0f, 0f));
        Box("Far", new Vector3(1f + 0.8f, 0f - 0.9f, 0f + 1.4f));
        Box("Aside", new Vector3(-3f, 0f, 2f));

        var screen = camera.WorldToScreenPoint(near.Transform.Position);
        Assert.True(Physics3D.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        float centre = Vector3.Distance(camera.Transform.Position, near.Transform.Position);
        // A ray aimed at the centre of a unit cube enters it between 0.5 and 0.87 (half the
        // diagonal) before that centre. Here the centre is 10.05 away and the ray enters at about
        // 9.42.
        Assert.InRange(hit.Distance, centre - 0.87f, centre - 0.1f);

        var aside = camera.WorldToScreenPoint(new Vector3(-3f, 0f, 2f));
        Assert.True(Physics3D.Raycast(camera.ScreenPointToRay(new Vector2(aside.X, aside.Y)), out hit));
        Assert.Equal("Aside", hit.Collider.Name);

        Assert.False(Physics3D.Raycast(camera.ScreenPointToRay(new Vector2(5f, 590f)), out _));
        Assert.False(Physics3D.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out _, maxDistance: 3f));
    }

    [Fact]
    public void A_pointer_held_on_a_collider_calls_its_object_every_frame_until_released_or_moved_off()
    {
        var camera = PerspectiveCamera();
        var button = Box("Forward", new Vector3(0f, 0f, 0f));
        var screen = camera.WorldToScreenPoint(button.Transform.Position);
        var at = new Vector2(screen.X, screen.Y);
        var input = new ScriptedInput(host.Engine);

        input.Press(at);
        host.RunFrames(3);
        input.MoveTo(new Vector2(5f, 590f));
        host.RunFrames(2);
        input.MoveTo(at);
        host.RunFrame();
        input.Release(at);
        host.RunFrames(2);

        // Three frames on the box, none while the pointer is away, one after it returns still
        // pressed, none after the release: 3 + 0 + 1 + 0 = 4.
        Assert.Equal(4, contacts.Count(c => c == "Forward held"));
    }

    [Fact]
    public void A_pointer_held_on_a_2D_collider_is_found_where_the_ray_meets_the_plane()
    {
        var camObj = new SceneObject("Camera") { Tag = "MainCamera" };
        camObj.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = camObj.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        var pad = new SceneObject("Pad");
        pad.Transform.Position = new Vector3(2f, 1f, 0f);
        pad.AddComponent<CircleCollider2D>();
        pad.AddComponent<ContactLog>().Into = contacts;

        // About 0.22 off the pad's centre, so the hit does not depend on aiming at the exact
        // middle.
        var screen = camera.WorldToScreenPoint(new Vector3(2.2f, 1.1f, 0f));
        new ScriptedInput(host.Engine).Press(new Vector2(screen.X, screen.Y));
        host.RunFrames(2);

        Assert.Equal(["Pad held", "Pad held"], contacts);
    }
}
