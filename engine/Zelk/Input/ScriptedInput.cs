using System.Numerics;

namespace Zelk;

/// <summary>
/// Input for headless tests: queues pointer and key events as a window would, to be drained at
/// the next frame's input stage. Positions are pixels with the origin at the bottom-left.
/// </summary>
public sealed class ScriptedInput
{
    private readonly InputSystem input;
    private Vector2 position;

    /// <summary>Scripts the input of <paramref name="engine"/>.</summary>
    public ScriptedInput(Engine engine)
    {
        input = InputSystem.For(engine);
    }

    /// <summary>Moves the pointer to <paramref name="to"/>.</summary>
    public void MoveTo(Vector2 to, int button = 0)
    {
        input.Enqueue(new InputEvent(InputEventKind.PointerMove, to, button, Delta: to - position));
        position = to;
    }

    /// <summary>Presses a pointer button at <paramref name="at"/>.</summary>
    public void Press(Vector2 at, int button = 0)
    {
        if (at != position)
        {
            MoveTo(at, button);
        }

        input.Enqueue(new InputEvent(InputEventKind.PointerDown, at, button));
    }

    /// <summary>Releases a pointer button at <paramref name="at"/>.</summary>
    public void Release(Vector2 at, int button = 0)
    {
        if (at != position)
        {
            MoveTo(at, button);
        }

        input.Enqueue(new InputEvent(InputEventKind.PointerUp, at, button));
    }

    /// <summary>Presses and releases at <paramref name="at"/> within the next frame: a click or a tap.</summary>
    public void Click(Vector2 at, int button = 0)
    {
        Press(at, button);
        Release(at, button);
    }

    /// <summary>Turns the wheel by <paramref name="delta"/> at the current position.</summary>
    public void Scroll(Vector2 delta) => input.Enqueue(new InputEvent(InputEventKind.Scroll, position, Delta: delta));

    /// <summary>Presses a key.</summary>
    public void KeyDown(KeyCode key) => input.Enqueue(new InputEvent(InputEventKind.KeyDown, position, Key: key));

    /// <summary>Releases a key.</summary>
    public void KeyUp(KeyCode key) => input.Enqueue(new InputEvent(InputEventKind.KeyUp, position, Key: key));

    /// <summary>Presses and releases a key within the next frame.</summary>
    public void KeyPress(KeyCode key)
    {
        KeyDown(key);
        KeyUp(key);
    }
}
