/*
 * Checks the canvas from layout to input to drawing, on a simulated 1920 × 1080 window. The
 * constructor makes one canvas, and tests hang elements under it through a shared helper, run a
 * frame so the layout settles, then measure corners, tap pixels or read what a recording renderer
 * saw. Positions are window pixels counted from the bottom left, and at this window size one
 * canvas unit is one pixel. Layout is forced where a test reads rectangles directly.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.UI;

namespace Zelk.Tests.UI;

public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 1920, ScreenHeight = 1080, Culture = System.Globalization.CultureInfo.InvariantCulture },
    });

    private readonly Canvas canvas;

    public CanvasTests()
    {
        // The host's field initializer has already run by now, so the canvas is created with a
        // host in place.
        canvas = new SceneObject("Canvas").AddComponent<Canvas>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a child with its rectangle already placed before the wanted component is added. Place
    /// takes the anchor as the pivot too, so position is the offset of that same point of the
    /// element: with anchor (1, 1) it moves the top right corner.
    /// </summary>
    private T Element<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        var rt = obj.AddComponent<RectTransform>();
        rt.Place(anchor, position, size);
        return obj.AddComponent<T>();
    }

    private void Tap(Vector2 pixel)
    {
        PointerEvents.Tap(pixel);
        host.RunFrame();
    }

    /// <summary>
    /// The expected factors imply a reference of 1920 × 1080. At 1920 × 1440 the width asks for 1
    /// and the height for 1440 / 1080 = 4/3; match 0 follows the width and match 1 the height. When
    /// both ratios agree, match makes no difference.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(3840, 2160, 0.5f, 2f)]
    [InlineData(1920, 1440, 0f, 1f)]
    [InlineData(1920, 1440, 1f, 4f / 3f)]
    public void The_canvas_scales_its_reference_resolution_to_the_window(int width, int height, float match, float factor)
    {
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        canvas.MatchWidthOrHeight = match;
        Assert.Equal(factor, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Anchored_elements_are_laid_out_in_window_pixels_from_the_bottom_left()
    {
        var corner = Element<Image>("corner", canvas.Transform, new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(200f, 100f));
        var full = Element<Image>("full", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        full.RectTransform.Stretch();
        host.RunFrame();
        CanvasSystem.For(host.Engine).LayoutIfNeeded(force: true);
        Span<Vector3> c = stackalloc Vector3[4];
        corner.RectTransform.GetWorldCorners(c);
        // The top right corner lies 10 pixels in from the window's, at (1910, 1070), and the size
        // of 200 × 100 puts the bottom left at (1710, 970). Index 0 is the bottom left and 2 the
        // top right.
        Assert.Equal(new Vector3(1710f, 970f, 0f), c[0]);
        Assert.Equal(new Vector3(1910f, 1070f, 0f), c[2]);
        Assert.Equal(new Vector2(1920f, 1080f), full.RectTransform.Size);
    }

    [Fact]
    public void A_tap_reaches_the_button_through_a_child_without_handlers_and_the_topmost_canvas_wins()
    {
        var clicks = new List<string>();
        var button = Element<Button>("play", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 100f));
        button.SceneObject.AddComponent<Image>();
        button.OnClick.AddListener(() => clicks.Add("play"));
        Element<Image>("icon", button.Transform, new Vector2(0.5f, 0.5f), new Vector2(100f, 0f), new Vector2(50f, 50f));
        Element<TextElement>("caption", button.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 100f)).Text = "PLAY";
        host.RunFrame();
        // The icon's centre: 960 + 100 = 1060, still inside the button, which spans X from 810 to
        // 1110. The next tap falls on the caption instead. Neither child handles clicks, so both
        // must reach the button.
        Tap(new Vector2(1060f, 540f));
        Tap(new Vector2(960f, 540f));
        var overlay = new SceneObject("Overlay").AddComponent<Canvas>();
        overlay.SortingOrder = 5;
        var shade = Element<Image>("shade", overlay.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        shade.RectTransform.Stretch();
        // Same pixel as before, but the stretched shade on the higher canvas now takes the tap,
        // which is why only two clicks are expected.
        Tap(new Vector2(960f, 540f));
        Assert.Equal(["play", "play"], clicks);
    }

    [Fact]
    public void A_full_screen_press_handler_below_the_buttons_gets_only_the_presses_that_miss_them()
    {
        var events = new List<string>();
        // Created before the pause button, so it lies beneath it among the canvas's children. It
        // is fully transparent and must still receive presses.
        var area = Element<Image>("input", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        area.RectTransform.Stretch();
        area.Color = Color.Clear;
        var handler = area.SceneObject.AddComponent<PressRecorder>();
        handler.Events = events;
        var pause = Element<Button>("pause", canvas.Transform, new Vector2(1f, 1f), new Vector2(-60f, -60f), new Vector2(100f, 100f));
        pause.SceneObject.AddComponent<Image>();
        pause.OnClick.AddListener(() => events.Add("pause"));
        host.RunFrame();
        Tap(new Vector2(300f, 300f));
        // The button spans 1760 to 1860 by 920 to 1020, so this tap is on its very corner, and the
        // edge counts as inside. The area below must record nothing for it.
        Tap(new Vector2(1860f, 1020f));
        Assert.Equal(["down", "up", "pause"], events);
    }

    [Fact]
    public void A_grid_layout_puts_cells_row_by_row_and_follows_a_new_cell_size()
    {
        var gridObj = Element<GridLayoutGroup>("grid", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1200f, 800f));
        gridObj.Constraint = GridConstraint.FixedColumnCount;
        gridObj.ConstraintCount = 3;
        gridObj.CellSize = new Vector2(400f, 400f);
        var cells = Enumerable.Range(0, 4).Select(i => Element<Image>("cell" + i, gridObj.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero)).ToList();
        host.RunFrame();
        CanvasSystem.For(host.Engine).LayoutIfNeeded(force: true);
        // Averages two opposite corners, which gives the middle whatever the pivot.
        Vector2 Centre(Image img)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            img.RectTransform.GetWorldCorners(c);
            return new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f);
        }

        // The grid's top left corner is at (960 - 600, 540 + 400) = (360, 940), so the first
        // 400-wide cell centres on (560, 740). The fourth cell wraps to the second row, 400 lower.
        Assert.Equal(new Vector2(560f, 740f), Centre(cells[0]));
        Assert.Equal(new Vector2(1360f, 740f), Centre(cells[2]));
        Assert.Equal(new Vector2(560f, 340f), Centre(cells[3]));
        gridObj.CellSize = new Vector2(500f, 500f);
        CanvasSystem.For(host.Engine).LayoutIfNeeded(force: true);
        Assert.Equal(new Vector2(500f, 500f), cells[1].RectTransform.Size);
    }

    /// <summary>
    /// NaN has its own row because an ordinary clamp lets it through: its comparisons are all
    /// false.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_kept_between_zero_and_one(float set, float expected)
    {
        var image = Element<Image>("progress", canvas.Transform, Vector2.Zero, Vector2.Zero, Vector2.One);
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Submit_clicks_the_selected_button_and_a_moved_transform_keeps_its_place()
    {
        var events = new SceneObject("EventSystem").AddComponent<EventSystem>();
        var button = Element<Button>("restart", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 100f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        events.SetSelected(button.SceneObject);
        Assert.Same(events, EventSystem.Current);
        // Clicks during the call, with no frame needed. The Return key below goes through input
        // and is only asserted after a frame.
        events.Submit();
        Assert.Equal(1, clicks);
        new ScriptedInput(host.Engine).KeyPress(KeyCode.Return);
        host.RunFrame();
        Assert.Equal(2, clicks);
        host.RunFrame();
        // Moves the transform behind the layout's back. The forced layout must take the move over
        // into AnchoredPosition and not put the button back at the centre.
        button.Transform.LocalPosition += new Vector3(0f, 50f, 0f);
        host.RunFrame();
        CanvasSystem.For(host.Engine).LayoutIfNeeded(force: true);
        Assert.Equal(new Vector2(0f, 50f), button.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    /// <summary>
    /// Writes into a list handed over by the test, so presses and button clicks end up in one
    /// sequence whose order can be asserted.
    /// </summary>
    private sealed class PressRecorder : Component, IPointerDownHandler, IPointerUpHandler
    {
        public List<string> Events = [];

        public void OnPointerDown(PointerEventData data) => Events.Add("down");

        public void OnPointerUp(PointerEventData data) => Events.Add("up");
    }

    [Fact]
    public void The_overlay_camera_draws_images_cut_by_their_fill_and_texts_in_window_pixels()
    {
        // Attached before the frame runs, since the asserts read what was drawn in that frame.
        var recorder = RecordingRenderer.Attach(host.Engine);
        var bar = Element<Image>("Progress", canvas.Transform, new Vector2(0f, 0f), new Vector2(100f, 100f), new Vector2(400f, 40f));
        bar.RectTransform.Pivot = Vector2.Zero;
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.25f;
        bar.Color = new Color(1f, 0f, 0f);
        var score = Element<TextElement>("Score", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(600f, 80f));
        score.Text = "1500";
        score.Alignment = TextAnchor.MiddleCenter;
        host.RunFrame();
        var quad = Assert.Single(recorder.FromSource("Progress"));
        Assert.Equal("UI Overlay Camera", quad.Camera);
        Assert.Equal(100f, quad.ScreenRect.X, 2);
        Assert.Equal(100f, quad.ScreenRect.Y, 2);
        // A quarter of the 400-wide bar: the fill cuts the drawn quad itself, and the height stays
        // whole.
        Assert.Equal(100f, quad.ScreenRect.Width, 2);
        Assert.Equal(40f, quad.ScreenRect.Height, 2);
        Assert.Equal(new Color32(255, 0, 0, 255), quad.Color);
        var text = Assert.Single(recorder.WithText("1500"));
        Assert.InRange(text.ScreenRect.Center.X, 950f, 970f);
        // The text box hangs by its top edge at 1080 - 50 = 1030 and is 80 high, so its middle is
        // at 990. The range leaves room for the measured size of the glyphs.
        Assert.InRange(text.ScreenRect.Center.Y, 980f, 1000f);
        // The overlay camera has to come last, so that the UI is drawn over what other cameras
        // show.
        Assert.Equal("UI Overlay Camera", recorder.Cameras[^1]);
    }
}
