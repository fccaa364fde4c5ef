using System.Numerics;
using Vestra.Async;
using Vestra.UI;
using Wisp;
using Zelk;
using Zelk.Tweening;

namespace Vestra.Wisp;

/// <summary>
/// A dialog that springs in from (0, <see cref="TopPosition"/>, 0) in its parent's space to where
/// it stands, and slides back up to hide, over <see cref="TweenTime"/> seconds of scaled game time;
/// after the hide it is inactive and back at the world position it had when shown. Its click target
/// is the toolkit object <see cref="MessageBox"/>, with a single replaceable click handler. Showing
/// while an animation still runs stops it and returns the box to its rest place first, so the rest
/// place never drifts; the stopped animation's promise resolves at once.
/// </summary>
public class TopDownSpringMessageBox : Component, ITweenComponent, IClickHandler
{
    /// <summary>The object whose clicks <see cref="WaitForClick"/> waits for; set in the scene.</summary>
    public SceneObject? MessageBox;

    /// <summary>Seconds the show and the hide animation each take; set in the scene.</summary>
    public float TweenTime;

    /// <summary>The height, in the parent's space, of the point the box slides in from and out to.</summary>
    public float TopPosition;

    private readonly BoxMotion Motion = new();
    private Vector3 StartPosition;

    /// <summary>True while the show or hide animation runs.</summary>
    public bool IsTweening => Motion.IsRunning;

    /// <summary>Drops any click wait, activates the box, remembers its world position and springs it in from above; resolves when it stands there.</summary>
    public IPromise Show()
    {
        var deferred = new Deferred();
        Reset();
        bool interrupted = Motion.IsRunning;
        var superseded = Motion.Stop();
        if (interrupted)
        {
            Transform.Position = StartPosition;
        }

        SceneObject.SetActive(true);
        StartPosition = Transform.Position;
        var tween = Tweens.LocalPosition(Transform, Top, Transform.LocalPosition, TweenTime).SetEase(Ease.Spring).OnComplete(() =>
        {
            Motion.Finished();
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }

    /// <summary>Slides the box linearly up to (0, <see cref="TopPosition"/>, 0); then deactivates it, puts it back where it stood and resolves.</summary>
    public IPromise Hide()
    {
        var deferred = new Deferred();
        var superseded = Motion.Stop();
        var tween = Tweens.LocalPosition(Transform, Transform.LocalPosition, Top, TweenTime).OnComplete(() =>
        {
            Motion.Finished();
            SceneObject.SetActive(false);
            Transform.Position = StartPosition;
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }

    /// <summary>Sets the click handler of <see cref="MessageBox"/> (adding its listener when it has none) to the shared one that does nothing.</summary>
    public void Reset() => Listener.OnClick = ClickListener.Empty;

    /// <summary>Replaces the click handler of <see cref="MessageBox"/>: the next click resets it and resolves the promise.</summary>
    public IPromise WaitForClick()
    {
        var deferred = new Deferred();
        Listener.OnClick = () =>
        {
            Reset();
            deferred.Resolve();
        };
        return deferred;
    }

    private Vector3 Top => new(0f, TopPosition, 0f);

    private ClickListener Listener => ClickListener.Get(MessageBox ?? throw new InvalidOperationException($"The message box '{Name}' has no MessageBox click target set."));
}
