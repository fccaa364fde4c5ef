/*
 * Clears, fills and draws textured quads on a render target or on the window. Clear, Blit and
 * DrawTexture each bracket their work with Begin, which flushes the batch and binds the
 * destination, and End, which flushes again and unbinds it; the two drawing calls set up
 * PixelSpace in between and emit one Quad. Active picks the destination for Clear and DrawTexture,
 * while Blit is handed its own. LoadPixelMatrix, PushMatrix and PopMatrix touch no graphics state:
 * they only change the stored projection, which DrawTexture alone reads.
 */
using System.Numerics;
using Raylib_cs;
using Zelk.Rendering;
using ZColor = Zelk.Color;
using ZRect = Zelk.Rendering.Rect;

namespace Zelk.Desktop.Rendering;

/// <summary>
/// Draws into render targets on the graphics card, at once, on the main thread: the window host
/// installs it as <see cref="RenderTargets.Device"/>. Pictures and targets share the renderer's
/// textures, so a target drawn here shows wherever a camera or a quad uses it. With no active
/// target it draws into the window's back buffer, under whatever the cameras draw later.
/// </summary>
internal sealed class RaylibRenderTargetDevice : IRenderTargetDevice
{
    private const int Quads = 0x0007;

    private readonly TextureStore textures;
    /// <summary>
    /// Entries may be null: a push made before any LoadPixelMatrix saves the default, and its pop
    /// brings that back.
    /// </summary>
    private readonly Stack<Projection?> saved = new();
    /// <summary>
    /// Null makes DrawTexture fall back to one unit per pixel, counted from the top-left.
    /// </summary>
    private Projection? projection;

    public RaylibRenderTargetDevice(TextureStore textures)
    {
        this.textures = textures;
    }

    /// <inheritdoc />
    public RenderTarget? Active { get; set; }

    /// <inheritdoc />
    public void PushMatrix() => saved.Push(projection);

    /// <inheritdoc />
    public void PopMatrix()
    {
        if (saved.Count == 0)
        {
            throw new InvalidOperationException("PopMatrix without a matching PushMatrix.");
        }

        projection = saved.Pop();
    }

    /// <inheritdoc />
    public void LoadPixelMatrix(float left, float right, float bottom, float top)
    {
        // Equal bounds would make ToColumn or ToRow divide by zero. Reversed bounds are accepted,
        // since DrawTexture sorts the corners.
        if (left == right || bottom == top)
        {
            throw new ArgumentException($"A pixel projection needs a width and a height; got {left}..{right} by {top}..{bottom}.");
        }

        projection = new Projection(left, right, bottom, top);
    }

    /// <inheritdoc />
    public void Clear(bool clearDepth, bool clearColor, ZColor color)
    {
        if (!clearDepth && !clearColor)
        {
            return;
        }

        var (w, h) = Begin(Active);
        Rlgl.Viewport(0, 0, w, h);
        var c = color.ToColor32();
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        // ClearScreenBuffers wipes colour and depth together, so whichever must survive is masked
        // off first. Both masks go back on afterwards, or later drawing would write no colour or
        // depth.
        if (!clearColor)
        {
            Rlgl.ColorMask(false, false, false, false);
        }

        if (!clearDepth)
        {
            Rlgl.DisableDepthMask();
        }

        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableDepthMask();
        End(Active);
    }

    /// <inheritdoc />
    public void Blit(Picture source, RenderTarget target)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(target);
        var (w, h) = Begin(target);
        PixelSpace(w, h);
        // Without blending, the source's alpha replaces the target's instead of mixing. Quad only
        // queues vertices, so the batch is drawn before blending returns.
        Rlgl.DisableColorBlend();
        Quad(textures.Get(source).Texture.Id, new Vector2(0f, 0f), new Vector2(w, h), ZRect.Unit, flipV: false, Color32.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        End(target);
    }

    /// <inheritdoc />
    public void DrawTexture(ZRect rect, Picture texture, Zelk.Rendering.Material? material)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var active = Active;
        if (active != null)
        {
            ObjectDisposedException.ThrowIf(active.IsDisposed, active);
        }

