/*
 * Creates one canvas and fills it with the screens of the submarine game, storing in GUIManager
 * the texts, images and animators it works with. Build runs after SubmarineWorld.Build, since it
 * hands on rig.Player, which is null until then. It adds the touch surface and the shade first,
 * then the play trigger, menu, panels and run display, because later elements lie in front of
 * earlier ones. Taps travel through button listeners into GUIManager methods. Several listeners
 * need an image or animator that is made only after the button, so they capture a variable that is
 * filled in later.
 */
using System.Numerics;
using global::Submarine;
using Tovaro.UI;
using Zelk;
using Zelk.Animation;
using Zelk.UI;
using static Tovaro.Content.Minigames.MinigameUi;
using static Tovaro.Content.Minigames.Submarine.SubmarineUiParts;

namespace Tovaro.Content.Minigames.Submarine;

/// <summary>
/// Builds the interface of the scene "Submarine" on one canvas, back to front: the play surface,
/// the overlay, the hangar's top menu, shop and missions panel, the play trigger, the app's coins,
/// the in-run display, the revive offer, the pause and finish menus, the mission notices and the
/// not-enough-coins box. Layout units are 1080 high; the width follows the window.
/// </summary>
internal static class SubmarineUi
{
    /// <summary>The prices on the shop's labels, in the game's own coins.</summary>
    public const string SpeedPrice = "150", ShieldPrice = "100", SonicBlastPrice = "200", RevivePrice = "250", Skin2Price = "1000", Skin3Price = "2000";

    public static void Build(SubmarineRig rig)
    {
        var gui = rig.Gui;
        var canvas = new SceneObject("GUI Canvas").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        // A match of 1 scales by height alone. A 4:3 window is therefore 1440 units wide and still
        // holds the 1360-wide shop, while a narrower one than about 1.26 would cut its sides off.
        canvas.MatchWidthOrHeight = 1f;
        new SceneObject("EventSystem").AddComponent<EventSystem>();
        var root = canvas.Transform;

        var surface = Element("Play Surface", root, Center, Vector2.Zero, Vector2.Zero);
        surface.Stretch();
        var touch = surface.SceneObject.AddComponent<Image>();
        touch.Sprite = SubmarineArt.Sprite("Shade");
        // Alpha 0 hides the image, but it must stay in place: it is what touches land on across
        // the whole screen, so that the InputManager on the same object gets them.
        touch.Color = new Color(1f, 1f, 1f, 0f);
        surface.SceneObject.AddComponent<InputManager>().playerManager = rig.Player;

        var overlay = Element("Overlay", root, Center, Vector2.Zero, Vector2.Zero);
        overlay.Stretch();
        var shade = overlay.SceneObject.AddComponent<Image>();
        shade.Sprite = SubmarineArt.Sprite("Shade");
        shade.Color = new Color(0.02f, 0.08f, 0.2f, 0f);
        // The shade covers the whole screen in front of the play surface, so as a raycast target
        // it would swallow the touches meant for the submarine.
        shade.RaycastTarget = false;
        gui.overlayAnimator = SubmarinePanels.Fade(shade, "Visible", 0.55f);

        gui.arrowSprites = [SubmarineArt.Sprite("ArrowClosed"), SubmarineArt.Sprite("ArrowOpen")];
        gui.audioSprites = [SubmarineArt.Sprite("AudioOn"), SubmarineArt.Sprite("AudioOff")];
        gui.ShopSkinButtonSprites = [SubmarineArt.Sprite("SkinSelected"), SubmarineArt.Sprite("SkinOwned"), SubmarineArt.Sprite("SkinLocked")];

        // The play button's listener captures this variable, not its present null. TopMenu fills
        // it a few lines below, before a tap can come, so the listener passes the real arrow
        // image.
        Image arrow = null!;
        var play = Button("Play Trigger", root, "PlayButton", Center, new Vector2(330f, -60f), 300f, () => gui.PlayTrigger(arrow));
        rig.Generator.playTriggerer = play.SceneObject;
        arrow = TopMenu(root, gui, out var audioButton);
        Missions(root, gui);
        Shop(root, gui);

        var coins = Picture("Global Coins", root, "Counter", TopRight, new Vector2(-40f, -40f), new Vector2(330f, 110f));
        Picture("Coin", coins.Transform, "CoinIcon", Left, new Vector2(24f, 4f), new Vector2(78f, 78f));
        var coinsText = Text("Global Coins Text", coins.Transform, "0", 56, Left, new Vector2(112f, 4f), new Vector2(190f, 90f), TextAnchor.MiddleLeft);
        coins.SceneObject.AddComponent<SetGlobalCoinsText>().GlobalCoinsText = coinsText;
        (gui.GlobalCoins, rig.Level.GlobalCoins, rig.Level.GlobalCoinsText) = (coins.SceneObject, coins.SceneObject, coinsText);

        Hud(root, gui);
        SubmarineMenus.Build(root, rig, audioButton);
        gui.audioButtons = [audioButton];
    }

