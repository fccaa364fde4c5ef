using System.Numerics;
using Zelk;
using Zelk.Rendering;

namespace Vestra.Utils;

/// <summary>
/// Copies pictures into render targets and stamps one picture onto another, with the engine's
/// immediate drawing (<see cref="Graphics"/>): the drawing is carried out at the start of the next
/// drawn frame. Both leave the render target that was active before them active again, and the
/// matrix stack as it was, also when drawing fails.
/// </summary>
public static class RenderHelper
{
    /// <summary>Clears <paramref name="result"/> to opaque black and copies <paramref name="source"/> over the whole of it.</summary>
    public static void Copy(Picture source, RenderTarget result)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(result);
        var previous = Begin(result, source.Width, source.Height);
        try
        {
            Graphics.DrawTexture(new Rect(0f, 0f, source.Width, source.Height), source);
        }
        finally
        {
            End(previous);
        }
    }

    /// <summary>Clears <paramref name="result"/> to opaque black and copies the render target <paramref name="source"/> over the whole of it.</summary>
    public static void Copy(RenderTarget source, RenderTarget result)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(result);
        var previous = Begin(result, source.Width, source.Height);
        try
        {
            Graphics.Blit(source, result);
        }
        finally
        {
            End(previous);
        }
    }

    /// <summary>
    /// Copies <paramref name="background"/> over the whole of <paramref name="result"/>, then draws
    /// <paramref name="stamp"/> with <paramref name="material"/> at its own size with its top-left
    /// corner at (<paramref name="x"/>, <paramref name="y"/>), both in the background's pixels counted
    /// from its top-left corner.
    /// </summary>
    public static void Stamp(Picture background, Picture stamp, Material material, RenderTarget result, int x, int y)
    {
        ArgumentNullException.ThrowIfNull(background);
        ArgumentNullException.ThrowIfNull(stamp);
        ArgumentNullException.ThrowIfNull(result);
        var previous = Begin(result, background.Width, background.Height);
        try
        {
            Graphics.DrawTexture(new Rect(0f, 0f, background.Width, background.Height), background);
            Graphics.DrawTexture(new Rect(x, y, stamp.Width, stamp.Height), stamp, material);
        }
        finally
        {
            End(previous);
        }
    }

    // Makes result active with a pixel projection of width by height (origin at the top-left, y
    // down) stretched over it, clears it to opaque black, and returns the target that was active.
    private static RenderTarget? Begin(RenderTarget result, int width, int height)
    {
        var previous = Graphics.ActiveTarget;
        Graphics.ActiveTarget = result;
        Graphics.PushMatrix();
        try
        {
            Graphics.LoadPixelMatrix();
            Graphics.MultMatrix(Matrix4x4.CreateScale(result.Width / (float)width, result.Height / (float)height, 1f));
            Graphics.Clear(Color32.Black);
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
        Graphics.PopMatrix();
        Graphics.ActiveTarget = previous;
    }
}
