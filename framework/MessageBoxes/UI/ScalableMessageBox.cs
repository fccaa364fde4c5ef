using Vestra.Async;
using Zelk;
using Zelk.UI;

namespace Vestra.UI;

/// <summary>
/// A scaling dialog whose click target is the engine-UI button on its own object. Its click wait
/// adds a listener to the button's click event; the click removes every listener added by code
/// and resolves. Keep no other code-added listener on a message box's own button: showing the box
/// or taking its click removes them all.
/// </summary>
public class ScalableMessageBox : TweenScalable, IClickHandler
{
    private Button? FButton;

    /// <summary>Drops the click wait (every listener on the button), then shows as <see cref="TweenScalable.Show"/> does.</summary>
    public override IPromise Show()
    {
        Reset();
        return base.Show();
    }

    /// <summary>Removes every listener added by code from the click event of <see cref="Button"/>.</summary>
    public void Reset() => Button.OnClick.RemoveAllListeners();

    /// <summary>Adds a listener to the button, keeping those already there: the next click removes them all and resolves the promise.</summary>
    public virtual IPromise WaitForClick()
    {
        var deferred = new Deferred();
        Button.OnClick.AddListener(() =>
        {
            Button.OnClick.RemoveAllListeners();
            deferred.Resolve();
        });
        return deferred;
    }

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
}
