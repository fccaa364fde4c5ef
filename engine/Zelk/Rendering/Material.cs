using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// How a surface is drawn: a tint colour, an optional main texture, and the main texture's offset
/// and scale in texture coordinates (with <see cref="Repeat"/> the texture wraps, so a growing
/// offset scrolls it). One material may be shared by many renderers, and templates share it with their copies.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>Makes a white, untextured material.</summary>
    public Material(string name = "Material")
        : base(name, null)
    {
    }

    /// <summary>Makes a copy of <paramref name="other"/>, for a renderer's own instance.</summary>
    public Material(Material other)
        : base((other ?? throw new ArgumentNullException(nameof(other))).Name + " (Instance)", null)
    {
        Color = other.Color;
        MainTexture = other.MainTexture;
        MainTextureOffset = other.MainTextureOffset;
        MainTextureScale = other.MainTextureScale;
        Repeat = other.Repeat;
        Lit = other.Lit;
    }

    /// <summary>The tint, multiplied with the texture; alpha below 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The main texture, or null for a plain colour.</summary>
    public Picture? MainTexture { get; set; }

    /// <summary>Added to texture coordinates after scaling.</summary>
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>Multiplies texture coordinates; (2, 1) repeats the texture twice across.</summary>
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>True when the texture repeats outside 0..1 rather than clamping at its edge.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>True when the scene's light shades the surface (3D boxes); false draws the flat colour.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>The texture rectangle that <paramref name="rect"/> becomes under this material's offset and scale.</summary>
    public Rect Apply(Rect rect) => new(
        (rect.X * MainTextureScale.X) + MainTextureOffset.X,
        (rect.Y * MainTextureScale.Y) + MainTextureOffset.Y,
        rect.Width * MainTextureScale.X,
        rect.Height * MainTextureScale.Y);
}
