using System.Numerics;
using Vestra.Async;
using Zelk;
using Zelk.Tweening;

namespace Vestra.UI;

/// <summary>
/// A panel that pops in by scaling up from (0.001, 0.001, 1) to (1, 1, 1) and out by scaling back
/// down, linearly over <see cref="TweenTime"/> seconds of scaled game time; at time scale 0 it never
/// finishes. Each promise resolves from the tween's completion, never inside the call. Showing or
/// hiding while the other runs stops the running animation and resolves its promise at once.
/// </summary>
public class TweenScalable : Component, ITweenComponent
{
    /// <summary>Seconds the show and the hide animation each take; set in the scene.</summary>
    public float TweenTime;

    private static readonly Vector3 SmallScale = new(0.001f, 0.001f, 1f);
    private static readonly Vector3 FullScale = Vector3.One;

    private readonly BoxMotion Motion = new();

    /// <summary>True while the show or hide animation runs.</summary>
    public bool IsTweening => Motion.IsRunning;

    /// <summary>Activates the object, which stands tiny at once, and scales it up; the promise resolves at full size.</summary>
    public virtual IPromise Show()
    {
        var deferred = new Deferred();
        var superseded = Motion.Stop();
        SceneObject.SetActive(true);
        var tween = Tweens.LocalScale(Transform, SmallScale, FullScale, TweenTime).OnComplete(() =>
        {
            Motion.Finished();
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }

    /// <summary>Scales the object down to (0.001, 0.001, 1); then deactivates it and resolves.</summary>
    public virtual IPromise Hide()
    {
        var deferred = new Deferred();
        var superseded = Motion.Stop();
        var tween = Tweens.LocalScale(Transform, FullScale, SmallScale, TweenTime).OnComplete(() =>
        {
            Motion.Finished();
            SceneObject.SetActive(false);
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }
}
