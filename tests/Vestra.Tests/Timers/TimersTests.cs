/*
 * Checks the Timers pool, a component whose Wait returns a promise that resolves once the summed
 * frame times reach the delay. The constructor starts a host on 0.5 s frames and adds the pool to
 * a scene object; the pool then advances its waits as the tests run frames. FramesUntilResolved
 * turns a promise into a frame count to compare. A fired timer goes back to a free list for reuse,
 * while its promise stays with the caller.
 */
using Vestra.Async;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Timers;

public sealed class TimersTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.5f });
    private readonly Utils.Timers timers;

    public TimersTests()
    {
        // The cap lies above the 0.5 s frame, so that a frame counts in full.
        host.Engine.Time.MaximumDeltaTime = 1f;
        timers = new SceneObject("Timers").AddComponent<Utils.Timers>();
    }

    public void Dispose() => host.Dispose();

    private int FramesUntilResolved(IPromise promise, int max = 100)
    {
        bool resolved = false;
        promise.Done(() => resolved = true);
        return host.RunUntil(() => resolved, max);
    }

    /// <summary>
    /// Reaching the delay is enough: 0.5 + 0.5 fires a wait of 1 in frame 2, while 1.1 needs a
    /// third. Zero and negative delays still take one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1)]
    [InlineData(0.5f, -3f, 1)]
    [InlineData(0.5f, 0.5f, 1)]
    [InlineData(0.5f, 0.9f, 2)]
    [InlineData(0.5f, 1f, 2)]
    [InlineData(0.5f, 1.1f, 3)]
    [InlineData(0.25f, 1f, 4)]
    [InlineData(0f, 0f, 1)]
    public void A_wait_resolves_in_the_first_later_frame_whose_summed_times_reach_its_delay(float frameTime, float delay, int frames)
    {
        host.FrameTime = frameTime;
        host.RunFrame();
        Assert.Equal(frames, FramesUntilResolved(timers.Wait(delay)));
    }

    [Fact]
    public void A_wait_armed_before_the_first_frame_resolves_in_the_first_frame()
    {
        // Disposes the class's host before making its own, so host.Dispose runs again at the end
        // of the test and must allow that.
        using var fresh = new FreshHost(host);
        var pool = new SceneObject("Timers").AddComponent<Utils.Timers>();
        var wait = pool.Wait(0f);
        Assert.Equal(0, fresh.Host.Engine.Time.FrameCount);
        bool resolved = false;
        wait.Done(() => resolved = true);
        fresh.Host.RunFrame();
        Assert.True(resolved);
    }

    [Fact]
    public void Waits_of_one_frame_fire_in_arming_order_and_the_ones_after_them_still_advance()
    {
        host.FrameTime = 0.25f;
        var log = new List<string>();
        timers.Wait(0.1f).Done(() => log.Add("a"));
        timers.Wait(0.1f).Done(() => log.Add("b"));
        var slow = timers.Wait(5f);
        slow.Done(() => log.Add("slow"));

        host.RunFrame();
        Assert.Equal(["a", "b"], log);
        // 5 s / 0.25 s = 20 frames, one of them already run. A result of 20 would mean that
        // removing a and b made slow miss its first advance.
        Assert.Equal(19, FramesUntilResolved(slow));
    }

    [Fact]
    public void A_wait_started_inside_a_resolving_callback_does_not_advance_in_that_frame()
    {
        var log = new List<long>();
        timers.Wait(0f).Done(() =>
        {
            log.Add(Time.FrameCount);
            timers.Wait(0f).Done(() => log.Add(Time.FrameCount));
        });

        host.RunFrames(3);

        Assert.Equal(2, log.Count);
        // Even a zero delay armed during a pass waits for the next one.
        Assert.Equal(log[0] + 1, log[1]);
    }

    [Fact]
    public void A_timer_is_reused_with_a_new_promise_and_the_pool_keeps_as_many_as_were_pending_at_once()
    {
        var first = timers.Wait(0.1f);
        host.RunFrame();
        Assert.Equal((1, 0), (timers.FreeCount, timers.UsedCount));

        var second = timers.Wait(0.1f);
        Assert.NotSame(first, second);
        Assert.Equal((0, 1), (timers.FreeCount, timers.UsedCount));
        // Reusing the timer must not touch the promise handed out before.
        Assert.Equal("resolved", Async.CombinatorTests.Outcome(first));
        Assert.Equal("pending", Async.CombinatorTests.Outcome(second));

        host.RunFrame();
        timers.Wait(1f);
        timers.Wait(2f);
        timers.Wait(3f);
        // 6 x 0.5 s reaches the longest delay of 3 s; three waits were pending at once, so the
        // pool holds three timers.
        host.RunFrames(6);
        Assert.Equal((3, 0), (timers.FreeCount, timers.UsedCount));
    }

    [Fact]
    public void A_callback_error_is_logged_and_leaves_the_pass_delaying_the_later_timers_by_one_frame()
    {
        bool laterResolved = false;
        timers.Wait(0f).Done(() => throw new FormatException("boom"));
        // Its 0.5 s would be reached in the first frame, but the exception ends the pass before
        // this timer advances.
        timers.Wait(0.5f).Done(() => laterResolved = true);

        host.RunFrame();
        Assert.Contains("Timer Deferred Resolve Exception: boom", host.Log.Errors);
        Assert.False(laterResolved);

        host.RunFrame();
        Assert.True(laterResolved);
        Assert.Equal(1, FramesUntilResolved(timers.Wait(0f)));
    }

    [Fact]
    public void A_time_scale_of_zero_holds_every_wait_with_a_positive_delay()
    {
        Time.TimeScale = 0f;
        bool held = false;
        timers.Wait(0.01f).Done(() => held = true);
        // Zero time already reaches a zero delay (0 >= 0), but not 0.01.
        Assert.Equal(1, FramesUntilResolved(timers.Wait(0f)));
        host.RunFrames(20);
        Assert.False(held);

        Time.TimeScale = 1f;
        host.RunFrame();
        Assert.True(held);
    }

    [Fact]
    public void Waits_stand_still_while_the_pool_is_inactive_and_a_delay_that_is_not_a_number_never_fires()
    {
        bool resolved = false;
        timers.Wait(0.5f).Done(() => resolved = true);
        timers.SceneObject.SetActive(false);
        host.RunFrames(5);
        Assert.False(resolved);
        timers.SceneObject.SetActive(true);
        host.RunFrame();
        Assert.True(resolved);

        bool never = false;
        // Ordered comparisons with NaN are false, so the delay is never reached and the timer
        // stays in use.
        timers.Wait(float.NaN).Done(() => never = true);
        host.RunFrames(10);
        Assert.False(never);
        Assert.Equal(1, timers.UsedCount);
        Assert.Contains(host.Log.Errors, e => e.Contains("not a number", StringComparison.Ordinal));
    }

    private sealed class FreshHost : IDisposable
    {
        public FreshHost(HeadlessHost current)
        {
            current.Dispose();
            Host = new HeadlessHost();
        }

        public HeadlessHost Host { get; }

        public void Dispose() => Host.Dispose();
    }
}
