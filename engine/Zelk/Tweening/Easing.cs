/*
 * Maps progress to eased progress with stateless arithmetic, so calls can come in any order.
 * Evaluate picks the formula by curve and hands the two longer ones to Spring and Bounce. Spring
 * alone clamps t to the range; the other curves compute on what they are given, so callers keep t
 * within 0 to 1.
 */
namespace Zelk.Tweening;

/// <summary>Values of the easing curves for a progress t from 0 to 1.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>The eased progress of <paramref name="t"/> on <paramref name="ease"/>; 0 at t = 0 and 1 at t = 1 for every curve.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.Spring:
                return Spring(t);
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return 1f - ((1f - t) * (1f - t));
            case Ease.InOutQuad:
                // The second half mirrors the first and both meet at 0.5: t = 0.75 gives 1 − 0.5²
                // / 2 = 0.875.
                return t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f);
            case Ease.InCubic:
                return t * t * t;
            case Ease.OutCubic:
                return 1f - MathF.Pow(1f - t, 3f);
            case Ease.InOutCubic:
                return t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f);
            case Ease.InSine:
                return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine:
                return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine:
                return (1f - MathF.Cos(t * MathF.PI)) / 2f;
            case Ease.InExpo:
                // Without the test, t = 0 would give 2^−10, about 0.001, instead of 0.
                return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo:
                return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InCirc:
                // Max keeps a t just past 1 from making the root's argument negative, which would
                // give NaN.
                return 1f - MathF.Sqrt(MathF.Max(0f, 1f - (t * t)));
            case Ease.OutCirc:
                return MathF.Sqrt(MathF.Max(0f, 1f - ((t - 1f) * (t - 1f))));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - (4f * t * t)))) / 2f
                    : (MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow((-2f * t) + 2f, 2f))) + 1f) / 2f;
            case Ease.InBack:
                return t * t * (((BackOvershoot + 1f) * t) - BackOvershoot);
            case Ease.OutBack:
                float u = t - 1f;
                return 1f + ((BackOvershoot + 1f) * u * u * u) + (BackOvershoot * u * u);
            case Ease.OutBounce:
                return Bounce(t);
            default:
                return t;
        }
    }

    /// <summary>The spring curve, with <paramref name="t"/> clamped to [0, 1]: it overshoots 1 on the way and settles at 1.</summary>
    public static float Spring(float t)
    {
        // A t above 1 would make rest negative, and Pow of a negative base with exponent 2.2 is
        // NaN.
        t = Math.Clamp(t, 0f, 1f);
        float rest = 1f - t;
        return (1f + (1.2f * rest)) * (t + (MathF.Sin(MathF.PI * t * (0.2f + (2.5f * t * t * t))) * MathF.Pow(rest, 2.2f)));
    }

    /// <summary>
    /// Four pieces of one parabola. As n is d², the first reaches 1 at t = 1 / d. Each later piece
    /// is shifted to its lowest point and raised so that its ends touch 1: in the second, n · (0.5
    /// / d)² + 0.75 = 0.25 + 0.75.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
