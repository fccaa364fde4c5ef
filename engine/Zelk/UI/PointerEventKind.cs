namespace Zelk.UI;

/// <summary>What happened to a pointer.</summary>
internal enum PointerEventKind
{
    Down,
    Move,
    Up,
    Wheel,
}
