using System.Numerics;

namespace Zelk.Tweening;

/// <summary>
/// The pooled state of one tween. Handles (<see cref="Tween"/>) carry the generation they were
/// made for, so a handle kept after its tween ended never reaches the tween that reuses the state.
/// </summary>
internal sealed class TweenCore
{
    // Frame times are summed in double; a pass ends when it is this close to its duration, so a
    // fixed frame time that divides the duration ends it on the expected frame.
    private const double EndTolerance = 1e-6;
    private const int MaxPassesPerStep = 64;

    public int Generation;
    public TweenState State;
    public TweenKind Kind;
    public Transform? Transform;
    public SceneObject? Link;
    public bool HasLink;
    public Vector4 From;
    public Vector4 To;
    public Quaternion FromRotation;
    public Quaternion ToRotation;
    public RotationPath Path;
    public bool FromCurrent;
    public Action<float>? FloatSetter;
    public Func<float>? FloatGetter;
    public Action<int>? IntSetter;
    public Action<Vector3>? VectorSetter;
    public Action<Color>? ColorSetter;
    public IAlphaTarget? AlphaTarget;
    public IColorTarget? ColorTarget;
    public Ease Ease;
    public Func<float, float>? Curve;
    public float Duration;
    public float Delay;
    public LoopMode Loop;
    public int Passes;
    public int PassesDone;
    public bool Forward;
    public bool Unscaled;
    public bool Paused;
    public bool Begun;
    public double DelayElapsed;
    public double PassElapsed;
    public Action? Completed;
    public Action? PassEnded;
    public Action? Stepped;

    public TweenCore()
    {
        Reset();
    }

    // An object that Destroy was called on goes at the end of the frame; its tweens end now, as its routines do.
    public bool IsLinkDead => HasLink && (Link == null || Link.IsDestroyed || Link.IsPendingDestroy);

    public void Reset()
    {
        Generation++;
        State = TweenState.Free;
        Transform = null;
        Link = null;
        HasLink = false;
        From = To = default;
        FromRotation = ToRotation = Quaternion.Identity;
        Path = RotationPath.Shortest;
        FromCurrent = false;
        FloatSetter = null;
        FloatGetter = null;
        IntSetter = null;
        VectorSetter = null;
        ColorSetter = null;
        AlphaTarget = null;
        ColorTarget = null;
        Ease = Ease.Linear;
        Curve = null;
        Duration = 0f;
        Delay = 0f;
        Loop = LoopMode.Once;
        Passes = 1;
        PassesDone = 0;
        Forward = true;
        Unscaled = false;
        Paused = false;
        Begun = false;
        DelayElapsed = 0;
        PassElapsed = 0;
        Completed = null;
        PassEnded = null;
        Stepped = null;
    }

    /// <summary>
    /// Applies the explicit start value at once, for tweens of transforms and targets. Value tweens
    /// call their setter first in their first step: it is a per-step callback.
    /// </summary>
    public void ApplyStart()
    {
        if (Kind is not (TweenKind.Float or TweenKind.Int or TweenKind.Vector or TweenKind.ColorValue))
        {
            Apply(0f);
        }
    }

    /// <summary>Advances by <paramref name="seconds"/>; returns false when the tween has ended.</summary>
    public bool Advance(float seconds)
    {
        if (IsLinkDead)
        {
            State = TweenState.Finished;
            return false;
        }

        if (Paused)
        {
            return true;
        }

        if (!Begun)
        {
            DelayElapsed += seconds;
            if (DelayElapsed < Delay - EndTolerance)
            {
                return true;
            }

            Begun = true;
            if (FromCurrent)
            {
                CaptureCurrent();
            }

            PassElapsed = Math.Max(0.0, DelayElapsed - Delay);
        }
        else
        {
            PassElapsed += seconds;
        }

        for (int guard = 0; ; guard++)
        {
            if (Duration > 0f && PassElapsed < Duration - EndTolerance)
            {
                float p = (float)(PassElapsed / Duration);
                Apply(Forward ? p : 1f - p);
                Notify(Stepped, "step");
                return State == TweenState.Running;
            }

            Apply(Forward ? 1f : 0f);
            PassesDone++;
            if (Passes != Tween.Endless && PassesDone >= Passes)
            {
                Notify(Stepped, "step");
                if (State != TweenState.Running)
                {
                    return false;
                }

                State = TweenState.Finished;
                Notify(Completed, "completion");
                return false;
            }

            Notify(Stepped, "step");
            Notify(PassEnded, "pass end");
            if (State != TweenState.Running)
            {
                return false;
            }

            if (Loop == LoopMode.PingPong)
            {
                Forward = !Forward;
            }

            if (Duration <= 0f || guard >= MaxPassesPerStep)
            {
                // A zero-length pass takes one step; after a huge stall the backlog is dropped.
                PassElapsed = 0;
                return true;
            }

            PassElapsed = Math.Max(0.0, PassElapsed - Duration);
            if (PassElapsed <= EndTolerance)
            {
                // The pass ended on this step exactly; the next pass starts from its end value.
                PassElapsed = 0;
                return true;
            }

            if (PassElapsed < Duration - EndTolerance)
            {
                float p = (float)(PassElapsed / Duration);
                Apply(Forward ? p : 1f - p);
                return true;
            }
        }
    }

