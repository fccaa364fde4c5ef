using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// A UI system that takes pointer events (the engine UI, the widget toolkit). Positions are window
/// pixels, origin at the bottom left, y up (as camera screen points). A press is offered to the
/// consumers in descending <see cref="Order"/>; the first that takes it gets the pointer's moves
/// and release. The pointer id is 0 for the mouse (and the emulated touch).
/// </summary>
public interface IPointerConsumer
{
    /// <summary>Consumers with a higher order see presses first (the engine UI draws on top).</summary>
    int Order { get; }

    /// <summary>A pointer went down; return true to take the pointer until it is released.</summary>
    bool PointerDown(int id, Vector2 position);

    /// <summary>A pointer this consumer took (or any pointer, when nobody took it) moved.</summary>
    void PointerMove(int id, Vector2 position);

    /// <summary>A pointer this consumer took was released.</summary>
    void PointerUp(int id, Vector2 position);

    /// <summary>The wheel turned over <paramref name="position"/>; return true when something took it.</summary>
    bool PointerWheel(Vector2 delta, Vector2 position);
}
