namespace Tovaro.UI;

/// <summary>The shop page's screen, as its presenter talks to it.</summary>
public interface IShopPageView : IPageView
{
}
