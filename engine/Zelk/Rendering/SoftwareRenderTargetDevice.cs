/*
 * Rasterises textured rectangles, copies and clears into byte arrays, one array per render target.
 * Clear and DrawTexture work on Active, which must be set first, while Blit names its target and
 * ignores both Active and the projection. DrawTexture maps the rectangle to pixel edges with the
 * current projection, picks a source texel for each covered pixel and blends it in. The projection
 * belongs to the device rather than to a target, so it stays in force when Active changes, until
 * it is loaded again or popped.
 */
using System.Runtime.CompilerServices;

namespace Zelk.Rendering;

/// <summary>
/// A render-target device that draws in memory: each target gets RGBA pixels (top row first,
/// transparent black until drawn), readable with <see cref="GetPixels"/>. It draws pictures made in
/// memory, samples them at the nearest pixel, keeps no depth (clearing depth does nothing) and
/// cannot draw into the window.
/// </summary>
public sealed class SoftwareRenderTargetDevice : IRenderTargetDevice
{
    /// <summary>
    /// Weak keys: holding pixels here does not keep a target alive, and its array can be collected
    /// along with it.
    /// </summary>
    private readonly ConditionalWeakTable<RenderTarget, byte[]> surfaces = new();
    /// <summary>
    /// Entries may be null, so that popping can bring back the default projection as well as a
    /// loaded one.
    /// </summary>
    private readonly Stack<Projection?> saved = new();
    /// <summary>
    /// Null means one unit per pixel of the active target with y growing downwards; DrawTexture
    /// builds that projection when it needs it.
    /// </summary>
    private Projection? projection;

    /// <inheritdoc />
    public RenderTarget? Active { get; set; }

    /// <summary>A copy of the pixels of <paramref name="target"/>: RGBA, row-major, top row first.</summary>
    public byte[] GetPixels(RenderTarget target) => (byte[])Surface(target).Clone();

    /// <summary>The colour of one pixel of <paramref name="target"/>; (0, 0) is the top-left pixel.</summary>
    public Color32 GetPixel(RenderTarget target, int x, int y)
    {
        // Without these checks an x equal to the width would silently read the first pixel of the
        // next row.
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, target.Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, target.Height);
        var pixels = Surface(target);
        // Four bytes per pixel: in a target 4 wide, pixel (1, 2) starts at (2 * 4 + 1) * 4 = 36.
        int i = ((y * target.Width) + x) * 4;
        return new Color32(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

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
        // An empty range would make ToColumn or ToRow divide by zero. Reversed ranges are accepted
        // and mirror the drawing.
        if (left == right || bottom == top)
        {
            throw new ArgumentException($"A pixel projection needs a width and a height; got {left}..{right} by {top}..{bottom}.");
        }

        projection = new Projection(left, right, bottom, top);
    }

    /// <inheritdoc />
    public void Clear(bool clearDepth, bool clearColor, Color color)
    {
        // Checked before the early return, so clearing only depth also throws without a usable
        // active target.
        var target = RequireActive(nameof(Clear));
        if (!clearColor)
        {
            return;
        }

        var c = color.ToColor32();
        var pixels = Surface(target);
        for (int i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = c.R;
            pixels[i + 1] = c.G;
            pixels[i + 2] = c.B;
            pixels[i + 3] = c.A;
        }
    }

    /// <inheritdoc />
    public void Blit(Picture source, RenderTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var from = Readable(source);
        var to = Surface(target);
        for (int y = 0; y < target.Height; y++)
        {
            // Samples at the pixel's centre: for 2 source rows and 4 target rows, y = 0..3 gives
            // 0.25, 0.75, 1.25, 1.75, hence rows 0, 0, 1, 1.
            int sy = (int)(((y + 0.5f) * source.Height) / target.Height);
            for (int x = 0; x < target.Width; x++)
            {
                int sx = (int)(((x + 0.5f) * source.Width) / target.Width);
                // Copies all four channels as they are, so alpha replaces the old value instead of
                // blending.
                Buffer.BlockCopy(from, ((sy * source.Width) + sx) * 4, to, ((y * target.Width) + x) * 4, 4);
            }
        }
    }