        var (w, h) = Begin(active);
        PixelSpace(w, h);
        var p = projection ?? new Projection(0f, w, h, 0f);
        float x0 = p.ToColumn(rect.X, w), x1 = p.ToColumn(rect.XMax, w);
        float r0 = p.ToRow(rect.Y, h), r1 = p.ToRow(rect.YMax, h);
        var entry = textures.Get(texture);
        bool repeat = material?.Repeat ?? false;
        // Wrap mode belongs to the texture, so the entry remembers the last one set and only a
        // change is sent.
        if (entry.Repeat != repeat && !entry.IsPlaceholder)
        {
            Raylib.SetTextureWrap(entry.Texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            entry.Repeat = repeat;
        }

        // Rows count from the top; the pixel space here counts from the bottom.
        var bottomLeft = new Vector2(MathF.Min(x0, x1), h - MathF.Max(r0, r1));
        // With the default projection and h = 100, a rect from Y 10 to 30 spans 70 to 90 here.
        // Sorting keeps the corner order that Quad relies on.
        var topRight = new Vector2(MathF.Max(x0, x1), h - MathF.Min(r0, r1));
        var uv = material?.Apply(ZRect.Unit) ?? ZRect.Unit;
        Quad(entry.Texture.Id, bottomLeft, topRight, uv, flipV: false, (material?.Color ?? ZColor.White).ToColor32());
        End(active);
    }

    /// <summary>
    /// Flushes first, so quads queued earlier land in the previous destination. The window's size
    /// is held to at least 1, which keeps PixelSpace from dividing by zero.
    /// </summary>
    private (int Width, int Height) Begin(RenderTarget? target)
    {
        Rlgl.DrawRenderBatchActive();
        if (target == null)
        {
            return (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        }

        ObjectDisposedException.ThrowIf(target.IsDisposed, target);
        Raylib.BeginTextureMode(textures.Get(target));
        return (target.Width, target.Height);
    }

    private static void End(RenderTarget? target)
    {
        // Queued quads must be drawn while the target is still bound.
        Rlgl.DrawRenderBatchActive();
        if (target != null)
        {
            Raylib.EndTextureMode();
        }
    }

    private static void PixelSpace(int w, int h)
    {
        Rlgl.Viewport(0, 0, w, h);
        // System.Numerics keeps translation in the last row and raylib in the last column, hence
        // the transpose.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0f, w, 0f, h, -1f, 1f)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>
    /// A uv of Y 0.25 to YMax 0.5 gives tTop 0.5 and tBottom 0.75. Corners run counter-clockwise
    /// from the top left, because culling is on again by the time the batch draws.
    /// </summary>
    private static void Quad(uint texture, Vector2 bottomLeft, Vector2 topRight, ZRect uv, bool flipV, Color32 color)
    {
        // Pictures are uploaded top row first: texture t = 1 - v.
        float tTop = flipV ? uv.YMax : 1f - uv.YMax, tBottom = flipV ? uv.Y : 1f - uv.Y;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, tTop);
        Rlgl.Vertex3f(bottomLeft.X, topRight.Y, 0f);
        Rlgl.TexCoord2f(uv.X, tBottom);
        Rlgl.Vertex3f(bottomLeft.X, bottomLeft.Y, 0f);
        Rlgl.TexCoord2f(uv.XMax, tBottom);
        Rlgl.Vertex3f(topRight.X, bottomLeft.Y, 0f);
        Rlgl.TexCoord2f(uv.XMax, tTop);
        Rlgl.Vertex3f(topRight.X, topRight.Y, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
    }

    private readonly record struct Projection(float Left, float Right, float Bottom, float Top)
    {
        public float ToColumn(float x, int width) => (x - Left) / (Right - Left) * width;

        /// <summary>
        /// Top maps to row 0 and Bottom to height: with Bottom 0, Top 10 and height 200, y = 10
        /// gives 0 and y = 0 gives 200.
        /// </summary>
        public float ToRow(float y, int height) => (y - Top) / (Bottom - Top) * height;
    }
}
