/*
 * Checks which object receives a click when hit areas overlap, and how a listener's handler may be
 * replaced. The tests place buttons around the origin, attach handlers that append to a shared
 * list, send pointer input and compare that list with the expected sequence. ui.TapAt is enough by
 * itself for a tap to be handled, while input sent through PointerEvents or UIEvents.Drag is
 * followed by an explicit RunFrame before the result is read.
 */
using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Wisp.Tests;

public sealed class ClickDispatchTests : IDisposable
{
    private readonly UiHost ui = new();
    /// <summary>
    /// Handlers append here in the order they run, so comparing the whole list catches missing,
    /// extra and misordered clicks alike.
    /// </summary>
    private readonly List<string> clicks = [];

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Assigns the handler rather than adding one, so calling this on a widget that already has a
    /// handler replaces it.
    /// </summary>
    private ClickListener Listen(Widget w)
    {
        var listener = ClickListener.Get(w.SceneObject);
        listener.OnClick = () => clicks.Add(w.Name);
        return listener;
    }

    [Fact]
    public void A_tap_reaches_only_the_topmost_hit_area_and_never_its_parent()
    {
        var card = ui.Button("card", 0f, 0f, 300, depth: 1);
        var collect = ui.Button("collect", 50f, 0f, 100, depth: 5, parent: card.Transform);
        var below = ui.Button("below", 0f, 0f, 400, depth: 0);
        Listen(card);
        Listen(collect);
        Listen(below);
        // This point lies in all three squares, and depth 5 wins. The next, at x = -100, is left
        // of "collect" (0 to 100) but inside "card" (±150). The last, at 180, is outside "card"
        // and still inside "below" (±200).
        ui.TapAt(50f, 0f);
        ui.TapAt(-100f, 0f);
        ui.TapAt(180f, 180f);
        Assert.Equal(["collect", "card", "below"], clicks);
    }

    [Fact]
    public void A_higher_panel_is_above_any_widget_depth_of_a_lower_one()
    {
        var menu = ui.Add<Panel>("menu");
        var dialog = ui.Add<Panel>("dialog");
        dialog.Depth = 10;
        var deep = ui.Button("deep", 0f, 0f, 200, depth: 100, parent: menu.Transform);
        var shade = ui.Button("shade", 0f, 0f, 2000, depth: 0, parent: dialog.Transform);
        Listen(deep);
        ui.TapAt(0f, 0f);
        // The shade has no listener, yet it takes the tap: panel depth 10 outranks the menu's
        // panel before the widget depths, 0 against 100, are compared.
        Assert.Empty(clicks);
        Assert.Equal(shade.SceneObject, UIEvents.HitObjectAt(UiHost.Pixel(0f, 0f)));
        dialog.SceneObject.SetActive(false);
        ui.TapAt(0f, 0f);
        Assert.Equal(["deep"], clicks);
    }

    [Fact]
    public void Assigning_replaces_adding_combines_and_the_empty_handler_does_nothing()
    {
        var button = ui.Button("button", 0f, 0f, 100);
        var listener = ClickListener.Get(button.SceneObject);
        // Both added handlers run on one tap in the order they were added. Set then discards the
        // pair, so the second tap yields "only" and nothing else.
        listener.Add(() => clicks.Add("effect"));
        listener.Add(() => clicks.Add("page"));
        ui.TapAt(0f, 0f);
        listener.Set(() => clicks.Add("only"));
        ui.TapAt(0f, 0f);
        listener.OnClick = ClickListener.Empty;
        ui.TapAt(0f, 0f);
        Assert.Equal(["effect", "page", "only"], clicks);
        Assert.Same(listener, ClickListener.Get(button.SceneObject));
    }

    [Fact]
    public void A_handler_that_replaces_itself_runs_to_its_end_and_the_new_one_takes_the_next_click()
    {
        var box = ui.Button("box", 0f, 0f, 100);
        var listener = ClickListener.Get(box.SceneObject);
        listener.OnClick = () =>
        {
            // The running delegate isn't affected by the assignment, so "first" is still recorded
            // after it. The replacement must wait for the next tap rather than run within this
            // one.
            listener.OnClick = () => clicks.Add("second");
            clicks.Add("first");
        };
        ui.TapAt(0f, 0f);
        ui.TapAt(0f, 0f);
        Assert.Equal(["first", "second"], clicks);
    }

