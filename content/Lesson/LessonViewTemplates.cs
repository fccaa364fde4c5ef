/*
 * Builds the object tree of the lesson screen, in a tablet and a phone size that share all their
 * code and differ only in the LessonLayout passed in. Register hands the catalog one builder per
 * screen path. Build makes the root and its view component first, then hangs each part under the
 * root and stores in the view the ones it has to reach later. The card places, the progress bar
 * and the achievement dialog come from private helpers. Background, shade and dialog have panels
 * of their own, so widget depths only order things within one panel.
 */
using System.Numerics;
using Tovaro.UI;
using Vestra.UI;
using Wisp;
using Zelk;
using static Tovaro.Content.Lesson.UiParts;

namespace Tovaro.Content.Lesson;

/// <summary>
/// The two lesson screens, Tovaro/UI/Views/LessonViewWisp (tablet) and LessonViewIPhoneWisp
/// (phone): the backdrop, the three card places with the asked word above them, the Sound and
/// Help buttons and the progress bar, Home and the coin counter in the top corners, the shade,
/// the hint panel as an open book, and the new-achievement dialog.
/// </summary>
internal static class LessonViewTemplates
{
    /// <summary>Folder of the screen templates.</summary>
    public const string ViewsFolder = "Tovaro/UI/Views/";

    /// <summary>Registers both screens.</summary>
    public static void Register()
    {
        // The catalog receives a function rather than a finished tree, so each run of it makes a
        // fresh set of objects.
        TemplateCatalog.Register(ViewsFolder + Views.LessonViewWisp, () => Build(LessonLayout.Tablet, "LessonViewWisp"));
        TemplateCatalog.Register(ViewsFolder + Views.LessonViewIPhoneWisp, () => Build(LessonLayout.Phone, "LessonViewIPhoneWisp"));
    }

