namespace Zelk.Rendering;

/// <summary>
/// Draws built frames: the Raylib renderer in the window, the recording renderer in headless
/// tests. Called once per engine frame, at the draw stage.
/// </summary>
public interface IRenderBackend
{
    /// <summary>Draws <paramref name="frame"/>; the frame and its lists are only valid during the call.</summary>
    void Render(RenderFrame frame);
}
