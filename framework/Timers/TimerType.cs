namespace Vestra.Utils;

/// <summary>The modes of an <see cref="UpdateTimer"/>.</summary>
public enum TimerType
{
    /// <summary>Not armed: does nothing.</summary>
    NOOP = 0,

    /// <summary>Fires every time the interval has passed.</summary>
    Regular = 1,

    /// <summary>Fires once, then returns to <see cref="NOOP"/>.</summary>
    Once = 2,
}
