using System.Numerics;
using Zelk.Text;

namespace Zelk.Rendering;

/// <summary>
/// One thing to draw in a camera's pass, in world space. Quads carry their four corners
/// (<see cref="P0"/> bottom-left, <see cref="P1"/> bottom-right, <see cref="P2"/> top-right,
/// <see cref="P3"/> top-left) and texture coordinates (origin at the picture's bottom-left); texts
/// boxes and meshes carry a local-to-world <see cref="Transform"/>. The list draws commands by
/// <see cref="Layer"/>, then <see cref="Order"/>, then farther <see cref="Depth"/> first, then in
/// the order they were added.
/// </summary>
public struct DrawCommand
{
    /// <summary>What to draw.</summary>
    public DrawCommandKind Kind;

    /// <summary>Bottom-left corner of a quad, in world space.</summary>
    public Vector3 P0;

    /// <summary>Bottom-right corner of a quad.</summary>
    public Vector3 P1;

    /// <summary>Top-right corner of a quad.</summary>
    public Vector3 P2;

    /// <summary>Top-left corner of a quad.</summary>
    public Vector3 P3;

    /// <summary>Local-to-world placement of a text or a box.</summary>
    public Matrix4x4 Transform;

    /// <summary>Texture coordinates of the quad (or of every box face), origin at the picture's bottom-left.</summary>
    public Rect Uv;

    /// <summary>The picture to draw, or null for a flat colour.</summary>
    public Picture? Texture;

    /// <summary>A render target drawn as the texture instead of <see cref="Texture"/>.</summary>
    public RenderTarget? TargetTexture;

    /// <summary>The mesh of a mesh command.</summary>
    public Mesh? Mesh;

    /// <summary>The laid-out text of a text command.</summary>
    public TextBlock? Text;

    /// <summary>Colour multiplied with the texture (or drawn alone); its alpha blends.</summary>
    public Color32 Color;

    /// <summary>True when texture coordinates outside 0..1 wrap around rather than clamp.</summary>
    public bool Repeat;

    /// <summary>True when the command is tested against and writes the depth buffer (3D scenes).</summary>
    public bool DepthTest;

    /// <summary>True when the scene light shades a box's faces.</summary>
    public bool Lit;

    /// <summary>True when <see cref="Clip"/> limits where the command draws.</summary>
    public bool Clipped;

    /// <summary>The clip rectangle in world x and y (the camera's plane for a UI camera).</summary>
    public Rect Clip;

    /// <summary>Sorting layer value; higher layers draw in front.</summary>
    public int Layer;

    /// <summary>Order within the layer; higher orders draw in front.</summary>
    public int Order;

    /// <summary>Distance from the camera along its view direction; within one order, farther draws first.</summary>
    public float Depth;

    /// <summary>Where the command came from (an object's name), for recordings and logs.</summary>
    public string? Source;

    internal int Sequence;
}
