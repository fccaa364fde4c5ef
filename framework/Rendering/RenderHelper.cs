using Zelk;
using Zelk.Rendering;

namespace Vestra.Utils;

/// <summary>
/// Copies pictures into render targets and stamps one picture onto another, through the engine's
/// render-target device. Both leave the render target that was active before them active again,
/// also when drawing fails.
/// </summary>
public static class RenderHelper
{
    /// <summary>Clears <paramref name="result"/> to opaque black and copies <paramref name="source"/> over the whole of it.</summary>
    public static void Copy(Picture source, RenderTarget result)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(result);
        var previous = Begin(result, source);
        try
        {
            RenderTargets.Blit(source, result);
        }
        finally
        {
            End(previous);
        }
    }

    /// <summary>
    /// Copies <paramref name="background"/> over the whole of <paramref name="result"/>, then draws
    /// <paramref name="stamp"/> with <paramref name="material"/> at its own size with its top-left
    /// corner at (<paramref name="x"/>, <paramref name="y"/>) in the background's pixels, counted from
    /// the top-left.
    /// </summary>
    public static void Stamp(Picture background, Picture stamp, Material material, RenderTarget result, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(background);
        ArgumentNullException.ThrowIfNull(stamp);
        ArgumentNullException.ThrowIfNull(result);
        var previous = Begin(result, background);
        try
        {
            RenderTargets.Blit(background, result);
            RenderTargets.DrawTexture(new Rect(x, y, stamp.Width, stamp.Height), stamp, material);
        }
        finally
        {
            End(previous);
        }
    }

    // Makes result active with a pixel projection of the picture's size (origin at the top-left,
    // y down) and clears it; returns the target that was active.
    private static RenderTarget? Begin(RenderTarget result, Picture size)
    {
        var previous = RenderTargets.Active;
        RenderTargets.Active = result;
        RenderTargets.PushMatrix();
        try
        {
            RenderTargets.LoadPixelMatrix(0f, size.Width, size.Height, 0f);
            RenderTargets.Clear(true, true, Color.Black);
        }
        catch
        {
            End(previous);
            throw;
        }

        return previous;
    }

    private static void End(RenderTarget? previous)
    {
        RenderTargets.PopMatrix();
        RenderTargets.Active = previous;
    }
}
