using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The UI side of the engine's pointer input. The window (and <see cref="ScriptedInput"/>) queue
/// pointer events on the <see cref="InputSystem"/>; its input stage drains them in order and this
/// hands each to the UI systems at once, so a press and a release in one frame still make a tap.
/// The helpers here queue events the same way, for tests and tools. Positions are window pixels,
/// origin bottom left, y up, the same as camera screen points.
/// </summary>
public static class PointerEvents
{
    /// <summary>Queues a press of the primary button at <paramref name="position"/>.</summary>
    public static void Down(Vector2 position) => Queue(new InputEvent(InputEventKind.PointerDown, position));

    /// <summary>Queues a move of the pointer to <paramref name="position"/>.</summary>
    public static void Move(Vector2 position) => Queue(new InputEvent(InputEventKind.PointerMove, position));

    /// <summary>Queues a release of the primary button at <paramref name="position"/>.</summary>
    public static void Up(Vector2 position) => Queue(new InputEvent(InputEventKind.PointerUp, position));

    /// <summary>Queues a wheel turn (y: notches, positive away from the user; x: sideways) over <paramref name="position"/>.</summary>
    public static void Wheel(Vector2 delta, Vector2 position) => Queue(new InputEvent(InputEventKind.Scroll, position, Delta: delta));

    /// <summary>Queues a press and a release at <paramref name="position"/>: a tap.</summary>
    public static void Tap(Vector2 position)
    {
        Down(position);
        Up(position);
    }

    /// <summary>Makes <paramref name="consumer"/> receive the pointer events of the current engine.</summary>
    public static void AddConsumer(IPointerConsumer consumer) => PointerDispatcher.Current.Add(consumer);

    /// <summary>Stops sending pointer events to <paramref name="consumer"/>.</summary>
    public static void RemoveConsumer(IPointerConsumer consumer) => PointerDispatcher.Current.Remove(consumer);

    private static void Queue(in InputEvent e)
    {
        // Make sure the dispatcher listens before the event is drained.
        _ = PointerDispatcher.Current;
        InputSystem.Current.Enqueue(e);
    }
}
