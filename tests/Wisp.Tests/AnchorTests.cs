/*
 * Checks how anchored widgets and panels take their rectangle from a target elsewhere in the
 * scene. xUnit builds a new instance for each test, so no scene carries over through the UiHost
 * field, and Dispose closes it afterwards. Followers are resolved while a frame runs, so the tests
 * set up the objects, run the host and only then read sizes and world rectangles.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class AnchorTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_widget_anchored_to_a_target_that_is_not_its_ancestor_fills_it()
    {
        var target = ui.Add<Widget>("target");
        target.Transform.LocalPosition = new Vector3(100f, -50f, 0f);
        target.SetDimensions(400, 300);
        // The holder's scale of 2 halves the local size: covering the target's 400 by 300 world
        // units takes a view of 200 by 150.
        var holder = new SceneObject("holder");
        holder.Transform.LocalPosition = new Vector3(-300f, 200f, 0f);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var view = ui.Add<Widget>("view", holder.Transform);
        view.Pivot = Pivot.TopLeft;
        view.SetAnchor(target.Transform);
        ui.Host.RunFrame();
        // The target is centred on (100, -50), so it spans 100 ± 200 across and -50 ± 150 upwards.
        Assert.Equal(new Bounds2D(-100f, -200f, 300f, 100f), view.WorldRect);
        Assert.Equal((200, 150), (view.Width, view.Height));
    }

    [Fact]
    public void Anchors_follow_the_target_each_frame_until_they_are_removed()
    {
        var target = ui.Add<Widget>("target");
        var follower = ui.Add<Widget>("follower");
        // The four offsets move the edges inwards by 10 each, so a 200 by 100 target gives 180 by
        // 80.
        follower.SetAnchor(target.Transform, 10, 10, -10, -10);
        target.SetDimensions(200, 100);
        ui.Host.RunFrame();
        Assert.Equal((180, 80), (follower.Width, follower.Height));
        target.SetDimensions(300, 300);
        ui.Host.RunFrame();
        Assert.Equal((280, 280), (follower.Width, follower.Height));
        Assert.True(follower.IsAnchored);
        follower.ClearAnchors();
        target.SetDimensions(50, 50);
        ui.Host.RunFrame();
        // Without anchors the last size stays. Were the follower still attached, the 50 by 50
        // target would have made it 30 by 30.
        Assert.Equal((280, 280), (follower.Width, follower.Height));
    }

    [Fact]
    public void A_follower_registered_before_its_target_still_sees_the_target_of_the_same_frame()
    {
        // Creation order is the reverse of the order needed to resolve sizes, which is outer,
        // middle, follower. Only one frame runs, so a follower that lagged behind its target would
        // fail here.
        var follower = ui.Add<Widget>("follower");
        var middle = ui.Add<Widget>("middle");
        var outer = ui.Add<Widget>("outer");
        follower.SetAnchor(middle.Transform);
        middle.SetAnchor(outer.Transform);
        outer.SetDimensions(640, 480);
        ui.Host.RunFrame();
        Assert.Equal((640, 480), (follower.Width, follower.Height));
    }

    [Fact]
    public void Size_changes_raise_the_dimension_callback()
    {
        var target = ui.Add<Widget>("target");
        var follower = ui.Add<Widget>("follower");
        var sizes = new List<(int, int)>();
        follower.DimensionsChanged += () => sizes.Add((follower.Width, follower.Height));
        follower.SetAnchor(target.Transform);
        target.SetDimensions(500, 250);
        ui.Host.RunFrames(3);
        // Three frames give one entry: frames that leave the size unchanged must not raise the
        // callback again.
        Assert.Equal([(500, 250)], sizes);
    }

    [Fact]
    public void An_anchored_clipping_panel_takes_the_target_as_its_clip_region()
    {
        var target = ui.Add<Widget>("area");
        target.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        target.SetDimensions(600, 400);
        var panel = ui.Add<Panel>("list");
        panel.Clipping = Clipping.Clip;
        panel.SetAnchor(target.Transform);
        ui.Host.RunFrame();
        Assert.Equal((600f, 400f), (panel.Width, panel.Height));
        // Centre (0, 100) with half sizes 300 and 200 gives x from -300 to 300 and y from -100 to
        // 300.
        Assert.Equal(new Bounds2D(-300f, -100f, 300f, 300f), panel.WorldClipRect);
    }
}
