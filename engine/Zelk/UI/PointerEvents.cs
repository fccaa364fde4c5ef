using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The pointer events of the current engine. A host (the desktop input, a test) reports presses,
/// moves, releases and wheel turns here as they happen; they are queued, never polled, and
/// dispatched in order to the UI systems in the engine's input hook, so a press and release that
/// fall in one frame still make a tap. Positions are window pixels, origin bottom left, y up,
/// the same as camera screen points.
/// </summary>
public static class PointerEvents
{
    /// <summary>Queues a press of pointer <paramref name="id"/> (0 for the mouse) at <paramref name="position"/>.</summary>
    public static void Down(int id, Vector2 position) => PointerDispatcher.Current.Enqueue(PointerEventKind.Down, id, position, default);

    /// <summary>Queues a move of pointer <paramref name="id"/> to <paramref name="position"/>.</summary>
    public static void Move(int id, Vector2 position) => PointerDispatcher.Current.Enqueue(PointerEventKind.Move, id, position, default);

    /// <summary>Queues a release of pointer <paramref name="id"/> at <paramref name="position"/>.</summary>
    public static void Up(int id, Vector2 position) => PointerDispatcher.Current.Enqueue(PointerEventKind.Up, id, position, default);

    /// <summary>Queues a wheel turn (y: vertical notches, positive away from the user; x: horizontal) over <paramref name="position"/>.</summary>
    public static void Wheel(Vector2 delta, Vector2 position) => PointerDispatcher.Current.Enqueue(PointerEventKind.Wheel, 0, position, delta);

    /// <summary>Queues a press and a release at <paramref name="position"/>: a tap.</summary>
    public static void Tap(Vector2 position, int id = 0)
    {
        Down(id, position);
        Up(id, position);
    }

    /// <summary>Dispatches the queued events now; the input hook does this every frame.</summary>
    public static void DispatchQueued() => PointerDispatcher.Current.Dispatch();

    /// <summary>Makes <paramref name="consumer"/> receive pointer events of the current engine.</summary>
    public static void AddConsumer(IPointerConsumer consumer) => PointerDispatcher.Current.Add(consumer);

    /// <summary>Stops sending pointer events to <paramref name="consumer"/>.</summary>
    public static void RemoveConsumer(IPointerConsumer consumer) => PointerDispatcher.Current.Remove(consumer);
}
