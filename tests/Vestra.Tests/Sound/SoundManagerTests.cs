/*
 * Checks SoundManager against a headless engine: how global, group and single-sound levels
 * combine, when an ended sound is noticed, and how sources are reused, registered and dropped. The
 * constructor hands the publisher to the manager, which subscribes itself; tests then play sounds
 * and step frames through clips.Host, and the publisher's walk lets the manager find sounds that
 * have ended. That happens one frame after the clip runs out. xUnit builds a new instance for each
 * test, so levels and items do not carry over.
 */
using Vestra.Async;
using Vestra.Signals;
using Vestra.Tests.Fixtures.Audio;
using Vestra.Utils;
using Zelk;
using Zelk.Audio;

namespace Vestra.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private readonly ClipFolder clips = new();
    private readonly MBEventPublisher publisher;
    private readonly SoundManager manager;

    public SoundManagerTests()
    {
        publisher = MonoExtensions.MakeComponent<MBEventPublisher>();
        manager = new SoundManager(clips.Resources, publisher);
    }

    public void Dispose() => clips.Dispose();

    private static AudioSource Speaker(float volume = 1f, float pitch = 1f, bool mute = false)
    {
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.Volume = volume;
        source.Pitch = pitch;
        source.Mute = mute;
        return source;
    }

    private SoundManager.SoundItem ItemOf(AudioSource source) => manager.Items.Single(i => i.Source == source);

    /// <summary>
    /// Relies on Done running its callback at once when the promise is already resolved; for a
    /// pending promise the flag is still false on return.
    /// </summary>
    private static bool IsResolved(IPromise promise)
    {
        bool resolved = false;
        promise.Done(() => resolved = true);
        return resolved;
    }

    /// <summary>
    /// The item added last. It belongs to the sound just played only if that play had to make a new
    /// item; a reused source keeps its old place in the list.
    /// </summary>
    private SoundManager.SoundItem LastItem => manager.Items[^1];

    [Fact]
    public void The_manager_subscribes_itself_and_a_publisher_ignores_what_cannot_update()
    {
        Assert.Same(manager, Assert.Single(publisher.List));
        // Marker is an IEventSubscriber but not an IUpdatable, so Add leaves it out.
        publisher.Add(new Marker());
        Assert.Single(publisher.List);
    }

    [Fact]
    public void The_levels_multiply_volume_and_pitch_on_the_recorded_values_of_the_source()
    {
        var chime = Speaker(volume: 0.8f, pitch: 1.5f);
        manager.Register(Chimes.Second, chime);
        manager.SetVolume(0.5f);
        manager.SetVolume<Chimes>(0.5f);
        manager.Play(Chimes.Second);
        manager.Play(Voices.Hello);
        var voice = LastItem.Source;

        // 0.8 recorded x 0.5 global x 0.5 group = 0.2; Hello is outside the Chimes group, so it
        // gets 1 x 0.5.
        Assert.Equal(0.2f, chime.Volume, 5);
        Assert.Equal(0.5f, voice.Volume, 5);

        manager.SetPitch(2f);
        manager.SetPitch<Chimes>(0.5f);
        manager.SetPitch(Chimes.Second, 1.5f);
        manager.SetVolume(Chimes.Second, 0.5f);

        // Pitch is 1.5 x 2 x 0.5 x 1.5 = 2.25 and volume 0.8 x 0.5 x 0.5 x 0.5 = 0.1. The product
        // starts from the recorded values, not from the source's current ones, so repeated setting
        // does not pile up.
        Assert.Equal((2.25f, 0.1f), (chime.Pitch, chime.Volume));
        Assert.Equal((2f, 0.5f), (voice.Pitch, voice.Volume));
        Assert.Equal((0.5f, 2f, 0.5f, 0.5f, 1.5f, 0.5f), (manager.GetVolume(), manager.GetPitch(), manager.GetVolume<Chimes>(), manager.GetPitch<Chimes>(), manager.GetPitch(Chimes.Second), manager.GetVolume(Chimes.Second)));
    }

    [Fact]
    public void A_mute_at_any_level_mutes_and_lifting_the_global_one_keeps_the_others()
    {
        var muted = Speaker(mute: true);
        manager.Register(Chimes.Half, muted);
        manager.Play(Chimes.Half);
        // Playing lifts the source's own recorded mute and leaves the decision to the manager's
        // levels; the recorded value returns on Stop.
        Assert.False(muted.Mute);

        manager.Play(Chimes.Second);
        var second = LastItem.Source;
        manager.Play(Voices.Hello);
        var hello = LastItem.Source;
        manager.SetMute<Voices>(true);
        manager.SetMute(Chimes.Second, true);

        manager.SetMute(true);
        Assert.Equal((true, true, true), (muted.Mute, second.Mute, hello.Mute));

        manager.SetMute(false);
        // Half has no mute of its own, so it sounds again, while the group mute on Voices and the
        // mute on Second still hold.
        Assert.Equal((false, true, true), (muted.Mute, second.Mute, hello.Mute));
        Assert.Equal((false, true, true), (manager.GetMute(), manager.GetMute<Voices>(), manager.GetMute(Chimes.Second)));
    }

    [Fact]
    public void Reading_a_level_never_set_gives_the_default_and_makes_its_entry()
    {
        Assert.False(manager.HasGroupSetting(typeof(Chimes)));
        // The getter stores a default entry as it reads, which is why HasGroupSetting then turns
        // true.
        Assert.Equal(1f, manager.GetVolume<Chimes>());
        Assert.True(manager.HasGroupSetting(typeof(Chimes)));
        Assert.Equal((1f, false), (manager.GetPitch<Chimes>(), manager.GetMute<Chimes>()));
        Assert.Equal((1f, 1f, false), (manager.GetVolume(Voices.Hello), manager.GetPitch(Voices.Hello), manager.GetMute(Voices.Hello)));
        Assert.Equal((1f, 1f, false), (manager.GetVolume(), manager.GetPitch(), manager.GetMute()));
    }

    [Fact]
    public void Stop_resolves_every_completion_and_gives_the_sources_back_as_they_were_recorded()
    {
        var chime = Speaker(volume: 0.6f, pitch: 1.25f, mute: true);
        manager.Register(Chimes.Second, chime);
        manager.SetVolume(0.5f);
        manager.SetPitch(2f);
        var first = manager.PlayAndNotify(Chimes.Second);
        // The first source is busy, so this play gets a second item, and Stop has to resolve both
        // promises.
        var second = manager.PlayAndNotify(Chimes.Second);
        manager.Play(Voices.Hello);
        clips.Host.RunFrames(2);
        // 0.6 x 0.5 = 0.3 and 1.25 x 2 = 2.5; two frames of 0.125 s at pitch 2.5 move the clip to
        // 0.625 s, short of its 1 s end.
        Assert.Equal((0.3f, 2.5f, false, 0.625f), (chime.Volume, chime.Pitch, chime.Mute, chime.Time));

        manager.Stop();

        Assert.True(IsResolved(first));
        Assert.True(IsResolved(second));
        Assert.All(manager.Items, i => Assert.True(i.Free));
        Assert.All(manager.Items, i => Assert.Null(i.DeferredComplete));
        Assert.Equal((0.6f, 1.25f, true, 0f, false), (chime.Volume, chime.Pitch, chime.Mute, chime.Time, chime.IsPlaying));
        Assert.All(manager.Items, i => Assert.False(i.Source.IsPlaying));
    }

    [Fact]
    public void Stop_of_a_type_or_of_a_sound_leaves_the_others_playing()
    {
        manager.Play(Chimes.Half);
        manager.Play(Chimes.Second);
        var hello = manager.PlayAndNotify(Voices.Hello);
        var half = manager.Items[0];
        var second = manager.Items[1];

        manager.Stop(Chimes.Half);
        Assert.Equal((true, false), (half.Free, second.Free));

        manager.Stop<Chimes>();
        Assert.True(second.Free);
        Assert.False(IsResolved(hello));
    }

    /// <summary>
    /// Time scales 1 and 0 expect the same frames, since neither playback nor the end check follows
    /// scaled time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void An_ended_sound_is_noticed_in_the_next_publisher_frame_and_a_looping_one_never_ends(float timeScale)
    {
        var looping = Speaker();
        looping.Loop = true;
        manager.Register(Chimes.Half, looping);
        Time.TimeScale = timeScale;
        long start = Time.FrameCount;
        long resolved = -1;
        bool loopEnded = false;
        manager.PlayAndNotify(Chimes.Half).Done(() => loopEnded = true);
        manager.PlayAndNotify(Chimes.Half).Done(() => resolved = Time.FrameCount - start);
        var item = LastItem;

        // 0.5 s / 0.125 s = 4 frames: the source has stopped, but the manager frees the item only
        // in its next update, in frame 5.
        clips.Host.RunFrames(4);
        Assert.False(item.Source.IsPlaying);
        Assert.False(item.Free);
        clips.Host.RunFrame();
        Assert.Equal(5, resolved);
        Assert.True(item.Free);

        clips.Host.RunFrames(20);
        Assert.False(loopEnded);
        Assert.True(looping.IsPlaying);
    }

    [Fact]
    public void A_sound_paused_in_the_middle_does_not_end_and_ends_when_its_clip_runs_out_after_resume()
    {
        bool ended = false;
        manager.PlayAndNotify(Chimes.Second).Done(() => ended = true);
        clips.Host.RunFrames(3);

        manager.Pause();
        clips.Host.RunFrames(20);
        Assert.False(ended);
        Assert.False(manager.Items[0].Free);

        manager.Resume();
        // 3 frames before the pause and 5 after it make up the 8 frames of the 1 s clip; the
        // completion comes one frame later.
        clips.Host.RunFrames(5);
        Assert.False(ended);
        clips.Host.RunFrame();
        Assert.True(ended);
    }

    [Fact]
    public void A_throwing_completion_still_frees_its_item_and_runs_only_once()
    {
        int calls = 0;
        manager.PlayAndNotify(Chimes.Half).Done(() =>
        {
            calls++;
            throw new InvalidOperationException("listener failed");
        });
        var ended = manager.Items[0];
        manager.PlayAndNotify(Voices.Hello).Done(() => throw new InvalidOperationException("stop listener failed"));
        var stopped = manager.Items[1];

        // Stop passes the listener's exception on to its caller, yet the item is already free.
        Assert.Throws<InvalidOperationException>(() => manager.Stop(Voices.Hello));
        Assert.True(stopped.Free);

        clips.Host.RunFrames(10);
        Assert.Equal(1, calls);
        Assert.True(ended.Free);
        // An error in the publisher's walk goes to the log. The Stop message also contains this
        // text, so Single proves as well that the Stop error was not logged.
        Assert.Single(clips.Host.Log.Errors, e => e.Contains("listener failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_free_source_of_the_member_is_reused_a_busy_one_gets_company_and_a_registered_one_comes_first()
    {
        manager.Play(Chimes.Half);
        manager.Play(Chimes.Half);
        Assert.Equal(2, manager.Items.Count);
        Assert.All(manager.Items, i => Assert.Equal(("Half", false, typeof(Chimes), 0), (i.Source.SceneObject.Name, i.External, i.EnumType, i.EnumValue)));
        Assert.Equal(2, clips.Output.StartCount);

        clips.Host.RunFrames(5);
        // Both items are free after 5 frames, so this play takes the first one and adds none.
        manager.Play(Chimes.Half);
        Assert.Equal(2, manager.Items.Count);
        Assert.False(manager.Items[0].Free);

        var registered = Speaker();
        manager.Register(Chimes.Half, registered);
        manager.Register(Chimes.Half, registered);
        Assert.Equal(3, manager.Items.Count);
        manager.Play(Chimes.Half);
        // Items[1] is free too, but the registered source is chosen before it.
        Assert.True(registered.IsPlaying);
        Assert.True(ItemOf(registered).External);
        Assert.Equal("Half", registered.Clip!.Name);
    }

    [Fact]
    public void Sources_that_died_with_their_scene_are_forgotten_and_a_missing_clip_makes_nothing()
    {
        manager.Play(Chimes.Half);
        clips.Host.RunFrames(5);
        SceneObject.DestroyImmediate(manager.Items[0].Source.SceneObject);

        // This play drops the item whose source was destroyed and makes a new one, so the count
        // stays at one.
        manager.Play(Chimes.Half);
        Assert.True(Assert.Single(manager.Items).Source.IsPlaying);

        var error = Assert.Throws<EngineException>(() => manager.Play(Chimes.Missing));
        Assert.Equal("Can't load resource '" + ClipFolder.MissingPath + "'", error.Message);
        Assert.Single(manager.Items);
        // New source objects are named after their member, so this shows that the failed load left
        // no object behind.
        Assert.Null(SceneObject.Find("Missing"));
    }

    [Fact]
    public void The_publisher_calls_subscribers_added_during_its_walk_in_the_same_frame_and_only_while_active()
    {
        var calls = new List<string>();
        var late = new Updatable(() => calls.Add("late"));
        publisher.Add(new Updatable(() =>
        {
            calls.Add("early");
            if (!publisher.List.Contains(late))
            {
                publisher.Add(late);
            }
        }));

        clips.Host.RunFrame();
        Assert.Equal(["early", "late"], calls);

        publisher.SceneObject.SetActive(false);
        clips.Host.RunFrame();
        Assert.Equal(2, calls.Count);
    }

    private sealed class Marker : IEventSubscriber
    {
    }

    private sealed class Updatable(Action onUpdate) : IUpdatable
    {
        public void Update() => onUpdate();
    }
}
