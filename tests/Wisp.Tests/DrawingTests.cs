/*
 * Checks what the UI sends to the renderer: draw order, culling, colour, clipping and the pieces a
 * sprite is cut into. A RecordingRenderer is attached to the host's engine before a test adds any
 * widget. Each test then builds widgets, runs a frame and inspects the recorded draws by order or
 * by source name. Widget coordinates have their origin at the centre of the screen, while the
 * recorded rectangles are measured from a corner.
 */
using System.Numerics;
using Zelk;
using Zelk.Rendering;

namespace Wisp.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly UiHost ui = new();
    private readonly RecordingRenderer recorder;

    public DrawingTests()
    {
        // The field initialiser for ui has already run by the time this body starts, so the engine
        // exists and the recorder sees the first frame.
        recorder = RecordingRenderer.Attach(ui.Host.Engine);
    }

    public void Dispose() => ui.Dispose();

    private Sprite2D Sprite(string name, Transform parent, int depth, int size = 100)
    {
        var s = ui.Add<Sprite2D>(name, parent);
        s.Depth = depth;
        s.SetDimensions(size, size);
        return s;
    }

    /// <summary>
    /// Keeps only the UI camera's draws, in the order they were issued. Tests that run several
    /// frames compare this with the latest frame's content alone.
    /// </summary>
    private string[] Order() => [.. recorder.Draws.Where(d => d.Camera == "UI Camera").Select(d => d.Source!)];

    [Fact]
    public void Panels_draw_by_depth_then_widgets_by_depth_and_later_children_above_at_equal_depth()
    {
        var menu = ui.Add<Panel>("menu");
        var dialog = ui.Add<Panel>("dialog");
        dialog.Depth = 5;
        Sprite("dialogBack", dialog.Transform, 0);
        Sprite("menuTop", menu.Transform, 100);
        Sprite("menuBack", menu.Transform, 1);
        ui.Host.RunFrame();
        // Added after a frame has been drawn, at the same depth as "menuTop". It must join the
        // existing order above its older sibling, and "shop", also added late, must sort by its
        // panel depth of 20.
        Sprite("coin", menu.Transform, 100);
        var shop = new SceneObject("shop").AddComponent<Panel>();
        shop.Depth = 20;
        Sprite("shopBack", shop.Transform, 0);
        ui.Host.RunFrame();
        Assert.Equal(["menuBack", "menuTop", "coin", "dialogBack", "shopBack"], Order());
    }

    [Fact]
    public void Widgets_wholly_outside_their_panel_window_or_the_screen_give_no_commands()
    {
        // A pager of pages: only the page in the window is drawn; one that pokes into it still is.
        var pager = ui.Add<Panel>("pager");
        pager.Clipping = Clipping.Clip;
        pager.BaseClipRegion = new Vector4(0f, 0f, 1000f, 800f);
        var shown = Sprite("shown", pager.Transform, 0, size: 400);
        var edge = Sprite("edge", pager.Transform, 0, size: 400);
        // The window ends at x = 500 and this 400 wide sprite starts at 650 - 200 = 450, so a
        // strip of 50 keeps it drawn. "away" starts at 1800 and is culled.
        edge.Transform.LocalPosition = new Vector3(650f, 0f, 0f);
        var away = Sprite("away", pager.Transform, 0, size: 400);
        away.Transform.LocalPosition = new Vector3(2000f, 0f, 0f);
        var offScreen = Sprite("offScreen", ui.Root.Transform, 0, size: 200);
        offScreen.Transform.LocalPosition = new Vector3(0f, 3000f, 0f);
        ui.Host.RunFrame();
        Assert.Equal(["shown", "edge"], Order());

        // Moves the content while the window stays put: "away" goes from 2000 to 0, "edge" to
        // -1350 and "shown" to -2000, so only "away" remains inside.
        pager.MoveContent(new Vector3(-2000f, 0f, 0f));
        ui.Host.RunFrame();
        Assert.Equal(["away"], Order());
    }

    [Fact]
    public void Alpha_multiplies_down_through_widgets_and_panels_and_panels_tint_their_content()
    {
        var panel = ui.Add<Panel>("coins");
        panel.Alpha = 0.5f;
        panel.Tint = new Color(1f, 0.5f, 1f);
        var group = ui.Add<Widget>("group", panel.Transform);
        group.Alpha = 0.5f;
        var icon = Sprite("icon", group.Transform, 0);
        icon.Color = new Color(0.2f, 1f, 1f, 1f);
        ui.Host.RunFrame();
        var draw = Assert.Single(recorder.FromSource("icon"));
        // Alpha is 0.5 × 0.5 × 1 = 0.25, or 64 of 255. Red is 0.2 × 1, giving 51, and green is 1 ×
        // 0.5, giving 128. The panel's tint reaches the icon through the group in between.
        Assert.Equal(new Color32(51, 128, 255, 64), draw.Color);
        group.Alpha = 0f;
        ui.Host.RunFrame();
        // Zero alpha must drop the draw command altogether, not issue an invisible one.
        Assert.Empty(recorder.FromSource("icon"));
    }

    [Fact]
    public void Widgets_in_a_clipping_panel_are_clipped_to_its_window_on_screen()
    {
        var list = ui.Add<Panel>("list");
        list.Clipping = Clipping.Clip;
        list.BaseClipRegion = new Vector4(0f, 0f, 400f, 300f);
        Sprite("row", list.Transform, 0, size: 1000);
        ui.Host.RunFrame();
        var draw = Assert.Single(recorder.FromSource("row"));
        // The screen centre is at (1024, 768), so the 400 by 300 window starts at (1024 - 200, 768
        // - 150). The draw keeps its full 1000 by 1000 rectangle; only the clip is narrowed.
        Assert.Equal(new Rect(824f, 618f, 400f, 300f), draw.ScreenClip);
        Assert.Equal(new Rect(524f, 268f, 1000f, 1000f), draw.ScreenRect);
    }

    [Fact]
    public void Sprites_draw_stretched_sliced_in_nine_or_cut_by_their_fill()
    {
        var picture = Picture.Solid("frame", 64, 64, Color32.White);
        var plain = Sprite("plain", ui.Root.Transform, 0, size: 200);
        plain.Picture = picture;
        var sliced = Sprite("sliced", ui.Root.Transform, 0, size: 300);
        sliced.Picture = picture;
        sliced.Kind = SpriteKind.Sliced;
        sliced.Border = new Vector4(16f, 16f, 16f, 16f);
        var bar = Sprite("bar", ui.Root.Transform, 0, size: 200);
        bar.Kind = SpriteKind.Filled;
        bar.FillAmount = 0.25f;
        ui.Host.RunFrame();
        Assert.Equal("frame", Assert.Single(recorder.FromSource("plain")).Texture);
        var pieces = recorder.FromSource("sliced");
        // Corners keep the 16 unit border, and piece 4, the middle one, gets 300 - 16 - 16 = 268.
        // The filled bar is cut to a quarter of its 200 width, which is 50.
        Assert.Equal(9, pieces.Count);
        Assert.Equal(16f, pieces[0].ScreenRect.Width, 3);
        Assert.Equal(268f, pieces[4].ScreenRect.Width, 3);
        Assert.Equal(50f, Assert.Single(recorder.FromSource("bar")).ScreenRect.Width, 3);
    }

    [Fact]
    public void A_label_draws_its_text_in_its_colour_with_a_shadow_below_it()
    {
        var label = ui.Add<Label>("title");
        label.SetDimensions(800, 120);
        label.Text = "Lessons";
        label.Color = new Color(102 / 255f, 84 / 255f, 22 / 255f);
        label.Effect = LabelEffect.Shadow;
        ui.Host.RunFrame();
        var draws = recorder.FromSource("title");
        Assert.Equal(2, draws.Count);
        Assert.All(draws, d => Assert.Equal("Lessons", d.Text));
        // The shadow must be the first of the two draws, because later draws cover earlier ones.
        Assert.Equal(new Color32(0, 0, 0, 255), draws[0].Color);
        Assert.Equal(new Color32(102, 84, 22, 255), draws[1].Color);
    }
}
