/*
 * Pins down the helpers that other tests rely on to run frames, with a frame time of 0.25 s that
 * makes the counts easy to follow. It also checks log capture and the rule that one engine exists
 * at a time.
 */
using Zelk.Hosting;

namespace Zelk.Tests.Hosting;

public sealed class HeadlessHostTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Run_until_returns_the_frames_it_ran_and_fails_clearly_at_its_limit()
    {
        // The condition is tested before the first frame, so one that already holds costs none.
        Assert.Equal(0, host.RunUntil(() => true));
        Assert.Equal(3, host.RunUntil(() => Time.FrameCount == 3));

        Log.Info("last words");
        var error = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, maxFrames: 5, what: "The door opening"));
        Assert.StartsWith("The door opening did not hold within 5 frames.", error.Message, StringComparison.Ordinal);
        Assert.Contains("last words", error.Message, StringComparison.Ordinal);
        // Three frames from the earlier wait plus the five used up by the failed one.
        Assert.Equal(8, Time.FrameCount);
    }

    [Fact]
    public void Run_seconds_runs_whole_frames_of_unscaled_time()
    {
        // With game time frozen, the seconds must be counted in unscaled time or the run would
        // never get anywhere.
        Time.TimeScale = 0f;
        host.RunSeconds(1f);
        Assert.Equal(4, Time.FrameCount);
        // 0.3 s is 1.2 frames and is rounded up to 2, which takes the count from 4 to 6.
        host.RunSeconds(0.3f);
        Assert.Equal(6, Time.FrameCount);
    }

    [Fact]
    public void The_host_captures_the_log_and_only_one_engine_runs_at_a_time()
    {
        Log.Info("information");
        Log.Error("trouble");
        Assert.Equal(["information", "trouble"], host.Log.Messages);
        Assert.Equal(["trouble"], host.Log.Errors);
        Assert.Throws<InvalidOperationException>(() => new Engine());
        // The fixture disposes the host again after the test, so disposing twice must be harmless.
        host.Dispose();
        Assert.Null(Engine.Current);
        Assert.Throws<InvalidOperationException>(() => new SceneObject());
    }
}
