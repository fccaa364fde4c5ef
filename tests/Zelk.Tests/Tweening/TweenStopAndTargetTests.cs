/*
 * Checks how tweens end before their time, through Stop, StopAll or the loss of their target, and
 * what leaves them running. Each test drives its own headless host, since xUnit builds the class
 * anew for every case, and a frame lasts 0.1 s, so a 1 s tween takes ten frames. Time moves only
 * when a test runs frames. Results are read from captured locals, tween handles and the host's
 * error log.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class TweenStopAndTargetTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Three frames bring the 1 s tween to X = 0.3. A plain stop leaves it there, while a
    /// completing stop jumps to 1 and calls back once. The ten further frames would carry a
    /// surviving tween past its end, so they show that the stop was final.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.3f)]
    [InlineData(true, 1, 1f)]
    public void Stop_ends_the_tween_with_or_without_its_completion(bool complete, int completions, float value)
    {
        var obj = new SceneObject("box");
        int done = 0;
        var tween = Tweens.LocalPosition(obj.Transform, new Vector3(1f, 0f, 0f), 1f).OnComplete(() => done++);
        host.RunFrames(3);
        tween.Stop(complete);
        Assert.Equal(completions, done);
        host.RunFrames(10);
        Assert.Equal(completions, done);
        Assert.Equal(value, obj.Transform.LocalPosition.X, 4);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Stop_with_completion_of_an_even_ping_pong_lands_back_on_the_start()
    {
        float value = -1f;
        // Two ping-pong passes run from 2 to 5 and back, so a completing stop has to write 2 and
        // not the end value 5.
        var tween = Tweens.Float(2f, 5f, 1f, v => value = v).SetLoops(LoopMode.PingPong, 2);
        host.RunFrame();
        tween.Stop(complete: true);
        Assert.Equal(2f, value);
    }

    [Fact]
    public void Stale_handle_does_not_reach_the_tween_that_reuses_its_pooled_state()
    {
        var first = Tweens.Float(0f, 1f, 0.1f, _ => { });
        host.RunFrame();
        Assert.False(first.IsActive);
        float value = 0f;
        var second = Tweens.Float(0f, 1f, 0.5f, v => value = v);
        // The handle is stale here. If its Pause reached the second tween, value would not get to
        // 1 in the five frames below.
        first.Stop(complete: true);
        first.Pause();
        host.RunFrames(5);
        Assert.Equal(1f, value);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void Tween_keeps_running_on_an_inactive_object()
    {
        var obj = new SceneObject("dialog");
        bool done = false;
        Tweens.LocalScale(obj.Transform, Vector3.One, new Vector3(0.001f, 0.001f, 1f), 0.3f).OnComplete(() => done = true);
        // Hidden before the first frame, so all three steps and the completion happen while the
        // object is inactive.
        obj.SetActive(false);
        host.RunFrames(3);
        Assert.True(done);
        Assert.Equal(0.001f, obj.Transform.LocalScale.X, 5);
    }

    [Fact]
    public void Tween_on_a_destroyed_target_stops_silently()
    {
        var parent = new SceneObject("page");
        var child = new SceneObject("icon");
        child.Transform.SetParent(parent.Transform);
        bool done = false, stepped = false;
        var tween = Tweens.LocalScale(child.Transform, new Vector3(2f, 2f, 2f), 0.5f).OnComplete(() => done = true);
        // This tween drives no scene object, so only the link ties its life to the parent; the one
        // above is tied through its target, a child that goes with the parent.
        var linked = Tweens.Float(0f, 1f, 0.5f, _ => stepped = true).SetLink(parent).OnComplete(() => done = true);
        host.RunFrame();
        SceneObject.Destroy(parent);
        host.RunFrame();
        // The frame before the destruction set this flag, so it is cleared to catch later steps
        // only.
        stepped = false;
        host.RunFrames(10);
        Assert.False(done);
        Assert.False(stepped);
        Assert.False(tween.IsActive);
        Assert.False(linked.IsActive);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Tween_whose_target_is_being_destroyed_runs_no_completion_in_the_frame_it_goes()
    {
        var dialog = new SceneObject("dialog");
        var icon = new SceneObject("icon");
        icon.Transform.SetParent(dialog.Transform);
        var scale = Vector3.One;
        bool done = false;
        Tweens.LocalScale(icon.Transform, Vector3.One, new Vector3(2f, 2f, 2f), 0.2f).OnComplete(() => done = true);
        var fade = Tweens.Float(0f, 1f, 0.2f, _ => { }).SetLink(dialog).OnComplete(() => done = true);
        host.RunFrame();
        scale = icon.Transform.LocalScale;
        // The next frame would be the second and last of these 0.2 s tweens. Destroying just
        // before it shows that the loss of the target wins over both the final step and the
        // completion.
        SceneObject.Destroy(dialog);
        host.RunFrame();
        Assert.False(done);
        Assert.Equal(scale, icon.Transform.LocalScale);
        fade.Stop(complete: true);
        Assert.False(done);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void StopAll_ends_every_tween_of_an_object_and_IsTweening_sees_it()
    {
        var obj = new SceneObject("shade");
        var other = new SceneObject("other");
        int done = 0;
        Tweens.LocalScale(obj.Transform, Vector3.Zero, 1f).OnComplete(() => done++);
        Tweens.LocalPosition(obj.Transform, Vector3.One, 1f).OnComplete(() => done++);
        var kept = Tweens.LocalPosition(other.Transform, Vector3.One, 1f);
        Assert.True(Tweens.IsTweening(obj));
        Tweens.StopAll(obj);
        Assert.False(Tweens.IsTweening(obj));
        Assert.True(kept.IsActive);
        // Twelve frames outlast the 1 s tweens, so a callback that was merely postponed would show
        // up.
        host.RunFrames(12);
        Assert.Equal(0, done);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_other_tweens_go_on()
    {
        float value = 0f;
        // Throws in the first frame, while the tween below still needs two more to reach 1.
        Tweens.Float(0f, 1f, 0.1f, _ => { }).OnComplete(() => throw new InvalidOperationException("boom"));
        Tweens.Float(0f, 1f, 0.3f, v => value = v);
        host.RunFrames(3);
        Assert.Equal(1f, value);
        Assert.Contains(host.Log.Errors, e => e.Contains("boom", StringComparison.Ordinal));
    }
}
