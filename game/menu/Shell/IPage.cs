using Zelk;

namespace Tovaro;

/// <summary>A page presenter of the paged menu: it owns one page view, hung under its pin.</summary>
public interface IPage
{
    /// <summary>The menu view's transform under which the page's view hangs.</summary>
    Transform Pin { get; }

    /// <summary>Shows the page's view.</summary>
    void Enable();

    /// <summary>Hides the page's view.</summary>
    void Disable();

    /// <summary>Sets the page's texts again in the current interface language.</summary>
    void ChangeLanguage();
}
