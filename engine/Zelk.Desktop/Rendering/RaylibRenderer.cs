/*
 * Turns a built frame into rlgl batches. Render runs the frame's immediate commands, then its
 * camera passes, then the overlay, and each of these binds a target, sets a viewport and
 * projection, emits geometry, and finishes with EndPass and EndTarget. Vertices wait in rlgl's
 * batch until a flush, so the setters for depth and clip flush before they change state, and they
 * remember the last value to keep batches whole. Quads, boxes and the bars of missing glyphs pass
 * through EmitQuad, while text writes its vertices itself. TextureStore supplies the GPU textures
 * for pictures and render targets.
 */
using System.Numerics;
using Raylib_cs;
using Zelk.Rendering;
using Zelk.Text;
using RlColor = Raylib_cs.Color;
using ZRect = Zelk.Rendering.Rect;

namespace Zelk.Desktop.Rendering;

/// <summary>
/// Draws built frames with raylib, each pass with the camera's own world-to-clip matrix, so
/// perspective and rotated quads are drawn by the GPU as they are. Passes go to the window's back
/// buffer (or the camera's render target); a frame to be captured goes into an off-screen screen
/// target instead, which the host copies to the window and screenshots read back (the back
/// buffer is undefined after a swap). Texts are drawn from the baked distance-field atlas with a
/// shader of ours. Call <see cref="Render"/> between BeginDrawing and EndDrawing.
/// </summary>
public sealed partial class RaylibRenderer : IRenderBackend, IDisposable
{
    /// <summary>
    /// The rlgl drawing mode in which four successive vertices form one shape.
    /// </summary>
    private const int Quads = 0x0007;

    private readonly TextureStore textures = new();
    private Shader distanceField;
    private RenderTexture2D screen;
    /// <summary>
    /// These flags mirror the GPU state that SetDepth, SetClip and SetShader last set. A direct
    /// rlgl call that leaves such state changed would make their early returns wrong.
    /// </summary>
    private bool depthOn;
    private bool clipOn;
    private ZRect clip;
    private bool sdfOn;
    /// <summary>
    /// Set together at the start of a pass or pixel space; ToPixel needs both to turn a world clip
    /// rectangle into scissor pixels.
    /// </summary>
    private Matrix4x4 viewProjection;
    private ZRect viewport;
    private int targetHeight;
    /// <summary>
    /// Holds for the whole frame and after it: BeginTarget and EndTarget use it to choose the
    /// screen target, and Present to know whether there is something to copy.
    /// </summary>
    private bool captured;

    /// <summary>The off-screen picture of the window: what the last captured frame drew.</summary>
    public RenderTexture2D Screen => screen;

    /// <summary>When set, the next frame is drawn into <see cref="Screen"/> (for a screenshot) rather than straight to the window.</summary>
    public bool CaptureNext { get; set; }

    /// <summary>Draws over the finished frame in window pixels (origin bottom-left); the host's notices use it.</summary>
    public Action<RaylibRenderer>? Overlay { get; set; }

    internal TextureStore Textures => textures;

    /// <summary>Number of commands drawn in the last frame.</summary>
    public int CommandsDrawn { get; private set; }

    /// <summary>While set, frames are built but not drawn: a caller stepping to a state it then captures skips the drawing of the frames it does not keep.</summary>
    public bool DrawNothing { get; set; }

