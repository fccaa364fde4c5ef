/*
 * Checks how the view factory fails when a screen cannot be built, and pins enum sizes, numbers
 * and names. The factory comes from the composition root, so the constructor has to load that
 * scene first. Screens are looked up by path in the template catalog, where a test can register
 * its own.
 */
using Tovaro.Tests.Support;
using Tovaro.UI;
using Zelk;

namespace Tovaro.Tests.Menu;

public sealed class ViewFactoryTests : IDisposable
{
    private readonly RootHost root = new();

    public ViewFactoryTests()
    {
        root.Host.LoadScene(RootHost.RegisterScene("Factory", typeof(CompositionRoot)));
    }

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_missing_screen_fails_with_its_path_and_one_without_its_view_names_both()
    {
        var factory = CompositionRoot.GetViewFactory();
        var missing = Assert.ThrowsAny<Exception>(() => factory.CreateGamesPageIPhoneView());
        Assert.Equal("Can't load resource 'Tovaro/UI/Views/GamesPageIPhone'", missing.Message);

        // The template loads but carries no components, so the failure comes from the view check
        // and not from loading.
        TemplateCatalog.Register("Tovaro/UI/Views/SettingsPageSmartAndroid", () => new SceneObject("SettingsPageSmartAndroid"));
        var bare = Assert.Throws<InvalidOperationException>(() => factory.CreateSettingsPageSmartView());
        Assert.Equal("The screen template 'SettingsPageSmartAndroid' has no component implementing ISettingsPageView.", bare.Message);
    }

    [Fact]
    public void The_enums_keep_their_numbers_and_names()
    {
        // Count and last number belong together: 25 views end at 24 and 19 widgets at 18.
        // Inserting a member earlier shifts the numbers behind it.
        Assert.Equal(25, Enum.GetValues<Views>().Length);
        Assert.Equal(19, Enum.GetValues<Widgets>().Length);
        Assert.Equal((24, "ShopPageAndroidSmartPartial"), ((int)Views.ShopPageAndroidSmartPartial, ViewsExtension.GetName(Views.ShopPageAndroidSmartPartial)));
        Assert.Equal((18, "SpecialOfferMessageBoxIPhone"), ((int)Widgets.SpecialOfferMessageBoxIPhone, WidgetsExtension.ToString(Widgets.SpecialOfferMessageBoxIPhone)));
        Assert.Equal("IPhone", LayoutsExtension.GetName(Layouts.IPhone));
        Assert.Equal(5, ExtMenuItems.Count);
        Assert.Equal(5, EMenuItems.Undefined.GetAllItemsCount());
    }
}
