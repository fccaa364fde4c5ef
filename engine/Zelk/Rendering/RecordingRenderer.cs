/*
 * Turns each rendered frame into a flat list of plain records that a test can query, without
 * touching a graphics device. Attach registers the recorder with the engine's RenderSystem, whose
 * draw stage then calls Render once per frame. Render replaces the previous frame's records, first
 * with the immediate operations and then with each pass's sorted commands. Screen rectangles come
 * from ScreenRect and Project, which push corner points through ToScreen and keep their bounding
 * box.
 */
using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// A backend for headless tests: instead of drawing it records what would be drawn, in which
/// order and where on the screen. Attach it with <see cref="Attach"/>; read <see cref="Draws"/>
/// after a frame.
/// </summary>
public sealed class RecordingRenderer : IRenderBackend
{
    /// <summary>
    /// Cleared and refilled in place, so a reference taken from Draws shows the newest frame;
    /// WithText and FromSource return separate lists that keep their content.
    /// </summary>
    private readonly List<RecordedDraw> draws = [];

    /// <summary>The draws of the last frame, in drawing order (camera by camera).</summary>
    public IReadOnlyList<RecordedDraw> Draws => draws;

    /// <summary>Names of the cameras of the last frame, in order.</summary>
    public IReadOnlyList<string> Cameras { get; private set; } = [];

    /// <summary>Number of frames recorded.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Makes a recorder and attaches it to <paramref name="engine"/>'s drawing.</summary>
    public static RecordingRenderer Attach(Engine engine)
    {
        var recorder = new RecordingRenderer();
        // A RenderSystem holds one backend at a time, so this takes the place of any backend
        // attached before.
        RenderSystem.For(engine).Attach(recorder);
        return recorder;
    }

    /// <summary>The draws of the last frame whose text is <paramref name="text"/>.</summary>
    public IReadOnlyList<RecordedDraw> WithText(string text) => [.. draws.Where(d => d.Text == text)];

    /// <summary>The draws of the last frame that came from the object named <paramref name="source"/>.</summary>
    public IReadOnlyList<RecordedDraw> FromSource(string source) => [.. draws.Where(d => d.Source == source)];

    /// <inheritdoc />
    public void Render(RenderFrame frame)
    {
        draws.Clear();
        // Immediate operations come first because a backend carries them out before the passes.
        foreach (var op in frame.Immediate)
        {
            var target = op.Target?.Name ?? "(window)";
            var source = op.Kind == ImmediateKind.DrawTexture ? op.Texture?.Name ?? op.Source?.Name : op.Source?.Name;
            // The operation's kind goes into the Source field and its source or texture name into
            // Texture. The rectangle is stored as given, without projection, and layer and order
            // are 0.
            draws.Add(new RecordedDraw("(immediate " + target + ")", DrawCommandKind.Quad, op.Kind.ToString(), source, null, op.Color, op.Rect, 0, 0, null));
        }

        // A new list each frame, so a Cameras value read earlier is not altered. A camera is
        // listed even when its pass holds no commands.
        var cameras = new List<string>();
        foreach (var pass in frame.Passes)
        {
            cameras.Add(pass.Camera.Name);
            var list = pass.Commands;
            for (int i = 0; i < list.Count; i++)
            {
                ref readonly var c = ref list[i];
                // Names and values are copied out because the system reuses passes and their
                // command lists for the next frame.
                draws.Add(new RecordedDraw(
                    pass.Camera.Name,
                    c.Kind,
                    c.Source,
                    c.TargetTexture?.Name ?? c.Texture?.Name ?? c.Mesh?.Name,
                    c.Text?.Text,
                    c.Color,
                    ScreenRect(pass, c),
                    c.Layer,
                    c.Order,
                    c.Clipped ? Project(pass, c.Clip) : null));
            }
        }

        Cameras = cameras;
        FrameCount++;
    }

    private static Rect ScreenRect(RenderPass pass, in DrawCommand c)
    {
        switch (c.Kind)
        {
            case DrawCommandKind.Quad:
                return Bound(pass, c.P0, c.P1, c.P2, c.P3);
            case DrawCommandKind.Text when c.Text != null:
                {
                    // Text bounds are local to the text, so the four corners go through the
                    // command's transform before projection.
                    var b = c.Text.Bounds;
                    var m = c.Transform;
                    return Bound(
                        pass,
                        Vector3.Transform(new Vector3(b.X, b.Y, 0f), m),
                        Vector3.Transform(new Vector3(b.XMax, b.Y, 0f), m),
                        Vector3.Transform(new Vector3(b.XMax, b.YMax, 0f), m),
                        Vector3.Transform(new Vector3(b.X, b.YMax, 0f), m));
                }

            // Everything else is measured as a box, including a text command without a layout.
            // Without a mesh the box runs from -0.5 to 0.5 on each axis.
            default:
                {
                    var m = c.Transform;
                    var low = c.Mesh?.BoundsMin ?? new Vector3(-0.5f);
                    var size = (c.Mesh?.BoundsMax ?? new Vector3(0.5f)) - low;
                    float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
                    for (int corner = 0; corner < 8; corner++)
                    {
                        // The three low bits of the index choose the low or high end on x, y and
                        // z: corner 5 (binary 101) is high x, low y, high z.
                        var local = low + (size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1));
                        var p = ToScreen(pass, Vector3.Transform(local, m));
                        (minX, minY, maxX, maxY) = (MathF.Min(minX, p.X), MathF.Min(minY, p.Y), MathF.Max(maxX, p.X), MathF.Max(maxY, p.Y));
                    }

                    return new Rect(minX, minY, maxX - minX, maxY - minY);
                }
        }
    }

    /// <summary>
    /// The clip rectangle is taken to lie in the world plane z = 0. Under a rotated camera the
    /// result is the box around the projected clip, which is larger than the clip itself.
    /// </summary>
    private static Rect Project(RenderPass pass, Rect world) => Bound(
        pass,
        new Vector3(world.X, world.Y, 0f),
        new Vector3(world.XMax, world.Y, 0f),
        new Vector3(world.XMax, world.YMax, 0f),
        new Vector3(world.X, world.YMax, 0f));

    /// <summary>
    /// Takes the minimum and maximum over all four points, since rotation or mirroring can put any
    /// corner leftmost or lowest.
    /// </summary>
    private static Rect Bound(RenderPass pass, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var pa = ToScreen(pass, a);
        var pb = ToScreen(pass, b);
        var pc = ToScreen(pass, c);
        var pd = ToScreen(pass, d);
        float minX = MathF.Min(MathF.Min(pa.X, pb.X), MathF.Min(pc.X, pd.X));
        float minY = MathF.Min(MathF.Min(pa.Y, pb.Y), MathF.Min(pc.Y, pd.Y));
        float maxX = MathF.Max(MathF.Max(pa.X, pb.X), MathF.Max(pc.X, pd.X));
        float maxY = MathF.Max(MathF.Max(pa.Y, pb.Y), MathF.Max(pc.Y, pd.Y));
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    private static Vector2 ToScreen(RenderPass pass, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), pass.ViewProjection);
        // Keeps the perspective division finite for a point whose w is almost zero.
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var r = pass.PixelRect;
        // Maps -1..1 to the viewport: with X 100 and Width 800, a divided x of 0.5 gives 100 + 1.5
        // * 0.5 * 800 = 700.
        return new Vector2(r.X + (((clip.X / w) + 1f) * 0.5f * r.Width), r.Y + (((clip.Y / w) + 1f) * 0.5f * r.Height));
    }
}
