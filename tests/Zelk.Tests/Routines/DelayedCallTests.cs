/*
 * Checks calls that a component arms by method name to run after a delay, once or repeatedly. Each
 * test arms calls on a Caller, steps the headless host in frames of 0.25 seconds, and reads the
 * frame numbers Ping has noted or the host's error log. Frame numbers start at 1 with the first
 * frame run.
 */
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Routines;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f });
    private readonly Caller caller;

    public DelayedCallTests() => caller = new SceneObject("Caller").AddComponent<Caller>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At scale 1 a delay of 0.5 is reached in frame 2 (0.25 + 0.25); at scale 0.5 a frame adds
    /// 0.125, so it takes four; at scale 0 it is never reached. A zero delay still waits for the
    /// first frame. A repeat of 0 means one call only, while 0.25 then 0.5 gives frames 1, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, new[] { 2 })]
    [InlineData(0f, 0f, 1f, new[] { 1 })]
    [InlineData(0.5f, 0f, 0.5f, new[] { 4 })]
    [InlineData(0.5f, 0f, 0f, new int[0])]
    [InlineData(0.5f, 0.25f, 1f, new[] { 2, 3, 4, 5, 6 })]
    [InlineData(0.25f, 0.5f, 1f, new[] { 1, 3, 5 })]
    public void A_delayed_call_fires_when_the_summed_scaled_frame_times_reach_its_delay(float delay, float repeat, float timeScale, int[] expectedFrames)
    {
        Time.TimeScale = timeScale;
        caller.CallLater(nameof(Caller.Ping), delay, repeat);
        host.RunFrames(6);
        Assert.Equal(expectedFrames, caller.Frames);
    }

    /// <summary>
    /// The call is armed in frame 1 with a delay of exactly one frame, and that frame's own time
    /// must not count towards it.
    /// </summary>
    [Fact]
    public void A_call_armed_inside_a_frame_never_fires_in_that_frame()
    {
        caller.ArmInUpdate = true;
        host.RunFrame();
        Assert.Empty(caller.Frames);
        host.RunFrame();
        Assert.Equal([2], caller.Frames);
    }

    [Fact]
    public void Pending_calls_can_be_cancelled_by_name_or_all_at_once_even_from_inside_their_own_call()
    {
        caller.CallLater(nameof(Caller.Ping), 0.25f, 0.25f);
        caller.CallLater(nameof(Caller.Other), 1f);
        Assert.True(caller.IsCallPending(nameof(Caller.Ping)));
        Assert.True(caller.IsCallPending());
        // Ping cancels itself during its second run, so frame 3 adds nothing. Other is due at 1
        // second, in frame 4, and is cancelled after frame 3; the three further frames would
        // reveal it.
        caller.CancelAfter = 2;
        host.RunFrames(3);
        Assert.Equal([1, 2], caller.Frames);
        Assert.False(caller.IsCallPending(nameof(Caller.Ping)));
        Assert.True(caller.IsCallPending(nameof(Caller.Other)));
        caller.CancelCall();
        host.RunFrames(3);
        Assert.False(caller.IsCallPending());
        Assert.Equal(0, caller.Others);
    }

    [Fact]
    public void A_method_that_cannot_be_called_later_is_logged_and_one_that_throws_is_logged_while_the_frame_goes_on()
    {
        caller.CallLater("Missing", 0.25f);
        // The missing method is reported when the call is armed, before any frame runs.
        Assert.Contains("Caller on 'Caller' has no parameterless method 'Missing' to call later.", host.Log.Errors);

        var bystander = new SceneObject("Bystander").AddComponent<Recorder>();
        Journal.Clear();
        caller.CallLater(nameof(Caller.Throws), 0.25f, 0.25f);
        host.RunFrames(2);
        // Two errors in two frames show that a repeating call stays armed after it throws.
        Assert.Equal(2, host.Log.Errors.Count(e => e.StartsWith("Caller.Throws (called later): InvalidOperationException: thrown later", StringComparison.Ordinal)));
        Assert.Equal(2, Journal.Text.Split(' ').Count(w => w == "Bystander.update"));
        Assert.True(bystander.IsAlive());
    }

    private sealed class Caller : Component
    {
        public readonly List<int> Frames = [];
        public bool ArmInUpdate;
        public int CancelAfter;
        public int Others;

        protected internal override void OnUpdate()
        {
            if (ArmInUpdate)
            {
                // Cleared first so that only one call is armed.
                ArmInUpdate = false;
                CallLater(nameof(Ping), 0.25f);
            }
        }

        public void Ping()
        {
            Frames.Add((int)Time.FrameCount);
            if (Frames.Count == CancelAfter)
            {
                CancelCall(nameof(Ping));
            }
        }

        public void Other() => Others++;

        public void Throws() => throw new InvalidOperationException("thrown later");
    }
}
