using System.Numerics;

namespace Zelk.Animation;

/// <summary>
/// Keyframe curves over time for properties of an object and its descendants, built by code. Each
/// curve is bound to an object by its path below the animated object ("" for the object itself,
/// "Panel/Text" for a grandchild) and to one <see cref="AnimatedProperty"/>. A clip is a shared
/// resource: template copies and several players may use one clip.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipCurve> curves = [];

    /// <summary>Makes an empty clip named <paramref name="name"/>.</summary>
    public AnimationClip(string name, ClipWrapMode wrapMode = ClipWrapMode.Once)
        : base(name, null)
    {
        WrapMode = wrapMode;
    }

    /// <summary>What the clip does at its ends.</summary>
    public ClipWrapMode WrapMode { get; set; }

    /// <summary>Seconds: the time of the last key of any curve.</summary>
    public float Length { get; private set; }

    /// <summary>The curves, in the order they were added (later curves of one property win).</summary>
    public IReadOnlyList<ClipCurve> Curves => curves;

    /// <summary>Adds a curve driving <paramref name="property"/> of the object at <paramref name="path"/>.</summary>
    public AnimationClip Add(string path, AnimatedProperty property, Curve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        curves.Add(new ClipCurve(path ?? string.Empty, property, curve));
        Length = MathF.Max(Length, curve.Length);
        return this;
    }

    /// <summary>Adds a curve for the object itself.</summary>
    public AnimationClip Add(AnimatedProperty property, Curve curve) => Add(string.Empty, property, curve);

    /// <summary>Adds curves moving the object at <paramref name="path"/> through <paramref name="keys"/> (time, local position).</summary>
    public AnimationClip AddPosition(string path, params (float Time, Vector3 Value)[] keys) =>
        AddVector(path, AnimatedProperty.PositionX, keys);

    /// <summary>Adds curves scaling the object at <paramref name="path"/> through <paramref name="keys"/> (time, local scale).</summary>
    public AnimationClip AddScale(string path, params (float Time, Vector3 Value)[] keys) =>
        AddVector(path, AnimatedProperty.ScaleX, keys);

    /// <summary>Adds curves turning the object at <paramref name="path"/> through <paramref name="keys"/> (time, local Euler angles in degrees).</summary>
    public AnimationClip AddRotation(string path, params (float Time, Vector3 Value)[] keys) =>
        AddVector(path, AnimatedProperty.RotationX, keys);

    /// <summary>Adds curves colouring the object at <paramref name="path"/> through <paramref name="keys"/> (time, colour with alpha).</summary>
    public AnimationClip AddColor(string path, params (float Time, Color Value)[] keys)
    {
        Add(path, AnimatedProperty.ColorR, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.R))]));
        Add(path, AnimatedProperty.ColorG, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.G))]));
        Add(path, AnimatedProperty.ColorB, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.B))]));
        return Add(path, AnimatedProperty.ColorA, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.A))]));
    }

    private AnimationClip AddVector(string path, AnimatedProperty first, (float Time, Vector3 Value)[] keys)
    {
        Add(path, first, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.X))]));
        Add(path, first + 1, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.Y))]));
        return Add(path, first + 2, new Curve([.. keys.Select(k => new CurveKey(k.Time, k.Value.Z))]));
    }
}

/// <summary>One curve of a clip: the object path below the animated object, the property, the values over time.</summary>
public sealed record ClipCurve(string Path, AnimatedProperty Property, Curve Curve);
