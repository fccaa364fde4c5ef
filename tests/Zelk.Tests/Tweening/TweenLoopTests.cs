/*
 * Checks how repeated passes play out: which value they end on, in which frame, and which
 * callbacks run. The host advances 0.1 s a frame, so durations turn into whole frame counts and
 * the tests can look at the frame just before and just after a change.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class TweenLoopTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The columns are mode, passes, final value, frames and pass-end calls. A pass of 0.3 s takes
    /// three frames, so five passes need 15. The last pass reports completion only, which leaves
    /// one pass-end call fewer than there are passes.
    /// </summary>
    public static TheoryData<LoopMode, int, float, int, int> Loops => new()
    {
        { LoopMode.Once, 1, 1f, 3, 0 },
        { LoopMode.PingPong, 2, 0f, 6, 1 },
        { LoopMode.PingPong, 5, 1f, 15, 4 },
        { LoopMode.Restart, 3, 1f, 9, 2 },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Passes_end_on_the_right_value_at_the_right_frame(LoopMode mode, int passes, float endValue, int frames, int passEnds)
    {
        float value = -1f;
        int completions = 0, ends = 0;
        Tweens.Float(0f, 1f, 0.3f, v => value = v).SetLoops(mode, passes)
            .OnComplete(() => completions++).OnPassEnd(() => ends++);
        // Stops one frame short, so that completing too early fails as well as completing too
        // late.
        host.RunFrames(frames - 1);
        Assert.Equal(0, completions);
        host.RunFrame();
        Assert.Equal(1, completions);
        Assert.Equal(passEnds, ends);
        Assert.Equal(endValue, value, 4);
    }

    [Fact]
    public void Ping_pong_comes_back_along_the_same_curve()
    {
        var values = new List<float>();
        Tweens.Float(0f, 1f, 0.4f, values.Add).SetEase(Ease.InCubic).SetLoops(LoopMode.PingPong, 2);
        host.RunFrames(8);
        // Four frames a pass give the cubes of 0.25, 0.5, 0.75 and 1. The way back mirrors them;
        // easing afresh from 1 would give about 0.984 as its first step.
        float[] expected = [0.015625f, 0.125f, 0.421875f, 1f, 0.421875f, 0.125f, 0.015625f, 0f];
        Assert.Equal(expected.Length, values.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], values[i], 4);
        }
    }

    [Fact]
    public void Endless_restart_plays_from_the_beginning_each_time_and_stops_without_completion()
    {
        var obj = new SceneObject("coins");
        bool completed = false;
        // SetLoops without a count repeats until stopped. Each pass takes two frames, so 20 frames
        // make ten passes and the next one stands halfway, at 1 + 0.2 × 0.5 = 1.1. A plain Stop
        // leaves the scale there and does not call OnComplete.
        var pulse = Tweens.LocalScale(obj.Transform, Vector3.One, new Vector3(1.2f, 1.2f, 1.2f), 0.2f)
            .SetLoops(LoopMode.Restart).OnComplete(() => completed = true);
        host.RunFrames(20);
        Assert.True(pulse.IsActive);
        Assert.Equal(10, pulse.PassesDone);
        host.RunFrame();
        Assert.Equal(1.1f, obj.Transform.LocalScale.X, 4);
        pulse.Stop();
        host.RunFrames(3);
        Assert.False(completed);
        Assert.False(pulse.IsActive);
        Assert.Equal(1.1f, obj.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// Endless looping is asked for by leaving the count out, so 0 has no meaning and throws at the
    /// call.
    /// </summary>
    [Fact]
    public void Zero_passes_are_refused()
    {
        var tween = Tweens.Float(0f, 1f, 1f, _ => { });
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(LoopMode.Restart, 0));
    }
}
