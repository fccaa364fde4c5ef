namespace Zelk;

/// <summary>
/// The points of a frame where subsystems hook in, in the order a frame runs them. Between them
/// the engine runs its own steps; docs/architecture.md lists the whole order.
/// </summary>
public enum FrameStage
{
    /// <summary>After time advanced: input events are drained and taps dispatched.</summary>
    Input,

    /// <summary>Once per physics step, after the fixed-step calls: trigger contacts.</summary>
    Physics,

    /// <summary>After the late calls: tweens advance.</summary>
    Tweens,

    /// <summary>After tweens: keyframe animation and particles.</summary>
    Animation,

    /// <summary>After destroys and scene loads: the frame is drawn.</summary>
    Draw,
}
