/*
 * Checks SpringMove and the scrolling of a clipped list by spring, drag, flick and wheel. MakeList
 * builds the list; the tests then send pointer input in world units turned to pixels by
 * UiHost.Pixel, run frames so that motion advances, and read the panel's position. Scrolling moves
 * the panel itself, so a positive Y means the content has gone up and later rows show.
 */
using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Wisp.Tests;

public sealed class ScrollTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Builds a one-column list in a window 400 × 300 centred on the origin. With rows 100 high,
    /// row i is centred at Y = 100 - 100i; ten rows reach down to -850, which leaves 700 units to
    /// scroll.
    /// </summary>
    private (ScrollView View, List<Widget> Rows) MakeList(int rows)
    {
        var view = ui.Add<Panel>("list");
        view.Clipping = Clipping.Clip;
        view.BaseClipRegion = new Vector4(0f, 0f, 400f, 300f);
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        var grid = ui.Add<Grid>("grid", view.Transform);
        // Centres row 0 at 100, so its top edge meets the window's top at 150 and the list starts
        // at its upper bound.
        grid.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        grid.CellHeight = 100f;
        grid.MaxPerLine = 1;
        var list = new List<Widget>();
        for (int i = 0; i < rows; i++)
        {
            var row = ui.Button("row" + i, 0f, 0f, 100, parent: grid.Transform);
            row.SetDimensions(400, 100);
            row.SceneObject.AddComponent<DragScrollView>();
            list.Add(row);
        }

        // Rows are all created at the same spot; this call lays them out, so it has to come after
        // the loop.
        grid.Reposition();
        return (scroll, list);
    }

    [Fact]
    public void A_spring_move_closes_in_exponentially_snaps_and_finishes_once()
    {
        var obj = new SceneObject("pager");
        bool finished = false;
        SpringMove.Begin(obj, new Vector3(-1000f, 0f, 0f), 8f).Finished += () => finished = true;
        ui.Host.RunFrames(6);
        // Six frames of 1/60 s are 0.1 s, so the move has covered 1 - e^-0.8 of the way, about
        // -551. The comparison is to the whole unit.
        float expected = -1000f * (1f - MathF.Exp(-8f * 0.1f));
        Assert.Equal(expected, obj.Transform.LocalPosition.X, 0);
        ui.Host.RunSeconds(2f);
        Assert.True(finished);
        // Exponential decay alone only nears its target; the exact comparison expects the final
        // snap. The finished component switches itself off but stays on the object.
        Assert.Equal(-1000f, obj.Transform.LocalPosition.X);
        Assert.False(obj.GetComponent<SpringMove>()!.Enabled);
    }

    [Fact]
    public void Moving_a_clipping_panel_by_spring_scrolls_its_content_and_the_clip_window_stays_on_screen()
    {
        var (view, rows) = MakeList(10);
        var clipBefore = view.Panel.WorldClipRect;
        SpringMove.Begin(view.SceneObject, new Vector3(0f, 650f, 0f), 24f);
        ui.Host.RunSeconds(1f);
        Assert.Equal(650f, view.Transform.LocalPosition.Y);
        Assert.Equal(clipBefore, view.Panel.WorldClipRect);
        // Row 7 started at 100 - 700 = -600, and 650 up brings its centre to 50, the point that is
        // tested.
        Assert.Equal(rows[7].SceneObject, UIEvents.HitObjectAt(UiHost.Pixel(0f, 50f)));
    }

    [Fact]
    public void Dragging_an_item_scrolls_its_list_vertically_only_without_clicking_it()
    {
        var (view, rows) = MakeList(10);
        bool clicked = false;
        ClickListener.Get(rows[0].SceneObject).OnClick = () => clicked = true;
        // Starts on row 0 and moves 80 across and 200 up. Only the 200 is followed, and ClipOffset
        // takes the opposite sign, which keeps the window in place while the panel moves.
        UIEvents.Drag(UiHost.Pixel(0f, 100f), UiHost.Pixel(80f, 300f));
        ui.Host.RunFrame();
        Assert.False(clicked);
        Assert.Equal(new Vector3(0f, 200f, 0f), view.Transform.LocalPosition);
        Assert.Equal(new Vector2(0f, -200f), view.Panel.ClipOffset);
    }

    [Fact]
    public void Content_pulled_past_its_top_springs_back_after_release()
    {
        var (view, _) = MakeList(10);
        PointerEvents.Down(UiHost.Pixel(0f, 0f));
        // Eight steps of 25 downwards. The first counts in full because the list is still at its
        // bound; the other seven count half, so the list lies at -112.5 and not at -200.
        for (int i = 1; i <= 8; i++)
        {
            PointerEvents.Move(UiHost.Pixel(0f, -25f * i));
        }

        ui.Host.RunFrame();
        Assert.Equal(-25f - (7 * 12.5f), view.Transform.LocalPosition.Y);
        PointerEvents.Up(UiHost.Pixel(0f, -200f));
        ui.Host.RunSeconds(1.5f);
        Assert.Equal(0f, view.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_flick_coasts_on_after_release_and_stops_within_bounds()
    {
        var (view, _) = MakeList(30);
        PointerEvents.Down(UiHost.Pixel(0f, -100f));
        ui.Host.RunFrame();
        // A frame after each move spreads the drag over time, 40 units per frame, which gives the
        // list a speed to coast with. Thirty rows leave 2700 units of travel, so the 200 dragged
        // here stay far from the end.
        for (int i = 1; i <= 5; i++)
        {
            PointerEvents.Move(UiHost.Pixel(0f, -100f + (i * 40f)));
            ui.Host.RunFrame();
        }

        PointerEvents.Up(UiHost.Pixel(0f, 100f));
        ui.Host.RunFrame();
        float atRelease = view.Transform.LocalPosition.Y;
        ui.Host.RunSeconds(3f);
        float rest = view.Transform.LocalPosition.Y;
        Assert.True(rest > atRelease + 100f, $"coasted from {atRelease} to {rest}");
        Assert.Equal(Vector2.Zero, view.ConstrainOffset());
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_within_bounds()
    {
        var (view, _) = MakeList(10);
        // Two notches down scroll 160 units, 80 each. Ten notches up would then go 640 past the
        // top, but the list is at exactly 0 after one frame, with no spring back.
        PointerEvents.Wheel(new Vector2(0f, -2f), UiHost.Pixel(0f, 0f));
        ui.Host.RunFrame();
        Assert.Equal(160f, view.Transform.LocalPosition.Y);
        PointerEvents.Wheel(new Vector2(0f, 10f), UiHost.Pixel(0f, 0f));
        ui.Host.RunFrame();
        Assert.Equal(0f, view.Transform.LocalPosition.Y);
    }
}
