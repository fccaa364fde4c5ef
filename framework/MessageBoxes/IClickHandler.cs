using Vestra.Async;

namespace Vestra.UI;

/// <summary>A panel that waits for one click on its click target.</summary>
public interface IClickHandler
{
    /// <summary>Drops the panel's own click wait; a click on the target then does nothing.</summary>
    void Reset();

    /// <summary>A promise that resolves at the next click on the target; the click is taken once.</summary>
    IPromise WaitForClick();
}
