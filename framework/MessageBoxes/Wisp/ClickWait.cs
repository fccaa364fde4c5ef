using Vestra.Async;
using Vestra.UI;
using Wisp;
using Zelk;

namespace Vestra.Wisp;

/// <summary>
/// The click wait of the toolkit message boxes: the single click handler of the click target's
/// listener. A new wait replaces an older one, which then never resolves, and a click is taken once.
/// </summary>
internal static class ClickWait
{
    /// <summary>The listener of <paramref name="box"/>'s click target (added when it has none); throws when the box has no target set.</summary>
    public static ClickListener Listener(Component box, SceneObject? target) =>
        ClickListener.Get(target ?? throw new InvalidOperationException($"The message box '{box.Name}' has no MessageBox click target set."));

    /// <summary>Replaces <paramref name="listener"/>'s click handler: the next click resets <paramref name="box"/> and resolves the promise.</summary>
    public static IPromise Next(IClickHandler box, ClickListener listener)
    {
        var deferred = new Deferred();
        listener.OnClick = () =>
        {
            box.Reset();
            deferred.Resolve();
        };
        return deferred;
    }
}
