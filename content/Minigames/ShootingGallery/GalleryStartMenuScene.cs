using System.Globalization;
using System.Numerics;
using DuskerGame;
using Zelk;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.ShootingGallery.GalleryUiParts;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>
/// The scene "DK_StartMenu": the shooting gallery's start menu over the fairground sky. A big Play
/// button (chosen for Enter) starts the game for its price in the app's coins, shown beneath it; the
/// balance stands at the top right; the speaker switches the music off and on; Home goes back to the
/// app's menu for free. A short balance shows the not-enough-coins box, then the menu.
/// </summary>
public static class GalleryStartMenuScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "DK_StartMenu";

    /// <summary>Makes the scene known to the engine.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        GalleryWorld.Camera(GalleryGameScene.CameraPosition);
        GalleryWorld.Backdrop();
        GalleryWorld.SoundHost();
        GalleryWorld.Music();
        new SceneObject("EventSystem").AddComponent<EventSystem>();

        var canvas = Canvas("Menu Canvas");
        var root = canvas.Transform;
        var loaders = new SceneObject("Loaders");
        var play = loaders.AddComponent<DKGLoadLevel>();
        play.levelName = DKGLoadLevel.GameSceneName;
        play.soundLoad = GalleryArt.Clip("Load");
        var home = loaders.AddComponent<DKGLoadLevel>();
        home.levelName = "Menu";
        home.soundLoad = play.soundLoad;

        Picture("Title", root, "Target", Center, new Vector2(0f, 250f), new Vector2(300f, 300f));
        Picture("Apple", root, "Target-red-apple", Center, new Vector2(-330f, 170f), new Vector2(170f, 170f));
        Picture("Balloon", root, "Target-balloon", Center, new Vector2(330f, 190f), new Vector2(170f, 170f));
        var playButton = Button("Play", root, "ButtonPlay", Center, new Vector2(0f, -60f), 280f, play.LoadLevel);
        PriceTag(playButton.Transform, CompositionRoot.GetConfiguration().DuskerCost, 280f);
        loaders.AddComponent<DKGSelectButton>().selectedButton = playButton.SceneObject;

        // The prompt's band hangs on the counter, below the price tag under Play.
        Picture("Prompt Back", root, "Panel", Bottom, new Vector2(0f, 110f), new Vector2(720f, 100f)).Color = new Color(0.16f, 0.3f, 0.55f);
        var prompt = Text("Prompt", root, "", 64, Bottom, new Vector2(0f, 115f), new Vector2(680f, 90f), color: Color.White);
        prompt.SceneObject.AddComponent<DKGTextByPlatform>().mobileText = "CLICK TO START";

        Button("Home", root, "ButtonHome", TopLeft, new Vector2(40f, -40f), 150f, home.LoadLevel);
        var sound = Button("Sound", root, "ButtonSound", TopLeft, new Vector2(220f, -40f), 150f, () => { });
        var toggle = sound.SceneObject.AddComponent<DKGToggleSound>();
        toggle.soundObjectTag = "Music";
        sound.OnClick.AddPersistentListener(toggle.ToggleSound);

        var coins = Picture("Global Coins", root, "Panel", TopRight, new Vector2(-40f, -40f), new Vector2(330f, 120f));
        Picture("Coin", coins.Transform, "Coin", Left, new Vector2(20f, 0f), new Vector2(90f, 90f));
        var balance = Text("Global Coins Text", coins.Transform, "", 60, Left, new Vector2(120f, 0f), new Vector2(190f, 100f), TextAnchor.MiddleLeft);
        // The balance as the scene opens; the loader writes it again when it charges.
        balance.Text = CompositionRoot.GetGame().CoinsCount.ToString(CultureInfo.InvariantCulture);
        play.GlobalCoinsText = balance;

        var dialog = Canvas("Dialog Canvas", 20);
        play.NotEnoughMoneyMessageBox = NotEnoughMoneyTemplates.BuildEngineBox(dialog.Transform, 1.3f);
    }
}
