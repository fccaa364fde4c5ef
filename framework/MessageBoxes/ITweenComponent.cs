using Vestra.Async;

namespace Vestra.UI;

/// <summary>A panel that animates in and out, each step as a promise.</summary>
public interface ITweenComponent
{
    /// <summary>Activates the panel and animates it in; the promise resolves when it stands in place.</summary>
    IPromise Show();

    /// <summary>Animates the panel out and deactivates it; the promise resolves after the deactivation.</summary>
    IPromise Hide();
}
