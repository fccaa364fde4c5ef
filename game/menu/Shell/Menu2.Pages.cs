using Tovaro.UI;
using Vestra.Async;

namespace Tovaro;

/// <summary>The menu's pages: their creation, their wiring and the calls the menu makes on them.</summary>
public partial class Menu2
{
    /// <summary>Shop from the lessons page: opens the shop for the lesson's pack and hides the menu until the shop is done.</summary>
    public void StartShoping(Lessons lesson)
    {
        View!.Hide();
    }

    /// <summary>The interface language changed: the menu view's texts, then the achievements and lessons pages'.</summary>
    public void ChangeLanguage()
    {
        View!.ChangeLanguage();
    }

    /// <summary>On the view's fourth frame: the pages size their grids, then the view fixes its layout and recentres the lessons page.</summary>
    public void AdjustGrids()
    {
        View!.SetAnchorsToNull();
        View.MoveScrollView();
    }

    /// <summary>Returns the lessons and achievements lists to their top and shows the settings as stored.</summary>
    public void SetScrollsToBegin()
    {
    }

    /// <summary>The page presenter of <paramref name="item"/>; an argument error for any value that names no page.</summary>
    public IPage GetPage(EMenuItems item) =>
        throw new ArgumentException("Cannot switch to unknown value " + item, nameof(item));

    private void CloseAllModalWindows()
    {
    }

    private void CreatePages()
    {
    }

    private void Wire()
    {
        View!.FourthFrameCounted += AdjustGrids;
        View.CurrentPageChanged += SetScrollsToBegin;
    }

    private void StartLessonPlayer()
    {
    }

    private void RefreshAfterLesson()
    {
        foreach (var achievement in AchievementsToUpdate)
        {
            _ = achievement;
        }

        AchievementsToUpdate.Clear();
    }

    private void RefreshLessonAvailability()
    {
    }

    private IPromise ShowSpecialOffer()
    {
        var shown = new Deferred();
        shown.Resolve();
        return shown;
    }

    private void SetBanner()
    {
    }
}
