using Vestra.Async;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Tovaro.UI;

/// <summary>
/// The darkening shade behind a page's dialogs: on, it is activated and fades from alpha 0 to 0.5
/// in 0.4 seconds; off, it fades from 0.5 to 0 in 0.4 seconds and is then deactivated. One fade
/// runs at a time: starting one stops the other without its completion (so a late fade-out never
/// deactivates a shade switched on since) and resolves the stopped one's promise at once.
/// </summary>
public sealed class PageShadow
{
    /// <summary>Alpha of the shade when fully on.</summary>
    public const float OnAlpha = 0.5f;

    /// <summary>Seconds of each fade.</summary>
    public const float FadeTime = 0.4f;

    private readonly SceneObject shade;
    private readonly Sprite2D sprite;
    private Tween running;
    private Deferred? pending;

    /// <summary>A shade over <paramref name="shadeObject"/>, which carries a toolkit sprite.</summary>
    public PageShadow(SceneObject shadeObject)
    {
        shade = shadeObject ?? throw new ArgumentNullException(nameof(shadeObject));
        sprite = shade.GetComponent<Sprite2D>() ?? throw new InvalidOperationException($"The shade '{shade.Name}' has no toolkit sprite.");
    }

    /// <summary>Activates the shade and fades it in; resolves when it is on.</summary>
    public IPromise On()
    {
        var superseded = Stop();
        shade.SetActive(true);
        var done = Start(Tweens.Alpha(sprite, 0f, OnAlpha, FadeTime), deactivate: false);
        superseded?.Resolve();
        return done;
    }

    /// <summary>Fades the shade out, then deactivates it and resolves.</summary>
    public IPromise Off()
    {
        var superseded = Stop();
        var done = Start(Tweens.Alpha(sprite, OnAlpha, 0f, FadeTime), deactivate: true);
        superseded?.Resolve();
        return done;
    }

    private Deferred Start(Tween tween, bool deactivate)
    {
        var done = new Deferred();
        running = tween.OnComplete(() =>
        {
            running = default;
            pending = null;
            if (deactivate)
            {
                shade.SetActive(false);
            }

            done.Resolve();
        });
        pending = done;
        return done;
    }

    private Deferred? Stop()
    {
        var superseded = running.IsActive ? pending : null;
        running.Stop();
        running = default;
        pending = null;
        return superseded;
    }
}
