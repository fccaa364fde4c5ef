namespace Zelk.Tweening;

/// <summary>The easing curves a tween can follow; <see cref="Easing.Evaluate"/> gives their values.</summary>
public enum Ease
{
    /// <summary>Straight progress: t.</summary>
    Linear,

    /// <summary>An overshooting settle: (1 + 1.2(1 − t)) · (t + sin(π t (0.2 + 2.5 t³)) · (1 − t)^2.2), t clamped to [0, 1].</summary>
    Spring,

    /// <summary>t².</summary>
    InQuad,

    /// <summary>1 − (1 − t)².</summary>
    OutQuad,

    /// <summary>Quadratic in, then out.</summary>
    InOutQuad,

    /// <summary>t³.</summary>
    InCubic,

    /// <summary>1 − (1 − t)³.</summary>
    OutCubic,

    /// <summary>Cubic in, then out.</summary>
    InOutCubic,

    /// <summary>1 − cos(t π / 2).</summary>
    InSine,

    /// <summary>sin(t π / 2).</summary>
    OutSine,

    /// <summary>(1 − cos(t π)) / 2.</summary>
    InOutSine,

    /// <summary>Exponential ease-in: 2^(10 (t − 1)), and 0 at t = 0.</summary>
    InExpo,

    /// <summary>Exponential ease-out: 1 − 2^(−10 t), and 1 at t = 1.</summary>
    OutExpo,

    /// <summary>Circular ease-in: 1 − √(1 − t²).</summary>
    InCirc,

    /// <summary>Circular ease-out: √(1 − (t − 1)²).</summary>
    OutCirc,

    /// <summary>Circular in, then out.</summary>
    InOutCirc,

    /// <summary>Pulls back a little before going: t² (2.70158 t − 1.70158).</summary>
    InBack,

    /// <summary>Overshoots a little and comes back: 1 + 2.70158 (t − 1)³ + 1.70158 (t − 1)².</summary>
    OutBack,

    /// <summary>Bounces to rest like a dropped ball.</summary>
    OutBounce,
}