    private static Image TopMenu(Transform root, GUIManager gui, out Image audioButton)
    {
        // Closed, only the arrow shows at the top edge; open, the bar drops down under it; during a run the menu shrinks away.
        var menu = Element("Top Menu", root, Top, Vector2.Zero, new Vector2(980f, 430f));
        Image arrow = null!;
        var arrowButton = Button("Arrow", menu.Transform, "ArrowClosed", Top, new Vector2(0f, -16f), 150f, () => gui.ChangeTopMenuState(arrow));
        // The cast relies on the button's target graphic being the Image it was made from; the
        // arrow's listener above reads this variable only when tapped.
        arrow = (Image)arrowButton.TargetGraphic!;
        var bar = Picture("Bar", menu.Transform, "Panel", Top, new Vector2(0f, -180f), new Vector2(980f, 250f));
        // Centres are 220 apart for buttons 180 wide, which leaves gaps of 40 and puts the outer
        // edges at 420 of the bar's half width of 490.
        float[] xs = [-330f, -110f, 110f, 330f];
        Button("Shop Button", bar.Transform, "ShopButton", Center, new Vector2(xs[0], 4f), 180f, gui.ToggleShopMenu);
        Button("Missions Button", bar.Transform, "MissionsButton", Center, new Vector2(xs[1], 4f), 180f, gui.ToggleMissionMenu);
        audioButton = (Image)Button("Sound Button", bar.Transform, "AudioOn", Center, new Vector2(xs[2], 4f), 180f, gui.ChangeAudioState).TargetGraphic!;
        // GoHome sits on the button's own object, so it can be added only once the button exists;
        // the listener captures the variable and reads it at the tap.
        GoHome goHome = null!;
        var home = Button("Home Button", bar.Transform, "HomeButton", Center, new Vector2(xs[3], 4f), 180f, () => goHome.LoadMainMenu());
        goHome = home.SceneObject.AddComponent<GoHome>();
        gui.topMenuAnimator = SubmarinePanels.TopMenu(menu);
        return arrow;
    }

    private static void Missions(Transform root, GUIManager gui)
    {
        var panel = Picture("Missions Panel", root, "Panel", Top, new Vector2(0f, -440f), new Vector2(1240f, 480f));
        // The array has nine slots and this panel fills 0 to 2; slots 3 to 8 are still null when
        // the method returns.
        var lines = new RectTransform[9];
        for (int k = 0; k < 3; k++)
        {
            // Rows sit at y 135, 0 and -135. Being 120 high, they leave gaps of 15 and reach 195
            // of the panel's half height of 240.
            lines[k] = MissionLine("Mission " + (k + 1), panel.Transform, new Vector2(0f, 135f - (k * 135f)), 1140f);
        }

        gui.missionPanelElements = lines;
        gui.missionMenuAnimator = SubmarinePanels.Pop(panel.RectTransform, "ShowMissions");
    }

