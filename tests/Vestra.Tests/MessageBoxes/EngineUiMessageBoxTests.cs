/*
 * Drives the two engine-UI message boxes, scalable and top-down spring, through Show, WaitForClick
 * and Hide on a BoxStage. Time passes in frames of 1/8 s, so a test sets TweenTime and runs as
 * many frames as the animation takes before it looks at a promise or a position. The boxes treat
 * waits differently: one click resolves all pending scalable waits, whereas a new top-down wait
 * removes the listeners before it. The top-down tests also compare world positions, because the
 * box must come to rest where its anchors place it.
 */
using System.Numerics;
using Zelk;
using Zelk.UI;
using static Vestra.Tests.MessageBoxes.BoxStage;
using ScalableBox = Vestra.UI.ScalableMessageBox;
using TopDownBox = Vestra.UI.TopDownSpringMessageBox;

namespace Vestra.Tests.MessageBoxes;

public sealed class EngineUiMessageBoxTests : IDisposable
{
    private readonly BoxStage stage = new();

    public void Dispose() => stage.Dispose();

    private (ScalableBox Box, Button Button) Scalable()
    {
        var (box, button) = stage.CanvasBox<ScalableBox>("NotEnoughMoney", new Vector2(0f, 100f));
        // Two frames of 0.125 s, which is why the tests run two frames after Show.
        box.TweenTime = 0.25f;
        box.SceneObject.SetActive(false);
        return (box, button);
    }

    [Fact]
    public void A_tap_on_the_button_takes_the_wait_once_and_removes_every_listener_added_by_code()
    {
        var (box, button) = Scalable();
        box.Show();
        stage.Host.RunFrames(2);
        var calls = new List<string>();
        // A persistent listener must survive the click, while listeners added by code are removed:
        // "scene" is logged at both taps and "other" only at the first.
        button.OnClick.AddPersistentListener(() => calls.Add("scene"));
        button.OnClick.AddListener(() => calls.Add("other"));
        int clicks = 0;
        box.WaitForClick().Done(() => clicks++);

        stage.Tap(button.GetComponent<RectTransform>()!);
        stage.Tap(button.GetComponent<RectTransform>()!);

        Assert.Equal(1, clicks);
        Assert.Equal(["scene", "other", "scene"], calls);
        // The count leaves out the persistent listener, which still answered the second tap.
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void Two_scalable_waits_both_resolve_at_one_click_and_a_show_drops_them()
    {
        var (box, button) = Scalable();
        box.Show();
        stage.Host.RunFrames(2);
        var first = box.WaitForClick();
        var second = box.WaitForClick();
        button.Press();
        Assert.Equal((true, true), (IsResolved(first), IsResolved(second)));

        var dropped = box.WaitForClick();
        // Show removes the listener of the pending wait, so the press below cannot resolve it any
        // more.
        var show = box.Show();
        Assert.Equal(0, button.OnClick.ListenerCount);
        stage.Host.RunFrames(2);
        button.Press();
        Assert.False(IsResolved(dropped));
        Assert.True(IsResolved(show));
    }

    [Fact]
    public void A_top_down_wait_first_removes_the_other_listeners_and_the_box_returns_where_it_stood()
    {
        var (box, button) = stage.CanvasBox<TopDownBox>("Offer", new Vector2(-200f, 0f));
        box.TweenTime = 0.5f;
        box.TopPosition = 900f;
        // Lays out the canvas first, so that the position read next is the anchored one.
        stage.Host.RunFrame();
        var world = box.Transform.Position;
        box.SceneObject.SetActive(false);

        var show = box.Show();
        // Show lifts the box to TopPosition before it returns, without waiting for a frame.
        Assert.Equal(new Vector3(0f, 900f, 0f), box.Transform.LocalPosition);
        // The tween of 0.5 s takes four frames of 0.125 s.
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(show));
        Assert.True(Vector3.Distance(world, box.Transform.Position) < 1e-3f);

        int other = 0;
        button.OnClick.AddListener(() => other++);
        var first = box.WaitForClick();
        var second = box.WaitForClick();
        stage.Tap(box.GetComponent<RectTransform>()!);
        // The second wait removed both the counter and the first wait, so the tap reaches the
        // second alone.
        Assert.Equal((0, false, true), (other, IsResolved(first), IsResolved(second)));

        var hide = box.Hide();
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(hide));
        Assert.False(box.SceneObject.ActiveSelf);
        // The hidden box is put back in its rest place and not left where the animation ended.
        Assert.True(Vector3.Distance(world, box.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void A_top_down_box_hidden_before_any_show_or_shown_again_during_its_hide_keeps_its_rest_place()
    {
        var (box, _) = stage.CanvasBox<TopDownBox>("Reward", new Vector2(150f, -100f));
        box.TweenTime = 0.5f;
        box.TopPosition = 900f;
        stage.Host.RunFrame();
        var world = box.Transform.Position;

        // No Show has run yet, so Hide cannot count on a rest place recorded by one.
        var early = box.Hide();
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(early));
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(world, box.Transform.Position) < 1e-3f, $"hidden at {box.Transform.Position}, stood at {world}");

        box.Show();
        stage.Host.RunFrames(4);
        var hide = box.Hide();
        // Half of the hide's four frames, so the next Show finds the box on its way; taking that
        // position for the rest place would shift the box from then on.
        stage.Host.RunFrames(2);
        var again = box.Show();
        // The interrupting Show settles the pending hide at once, so its waiter is not left
        // hanging.
        Assert.True(IsResolved(hide));
        stage.Host.RunFrames(4);

        Assert.True(IsResolved(again));
        Assert.True(box.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(world, box.Transform.Position) < 1e-3f, $"shown again at {box.Transform.Position}, stood at {world}");
        box.Hide();
        stage.Host.RunFrames(4);
        Assert.False(box.SceneObject.ActiveSelf);
        Assert.True(Vector3.Distance(world, box.Transform.Position) < 1e-3f, $"hidden at {box.Transform.Position}, stood at {world}");
    }

