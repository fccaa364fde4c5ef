using Tovaro.UI;
using Vestra.Async;

namespace Tovaro;

/// <summary>The menu's pages: their creation, their wiring and the calls the menu makes on them.</summary>
public partial class Menu2
{
    /// <summary>Games page presenter.</summary>
    public GamesPage? GamesPage;

    /// <summary>Lessons page presenter.</summary>
    public LessonsPage? LessonsPage;

    /// <summary>Achievements page presenter.</summary>
    public AchievementsPage? AchievementsPage;

    /// <summary>Settings page presenter.</summary>
    public SettingsPage? SettingsPage;

    /// <summary>Shop presenter.</summary>
    public ShopPage? ShopPage;

    /// <summary>Shop from the lessons page: opens the shop for the lesson's pack and hides the menu until the shop is done.</summary>
    public void StartShoping(Lessons lesson)
    {
        ShopPage!.BuyLesson(lesson);
        View!.Hide();
    }

    /// <summary>The interface language changed: the menu view's texts, then the achievements and lessons pages'.</summary>
    public void ChangeLanguage()
    {
        View!.ChangeLanguage();
        AchievementsPage?.ChangeLanguage();
        LessonsPage?.ChangeLanguage();
    }

    /// <summary>On the view's fourth frame: the pages size their grids, then the view fixes its layout and recentres the lessons page.</summary>
    public void AdjustGrids()
    {
        LessonsPage?.AdjustLessonGrid();
        AchievementsPage?.AdjustLessonGrid();
        GamesPage?.AdjustLessonGrid();
        View!.SetAnchorsToNull();
        View.MoveScrollView();
    }

    /// <summary>Returns the lessons and achievements lists to their top and shows the settings as stored.</summary>
    public void SetScrollsToBegin()
    {
        LessonsPage?.SetScrollToBegin();
        AchievementsPage?.SetScrollToBegin();
        SettingsPage?.SetState();
    }

    /// <summary>The page presenter of <paramref name="item"/>; an argument error for any value that names no page.</summary>
    public IPage GetPage(EMenuItems item) => item switch
    {
        EMenuItems.Lessons when LessonsPage != null => LessonsPage,
        EMenuItems.Games when GamesPage != null => GamesPage,
        EMenuItems.Achievements when AchievementsPage != null => AchievementsPage,
        EMenuItems.Settings when SettingsPage != null => SettingsPage,
        _ => throw new ArgumentException("Cannot switch to unknown value " + item, nameof(item)),
    };

    private void CloseAllModalWindows()
    {
        GamesPage?.CloseModalWindows();
        LessonsPage?.CloseModalWindows();
    }

    private void CreatePages()
    {
        var view = View!;
        var gamesPin = view.GetPagePin(EMenuItems.Games);
        var lessonsPin = view.GetPagePin(EMenuItems.Lessons);
        var settingsPin = view.GetPagePin(EMenuItems.Settings);
        var achievementsPin = view.GetPagePin(EMenuItems.Achievements);
        GamesPage = new GamesPage(gamesPin);
        LessonsPage = new LessonsPage(lessonsPin);
        SettingsPage = new SettingsPage(settingsPin);
        AchievementsPage = new AchievementsPage(achievementsPin);
        ShopPage = new ShopPage(UIRoot!);
    }

    private void Wire()
    {
        var shop = ShopPage!;
        var lessons = LessonsPage!;
        shop.ShopFinished += View!.Show;
        shop.LessonAvailabilityChanged += lessons.RefreshLessonAvailability;
        shop.InitializePayments();
        lessons.UnpaidLessonClicked += StartShoping;
        lessons.SetBanner();
        lessons.LessonStarted += StartLesson;
        if (Lesson != null)
        {
            Lesson.LessonEnded += EndLesson;
            Lesson.AchievementReceived += AccumulateAchievements;
        }

        var settings = SettingsPage!;
        settings.LanguageChanged += ChangeLanguage;
        settings.MusicStateSwitched += MusicToggle;
        settings.RestoreRequested += shop.RestorePurchaseFromSettings;
        var achievements = AchievementsPage!;
        achievements.AchievementsStateChanged += UpdateAchievementCount;
        achievements.CoinsChanged += GamesPage!.SetCoins;
        View.FourthFrameCounted += AdjustGrids;
        View.CurrentPageChanged += SetScrollsToBegin;
    }

    private void DisposeShop() => ShopPage?.Dispose();

    private void RefreshAfterLesson()
    {
        GamesPage?.SetCoins();
        AchievementsPage?.SetCoins();
        foreach (var achievement in AchievementsToUpdate)
        {
            AchievementsPage?.UpdateAchievement(achievement);
        }

        AchievementsToUpdate.Clear();
    }

    private void RefreshLessonAvailability() => LessonsPage?.RefreshLessonAvailability();

    private IPromise ShowSpecialOffer() => LessonsPage!.ShowSpecialOffer();

    private void SetBanner() => LessonsPage?.SetBanner();
}
