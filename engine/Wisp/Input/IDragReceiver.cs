using System.Numerics;

namespace Wisp;

/// <summary>
/// A component told when a pointer pressed on its object moves past the drag threshold, and of
/// every move after that, in world units (y up), until release. A dragged press never clicks.
/// </summary>
public interface IDragReceiver
{
    /// <summary>The press became a drag.</summary>
    void OnDragStart()
    {
    }

    /// <summary>The pointer moved by <paramref name="delta"/> world units; the first call carries the movement since the press.</summary>
    void OnDrag(Vector2 delta);

    /// <summary>The dragging pointer was released.</summary>
    void OnDragEnd()
    {
    }
}