    /// <inheritdoc />
    public void Render(RenderFrame frame)
    {
        // Returning here leaves CaptureNext set, so a capture requested while drawing is off waits
        // for the next frame that is really drawn. CommandsDrawn keeps its old count too.
        if (DrawNothing)
        {
            return;
        }

        // The request is moved into the frame's own flag and cleared, so one request captures one
        // frame.
        captured = CaptureNext;
        CaptureNext = false;
        // A size of zero would give an empty render texture and a division by zero in the
        // orthographic matrices, hence at least one pixel each way.
        int width = Math.Max(1, Raylib.GetRenderWidth()), height = Math.Max(1, Raylib.GetRenderHeight());
        // Compiled on the first drawn frame, since it needs a live graphics context. The null
        // vertex source makes raylib use its default vertex shader, which supplies the fragment
        // shader's inputs.
        if (distanceField.Id == 0)
        {
            distanceField = Raylib.LoadShaderFromMemory(null!, Shaders.DistanceFieldFragment);
        }

        // Runs before anything is bound, so a disposed target is not freed while this frame draws
        // into it.
        textures.Collect();
        CommandsDrawn = 0;
        if (captured)
        {
            // The screen target must fit the current window size before it is bound. It is cleared
            // once here, because passes may clear only part of it or nothing.
            EnsureScreen(width, height);
            Raylib.BeginTextureMode(screen);
            Raylib.ClearBackground(RlColor.Black);
            Raylib.EndTextureMode();
        }
        else
        {
            Raylib.ClearBackground(RlColor.Black);
        }

        // Immediate commands come before the passes, so a pass that samples a render target sees
        // what they left in it.
        var immediate = frame.Immediate;
        for (int i = 0; i < immediate.Count; i++)
        {
            Execute(immediate[i], width, height);
        }

        var passes = frame.Passes;
        for (int i = 0; i < passes.Count; i++)
        {
            DrawPass(passes[i], frame, width, height);
        }

        if (Overlay != null)
        {
            // The overlay comes last and so covers the passes. It gets the whole window in pixel
            // units, and EndPass flushes its vertices before the target is let go.
            BeginTarget(null, width, height);
            BeginPixelSpace(width, height);
            Overlay(this);
            EndPass();
            EndTarget(null);
        }

        if (!captured)
        {
            // Leave the window's drawing state as raylib set it at BeginDrawing.
            Rlgl.Viewport(0, 0, width, height);
            // Maps y downwards from the top-left, unlike BeginPixelSpace. The transpose is needed
            // because System.Numerics keeps translation in the last row, while raylib expects it
            // in the last column.
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0f, width, height, 0f, 0f, 1f)));
        }
    }

    /// <summary>After a captured frame, copies the screen target to the window's back buffer; call before EndDrawing.</summary>
    public void Present()
    {
        // Frames that were not captured are already in the back buffer, so there is nothing to
        // copy.
        if (!captured || screen.Id == 0)
        {
            return;
        }

        // Render textures store their bottom row first; the negative source height makes raylib
        // flip the picture upright.
        var source = new Rectangle(0, 0, screen.Texture.Width, -screen.Texture.Height);
        var dest = new Rectangle(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.DrawTexturePro(screen.Texture, source, dest, Vector2.Zero, 0f, RlColor.White);
    }

    /// <summary>Saves what the last frame drew as a PNG picture; returns false (and logs) when it cannot.</summary>
    public bool SaveScreenshot(string path)
    {
        // The picture is read from the screen target, which only captured frames fill. Frames
        // drawn straight to the window since then do not change what is saved.
        if (screen.Id == 0)
        {
            Log.Error("No frame has been drawn yet; there is nothing to save.");
            return false;
        }

        try
        {
            // Missing folders are created first. GetFullPath resolves a bare file name against the
            // current directory, and a root path has no directory name, which the check below
            // skips.
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir))
            {
                Directory.CreateDirectory(dir);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"The screenshot '{path}' could not be written: {e.Message}");
            return false;
        }

        // Copies the texture back from the GPU into an image owned here. Its rows arrive bottom
        // first, so it is flipped before export, and it is unloaded before the result is examined
        // so that a failed export frees it too.
        var image = Raylib.LoadImageFromTexture(screen.Texture);
        Raylib.ImageFlipVertical(ref image);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!ok)
        {
            Log.Error($"The screenshot '{path}' could not be written.");
        }

        return ok;
    }

    /// <summary>Fills a rectangle in window pixels (origin bottom-left), inside <see cref="Overlay"/>.</summary>
    public void FillRect(ZRect rect, Color32 color)
    {
        // Relies on the pixel space Render sets up before it calls the overlay. The default
        // texture is plain white, so the quad shows the given colour unchanged.
        SetShader(false);
        EmitQuad(
            new Vector3(rect.X, rect.Y, 0f),
            new Vector3(rect.XMax, rect.Y, 0f),
            new Vector3(rect.XMax, rect.YMax, 0f),
            new Vector3(rect.X, rect.YMax, 0f),
            Rlgl.GetTextureIdDefault(),
            0f,
            0f,
            1f,
            1f,
            color);
    }

    /// <summary>Draws a laid-out text with its origin at <paramref name="origin"/> in window pixels, inside <see cref="Overlay"/>.</summary>
    public void DrawText(TextBlock text, Vector2 origin, Color32 color) =>
        DrawTextBlock(text, Matrix4x4.CreateTranslation(origin.X, origin.Y, 0f), color);

    /// <inheritdoc />
    public void Dispose()
    {
        // Must run while the window's graphics context still exists, since each step frees GPU
        // objects.
        textures.Dispose();
        if (screen.Id != 0)
        {
            Raylib.UnloadRenderTexture(screen);
            screen = default;
        }

        if (distanceField.Id != 0)
        {
            Raylib.UnloadShader(distanceField);
            distanceField = default;
        }
    }

    /// <summary>
    /// Keeps the screen target while the size matches. A resize replaces it, which loses the
    /// previous captured picture.
    /// </summary>
    private void EnsureScreen(int width, int height)
    {
        if (screen.Id != 0 && screen.Texture.Width == width && screen.Texture.Height == height)
        {
            return;
        }

        if (screen.Id != 0)
        {
            Raylib.UnloadRenderTexture(screen);
        }

        screen = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(screen.Texture, TextureFilter.Bilinear);
    }

    /// <summary>
    /// Picks where drawing goes: the given target first, else the screen target in a captured
    /// frame, else the window. BeginTextureMode flushes pending vertices itself; the window branch
    /// has to do so explicitly, or they would be drawn with the next viewport and projection.
    /// </summary>
    private void BeginTarget(RenderTarget? target, int width, int height)
    {
        if (target != null)
        {
            var texture = textures.Get(target);
            targetHeight = texture.Texture.Height;
            Raylib.BeginTextureMode(texture);
        }
        else if (captured)
        {
            targetHeight = screen.Texture.Height;
            Raylib.BeginTextureMode(screen);
        }
        else
        {
            targetHeight = height;
            Rlgl.DrawRenderBatchActive();
        }

        _ = width;
    }

    /// <summary>
    /// The condition mirrors BeginTarget: only the two branches that entered texture mode may leave
    /// it.
    /// </summary>
    private void EndTarget(RenderTarget? target)
    {
        if (target != null || captured)
        {
            Raylib.EndTextureMode();
        }
    }

    /// <summary>
    /// Runs one command in a pixel space of its own, sized to its target or, without one, to the
    /// window. Setup and teardown are done for each command, so no state passes from one to the
    /// next.
    /// </summary>
    private void Execute(in ImmediateCommand op, int width, int height)
    {
        BeginTarget(op.Target, width, height);
        int w = op.Target?.Width ?? width, h = op.Target?.Height ?? height;
        BeginPixelSpace(w, h);
        switch (op.Kind)
        {
            case ImmediateKind.Clear:
                // No scissor is active at this point, so the clear covers the whole target.
                Raylib.ClearBackground(new RlColor(op.Color.R, op.Color.G, op.Color.B, op.Color.A));
                break;
            case ImmediateKind.Blit when op.Source != null:
                SetShader(false);
                // Stretches the source over the full target. A render texture has its bottom row
                // at v = 0, so the top edge takes v = 1 and the bottom edge 0.
                EmitQuad(new Vector3(0f, 0f, 0f), new Vector3(w, 0f, 0f), new Vector3(w, h, 0f), new Vector3(0f, h, 0f), textures.Get(op.Source).Texture.Id, 0f, 1f, 1f, 0f, op.Color);
                break;
            case ImmediateKind.DrawTexture:
                {
                    SetShader(false);
                    var r = op.Rect;
                    var m = op.Matrix;
                    // The rectangle is in pixels from the top-left; the pixel space here counts from the bottom-left.
                    Vector3 Corner(float x, float y)
                    {
                        // The matrix works in top-left pixels, so the flip comes after it. With h
                        // = 720, a transformed y of 100 becomes 620.
                        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
                        return new Vector3(p.X, h - p.Y, 0f);
                    }

                    // A material may change the part of the texture shown; without one the whole
                    // unit rectangle is used.
                    var uv = op.Material?.Apply(ZRect.Unit) ?? ZRect.Unit;
                    uint id;
                    float tTop, tBottom;
                    if (op.Source != null)
                    {
                        // Render targets are stored bottom row first, so v runs the same way as
                        // the rectangle's y and needs no flip.
                        id = textures.Get(op.Source).Texture.Id;
                        (tTop, tBottom) = (uv.YMax, uv.Y);
                    }
                    else
                    {
                        // Pictures are uploaded top row first, so v is turned over. The bottom
                        // quarter, Y = 0 to YMax = 0.25, gives tTop = 0.75 and tBottom = 1.
                        id = textures.Get(op.Texture!).Texture.Id;
                        (tTop, tBottom) = (1f - uv.YMax, 1f - uv.Y);
                    }

                    // YMax comes first because y counts downwards in this rectangle: its largest y
                    // is the bottom edge, which EmitQuad wants as its first two corners.
                    EmitQuad(Corner(r.X, r.YMax), Corner(r.XMax, r.YMax), Corner(r.XMax, r.Y), Corner(r.X, r.Y), id, uv.X, tTop, uv.XMax, tBottom, op.Color);
                    break;
                }
        }

        EndPass();
        EndTarget(op.Target);
    }

    /// <summary>
    /// Draws one camera's command list into its rectangle of the target. Binding the target resets
    /// the viewport, so the pass's own viewport has to be set after BeginTarget.
    /// </summary>
    private void DrawPass(RenderPass pass, RenderFrame frame, int width, int height)
    {
        BeginTarget(pass.Target, width, height);
        var r = pass.PixelRect;
        // Everything after this uses the rounded rectangle, so the viewport, the clear and the
        // clip conversion agree to the pixel.
        int x = (int)MathF.Round(r.X), y = (int)MathF.Round(r.Y), w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
        Rlgl.Viewport(x, y, w, h);
        viewport = new ZRect(x, y, w, h);
        if (pass.ClearFlags != CameraClearFlags.Nothing)
        {
            // A clear ignores the viewport but obeys the scissor, which therefore keeps it inside
            // this pass's rectangle and spares what other passes drew beside it.
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
            if (pass.ClearFlags == CameraClearFlags.SolidColor)
            {
                var bg = pass.Background;
                Raylib.ClearBackground(new RlColor(bg.R, bg.G, bg.B, bg.A));
            }
            else
            {
                // Remaining clear modes reset only the depth: with colour writes masked, clearing
                // both buffers leaves the earlier picture in place. The mask must be restored or
                // nothing drawn later would show.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
            }

            Rlgl.DisableScissorTest();
        }

        // The matrix already goes from world to clip space and vertices are transformed on the
        // CPU, so the model-view stays identity. Culling is off so that quads turned or mirrored
        // away from the camera still appear.
        viewProjection = pass.ViewProjection;
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        var list = pass.Commands;
        // List order is drawing order; nothing is sorted here. Neighbouring commands with the same
        // state share a batch, and a change of depth or clip breaks it.
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var c = ref list[i];
            SetDepth(c.DepthTest);
            SetClip(c.Clipped, c.Clip);
            switch (c.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(c);
                    break;
                case DrawCommandKind.Text when c.Text != null:
                    DrawTextBlock(c.Text, c.Transform, c.Color);
                    break;
                case DrawCommandKind.Box:
                    DrawBox(c, frame);
                    break;
                case DrawCommandKind.Mesh when c.Mesh != null:
                    DrawMesh(c, frame);
                    break;
            }

            // Counts each command in the list, including a text or mesh command whose content is
            // null and which therefore matches no case.
            CommandsDrawn++;
        }

        EndPass();
        EndTarget(pass.Target);
    }

    /// <summary>
    /// One unit is one pixel, with y upwards from the bottom-left. Flat geometry at z = 0 lands at
    /// depth 0.5, inside the clip range.
    /// </summary>
    private void BeginPixelSpace(int width, int height)
    {
        targetHeight = height;
        viewport = new ZRect(0, 0, width, height);
        Rlgl.Viewport(0, 0, width, height);
        viewProjection = Matrix4x4.CreateOrthographicOffCenter(0f, width, 0f, height, -1f, 1f);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// The flush has to come before the resets, because the waiting vertices still need the shader,
    /// depth and clip they were issued under. Afterwards the state is back at the defaults the next
    /// pass starts from.
    /// </summary>
    private void EndPass()
    {
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        SetShader(false);
        SetDepth(false);
        SetClip(false, default);
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Vertices already batched belong to the old depth state, so they are drawn before the switch.
    /// An unchanged value returns early and keeps the batch going.
    /// </summary>
    private void SetDepth(bool on)
    {
        if (on == depthOn)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (on)
        {
            Rlgl.EnableDepthTest();
        }
        else
        {
            Rlgl.DisableDepthTest();
        }

        depthOn = on;
    }

    /// <summary>
    /// Needs no flush of its own: raylib draws the pending batch when the active shader changes.
    /// </summary>
    private void SetShader(bool sdf)
    {
        if (sdf == sdfOn)
        {
            return;
        }

        if (sdf)
        {
            Raylib.BeginShaderMode(distanceField);
        }
        else
        {
            Raylib.EndShaderMode();
        }

        sdfOn = sdf;
    }

    /// <summary>
    /// Takes a world rectangle and sets it as a scissor in pixels. The comparison is by world
    /// rectangle alone, which works because EndPass turns clipping off, so a new pass recomputes it
    /// for its own viewport and matrix.
    /// </summary>
    private void SetClip(bool on, ZRect worldClip)
    {
        if (on == clipOn && (!on || worldClip == clip))
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        clipOn = on;
        clip = worldClip;
        if (!on)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Two opposite corners at z = 0 are projected. A camera may mirror an axis, so minimum and
        // maximum are taken afterwards. Rounding goes outwards to keep partly covered pixels: 10.2
        // to 20.1 becomes 10 to 21, a width of 11.
        var a = ToPixel(new Vector3(worldClip.X, worldClip.Y, 0f));
        var b = ToPixel(new Vector3(worldClip.XMax, worldClip.YMax, 0f));
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X)), y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y));
        int x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X)), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// Projects to clip space, divides by w to reach -1 to 1, then scales into the viewport. With
    /// viewport X = 100 and width 200, a value of 0.5 gives 100 + 1.5 * 0.5 * 200 = 250. A w close
    /// to zero is replaced to avoid dividing by it.
    /// </summary>
    private Vector2 ToPixel(Vector3 world)
    {
        var c = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        float w = MathF.Abs(c.W) < 1e-6f ? 1e-6f : c.W;
        return new Vector2(
            viewport.X + (((c.X / w) + 1f) * 0.5f * viewport.Width),
            viewport.Y + (((c.Y / w) + 1f) * 0.5f * viewport.Height));
    }

    private void DrawQuad(in DrawCommand c)
    {
        SetShader(false);
        uint id;
        float t0, t1;
        var uv = c.Uv;
        // A render target wins over a picture, and with neither the quad is plain colour. The v
        // range differs because targets are stored bottom row first and pictures top row first.
        if (c.TargetTexture != null)
        {
            id = textures.Get(c.TargetTexture).Texture.Id;
            (t0, t1) = (uv.YMax, uv.Y);
        }
        else if (c.Texture != null)
        {
            id = WrappedTexture(c.Texture, c.Repeat);
            (t0, t1) = (1f - uv.YMax, 1f - uv.Y);
        }
        else
        {
            id = Rlgl.GetTextureIdDefault();
            (t0, t1) = (0f, 1f);
        }

        EmitQuad(c.P0, c.P1, c.P2, c.P3, id, uv.X, t0, uv.XMax, t1, c.Color);
    }

    // The texture of a picture with the wrap its command asks for (repeat or clamp). The wrap is
    // the texture's own state, so a change first draws the batch made with the old one.
    private uint WrappedTexture(Picture picture, bool repeat)
    {
        var entry = textures.Get(picture);
        // The placeholder is one texture shared by all pictures that failed to load, so its wrap
        // is left alone.
        if (entry.Repeat != repeat && !entry.IsPlaceholder)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureWrap(entry.Texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            entry.Repeat = repeat;
        }

        return entry.Texture.Id;
    }

    /// <summary>
    /// Corners go bottom-left, bottom-right, top-right, top-left. Vertices start at p3 but keep
    /// that turning direction, and each must carry its matching u and v: u0 on the left, u1 on the
    /// right.
    /// </summary>
    private static void EmitQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, uint texture, float u0, float tTop, float u1, float tBottom, Color32 color)
    {
        // rlgl keeps adding to one draw call while the texture stays the same.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(p3, u0, tTop);
        Vertex(p0, u0, tBottom);
        Vertex(p1, u1, tBottom);
        Vertex(p2, u1, tTop);
        Rlgl.End();
    }

    /// <summary>
    /// The position call is what completes a vertex, using the texture coordinate set last, so the
    /// coordinate must come first.
    /// </summary>
    private static void Vertex(Vector3 p, float u, float t)
    {
        Rlgl.TexCoord2f(u, t);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>
    /// Draws in two rounds: real glyphs from the atlas pages with the distance-field shader, then
    /// hollow boxes for missing ones with the default shader.
    /// </summary>
    private void DrawTextBlock(TextBlock text, Matrix4x4 m, Color32 color)
    {
        var font = text.Font;
        var glyphs = text.Glyphs;
        if (glyphs.Length == 0)
        {
            return;
        }

        SetShader(true);

        // Corners are the origin plus the local axes scaled; one draw call per atlas page.
        var origin = m.Translation;
        // With row vectors, the first two matrix rows are the images of the local x and y axes.
        // Glyphs lie at local z = 0, so these and the origin place each corner without a full
        // transform.
        var ax = new Vector3(m.M11, m.M12, m.M13);
        var ay = new Vector3(m.M21, m.M22, m.M23);
        int page = -1;
        float pw = 1f, ph = 1f;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            var glyph = g.Glyph;
            // Missing glyphs wait for the second round; a page number beyond the font's pages is
            // skipped so the lookup below stays in range.
            if (g.Missing || glyph.Page >= font.Pages.Count)
            {
                continue;
            }

            // A page of -1 means no Begin is open yet. On a change the open group is ended before
            // the texture is switched, and glyphs that alternate between pages open a new group
            // each time.
            if (glyph.Page != page)
            {
                if (page >= 0)
                {
                    Rlgl.End();
                }

                page = glyph.Page;
                var picture = font.Pages[page];
                (pw, ph) = (picture.Width, picture.Height);
                Rlgl.SetTexture(textures.Get(picture, mipmaps: false).Texture.Id);
                Rlgl.Begin(Quads);
                Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            }

            // Atlas pixels become texture coordinates. On a page 512 wide, a glyph at 128 with
            // width 32 spans 0.25 to 0.3125. Rows count from the top, so tTop is the smaller
            // value.
            float u0 = glyph.AtlasX / pw, u1 = (glyph.AtlasX + glyph.AtlasWidth) / pw;
            float tTop = glyph.AtlasY / ph, tBottom = (glyph.AtlasY + glyph.AtlasHeight) / ph;
            var left = origin + (ax * g.X);
            var right = origin + (ax * (g.X + g.Width));
            var up = ay * (g.Y + g.Height);
            var down = ay * g.Y;
            Vertex(left + up, u0, tTop);
            Vertex(left + down, u0, tBottom);
            Vertex(right + down, u1, tBottom);
            Vertex(right + up, u1, tTop);
        }

        // When each glyph was skipped, no group was opened and there is none to end.
        if (page >= 0)
        {
            Rlgl.End();
        }

        if (text.MissingCount == 0)
        {
            return;
        }

        // Switched once for all the boxes, since their bars are plain coloured quads.
        SetShader(false);
        uint white = Rlgl.GetTextureIdDefault();
        for (int i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            if (!g.Missing)
            {
                continue;
            }

            // A hollow box: four bars a tenth of the box wide.
            float t = g.Width * 0.12f;
            // Bottom, top, left and right bar in turn. The thickness comes from the width for all
            // four: a box 10 wide gets bars of 1.2.
            Bar(m, g.X, g.Y, g.Width, t, white, color);
            Bar(m, g.X, g.Y + g.Height - t, g.Width, t, white, color);
            Bar(m, g.X, g.Y, t, g.Height, white, color);
            Bar(m, g.X + g.Width - t, g.Y, t, g.Height, white, color);
        }
    }

    private static void Bar(Matrix4x4 m, float x, float y, float w, float h, uint texture, Color32 color) => EmitQuad(
        Vector3.Transform(new Vector3(x, y, 0f), m),
        Vector3.Transform(new Vector3(x + w, y, 0f), m),
        Vector3.Transform(new Vector3(x + w, y + h, 0f), m),
        Vector3.Transform(new Vector3(x, y + h, 0f), m),
        texture,
        0f,
        0f,
        1f,
        1f,
        color);
}
