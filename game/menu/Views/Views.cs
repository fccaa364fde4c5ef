namespace Tovaro.UI;

/// <summary>
/// The screen templates, each a resource at Tovaro/UI/Views/ followed by the member's name. Members
/// marked "other platform" belong to a factory this build never makes; the lesson views are loaded
/// by the lesson presenter itself, the menu's screens by <see cref="IViewFactory"/>.
/// </summary>
public enum Views
{
    LessonView = 0,
    LessonViewWisp = 1,
    LessonViewIPhoneWisp = 2,
    LessonViewIPhone = 3,
    HelpView = 4,
    MenuViewIPhone = 5,
    MenuView2 = 6,
    GamesPage = 7,
    LessonsPage = 8,

    /// <summary>Other platform's settings page.</summary>
    SettingsPage = 9,
    SettingsPageAndroid = 10,
    AchievementsPage = 11,
    AchievementsPageIPhone = 12,
    LessonsPageIPhone = 13,

    /// <summary>Other platform's phone settings page.</summary>
    SettingsPageIPhone = 14,
    SettingsPageSmartAndroid = 15,
    GamesPageIPhone = 16,

    /// <summary>Other platform's shop screens, 17 to 20.</summary>
    ShopPageIOSFull = 17,
    ShopPageIOSPartial = 18,
    ShopPageIOSIPhoneFull = 19,
    ShopPageIOSIPhonePartial = 20,
    ShopPageAndroidFull = 21,
    ShopPageAndroidPartial = 22,
    ShopPageAndroidSmartFull = 23,
    ShopPageAndroidSmartPartial = 24,
}
