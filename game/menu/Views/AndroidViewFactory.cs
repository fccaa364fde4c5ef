using Vestra.Utils;

namespace Tovaro.UI;

/// <summary>
/// The view factory over the resource manager: every operation instantiates its screen template
/// (loaded and cached on first use, the instance made active) and returns the instance's view
/// component. A missing template fails with the resource manager's error; a template without the
/// view component fails at once, naming the template and the view it lacks. Nothing made is kept here.
/// </summary>
public class AndroidViewFactory : IViewFactory
{
    /// <summary>The loader the screens come from; given at creation.</summary>
    public IResourceManager ResourceManager;

    /// <summary>A factory over <paramref name="resourceManager"/>.</summary>
    public AndroidViewFactory(IResourceManager resourceManager)
    {
        ArgumentNullException.ThrowIfNull(resourceManager);
        ResourceManager = resourceManager;
    }

    /// <inheritdoc />
    public IMenuView2 CreateMenuView2() => Create<IMenuView2>(Views.MenuView2);

    /// <inheritdoc />
    public IMenuView2 CreateMenuViewIPhone() => Create<IMenuView2>(Views.MenuViewIPhone);

    /// <inheritdoc />
    public IGamesPageView CreateGamesPageView() => Create<IGamesPageView>(Views.GamesPage);

    /// <inheritdoc />
    public IGamesPageView CreateGamesPageIPhoneView() => Create<IGamesPageView>(Views.GamesPageIPhone);

    /// <inheritdoc />
    public ILessonsPageView CreateLessonsPageView() => Create<ILessonsPageView>(Views.LessonsPage);

    /// <inheritdoc />
    public ILessonsPageView CreateLessonsPageIPhoneView() => Create<ILessonsPageView>(Views.LessonsPageIPhone);

    /// <inheritdoc />
    public ISettingsPageView CreateSettingsPageView() => Create<ISettingsPageView>(Views.SettingsPageAndroid);

    /// <inheritdoc />
    public ISettingsPageView CreateSettingsPageSmartView() => Create<ISettingsPageView>(Views.SettingsPageSmartAndroid);

    /// <inheritdoc />
    public IAchievementsPageView CreateAchievementsPageView() => Create<IAchievementsPageView>(Views.AchievementsPage);

    /// <inheritdoc />
    public IAchievementsPageView CreateAchievementsPageIPhoneView() => Create<IAchievementsPageView>(Views.AchievementsPageIPhone);

    /// <inheritdoc />
    public IShopPageView CreateShopPageTabletFull() => Create<IShopPageView>(Views.ShopPageAndroidFull);

    /// <inheritdoc />
    public IShopPageView CreateShopPageTabletPartial() => Create<IShopPageView>(Views.ShopPageAndroidPartial);

    /// <inheritdoc />
    public IShopPageView CreateShopPageSmartFull() => Create<IShopPageView>(Views.ShopPageAndroidSmartFull);

    /// <inheritdoc />
    public IShopPageView CreateShopPageSmartPartial() => Create<IShopPageView>(Views.ShopPageAndroidSmartPartial);

    private T Create<T>(Views screen)
        where T : class =>
        ResourceManager.CreatePrefabInstance<Views, T>(screen)
        ?? throw new InvalidOperationException($"The screen template '{ViewsExtension.GetName(screen)}' has no component implementing {typeof(T).Name}.");
}
