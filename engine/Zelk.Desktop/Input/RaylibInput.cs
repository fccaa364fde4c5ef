using System.Numerics;
using Raylib_cs;

namespace Zelk.Desktop.Input;

/// <summary>
/// Turns raylib's input state into queued engine events. Raylib keeps only the current state of
/// each button, so a press and a release between two polls would vanish: the host polls this
/// many times a frame (while it waits for the next frame), and every change seen becomes an event
/// in order. Key presses also come from raylib's own key queue, so a key tapped between two polls
/// still gives its press and release, and button presses and releases are also counted from the
/// X server (<see cref="X11ButtonWatch"/>), so a click that came and went within one poll is
/// still given as a press and a release.
/// </summary>
internal sealed class RaylibInput : IDisposable
{
    private static readonly (KeyboardKey Raylib, KeyCode Key)[] Keys = BuildKeys();

    private readonly InputSystem input;
    private readonly bool[] buttons = new bool[3];
    private readonly bool[] keys = new bool[Keys.Length];
    private readonly X11ButtonWatch? watch;
    private readonly long[] givenDowns = new long[3];
    private readonly long[] givenUps = new long[3];
    private readonly long[] pressCredit = new long[3];
    private readonly long[] releaseCredit = new long[3];
    private readonly bool[] pressDebt = new bool[3];
    private readonly bool[] releaseDebt = new bool[3];
    private readonly bool[] clickPending = new bool[3];
    private Vector2 position = new(float.NaN, float.NaN);

    public RaylibInput(InputSystem input)
    {
        this.input = input;
        watch = X11ButtonWatch.TryOpen();
    }

    /// <summary>True when clicks shorter than a poll are caught from the X server.</summary>
    public bool WatchesQuickClicks => watch != null;

    /// <summary>Reads the state raylib gathered at its last poll; <paramref name="windowHeight"/> turns its top-left origin into ours.</summary>
    public void Collect(int windowHeight)
    {
        var raw = Raylib.GetMousePosition();
        var p = new Vector2(raw.X, windowHeight - raw.Y);
        if (p != position)
        {
            var delta = float.IsNaN(position.X) ? Vector2.Zero : p - position;
            position = p;
            input.Enqueue(new InputEvent(InputEventKind.PointerMove, p, Delta: delta));
        }

        watch?.Read(Raylib.IsCursorOnScreen());
        for (int b = 0; b < 3; b++)
        {
            bool down = Raylib.IsMouseButtonDown((MouseButton)b);
            if (down != buttons[b])
            {
                Give(b, down, p);
            }

            if (watch != null)
            {
                CatchQuickClicks(b, p);
            }
        }

        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            input.Enqueue(new InputEvent(InputEventKind.Scroll, p, Delta: wheel));
        }

        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            int i = IndexOf((KeyboardKey)pressed);
            if (i >= 0 && !keys[i])
            {
                keys[i] = true;
                input.Enqueue(new InputEvent(InputEventKind.KeyDown, p, Key: Keys[i].Key));
            }
        }

        for (int i = 0; i < Keys.Length; i++)
        {
            bool down = Raylib.IsKeyDown(Keys[i].Raylib);
            if (down != keys[i])
            {
                keys[i] = down;
                input.Enqueue(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, p, Key: Keys[i].Key));
            }
        }
    }

    /// <inheritdoc />
    public void Dispose() => watch?.Dispose();

    private void Give(int button, bool down, Vector2 at)
    {
        buttons[button] = down;
        if (down)
        {
            givenDowns[button]++;
        }
        else
        {
            givenUps[button]++;
        }

        input.Enqueue(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, at, button));
    }

    private void CatchQuickClicks(int b, Vector2 at)
    {
        // Presses and releases the X server reported beyond those already given. The window
        // library may read an event a poll before this watch does (a short debt), or this watch
        // may miss one while the pointer was elsewhere (a lasting debt, forgiven on the next poll).
        long presses = watch!.Presses(b) + pressCredit[b] - givenDowns[b];
        long releases = watch.Releases(b) + releaseCredit[b] - givenUps[b];
        if (presses < 0 && pressDebt[b])
        {
            pressCredit[b] -= presses;
            presses = 0;
        }

        if (releases < 0 && releaseDebt[b])
        {
            releaseCredit[b] -= releases;
            releases = 0;
        }

        pressDebt[b] = presses < 0;
        releaseDebt[b] = releases < 0;
        bool lost = !buttons[b] && presses > 0 && releases > 0;

        // A click is taken as lost only when it is still unseen a poll later, by when the window
        // library has read those events too.
        if (lost && clickPending[b])
        {
            for (long n = Math.Min(presses, releases); n > 0; n--)
            {
                Give(b, true, at);
                Give(b, false, at);
            }

            lost = false;
        }

        clickPending[b] = lost;
    }

    private static int IndexOf(KeyboardKey key)
    {
        for (int i = 0; i < Keys.Length; i++)
        {
            if (Keys[i].Raylib == key)
            {
                return i;
            }
        }

        return -1;
    }

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };
        for (int i = 0; i < 26; i++)
        {
            list.Add(((KeyboardKey)((int)KeyboardKey.A + i), (KeyCode)((int)KeyCode.A + i)));
        }

        for (int i = 0; i < 10; i++)
        {
            list.Add(((KeyboardKey)((int)KeyboardKey.Zero + i), (KeyCode)((int)KeyCode.Alpha0 + i)));
        }

        for (int i = 0; i < 12; i++)
        {
            list.Add(((KeyboardKey)((int)KeyboardKey.F1 + i), (KeyCode)((int)KeyCode.F1 + i)));
        }

        return [.. list];
    }
}
