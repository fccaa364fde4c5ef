namespace Tovaro.UI;

/// <summary>The achievements page's screen, as its presenter talks to it.</summary>
public interface IAchievementsPageView : IPageView
{
}
