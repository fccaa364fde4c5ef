using Zelk;

namespace Tovaro.UI;

/// <summary>The base of every menu page view: what a page presenter asks of the screen it owns.</summary>
public interface IPageView
{
    /// <summary>Hangs the view under <paramref name="parent"/> so that it fills it (running the view's wake steps first when they have not run).</summary>
    void SetParent(Transform parent);

    /// <summary>Activates the view's object.</summary>
    void Show();

    /// <summary>Deactivates the view's object.</summary>
    void Hide();

    /// <summary>Gives the view's buttons their real click handlers.</summary>
    void EnableInput();

    /// <summary>Gives the view's buttons empty click handlers, so taps do nothing.</summary>
    void DisableInput();

    /// <summary>Sets the view's texts again in the current interface language.</summary>
    void UpdateViewLanguage();
}