    /// <summary>Ends the tween; with <paramref name="complete"/> it first jumps to its end value and runs its completion.</summary>
    public void Stop(bool complete)
    {
        if (State != TweenState.Running)
        {
            return;
        }

        State = TweenState.Finished;
        if (!complete || IsLinkDead)
        {
            return;
        }

        if (!Begun && FromCurrent)
        {
            CaptureCurrent();
        }

        bool endsForward = Loop != LoopMode.PingPong || (Passes == Tween.Endless ? Forward : Passes % 2 == 1);
        Apply(endsForward ? 1f : 0f);
        Notify(Completed, "completion");
    }

    private float Eased(float t) => Curve != null ? Curve(t) : Easing.Evaluate(Ease, t);

    private void Apply(float progress)
    {
        if (IsLinkDead)
        {
            return;
        }

        float e;
        try
        {
            e = Eased(progress);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Tween easing curve");
            State = TweenState.Finished;
            return;
        }

        try
        {
            switch (Kind)
            {
                case TweenKind.Float:
                    FloatSetter!(Lerp(From.X, To.X, e));
                    break;
                case TweenKind.Int:
                    IntSetter!(progress >= 1f ? (int)To.X : progress <= 0f ? (int)From.X : (int)MathF.Round(Lerp(From.X, To.X, e)));
                    break;
                case TweenKind.Vector:
                    VectorSetter!(Lerp3(e));
                    break;
                case TweenKind.ColorValue:
                    ColorSetter!(ToColor(Lerp4(e)));
                    break;
                case TweenKind.LocalPosition:
                    Transform!.LocalPosition = Lerp3(e);
                    break;
                case TweenKind.Position:
                    Transform!.Position = Lerp3(e);
                    break;
                case TweenKind.LocalScale:
                    Transform!.LocalScale = Lerp3(e);
                    break;
                case TweenKind.Rotation:
                    if (Path == RotationPath.Shortest)
                    {
                        Transform!.Rotation = Slerp(e);
                    }
                    else
                    {
                        Transform!.EulerAngles = Lerp3(e);
                    }

                    break;
                case TweenKind.LocalRotation:
                    if (Path == RotationPath.Shortest)
                    {
                        Transform!.LocalRotation = Slerp(e);
                    }
                    else
                    {
                        Transform!.LocalEulerAngles = Lerp3(e);
                    }

                    break;
                case TweenKind.Alpha:
                    AlphaTarget!.Alpha = Lerp(From.X, To.X, e);
                    break;
                case TweenKind.ColorTarget:
                    ColorTarget!.Color = ToColor(Lerp4(e));
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Tween of {Kind}");
            State = TweenState.Finished;
        }
    }

    private void CaptureCurrent()
    {
        try
        {
            switch (Kind)
            {
                case TweenKind.Float:
                    From.X = FloatGetter!();
                    break;
                case TweenKind.LocalPosition:
                    From = new Vector4(Transform!.LocalPosition, 0f);
                    break;
                case TweenKind.Position:
                    From = new Vector4(Transform!.Position, 0f);
                    break;
                case TweenKind.LocalScale:
                    From = new Vector4(Transform!.LocalScale, 0f);
                    break;
                case TweenKind.Rotation:
                    FromRotation = Transform!.Rotation;
                    From = new Vector4(Transform.EulerAngles, 0f);
                    break;
                case TweenKind.LocalRotation:
                    FromRotation = Transform!.LocalRotation;
                    From = new Vector4(Transform.LocalEulerAngles, 0f);
                    break;
                case TweenKind.Alpha:
                    From.X = AlphaTarget!.Alpha;
                    break;
                case TweenKind.ColorTarget:
                    var c = ColorTarget!.Color;
                    From = new Vector4(c.R, c.G, c.B, c.A);
                    break;
            }
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"Tween of {Kind} reading its start value");
            State = TweenState.Finished;
        }
    }

    private void Notify(Action? callback, string what)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Tween " + what + " callback");
        }
    }

    // a + (b − a)·t keeps a value that does not change exact all the way, but at t = 1 it can miss b
    // by a rounding step (1 → 0.001 lands on 0.0009999871), so the end of a pass takes b itself.
    private static float Lerp(float a, float b, float t) => t == 1f ? b : a + ((b - a) * t);

    private Vector3 Lerp3(float t) => new(Lerp(From.X, To.X, t), Lerp(From.Y, To.Y, t), Lerp(From.Z, To.Z, t));

    private Vector4 Lerp4(float t) => new(Lerp(From.X, To.X, t), Lerp(From.Y, To.Y, t), Lerp(From.Z, To.Z, t), Lerp(From.W, To.W, t));

    // Slerp's weights are sines, which are not exactly 0 and 1 at the ends of a pass.
    private Quaternion Slerp(float t) => t == 1f ? ToRotation : t == 0f ? FromRotation : Quaternion.Slerp(FromRotation, ToRotation, t);

    private static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
