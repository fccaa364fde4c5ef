/*
 * Builds the start menu scene with its purse, character shop, Play and Home buttons, wallet and
 * music switch. Register hands Build to the scene catalog under the scene's name, and Build then
 * makes everything in one pass. One object tagged "GameController" carries the audio source, the
 * level loader and the shop, and the buttons' callbacks reach those components through captured
 * variables. The components come first, the widgets follow, and each text or box that the loader
 * or shop needs is assigned to it as soon as it exists.
 */
using System.Globalization;
using System.Numerics;
using Hopway;
using Hopway.Types;
using Tovaro.UI;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.RoadCrossing.RoadUi;

namespace Tovaro.Content.Minigames.RoadCrossing;

/// <summary>
/// The scene "JF_StartMenu": the road-crossing game's start menu with its character shop. A click on
/// a character buys it with the game's own coins (its price is shown while locked) or chooses it;
/// Play charges the entry price in the app's coins and opens "JF_Game"; Home goes back to the app's
/// menu.
/// </summary>
public static class RoadStartMenuScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "JF_StartMenu";

    /// <summary>Price of each character but the first, which is free.</summary>
    public static readonly int[] Prices = [0, 100, 150, 200];

    /// <summary>Registers the scene.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    /// <summary>
    /// Order matters in here: the sound object must exist before the loader and shop are added to
    /// it, and those two before the buttons whose callbacks capture them.
    /// </summary>
    internal static void Build()
    {
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.55f, 0.8f, 0.97f);

        // This object is shared: the music source, the loader, the shop and, through soundObject,
        // the sound switch all depend on it.
        var sound = new SceneObject("Sound") { Tag = "GameController" };
        sound.AddComponent<AudioSource>();
        sound.AddComponent<HWGPlaySound>().audioList = [Sound("Music")];
        var music = sound.GetComponent<AudioSource>()!;
        music.Loop = true;
        music.Volume = 0.5f;

        var canvas = Canvas("Canvas");
        var root = canvas.Transform;
        Image("Ground", root, null, Bottom, Vector2.Zero, new Vector2(4000f, 300f), RoadModels.GrassLight);
        Image("Title", root, "Title", Top, new Vector2(0f, -30f), new Vector2(700f, 230f));

        var loader = sound.AddComponent<HWGLoadLevel>();
        var shop = sound.AddComponent<HWGShop>();
        Image("Purse", root, null, TopLeft, new Vector2(30f, -30f), new Vector2(300f, 110f), RoadGameScreens.Panel);
        Image("Purse coin", root, "Coin", TopLeft, new Vector2(45f, -45f), new Vector2(80f, 80f));
        shop.coinsText = Text("Purse text", root, "0", 72, TopLeft, new Vector2(140f, -35f), new Vector2(180f, 100f), alignment: TextAnchor.MiddleLeft).Transform;
        Text("Shop hint", root, "Pick a friend! Coins from your games buy new ones.", 44, Center, new Vector2(0f, 230f), new Vector2(1500f, 70f));

        // One shop item per character. Prices is read with the same index, so it needs at least as
        // many entries as RoadModels.Characters; a character added without a price ends the build
        // with an index error.
        var items = new ShopItem[RoadModels.Characters.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // The callback needs its own copy of the index. A for loop has a single variable
            // shared by its lambdas, so capturing i would make each button ask for items.Length,
            // which is past the last item.
            int n = i;
            // Centres the row on the middle of the screen at steps of 330. With four characters
            // the offsets are -1.5, -0.5, 0.5 and 1.5 steps, giving x = -495, -165, 165 and 495;
            // an odd count puts one button at 0.
            float x = (i - ((items.Length - 1) / 2f)) * 330f;
            var button = Button("Item " + RoadModels.Characters[i].Name, root, "Portrait" + RoadModels.Characters[i].Name, Center, new Vector2(x, 30f),
                new Vector2(280f, 280f), () => shop.BuyItem(n));
            var priceText = Text("TextPrice", button.Transform, "", 60, Bottom, new Vector2(35f, -85f), new Vector2(150f, 80f), alignment: TextAnchor.MiddleLeft);
            Image("Coin", priceText.Transform, "Coin", new Vector2(0f, 0.5f), new Vector2(-75f, 0f), new Vector2(64f, 64f));
            // A price of 0 gives lockState 1, so that character starts unlocked; any other price
            // gives 0. The preference name joins the character's name and "Unlock", so renaming a
            // character also changes the key its state goes by.
            items[i] = new ShopItem
            {
                itemButton = button.Transform,
                lockState = Prices[i] == 0 ? 1 : 0,
                costToUnlock = Prices[i],
                playerPrefsName = RoadModels.Characters[i].Name + "Unlock",
            };
        }

        shop.shopItems = items;

        // Read once while the scene is built and used for the label alone; Play's callback passes
        // the loader just a scene name, not this amount.
        int price = CompositionRoot.GetConfiguration().VazozudUvivavCost;
        var play = CaptionButton("Play", root, "PLAY", Bottom, new Vector2(0f, 150f), new Vector2(460f, 150f), () => loader.LoadLevel(RoadGameScene.Name), RoadGameScreens.Green);
        Image("Price coin", play.Transform, "AchievementsPage/Coin", new Vector2(1f, 0.5f), new Vector2(100f, 0f), new Vector2(76f, 76f));
        Text("Price", play.Transform, price.ToString(CultureInfo.InvariantCulture), 60, new Vector2(1f, 0.5f), new Vector2(250f, 0f), new Vector2(140f, 80f), alignment: TextAnchor.MiddleLeft);
        CaptionButton("Home", root, "MENU", BottomLeft, new Vector2(40f, 40f), new Vector2(300f, 110f), () => loader.LoadLevel("Menu"), RoadGameScreens.Orange);
        Image("Wallet", root, null, TopRight, new Vector2(-30f, -30f), new Vector2(300f, 110f), RoadGameScreens.Panel);
        Image("Wallet coin", root, "AchievementsPage/Coin", TopRight, new Vector2(-205f, -45f), new Vector2(80f, 80f));
        loader.GlobalCoinsText = Text("Wallet text", root, "0", 64, TopRight, new Vector2(-40f, -35f), new Vector2(160f, 100f));
        loader.GlobalCoinsText.SceneObject.AddComponent<RoadAppCoins>();
        // The switch sits on the button's own object, so it can't exist until the button does, yet
        // the button wants its callback at creation. The lambda captures the variable and reads it
        // at the click, by which time the next statement has filled it.
        HWGToggleSound? toggle = null;
        var soundButton = CaptionButton("Sound", root, "SOUND", BottomRight, new Vector2(-40f, 40f), new Vector2(300f, 110f), () => toggle!.ToggleSound(), new Color(0.6f, 0.42f, 0.88f));
        toggle = soundButton.SceneObject.AddComponent<HWGToggleSound>();
        toggle.soundObject = sound.Transform;
        var dialog = Canvas("Dialog canvas", 10);
        loader.NotEnoughMoneyMessageBox = NotEnoughMoneyTemplates.BuildEngineBox(dialog.Transform, 1.3f);
    }
}
