namespace Tovaro.UI;

/// <summary>The lessons page's screen, as its presenter talks to it.</summary>
public interface ILessonsPageView : IPageView
{
}