    [Fact]
    public void The_first_tap_is_handled_before_a_second_tap_in_the_same_frame_is_dispatched()
    {
        var card = ui.Button("card", 0f, 0f, 100);
        var listener = ClickListener.Get(card.SceneObject);
        listener.OnClick = () =>
        {
            clicks.Add("card");
            listener.OnClick = ClickListener.Empty;
        };
        // Both taps are queued before the frame runs, and (10, 10) is still inside the card. The
        // first handler must therefore finish, and switch the listener to Empty, before the second
        // tap looks up its handler.
        PointerEvents.Tap(UiHost.Pixel(0f, 0f));
        PointerEvents.Tap(UiHost.Pixel(10f, 10f));
        ui.Host.RunFrame();
        Assert.Equal(["card"], clicks);
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(60f, false)]
    public void A_press_that_moves_past_the_drag_threshold_does_not_click(float distance, bool clicked)
    {
        // The item reaches 150 units from its centre, so even the 60 pixel drag is released over
        // it. The distance moved, not leaving the item, is what cancels the click.
        var item = ui.Button("item", 0f, 0f, 300);
        Listen(item);
        UIEvents.Drag(UiHost.Pixel(0f, 0f), UiHost.Pixel(0f, distance), steps: 4);
        ui.Host.RunFrame();
        Assert.Equal(clicked, clicks.Count == 1);
    }

    [Fact]
    public void Hidden_dying_and_clipped_out_objects_take_no_taps()
    {
        var back = ui.Button("back", 0f, 0f, 1000, depth: 0);
        Listen(back);
        var hidden = ui.Button("hidden", 0f, 0f, 100, depth: 5);
        Listen(hidden);
        hidden.SceneObject.SetActive(false);
        var dying = ui.Button("dying", 200f, 0f, 100, depth: 5);
        Listen(dying);
        var list = ui.Add<Panel>("list");
        list.Clipping = Clipping.Clip;
        // The window is 100 by 100 around (-300, 0), so it covers y from -50 to 50. The "outside"
        // button spans 150 to 250 and is clipped away completely.
        list.BaseClipRegion = new Vector4(-300f, 0f, 100f, 100f);
        var outside = ui.Button("outside", -300f, 200f, 100, depth: 5, parent: list.Transform);
        Listen(outside);
        ui.TapAt(0f, 0f);
        // The tap is sent after Destroy but before any frame has run, so an object awaiting
        // destruction must already be ignored.
        SceneObject.Destroy(dying.SceneObject);
        PointerEvents.Tap(UiHost.Pixel(200f, 0f));
        ui.Host.RunFrame();
        ui.TapAt(-300f, 200f);
        // "back" reaches 500 units each way and lies under all three points, so it collects every
        // tap the others must refuse.
        Assert.Equal(["back", "back", "back"], clicks);
    }

    [Fact]
    public void A_full_screen_area_without_a_listener_blocks_what_lies_below()
    {
        var button = ui.Button("button", 0f, 0f, 100, depth: 1);
        Listen(button);
        var shade = ui.Button("shade", 0f, 0f, 3000, depth: 50);
        ui.TapAt(0f, 0f);
        Assert.Empty(clicks);
        shade.SceneObject.SetActive(false);
        ui.TapAt(0f, 0f);
        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void A_hit_area_without_a_widget_takes_the_depth_of_the_highest_widget_beneath_it()
    {
        var tabs = new SceneObject("tab");
        tabs.Transform.SetParent(ui.Root.Transform, false);
        var area = tabs.AddComponent<HitArea>();
        // With no widget on this object the area is given its own size. Its rank comes from the
        // child icon's depth of 20, which beats the page's 10.
        area.Size = new Vector3(200f, 200f, 0f);
        ui.Add<Widget>("icon", tabs.Transform).Depth = 20;
        var page = ui.Button("page", 0f, 0f, 400, depth: 10);
        ClickListener.Get(tabs).OnClick = () => clicks.Add("tab");
        Listen(page);
        ui.TapAt(0f, 0f);
        Assert.Equal(["tab"], clicks);
    }

    [Fact]
    public void An_object_scaled_to_nothing_takes_no_taps_and_what_lies_below_gets_them()
    {
        var back = ui.Button("back", 0f, 0f, 1000, depth: 0);
        Listen(back);
        var dialog = ui.Add<Widget>("dialog");
        dialog.Depth = 10;
        var close = ui.Button("close", 0f, 0f, 300, depth: 20, parent: dialog.Transform);
        Listen(close);
        // Zero scale on the parent collapses the child button too, although the child's own scale
        // and depth are untouched. Restoring the scale makes it clickable again.
        dialog.Transform.LocalScale = Vector3.Zero;
        ui.TapAt(0f, 0f);
        dialog.Transform.LocalScale = Vector3.One;
        ui.TapAt(0f, 0f);
        Assert.Equal(["back", "close"], clicks);
    }
}