    /// <summary>Builds one screen for <paramref name="l"/>.</summary>
    internal static SceneObject Build(LessonLayout l, string name)
    {
        var tile = LessonPictures.Tile();
        var circle = LessonPictures.Circle();
        var root = Obj(name, null);
        var rootWidget = root.AddComponent<Widget>();
        rootWidget.SetDimensions(l.MinWidth, l.Height);
        Layer(root, LessonLayers.View);

        // Whatever lies under the lesson (the menu) takes no taps while the lesson is up.
        root.AddComponent<HitArea>();
        // Added before the parts, because its fields are filled in as each part is built.
        var view = root.AddComponent<LessonViewWisp>();

        var backLayer = Obj("BackgroundLayer", root.Transform);
        Layer(backLayer, LessonLayers.Background);
        // The size given here is only the starting one; the anchor to the root makes the sky
        // follow a screen wider than MinWidth.
        var background = Sprite("Background", backLayer.Transform, Vector3.Zero, l.MinWidth, l.Height, 0, LessonPictures.Sky(), Color.White);
        background.SetAnchor(root.Transform);
        view.Background = background;

        // The anchors sit on an empty holder, so the button itself just stays centred in it at
        // zero.
        var homeCorner = Corner("HomeCorner", root.Transform, root.Transform, right: false, l.ButtonSize, l.ButtonSize, l.EdgeMargin);
        view.HomeBtn = Button("HomeBtn", homeCorner.Transform, Vector3.Zero, l.ButtonSize, 10, circle, LessonPictures.Baked("Home"));

        // With a ButtonSize of 160 the panel is 320 by 120 and the coin 150, so the coin stands 15
        // out above and below. Its centre is at -150 and its right edge at -75; the text box is
        // 215 wide around 37.5, from -70 to 145, and so clears both the coin and the panel's right
        // edge at 160.
        int coinsWidth = l.ButtonSize * 2, coinsHeight = l.ButtonSize * 3 / 4;
        var coinsCorner = Corner("CoinsCorner", root.Transform, root.Transform, right: true, coinsWidth, coinsHeight, l.EdgeMargin + 20);
        var coinsPanel = Sprite("CoinsPanel", coinsCorner.Transform, Vector3.Zero, coinsWidth, coinsHeight, 10, tile, new Color(1f, 0.97f, 0.86f), sliced: true);
        view.CoinsPanel = coinsPanel;
        int coinSize = coinsHeight + 30;
        view.CoinsImg = Sprite("CoinsImg", coinsPanel.Transform, new Vector3(-coinsWidth / 2f + 10f, 0f, 0f), coinSize, coinSize, 12, LessonPictures.Baked("Coin"), Color.White);
        var coinsText = Text("CoinsText", coinsPanel.Transform, new Vector3(coinSize / 4f, 0f, 0f), coinsWidth - (coinSize / 2) - 30, coinsHeight - 10, 11, coinsHeight * 7 / 10, new Color(0.55f, 0.34f, 0f), "0");
        view.CoinsText = coinsText;

        // Two nested groups: whatever is done to the outer transform also moves the side buttons
        // and the progress bar, while the inner one carries only the word and the cards. Home and
        // the coins belong to neither.
        var outer = Obj("CardsQuestionProgress", root.Transform);
        var outerGroup = outer.AddComponent<TweenScalable>();
        outerGroup.TweenTime = 0.25f;
        view.CardsQuestionProgress = outerGroup;

        var inner = Obj("CardsAndQuestion", outer.Transform);
        var innerGroup = inner.AddComponent<TweenScalable>();
        innerGroup.TweenTime = 0.25f;
        view.CardsAndQuestion = innerGroup;
        // The width stops 20 short of the Sound button on the same line. With SideButtonX 800 and
        // ButtonSize 160 it is 1400, so the text ends at -700 and the button begins at -720.
        var word = Text("CardName", inner.Transform, new Vector3(0f, l.WordY, 0f), (l.SideButtonX * 2) - l.ButtonSize - 40, l.WordFont + 40, 20, l.WordFont, Ink);
        word.Effect = LabelEffect.Outline;
        word.EffectColor = Color.White;
        word.EffectDistance = new Vector2(4f, 4f);
        view.CardName = word;
        // CardGap runs from centre to centre, so it must be larger than CardSize or the cards
        // overlap.
        view.CardPlace1 = CardPlace("CardPlace1", inner.Transform, new Vector3(-l.CardGap, l.CardY, 0f), l, tile);
        view.CardPlace2 = CardPlace("CardPlace2", inner.Transform, new Vector3(0f, l.CardY, 0f), l, tile);
        view.CardPlace3 = CardPlace("CardPlace3", inner.Transform, new Vector3(l.CardGap, l.CardY, 0f), l, tile);

        view.SoundBtn = Button("SoundBtn", outer.Transform, new Vector3(-l.SideButtonX, l.WordY, 0f), l.ButtonSize, 30, circle, LessonPictures.Baked("Sound"));
        view.HelpBtn = Button("HelpBtn", outer.Transform, new Vector3(l.SideButtonX, l.ProgressY, 0f), l.ButtonSize, 30, circle, LessonPictures.Baked("Help"));
        BuildProgress(view, outer.Transform, l, tile);

        var shadeLayer = Obj("ShadeLayer", root.Transform);
        Layer(shadeLayer, LessonLayers.Shade);
        var shade = Sprite("ShadowEffect", shadeLayer.Transform, Vector3.Zero, l.MinWidth, l.Height, 0, null, new Color(0.02f, 0.03f, 0.08f));
        shade.SetAnchor(root.Transform);
        shade.Alpha = 0f;
        shade.SceneObject.AddComponent<HitArea>();
        // Inactive as well as transparent, so its hit area stays out of play until the object is
        // activated. The view holds this object, not the layer above it.
        shade.SceneObject.SetActive(false);
        view.ShadowEffect = shade.SceneObject;

        // Both hang from the root, outside the card groups, so changes to those groups leave them
        // alone.
        view.Help = HintBookTemplate.Build(root.Transform, l, tile);
        view.Achievement = BuildAchievementBox(root.Transform, l, tile);
        return root;
    }

    private static CardPlaceWisp CardPlace(string name, Transform parent, Vector3 position, LessonLayout l, Picture tile)
    {
        var frame = Sprite(name, parent, position, l.CardSize, l.CardSize, 10, tile, Color.White, sliced: true);
        var obj = frame.SceneObject;
        obj.AddComponent<HitArea>();
        obj.AddComponent<ClickListener>();
        var place = obj.AddComponent<CardPlaceWisp>();
        // Leaves a rim of 30 on each side of the picture.
        int picture = l.CardSize - 60;
        place.MainImage = Sprite("MainImage", obj.Transform, Vector3.Zero, picture, picture, 11, null, Color.White);
        int mark = l.CardSize * 2 / 5;
        // The lower right corner, with a sixth of the mark hanging over each edge: a card of 500
        // has a mark of 200 centred at 183, reaching 283 against the card's edge at 250. Yes and
        // No share this spot, so showing both would stack them.
        var corner = new Vector3((l.CardSize / 2f) - (mark / 3f), -(l.CardSize / 2f) + (mark / 3f), 0f);
        place.Yes = Sprite("Yes", obj.Transform, corner, mark, mark, 13, LessonPictures.Baked("Yes"), Color.White);
        place.No = Sprite("No", obj.Transform, corner, mark, mark, 13, LessonPictures.Baked("No"), Color.White);
        return place;
    }

