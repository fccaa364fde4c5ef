using System.Numerics;

namespace Zelk.Tweening;

/// <summary>
/// Makes tweens. Every tween starts playing at once (call <see cref="Tween.Pause"/> on the handle
/// to prepare one for later), runs on scaled frame time unless told otherwise, and takes its first
/// step in the engine's tween hook: in this frame when made before the hook, else in the next.
/// A tween made with an explicit start value applies it to its transform or target at once;
/// a "to" tween reads the current value when its first pass begins. Tweens keep running on
/// inactive objects and end silently when their object is destroyed. Completion, pass-end and
/// step callbacks run inside the tween step, never inside the call that made the tween.
/// </summary>
public static class Tweens
{
    /// <summary>Running and prepared tweens of the current engine.</summary>
    public static int ActiveCount => TweenRunner.Current.ActiveCount;

    /// <summary>Fills the pool with <paramref name="count"/> idle tweens, so that a game's first tweens allocate nothing.</summary>
    public static void Prewarm(int count) => TweenRunner.Current.Warm(count);

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/>; <paramref name="onValue"/> gets each step's value.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var c = Make(TweenKind.Float, duration, null);
        c.From.X = from;
        c.To.X = to;
        c.FloatSetter = onValue;
        return new Tween(c);
    }

    /// <summary>A whole number from <paramref name="from"/> to <paramref name="to"/>, rounded at each step; the last step gives exactly <paramref name="to"/>.</summary>
    public static Tween Int(int from, int to, float duration, Action<int> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var c = Make(TweenKind.Int, duration, null);
        c.From.X = from;
        c.To.X = to;
        c.IntSetter = onValue;
        return new Tween(c);
    }

    /// <summary>A vector from <paramref name="from"/> to <paramref name="to"/>; <paramref name="onValue"/> gets each step's value.</summary>
    public static Tween Vector(Vector3 from, Vector3 to, float duration, Action<Vector3> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var c = Make(TweenKind.Vector, duration, null);
        c.From = new Vector4(from, 0f);
        c.To = new Vector4(to, 0f);
        c.VectorSetter = onValue;
        return new Tween(c);
    }

    /// <summary>A colour from <paramref name="from"/> to <paramref name="to"/>, channel by channel; <paramref name="onValue"/> gets each step's value.</summary>
    public static Tween ColorValue(Color from, Color to, float duration, Action<Color> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var c = Make(TweenKind.ColorValue, duration, null);
        c.From = new Vector4(from.R, from.G, from.B, from.A);
        c.To = new Vector4(to.R, to.G, to.B, to.A);
        c.ColorSetter = onValue;
        return new Tween(c);
    }

    /// <summary>Moves <paramref name="transform"/>'s local position from where it is to <paramref name="to"/>.</summary>
    public static Tween LocalPosition(Transform transform, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.LocalPosition, transform, null, to, duration);

    /// <summary>Moves <paramref name="transform"/>'s local position from <paramref name="from"/> (applied at once) to <paramref name="to"/>.</summary>
    public static Tween LocalPosition(Transform transform, Vector3 from, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.LocalPosition, transform, from, to, duration);

    /// <summary>Moves <paramref name="transform"/>'s world position from where it is to <paramref name="to"/>.</summary>
    public static Tween Position(Transform transform, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.Position, transform, null, to, duration);

    /// <summary>Moves <paramref name="transform"/>'s world position from <paramref name="from"/> (applied at once) to <paramref name="to"/>.</summary>
    public static Tween Position(Transform transform, Vector3 from, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.Position, transform, from, to, duration);

    /// <summary>Scales <paramref name="transform"/> from its current local scale to <paramref name="to"/>.</summary>
    public static Tween LocalScale(Transform transform, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.LocalScale, transform, null, to, duration);

    /// <summary>Scales <paramref name="transform"/> from <paramref name="from"/> (applied at once) to <paramref name="to"/>.</summary>
    public static Tween LocalScale(Transform transform, Vector3 from, Vector3 to, float duration) =>
        Vector3Tween(TweenKind.LocalScale, transform, from, to, duration);

    /// <summary>Turns <paramref name="transform"/> from its current world rotation to the world Euler angles <paramref name="toEuler"/>.</summary>
    public static Tween Rotation(Transform transform, Vector3 toEuler, float duration, RotationPath path = RotationPath.Shortest) =>
        RotationTween(TweenKind.Rotation, transform, null, toEuler, duration, path);

    /// <summary>Turns <paramref name="transform"/> from the world Euler angles <paramref name="fromEuler"/> (applied at once) to <paramref name="toEuler"/>.</summary>
    public static Tween Rotation(Transform transform, Vector3 fromEuler, Vector3 toEuler, float duration, RotationPath path = RotationPath.Shortest) =>
        RotationTween(TweenKind.Rotation, transform, fromEuler, toEuler, duration, path);

    /// <summary>Turns <paramref name="transform"/> from its current local rotation to the local Euler angles <paramref name="toEuler"/>.</summary>
    public static Tween LocalRotation(Transform transform, Vector3 toEuler, float duration, RotationPath path = RotationPath.Shortest) =>
        RotationTween(TweenKind.LocalRotation, transform, null, toEuler, duration, path);

    /// <summary>Turns <paramref name="transform"/> from the local Euler angles <paramref name="fromEuler"/> (applied at once) to <paramref name="toEuler"/>.</summary>
    public static Tween LocalRotation(Transform transform, Vector3 fromEuler, Vector3 toEuler, float duration, RotationPath path = RotationPath.Shortest) =>
        RotationTween(TweenKind.LocalRotation, transform, fromEuler, toEuler, duration, path);

    /// <summary>Fades <paramref name="target"/> from its current alpha to <paramref name="to"/>.</summary>
    public static Tween Alpha(IAlphaTarget target, float to, float duration) => AlphaTween(target, null, to, duration);

    /// <summary>Fades <paramref name="target"/> from <paramref name="from"/> (applied at once) to <paramref name="to"/>.</summary>
    public static Tween Alpha(IAlphaTarget target, float from, float to, float duration) => AlphaTween(target, from, to, duration);

    /// <summary>Tints <paramref name="target"/> from its current colour to <paramref name="to"/>.</summary>
    public static Tween Color(IColorTarget target, Color to, float duration) => ColorTween(target, null, to, duration);

    /// <summary>Tints <paramref name="target"/> from <paramref name="from"/> (applied at once) to <paramref name="to"/>.</summary>
    public static Tween Color(IColorTarget target, Color from, Color to, float duration) => ColorTween(target, from, to, duration);

    /// <summary>
    /// Tweens the float property named <paramref name="property"/> of <paramref name="target"/>
    /// (such as a widget's "alpha"; the name matches regardless of case) from its current value to
    /// <paramref name="to"/>. Throws when the target has no readable and writable float property of that name.
    /// </summary>
    public static Tween Property(object target, string property, float to, float duration) =>
        PropertyTween(target, property, null, to, duration);

    /// <summary>As <see cref="Property(object, string, float, float)"/>, from <paramref name="from"/>, applied at once.</summary>
    public static Tween Property(object target, string property, float from, float to, float duration) =>
        PropertyTween(target, property, from, to, duration);

    /// <summary>Stops every tween of <paramref name="target"/>'s transform or linked to it; with <paramref name="complete"/> each jumps to its end and runs its completion.</summary>
    public static void StopAll(SceneObject target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        TweenRunner.Current.StopAll(target, complete);
    }

    /// <summary>True while a tween of <paramref name="target"/>'s transform, or linked to it, is active.</summary>
    public static bool IsTweening(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.Current.IsTweening(target);
    }

    private static TweenCore Make(TweenKind kind, float duration, SceneObject? link)
    {
        if (float.IsNaN(duration) || duration < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween lasts zero seconds or more.");
        }

        var c = TweenRunner.Current.Rent();
        c.Kind = kind;
        c.Duration = duration;
        if (link != null)
        {
            c.Link = link;
            c.HasLink = true;
        }

        return c;
    }

    private static Tween Vector3Tween(TweenKind kind, Transform transform, Vector3? from, Vector3 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var c = Make(kind, duration, transform.SceneObject);
        c.Transform = transform;
        c.To = new Vector4(to, 0f);
        if (from is { } f)
        {
            c.From = new Vector4(f, 0f);
            c.ApplyStart();
        }
        else
        {
            c.FromCurrent = true;
        }

        return new Tween(c);
    }

    private static Tween RotationTween(TweenKind kind, Transform transform, Vector3? fromEuler, Vector3 toEuler, float duration, RotationPath path)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var c = Make(kind, duration, transform.SceneObject);
        c.Transform = transform;
        c.Path = path;
        c.To = new Vector4(toEuler, 0f);
        c.ToRotation = EulerMath.FromEuler(toEuler);
        if (fromEuler is { } f)
        {
            c.From = new Vector4(f, 0f);
            c.FromRotation = EulerMath.FromEuler(f);
            c.ApplyStart();
        }
        else
        {
            c.FromCurrent = true;
        }

        return new Tween(c);
    }

    private static Tween AlphaTween(IAlphaTarget target, float? from, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var c = Make(TweenKind.Alpha, duration, (target as Component)?.SceneObject);
        c.AlphaTarget = target;
        c.To.X = to;
        if (from is { } f)
        {
            c.From.X = f;
            c.ApplyStart();
        }
        else
        {
            c.FromCurrent = true;
        }

        return new Tween(c);
    }

    private static Tween ColorTween(IColorTarget target, Color? from, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        var c = Make(TweenKind.ColorTarget, duration, (target as Component)?.SceneObject);
        c.ColorTarget = target;
        c.To = new Vector4(to.R, to.G, to.B, to.A);
        if (from is { } f)
        {
            c.From = new Vector4(f.R, f.G, f.B, f.A);
            c.ApplyStart();
        }
        else
        {
            c.FromCurrent = true;
        }

        return new Tween(c);
    }

    private static Tween PropertyTween(object target, string property, float? from, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(property);
        var (getter, setter) = PropertyAccess.For(target, property);
        var c = Make(TweenKind.Float, duration, (target as Component)?.SceneObject);
        c.FloatSetter = setter;
        c.FloatGetter = getter;
        c.To.X = to;
        if (from is { } f)
        {
            c.From.X = f;
            // A named property is the target's own state, not a callback: set it at once like a transform.
            setter(f);
        }
        else
        {
            c.FromCurrent = true;
        }

        return new Tween(c);
    }
}
