using System.Numerics;

namespace Zelk;

/// <summary>
/// One queued input event. Positions are window pixels with the origin at the bottom-left (the
/// same as camera screen points); <see cref="Delta"/> is the move since the last event, or the
/// wheel's turn for <see cref="InputEventKind.Scroll"/> (positive y away from the user).
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Button = 0, KeyCode Key = KeyCode.None, Vector2 Delta = default)
{
    /// <summary>True for the pointer kinds (down, move, up, scroll).</summary>
    public bool IsPointer => Kind is InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp or InputEventKind.Scroll;
}