    /// <inheritdoc />
    public void DrawTexture(Rect rect, Picture texture, Material? material)
    {
        var target = RequireActive(nameof(DrawTexture));
        var from = Readable(texture);
        var to = Surface(target);
        var p = projection ?? new Projection(0f, target.Width, target.Height, 0f);
        float x0 = p.ToColumn(rect.X, target.Width), x1 = p.ToColumn(rect.XMax, target.Width);
        float y0 = p.ToRow(rect.Y, target.Height), y1 = p.ToRow(rect.YMax, target.Height);
        var uv = material?.Apply(Rect.Unit) ?? Rect.Unit;
        bool repeat = material?.Repeat ?? false;
        var tint = material?.Color ?? Color.White;

        // A pixel is covered when its centre is at or after the lower edge and before the upper
        // one: edges 1.5 and 3.5 cover columns 1 and 2. Rectangles sharing an edge therefore never
        // both draw a pixel there. A rectangle of zero size gives last < first, so the loops, and
        // their divisions by zero, are not reached.
        int firstColumn = Math.Max(0, (int)MathF.Ceiling(MathF.Min(x0, x1) - 0.5f));
        int lastColumn = Math.Min(target.Width - 1, (int)MathF.Ceiling(MathF.Max(x0, x1) - 0.5f) - 1);
        int firstRow = Math.Max(0, (int)MathF.Ceiling(MathF.Min(y0, y1) - 0.5f));
        int lastRow = Math.Min(target.Height - 1, (int)MathF.Ceiling(MathF.Max(y0, y1) - 0.5f) - 1);
        for (int row = firstRow; row <= lastRow; row++)
        {
            // Texture coordinates start at the picture's bottom-left; rows start at the top.
            float down = (row + 0.5f - y0) / (y1 - y0);
            // The vertical fraction is turned over here and the texel row again below: with a
            // picture 4 high and unit coordinates, down = 0.25 gives v = 0.75, texel 3 and source
            // row 0. If the projection mirrors an axis, both differences change sign, so the
            // fraction stays in 0..1 and the picture appears flipped.
            float v = uv.Y + ((1f - down) * uv.Height);
            int sourceRow = texture.Height - 1 - Texel(v, texture.Height, repeat);
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                float across = (column + 0.5f - x0) / (x1 - x0);
                float u = uv.X + (across * uv.Width);
                int s = ((sourceRow * texture.Width) + Texel(u, texture.Width, repeat)) * 4;
                Blend(to, ((row * target.Width) + column) * 4, from, s, tint);
            }
        }
    }

    private static int Texel(float coordinate, int size, bool repeat)
    {
        // Repeating keeps the fractional part, so 1.25 and -0.75 both become 0.25; otherwise
        // coordinates outside 0..1 take the edge texel.
        float t = repeat ? coordinate - MathF.Floor(coordinate) : Math.Clamp(coordinate, 0f, 1f);
        // A coordinate of exactly 1 would give index size, one past the end, so it is held to the
        // last texel.
        return Math.Min(size - 1, (int)(t * size));
    }

    /// <summary>
    /// Source-over blending: the tinted source is weighted by its alpha and the old pixel by the
    /// rest. Opaque white with a tint alpha of 0.5 over transparent black stores 128 in all four
    /// channels.
    /// </summary>
    private static void Blend(byte[] to, int d, byte[] from, int s, Color tint)
    {
        float r = from[s] / 255f * tint.R, g = from[s + 1] / 255f * tint.G, b = from[s + 2] / 255f * tint.B;
        float a = from[s + 3] / 255f * tint.A;
        float keep = 1f - a;
        to[d] = ToByte((r * a) + (to[d] / 255f * keep));
        to[d + 1] = ToByte((g * a) + (to[d + 1] / 255f * keep));
        to[d + 2] = ToByte((b * a) + (to[d + 2] / 255f * keep));
        to[d + 3] = ToByte(a + (to[d + 3] / 255f * keep));
    }

    /// <summary>
    /// Clamped before the cast because a tint above 1 can push a channel past 255, which does not
    /// fit a byte.
    /// </summary>
    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    private static byte[] Readable(Picture picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        return picture.Pixels ?? throw new NotSupportedException(
            $"The software render-target device draws pictures made in memory; '{picture.Name}' comes from a file.");
    }

    /// <summary>
    /// Gives the drawing calls a target that is set and not disposed, or throws with the
    /// operation's name when there is none.
    /// </summary>
    private RenderTarget RequireActive(string operation)
    {
        var target = Active ?? throw new InvalidOperationException(
            $"{operation} needs an active render target; the software device cannot draw into the window.");
        ObjectDisposedException.ThrowIf(target.IsDisposed, target);
        return target;
    }

    private byte[] Surface(RenderTarget target)
    {
        ArgumentNullException.ThrowIfNull(target);
        // The array is made zeroed on first use, and later calls return the same one. Callers
        // write straight into it, which is why GetPixels hands out a clone.
        return surfaces.GetValue(target, static t => new byte[t.Width * t.Height * 4]);
    }

    /// <summary>
    /// Maps projection units to fractional pixel positions: Left 0, Right 200 and a width of 100
    /// put x = 50 at column 25. Rows are measured from Top, so Top lands on row 0.
    /// </summary>
    private readonly record struct Projection(float Left, float Right, float Bottom, float Top)
    {
        public float ToColumn(float x, int width) => (x - Left) / (Right - Left) * width;

        public float ToRow(float y, int height) => (y - Top) / (Bottom - Top) * height;
    }
}
