namespace Tovaro.UI;

/// <summary>The settings page's screen, as its presenter talks to it.</summary>
public interface ISettingsPageView : IPageView
{
}
