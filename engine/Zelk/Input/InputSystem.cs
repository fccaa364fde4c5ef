using System.Numerics;

namespace Zelk;

/// <summary>
/// The input of one engine. Backends (the window, scripted tests) queue <see cref="InputEvent"/>s
/// at any time; the input stage of each frame drains the queue in order, so a press and a release
/// that fall in one frame are both seen: <see cref="GetMouseButtonDown"/> and
/// <see cref="GetMouseButtonUp"/> are then both true, and pointer listeners get both events.
/// Touches are emulated from the left mouse button; the axes "Horizontal" and "Vertical" and the
/// buttons "Fire1", "Jump", "Submit" and "Cancel" come from the keyboard (and Fire1 from the mouse).
/// </summary>
public sealed class InputSystem
{
    private const int KeySlots = 512;
    private const float AxisSensitivity = 3f;
    private const float AxisGravity = 3f;

    private readonly Engine engine;
    private readonly object gate = new();
    private readonly List<IPointerListener> listeners = [];
    private readonly long[] keyDownFrame = new long[KeySlots];
    private readonly long[] keyUpFrame = new long[KeySlots];
    private readonly bool[] keyHeld = new bool[KeySlots];
    private readonly long[] buttonDownFrame = new long[3];
    private readonly long[] buttonUpFrame = new long[3];
    private readonly bool[] buttonHeld = new bool[3];
    private List<InputEvent> queue = [];
    private List<InputEvent> frameEvents = [];
    private IPointerListener[] listenerSnapshot = [];
    private Touch[] touches = new Touch[1];
    private int touchCount;
    private bool touchEndPending;
    private Vector2 lastTouchPosition;
    private Vector2 scrollDelta;
    private float horizontal;
    private float vertical;

    private InputSystem(Engine engine)
    {
        this.engine = engine;
        Array.Fill(keyDownFrame, -1);
        Array.Fill(keyUpFrame, -1);
        Array.Fill(buttonDownFrame, -1);
        Array.Fill(buttonUpFrame, -1);
        engine.AddFrameHook(FrameStage.Input, Drain);
    }

    /// <summary>The input of the running engine.</summary>
    public static InputSystem Current => For(Engine.Require());

    /// <summary>The pointer position (pixels, origin bottom-left) after this frame's events.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>The wheel's turn during this frame.</summary>
    public Vector2 MouseScrollDelta => scrollDelta;

    /// <summary>The events drained this frame, in order.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frameEvents;

    /// <summary>Number of touches this frame (emulated from the left mouse button: 0 or 1).</summary>
    public int TouchCount => touchCount;

    /// <summary>The input of <paramref name="engine"/>, made on first request.</summary>
    public static InputSystem For(Engine engine) => PerEngine<InputSystem>.Get(engine, static e => new InputSystem(e));

    /// <summary>Queues an event for the next input stage; safe from any thread.</summary>
    public void Enqueue(in InputEvent e)
    {
        lock (gate)
        {
            queue.Add(e);
        }
    }

