/*
 * Checks a message box that springs down from above, waits for a click and moves back up before it
 * goes inactive. The constructor hangs the box under a moved and scaled holder, so that local and
 * world coordinates differ, and starts it inactive. Tests step the one-second tween by frames,
 * eight in all, and compare where the box ends with where it stood before the first Show.
 */
using System.Numerics;
using Vestra.Wisp;
using Zelk;
using static Vestra.Tests.MessageBoxes.BoxStage;

namespace Vestra.Tests.MessageBoxes;

public sealed class TopDownSpringMessageBoxTests : IDisposable
{
    /// <summary>
    /// Local to the holder, which sits at (300, 100) with scale 2, so in the root's space this is
    /// (380, -140); code that mixed up the two spaces would miss it.
    /// </summary>
    private static readonly Vector3 Rest = new(40f, -120f, 0f);

    private readonly BoxStage stage = new();
    private readonly SceneObject holder;
    private readonly TopDownSpringMessageBox box;
    private readonly SceneObject target;

    public TopDownSpringMessageBoxTests()
    {
        holder = new SceneObject("Holder");
        holder.Transform.SetParent(stage.Root.Transform, keepWorldPlacement: false);
        holder.Transform.LocalPosition = new Vector3(300f, 100f, 0f);
        holder.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        (box, target) = stage.ToolkitBox<TopDownSpringMessageBox>("Achievement", Rest, holder.Transform);
        box.MessageBox = target;
        box.TweenTime = 1f;
        box.TopPosition = 500f;
        box.SceneObject.SetActive(false);
    }

    public void Dispose() => stage.Dispose();

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
    }

    [Fact]
    public void The_box_springs_in_from_above_in_its_parents_space_and_overshoots_before_it_settles()
    {
        var world = box.Transform.Position;
        var show = box.Show();
        Assert.True(box.SceneObject.ActiveSelf);
        // The start height is TopPosition in the parent's space, and X begins at 0 rather than at
        // the rest place's 40.
        Assert.Equal(new Vector3(0f, 500f, 0f), box.Transform.LocalPosition);

        float lowest = float.MaxValue;
        for (int i = 0; i < 7; i++)
        {
            stage.Host.RunFrame();
            // The spring passes its goal between start and end, so the lowest point has to be
            // gathered frame by frame.
            lowest = MathF.Min(lowest, box.Transform.LocalPosition.Y);
            Assert.False(IsResolved(show));
        }

        stage.Host.RunFrame();
        Assert.True(IsResolved(show));
        Assert.True(lowest < Rest.Y, $"the spring should pass below the rest place, lowest was {lowest}");
        AssertNear(Rest, box.Transform.LocalPosition);
        AssertNear(world, box.Transform.Position);
    }

    [Fact]
    public void After_show_click_and_hide_the_box_is_inactive_where_it_stood()
    {
        var world = box.Transform.Position;
        box.Show();
        stage.Host.RunFrames(8);
        var click = box.WaitForClick();
        stage.Tap(target);
        Assert.True(IsResolved(click));

        var hide = box.Hide();
        stage.Host.RunFrames(4);
        // Half the time covers half the distance on the way out: Y is -120 + 620 * 0.5 = 190.
        Assert.Equal(Rest.Y + ((500f - Rest.Y) * 0.5f), box.Transform.LocalPosition.Y, 2);
        stage.Host.RunFrames(4);
        Assert.True(IsResolved(hide));
        Assert.False(box.SceneObject.ActiveSelf);
        // Once inactive, the box is back at its rest place instead of at the top where the hide
        // was heading.
        AssertNear(world, box.Transform.Position);
    }

    /// <summary>
    /// The rows interrupt a hide early, a hide one frame before its end, and a show under way. If
    /// Show took the current position as the rest place, the box would settle wherever it was
    /// caught.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void A_show_while_the_box_still_moves_keeps_its_rest_place(bool hideFirst, int framesIn)
    {
        var world = box.Transform.Position;
        box.Show();
        if (hideFirst)
        {
            stage.Host.RunFrames(8);
            box.Hide();
        }

        stage.Host.RunFrames(framesIn);
        var again = box.Show();
        stage.Host.RunFrames(8);

        Assert.True(IsResolved(again));
        AssertNear(Rest, box.Transform.LocalPosition);
        box.Hide();
        stage.Host.RunFrames(8);
        AssertNear(world, box.Transform.Position);
        Assert.False(box.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_wait_replaces_the_first_and_a_show_drops_a_pending_one()
    {
        box.Show();
        stage.Host.RunFrames(8);
        var first = box.WaitForClick();
        var second = box.WaitForClick();
        stage.Tap(target);
        Assert.Equal((false, true), (IsResolved(first), IsResolved(second)));

        var dropped = box.WaitForClick();
        box.Show();
        stage.Host.RunFrames(8);
        stage.Tap(target);
        Assert.False(IsResolved(dropped));
    }
}
