using Vestra.Async;
using Zelk.Tweening;

namespace Vestra.UI;

/// <summary>
/// The one animation a box runs at a time, with the promise it resolves. Starting another stops
/// it without its completion, so a superseded hide never deactivates a box shown again since,
/// and the two never fight over the transform.
/// </summary>
internal sealed class BoxMotion
{
    private Tween Running;
    private Deferred? Pending;

    /// <summary>True while the box's animation runs.</summary>
    public bool IsRunning => Running.IsActive;

    /// <summary>
    /// Stops the running animation without its completion and hands back its promise, still
    /// pending, for the caller to resolve once the next animation is in place; null when none runs.
    /// A promise whose tween ended without completing (its box destroyed) stays pending.
    /// </summary>
    public Deferred? Stop()
    {
        if (!Running.IsActive)
        {
            Pending = null;
            return null;
        }

        Running.Stop();
        var superseded = Pending;
        Pending = null;
        Running = default;
        return superseded;
    }

    /// <summary>Makes <paramref name="tween"/> the running animation, which resolves <paramref name="deferred"/>.</summary>
    public void Start(Tween tween, Deferred deferred)
    {
        Running = tween;
        Pending = deferred;
    }

    /// <summary>Called first in the running animation's completion.</summary>
    public void Finished()
    {
        Running = default;
        Pending = null;
    }
}
