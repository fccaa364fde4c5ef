namespace Zelk.Rendering;

/// <summary>
/// Drawing into render targets outside the cameras' passes, through the process's
/// <see cref="Device"/>: the software device by default, a graphics-card one when a host gives it.
/// Every call draws at once, on the calling thread (the main thread).
/// </summary>
public static class RenderTargets
{
    /// <summary>The device every call goes to.</summary>
    public static IRenderTargetDevice Device { get; set; } = new SoftwareRenderTargetDevice();

    /// <summary>The target drawn into; null for the window.</summary>
    public static RenderTarget? Active
    {
        get => Device.Active;
        set => Device.Active = value;
    }

    /// <summary>Saves the current projection; <see cref="PopMatrix"/> brings it back.</summary>
    public static void PushMatrix() => Device.PushMatrix();

    /// <summary>Brings back the projection saved by the matching <see cref="PushMatrix"/>.</summary>
    public static void PopMatrix() => Device.PopMatrix();

    /// <summary>Projects x from <paramref name="left"/> to <paramref name="right"/> and y from <paramref name="top"/> down to <paramref name="bottom"/> across the active target.</summary>
    public static void LoadPixelMatrix(float left, float right, float bottom, float top) =>
        Device.LoadPixelMatrix(left, right, bottom, top);

    /// <summary>Clears the active target's depth and (or) colour.</summary>
    public static void Clear(bool clearDepth, bool clearColor, Color color) => Device.Clear(clearDepth, clearColor, color);

    /// <summary>Copies <paramref name="source"/> over the whole of <paramref name="target"/>.</summary>
    public static void Blit(Picture source, RenderTarget target) => Device.Blit(source, target);

    /// <summary>Draws <paramref name="texture"/> with <paramref name="material"/> into <paramref name="rect"/> of the active target.</summary>
    public static void DrawTexture(Rect rect, Picture texture, Material? material) => Device.DrawTexture(rect, texture, material);
}
