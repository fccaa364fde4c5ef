namespace Zelk.Tweening;

/// <summary>How a tween plays its passes.</summary>
public enum LoopMode
{
    /// <summary>One pass from start to end.</summary>
    Once,

    /// <summary>Each pass plays again from the start value.</summary>
    Restart,

    /// <summary>Passes alternate: start to end, then end back to start, and so on.</summary>
    PingPong,
}
