namespace Zelk.Rendering;

/// <summary>What an <see cref="ImmediateCommand"/> does to its render target.</summary>
public enum ImmediateKind
{
    /// <summary>Fills the whole target with a colour and clears its depth.</summary>
    Clear,

    /// <summary>Copies one whole render target onto another, scaled to fit.</summary>
    Blit,

    /// <summary>Draws a texture with a material into a rectangle of target pixels.</summary>
    DrawTexture,
}
