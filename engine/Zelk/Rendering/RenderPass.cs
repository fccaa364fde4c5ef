using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// One camera's share of a frame, as the backend sees it: where to draw (target and pixel
/// viewport, origin at the bottom-left), what to clear, the world-to-clip matrix and the sorted
/// commands. The system reuses passes from frame to frame.
/// </summary>
public sealed class RenderPass
{
    /// <summary>The camera this pass draws for.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The commands, sorted into drawing order.</summary>
    public DrawList Commands { get; } = new();

    /// <summary>World space to clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The viewport in pixels of the target, origin at the bottom-left.</summary>
    public Rect PixelRect { get; private set; }

    /// <summary>What to clear first.</summary>
    public CameraClearFlags ClearFlags { get; private set; }

    /// <summary>The colour to clear to.</summary>
    public Color32 Background { get; private set; }

    /// <summary>The render target, or null for the window.</summary>
    public RenderTarget? Target { get; private set; }

    /// <summary>True for a perspective camera.</summary>
    public bool Perspective { get; private set; }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        ViewProjection = camera.ViewProjectionMatrix;
        PixelRect = camera.PixelRect;
        ClearFlags = camera.ClearFlags;
        Background = camera.BackgroundColor.ToColor32();
        Target = camera.TargetTexture;
        Perspective = camera.Projection == CameraProjection.Perspective;
        Commands.Reset(camera);
    }
}
