/*
 * Drives audio sources on a headless host whose clock moves 0.1 s a frame, so playing positions
 * follow from the number of frames run. Tests make a source on a new scene object, start clips and
 * run frames, then read the source's state or the audio system's voice count. One test swaps in an
 * output that records its calls, to show what reaches the device layer and in which order. The
 * last test covers the float comparison on its own.
 */
using Zelk.Audio;
using Zelk.Hosting;

namespace Zelk.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });
    /// <summary>
    /// Lasts one second, or ten frames at this host's frame time.
    /// </summary>
    private readonly AudioClip second = AudioClip.Silent("second", 1f);

    public void Dispose() => host.Dispose();

    private sealed class RecordingOutput : IAudioOutput
    {
        public readonly List<string> Calls = [];

        public string Name => "recording";

        public bool IsAudible => true;

        public object? Start(AudioClip clip, float volume, float pitch)
        {
            Calls.Add($"start {clip.Name} {volume:0.##} {pitch:0.##}");
            // The clip's name serves as the handle, so later stop, pause and adjust entries show
            // which sound they were meant for.
            return clip.Name;
        }

        public void Stop(object handle) => Calls.Add($"stop {handle}");

        public void SetPaused(object handle, bool paused) => Calls.Add($"{(paused ? "pause" : "resume")} {handle}");

        public void Adjust(object handle, float volume, float pitch) => Calls.Add($"adjust {handle} {volume:0.##} {pitch:0.##}");

        public void Update()
        {
        }
    }

    private static AudioSource MakeSource() => new SceneObject("speaker").AddComponent<AudioSource>();

    [Fact]
    public void A_new_source_has_the_engine_defaults()
    {
        var source = MakeSource();
        Assert.Equal((1f, 1f, false, false, false, false), (source.Volume, source.Pitch, source.Mute, source.Loop, source.PlayOnAwake, source.IsPlaying));
    }

    [Fact]
    public void A_clip_plays_for_its_real_length_on_the_frame_clock_and_ends_at_time_zero()
    {
        var source = MakeSource();
        source.Clip = second;
        source.Play();
        // Nine frames of 0.1 s reach 0.9 s, just short of the end. The tenth ends the clip and
        // puts the time back to zero.
        host.RunFrames(9);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.9f, source.Time, 4);
        host.RunFrame();
        Assert.False(source.IsPlaying);
        Assert.True(FloatMath.Approximately(source.Time, 0f));
    }

    [Fact]
    public void Pitch_speeds_the_clock_and_a_looping_clip_wraps_round()
    {
        var source = MakeSource();
        source.Clip = second;
        source.Loop = true;
        source.Pitch = 2f;
        source.Play();
        // Seven frames of 0.1 s at double pitch advance 1.4 s, which wraps in a one-second clip to
        // 0.4 s.
        host.RunFrames(7);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 3);
    }

    [Fact]
    public void One_shots_overlap_on_one_source_and_stop_ends_them_all()
    {
        var source = MakeSource();
        source.PlayOneShot(second);
        host.RunFrames(5);
        source.PlayOneShot(second);
        source.PlayOneShot(AudioClip.Silent("short", 0.2f));
        // The first shot is at 0.5 s here. Three frames later the 0.2 s clip is over and two
        // remain; after three more the first has passed 1 s, and the second, at 0.6 s, is the one
        // left.
        Assert.Equal(3, source.OneShotCount);
        host.RunFrames(3);
        Assert.Equal(2, source.OneShotCount);
        host.RunFrames(3);
        Assert.Equal(1, source.OneShotCount);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, AudioSystem.For(host.Engine).VoiceCount);
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on()
    {
        var source = MakeSource();
        source.Clip = second;
        source.Play();
        host.RunFrames(3);
        source.Pause();
        // Far more frames than the clip has left, so a clock that kept running would be noticed.
        host.RunFrames(20);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, 4);
        source.UnPause();
        host.RunFrames(2);
        Assert.Equal(0.5f, source.Time, 4);
        source.Time = 0f;
        Assert.Equal(0f, source.Time);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Disabling_or_destroying_the_source_stops_it()
    {
        var a = MakeSource();
        a.Clip = second;
        a.Play();
        a.Enabled = false;
        Assert.False(a.IsPlaying);
        var b = MakeSource();
        b.PlayOneShot(second);
        SceneObject.Destroy(b.SceneObject);
        // Destroying is followed by a frame before the check, whereas disabling above is expected
        // to stop the sound at once.
        host.RunFrame();
        Assert.Equal(0, AudioSystem.For(host.Engine).VoiceCount);
    }

    [Fact]
    public void Volume_pitch_and_mute_reach_what_is_playing_and_a_new_clip_stops_the_old_one()
    {
        var output = new RecordingOutput();
        AudioSystem.For(host.Engine).UseOutput(output);
        var source = MakeSource();
        source.Clip = second;
        source.Volume = 0.5f;
        source.Play();
        // The shot's own volume multiplies the source's: 0.5 * 0.5 = 0.25 in the recorded start.
        source.PlayOneShot(AudioClip.Silent("ding", 1f), 0.5f);
        source.Mute = true;
        source.Pitch = 1.5f;
        source.Clip = AudioClip.Silent("other", 1f);

        // No frame runs in this test, so the calls come straight from the property setters. Mute
        // sends volume 0 and leaves pitch alone, and each change reaches both the clip and the
        // one-shot. Replacing the clip stops only the old clip.
        Assert.Equal(
            [
                "start second 0.5 1", "start ding 0.25 1",
                "adjust second 0 1", "adjust ding 0 1",
                "adjust second 0 1.5", "adjust ding 0 1.5",
                "stop second",
            ],
            output.Calls);
        // The one-shot "ding" was not stopped, so the source still counts as playing.
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing()
    {
        var source = MakeSource();
        source.Play();
        source.PlayOneShot(null);
        host.RunFrame();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The tolerance scales with the values: 0.0005 passes at 1000, where a millionth is 0.001, but
    /// 0.00001 fails at 1. Against zero even 1e-30 differs, since a millionth of it is smaller
    /// still.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(1f, 1.0000005f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(1000f, 1000.0005f, true)]
    public void Approximately_allows_a_millionth_of_the_larger_magnitude(float a, float b, bool expected) =>
        Assert.Equal(expected, FloatMath.Approximately(a, b));
}
