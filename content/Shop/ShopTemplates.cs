using System.Numerics;
using Tovaro.UI;
using Vestra.Wisp;
using Wisp;
using Zelk;
using static Tovaro.Content.Shop.ScreenParts;

namespace Tovaro.Content.Shop;

/// <summary>
/// The four shop screens (full with three offers, partial with one; tablet and phone) and the two
/// can't-connect boxes, registered at "Tovaro/UI/Views/" and "Tovaro/UI/Widgets/" followed by the
/// member's name. A screen is a sky backdrop with the reason at the top, the offers as big cards
/// (picture, "Lessons", the range, the price on a green button), the restore row at the bottom and
/// the close button in the corner; above them the wait shade and spinner, then the close button
/// again, then the parental gate. Texts the code fills start empty.
/// </summary>
public static class ShopTemplates
{
    /// <summary>The folder of the screen templates.</summary>
    public const string ViewsFolder = "Tovaro/UI/Views/";

    /// <summary>The folder of the dialog templates.</summary>
    public const string WidgetsFolder = "Tovaro/UI/Widgets/";

    /// <summary>Drawing depths inside a shop screen, bottom to top.</summary>
    public const int ShadowDepth = 40, WaitDepth = 41, CloseDepth = 45, DialogDepth = 50, GateDepth = 60;

    private static readonly Color Accent = new(0.85f, 0.36f, 0.2f);

    /// <summary>Registers the six templates; call once at start-up.</summary>
    public static void Register()
    {
        TemplateCatalog.Register(ViewsFolder + nameof(Views.ShopPageAndroidFull), () => BuildScreen(nameof(Views.ShopPageAndroidFull), Layouts.IPad, full: true));
        TemplateCatalog.Register(ViewsFolder + nameof(Views.ShopPageAndroidPartial), () => BuildScreen(nameof(Views.ShopPageAndroidPartial), Layouts.IPad, full: false));
        TemplateCatalog.Register(ViewsFolder + nameof(Views.ShopPageAndroidSmartFull), () => BuildScreen(nameof(Views.ShopPageAndroidSmartFull), Layouts.IPhone, full: true));
        TemplateCatalog.Register(ViewsFolder + nameof(Views.ShopPageAndroidSmartPartial), () => BuildScreen(nameof(Views.ShopPageAndroidSmartPartial), Layouts.IPhone, full: false));
        TemplateCatalog.Register(WidgetsFolder + nameof(Widgets.CantConnectMessageBox), () => BuildCantConnect(nameof(Widgets.CantConnectMessageBox), Layouts.IPad));
        TemplateCatalog.Register(WidgetsFolder + nameof(Widgets.CantConnectMessageBoxIPhone), () => BuildCantConnect(nameof(Widgets.CantConnectMessageBoxIPhone), Layouts.IPhone));
    }

