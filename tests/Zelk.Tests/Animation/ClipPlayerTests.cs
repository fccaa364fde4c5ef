/*
 * Checks how a ClipPlayer advances, wraps, blends and stops its clips on a headless host with
 * frames of 0.1 seconds. Most tests build a player with automatic play off, start a clip by name
 * and compare the position after a number of frames. Slide moves x from 0 to 10 in one second, so
 * a frame at normal speed adds 1 and x is ten times the clip's time. The last test and the one
 * with child objects leave automatic play on and start the clip by activating the object.
 */
using System.Numerics;
using Zelk.Animation;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.UI;

namespace Zelk.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    // x from 0 to 10 over one second.
    private static AnimationClip Slide(string name = "Move", ClipWrapMode wrap = ClipWrapMode.Once) =>
        new AnimationClip(name, wrap).Add(AnimatedProperty.PositionX, Curve.Linear(0f, 10f));

    /// <summary>
    /// Activation starts the default clip when automatic play is on. The object therefore stays
    /// inactive until that is turned off and the clips are added, and nothing moves before a test
    /// calls Play.
    /// </summary>
    private static ClipPlayer Player(params AnimationClip[] clips)
    {
        var obj = new SceneObject("Hero");
        obj.SetActive(false);
        var player = obj.AddComponent<ClipPlayer>();
        player.PlayAutomatically = false;
        player.Clips.AddRange(clips);
        obj.SetActive(true);
        return player;
    }

    [Fact]
    public void The_default_clip_plays_to_its_end_holds_the_last_pose_and_stops()
    {
        var player = Player(Slide(), Slide("Other"));
        // Play without a name takes the first clip in the list, here Move and not Other.
        Assert.True(player.Play());
        host.RunFrames(5);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
        Assert.True(player.IsPlaying);

        // In total 15 frames ask for 1.5 seconds, but time stops at the clip's end, 1, and x at
        // 10.
        host.RunFrames(10);
        Assert.Equal(10f, player.Transform.LocalPosition.X, 3);
        Assert.False(player.IsPlaying);
        Assert.Equal(1f, player["Move"]!.Time, 3);

        // Played again from its end, it starts over.
        player.Play("Move");
        host.RunFrames(2);
        Assert.Equal(2f, player.Transform.LocalPosition.X, 3);
    }

    /// <summary>
    /// Time moves by speed times 0.1 a frame and stops at either end: from 0.5 at speed 0.5, four
    /// frames reach 0.7, so x is 7. Backward play from time 0 starts at the clip's end instead of
    /// finishing at once, so four frames reach 0.6 and x is 6.
    /// </summary>
    public static TheoryData<float, float, int, float, bool> SpeedCases => new()
    {
        // speed, time set before playing, frames of 0.1 s, x afterwards, still playing
        { 2f, 0f, 3, 6f, true },
        { 2f, 0f, 6, 10f, false },
        { -1f, 1f, 3, 7f, true },
        { -1f, 1f, 12, 0f, false },
        { -1f, 0f, 4, 6f, true },
        { 0.5f, 0.5f, 4, 7f, true },
    };

    [Theory]
    [MemberData(nameof(SpeedCases))]
    public void Speed_scales_and_reverses_play_from_the_time_set(float speed, float time, int frames, float x, bool playing)
    {
        var player = Player(Slide());
        var state = player["Move"]!;
        state.Speed = speed;
        // Set before Play, which must keep it, or the cases starting at 1 and 0.5 would fail.
        state.Time = time;
        player.Play("Move");

        host.RunFrames(frames);

        Assert.Equal(x, player.Transform.LocalPosition.X, 3);
        Assert.Equal(playing, state.IsPlaying);
    }

    [Fact]
    public void Turning_the_speed_negative_mid_play_walks_the_clip_back()
    {
        var player = Player(Slide());
        player.Play("Move");
        host.RunFrames(6);
        player["Move"]!.Speed = -1f;
        host.RunFrames(4);

        // Six frames forward reach 0.6, and four back leave 0.2.
        Assert.Equal(2f, player.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_higher_layer_blends_over_a_lower_one_by_its_weight_and_play_stops_only_its_own_layer()
    {
        var bob = new AnimationClip("Coin", ClipWrapMode.Loop)
            .Add(AnimatedProperty.PositionX, Curve.Constant(20f))
            .Add(AnimatedProperty.ScaleY, Curve.Constant(3f))
            .Add(AnimatedProperty.PositionY, new Curve(new CurveKey(0f, 0f), new CurveKey(2f, 0f)));
        var player = Player(Slide(), bob, Slide("Other"));
        player.Play("Move");
        var coin = player["Coin"]!;
        // The layer has to change before Play: on the same layer, starting Coin would stop Move.
        coin.Layer = 1;
        player.Play("Coin");
        coin.Weight = 0.5f;

        // Move writes x anew each frame, so the blend does not build up: after four frames it is 4
        // + 0.5 * (20 - 4) = 12.
        host.RunFrames(4);

        // Move gives x = 4; the coin clip takes half the way to 20; y scale, animated by the coin
        // clip only, moves half the way from 1 towards 3 each frame.
        Assert.Equal(12f, player.Transform.LocalPosition.X, 3);
        Assert.True(player.IsClipPlaying("Move"));

        // Other is on Move's layer and replaces it, while Coin on layer 1 plays on.
        player.Play("Other");
        Assert.False(player.IsClipPlaying("Move"));
        Assert.True(player.IsClipPlaying("Coin"));
    }

    [Fact]
    public void Stop_rewinds_every_clip_and_leaves_the_pose()
    {
        var player = Player(Slide());
        player.Play("Move");
        host.RunFrames(5);
        player.Stop();
        host.RunFrames(3);
        Assert.Equal(5f, player.Transform.LocalPosition.X, 3);
        // The time is back at 0 although x is still 5, so the next Play starts over and one frame
        // gives 1.
        Assert.Equal(0f, player["Move"]!.Time);

        player.Play("Move");
        host.RunFrame();
        Assert.Equal(1f, player.Transform.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(ClipWrapMode.Loop, 13, 3f)]
    [InlineData(ClipWrapMode.PingPong, 13, 7f)]
    [InlineData(ClipWrapMode.PingPong, 22, 2f)]
    public void Wrapping_clips_play_on_for_ever(ClipWrapMode wrap, int frames, float x)
    {
        // After 1.3 seconds Loop is at 0.3, while PingPong is on its way back at 0.7. After 2.2
        // seconds PingPong has made a full round trip and is at 0.2.
        var player = Player(Slide("Move", wrap));
        player.Play();
        host.RunFrames(frames);

        Assert.Equal(x, player.Transform.LocalPosition.X, 3);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Clips_colour_and_fade_children_found_by_path_and_skip_missing_ones_with_one_log_line()
    {
        var root = new SceneObject("Popup");
        // The root stays inactive until its children and clip are in place, because activating it
        // starts the clip.
        root.SetActive(false);
        var label = new SceneObject("Text");
        label.Transform.SetParent(root.Transform, false);
        var image = new SceneObject("Icon");
        image.Transform.SetParent(label.Transform, false);
        var sprite = label.AddComponent<SpriteRenderer>();
        var graphic = image.AddComponent<Image>();
        var clip = new AnimationClip("Flash")
            .AddColor("Text", (0f, Color.White), (1f, new Color(1f, 0f, 0f, 0.5f)))
            .Add("Text/Icon", AnimatedProperty.Alpha, Curve.Linear(1f, 0f))
            .Add("Missing", AnimatedProperty.ScaleX, Curve.Linear(1f, 2f));
        var player = root.AddComponent<ClipPlayer>();
        player.Clips.Add(clip);
        root.SetActive(true);

        host.RunFrames(5);

        // Halfway through, green has gone from 1 to 0.5 and alpha from 1 to 0.75, halfway to 0.5.
        Assert.Equal(0.5f, sprite.Color.G, 3);
        Assert.Equal(0.75f, sprite.Color.A, 3);
        Assert.Equal(0.5f, graphic.Alpha, 3);
        // The clip played for five frames, yet the missing path may be logged only once.
        Assert.Single(host.Log.Errors, e => e.Contains("'Missing'"));
    }

    [Fact]
    public void An_unknown_clip_name_is_logged_and_nothing_plays()
    {
        var player = Player(Slide());
        Assert.False(player.Play("Jump"));
        Assert.Null(player["Jump"]);
        // Play and the indexer each log the unknown name once.
        Assert.Equal(2, host.Log.Errors.Count(e => e.Contains("'Jump'")));
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_player_plays_its_default_clip_whenever_its_object_is_activated()
    {
        var obj = new SceneObject("Spawned");
        obj.SetActive(false);
        var player = obj.AddComponent<ClipPlayer>();
        player.Clips.Add(Slide());
        obj.SetActive(true);
        host.RunFrames(12);
        Assert.Equal(10f, obj.Transform.LocalPosition.X, 3);

        obj.SetActive(false);
        host.RunFrames(3);
        obj.SetActive(true);
        host.RunFrames(3);
        // The clip had ended at 10, so 3 after three frames shows that reactivation restarts it
        // from the beginning.
        Assert.Equal(3f, obj.Transform.LocalPosition.X, 3);
    }
}
