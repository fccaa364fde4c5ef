namespace Tovaro.UI;

/// <summary>
/// Makes the menu's screens: each call instantiates a fresh screen template and returns its view;
/// the caller owns the instance, which lives in the scene until the scene ends.
/// </summary>
public interface IViewFactory
{
    /// <summary>The tablet menu view (<see cref="Views.MenuView2"/>).</summary>
    IMenuView2 CreateMenuView2();

    /// <summary>The phone menu view (<see cref="Views.MenuViewIPhone"/>).</summary>
    IMenuView2 CreateMenuViewIPhone();

    /// <summary>The tablet games page (<see cref="Views.GamesPage"/>).</summary>
    IGamesPageView CreateGamesPageView();

    /// <summary>The phone games page (<see cref="Views.GamesPageIPhone"/>).</summary>
    IGamesPageView CreateGamesPageIPhoneView();

    /// <summary>The tablet lessons page (<see cref="Views.LessonsPage"/>).</summary>
    ILessonsPageView CreateLessonsPageView();

    /// <summary>The phone lessons page (<see cref="Views.LessonsPageIPhone"/>).</summary>
    ILessonsPageView CreateLessonsPageIPhoneView();

    /// <summary>The tablet settings page (<see cref="Views.SettingsPageAndroid"/>).</summary>
    ISettingsPageView CreateSettingsPageView();

    /// <summary>The phone settings page (<see cref="Views.SettingsPageSmartAndroid"/>).</summary>
    ISettingsPageView CreateSettingsPageSmartView();

    /// <summary>The tablet achievements page (<see cref="Views.AchievementsPage"/>).</summary>
    IAchievementsPageView CreateAchievementsPageView();

    /// <summary>The phone achievements page (<see cref="Views.AchievementsPageIPhone"/>).</summary>
    IAchievementsPageView CreateAchievementsPageIPhoneView();

    /// <summary>The tablet shop before any purchase (<see cref="Views.ShopPageAndroidFull"/>).</summary>
    IShopPageView CreateShopPageTabletFull();

    /// <summary>The tablet shop after a purchase (<see cref="Views.ShopPageAndroidPartial"/>).</summary>
    IShopPageView CreateShopPageTabletPartial();

    /// <summary>The phone shop before any purchase (<see cref="Views.ShopPageAndroidSmartFull"/>).</summary>
    IShopPageView CreateShopPageSmartFull();

    /// <summary>The phone shop after a purchase (<see cref="Views.ShopPageAndroidSmartPartial"/>).</summary>
    IShopPageView CreateShopPageSmartPartial();
}