    /// <summary>Adds a listener that receives every pointer event, after those added before it.</summary>
    public void AddPointerListener(IPointerListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
            listenerSnapshot = [.. listeners];
        }
    }

    /// <summary>Removes a listener added with <see cref="AddPointerListener"/>.</summary>
    public void RemovePointerListener(IPointerListener listener)
    {
        if (listeners.Remove(listener))
        {
            listenerSnapshot = [.. listeners];
        }
    }

    /// <summary>The touch at <paramref name="index"/> (0 up to <see cref="TouchCount"/>).</summary>
    public Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)touchCount, nameof(index));
        return touches[index];
    }

    /// <summary>True while the mouse button is held (0 left, 1 right, 2 middle).</summary>
    public bool GetMouseButton(int button) => (uint)button < 3 && buttonHeld[button];

    /// <summary>True in the frame the mouse button went down.</summary>
    public bool GetMouseButtonDown(int button) => (uint)button < 3 && buttonDownFrame[button] == engine.Time.FrameCount;

    /// <summary>True in the frame the mouse button went up.</summary>
    public bool GetMouseButtonUp(int button) => (uint)button < 3 && buttonUpFrame[button] == engine.Time.FrameCount;

    /// <summary>True while the key is held.</summary>
    public bool GetKey(KeyCode key) => Slot(key) is int i && keyHeld[i];

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(KeyCode key) => Slot(key) is int i && keyDownFrame[i] == engine.Time.FrameCount;

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(KeyCode key) => Slot(key) is int i && keyUpFrame[i] == engine.Time.FrameCount;

    /// <summary>True while a key (or mouse button) of the named button is held; false with a logged error for an unknown name.</summary>
    public bool GetButton(string name) => Button(name, 0);

    /// <summary>True in the frame a key (or mouse button) of the named button went down.</summary>
    public bool GetButtonDown(string name) => Button(name, 1);

    /// <summary>True in the frame a key (or mouse button) of the named button went up.</summary>
    public bool GetButtonUp(string name) => Button(name, 2);

    /// <summary>The axis "Horizontal" (A/D, arrows) or "Vertical" (S/W, arrows) as -1, 0 or 1.</summary>
    public float GetAxisRaw(string name) => name switch
    {
        "Horizontal" => RawHorizontal(),
        "Vertical" => RawVertical(),
        _ => UnknownAxis(name),
    };

    /// <summary>The axis smoothed: it moves towards the keys' value at 3 units a second, snapping through 0 on a reversal.</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => horizontal,
        "Vertical" => vertical,
        _ => UnknownAxis(name),
    };

    private static int? Slot(KeyCode key) => (uint)key < KeySlots ? (int)key : null;

    private static float UnknownAxis(string name)
    {
        Log.Error($"The input axis '{name}' is not defined.");
        return 0f;
    }

    private bool Test(KeyCode key, int mode) => mode switch
    {
        0 => GetKey(key),
        1 => GetKeyDown(key),
        _ => GetKeyUp(key),
    };

    private bool Button(string name, int mode)
    {
        switch (name)
        {
            case "Fire1":
                return Test(KeyCode.LeftControl, mode) || Test(KeyCode.RightControl, mode)
                    || (mode == 0 ? GetMouseButton(0) : mode == 1 ? GetMouseButtonDown(0) : GetMouseButtonUp(0));
            case "Jump":
                return Test(KeyCode.Space, mode);
            case "Submit":
                return Test(KeyCode.Return, mode) || Test(KeyCode.KeypadEnter, mode);
            case "Cancel":
                return Test(KeyCode.Escape, mode);
            default:
                Log.Error($"The input button '{name}' is not defined.");
                return false;
        }
    }

    private float RawHorizontal() =>
        (GetKey(KeyCode.D) || GetKey(KeyCode.RightArrow) ? 1f : 0f) - (GetKey(KeyCode.A) || GetKey(KeyCode.LeftArrow) ? 1f : 0f);

    private float RawVertical() =>
        (GetKey(KeyCode.W) || GetKey(KeyCode.UpArrow) ? 1f : 0f) - (GetKey(KeyCode.S) || GetKey(KeyCode.DownArrow) ? 1f : 0f);

    private void Drain()
    {
        frameEvents.Clear();
        lock (gate)
        {
            (queue, frameEvents) = (frameEvents, queue);
        }

        Process();
    }

    private void Process()
    {
        long frame = engine.Time.FrameCount;
        scrollDelta = Vector2.Zero;
        bool moved = false;
        if (touchEndPending)
        {
            touchEndPending = false;
            touchCount = 1;
            touches[0] = new Touch(0, TouchPhase.Ended, lastTouchPosition, Vector2.Zero);
        }
        else if (touchCount == 1 && touches[0].Phase == TouchPhase.Ended)
        {
            touchCount = 0;
        }

        var previousTouch = lastTouchPosition;
        bool began = false, ended = false;
        foreach (var e in frameEvents)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown when (uint)e.Button < 3:
                    MousePosition = e.Position;
                    buttonHeld[e.Button] = true;
                    buttonDownFrame[e.Button] = frame;
                    if (e.Button == 0)
                    {
                        began = true;
                        previousTouch = e.Position;
                        lastTouchPosition = e.Position;
                    }

                    break;
                case InputEventKind.PointerUp when (uint)e.Button < 3:
                    MousePosition = e.Position;
                    buttonHeld[e.Button] = false;
                    buttonUpFrame[e.Button] = frame;
                    if (e.Button == 0)
                    {
                        ended = true;
                        lastTouchPosition = e.Position;
                    }

                    break;
                case InputEventKind.PointerMove:
                    MousePosition = e.Position;
                    if (buttonHeld[0])
                    {
                        moved = true;
                        lastTouchPosition = e.Position;
                    }

                    break;
                case InputEventKind.Scroll:
                    scrollDelta += e.Delta;
                    break;
                case InputEventKind.KeyDown when Slot(e.Key) is int down:
                    if (!keyHeld[down])
                    {
                        keyDownFrame[down] = frame;
                    }

                    keyHeld[down] = true;
                    break;
                case InputEventKind.KeyUp when Slot(e.Key) is int up:
                    keyHeld[up] = false;
                    keyUpFrame[up] = frame;
                    break;
            }

            if (e.IsPointer)
            {
                var targets = listenerSnapshot;
                for (int i = 0; i < targets.Length; i++)
                {
                    try
                    {
                        targets[i].OnPointerEvent(e);
                    }
                    catch (Exception ex)
                    {
                        Log.Exception(ex, $"{targets[i].GetType().Name}.OnPointerEvent");
                    }
                }
            }
        }

        UpdateTouch(began, ended, moved, previousTouch);
        float dt = engine.Time.UnscaledDeltaTime;
        horizontal = Smooth(horizontal, RawHorizontal(), dt);
        vertical = Smooth(vertical, RawVertical(), dt);
    }

    private void UpdateTouch(bool began, bool ended, bool moved, Vector2 previous)
    {
        if (began)
        {
            touchCount = 1;
            touches[0] = new Touch(0, TouchPhase.Began, lastTouchPosition, Vector2.Zero);
            // A tap that also ended in this frame reports its end in the next one.
            touchEndPending = ended && !buttonHeld[0];
            return;
        }

        if (ended)
        {
            touchCount = 1;
            touches[0] = new Touch(0, TouchPhase.Ended, lastTouchPosition, lastTouchPosition - previous);
            return;
        }

        if (buttonHeld[0] && touchCount == 1)
        {
            touches[0] = new Touch(0, moved ? TouchPhase.Moved : TouchPhase.Stationary, lastTouchPosition, lastTouchPosition - previous);
        }
    }

    private static float Smooth(float current, float target, float dt)
    {
        if (target != 0f && MathF.Sign(target) != MathF.Sign(current) && current != 0f)
        {
            current = 0f;
        }

        float rate = target == 0f ? AxisGravity : AxisSensitivity;
        return FloatMath.MoveTowards(current, target, rate * dt);
    }
}
