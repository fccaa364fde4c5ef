using Vestra.Async;
using Vestra.UI;
using Wisp;
using Zelk;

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

    private readonly SpringMotion Spring = new();

    /// <summary>True while the show or hide animation runs.</summary>
    public bool IsTweening => Spring.IsRunning;

    /// <summary>Drops any click wait, activates the box, remembers its world position and springs it in from above; resolves when it stands there.</summary>
    public IPromise Show()
    {
        Reset();
        return Spring.Show(this, TopPosition, TweenTime);
    }

    /// <summary>Slides the box linearly up to (0, <see cref="TopPosition"/>, 0); then deactivates it, puts it back where it stood when last shown (where it stands now, if it never was) and resolves.</summary>
    public IPromise Hide() => Spring.Hide(this, TopPosition, TweenTime);

    /// <summary>Sets the click handler of <see cref="MessageBox"/> (adding its listener when it has none) to the shared one that does nothing.</summary>
    public void Reset() => Listener.OnClick = ClickListener.Empty;

    /// <summary>Replaces the click handler of <see cref="MessageBox"/>: the next click resets it and resolves the promise.</summary>
    public IPromise WaitForClick() => ClickWait.Next(this, Listener);

    private ClickListener Listener => ClickWait.Listener(this, MessageBox);
}
