using Vestra.Async;

namespace Tovaro.UI;

/// <summary>The achievements page's screen, as its presenter talks to it.</summary>
public interface IAchievementsPageView : IPageView
{
    /// <summary>Raised with the tapped item and its achievement; only a reached item raises it.</summary>
    event Action<AchievementItemWisp, Achievements> CollectRewardsClicked;

    /// <summary>Raised by the page's own rate button.</summary>
    event Action RateUsMenuClicked;

    /// <summary>Raised by the rate-us dialog's close button.</summary>
    event Action RateUsDialogCloseClicked;

    /// <summary>Raised by the rate-us dialog's rate button.</summary>
    event Action RateUsDialogButtonClicked;

    /// <summary>Builds one item per entry, in order, and shows <paramref name="coins"/> as the balance.</summary>
    void ShowAchievements(IList<AchievementData> list, int coins);

    /// <summary>Sets the items' texts (and the rate-us texts) anew in the current language; child i takes entry i.</summary>
    void UpdateAchievmentsLanguage(IList<AchievementData> list);

    /// <summary>Restyles the item of the data's achievement for the data's status.</summary>
    void UpdateAchievementItem(AchievementData data);

    /// <summary>Sizes the grid's cells to the page's width.</summary>
    void AdjustLessonGrid();

    /// <summary>Springs the list to <paramref name="row"/> (three items to a row).</summary>
    void SetScrollViewToFirstReached(int row);

    /// <summary>Shows the stored balance without animation.</summary>
    void SetCoinsQuietly();

    /// <summary>Shows the rate-us dialog over the shade; resolves when it is shown.</summary>
    IPromise ShowRateUsDialog();

    /// <summary>Hides the rate-us dialog and the shade; resolves when the dialog has gone.</summary>
    IPromise HideRateUsDialog();

    /// <summary>Starts the coins flying from the item's collect button to the counter; already resolved.</summary>
    IPromise CollectReward(AchievementItemWisp item);

    /// <summary>Opens the parental gate; resolves on its right answer.</summary>
    IPromise ShowParentalGate();

    /// <summary>Counts the shown balance up to <paramref name="coins"/>; resolves when the counter has settled.</summary>
    IPromise SetCoins(int coins);

    /// <summary>Hides the rate-us dialog.</summary>
    void CloseModalWindow();
}
