/*
 * Feeds scripted mouse and key events into a headless engine and reads them back through the
 * static Input API. The script queues events and a frame consumes them, so each test follows the
 * pattern of script, run a frame, then check. That makes the frame the unit of meaning: "down" and
 * "up" last for one, while touches and smoothed axes develop over several. Listeners see the
 * separate events, and a probe component sees the state during an update.
 */
using System.Numerics;
using Zelk.Hosting;

namespace Zelk.Tests;

public sealed class InputTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ScriptedInput script;

    public InputTests()
    {
        script = new ScriptedInput(host.Engine);
    }

    public void Dispose() => host.Dispose();

    private sealed class Listener : IPointerListener
    {
        public readonly List<string> Seen = [];

        public void OnPointerEvent(in InputEvent e) => Seen.Add($"{e.Kind} {e.Position.X}");
    }

    [Fact]
    public void A_press_and_release_in_one_frame_are_both_seen_in_order()
    {
        var listener = new Listener();
        InputSystem.For(host.Engine).AddPointerListener(listener);
        script.Click(new Vector2(10f, 20f));
        // Held starts as true so that the expected false can only come from the probe having run.
        bool down = false, up = false, held = true;
        // Reads the state from inside the frame's update, where game code would, and not after the
        // frame has ended.
        new SceneObject("probe").AddComponent<Probe>().Check = () =>
        {
            down = Input.GetMouseButtonDown(0);
            up = Input.GetMouseButtonUp(0);
            held = Input.GetMouseButton(0);
        };

        host.RunFrame();

        Assert.Equal(["PointerMove 10", "PointerDown 10", "PointerUp 10"], listener.Seen);
        // Press and release both fall within this frame, so both edges are reported although the
        // button ends up not held.
        Assert.True(down && up && !held);
        // The left mouse button also counts as "Fire1", and the state stays readable until the
        // next frame begins.
        Assert.True(Input.GetButtonDown("Fire1"));
        host.RunFrame();
        Assert.False(Input.GetMouseButtonDown(0) || Input.GetMouseButtonUp(0));
    }

    private sealed class Probe : Component
    {
        public Action? Check;

        protected internal override void OnUpdate() => Check?.Invoke();
    }

    [Fact]
    public void The_mouse_is_one_touch_that_begins_moves_and_ends()
    {
        script.Press(new Vector2(5f, 5f));
        host.RunFrame();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        host.RunFrame();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        script.MoveTo(new Vector2(25f, 5f));
        host.RunFrame();
        // The last value is the movement since the previous frame: 25 - 5 = 20 across and nothing
        // down.
        Assert.Equal(new Touch(0, TouchPhase.Moved, new Vector2(25f, 5f), new Vector2(20f, 0f)), Input.GetTouch(0));
        script.Release(new Vector2(25f, 5f));
        host.RunFrame();
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        host.RunFrame();
        // An ended touch is visible for exactly one frame and is then dropped.
        Assert.Equal(0, Input.TouchCount);
    }

    /// <summary>
    /// A touch has one phase per frame, so a press and release in the same frame cannot both be
    /// shown at once as the mouse buttons do. The end is held back to the second frame, and the
    /// touch is gone in the third.
    /// </summary>
    [Fact]
    public void A_tap_within_one_frame_begins_then_ends_in_the_next_frame()
    {
        script.Click(new Vector2(5f, 5f));
        host.RunFrame();
        Assert.Equal((1, TouchPhase.Began), (Input.TouchCount, Input.GetTouch(0).Phase));
        host.RunFrame();
        Assert.Equal((1, TouchPhase.Ended), (Input.TouchCount, Input.GetTouch(0).Phase));
        host.RunFrame();
        Assert.Equal(0, Input.TouchCount);
    }

    [Theory]
    [InlineData(KeyCode.D, 1f, 0f)]
    [InlineData(KeyCode.LeftArrow, -1f, 0f)]
    [InlineData(KeyCode.W, 0f, 1f)]
    [InlineData(KeyCode.DownArrow, 0f, -1f)]
    public void Raw_axes_come_from_letters_and_arrows(KeyCode key, float horizontal, float vertical)
    {
        script.KeyDown(key);
        host.RunFrame();
        Assert.Equal((horizontal, vertical), (Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical")));
        script.KeyUp(key);
        host.RunFrame();
        Assert.Equal((0f, 0f), (Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical")));
    }

    [Fact]
    public void The_smoothed_axis_ramps_up_and_falls_back()
    {
        script.KeyDown(KeyCode.D);
        host.RunFrames(10);
        // The axis moves 0.05 a frame at the default frame time, so ten frames give 0.5. Twenty
        // more would give 1.5, but the value is capped at 1, and ten frames after the release it
        // is back at 0.5.
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 3);
        host.RunFrames(20);
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        script.KeyUp(KeyCode.D);
        host.RunFrames(10);
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 3);
    }

    [Theory]
    [InlineData("Jump", KeyCode.Space)]
    [InlineData("Submit", KeyCode.Return)]
    [InlineData("Cancel", KeyCode.Escape)]
    [InlineData("Fire1", KeyCode.LeftControl)]
    public void Named_buttons_went_down_only_in_the_frame_of_the_press(string button, KeyCode key)
    {
        script.KeyDown(key);
        host.RunFrame();
        Assert.True(Input.GetButtonDown(button) && Input.GetButton(button));
        host.RunFrame();
        // The down state lasts for the frame of the press, while GetButton stays true as long as
        // the key is held.
        Assert.False(Input.GetButtonDown(button));
        Assert.True(Input.GetButton(button));
    }

    [Fact]
    public void Unknown_axes_and_buttons_are_logged_and_read_as_idle()
    {
        Assert.Equal(0f, Input.GetAxis("Sideways"));
        Assert.False(Input.GetButton("Fire9"));
        // One message for each unknown name; the reads themselves return idle values and do not
        // throw.
        Assert.Equal(2, host.Log.Messages.Count(m => m.Contains("Sideways", StringComparison.Ordinal) || m.Contains("Fire9", StringComparison.Ordinal)));
    }
}
