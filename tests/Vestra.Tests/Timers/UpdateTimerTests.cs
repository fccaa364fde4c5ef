/*
 * Checks UpdateTimer, one re-armable timer driven by the scene object it is built on. Record notes
 * the frame of a firing, and FramesAfterSet turns those into offsets from the moment of arming, so
 * an expected 3 means the third frame after it. Unlike a pooled wait in Timers, the summed time
 * must exceed the interval, not just reach it.
 */
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Timers;

public sealed class UpdateTimerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.5f });
    private readonly SceneObject owner;
    private readonly UpdateTimer timer;
    private readonly List<long> fired = [];

    public UpdateTimerTests()
    {
        host.Engine.Time.MaximumDeltaTime = 1f;
        owner = new SceneObject("Sound");
        timer = new UpdateTimer(owner);
        host.RunFrame();
    }

    public void Dispose() => host.Dispose();

    private void Record() => fired.Add(Time.FrameCount);

    /// <summary>
    /// Call it straight after arming, since the offsets count from the frame current on entry.
    /// </summary>
    private long[] FramesAfterSet(int frames)
    {
        long set = Time.FrameCount;
        host.RunFrames(frames);
        return [.. fired.Select(f => f - set)];
    }

    /// <summary>
    /// Sums run 0.5, 1.0, 1.5: an interval of 1 is exceeded only in frame 3, 0.9 in frame 2.
    /// </summary>
    [Theory]
    [InlineData(1f, new long[] { 3 })]
    [InlineData(0.9f, new long[] { 2 })]
    [InlineData(0f, new long[] { 1 })]
    public void Once_fires_only_when_the_summed_time_is_strictly_greater_than_the_interval(float interval, long[] expected)
    {
        timer.SetOnce(interval, Record);
        Assert.Equal(TimerType.Once, timer.Type);
        Assert.Equal(expected, FramesAfterSet(6));
        Assert.Equal(TimerType.NOOP, timer.Type);
    }

    /// <summary>
    /// With 0.6, frame 2 fires at 1.0 and the sum starts again from 0. Carrying over the 0.4 would
    /// fire in frame 3 too (0.9 &gt; 0.6).
    /// </summary>
    [Theory]
    [InlineData(0f, new long[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(0.6f, new long[] { 2, 4, 6 })]
    public void Regular_fires_at_most_once_a_frame_and_drops_the_excess(float interval, long[] expected)
    {
        timer.SetRegular(interval, Record);
        Assert.Equal(expected, FramesAfterSet(6));
        Assert.Equal(TimerType.Regular, timer.Type);
    }

    [Fact]
    public void A_fresh_or_disarmed_timer_does_nothing()
    {
        Assert.Equal(TimerType.NOOP, timer.Type);
        host.RunFrames(3);
        timer.SetRegular(0f, Record);
        timer.SetNOOP();
        Assert.Empty(FramesAfterSet(3));
        Assert.Equal(TimerType.NOOP, timer.Type);
    }

    [Fact]
    public void A_once_action_may_arm_the_timer_again()
    {
        timer.SetOnce(0f, () =>
        {
            Record();
            if (fired.Count < 3)
            {
                // This arming would be lost if the timer were disarmed after its action instead of
                // before.
                timer.SetOnce(0f, Record);
            }
        });
        Assert.Equal([1, 2], FramesAfterSet(5));
    }

    [Fact]
    public void A_time_scale_of_zero_holds_even_an_interval_of_zero_and_an_inactive_host_stops_the_timer()
    {
        Time.TimeScale = 0f;
        timer.SetRegular(0f, Record);
        host.RunFrames(3);
        // The sum stays 0, and 0 > 0 is false.
        Assert.Empty(fired);

        Time.TimeScale = 1f;
        owner.SetActive(false);
        host.RunFrames(3);
        Assert.Empty(fired);
        owner.SetActive(true);
        host.RunFrame();
        Assert.Single(fired);
    }
}
