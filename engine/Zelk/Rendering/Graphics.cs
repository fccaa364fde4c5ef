using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// Immediate drawing into render targets, outside the cameras: the active target, a matrix stack
/// with a pixel matrix (origin at the top-left, y down, in the target's pixels), clearing, a
/// whole-target copy and drawing a texture with a material into a pixel rectangle. Operations are
/// recorded in order and carried out at the start of the next drawn frame, before the cameras draw.
/// </summary>
public static class Graphics
{
    private static RenderSystem System => RenderSystem.Current;

    /// <summary>The target immediate operations draw into; null for the window.</summary>
    public static RenderTarget? ActiveTarget
    {
        get => System.ActiveTarget;
        set => System.ActiveTarget = value;
    }

    /// <summary>Saves the current matrix; <see cref="PopMatrix"/> restores it.</summary>
    public static void PushMatrix() => System.MatrixStack.Push(System.CurrentMatrix);

    /// <summary>Restores the matrix saved by the matching <see cref="PushMatrix"/>; throws without one.</summary>
    public static void PopMatrix()
    {
        var stack = System.MatrixStack;
        if (stack.Count == 0)
        {
            throw new InvalidOperationException("PopMatrix without a matching PushMatrix.");
        }

        System.CurrentMatrix = stack.Pop();
    }

    /// <summary>Sets the matrix to plain target pixels (origin top-left, y down).</summary>
    public static void LoadPixelMatrix() => System.CurrentMatrix = Matrix4x4.Identity;

    /// <summary>Multiplies the current matrix by <paramref name="matrix"/> (applied to rectangles first).</summary>
    public static void MultMatrix(Matrix4x4 matrix) => System.CurrentMatrix = matrix * System.CurrentMatrix;

    /// <summary>Clears the active target's colour to <paramref name="color"/> (opaque black by default) and its depth.</summary>
    public static void Clear(Color32? color = null) =>
        System.Immediate.Add(new ImmediateCommand(ImmediateKind.Clear, System.ActiveTarget, color ?? Color32.Black, default, null, null, null, Matrix4x4.Identity));

    /// <summary>Copies the whole of <paramref name="source"/> onto the whole of <paramref name="destination"/> (null: the window).</summary>
    public static void Blit(RenderTarget source, RenderTarget? destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        System.Immediate.Add(new ImmediateCommand(ImmediateKind.Blit, destination, Color32.White, default, null, source, null, Matrix4x4.Identity));
    }

    /// <summary>Draws <paramref name="texture"/> into the pixel rectangle <paramref name="rect"/> of the active target, tinted and offset by <paramref name="material"/>.</summary>
    public static void DrawTexture(Rect rect, Picture texture, Material? material = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        System.Immediate.Add(new ImmediateCommand(ImmediateKind.DrawTexture, System.ActiveTarget, (material?.Color ?? Color.White).ToColor32(), rect, texture, null, material, System.CurrentMatrix));
    }

    /// <summary>Draws a render target's picture into the pixel rectangle <paramref name="rect"/> of the active target.</summary>
    public static void DrawTexture(Rect rect, RenderTarget texture, Material? material = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        System.Immediate.Add(new ImmediateCommand(ImmediateKind.DrawTexture, System.ActiveTarget, (material?.Color ?? Color.White).ToColor32(), rect, null, texture, material, System.CurrentMatrix));
    }
}
