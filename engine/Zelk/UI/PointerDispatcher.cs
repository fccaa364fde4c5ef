/*
 * Keeps one ordered consumer list and one captured consumer per engine, and routes input events by
 * them. Creating the dispatcher subscribes it to the input system, so it must be fetched before
 * the events it should see are drained. A primary press sets the capture, moves follow it and the
 * release ends it; the wheel ignores it.
 */
using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// Hands the engine's pointer events (drained by the input system in the input stage, in order)
/// to the UI systems: a press goes to the consumers in descending order until one takes it, and
/// that consumer gets the pointer's moves and release. Only the primary button taps UI.
/// </summary>
internal sealed class PointerDispatcher : IPointerListener
{
    private const int PrimaryPointer = 0;

    private readonly List<IPointerConsumer> consumers = [];
    private IPointerConsumer? captured;

    private PointerDispatcher(Engine engine)
    {
        InputSystem.For(engine).AddPointerListener(this);
    }

    public static PointerDispatcher Current => For(Engine.Require());

    public static PointerDispatcher For(Engine engine) => PerEngine<PointerDispatcher>.Get(engine, static e => new PointerDispatcher(e));

    public void Add(IPointerConsumer consumer)
    {
        if (consumers.Contains(consumer))
        {
            return;
        }

        // Inserting before the first lower order keeps the list descending and equal orders in the
        // order they were added: 5 added to 10, 5, 0 goes in at index 2. The list is not sorted
        // again if an Order changes later.
        int index = consumers.FindIndex(c => c.Order < consumer.Order);
        consumers.Insert(index < 0 ? consumers.Count : index, consumer);
    }

    public void Remove(IPointerConsumer consumer)
    {
        consumers.Remove(consumer);
        // A consumer removed in mid-press gets no release, and moves then go to all the remaining
        // consumers.
        if (captured == consumer)
        {
            captured = null;
        }
    }

    public void OnPointerEvent(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerDown when e.Button == 0:
                Down(e.Position);
                break;
            case InputEventKind.PointerMove:
                Move(e.Position);
                break;
            case InputEventKind.PointerUp when e.Button == 0:
                if (captured is { } owner)
                {
                    // Cleared before the call, so the capture is gone even if the owner's handler
                    // throws. A release nobody captured is dropped.
                    captured = null;
                    owner.PointerUp(PrimaryPointer, e.Position);
                }

                break;
            case InputEventKind.Scroll:
                for (int i = 0; i < consumers.Count; i++)
                {
                    if (consumers[i].PointerWheel(e.Delta, e.Position))
                    {
                        break;
                    }
                }

                break;
        }
    }

    private void Down(Vector2 position)
    {
        // A new press forgets an owner still held, without sending it a release.
        captured = null;
        for (int i = 0; i < consumers.Count; i++)
        {
            if (consumers[i].PointerDown(PrimaryPointer, position))
            {
                captured = consumers[i];
                break;
            }
        }
    }

    private void Move(Vector2 position)
    {
        if (captured != null)
        {
            captured.PointerMove(PrimaryPointer, position);
            return;
        }

        for (int i = 0; i < consumers.Count; i++)
        {
            consumers[i].PointerMove(PrimaryPointer, position);
        }
    }
}
