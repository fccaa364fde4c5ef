namespace Zelk.Rendering;

/// <summary>
/// Draws into render targets directly, outside the cameras' passes: the active target, a stack of
/// pixel projections, clearing, full-target copies and textured rectangles. The window host may
/// give one that draws on the graphics card; <see cref="SoftwareRenderTargetDevice"/> draws in memory.
/// </summary>
public interface IRenderTargetDevice
{
    /// <summary>The target drawn into; null for the window.</summary>
    RenderTarget? Active { get; set; }

    /// <summary>Saves the current projection; <see cref="PopMatrix"/> brings it back.</summary>
    void PushMatrix();

    /// <summary>Brings back the projection saved by the matching <see cref="PushMatrix"/>.</summary>
    void PopMatrix();

    /// <summary>
    /// Projects x from <paramref name="left"/> to <paramref name="right"/> across the active target
    /// and y from <paramref name="top"/> (its top row) to <paramref name="bottom"/> (its bottom row).
    /// </summary>
    void LoadPixelMatrix(float left, float right, float bottom, float top);

    /// <summary>Clears the active target's depth and (or) colour, the colour to <paramref name="color"/>.</summary>
    void Clear(bool clearDepth, bool clearColor, Color color);

    /// <summary>Copies <paramref name="source"/> over the whole of <paramref name="target"/>, scaled to fit; ignores the projection and leaves the active target as it is.</summary>
    void Blit(Picture source, RenderTarget target);

    /// <summary>
    /// Draws <paramref name="texture"/> into <paramref name="rect"/> (in the current projection) of the
    /// active target, tinted and mapped by <paramref name="material"/> (white and whole without one),
    /// blended over what is there by its alpha.
    /// </summary>
    void DrawTexture(Rect rect, Picture texture, Material? material);
}
