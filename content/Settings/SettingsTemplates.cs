using System.Numerics;
using Tovaro.Content.Shop;
using Tovaro.UI;
using Wisp;
using Zelk;
using static Tovaro.Content.Shop.ScreenParts;

namespace Tovaro.Content.Settings;

/// <summary>
/// The settings page's two screens (tablet and phone), registered at "Tovaro/UI/Views/" followed by
/// the member's name: on the left, under a globe, the scrolling list of the 26 languages, each by
/// its own name (the first at the list's top, y 0, the others below it); on the right the music
/// switch with its label, the restore button and the contact button; above everything the
/// parental gate in front of the contact link. The three button labels are filled by the code.
/// </summary>
public static class SettingsTemplates
{
    /// <summary>The depth of the language list's panel: above the page it lies on.</summary>
    public const int ListPanelDepth = 10;

    /// <summary>The depth of the gate's panel: above the list.</summary>
    public const int GatePanelDepth = 20;

    private static readonly Color ContactColor = new(0.95f, 0.55f, 0.2f);

    /// <summary>Registers the two templates; call once at start-up.</summary>
    public static void Register()
    {
        TemplateCatalog.Register(ShopTemplates.ViewsFolder + nameof(Views.SettingsPageAndroid), () => BuildScreen(nameof(Views.SettingsPageAndroid), Layouts.IPad));
        TemplateCatalog.Register(ShopTemplates.ViewsFolder + nameof(Views.SettingsPageSmartAndroid), () => BuildScreen(nameof(Views.SettingsPageSmartAndroid), Layouts.IPhone));
    }

    /// <summary>Builds one settings screen; runs inside the engine's template building.</summary>
    internal static SceneObject BuildScreen(string name, Layouts layout)
    {
        bool phone = layout == Layouts.IPhone;
        float k = phone ? 0.84f : 1f;
        var root = new SceneObject(name);
        var widget = root.AddComponent<Widget>();
        widget.SetDimensions(phone ? 1878 : 2048, phone ? 1242 : 1296);
        var view = root.AddComponent<SettingsPageView>();
        var page = root.Transform;
        view.ButtonBackground = Picture("Settings/LanguageButton");
        view.SelectedButtonBackground = Picture("Settings/LanguageButtonChosen");
        view.MusicOnSprite = Picture("Settings/MusicOn");
        view.MusicOffSprite = Picture("Settings/MusicOff");
        view.SoundOnSprite = Picture("Settings/SoundOn");
        view.SoundOffSprite = Picture("Settings/SoundOff");

        BuildLanguageList(view, page, new Vector2(-430f * k, 0f), k);

        float column = 470f * k;
        var music = Icon("MusicButton", page, new Vector2(column, 340f * k), 280f * k, "Settings/MusicOn", 2);
        MakeTappable(music.SceneObject);
        music.SceneObject.AddComponent<RegularButtonEffect>();
        Text("MusicLabel", music.Transform, new Vector2(0f, -200f * k), new Vector2(640f, 100f * k), string.Empty, (int)(62 * k), Ink, 2);
        view.MusicButton = music.SceneObject;
        view.RestoreButton = WideButton("RestoreButton", page, new Vector2(column, -70f * k), k, Blue, "Shop/Restore");
        view.ContactButton = WideButton("ContactButton", page, new Vector2(column, -310f * k), k, ContactColor, "Settings/Contact");

        view.ParentalGate = ParentalGateTemplate.Build(page, page, layout, isShop: false, depth: 60);
        var gatePanel = view.ParentalGate.SceneObject.AddComponent<Panel>();
        gatePanel.Depth = GatePanelDepth;
        return root;
    }

    // The list: a holder placed at the list's top, the scroll view at the holder's origin (so the
    // scroll position starts at 0), and the buttons one pitch apart downwards from y 0.
    private static void BuildLanguageList(SettingsPageView view, Transform page, Vector2 place, float k)
    {
        bool phone = k < 1f;
        float top = phone ? 430f : 480f;
        Icon("Languages", page, new Vector2(place.X, top + 80f), 130f * k, "Settings/Languages", 2);
        var holder = Object("LangList", page, new Vector2(place.X, top - 80f * k));
        var scrollObject = Object("LangScroll", holder.Transform, Vector2.Zero);
        var panel = scrollObject.AddComponent<Panel>();
        panel.Depth = ListPanelDepth;
        panel.Clipping = Clipping.Clip;
        float height = phone ? 900f : 1040f;
        panel.BaseClipRegion = new Vector4(0f, 64f * k - (height / 2f), 780f * k, height);
        var scroll = scrollObject.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        view.LangScroll = scroll;

        float pitch = 112f * k;
        var buttons = new List<LangButton>();
        for (int i = 0; i < LanguageNames.All.Count; i++)
        {
            var (language, name) = LanguageNames.All[i];
            var tile = Tile(language.ToString(), scrollObject.Transform, new Vector2(0f, -i * pitch), new Vector2(720f * k, 96f * k), Color.White, 1, "Settings/LanguageButton");
            MakeTappable(tile.SceneObject);
            tile.SceneObject.AddComponent<UIDragScrollViewM2>();
            var button = tile.SceneObject.AddComponent<LangButton>();
            button.Language = language;
            var label = Text("Name", tile.Transform, new Vector2(0f, 4f * k), new Vector2(660f * k, 84f * k), name, (int)(52 * k), SettingsPageView.UnchosenLabelColor, 2);
            label.Language = language;
            buttons.Add(button);
        }

        view.LangButtons = [.. buttons];
    }

    private static SceneObject WideButton(string name, Transform page, Vector2 place, float k, Color color, string icon)
    {
        var button = Button(name, page, place, new Vector2(760f * k, 180f * k), color, 2);
        button.SceneObject.AddComponent<RegularButtonEffect>();
        Icon("Icon", button.Transform, new Vector2(-290f * k, 6f * k), 130f * k, icon, 3);
        Text("Label", button.Transform, new Vector2(70f * k, 6f * k), new Vector2(560f * k, 140f * k), string.Empty, (int)(54 * k), Color.White, 3);
        return button.SceneObject;
    }
}
