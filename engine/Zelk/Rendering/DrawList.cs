using System.Numerics;
using Zelk.Text;

namespace Zelk.Rendering;

/// <summary>
/// The commands one camera draws in one frame. Renderers and draw sources add to it during the
/// draw stage; <see cref="Sort"/> then puts it in drawing order (layer, order, farther first,
/// then the order of adding) and the backend reads it. Storage is kept between frames, so a
/// steady scene adds without allocating.
/// </summary>
public sealed class DrawList
{
    private readonly Stack<Rect> clips = new();
    private readonly Comparison<int> comparison;
    private DrawCommand[] commands = new DrawCommand[256];
    private int[] order = new int[256];
    private int count;
    private bool sorted;
    private Vector3 viewPosition;
    private Vector3 viewForward = Vector3.UnitZ;

    /// <summary>Makes an empty list.</summary>
    public DrawList()
    {
        comparison = new CommandComparer(this).Compare;
    }

    /// <summary>The camera this list is being filled for, or null outside a camera pass.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Number of commands.</summary>
    public int Count => count;

    /// <summary>True while a clip rectangle applies to the commands being added.</summary>
    public bool IsClipping => clips.Count > 0;

    /// <summary>The command at <paramref name="index"/> in drawing order (after <see cref="Sort"/>) or in the order added.</summary>
    public ref readonly DrawCommand this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)count, nameof(index));
            return ref commands[sorted ? order[index] : index];
        }
    }

    /// <summary>Empties the list and its clip stack and prepares it for <paramref name="camera"/>.</summary>
    public void Reset(Camera? camera)
    {
        Array.Clear(commands, 0, count);
        count = 0;
        sorted = false;
        clips.Clear();
        Camera = camera;
        if (camera != null && camera.Owner != null)
        {
            viewPosition = camera.Transform.Position;
            viewForward = camera.Transform.Forward;
        }
        else
        {
            viewPosition = new Vector3(0f, 0f, -10f);
            viewForward = Vector3.UnitZ;
        }
    }

    /// <summary>Limits the commands added from now on to <paramref name="worldRect"/> (within any clip already pushed).</summary>
    public void PushClip(Rect worldRect) => clips.Push(clips.Count > 0 ? clips.Peek().Intersect(worldRect) : worldRect);

    /// <summary>Removes the clip rectangle pushed last.</summary>
    public void PopClip()
    {
        if (clips.Count == 0)
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }

        clips.Pop();
    }

    /// <summary>Adds a command as given; its depth is computed from the camera when left at 0, and the current clip applies.</summary>
    public void Add(in DrawCommand command)
    {
        if (count == commands.Length)
        {
            Array.Resize(ref commands, count * 2);
            Array.Resize(ref order, count * 2);
        }

        ref var slot = ref commands[count];
        slot = command;
        slot.Sequence = count;
        if (slot.Depth == 0f)
        {
            var centre = slot.Kind == DrawCommandKind.Quad ? (slot.P0 + slot.P2) * 0.5f : slot.Transform.Translation;
            slot.Depth = Vector3.Dot(centre - viewPosition, viewForward);
        }

        if (clips.Count > 0)
        {
            var clip = clips.Peek();
            slot.Clip = slot.Clipped ? slot.Clip.Intersect(clip) : clip;
            slot.Clipped = true;
        }

        count++;
        sorted = false;
    }

    /// <summary>Adds a quad with corners bottom-left, bottom-right, top-right, top-left in world space.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Picture? texture, Rect uv, Color32 color, int layer = 0, int order = 0, string? source = null)
    {
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            P0 = p0,
            P1 = p1,
            P2 = p2,
            P3 = p3,
            Texture = texture,
            Uv = uv,
            Color = color,
            Layer = layer,
            Order = order,
            Source = source,
        });
    }

    /// <summary>Adds the rectangle <paramref name="rect"/> of the local x-y plane, placed in the world by <paramref name="transform"/>.</summary>
    public void AddRect(Rect rect, Matrix4x4 transform, Picture? texture, Rect uv, Color32 color, int layer = 0, int order = 0, string? source = null)
    {
        AddQuad(
            Vector3.Transform(new Vector3(rect.X, rect.Y, 0f), transform),
            Vector3.Transform(new Vector3(rect.XMax, rect.Y, 0f), transform),
            Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), transform),
            Vector3.Transform(new Vector3(rect.X, rect.YMax, 0f), transform),
            texture,
            uv,
            color,
            layer,
            order,
            source);
    }

    /// <summary>Adds a flat-coloured axis-aligned rectangle in the plane z = <paramref name="z"/>.</summary>
    public void AddFill(Rect rect, float z, Color32 color, int layer = 0, int order = 0, string? source = null) =>
        AddQuad(new(rect.X, rect.Y, z), new(rect.XMax, rect.Y, z), new(rect.XMax, rect.YMax, z), new(rect.X, rect.YMax, z), null, Rect.Unit, color, layer, order, source);

    /// <summary>Adds <paramref name="sprite"/> placed by <paramref name="transform"/>, its pivot at the local origin.</summary>
    public void AddSprite(Sprite sprite, Matrix4x4 transform, Color32 color, bool flipX = false, bool flipY = false, int layer = 0, int order = 0, string? source = null)
    {
        var size = sprite.WorldSize;
        var local = new Rect(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y, size.X, size.Y);
        var uv = sprite.TextureRect;
        if (flipX)
        {
            uv = new Rect(uv.XMax, uv.Y, -uv.Width, uv.Height);
        }

        if (flipY)
        {
            uv = new Rect(uv.X, uv.YMax, uv.Width, -uv.Height);
        }

        AddRect(local, transform, sprite.Picture, uv, color, layer, order, source);
    }

    /// <summary>Adds a laid-out text placed by <paramref name="transform"/> (its local units are the text's size units).</summary>
    public void AddText(TextBlock text, Matrix4x4 transform, Color32 color, int layer = 0, int order = 0, string? source = null)
    {
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Text,
            Text = text,
            Transform = transform,
            Color = color,
            Layer = layer,
            Order = order,
            Source = source,
        });
    }

    /// <summary>Adds a unit box (centred, size 1) placed by <paramref name="transform"/>, depth-tested.</summary>
    public void AddBox(Matrix4x4 transform, Color32 color, Picture? texture = null, Rect? uv = null, bool lit = true, bool repeat = false, int layer = 0, int order = 0, string? source = null)
    {
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Box,
            Transform = transform,
            Texture = texture,
            Uv = uv ?? Rect.Unit,
            Color = color,
            DepthTest = true,
            Lit = lit,
            Repeat = repeat,
            Layer = layer,
            Order = order,
            Source = source,
        });
    }

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="transform"/>, depth-tested, flat-shaded by the scene light when <paramref name="lit"/>.</summary>
    public void AddMesh(Mesh mesh, Matrix4x4 transform, Color32 color, bool lit = true, int layer = 0, int order = 0, string? source = null)
    {
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Mesh,
            Mesh = mesh,
            Transform = transform,
            Color = color,
            DepthTest = true,
            Lit = lit,
            Layer = layer,
            Order = order,
            Source = source,
        });
    }

    /// <summary>Puts the commands in drawing order; stable, and allocation-free.</summary>
    public void Sort()
    {
        for (int i = 0; i < count; i++)
        {
            order[i] = i;
        }

        // Span sorting with a cached delegate: Array.Sort with a comparer makes a new delegate per call.
        order.AsSpan(0, count).Sort(comparison);
        sorted = true;
    }

    private sealed class CommandComparer(DrawList owner)
    {
        public int Compare(int x, int y)
        {
            ref readonly var a = ref owner.commands[x];
            ref readonly var b = ref owner.commands[y];
            int c = a.Layer.CompareTo(b.Layer);
            if (c != 0)
            {
                return c;
            }

            c = a.Order.CompareTo(b.Order);
            if (c != 0)
            {
                return c;
            }

            c = b.Depth.CompareTo(a.Depth);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
