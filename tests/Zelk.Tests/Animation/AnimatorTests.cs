/*
 * Checks how an Animator moves between the states of its controller and plays their clips on a
 * headless host. Panel puts an animator on a new object; a test then sets boolean parameters and
 * runs frames, since states and poses are checked after the host has advanced. Frames last exactly
 * 0.1 seconds, so each expected position can be worked out from the number of frames. The
 * controllers come either from TopMenu or from AnimatorController.Toggle, whose two states are
 * named Hidden and Shown.
 */
using Zelk.Animation;
using Zelk.Hosting;

namespace Zelk.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Both clips cover 5 units in 0.5 seconds, so at normal speed a frame moves the panel by 1
    /// unit. They are shared by the tests and must not be changed by one.
    /// </summary>
    private static readonly AnimationClip Show = new AnimationClip("Show").Add(AnimatedProperty.PositionY, Curve.Linear(-5f, 0f, 0.5f));
    private static readonly AnimationClip Hide = new AnimationClip("Hide").Add(AnimatedProperty.PositionY, Curve.Linear(0f, -5f, 0.5f));

    private static Animator Panel(AnimatorController controller)
    {
        var obj = new SceneObject("Panel");
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    // The hangar's top menu: closed, opened by "MoveDown", gone with "Hide" whatever the other says.
    private static AnimatorController TopMenu()
    {
        var c = new AnimatorController("TopMenu").AddBool("MoveDown").AddBool("Hide");
        var closed = c.AddState("Closed", null);
        var open = c.AddState("Open", Show);
        var gone = c.AddState("Gone", Hide);
        // The null source makes this apply whatever the current state: the cases reach Gone from
        // Closed as well as from Open.
        c.AddTransition(null, gone, new AnimatorCondition("Hide", true));
        c.AddTransition(closed, open, new AnimatorCondition("MoveDown", true), new AnimatorCondition("Hide", false));
        c.AddTransition(open, closed, new AnimatorCondition("MoveDown", false));
        c.AddTransition(gone, closed, new AnimatorCondition("Hide", false));
        return c;
    }

    /// <summary>
    /// In the last case MoveDown is set while the menu is gone and is remembered. Clearing Hide
    /// must then lead from Gone through Closed to Open with only one frame run.
    /// </summary>
    public static TheoryData<string, string> TransitionCases => new()
    {
        // parameters set one frame after another ("name=value"), state after each
        { "", "Closed" },
        { "MoveDown=true", "Open" },
        { "MoveDown=true MoveDown=false", "Closed" },
        { "MoveDown=true Hide=true", "Gone" },
        { "Hide=true MoveDown=true", "Gone" },
        { "Hide=true Hide=false", "Closed" },
        { "Hide=true MoveDown=true Hide=false", "Open" },
    };

    [Theory]
    [MemberData(nameof(TransitionCases))]
    public void Transitions_follow_the_boolean_parameters(string sets, string state)
    {
        var animator = Panel(TopMenu());
        host.RunFrame();
        // The empty case yields no words here, so it checks the state after the first frame alone.
        foreach (var set in sets.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = set.Split('=');
            animator.SetBool(parts[0], bool.Parse(parts[1]));
            host.RunFrame();
        }

        Assert.Equal(state, animator.CurrentStateName);
    }

    [Fact]
    public void Entering_a_state_plays_its_clip_from_the_start_at_the_animator_speed()
    {
        var animator = Panel(AnimatorController.Toggle("Overlay", "Visible", Show, Hide));
        host.RunFrames(10);
        // The hidden state plays Hide on entry, and ten frames are twice its length, so it rests
        // at the end value.
        Assert.Equal(-5f, animator.Transform.LocalPosition.Y, 3);

        animator.SetBool("Visible", true);
        Assert.True(animator.GetBool("Visible"));
        host.RunFrames(2);
        // Two frames at full speed give -5 + 2 = -3; two more at half speed add only 1, giving -2.
        Assert.Equal(-3f, animator.Transform.LocalPosition.Y, 3);

        animator.Speed = 0.5f;
        host.RunFrames(2);
        Assert.Equal(-2f, animator.Transform.LocalPosition.Y, 3);

        // The closing clip plays from its start while the panel is still active.
        animator.Speed = 1f;
        animator.SetBool("Visible", false);
        host.RunFrames(1);
        // Hide starts at 0, so one frame gives -1; moving on from the current -2 would have given
        // -3.
        Assert.Equal(-1f, animator.Transform.LocalPosition.Y, 3);
        Assert.Equal("Hidden", animator.CurrentStateName);
    }

    [Fact]
    public void Unknown_parameters_are_logged_and_read_false()
    {
        var animator = Panel(AnimatorController.Toggle("Overlay", "Visible", Show, Hide));
        animator.SetBool("Visble", true);
        Assert.False(animator.GetBool("Visble"));
        // One error comes from setting the misspelt name and one from reading it.
        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("'Visble'")));
        host.RunFrame();
        Assert.Equal("Hidden", animator.CurrentStateName);
    }

    [Fact]
    public void Copies_of_a_template_keep_their_own_parameters_and_state()
    {
        var first = Panel(AnimatorController.Toggle("Button", "Visible", Show, Hide));
        // The copy is made before the parameter is set, so Visible may change on the first only.
        // The controller itself stays shared, as the last check requires.
        var second = SceneObject.Instantiate(first.SceneObject).GetComponent<Animator>()!;
        first.SetBool("Visible", true);
        host.RunFrames(2);

        Assert.Equal("Shown", first.CurrentStateName);
        Assert.Equal("Hidden", second.CurrentStateName);
        Assert.False(second.GetBool("Visible"));
        Assert.Same(first.Controller, second.Controller);
    }

    [Fact]
    public void An_inactive_animator_holds_its_pose_and_keeps_its_parameters()
    {
        var animator = Panel(AnimatorController.Toggle("Shop", "ShowPanel", Show, Hide));
        animator.SetBool("ShowPanel", true);
        host.RunFrames(2);
        animator.SceneObject.SetActive(false);
        host.RunFrames(5);
        Assert.Equal(-3f, animator.Transform.LocalPosition.Y, 3);

        animator.SceneObject.SetActive(true);
        Assert.True(animator.GetBool("ShowPanel"));
        host.RunFrames(1);
        // Play resumes where it stopped, from -3 to -2. A restart would give -4, and time running
        // on while inactive would have reached 0.
        Assert.Equal(-2f, animator.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Steady_animation_allocates_nothing()
    {
        var looping = new AnimationClip("Bob", ClipWrapMode.PingPong)
            .AddPosition(string.Empty, (0f, System.Numerics.Vector3.Zero), (1f, System.Numerics.Vector3.One))
            .AddRotation(string.Empty, (0f, System.Numerics.Vector3.Zero), (1f, new System.Numerics.Vector3(0f, 0f, 90f)));
        for (int i = 0; i < 30; i++)
        {
            var player = new SceneObject("Bob" + i).AddComponent<ClipPlayer>();
            player.Clips.Add(looping);
            var animator = Panel(AnimatorController.Toggle("Panel" + i, "Visible", Show, Hide));
            // Even panels are shown and odd ones hidden, so both states are measured.
            animator.SetBool("Visible", i % 2 == 0);
        }

        // These frames let first-use allocations happen and the half-second panel clips end before
        // measuring. The ping-pong clips go on turning round during the 100 measured frames.
        host.RunFrames(20);
        // The counter covers this thread only, so allocations by tests on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
