namespace Zelk;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    /// <summary>A pointer button went down.</summary>
    PointerDown,

    /// <summary>The pointer moved.</summary>
    PointerMove,

    /// <summary>A pointer button went up.</summary>
    PointerUp,

    /// <summary>The scroll wheel turned.</summary>
    Scroll,

    /// <summary>A key went down.</summary>
    KeyDown,

    /// <summary>A key went up.</summary>
    KeyUp,
}
