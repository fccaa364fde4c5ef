namespace Zelk.Rendering;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawCommandKind
{
    /// <summary>A flat four-cornered surface (sprites, UI pictures, coloured panels), textured or not.</summary>
    Quad,

    /// <summary>A laid-out text, its glyphs placed by the command's transform.</summary>
    Text,

    /// <summary>A box of size 1 centred on the origin, placed by the command's transform.</summary>
    Box,

    /// <summary>A <see cref="Rendering.Mesh"/> placed by the command's transform, flat-shaded, depth-tested.</summary>
    Mesh,
}