    [Fact]
    public void A_top_down_box_hidden_since_it_was_built_springs_in_from_the_top_to_its_anchored_place()
    {
        var (box, _) = stage.CanvasBox<TopDownBox>("Offer", new Vector2(-200f, 0f));
        box.TweenTime = 0.5f;
        box.TopPosition = 900f;
        // Switched off before any frame has laid it out, so the box has not yet stood at its
        // anchored place when Show is called.
        box.SceneObject.SetActive(false);
        stage.Host.RunFrame();
        // The centre of the 2048 × 1536 screen is (1024, 768), and the offset of -200 puts the box
        // at x = 824.
        var anchored = new Vector3(1024f - 200f, 768f, 0f);

        var show = box.Show();
        stage.Host.RunFrame();
        // Only one of the four frames has run, so the box must still be high up; a layout that
        // moved it to its anchors would cut the spring short.
        Assert.True(box.Transform.LocalPosition.Y > 100f, $"the first frame shows the box at {box.Transform.LocalPosition}, not on its way down");
        stage.Host.RunFrames(3);
        Assert.True(IsResolved(show));
        Assert.True(Vector3.Distance(anchored, box.Transform.Position) < 1e-3f, $"the box rests at {box.Transform.Position}, not {anchored}");

        var hide = box.Hide();
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(hide));
        Assert.True(Vector3.Distance(anchored, box.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void A_destroyed_button_is_looked_up_again()
    {
        var (box, button) = Scalable();
        box.SceneObject.SetActive(true);
        box.Reset();
        Component.Destroy(button);
        // Lets the destruction take effect, so that WaitForClick has to find the new button
        // instead of one known from before.
        stage.Host.RunFrame();
        var fresh = box.SceneObject.AddComponent<Button>();

        var wait = box.WaitForClick();
        fresh.Press();
        Assert.True(IsResolved(wait));
    }

    [Fact]
    public void A_box_without_a_button_says_so()
    {
        var panel = new SceneObject("Bare").AddComponent<ScalableBox>();
        var error = Assert.Throws<InvalidOperationException>(() => panel.WaitForClick());
        // The message must name the scene object, which tells the reader which box lacks its
        // button.
        Assert.Contains("Bare", error.Message, StringComparison.Ordinal);
    }
}
