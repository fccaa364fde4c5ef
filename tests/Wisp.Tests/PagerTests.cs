/*
 * Checks a horizontal pager of four pages whose first page holds a vertical list, and how drags
 * are shared between the two. The constructor builds the scene: a clipping panel with a
 * ScrollView, a grid of pages with CenterOnChild, and an inner panel with its own ScrollView and
 * ten rows. A DragRouter on each row passes presses and drags on to the scroll views. The tests
 * then drag, flick or spring the pager and read its local position and the centred page.
 */
using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Wisp.Tests;

public sealed class PagerTests : IDisposable
{
    private const int PageWidth = 1000;
    private readonly UiHost ui = new();
    private readonly ScrollView pager;
    private readonly CenterOnChild centre;
    private readonly List<SceneObject> pages = [];
    private readonly ScrollView list;

    public PagerTests()
    {
        var panel = ui.Add<Panel>("pager");
        panel.Clipping = Clipping.Clip;
        panel.BaseClipRegion = new Vector4(0f, 0f, PageWidth, 800f);
        pager = panel.SceneObject.AddComponent<ScrollView>();
        pager.Movement = ScrollMovement.Horizontal;
        var grid = ui.Add<Grid>("pages", panel.Transform);
        grid.CellWidth = PageWidth;
        for (int i = 0; i < 4; i++)
        {
            var page = ui.Add<Widget>("page" + i, grid.Transform);
            page.SetDimensions(PageWidth, 800);
            pages.Add(page.SceneObject);
        }

        // Places the pages at x = 0, 1000, 2000 and 3000 before centring is added and the first
        // frame runs.
        grid.Reposition();
        centre = grid.SceneObject.AddComponent<CenterOnChild>();

        var inner = ui.Add<Panel>("list", pages[0].Transform);
        inner.Clipping = Clipping.Clip;
        inner.Depth = 1;
        inner.BaseClipRegion = new Vector4(0f, 0f, 800f, 600f);
        list = inner.SceneObject.AddComponent<ScrollView>();
        for (int i = 0; i < 10; i++)
        {
            // Row centres run from y = 250 down to -650, so the rows cover 1000 units in a window
            // of 600 and the list has 400 left to scroll.
            var row = ui.Button("row" + i, 0f, 250f - (i * 100f), 100, parent: inner.Transform);
            row.SetDimensions(800, 100);
            var router = row.SceneObject.AddComponent<DragRouter>();
            router.Inner = list;
            router.Pager = pager;
        }

        ui.Host.RunFrame();
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Receives input for its row and hands it to the list or the pager. Inner and Pager must both
    /// be set before the first press, because they are used without a null check.
    /// </summary>
    private sealed class DragRouter : Component, IPressReceiver, IDragReceiver
    {
        public ScrollView? Inner;
        public ScrollView? Pager;

        public void OnPress(bool pressed)
        {
            // Both views get the press and the release, since the direction isn't known until the
            // pointer moves.
            Inner!.Press(pressed);
            Pager!.Press(pressed);
        }

        public void OnDrag(Vector2 delta)
        {
            // The larger component decides, separately for each delta: (30, 150) goes to the list
            // and (-600, 0) to the pager. An exact diagonal, or no movement, goes to neither.
            if (MathF.Abs(delta.X) < MathF.Abs(delta.Y))
            {
                Inner!.Drag(delta);
            }
            else if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
            {
                Pager!.Drag(delta);
            }
        }
    }

    [Fact]
    public void A_swipe_settles_on_the_nearest_page_and_reports_it_once_the_centring_begins()
    {
        var centred = new List<string>();
        centre.Centered += obj => centred.Add(obj.Name);
        // After 600 units page 1 is 400 from the centre and page 0 is 600 away, so page 1 is
        // nearest.
        UIEvents.Drag(UiHost.Pixel(0f, 0f), UiHost.Pixel(-600f, 0f));
        ui.Host.RunFrame();
        // The report comes when centring starts, one frame after the drag. The slide itself is
        // given two seconds to reach -1000.
        Assert.Equal(["page1"], centred);
        Assert.Same(pages[1], centre.CenteredObject);
        ui.Host.RunSeconds(2f);
        Assert.Equal(-PageWidth, pager.Transform.LocalPosition.X, 1);
        Assert.Equal(0f, list.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_vertical_drag_scrolls_the_inner_list_and_leaves_the_pager()
    {
        UIEvents.Drag(UiHost.Pixel(0f, 0f), UiHost.Pixel(30f, 150f));
        ui.Host.RunFrame();
        // The list follows the 150 upwards, and the sideways 30 is dropped rather than passed to
        // the pager.
        Assert.Equal(150f, list.Transform.LocalPosition.Y);
        Assert.Equal(0f, pager.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_spring_move_by_code_slides_the_pager_without_a_centring_report()
    {
        var centred = new List<string>();
        centre.Centered += obj => centred.Add(obj.Name);
        SpringMove.Begin(pager.SceneObject, new Vector3(-3 * PageWidth, 0f, 0f), 8f);
        ui.Host.RunSeconds(2f);
        // Moving the pager by SpringMove must bypass CenterOnChild's event, even though it comes
        // to rest exactly on page 3.
        Assert.Empty(centred);
        Assert.Equal(-3 * PageWidth, pager.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_quick_flick_shorter_than_half_a_page_still_goes_to_the_next_page()
    {
        PointerEvents.Down(UiHost.Pixel(0f, 0f));
        ui.Host.RunFrame();
        // Each step gets a frame of its own, so the movement has a speed as well as a distance.
        // The total of 300 is less than half a page, so page 0 is still nearest and distance alone
        // would return to it.
        for (int i = 1; i <= 3; i++)
        {
            PointerEvents.Move(UiHost.Pixel(-100f * i, 0f));
            ui.Host.RunFrame();
        }

        PointerEvents.Up(UiHost.Pixel(-300f, 0f));
        ui.Host.RunFrame();
        Assert.Same(pages[1], centre.CenteredObject);
    }
}
