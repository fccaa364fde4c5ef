/*
 * Checks Utils.Sound, a player that overlaps one-shot clips on a single AudioSource and reports
 * when they end. The constructor makes the player on the running ClipFolder host; tests start
 * clips, step the host by 1/8 s frames and compare frame counts or pending completions. A
 * completion runs in the very frame its clip ends (4 for Half, 8 for Second), or at once when Stop
 * cuts the clip off.
 */
using Vestra.Tests.Fixtures.Audio;
using Vestra.Utils;
using Zelk;
using Zelk.Audio;

namespace Vestra.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    private readonly ClipFolder clips = new();
    private readonly Utils.Sound sound;

    public SoundTests()
    {
        sound = new Utils.Sound(clips.Resources);
    }

    public void Dispose() => clips.Dispose();

    [Fact]
    public void The_player_owns_one_source_with_the_engine_defaults_on_an_object_named_after_its_type()
    {
        var source = sound.Source;
        Assert.Equal("AudioSource", source.SceneObject.Name);
        Assert.Same(source, SceneObject.Find("AudioSource")!.GetComponent<AudioSource>());
        Assert.Equal((1f, 1f, false, false, false), (source.Volume, source.Pitch, source.Mute, source.Loop, source.IsPlaying));
        Assert.Null(source.Clip);
        sound.Play(Chimes.Half, () => { });
        // A waiting completion does not arm the player's timer.
        Assert.Equal(TimerType.NOOP, sound.TimerType);
    }

    [Fact]
    public void Two_plays_in_one_frame_overlap_on_the_same_source_and_each_lasts_its_clip()
    {
        sound.Play(Chimes.Half);
        sound.Play(Chimes.Half);
        Assert.Equal(2, sound.Source.OneShotCount);
        Assert.Equal(2, clips.Output.StartCount);

        clips.Host.RunFrames(2);
        sound.Play(Chimes.Second);
        // Both Half clips have now run their 4 frames, and Second has had 2 of its 8; the 5 and 1
        // frames below finish it.
        clips.Host.RunFrames(2);
        Assert.Equal(1, sound.Source.OneShotCount);
        Assert.True(sound.Source.IsPlaying);

        clips.Host.RunFrames(5);
        Assert.True(sound.Source.IsPlaying);
        clips.Host.RunFrame();
        Assert.False(sound.Source.IsPlaying);
        // One-shots are not assigned to Clip, so it is null here too.
        Assert.Null(sound.Source.Clip);
    }

    [Fact]
    public void A_missing_clip_raises_the_resource_error_and_plays_nothing()
    {
        var error = Assert.Throws<EngineException>(() => sound.Play(Chimes.Missing));
        Assert.Equal("Can't load resource '" + ClipFolder.MissingPath + "'", error.Message);
        Assert.Equal(0, sound.Source.OneShotCount);
        Assert.Equal(0, sound.PendingCount);
    }

    [Fact]
    public void A_completion_runs_in_the_frame_its_clip_ends_even_over_other_sounds_and_at_time_scale_zero()
    {
        var ended = new List<(string Clip, long Frame)>();
        long start = Time.FrameCount;
        Time.TimeScale = 0f;
        sound.Play(Chimes.Second, () => ended.Add(("second", Time.FrameCount - start)));
        sound.Play(Chimes.Half, () => ended.Add(("half", Time.FrameCount - start)));
        sound.Play(Voices.Hello);

        clips.Host.RunFrames(10);

        // The order is that of ending, not of starting: 0.5 / 0.125 = 4 and 1 / 0.125 = 8. The
        // zero time scale changes nothing.
        Assert.Equal([("half", 4L), ("second", 8L)], ended);
        Assert.Equal(0, sound.PendingCount);
        Assert.Equal(0, sound.Source.OneShotCount);
    }

    [Fact]
    public void Stop_silences_the_source_and_runs_the_waiting_completions_once()
    {
        int ended = 0;
        sound.Play(Chimes.Second, () => ended++);
        sound.Play(Chimes.Half);
        clips.Host.RunFrames(2);

        sound.Stop();

        Assert.Equal(1, ended);
        Assert.False(sound.Source.IsPlaying);
        // Runs past frame 8, where Second would have ended, to show that its completion does not
        // come a second time.
        clips.Host.RunFrames(10);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_completion_may_start_the_next_sound_which_then_reports_its_own_end()
    {
        var ended = new List<long>();
        long start = Time.FrameCount;
        sound.Play(Chimes.Half, () =>
        {
            ended.Add(Time.FrameCount - start);
            // Started in frame 4, this clip ends 4 frames later, in frame 8.
            sound.Play(Chimes.Half, () => ended.Add(Time.FrameCount - start));
        });

        clips.Host.RunFrames(10);

        Assert.Equal([4L, 8L], ended);
    }
}
