/*
 * Checks what tweens can drive: rotations, world positions, properties found by name, colours and
 * alpha. Two small nested types serve as targets, one a component and the other a plain wrapper
 * around it. Tests stop part way through a tween to read a blended value, counting frames of 0.1 s
 * on a host made for each test.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

public sealed class TweenTargetKindTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    private sealed class Fader : Component, IColorTarget
    {
        public float Alpha { get; set; } = 1f;

        public Color Color { get; set; } = Color.White;
    }

    [Fact]
    public void Per_axis_rotation_takes_the_long_way_and_shortest_path_the_short_way()
    {
        var longWay = new SceneObject("long");
        var shortWay = new SceneObject("short");
        // Per axis, half of -359 is -179.5 degrees, which reads back as 180.5. The shortest path
        // turns only +1 degree to the same end, so it stands at 0.5 after the same five frames.
        Tweens.Rotation(longWay.Transform, new Vector3(0f, 0f, -359f), 1f, RotationPath.PerAxis);
        Tweens.Rotation(shortWay.Transform, new Vector3(0f, 0f, -359f), 1f);
        host.RunFrames(5);
        Assert.Equal(180.5f, longWay.Transform.EulerAngles.Z, 2);
        Assert.Equal(0.5f, shortWay.Transform.EulerAngles.Z, 2);
        host.RunFrames(5);
        Assert.Equal(1f, longWay.Transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void World_position_tween_reaches_the_world_point_under_a_moved_parent()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var coin = new SceneObject("coin");
        coin.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        Tweens.Position(coin.Transform, new Vector3(0f, 50f, 0f), 0.2f).SetEase(Ease.InCirc);
        host.RunFrames(2);
        Assert.True(Vector3.Distance(new Vector3(0f, 50f, 0f), coin.Transform.Position) < 1e-3f);
        // The parent sits at X = 100 with scale 2, so world X = 0 is (0 - 100) / 2 = -50 in local
        // terms.
        Assert.Equal(-50f, coin.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Named_alpha_property_is_found_whatever_its_case_and_set_at_once()
    {
        var fader = new SceneObject("shadow").AddComponent<Fader>();
        bool done = false;
        Tweens.Property(fader, "alpha", 0f, 0.5f, 0.4f).OnComplete(() => done = true);
        // No frame has run yet: the explicit start value is written by the call that makes the
        // tween.
        Assert.Equal(0f, fader.Alpha);
        host.RunFrames(2);
        Assert.Equal(0.25f, fader.Alpha, 4);
        host.RunFrames(2);
        Assert.True(done);
        Assert.Equal(0.5f, fader.Alpha, 4);
        Assert.Throws<ArgumentException>(() => Tweens.Property(fader, "glow", 1f, 1f));
    }

    [Fact]
    public void Colour_tween_blends_every_channel()
    {
        var fader = new SceneObject("label").AddComponent<Fader>();
        Tweens.Color(fader, new Color(0f, 0f, 0f, 0f), 0.2f);
        host.RunFrame();
        // One of two frames from white (1 in each channel) to 0 gives 0.5, alpha included.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), fader.Color);
    }

    [Fact]
    public void Alpha_tween_on_a_component_stops_when_its_object_is_destroyed()
    {
        var obj = new SceneObject("bulb");
        var fader = obj.AddComponent<Fader>();
        var tween = Tweens.Alpha(new AlphaOf(fader), 0f, 1f);
        var linked = Tweens.Alpha(new AlphaOf(fader), 0f, 1f).SetLink(obj);
        SceneObject.Destroy(obj);
        host.RunFrame();
        host.RunFrame();
        // Without a link the tween has no scene object to watch and plays on, with 0.2 s of its 1
        // s gone. Only the linked one ends with the object.
        Assert.True(tween.IsActive);
        Assert.False(linked.IsActive);
    }

    /// <summary>
    /// A plain object and not a component, so a tween given it can't tell from the target which
    /// scene object it belongs to.
    /// </summary>
    private sealed class AlphaOf(Fader fader) : IAlphaTarget
    {
        public float Alpha
        {
            get => fader.Alpha;
            set => fader.Alpha = value;
        }
    }
}
