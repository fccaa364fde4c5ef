/*
 * Checks what the engine draws by running headless frames on an 800 by 600 screen and reading what
 * a RecordingRenderer noted. A test builds cameras, sprites or draw sources through the helpers,
 * calls RunFrame when it needs a drawn picture, then compares the recorded order, colours, clips
 * and screen rectangles. Tests of point conversion, aspect, materials and layer names question the
 * objects directly and run no frame. The expected pixels follow from the screen size and the
 * camera: an orthographic size is half the visible height, so size 3 shows 6 units over 600
 * pixels, or 100 pixels a unit.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Rendering;

namespace Zelk.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// The expected pixel values below depend on this screen: its centre is (400, 300) and half its
    /// height is 300.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 800, ScreenHeight = 600 },
    });

    private readonly RecordingRenderer recorder;

    public RenderingTests()
    {
        recorder = RecordingRenderer.Attach(host.Engine);
    }

    public void Dispose()
    {
        // The sorting layers are set through a static call and outlive the host, so they go back
        // to the single default layer here. Otherwise the three layers one test defines would
        // still be in force for the next.
        host.Dispose();
        SortingLayers.Define("Default");
    }

    private static Camera MakeCamera(string name, float depth, float size = 3f)
    {
        var obj = new SceneObject(name);
        // Ten units back along z, so a point at z = 0 lies at distance 10 and one at z = -5 at
        // distance 5; the projection tests count on this.
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Depth = depth;
        return camera;
    }

    private static SpriteRenderer MakeSprite(string name, Picture picture, Vector3 position, int order = 0, string layer = "Default")
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var sprite = obj.AddComponent<SpriteRenderer>();
        // At 100 pixels per unit a 100 by 100 picture covers one world unit, which a camera of
        // size 3 shows as 100 screen pixels.
        sprite.Sprite = Sprite.Create(picture, 100f);
        sprite.SortingLayerName = layer;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>
    /// The UI camera is made first but has the greater depth, so it must draw second. Its mask
    /// keeps only layer 5, while Main keeps its default mask and draws both sprites. The two
    /// sprites tie on layer, order and distance and so stay in the order they were added.
    /// </summary>
    [Fact]
    public void Cameras_draw_in_depth_order_and_each_draws_only_its_layers()
    {
        var ui = MakeCamera("UI", 5f);
        ui.CullingMask = 1 << 5;
        MakeCamera("Main", -1f);
        var pic = Picture.Solid("p", 100, 100, Color32.White);
        MakeSprite("world", pic, Vector3.Zero);
        MakeSprite("widget", pic, Vector3.Zero).SceneObject.Layer = 5;

        host.RunFrame();

        Assert.Equal(["Main", "UI"], recorder.Cameras);
        Assert.Equal([("Main", "world"), ("Main", "widget"), ("UI", "widget")], recorder.Draws.Select(d => (d.Camera, d.Source!)));
    }

    /// <summary>
    /// Each sprite settles one rule. "back" has order 99 but the lowest layer, so layer beats
    /// order. With the camera at z = -10, "far" is 13 units away and "near" 9, and the farther one
    /// is drawn first. "first" and "second" tie on everything and keep their adding order, ahead of
    /// order 2.
    /// </summary>
    [Fact]
    public void Sprites_sort_by_layer_then_order_then_distance_then_adding_order()
    {
        SortingLayers.Define("Background", "Default", "Front");
        MakeCamera("Main", 0f);
        var pic = Picture.Solid("p", 10, 10, Color32.White);
        MakeSprite("front", pic, Vector3.Zero, 0, "Front");
        MakeSprite("near", pic, new Vector3(0f, 0f, -1f));
        MakeSprite("far", pic, new Vector3(0f, 0f, 3f));
        MakeSprite("high-order", pic, Vector3.Zero, 2);
        MakeSprite("back", pic, Vector3.Zero, 99, "Background");
        MakeSprite("first", pic, Vector3.Zero, 1);
        MakeSprite("second", pic, Vector3.Zero, 1);

        host.RunFrame();

        Assert.Equal(["back", "far", "near", "first", "second", "high-order", "front"], recorder.Draws.Select(d => d.Source!));
    }

    /// <summary>
    /// Four separate reasons keep a sprite out of the recording: a disabled component, an inactive
    /// object, a colour with zero alpha, and an object destroyed before the frame runs. "shown"
    /// proves that the camera did draw.
    /// </summary>
    [Fact]
    public void Hidden_disabled_and_destroyed_renderers_are_not_drawn()
    {
        MakeCamera("Main", 0f);
        var pic = Picture.Solid("p", 10, 10, Color32.White);
        MakeSprite("disabled", pic, Vector3.Zero).Enabled = false;
        MakeSprite("inactive", pic, Vector3.Zero).SceneObject.SetActive(false);
        MakeSprite("transparent", pic, Vector3.Zero).Color = Color.White.WithAlpha(0f);
        var doomed = MakeSprite("doomed", pic, Vector3.Zero);
        MakeSprite("shown", pic, Vector3.Zero);
        SceneObject.Destroy(doomed.SceneObject);

        host.RunFrame();

        Assert.Equal(["shown"], recorder.Draws.Select(d => d.Source!));
    }

    [Fact]
    public void An_orthographic_camera_maps_its_size_to_half_the_screen_height()
    {
        MakeCamera("Main", 0f, size: 3f);
        var sprite = MakeSprite("s", Picture.Solid("p", 100, 100, Color32.White), new Vector3(1f, 0f, 0f));
        sprite.Color = new Color(1f, 0f, 0f, 0.5f);

        host.RunFrame();

        // The sprite is one unit wide and centred one unit right of the middle: 400 + 100 = 500
        // across, 300 up. Alpha 0.5 becomes 127.5 of 255 and is rounded up to 128.
        var draw = Assert.Single(recorder.Draws);
        Assert.Equal(new Color32(255, 0, 0, 128), draw.Color);
        Assert.Equal("p", draw.Texture);
        Assert.Equal(100f, draw.ScreenRect.Width, 3);
        Assert.Equal(100f, draw.ScreenRect.Height, 3);
        Assert.Equal(new Vector2(500f, 300f), draw.ScreenRect.Center);
    }

    /// <summary>
    /// Size 5 gives 600 / 10 = 60 pixels a unit, so x = 2 lands at 400 + 120 = 520. A camera rolled
    /// by 180 degrees sees it mirrored, at 280.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    public void Screen_and_world_points_convert_both_ways_under_a_rolled_camera(float roll)
    {
        var camera = MakeCamera("Main", 0f, size: 5f);
        camera.Transform.LocalEulerAngles = new Vector3(0f, 0f, roll);
        var world = new Vector3(2f, 1f, 0f);

        var screen = camera.WorldToScreenPoint(world);
        // The screen point's Z carries the distance from the camera, here 10. The way back needs
        // it, because a pixel alone fixes only a line in the world.
        var back = camera.ScreenToWorldPoint(screen);

        float expectedX = roll == 0f ? 400f + (2f * 60f) : 400f - (2f * 60f);
        Assert.Equal(expectedX, screen.X, 2);
        Assert.Equal(10f, screen.Z, 3);
        Assert.True(Vector3.Distance(world, back) < 1e-4f, $"{back}");
    }

    /// <summary>
    /// With a 90 degree field of view, half the visible height equals the distance, since tan 45 is
    /// 1. One unit therefore covers 300 / distance pixels: 60 at distance 5, giving x = 460, and 15
    /// at distance 20, giving 415. A point on the axis stays at the centre at any depth.
    /// </summary>
    [Fact]
    public void A_perspective_camera_shrinks_far_things_and_keeps_the_centre()
    {
        var camera = MakeCamera("Main", 0f);
        camera.Projection = CameraProjection.Perspective;
        camera.FieldOfView = 90f;

        var near = camera.WorldToScreenPoint(new Vector3(1f, 0f, -5f));
        var far = camera.WorldToScreenPoint(new Vector3(1f, 0f, 10f));
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 30f));

        Assert.Equal(new Vector2(400f, 300f), new Vector2(centre.X, centre.Y));
        Assert.Equal(400f + (300f / 5f), near.X, 2);
        Assert.Equal(400f + (300f / 20f), far.X, 2);
        var back = camera.ScreenToWorldPoint(far);
        Assert.True(Vector3.Distance(new Vector3(1f, 0f, 10f), back) < 1e-3f, $"{back}");
    }

    private sealed class ClippedSource : IDrawSource
    {
        /// <summary>
        /// The second clip is pushed while the first is active, so "inner" is limited to their
        /// overlap, x from 0 to 1 and y from -1 to 1. Popping once brings back the first clip for
        /// "outer", and popping again leaves "free" unclipped. The fills are added out of drawing
        /// order on purpose, so that only their order values can sort them.
        /// </summary>
        public void Draw(DrawList list, Camera camera)
        {
            list.PushClip(new Rect(-1f, -1f, 2f, 2f));
            list.PushClip(new Rect(0f, -5f, 5f, 10f));
            list.AddFill(new Rect(-3f, -3f, 6f, 6f), 0f, Color32.White, order: 1, source: "inner");
            list.PopClip();
            list.AddFill(new Rect(-3f, -3f, 6f, 6f), 0f, Color32.White, source: "outer");
            list.PopClip();
            list.AddFill(new Rect(-3f, -3f, 6f, 6f), 0f, Color32.Black, order: 2, source: "free");
        }
    }

    [Fact]
    public void Draw_sources_clip_with_nested_rectangles_and_sort_with_renderers()
    {
        MakeCamera("Main", 0f, size: 3f);
        RenderSystem.For(host.Engine).AddSource(new ClippedSource());

        host.RunFrame();

        Assert.Equal(["outer", "inner", "free"], recorder.Draws.Select(d => d.Source!));
        // At 100 pixels a unit around (400, 300), the outer clip of -1 to 1 becomes 300 to 500
        // across and 200 to 400 up. The overlap keeps only its right half, starting at 400.
        AssertClose(new Rect(300f, 200f, 200f, 200f), recorder.Draws[0].ScreenClip!.Value);
        AssertClose(new Rect(400f, 200f, 100f, 200f), recorder.Draws[1].ScreenClip!.Value);
        Assert.Null(recorder.Draws[2].ScreenClip);
    }

    private static void AssertClose(Rect expected, Rect actual)
    {
        Assert.True(
            MathF.Abs(expected.X - actual.X) < 1e-3f && MathF.Abs(expected.Y - actual.Y) < 1e-3f
            && MathF.Abs(expected.Width - actual.Width) < 1e-3f && MathF.Abs(expected.Height - actual.Height) < 1e-3f,
            $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// Instantiating hands the copy the same material object. Reading Material, as opposed to
    /// SharedMaterial, gives the copy one of its own, which SharedMaterial then returns too, so
    /// painting it white leaves the shared one black.
    /// </summary>
    [Fact]
    public void A_renderer_copy_shares_its_material_until_it_asks_for_its_own()
    {
        var shared = new Material("Road") { Color = Color.Black, MainTextureOffset = new Vector2(0.25f, 0f) };
        var template = new SceneObject("box");
        var box = template.AddComponent<BoxRenderer>();
        box.SharedMaterial = shared;
        var copy = SceneObject.Instantiate(template).GetComponent<BoxRenderer>()!;

        Assert.Same(shared, copy.SharedMaterial);
        copy.Material.Color = Color.White;
        Assert.Equal(Color.Black, shared.Color);
        Assert.NotSame(shared, copy.SharedMaterial);
        // Apply moves the rectangle by the texture offset, 0 + 0.25 in x, and leaves its size
        // alone at the default scale.
        Assert.Equal(new Rect(0.25f, 0f, 2f, 1f), shared.Apply(new Rect(0f, 0f, 2f, 1f)));
    }

    /// <summary>
    /// The name is checked on assignment, so no frame is needed: the value falls back to 0 and the
    /// rejected name shows up in the log.
    /// </summary>
    [Fact]
    public void An_unknown_sorting_layer_is_logged_and_sorts_as_default()
    {
        var sprite = new SceneObject("s").AddComponent<SpriteRenderer>();
        sprite.SortingLayerName = "Nowhere";
        Assert.Equal(0, sprite.SortingLayerValue);
        Assert.Contains(host.Log.Messages, m => m.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Immediate calls made between frames are held and reach the recorder during the next
    /// RunFrame, ahead of the camera draws. In place of a camera name they carry the target that
    /// was active when they were made.
    /// </summary>
    [Fact]
    public void Immediate_drawing_is_recorded_in_order_with_its_target_and_runs_before_the_cameras()
    {
        MakeCamera("Main", 0f);
        using var target = new RenderTarget(64, 32, "Badge");
        var star = Picture.Solid("star", 4, 4, Color32.White);
        Graphics.ActiveTarget = target;
        Graphics.Clear();
        Graphics.PushMatrix();
        Graphics.MultMatrix(Matrix4x4.CreateTranslation(10f, 0f, 0f));
        Graphics.DrawTexture(new Rect(1f, 2f, 3f, 4f), star);
        Graphics.PopMatrix();
        // A null target stands for the window, which the recorder names "(window)"; Blit is given
        // null as its destination for the same reason.
        Graphics.ActiveTarget = null;
        Graphics.Blit(target, null);

        host.RunFrame();

        Assert.Equal(
            [("(immediate Badge)", "Clear"), ("(immediate Badge)", "DrawTexture"), ("(immediate (window))", "Blit")],
            recorder.Draws.Take(3).Select(d => (d.Camera, d.Source!)));
        Assert.Equal(Color32.Black, recorder.Draws[0].Color);
        Assert.Equal("star", recorder.Draws[1].Texture);
        Assert.Equal("Main", recorder.Cameras.Single());
        // The one PushMatrix above has already been popped, so another pop finds nothing to
        // restore and must throw.
        Assert.Throws<InvalidOperationException>(Graphics.PopMatrix);
        // A second frame shows that immediate draws are played once, and that the recorder keeps
        // only the latest frame's draws.
        host.RunFrame();
        Assert.DoesNotContain(recorder.Draws, d => d.Camera.StartsWith("(immediate", StringComparison.Ordinal));
    }

    /// <summary>
    /// The aspect comes from the pixels the camera covers: 200 / 100 = 2 for the whole target, and
    /// 100 / 100 = 1 once the viewport is its right half. An assigned aspect overrides this until
    /// ResetAspect returns to the derived value.
    /// </summary>
    [Fact]
    public void A_camera_with_a_target_takes_its_aspect_and_pixels_from_the_target()
    {
        var camera = MakeCamera("Into target", 0f, size: 2f);
        camera.TargetTexture = new RenderTarget(200, 100);
        Assert.Equal(2f, camera.Aspect);
        Assert.Equal(new Rect(0f, 0f, 200f, 100f), camera.PixelRect);
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
        Assert.Equal(1f, camera.Aspect);
        camera.Aspect = 3f;
        Assert.Equal(3f, camera.Aspect);
        camera.ResetAspect();
        Assert.Equal(1f, camera.Aspect);
    }

    [Fact]
    public void World_texts_and_flipped_rotated_sprites_are_recorded_where_they_are_drawn()
    {
        // The empty font has no glyph for "a" or "b", hence the missing count of 2 below. The text
        // is recorded all the same.
        Zelk.Text.TextService.Shared = new Zelk.Text.TextService(Zelk.Text.Font.Empty);
        MakeCamera("Main", 0f, size: 3f);
        var label = new SceneObject("label").AddComponent<TextRenderer>();
        label.Text = "ab";
        label.Transform.Position = new Vector3(-1f, 1f, 0f);
        var sprite = MakeSprite("s", Picture.Solid("p", 200, 100, Color32.White), Vector3.Zero);
        sprite.FlipX = true;
        sprite.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        host.RunFrame();

        var text = Assert.Single(recorder.WithText("ab"));
        Assert.Equal(new Vector2(300f, 400f), text.ScreenRect.Center);
        Assert.Equal(2, label.Block.MissingCount);
        var drawn = Assert.Single(recorder.FromSource("s"));
        // The 200 by 100 picture is 2 by 1 units, and a quarter turn makes its outline 1 by 2, or
        // 100 by 200 pixels around (400, 300). Bounds follows the rotation, while Size stays
        // unrotated.
        AssertClose(new Rect(350f, 200f, 100f, 200f), drawn.ScreenRect);
        AssertClose(new Rect(-0.5f, -1f, 1f, 2f), sprite.Bounds);
        Assert.Equal(new Vector2(2f, 1f), sprite.Size);
    }
}
