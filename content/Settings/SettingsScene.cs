using Tovaro.Content.Shop;
using Wisp;
using Zelk;

namespace Tovaro.Content.Settings;

/// <summary>
/// The development scene "Settings": the settings page on its own over the sky, in the layout the
/// device gives, wired as the menu wires it (the music switch stored, the restore handed to a shop).
/// </summary>
public static class SettingsScene
{
    /// <summary>The scene's name, as given to <c>--scene</c>.</summary>
    public const string Name = "Settings";

    /// <summary>Makes the scene known to the scene catalog.</summary>
    public static void Register() => SceneCatalog.Register(Name, () => ShopScene.Build<SettingsShowcase>());
}

/// <summary>Shows the settings page under a pin that fills the screen.</summary>
public sealed class SettingsShowcase : Showcase
{
    /// <summary>The page.</summary>
    public SettingsPage? Page;

    /// <summary>The shop that serves the restore button.</summary>
    public ShopPage? Shop;

    /// <inheritdoc />
    protected override void OnWake()
    {
        base.OnWake();
        var pin = new SceneObject("SettingsPin");
        pin.Transform.SetParent(UIRoot!, keepWorldPlacement: false);
        pin.AddComponent<Widget>().SetAnchor(UIRoot!);
        Shop = new ShopPage(UIRoot!);
        Page = new SettingsPage(pin.Transform);
        Page.MusicStateSwitched += () =>
        {
            var game = CompositionRoot.GetGame();
            game.MusicEnabled = !game.MusicEnabled;
        };
        Page.RestoreRequested += Shop.RestorePurchaseFromSettings;
        Shop.InitializePayments();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Shop?.Dispose();
}
