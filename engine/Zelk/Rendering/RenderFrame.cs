using System.Numerics;

namespace Zelk.Rendering;

/// <summary>Everything the backend draws for one frame: the camera passes in order and the scene light.</summary>
public sealed class RenderFrame
{
    internal readonly List<RenderPass> PassList = [];
    internal readonly List<ImmediateCommand> ImmediateList = [];

    /// <summary>Immediate operations recorded since the last frame, in order; the backend carries them out before the passes.</summary>
    public IReadOnlyList<ImmediateCommand> Immediate => ImmediateList;

    /// <summary>The passes, in camera order (lowest depth first).</summary>
    public IReadOnlyList<RenderPass> Passes => PassList;

    /// <summary>The engine frame this was built in.</summary>
    public long FrameNumber { get; internal set; }

    /// <summary>Window width in pixels when the frame was built.</summary>
    public int ScreenWidth { get; internal set; }

    /// <summary>Window height in pixels when the frame was built.</summary>
    public int ScreenHeight { get; internal set; }

    /// <summary>The direction the scene light shines in, normalised.</summary>
    public Vector3 LightDirection { get; internal set; }

    /// <summary>How much light a face turned away from the light still gets (0..1).</summary>
    public float Ambient { get; internal set; }
}
