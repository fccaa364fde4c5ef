/*
 * Runs each kind of tween on a headless host and compares the final value by plain equality,
 * without tolerance. Start(kind) returns the running tween with a reader and its boxed start and
 * end values, so the same test body serves floats, vectors, colours and rotations. One test lets
 * the tween finish, another stops it early with completion, and a third checks the ends of every
 * easing curve.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tweening;

namespace Zelk.Tests.Tweening;

/// <summary>
/// A finished tween stands exactly on its end value (or, after an even ping-pong, exactly on its
/// start value), not a rounding step away from it: code compares those values, and a scale of
/// 0.0009999871 is not the 0.001 a box was hidden at.
/// </summary>
public sealed class TweenEndValueTests : IDisposable
{
    private const float From = 1f;
    /// <summary>
    /// Chosen to expose rounding: floats near 1 lie about 6e-8 apart, so From + (To - From) need
    /// not give back exactly 0.001.
    /// </summary>
    private const float To = 0.001f;
    private static readonly Vector3 FromVector = Vector3.One;
    private static readonly Vector3 ToVector = new(0.001f, 0.001f, 1f);
    private static readonly Vector3 FromEuler = new(0f, 0f, 10f);
    private static readonly Vector3 ToEuler = new(0f, 0f, -35f);
    private static readonly Color FromColor = new(1f, 1f, 1f, 1f);
    private static readonly Color ToColor = new(0.001f, 0.3f, 0.7f, 0.001f);

    /// <summary>
    /// At 0.1 s a frame, the 0.3 s tweens take three frames for each pass.
    /// </summary>
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.1f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs every kind with one pass, which ends on the end value, and with two, which come back
    /// to the start. Each name must have a case in Start, which throws for others.
    /// </summary>
    public static TheoryData<string, int> KindsAndPasses()
    {
        var data = new TheoryData<string, int>();
        foreach (var kind in new[] { "float", "vector", "colour value", "local position", "position", "local scale", "rotation", "rotation per axis", "local rotation", "local rotation per axis", "alpha", "colour", "property" })
        {
            data.Add(kind, 1);
            data.Add(kind, 2);
        }

        return data;
    }

    /// <summary>
    /// Read from the enum, so a new curve is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Eases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndPasses))]
    public void Every_kind_ends_exactly_on_its_end_value_or_after_two_ping_pong_passes_on_its_start(string kind, int passes)
    {
        var (tween, read, start, end) = Start(kind);
        bool completed = false;
        tween.SetLoops(LoopMode.PingPong, passes).OnComplete(() => completed = true);
        host.RunFrames(3 * passes);
        Assert.True(completed);
        // The values are boxed, so this calls their own Equals. For a quaternion that compares
        // components: the same rotation with all signs flipped would fail.
        Assert.Equal(passes % 2 == 1 ? end : start, read());
    }

    [Theory]
    [MemberData(nameof(KindsAndPasses))]
    public void A_stop_with_completion_jumps_exactly_to_where_the_tween_would_end(string kind, int passes)
    {
        var (tween, read, start, end) = Start(kind);
        tween.SetLoops(LoopMode.PingPong, passes);
        // One frame leaves the tween a third of the way into its first pass. With two passes the
        // stop must therefore land on the start value, not on the end of the pass it was in.
        host.RunFrame();
        tween.Stop(complete: true);
        Assert.Equal(passes % 2 == 1 ? end : start, read());
    }

    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_curve_starts_at_exactly_zero_and_ends_at_exactly_one(Ease ease)
    {
        Assert.Equal((0f, 1f), (Easing.Evaluate(ease, 0f), Easing.Evaluate(ease, 1f)));
        var values = new List<float>();
        Tweens.Float(From, To, 0.3f, values.Add).SetEase(ease);
        Tweens.Float(From, To, 0.3f, values.Add).SetEase(ease).SetLoops(LoopMode.PingPong, 2);
        host.RunFrames(6);
        // Both tweens append to one list, the first one first in each frame. Index 4 is thus the
        // first tween's third and last value; after that only the ping-pong tween adds, and its
        // sixth value closes the list.
        Assert.Equal([To, From], new[] { values[4], values[^1] });
    }

    private (Tween Tween, Func<object> Read, object Start, object End) Start(string kind)
    {
        var obj = new SceneObject(kind);
        var fader = obj.AddComponent<Fader>();
        const float duration = 0.3f;
        // NaN equals neither end value, so a tween that never writes cannot pass by luck;
        // Fader.Alpha starts as NaN for the same reason.
        float value = float.NaN;
        var vector = new Vector3(float.NaN);
        var colour = default(Color);
        var t = obj.Transform;
        // Rotations are read back as quaternions, so their expected values go through Turned
        // instead of staying Euler angles. The object has no parent, so its local and world
        // rotations agree and Turned serves both.
        return kind switch
        {
            "float" => (Tweens.Float(From, To, duration, v => value = v), () => value, From, To),
            "vector" => (Tweens.Vector(FromVector, ToVector, duration, v => vector = v), () => vector, FromVector, ToVector),
            "colour value" => (Tweens.ColorValue(FromColor, ToColor, duration, c => colour = c), () => colour, FromColor, ToColor),
            "local position" => (Tweens.LocalPosition(t, FromVector, ToVector, duration), () => t.LocalPosition, FromVector, ToVector),
            "position" => (Tweens.Position(t, FromVector, ToVector, duration), () => t.Position, FromVector, ToVector),
            "local scale" => (Tweens.LocalScale(t, FromVector, ToVector, duration), () => t.LocalScale, FromVector, ToVector),
            "rotation" => (Tweens.Rotation(t, FromEuler, ToEuler, duration), () => t.Rotation, Turned(FromEuler), Turned(ToEuler)),
            "rotation per axis" => (Tweens.Rotation(t, FromEuler, ToEuler, duration, RotationPath.PerAxis), () => t.Rotation, Turned(FromEuler), Turned(ToEuler)),
            "local rotation" => (Tweens.LocalRotation(t, FromEuler, ToEuler, duration), () => t.LocalRotation, Turned(FromEuler), Turned(ToEuler)),
            "local rotation per axis" => (Tweens.LocalRotation(t, FromEuler, ToEuler, duration, RotationPath.PerAxis), () => t.LocalRotation, Turned(FromEuler), Turned(ToEuler)),
            "alpha" => (Tweens.Alpha(fader, From, To, duration), () => fader.Alpha, From, To),
            "colour" => (Tweens.Color(fader, FromColor, ToColor, duration), () => fader.Color, FromColor, ToColor),
            "property" => (Tweens.Property(fader, "alpha", From, To, duration), () => fader.Alpha, From, To),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such tween kind in this table."),
        };
    }

    /// <summary>The rotation a transform has when its Euler angles are set to <paramref name="euler"/> directly.</summary>
    private static Quaternion Turned(Vector3 euler)
    {
        // The expected value comes from a real transform, so it carries the same rounding as
        // setting the angles directly, which an exact comparison needs.
        var reference = new SceneObject("reference");
        reference.Transform.EulerAngles = euler;
        return reference.Transform.Rotation;
    }

    private sealed class Fader : Component, IColorTarget, IAlphaTarget
    {
        public float Alpha { get; set; } = float.NaN;

        public Color Color { get; set; }
    }
}
