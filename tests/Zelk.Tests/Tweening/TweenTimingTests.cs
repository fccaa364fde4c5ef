/*
 * Checks when tweens step, complete, wait and pause, counted in whole frames. Most tests first
 * pick a frame time that divides the duration evenly, which swaps in a new host, then create
 * tweens and run an exact number of frames. Values are compared part way as well as at the end, so
 * a step taken one frame early or late shows up.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class TweenTimingTests : IDisposable
{
    private HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Replaces the host, so it has to run before a test creates objects or tweens. The old host is
    /// disposed first, so that two are not alive at once.
    /// </summary>
    private void UseFrameTime(float seconds)
    {
        host.Dispose();
        host = new HeadlessHost(new HeadlessOptions { FrameTime = seconds });
    }

    /// <summary>
    /// Duration, frame time and the frame that must complete. A zero duration still takes one
    /// frame. Durations such as 0.23 s at 0.01 s have no exact float form, so rounding in the
    /// summed time must not cost or gain a frame.
    /// </summary>
    public static TheoryData<float, float, int> Durations => new()
    {
        { 0f, 1f / 60f, 1 },
        { 0.1f, 0.02f, 5 },
        { 0.09f, 0.03f, 3 },
        { 0.23f, 0.01f, 23 },
        { 0.6f, 1f / 60f, 36 },
        { 1f, 1f / 60f, 60 },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void Completion_runs_in_the_step_that_reaches_the_duration_and_never_in_the_starting_call(float duration, float frameTime, int frames)
    {
        UseFrameTime(frameTime);
        int completions = 0;
        Tweens.Float(0f, 1f, duration, _ => { }).OnComplete(() => completions++);
        Assert.Equal(0, completions);
        // Stops one frame short of the end; for a count of 1 this runs no frames.
        host.RunFrames(frames - 1);
        Assert.Equal(0, completions);
        host.RunFrame();
        Assert.Equal(1, completions);
        host.RunFrames(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Value_tween_calls_its_setter_only_from_steps_and_ends_exactly_on_the_end_value()
    {
        UseFrameTime(0.1f);
        var seen = new List<int>();
        Tweens.Int(0, 7, 0.6f, seen.Add);
        Assert.Empty(seen);
        host.RunFrames(10);
        // The tween takes six steps in 0.6 s, and the four spare frames must add no call.
        Assert.Equal(6, seen.Count);
        Assert.Equal(7, seen[^1]);
        Assert.Equal(seen.OrderBy(v => v), seen);
    }

    [Fact]
    public void Tween_made_inside_a_completion_takes_its_first_step_in_the_next_frame()
    {
        UseFrameTime(0.1f);
        var obj = new SceneObject("box");
        Tween second = default;
        Tweens.Float(0f, 1f, 0.1f, _ => { }).OnComplete(() =>
            second = Tweens.LocalPosition(obj.Transform, new Vector3(10f, 0f, 0f), 0.2f));
        host.RunFrame();
        // The second tween exists after this frame but has not moved. Its 0.2 s then give X = 5
        // and X = 10 in the next two frames.
        Assert.True(second.IsActive);
        Assert.Equal(Vector3.Zero, obj.Transform.LocalPosition);
        host.RunFrame();
        Assert.Equal(5f, obj.Transform.LocalPosition.X, 4);
        host.RunFrame();
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 4);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void Delay_holds_the_first_pass_and_a_to_tween_reads_its_start_when_the_delay_ends()
    {
        UseFrameTime(0.1f);
        var obj = new SceneObject("icon");
        bool done = false;
        Tweens.LocalScale(obj.Transform, new Vector3(2f, 2f, 2f), 0.4f).SetDelay(0.2f).OnComplete(() => done = true);
        host.RunFrame();
        // Changed during the delay, so the tween must start from 1.5 and not from the scale it had
        // when made. Two of its four steps then give 1.5 + 0.5 × 0.5 = 1.75, and the sixth frame
        // completes it.
        obj.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        host.RunFrame();
        Assert.Equal(1.5f, obj.Transform.LocalScale.X, 4);
        host.RunFrames(2);
        Assert.Equal(1.75f, obj.Transform.LocalScale.X, 4);
        host.RunFrame();
        Assert.False(done);
        host.RunFrame();
        Assert.True(done);
        Assert.Equal(2f, obj.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Explicit_start_value_is_applied_at_once_even_with_a_delay()
    {
        var obj = new SceneObject("panel");
        Tweens.LocalScale(obj.Transform, new Vector3(0.5f, 0.5f, 1f), Vector3.One, 1f).SetDelay(0.4f);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), obj.Transform.LocalScale);
    }

    [Fact]
    public void Scaled_time_stops_with_the_time_scale_and_unscaled_time_does_not()
    {
        UseFrameTime(0.1f);
        float scaled = 0f, unscaled = 0f;
        Tweens.Float(0f, 1f, 1f, v => scaled = v);
        Tweens.Float(0f, 1f, 1f, v => unscaled = v).SetUnscaledTime();
        Time.TimeScale = 0f;
        host.RunFrames(5);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        // From here two frames count as 2 × 0.1 × 2 = 0.4 s of scaled time, and the scaled tween
        // starts from 0 because the stopped frames added nothing.
        Time.TimeScale = 2f;
        host.RunFrames(2);
        Assert.Equal(0.4f, scaled, 4);
    }

    [Fact]
    public void Paused_tween_waits_and_plays_on_from_where_it_was()
    {
        UseFrameTime(0.1f);
        float value = -1f;
        // Paused before its first step, so the setter stays uncalled and value keeps its marker of
        // -1. After Play, two of five steps give 0.4, with no catching up for the three frames
        // spent waiting.
        var prepared = Tweens.Float(0f, 1f, 0.5f, v => value = v).Pause();
        host.RunFrames(3);
        Assert.Equal(-1f, value);
        Assert.True(prepared.IsActive);
        prepared.Play();
        host.RunFrames(2);
        Assert.Equal(0.4f, value, 4);
    }
}
