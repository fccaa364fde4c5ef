/*
 * Checks that a rectangle's local position and size follow its anchors without waiting for a
 * layout pass, and that the later layout agrees. A table names the setups with their expected
 * numbers, and a builder turns each name into hidden objects under a 1920 × 1080 canvas. Other
 * tests cover moves made directly on the transform, which must be carried into the anchored
 * position, tweened over or copied. The canvas has its pivot in the centre, so local positions
 * count from the middle of the window.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;
using Zelk.UI;

namespace Zelk.Tests.UI;

/// <summary>
/// A rect transform stands where its anchors put it as soon as they are set, also on an object
/// that has been hidden since it was built: code measures such objects before showing them, and a
/// tween started as one is shown must not be overridden by the object's first layout.
/// </summary>
public sealed class RectPlacementTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        FrameTime = 0.1f,
        Device = new DeviceFacts { ScreenWidth = 1920, ScreenHeight = 1080, Culture = System.Globalization.CultureInfo.InvariantCulture },
    });

    private readonly Canvas canvas;

    public RectPlacementTests()
    {
        canvas = new SceneObject("Canvas").AddComponent<Canvas>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>How the hidden object is set up, and the local position and size its anchors give it in a 1920 × 1080 canvas.</summary>
    public static TheoryData<string, Vector3, Vector2> Setups => new()
    {
        { "centred", new Vector3(480f, 215f, 0f), new Vector2(760f, 340f) },
        { "top right corner", new Vector3(950f, 530f, 0f), new Vector2(200f, 100f) },
        { "under a placed holder", new Vector3(0f, -270f, 0f), new Vector2(760f, 340f) },
        { "fields one by one", new Vector3(-928f, 440f, 0f), new Vector2(356f, 64f) },
        { "bottom strip", new Vector3(0f, -520f, 0f), new Vector2(1880f, 60f) },
        { "stretched in a hidden parent", new Vector3(0f, 0f, 0f), new Vector2(400f, 300f) },
    };

    /// <summary>
    /// Deactivates the object before it gets a parent or a rectangle, so it has never been active
    /// under the canvas and its placement can come only from the setters.
    /// </summary>
    private RectTransform Hidden(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.SetActive(false);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        return obj.AddComponent<RectTransform>();
    }

    /// <summary>
    /// Builds the setup named in the table. The rectangle returned is always hidden, either itself
    /// or through its parent, and the names must match the table because an unknown one falls
    /// through to the stretched case.
    /// </summary>
    private RectTransform Build(string setup)
    {
        switch (setup)
        {
            case "centred":
                var centred = Hidden(setup, canvas.Transform);
                centred.Place(new Vector2(0.5f, 0.5f), new Vector2(480f, 215f), new Vector2(760f, 340f));
                return centred;
            case "top right corner":
                var corner = Hidden(setup, canvas.Transform);
                // The anchor is the canvas corner at (960, 540) from the centre, so the offset
                // gives (950, 530), the place of the rectangle's own top right corner.
                corner.Place(Vector2.One, new Vector2(-10f, -10f), new Vector2(200f, 100f));
                return corner;
            case "under a placed holder":
                var holder = new SceneObject("holder");
                holder.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
                holder.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(480f, 0f), Vector2.Zero);
                var held = Hidden(setup, holder.Transform);
                // Local to the holder, so the holder's own offset of 480 does not appear in the
                // expected position.
                held.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -270f), new Vector2(760f, 340f));
                return held;
            case "fields one by one":
                var tab = Hidden(setup, canvas.Transform);
                // No Place call here: each setter alone has to update the transform. The top left
                // corner (-960, 540) plus (32, -100) gives (-928, 440).
                tab.AnchorMin = tab.AnchorMax = new Vector2(0f, 1f);
                tab.Pivot = new Vector2(0f, 1f);
                tab.AnchoredPosition = new Vector2(32f, -100f);
                tab.SizeDelta = new Vector2(356f, 64f);
                return tab;
            case "bottom strip":
                var strip = Hidden(setup, canvas.Transform);
                strip.AnchorMin = Vector2.Zero;
                strip.AnchorMax = new Vector2(1f, 0f);
                strip.Pivot = new Vector2(0.5f, 0f);
                strip.AnchoredPosition = new Vector2(0f, 20f);
                // On a stretched axis the size is added to the span of the anchors: 1920 - 40 =
                // 1880. The height has no span, so it is 60 as given. The pivot on the lower edge
                // puts Y at -540 + 20 = -520.
                strip.SizeDelta = new Vector2(-40f, 60f);
                return strip;
            default:
                var panel = Hidden("panel", canvas.Transform);
                panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 300f));
                var fill = new SceneObject(setup);
                fill.Transform.SetParent(panel.Transform, keepWorldPlacement: false);
                // A leftover position that Stretch must discard, as the expected local position is
                // zero. This object is active itself and hidden only by its parent.
                fill.Transform.LocalPosition = new Vector3(77f, 77f, 0f);
                var rect = fill.AddComponent<RectTransform>();
                rect.Stretch();
                return rect;
        }
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_rect_hidden_since_it_was_built_already_stands_where_its_anchors_put_it(string setup, Vector3 local, Vector2 size)
    {
        var rect = Build(setup);
        Assert.False(rect.SceneObject.ActiveInHierarchy);
        Assert.Equal((local, size), (rect.Transform.LocalPosition, rect.Size));

        // The canvas's own layout, once the object shows, agrees with where it stood.
        var shown = rect.Transform;
        // Climbs to the ancestor directly under the canvas. Activating that one and the rectangle
        // itself is enough, because the setups nest at most one level deep.
        while (shown.Parent != canvas.Transform)
        {
            shown = shown.Parent!;
        }

        shown.SceneObject.SetActive(true);
        rect.SceneObject.SetActive(true);
        host.RunFrame();
        Assert.Equal((local, size), (rect.Transform.LocalPosition, rect.Size));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_frame_of_a_box_shown_for_the_first_time_is_its_tween_not_its_rest_place(bool placedByHandToo)
    {
        var box = Hidden("box", canvas.Transform);
        box.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -270f), new Vector2(760f, 340f));
        if (placedByHandToo)
        {
            // Writes the position the box already has. It must change nothing, neither for the
            // tween nor for the first layout.
            box.Transform.LocalPosition = new Vector3(0f, -270f, 0f);
        }

        box.SceneObject.SetActive(true);
        var rest = box.Transform.LocalPosition;
        Assert.Equal(new Vector3(0f, -270f, 0f), rest);
        var top = new Vector3(0f, 900f, 0f);
        Tweens.LocalPosition(box.Transform, top, rest, 1f);

        host.RunFrame();
        // One of ten steps from 900 down to -270 gives 900 - 117 = 783. A first layout that won
        // over the tween would show -270.
        var expected = Vector3.Lerp(top, rest, 0.1f);
        Assert.True(Vector3.Distance(expected, box.Transform.LocalPosition) < 1e-3f, $"the first frame shows {box.Transform.LocalPosition}, not {expected}");
        Span<Vector3> corners = stackalloc Vector3[4];
        box.GetWorldCorners(corners);
        // The corners must agree with the tweened position and not just the transform: the middle
        // of the window, 540, plus 783 is 1323.
        Assert.Equal(540f + expected.Y, (corners[0].Y + corners[2].Y) / 2f, 2);

        // With the first frame this makes eleven, one more than the tween needs, so a layout after
        // its end is covered as well.
        host.RunFrames(10);
        Assert.True(Vector3.Distance(rest, box.Transform.LocalPosition) < 1e-3f, $"the box came to rest at {box.Transform.LocalPosition}");
        Assert.True(Vector2.Distance(new Vector2(0f, -270f), box.AnchoredPosition) < 1e-3f);
    }

    [Fact]
    public void A_copy_keeps_the_rectangle_of_its_original()
    {
        var original = Build("top right corner");
        // Moves the original by hand after placing it. The copy must carry the move in both forms:
        // anchored Y -10 - 30 = -40 and local Y 530 - 30 = 500.
        original.Transform.LocalPosition += new Vector3(0f, -30f, 0f);
        var copy = SceneObject.Instantiate(original.SceneObject, canvas.Transform).GetComponent<RectTransform>()!;
        Assert.Equal(
            (Vector2.One, Vector2.One, Vector2.One, new Vector2(-10f, -40f), new Vector2(200f, 100f), new Vector3(950f, 500f, 0f), new Vector2(200f, 100f)),
            (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.AnchoredPosition, copy.SizeDelta, copy.Transform.LocalPosition, copy.Size));
    }

    [Fact]
    public void A_move_by_code_before_a_setting_is_kept_and_a_new_anchored_position_replaces_it()
    {
        var rect = Hidden("badge", canvas.Transform);
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(100f, 0f), new Vector2(50f, 50f));
        rect.Transform.LocalPosition += new Vector3(0f, 30f, 0f);
        // Changing the size places the rectangle again, so the 30 moved by hand must be taken into
        // the anchored position first, or Y would fall back to 0.
        rect.SizeDelta = new Vector2(80f, 80f);
        Assert.Equal((new Vector2(100f, 30f), new Vector3(100f, 30f, 0f)), (rect.AnchoredPosition, rect.Transform.LocalPosition));

        rect.Transform.LocalPosition += new Vector3(5f, 0f, 0f);
        // An explicit anchored position wins over what was moved before it: neither the 5 in X nor
        // the earlier 30 in Y remains, and the first layout after showing keeps it that way.
        rect.AnchoredPosition = new Vector2(-40f, 0f);
        Assert.Equal(new Vector3(-40f, 0f, 0f), rect.Transform.LocalPosition);
        rect.SceneObject.SetActive(true);
        host.RunFrame();
        Assert.Equal((new Vector2(-40f, 0f), new Vector3(-40f, 0f, 0f)), (rect.AnchoredPosition, rect.Transform.LocalPosition));
    }
}
