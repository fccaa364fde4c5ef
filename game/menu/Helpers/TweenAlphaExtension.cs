using Wisp;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>Tween helpers for toolkit rects.</summary>
public static class TweenAlphaExtension
{
    /// <summary>
    /// A paused one-second float tween from the rect's current alpha to the same value, whose every
    /// step writes the value to the rect's alpha; the caller sets its end and starts it.
    /// </summary>
    public static Tween WispTweenAlpha(this UIRect rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        float alpha = rect.Alpha;
        return Tweens.Float(alpha, alpha, 1f, value => rect.Alpha = value).Pause();
    }
}
