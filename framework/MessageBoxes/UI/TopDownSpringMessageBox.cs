using Vestra.Async;
using Zelk;
using Zelk.UI;

namespace Vestra.UI;

/// <summary>
/// The engine-UI form of the spring-in dialog: it springs in from (0, <see cref="TopPosition"/>, 0)
/// in its parent's space and slides back up to hide, over <see cref="TweenTime"/> seconds of scaled
/// game time, ending inactive at the world position it had when shown. Its click target is the
/// button on its own object; a click wait first removes every listener added by code. Showing
/// while an animation still runs stops it and returns the box to its rest place first.
/// </summary>
public class TopDownSpringMessageBox : Component, ITweenComponent, IClickHandler
{
    /// <summary>Seconds the show and the hide animation each take; set in the scene.</summary>
    public float TweenTime;

    /// <summary>The height, in the parent's space, of the point the box slides in from and out to.</summary>
    public float TopPosition;

    private Button? FButton;
    private readonly SpringMotion Spring = new();

    /// <summary>True while the show or hide animation runs.</summary>
    public bool IsTweening => Spring.IsRunning;

    /// <summary>The button on the box's own object, looked up on first use and again when the one kept was destroyed.</summary>
    private Button Button
    {
        get
        {
            if (FButton == null || FButton.IsDestroyed)
            {
                FButton = GetComponent<Button>();
            }

            return FButton ?? throw new InvalidOperationException($"The message box '{Name}' has no button on its object.");
        }
    }

    /// <summary>Drops the click wait, activates the box, remembers its world position and springs it in from above; resolves when it stands there.</summary>
    public IPromise Show()
    {
        Reset();
        return Spring.Show(this, TopPosition, TweenTime);
    }

    /// <summary>Slides the box linearly up to (0, <see cref="TopPosition"/>, 0); then deactivates it, puts it back where it stood when last shown (where it stands now, if it never was) and resolves.</summary>
    public IPromise Hide() => Spring.Hide(this, TopPosition, TweenTime);

    /// <summary>Removes every listener added by code from the click event of <see cref="Button"/>.</summary>
    public void Reset() => Button.OnClick.RemoveAllListeners();

    /// <summary>Removes every listener from the button, then adds one: the next click removes them all again and resolves the promise.</summary>
    public IPromise WaitForClick()
    {
        var deferred = new Deferred();
        Button.OnClick.RemoveAllListeners();
        Button.OnClick.AddListener(() =>
        {
            Button.OnClick.RemoveAllListeners();
            deferred.Resolve();
        });
        return deferred;
    }
}