    /// <summary>Builds one shop screen; runs inside the engine's template building.</summary>
    internal static SceneObject BuildScreen(string name, Layouts layout, bool full)
    {
        bool phone = layout == Layouts.IPhone;
        float k = phone ? 0.82f : 1f;
        float top = phone ? 621f : 768f;
        var root = new SceneObject(name);
        var widget = root.AddComponent<Widget>();
        widget.SetDimensions(phone ? 2208 : 2048, phone ? 1242 : 1536);
        root.AddComponent<Panel>().Depth = 50;
        var view = root.AddComponent<ShopPageView>();
        var screen = root.Transform;

        var backdrop = Shade("Backdrop", screen, screen, Sky, 0);
        backdrop.Color = Sky;

        Tile("HeaderBanner", screen, new Vector2(0f, top - (190f * k)), new Vector2(1560f, 250f * k), Color.White, 1);
        view.DialogHeader = Text("DialogHeader", screen, new Vector2(0f, top - (190f * k)), new Vector2(1480f, 220f * k), string.Empty, (int)(64 * k), Ink, 2);

        float cardY = -40f * k;
        if (full)
        {
            var spacing = phone ? 600f : 650f;
            view.Pack1Button = Offer("Pack1Button", screen, new Vector2(-spacing, cardY), k, "Shop/PackFirst", out view.Pack1Header, out view.Pack1Info, out view.Pack1Price);
            view.Pack2Button = Offer("Pack2Button", screen, new Vector2(0f, cardY), k, "Shop/PackSecond", out view.Pack2Header, out view.Pack2Info, out view.Pack2Price);
            view.PackAllButton = Offer("PackAllButton", screen, new Vector2(spacing, cardY), k, "Shop/PackAll", out view.PackAllHeader, out _, out view.PackAllPrice);
        }
        else
        {
            view.Pack1Button = Offer("Pack1Button", screen, new Vector2(0f, cardY), k, "Shop/PackFirst", out view.Pack1Header, out view.Pack1Info, out view.Pack1Price);
        }

        float restoreY = -top + (150f * k);
        view.AlreadyBuyText = Text("AlreadyBuyText", screen, new Vector2(-330f, restoreY), new Vector2(620f, 110f * k), string.Empty, (int)(50 * k), Ink, 2);
        view.AlreadyBuyText.Alignment = TextAlignment.Right;
        var restore = Button("RestorePurchaseButton", screen, new Vector2(330f, restoreY), new Vector2(600f, 140f * k), Blue, 2);
        Icon("RestoreIcon", restore.Transform, new Vector2(-220f, 4f * k), 100f * k, "Shop/Restore", 3);
        view.RestorePurchaseButton = restore.SceneObject;
        view.RestorePurchaseButtonText = Text("RestorePurchaseButtonText", restore.Transform, new Vector2(50f, 4f * k), new Vector2(420f, 110f * k), string.Empty, (int)(48 * k), Color.White, 3);

        var shadow = Shade("ShadowEffect", screen, screen, new Color(0f, 0f, 0f, 0f), ShadowDepth);
        view.ShadowEffect = shadow.SceneObject;
        shadow.SceneObject.SetActive(false);
        var wait = Icon("WaitIcon", screen, Vector2.Zero, 240f * k, "Shop/Wait", WaitDepth);
        wait.SceneObject.AddComponent<WaitingCursor>();
        view.WaitIcon = wait.SceneObject;
        wait.SceneObject.SetActive(false);

        // The close button keeps to the screen's top right corner, whatever its width.
        // It starts where the anchors put it on the template's own screen size, so it is in its
        // corner from the first frame, before the anchors have run.
        int margin = (int)(40f * k), size = (int)(170f * k);
        var corner = (widget.Size / 2f) - new Vector2(margin + (size / 2f));
        var close = Icon("CloseButton", screen, corner, size, "Shop/Close", CloseDepth);
        close.LeftAnchor.Set(screen, 1f, -margin - size);
        close.RightAnchor.Set(screen, 1f, -margin);
        close.BottomAnchor.Set(screen, 1f, -margin - size);
        close.TopAnchor.Set(screen, 1f, -margin);
        MakeTappable(close.SceneObject);
        close.SceneObject.AddComponent<RegularButtonEffect>();
        view.CloseButton = close.SceneObject;

        view.ParentalGate = ParentalGateTemplate.Build(screen, screen, layout, isShop: true, GateDepth);
        return root;
    }

    /// <summary>Builds one can't-connect box; the whole box is its tap target.</summary>
    internal static SceneObject BuildCantConnect(string name, Layouts layout)
    {
        float k = layout == Layouts.IPhone ? 0.84f : 1f;
        var card = Tile(name, null, Vector2.Zero, new Vector2(1240f, 640f) * k, Color.White, DialogDepth);
        var box = card.SceneObject.AddComponent<CantConnectMessageBox>();
        box.TweenTime = 0.25f;
        MakeTappable(card.SceneObject);
        box.MessageBox = card.SceneObject;
        box.Header = Text("Header", card.Transform, new Vector2(0f, 180f) * k, new Vector2(1120f, 150f) * k, string.Empty, (int)(66 * k), Ink, DialogDepth + 1);
        box.Message = Text("Message", card.Transform, new Vector2(0f, 20f) * k, new Vector2(1120f, 140f) * k, string.Empty, (int)(50 * k), Ink, DialogDepth + 1);
        var ok = Tile("OkButton", card.Transform, new Vector2(0f, -190f) * k, new Vector2(320f, 140f) * k, Green, DialogDepth + 1, "Shop/ButtonTile");
        Text("OkText", ok.Transform, new Vector2(0f, 6f) * k, new Vector2(300f, 120f) * k, "OK", (int)(72 * k), Color.White, DialogDepth + 2);
        return card.SceneObject;
    }

    // An offer card: the whole card is the buy button.
    private static SceneObject Offer(string name, Transform parent, Vector2 place, float k, string picture, out Label? header, out Label? info, out Label? price)
    {
        var card = Button(name, parent, place, new Vector2(580f, 760f * k), Color.White, 2, "Shop/RimTile");
        Icon("Picture", card.Transform, new Vector2(0f, 190f * k), 300f * k, picture, 3);
        bool hasInfo = name != "PackAllButton";
        header = Text("Header", card.Transform, new Vector2(0f, (hasInfo ? -10f : -50f) * k), new Vector2(520f, 90f * k), string.Empty, (int)(58 * k), Ink, 3);
        info = hasInfo ? Text("Info", card.Transform, new Vector2(0f, -105f * k), new Vector2(520f, 100f * k), string.Empty, (int)(86 * k), Accent, 3) : null;
        var pill = Tile("PriceButton", card.Transform, new Vector2(0f, -265f * k), new Vector2(440f, 150f * k), Green, 3, "Shop/ButtonTile");
        price = Text("Price", pill.Transform, new Vector2(0f, 6f * k), new Vector2(400f, 120f * k), string.Empty, (int)(70 * k), Color.White, 4);
        return card.SceneObject;
    }
}
