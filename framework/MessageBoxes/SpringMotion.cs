using System.Numerics;
using Vestra.Async;
using Zelk;
using Zelk.Tweening;

namespace Vestra.UI;

/// <summary>
/// The spring-in and slide-out that both forms of the top-down spring box run on their own
/// object: it remembers the box's rest place (its world position when shown), springs it in from
/// (0, top, 0) in its parent's space, and slides it back up to hide, ending inactive at the rest
/// place. Showing while an animation still runs stops it and returns the box to its rest place
/// first, so the rest place never drifts; the stopped animation's promise resolves at once.
/// </summary>
internal sealed class SpringMotion
{
    private readonly BoxMotion Motion = new();
    private Vector3 StartPosition;

    // False until the first Show records StartPosition: a box hidden before it was ever shown
    // stays where it stands instead of jumping to the world origin.
    private bool StartRecorded;

    /// <summary>True while the show or hide animation runs.</summary>
    public bool IsRunning => Motion.IsRunning;

    /// <summary>Activates <paramref name="box"/>'s object, remembers its world position and springs it in from (0, <paramref name="top"/>, 0) over <paramref name="time"/> seconds; resolves when it stands there.</summary>
    public IPromise Show(Component box, float top, float time)
    {
        var deferred = new Deferred();
        bool interrupted = Motion.IsRunning;
        var superseded = Motion.Stop();
        if (interrupted)
        {
            box.Transform.Position = StartPosition;
        }

        box.SceneObject.SetActive(true);
        StartPosition = box.Transform.Position;
        StartRecorded = true;
        var tween = Tweens.LocalPosition(box.Transform, new Vector3(0f, top, 0f), box.Transform.LocalPosition, time).SetEase(Ease.Spring).OnComplete(() =>
        {
            Motion.Finished();
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }

    /// <summary>Slides <paramref name="box"/> linearly up to (0, <paramref name="top"/>, 0) over <paramref name="time"/> seconds; then deactivates it, puts it back at its rest place (where it stands now, if it was never shown) and resolves.</summary>
    public IPromise Hide(Component box, float top, float time)
    {
        var deferred = new Deferred();
        var superseded = Motion.Stop();
        if (!StartRecorded)
        {
            StartPosition = box.Transform.Position;
            StartRecorded = true;
        }

        var tween = Tweens.LocalPosition(box.Transform, box.Transform.LocalPosition, new Vector3(0f, top, 0f), time).OnComplete(() =>
        {
            Motion.Finished();
            box.SceneObject.SetActive(false);
            box.Transform.Position = StartPosition;
            deferred.Resolve();
        });
        Motion.Start(tween, deferred);
        superseded?.Resolve();
        return deferred;
    }
}