    private static void BuildProgress(LessonViewWisp view, Transform parent, LessonLayout l, Picture tile)
    {
        int barHeight = l.ButtonSize / 3;
        // Shifted left by half a button to balance the star at the right end. With ButtonSize 160
        // and ProgressWidth 1000 the track runs from -580 to 420 and the star from 428 to 588, so
        // the pair is nearly centred.
        var track = Sprite("ProgressBar", parent, new Vector3(-l.ButtonSize / 2f, l.ProgressY, 0f), l.ProgressWidth, barHeight, 20, tile, new Color(0.82f, 0.87f, 0.93f), sliced: true);
        // Smaller by 12 both ways, which leaves a rim of 6 of the track showing; ButtonSize must
        // be at least 39 for the fill to have any height.
        var fill = Sprite("ProgressFill", track.Transform, Vector3.Zero, l.ProgressWidth - 12, barHeight - 12, 21, null, new Color(0.27f, 0.74f, 0.35f));
        fill.Kind = SpriteKind.Filled;
        fill.FillDirection = FillDirection.Horizontal;
        var bar = track.SceneObject.AddComponent<ProgressBar>();
        bar.Foreground = fill;
        bar.Value = 0f;
        view.ProgressBar = bar;
        float right = (l.ProgressWidth / 2f) + (l.ButtonSize * 0.55f);
        Sprite("ProgressStar", track.Transform, new Vector3(right, 0f, 0f), l.ButtonSize, l.ButtonSize, 22, LessonPictures.Baked("Star"), Color.White);
        // Lies on the star, slightly below its centre, and is drawn over it by the higher depth.
        view.ProgressBarLabel = Text("ProgressBarLabel", track.Transform, new Vector3(right, -l.ButtonSize * 0.05f, 0f), l.ButtonSize * 3 / 5, l.ButtonSize * 2 / 5, 23, l.ButtonSize * 2 / 5, new Color(0.45f, 0.25f, 0f), "0");
    }

    private static AchievementMessageBox BuildAchievementBox(Transform parent, LessonLayout l, Picture tile)
    {
        var panel = Sprite("Achievement", parent, Vector3.Zero, l.DialogWidth, l.DialogHeight, 0, tile, new Color(0.86f, 0.95f, 1f), sliced: true);
        var obj = panel.SceneObject;
        Layer(obj, LessonLayers.AchievementDialog);
        var box = obj.AddComponent<AchievementMessageBox>();
        box.TweenTime = 0.6f;
        box.TopPosition = l.DialogTop;
        // Twice the screen's least size and centred on the dialog, so taps well outside the panel
        // count too. The box gets this object as its MessageBox, not the panel.
        box.MessageBox = TapCatcher("AchievementTapTarget", obj.Transform, l.MinWidth * 2, l.Height * 2, 0);
        int w = l.DialogWidth - 100;
        // Places and heights are fractions of DialogHeight, so they must be changed together. At
        // 600 the header spans 154 to 254, the title 12 to 132 and the button about -252 to -167.
        box.DialogHeader = Text("DialogHeader", obj.Transform, new Vector3(0f, l.DialogHeight * 0.34f, 0f), w, l.DialogHeight / 6, 2, l.DialogHeight / 8, new Color(0.85f, 0.4f, 0f));
        box.Title = Text("Title", obj.Transform, new Vector3(0f, l.DialogHeight * 0.12f, 0f), w, l.DialogHeight / 5, 2, l.DialogHeight / 9, Ink, maxLines: 2);
        box.Description = Text("Description", obj.Transform, new Vector3(0f, -l.DialogHeight * 0.1f, 0f), w, l.DialogHeight / 4, 2, l.DialogHeight / 13, Ink, maxLines: 3);
        // Only a picture of a button: it has no hit area or click listener of its own, so taps on
        // it are left to the tap target.
        var next = Sprite("NextButton", obj.Transform, new Vector3(0f, -l.DialogHeight * 0.35f, 0f), l.DialogWidth / 4, l.DialogHeight / 7, 2, tile, new Color(0.27f, 0.7f, 0.33f), sliced: true);
        box.NextButtonText = Text("NextButtonText", next.Transform, Vector3.Zero, l.DialogWidth / 4, l.DialogHeight / 8, 3, l.DialogHeight / 10, Color.White, "OK");
        Sprite("StarLeft", obj.Transform, new Vector3(-l.DialogWidth / 2f + 60f, l.DialogHeight / 2f - 40f, 0f), l.DialogHeight / 4, l.DialogHeight / 4, 3, LessonPictures.Baked("Star"), Color.White);
        Sprite("StarRight", obj.Transform, new Vector3(l.DialogWidth / 2f - 60f, l.DialogHeight / 2f - 40f, 0f), l.DialogHeight / 4, l.DialogHeight / 4, 3, LessonPictures.Baked("Star"), Color.White);
        // Hidden until it is needed; the view keeps the returned component to reach it.
        obj.SetActive(false);
        return box;
    }
}