    private static void Shop(Transform root, GUIManager gui)
    {
        var panel = Picture("Shop", root, "Panel", Center, new Vector2(0f, -20f), new Vector2(1360f, 900f));
        // Picture makes images that take no taps, so this is switched on to stop taps between the
        // shop's buttons from reaching what lies behind.
        panel.RaycastTarget = true;
        var stock = Picture("Coin Stock", panel.Transform, "Counter", Top, new Vector2(0f, -40f), new Vector2(400f, 120f));
        Picture("Coin", stock.Transform, "CoinIcon", Left, new Vector2(26f, 4f), new Vector2(84f, 84f));
        gui.coinAmmount = Text("Coin Ammount", stock.Transform, "0", 60, Left, new Vector2(120f, 4f), new Vector2(250f, 100f), TextAnchor.MiddleLeft);
        Button("Close", panel.Transform, "CloseButton", TopRight, new Vector2(-30f, -30f), 130f, gui.ToggleShopMenu);

        (string Picture, string Price, Action<TextElement> Buy)[] items =
        [
            ("UseExtraSpeed", SpeedPrice, gui.BuySpeed), ("UseShield", ShieldPrice, gui.BuyShield),
            ("UseSonicBlast", SonicBlastPrice, gui.BuySonicBlast), ("UseRevive", RevivePrice, gui.BuyRevive),
        ];
        // Counts follow the order of items: 0 extra speed, 1 shield, 2 sonic blast, 3 revive.
        // Reordering the items reorders what GUIManager finds at each index.
        var owned = new TextElement[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // Four columns at x -480, -160, 160 and 480.
            var at = new Vector2(-480f + (i * 320f), 120f);
            Picture("Item " + i, panel.Transform, items[i].Picture, Center, at + new Vector2(0f, 70f), new Vector2(170f, 170f));
            owned[i] = Text("Owned " + i, panel.Transform, "0", 48, Center, at + new Vector2(70f, 150f), new Vector2(90f, 70f), color: new Color(0.85f, 0.3f, 0.2f));
            PriceButton("Buy " + i, panel.Transform, at + new Vector2(0f, -85f), items[i].Price, items[i].Buy);
        }

        gui.ShopOwnedItems = owned;
        var skins = new Image[3];
        for (int k = 0; k < 3; k++)
        {
            // Frames are centred at x -400, 0 and 400. Their price tags hang 165 lower, at y -385,
            // and end at -427, just inside the panel's bottom edge at -450.
            var at = new Vector2(-400f + (k * 400f), -220f);
            var frame = Picture("Skin " + k, panel.Transform, "SkinOwned", Center, at, new Vector2(300f, 240f));
            frame.RaycastTarget = true;
            Picture("Submarine", frame.Transform, "Sub" + k, Center, new Vector2(0f, 4f), new Vector2(220f, 130f));
            skins[k] = frame;
            // The frame is 300 by 240 and the Button helper makes only square ones, so the button
            // and its click sound are put together by hand.
            var button = frame.SceneObject.AddComponent<Button>();
            button.TargetGraphic = frame;
            button.OnClick.AddPersistentListener(() => AudioManager.Instance?.PlayMenuClick());
            // The first skin has no price, so it gets no tag and its buy method takes no label.
            if (k == 0)
            {
                button.OnClick.AddPersistentListener(gui.BuySubmarine1);
                continue;
            }

            // Declared inside the loop, so each skin's listener keeps its own tag.
            var tag = PriceTag(panel.Transform, at + new Vector2(0f, -165f), k == 1 ? Skin2Price : Skin3Price);
            button.OnClick.AddPersistentListener(k == 1 ? () => gui.BuySubmarine2(tag) : () => gui.BuySubmarine3(tag));
        }

        gui.shopSubmarineButtons = skins;
        gui.shopAnimator = SubmarinePanels.Pop(panel.RectTransform, "ShowPanel");
        panel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Makes a wide button with a coin and a price, which the square Button helper can't do. On a
    /// tap the click sound plays first; then buy receives the label element itself, not a parsed
    /// number.
    /// </summary>
    private static void PriceButton(string name, Transform parent, Vector2 position, string price, Action<TextElement> buy)
    {
        var image = Picture(name, parent, "PriceButton", Center, position, new Vector2(250f, 100f));
        image.RaycastTarget = true;
        Picture("Coin", image.Transform, "CoinIcon", Left, new Vector2(18f, 6f), new Vector2(64f, 64f));
        var label = Text("Price", image.Transform, price, 50, Left, new Vector2(90f, 6f), new Vector2(140f, 80f), TextAnchor.MiddleLeft);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddPersistentListener(() => AudioManager.Instance?.PlayMenuClick());
        button.OnClick.AddPersistentListener(() => buy(label));
    }

    private static TextElement PriceTag(Transform parent, Vector2 position, string price)
    {
        var pill = Picture("Price Tag", parent, "Counter", Center, position, new Vector2(230f, 84f));
        Picture("Coin", pill.Transform, "CoinIcon", Left, new Vector2(14f, 4f), new Vector2(58f, 58f));
        return Text("Price", pill.Transform, price, 44, Left, new Vector2(80f, 4f), new Vector2(140f, 70f), TextAnchor.MiddleLeft);
    }

    private static void Hud(Transform root, GUIManager gui)
    {
        var hud = Element("Main UI", root, Center, Vector2.Zero, Vector2.Zero);
        hud.Stretch();
        var distance = Picture("Distance", hud.Transform, "Counter", TopLeft, new Vector2(40f, -40f), new Vector2(360f, 110f));
        Picture("Flag", distance.Transform, "FlagIcon", Left, new Vector2(22f, 4f), new Vector2(80f, 80f));
        gui.distanceText = Text("Distance Text", distance.Transform, "00000", 58, Left, new Vector2(112f, 4f), new Vector2(230f, 90f), TextAnchor.MiddleLeft);
        var coins = Picture("Coins", hud.Transform, "Counter", TopLeft, new Vector2(40f, -165f), new Vector2(300f, 110f));
        Picture("Coin", coins.Transform, "CoinIcon", Left, new Vector2(22f, 4f), new Vector2(80f, 80f));
        gui.coinText = Text("Coin Text", coins.Transform, "0000", 58, Left, new Vector2(112f, 4f), new Vector2(170f, 90f), TextAnchor.MiddleLeft);
        Button("Pause", hud.Transform, "PauseButton", TopRight, new Vector2(-40f, -40f), 150f, gui.PauseButton);

        // There are four slots for three buttons; index 3 is still null when this method returns.
        var buttons = new Animator[4];
        (string Picture, Action<Animator> Use)[] uses = [("UseExtraSpeed", gui.UseExtraSpeed), ("UseShield", gui.UseShield), ("UseSonicBlast", gui.UseSonicWave)];
        for (int i = 0; i < uses.Length; i++)
        {
            // A fresh variable for each pass, captured by the button's listener and filled after
            // the button exists, since Pop needs the button's RectTransform.
            Animator anim = null!;
            // Copied out because a for loop has a single i shared by its lambdas: reading uses[i]
            // at the tap would find i at 3, past the end of the array.
            var use = uses[i].Use;
            var button = Button("Power-up " + i, hud.Transform, uses[i].Picture, BottomRight, new Vector2(-40f - (i * 220f), 40f), 200f, () => use(anim), clickSound: false);
            anim = SubmarinePanels.Pop(button.GetComponent<RectTransform>()!, "Visible");
            buttons[i] = anim;
        }

        gui.powerupButtons = buttons;
        gui.mainUI = hud.SceneObject;
        // The run display starts hidden; GUIManager holds the object as mainUI.
        hud.SceneObject.SetActive(false);
    }
}
