using System.Numerics;

namespace Zelk.UI;

/// <summary>What an engine-UI pointer handler is told: which pointer, where it is and where it went down (window pixels, origin bottom left).</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer: 0 for the mouse or the first finger.</summary>
    public int PointerId { get; internal set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the press (the handler's object), or null.</summary>
    public SceneObject? PressedObject { get; internal set; }
}
