namespace Tovaro.UI;

/// <summary>The games page's screen, as its presenter talks to it.</summary>
public interface IGamesPageView : IPageView
{
}
