/*
 * Runs a scaling message box through show, click and hide on a test stage and checks its scale,
 * its active flag and the promises it returns. The constructor builds a box that starts inactive,
 * and time moves only when a test runs frames. A half-second tween ends on the fourth frame, so a
 * frame counts as 0.125 s, and the frame counts in the tests follow from that. Taps go through the
 * stage to the click target.
 */
using System.Numerics;
using Vestra.Async;
using Vestra.Wisp;
using Zelk;
using static Vestra.Tests.MessageBoxes.BoxStage;

namespace Vestra.Tests.MessageBoxes;

public sealed class ScalableMessageBoxTests : IDisposable
{
    private readonly BoxStage stage = new();
    private readonly ScalableMessageBox box;
    private readonly SceneObject target;

    public ScalableMessageBoxTests()
    {
        (box, target) = stage.ToolkitBox<ScalableMessageBox>("Dialog", Vector3.Zero);
        box.MessageBox = target;
        box.TweenTime = 0.5f;
        box.SceneObject.SetActive(false);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Compares X and Y to four decimals because they are interpolated, and Z exactly, since the
    /// tween has to leave depth at 1.
    /// </summary>
    private static void AssertScale(float xy, Vector3 scale)
    {
        Assert.Equal(xy, scale.X, 4);
        Assert.Equal(xy, scale.Y, 4);
        Assert.Equal(1f, scale.Z);
    }

    [Fact]
    public void Show_click_and_hide_run_as_one_flow_with_the_box_inactive_when_the_hide_resolves()
    {
        var show = box.Show();
        Assert.True(box.SceneObject.ActiveSelf);
        AssertScale(0.001f, box.Transform.LocalScale);
        Assert.False(IsResolved(show));

        stage.Host.RunFrames(3);
        // Three of four frames give a linear progress of 0.75, so the scale is 0.001 + 0.999 *
        // 0.75 = 0.75025.
        AssertScale(0.001f + (0.999f * 0.75f), box.Transform.LocalScale);
        Assert.False(IsResolved(show));
        stage.Host.RunFrame();
        Assert.True(IsResolved(show));
        Assert.Equal(Vector3.One, box.Transform.LocalScale);

        int clicks = 0;
        box.WaitForClick().Done(() => clicks++);
        stage.Tap(target);
        stage.Tap(target);
        Assert.Equal(1, clicks);

        bool inactiveAtResolve = false;
        // The flag is read inside the callback, so it proves the box was switched off before the
        // promise resolved, not merely by the end of the frame.
        var hide = box.Hide().Done(() => inactiveAtResolve = !box.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        stage.Host.RunFrames(3);
        Assert.True(box.SceneObject.ActiveSelf);
        stage.Host.RunFrame();
        Assert.True(IsResolved(hide));
        Assert.True(inactiveAtResolve);
        AssertScale(0.001f, box.Transform.LocalScale);
    }

    [Fact]
    public void Only_the_latest_wait_resolves_and_a_show_abandons_a_pending_one()
    {
        box.Show();
        stage.Host.RunFrames(4);
        var first = box.WaitForClick();
        var second = box.WaitForClick();
        stage.Tap(target);
        Assert.Equal((false, true), (IsResolved(first), IsResolved(second)));

        var abandoned = box.WaitForClick();
        // Show drops the pending wait, so the tap after it finds nothing to resolve.
        box.Show();
        stage.Host.RunFrames(4);
        stage.Tap(target);
        Assert.False(IsResolved(abandoned));
    }

    [Fact]
    public void A_zero_tween_time_still_resolves_from_the_next_tween_step()
    {
        box.TweenTime = 0f;
        var show = box.Show();
        // Even with no duration the promise stays open until a frame runs, so a caller can attach
        // handlers before it resolves.
        Assert.False(IsResolved(show));
        stage.Host.RunFrame();
        Assert.True(IsResolved(show));
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
    }

    [Fact]
    public void A_show_during_a_running_hide_ends_shown_and_the_superseded_hide_resolves_at_once()
    {
        box.Show();
        stage.Host.RunFrames(4);
        var hide = box.Hide();
        stage.Host.RunFrames(2);

        // Hide is halfway here, yet Show restarts from 0.001 instead of the current scale. Ten
        // frames are more than the four it needs, so a surviving hide step would have time to
        // switch the box off.
        var show = box.Show();
        Assert.True(IsResolved(hide));
        AssertScale(0.001f, box.Transform.LocalScale);
        stage.Host.RunFrames(10);

        Assert.True(IsResolved(show));
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
        Assert.False(box.IsTweening);
    }

    [Fact]
    public void A_hide_during_a_running_show_ends_hidden()
    {
        var show = box.Show();
        stage.Host.RunFrames(2);
        var hide = box.Hide();
        Assert.True(IsResolved(show));
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(hide));
        Assert.False(box.SceneObject.ActiveSelf);
        AssertScale(0.001f, box.Transform.LocalScale);
    }

    [Fact]
    public void At_time_scale_zero_a_show_never_finishes_and_goes_on_when_time_runs_again()
    {
        Time.TimeScale = 0f;
        var show = box.Show();
        stage.Host.RunFrames(20);
        Assert.False(IsResolved(show));
        AssertScale(0.001f, box.Transform.LocalScale);

        Time.TimeScale = 1f;
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(show));
    }

    [Fact]
    public void A_box_destroyed_on_the_way_leaves_its_promise_pending_without_errors()
    {
        var show = box.Show();
        stage.Host.RunFrame();
        SceneObject.Destroy(box.SceneObject);
        // Six frames run past the tween's normal end, where a step touching the destroyed box
        // could have logged an error.
        stage.Host.RunFrames(6);
        Assert.False(IsResolved(show));
        Assert.Empty(stage.Host.Log.Errors);
    }

    [Fact]
    public void A_box_without_a_click_target_says_so()
    {
        box.MessageBox = null;
        var error = Assert.Throws<InvalidOperationException>(() => box.WaitForClick());
        Assert.Contains("Dialog", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_plain_scalable_panel_pops_in_and_out_without_a_click_target()
    {
        var panel = new SceneObject("Panel").AddComponent<UI.TweenScalable>();
        panel.TweenTime = 0.25f;
        // Show and Hide take two frames each at 0.25 s, and the chained promise waits for both:
        // still open after three, resolved after four.
        IPromise flow = panel.Show().Then(panel.Hide);
        stage.Host.RunFrames(3);
        Assert.False(IsResolved(flow));
        stage.Host.RunFrame();
        Assert.True(IsResolved(flow));
        Assert.False(panel.SceneObject.ActiveSelf);
    }
}
