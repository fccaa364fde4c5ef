using Vestra.Async;
using Vestra.UI;
using Wisp;
using Zelk;

namespace Vestra.Wisp;

/// <summary>
/// A scaling dialog whose click target is a toolkit object, <see cref="MessageBox"/> (it needs a
/// hit area). Its click wait is the single click handler of that object's listener: a new wait
/// replaces an older one, which then never resolves, and a click is taken once.
/// </summary>
public class ScalableMessageBox : TweenScalable, IClickHandler
{
    /// <summary>The object whose clicks <see cref="WaitForClick"/> waits for; set in the scene.</summary>
    public SceneObject? MessageBox;

    /// <summary>Drops any click wait left over, then shows as <see cref="TweenScalable.Show"/> does.</summary>
    public override IPromise Show()
    {
        Reset();
        return base.Show();
    }

    /// <summary>Sets the click handler of <see cref="MessageBox"/> (adding its listener when it has none) to the shared one that does nothing.</summary>
    public void Reset() => Listener.OnClick = ClickListener.Empty;

    /// <summary>Replaces the click handler of <see cref="MessageBox"/>: the next click resets it and resolves the promise.</summary>
    public virtual IPromise WaitForClick() => ClickWait.Next(this, Listener);

    private ClickListener Listener => ClickWait.Listener(this, MessageBox);
}
