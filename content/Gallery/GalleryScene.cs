/*
 * Builds a showcase scene in code from pictures that GalleryPictures draws in memory. Register
 * hands Build to the scene catalogue under the scene's name; Build makes the UI root, its camera
 * and one page panel first, because every widget section is parented to that page. The section
 * builders then place their widgets at fixed coordinates through the small helpers Child, Sprite,
 * Text and Caption, while BuildEngineUi makes its own canvas and uses Element instead. No counter
 * is kept in a static field: tap and press counts are locals captured by the click handlers, so
 * each build starts again at zero.
 */
using System.Globalization;
using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Rendering;
using Zelk.Tweening;
using Zelk.UI;

namespace Tovaro.Content.Gallery;

/// <summary>
/// The development scene "Gallery": every kind of toolkit widget (simple, sliced and filled
/// sprites, a texture, labels with effects in several scripts, buttons with click counters, a
/// progress bar, a scrolling list, a pager that centres on its pages, a grid, an anchored badge),
/// a row of running tweens (spring, ping-pong, turning, fading, colour, bounce) and an engine-UI
/// strip (image fill, text, button). Layout units: the screen is 1536 units high.
/// </summary>
public static class GalleryScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Gallery";

    /// <summary>
    /// Dark text colour for text on the pale backgrounds; Sky below is what the camera clears the
    /// screen to.
    /// </summary>
    private static readonly Color Ink = new(0.10f, 0.16f, 0.32f);
    private static readonly Color Sky = new(0.91f, 0.95f, 1f);

    // The tab names "Lessons" and "Games" of the game's own translations, so the font has every character.
    private static readonly string[] Greetings =
    [
        "Lessons, Games",
        "Уроки, Игры",
        "Μαθήματα, Παιχνίδια",
        "บทเรียน, เกม",
        "レッスン, ゲーム",
        "레슨, 게임",
        "课程, 游戏",
        "Lektionen, Spiele",
        "Leçons, Jeux",
        "Bài học, Trò chơi",
        "Lekcje, Gry",
        "Lecții, Jocuri",
        "Dersler, Oyunlar",
        "Lecciones, Juegos",
    ];

    /// <summary>Registers the scene; call once at start-up.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    /// <summary>Builds the scene's objects; runs inside the scene load.</summary>
    internal static void Build()
    {
        // The root comes first because the camera, the page and the badge's anchors all refer to
        // its transform. All widget coordinates below are in its units, 1536 to the screen's
        // height, so the top edge is 768 above the centre.
        var root = new SceneObject("UI Root").AddComponent<UIRoot>();
        root.ManualHeight = 1536;
        var camera = new SceneObject("UI Camera") { Layer = UIRoot.UILayer }.AddComponent<Camera>();
        camera.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Sky;
        // The mask has the single bit of the UI layer set, so this camera draws that layer and no
        // other.
        camera.CullingMask = 1 << UIRoot.UILayer;
        root.Camera = camera;
        var page = Child<Panel>(root.Transform, "Gallery");

        // The tile is white, so each sprite that uses it gets its colour from its own tint. The
        // frames carry their colours in the pixels, so they are mostly drawn with a white tint,
        // which leaves them unchanged.
        var tile = GalleryPictures.Tile("Tile", 128, 28);
        var frame = GalleryPictures.Frame("Frame", new Color32(66, 120, 214), new Color32(236, 243, 255));
        var buttonFrame = GalleryPictures.Frame("Button", new Color32(32, 150, 96), new Color32(70, 196, 130));
        var checker = GalleryPictures.Checker("Checker", 128, 16, new Color32(255, 196, 70), new Color32(255, 246, 220));
        var disc = GalleryPictures.Disc("Disc", 96);

        // Text gives the depth and the plain look; the effect is set afterwards, here an almost
        // opaque white shadow 3 units off.
        var title = Text(page.Transform, "Title", "Widget gallery", new Vector2(0f, 690f), 1400, 110, 84, Ink);
        title.Effect = LabelEffect.Shadow;
        title.EffectColor = new Color(1f, 1f, 1f, 0.9f);
        title.EffectDistance = new Vector2(3f, 3f);
        Text(page.Transform, "Subtitle", "Sprites · labels · panels · scrolling · grids · tweens · engine UI", new Vector2(0f, 610f), 1800, 50, 36, new Color(0.3f, 0.36f, 0.5f));
        Badge(page.Transform, tile, root);

        // The sections share the pictures but do not depend on one another, so their order is
        // free; each one needs only the page.
        BuildSprites(page.Transform, tile, frame, checker);
        BuildButtons(page.Transform, buttonFrame, frame);
        BuildList(page.Transform, frame);
        BuildPager(page.Transform, tile);
        BuildTweens(page.Transform, tile, disc);
        BuildEngineUi();
    }

    /// <summary>
    /// Lays out four columns 500 units apart, at x -750, -250, 250 and 750, with the samples
    /// centred at y 450 and their captions at 330.
    /// </summary>
    private static void BuildSprites(Transform page, Picture tile, Picture frame, Picture checker)
    {
        var simple = Sprite(page, "Simple", new Vector2(-750f, 450f), 160, 160, tile, new Color(1f, 0.55f, 0.25f));
        simple.Depth = 1;
        Caption(page, "Simple caption", "Simple sprite", new Vector2(-750f, 330f));

        var sliced = Sprite(page, "Sliced", new Vector2(-250f, 450f), 380, 200, frame, Color.White);
        sliced.Kind = SpriteKind.Sliced;
        // The border must cover the whole corner of the frame picture: its corner radius is 14
        // pixels and its coloured band 10, so 16 keeps both out of the parts that stretch.
        sliced.Border = new Vector4(16f, 16f, 16f, 16f);
        var inside = Text(sliced.Transform, "Sliced text", "A panel sliced in nine: its corners keep their size.", Vector2.Zero, 320, 150, 34, Ink);
        // Replaces the depth of 3 that Text gives every label.
        inside.Depth = 2;
        Caption(page, "Sliced caption", "Sliced sprite", new Vector2(-250f, 330f));

        // Track and fill have the same place and size, so only their depths, 1 and 2, decide that
        // the fill covers the track.
        var track = Sprite(page, "Fill track", new Vector2(250f, 450f), 380, 56, null, new Color(0.8f, 0.84f, 0.9f));
        track.Depth = 1;
        var fill = Sprite(page, "Fill", new Vector2(250f, 450f), 380, 56, null, new Color(0.2f, 0.72f, 0.42f));
        fill.Kind = SpriteKind.Filled;
        fill.Depth = 2;
        // The tween is given only a setter, which says nothing about who owns it, so SetLink names
        // the object it belongs to. The amount runs from 0 to 1 in 2 seconds and back again.
        Tweens.Float(0f, 1f, 2f, v => fill.FillAmount = v).SetEase(Ease.InOutSine).SetLoops(LoopMode.PingPong).SetLink(fill.SceneObject);
        Caption(page, "Fill caption", "Filled sprite", new Vector2(250f, 330f));

        var texture = Child<TextureWidget>(page, "Texture");
        texture.Transform.LocalPosition = new Vector3(750f, 450f, 0f);
        texture.SetDimensions(200, 200);
        texture.Picture = checker;
        texture.Depth = 1;
        Caption(page, "Texture caption", "Texture", new Vector2(750f, 330f));
    }

    /// <summary>
    /// Builds three click-counting buttons on the left and a self-running progress bar on the
    /// right, both rows centred at y 150 with their texts at 55.
    /// </summary>
    private static void BuildButtons(Transform page, Picture buttonFrame, Picture frame)
    {
        string[] captions = ["Tap me", "Hello!", "Again"];
        for (int i = 0; i < captions.Length; i++)
        {
            // Gives x -800, -500 and -200; with buttons 260 wide that leaves gaps of 40.
            float x = -800f + (i * 300f);
            var button = Sprite(page, "Button " + (i + 1), new Vector2(x, 150f), 260, 110, buttonFrame, Color.White);
            button.Kind = SpriteKind.Sliced;
            button.Border = new Vector4(16f, 16f, 16f, 16f);
            button.Depth = 3;
            // The hit area is what makes the sprite tappable; the listener below is attached to
            // the same object.
            button.SceneObject.AddComponent<HitArea>();
            var label = Text(button.Transform, "Button label " + (i + 1), captions[i], Vector2.Zero, 230, 90, 44, Color.White);
            label.Depth = 4;
            label.Effect = LabelEffect.Outline;
            label.EffectColor = new Color(0.05f, 0.35f, 0.2f);
            var counter = Text(page, "Taps " + (i + 1), "Taps: 0", new Vector2(x, 55f), 260, 50, 34, Ink);
            // Both locals are declared inside the loop, so each button's handler captures its own
            // pair. Moved outside, the three buttons would share one count and one flag.
            int taps = 0;
            bool pressing = false;
            ClickListener.Get(button.SceneObject).OnClick = () =>
            {
                taps++;
                counter.Text = "Taps: " + taps.ToString(CultureInfo.InvariantCulture);
                // Every tap counts, but the shrink starts only when none is running. No start
                // scale is passed to the tween, so one begun halfway through another could return
                // to a size below 1 and leave the button small.
                if (!pressing)
                {
                    pressing = true;
                    // Two ping-pong loops are one shrink to 0.9 and one return to full size;
                    // completion then lets the next tap animate.
                    Tweens.LocalScale(button.Transform, new Vector3(0.9f, 0.9f, 1f), 0.1f).SetLoops(LoopMode.PingPong, 2).OnComplete(() => pressing = false);
                }
            };
        }

        var back = Sprite(page, "Progress back", new Vector2(600f, 150f), 600, 44, frame, Color.White);
        back.Kind = SpriteKind.Sliced;
        back.Border = new Vector4(16f, 16f, 16f, 16f);
        back.Depth = 1;
        // The fill is a sibling of the back, so its position is in page units. The back spans x
        // 300 to 900; the fill, pivoted at its left edge, starts at 310 and is 580 wide, leaving
        // 10 free at either end.
        var front = Sprite(page, "Progress fill", new Vector2(310f, 150f), 580, 28, null, new Color(0.98f, 0.62f, 0.18f));
        front.Pivot = Pivot.Left;
        front.Depth = 2;
        var bar = back.SceneObject.AddComponent<ProgressBar>();
        bar.Foreground = front;
        var percent = Text(page, "Progress label", "Progress 0%", new Vector2(600f, 55f), 600, 50, 34, Ink);
        // Subscribed before the tween starts, so the label follows from the first change. The
        // value is rounded to a whole percent: 0.456 shows as 46%.
        bar.ValueChanged += v => percent.Text = "Progress " + ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        // Restart makes the bar jump from full back to empty every 3 seconds instead of running
        // backwards.
        Tweens.Float(0f, 1f, 3f, v => bar.Value = v).SetLoops(LoopMode.Restart).SetLink(bar.SceneObject);
    }

    /// <summary>
    /// Builds a clipped panel with one row for each greeting. Fourteen rows of 72 units come to
    /// about 1000, well over the 380 the panel shows, so there is something to scroll.
    /// </summary>
    private static void BuildList(Transform page, Picture frame)
    {
        Caption(page, "List caption", "Scroll list (drag or wheel)", new Vector2(-750f, -90f));
        var list = Child<Panel>(page, "List");
        list.Transform.LocalPosition = new Vector3(-750f, -330f, 0f);
        list.Depth = 1;
        list.Clipping = Clipping.Clip;
        list.BaseClipRegion = new Vector4(0f, 0f, 440f, 380f);
        list.SceneObject.AddComponent<ScrollView>().Movement = ScrollMovement.Vertical;
        var grid = Child<Grid>(list.Transform, "Rows");
        // Puts the grid's origin near the top of the clip region, whose upper edge is at 190: a
        // row 64 high centred at 155 reaches 187 and is not cut.
        grid.Transform.LocalPosition = new Vector3(0f, 155f, 0f);
        // Rows are 64 high, so this pitch leaves 8 units between them.
        grid.CellHeight = 72f;
        grid.MaxPerLine = 1;
        for (int i = 0; i < Greetings.Length; i++)
        {
            var row = Sprite(grid.Transform, "Row " + (i + 1), Vector2.Zero, 420, 64, frame, i % 2 == 0 ? Color.White : new Color(0.9f, 0.94f, 1f));
            row.Kind = SpriteKind.Sliced;
            row.Border = new Vector4(12f, 12f, 12f, 12f);
            // The row needs a hit area to receive the pointer, and DragScrollView passes a drag
            // that starts on it to the scrolling; without that, rows would cover the list and a
            // drag on them would not move it.
            row.SceneObject.AddComponent<HitArea>();
            row.SceneObject.AddComponent<DragScrollView>();
            var text = Text(row.Transform, "Row text " + (i + 1), Greetings[i], Vector2.Zero, 390, 56, 30, Ink);
            text.Depth = 1;
        }
    }

    /// <summary>
    /// Builds a sideways scrolling panel that settles on one of four coloured cards and names that
    /// card below.
    /// </summary>
    private static void BuildPager(Transform page, Picture tile)
    {
        Caption(page, "Pager caption", "Pager (swipe)", new Vector2(-150f, -90f));
        var pager = Child<Panel>(page, "Pager");
        pager.Transform.LocalPosition = new Vector3(-150f, -330f, 0f);
        pager.Depth = 1;
        pager.Clipping = Clipping.Clip;
        pager.BaseClipRegion = new Vector4(0f, 0f, 460f, 300f);
        pager.SceneObject.AddComponent<ScrollView>().Movement = ScrollMovement.Horizontal;
        var pages = Child<Grid>(pager.Transform, "Pages");
        // Equal to the clip region's width, so a centred page has the window to itself; cards are
        // 420 wide, which leaves 20 on either side.
        pages.CellWidth = 460f;
        Color[] colours = [new(0.95f, 0.42f, 0.4f), new(0.3f, 0.78f, 0.5f), new(0.45f, 0.62f, 0.95f), new(0.98f, 0.72f, 0.3f)];
        for (int i = 0; i < colours.Length; i++)
        {
            // The object's name is shown to the user through the status line below, so renaming
            // the cards changes that text.
            var card = Sprite(pages.Transform, "Page " + (i + 1), Vector2.Zero, 420, 260, tile, colours[i]);
            card.SceneObject.AddComponent<HitArea>();
            card.SceneObject.AddComponent<DragScrollView>();
            var label = Text(card.Transform, "Page text " + (i + 1), "Page " + (i + 1), Vector2.Zero, 380, 120, 72, Color.White);
            label.Depth = 1;
            label.Effect = LabelEffect.Shadow;
            label.EffectColor = new Color(0f, 0f, 0f, 0.35f);
        }

        // Starts with the first page's name, since the text is otherwise written only when the
        // pager reports a centred page.
        var status = Text(page, "Pager status", "Centred: Page 1", new Vector2(-150f, -540f), 460, 50, 34, Ink);
        // Goes on the grid's object, whose children are the cards, not on the panel, whose child
        // is the grid.
        var centre = pages.SceneObject.AddComponent<CenterOnChild>();
        centre.Centered += obj => status.Text = "Centred: " + obj.Name;
    }

    /// <summary>
    /// Shows six endless tweens in a grid of three columns and two rows, each on its own shape with
    /// its name beneath.
    /// </summary>
    private static void BuildTweens(Transform page, Picture tile, Picture disc)
    {
        Caption(page, "Tweens caption", "Tweens", new Vector2(600f, -90f));
        var grid = Child<Grid>(page, "Tween grid");
        grid.Transform.LocalPosition = new Vector3(400f, -195f, 0f);
        grid.CellWidth = 200f;
        grid.CellHeight = 195f;
        grid.MaxPerLine = 3;
        (string Name, Color Colour)[] cells =
        [
            ("Spring", new Color(0.95f, 0.42f, 0.4f)),
            ("Ping-pong", new Color(0.3f, 0.7f, 0.95f)),
            ("Turn", new Color(0.55f, 0.45f, 0.85f)),
            ("Fade", new Color(0.3f, 0.78f, 0.5f)),
            ("Colour", new Color(0.98f, 0.72f, 0.3f)),
            ("Bounce", new Color(0.95f, 0.5f, 0.75f)),
        ];
        foreach (var (name, colour) in cells)
        {
            // The grid places this plain cell and the tween moves the shape inside it. Without the
            // extra object, the position tweens would overwrite the place the grid gave the shape.
            var cell = new SceneObject(name + " cell");
            cell.Transform.SetParent(grid.Transform, keepWorldPlacement: false);
            var shape = Sprite(cell.Transform, name, new Vector2(0f, 20f), 120, 120, name == "Bounce" ? disc : tile, colour);
            shape.Depth = 2;
            Text(cell.Transform, name + " caption", name, new Vector2(0f, -80f), 190, 44, 30, Ink);
            var t = shape.Transform;
            // The cases match the names in the table above, which are also the captions. A name
            // without a case, as Bounce is, gets the falling tween in the default branch.
            switch (name)
            {
                case "Spring":
                    Tweens.LocalScale(t, new Vector3(0.6f, 0.6f, 1f), Vector3.One, 0.9f).SetEase(Ease.Spring).SetLoops(LoopMode.Restart);
                    break;
                case "Ping-pong":
                    // Both ends keep y at 20, the shape's resting height in its cell, so it moves
                    // only sideways.
                    Tweens.LocalPosition(t, new Vector3(-30f, 20f, 0f), new Vector3(30f, 20f, 0f), 0.6f).SetEase(Ease.InOutSine).SetLoops(LoopMode.PingPong);
                    break;
                case "Turn":
                    // Per-axis interpolation takes z the long way round; the shortest path from 0
                    // to -359 would be a single degree. The restart from -359 to 0 is then one
                    // more degree in the same direction, so the turn looks continuous.
                    Tweens.LocalRotation(t, Vector3.Zero, new Vector3(0f, 0f, -359f), 2.5f, RotationPath.PerAxis).SetLoops(LoopMode.Restart);
                    break;
                case "Fade":
                    // The property is found by its name in a string, so the compiler will not
                    // notice if that member is renamed.
                    Tweens.Property(shape, "alpha", 1f, 0.15f, 1f).SetLoops(LoopMode.PingPong);
                    break;
                case "Colour":
                    Tweens.Color(shape, colour, new Color(0.25f, 0.55f, 0.95f), 1.2f).SetLoops(LoopMode.PingPong);
                    break;
                default:
                    // Drops the disc 45 units. At y 10 its lower edge is at -50, just above the
                    // caption, whose box begins at -58.
                    Tweens.LocalPosition(t, new Vector3(0f, 55f, 0f), new Vector3(0f, 10f, 0f), 1.1f).SetEase(Ease.OutBounce).SetLoops(LoopMode.Restart);
                    break;
            }
        }
    }

    /// <summary>
    /// Pins a label to the screen's top right corner by anchoring to the root rather than to the
    /// page.
    /// </summary>
    private static void Badge(Transform page, Picture tile, UIRoot root)
    {
        var badge = Sprite(page, "Anchored badge", Vector2.Zero, 240, 90, tile, new Color(0.2f, 0.72f, 0.42f));
        badge.Depth = 5;
        // All four anchors use the relative value 1, the right or top edge, plus an offset. Left
        // -270 and right -30 give a width of 240, bottom -120 and top -30 a height of 90, matching
        // the size passed above; the zero position is only a start value.
        badge.LeftAnchor.Set(root.Transform, 1f, -270);
        badge.RightAnchor.Set(root.Transform, 1f, -30);
        badge.BottomAnchor.Set(root.Transform, 1f, -120);
        badge.TopAnchor.Set(root.Transform, 1f, -30);
        var label = Text(badge.Transform, "Badge text", "Anchored", Vector2.Zero, 220, 70, 38, Color.White);
        label.Depth = 6;
    }

    /// <summary>
    /// Builds the engine-UI strip on a separate canvas, which has its own 1920 by 1080 reference
    /// size, so the numbers here are not in the widgets' units.
    /// </summary>
    private static void BuildEngineUi()
    {
        var canvas = new SceneObject("Engine UI").AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.SortingOrder = 1;
        // Anchored at the bottom right corner; the offset of -20 and 20 points inward from it.
        var strip = Element<Image>(canvas.Transform, "Engine UI strip", new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(520f, 170f));
        strip.Color = new Color(0.13f, 0.17f, 0.28f, 0.92f);
        var caption = Element<TextElement>(strip.Transform, "Engine UI caption", new Vector2(0f, 1f), new Vector2(20f, -10f), new Vector2(480f, 50f));
        caption.Text = "Engine UI";
        caption.FontSize = 34;
        caption.Color = Color.White;
        var track = Element<Image>(strip.Transform, "Engine UI track", new Vector2(0f, 0f), new Vector2(20f, 20f), new Vector2(260f, 30f));
        track.Color = new Color(1f, 1f, 1f, 0.25f);
        // Has the same rectangle as the track and, unlike the widgets, sets no depth, so keep it
        // created after the track it covers.
        var fill = Element<Image>(strip.Transform, "Engine UI fill", new Vector2(0f, 0f), new Vector2(20f, 20f), new Vector2(260f, 30f));
        fill.Type = ImageType.Filled;
        fill.Color = new Color(0.36f, 0.8f, 0.98f);
        Tweens.Property(fill, "FillAmount", 0f, 1f, 2.5f).SetLoops(LoopMode.PingPong);
        var button = Element<Button>(strip.Transform, "Engine UI button", new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(190f, 80f));
        // The button's visible face is an image on the same object, named as its target graphic;
        // the caption is a child of equal size, centred on it.
        var face = button.SceneObject.AddComponent<Image>();
        face.Color = new Color(0.98f, 0.62f, 0.18f);
        button.TargetGraphic = face;
        var label = Element<TextElement>(button.Transform, "Engine UI button text", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190f, 80f));
        label.Text = "Press";
        label.FontSize = 36;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = Color.White;
        var count = Element<TextElement>(strip.Transform, "Engine UI count", new Vector2(0f, 0f), new Vector2(20f, 60f), new Vector2(280f, 44f));
        count.Text = "Presses: 0";
        count.FontSize = 30;
        count.Color = Color.White;
        int presses = 0;
        // The count is raised before it is formatted, so the first press shows 1.
        button.OnClick.AddListener(() => count.Text = "Presses: " + (++presses).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Makes an engine-UI object: parents it without keeping its world placement, so the position
    /// counts from the anchor in the parent, and adds the rectangle before the component that is
    /// returned.
    /// </summary>
    private static T Element<T>(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.AddComponent<Zelk.UI.RectTransform>().Place(anchor, position, size);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// Makes a named child with one component. Its world placement is not kept, so it starts from
    /// the parent's own space and callers set local positions.
    /// </summary>
    private static T Child<T>(Transform parent, string name)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// A null picture is allowed and is used for the plain bars. Depth is left alone, so callers
    /// whose sprites overlap set it themselves.
    /// </summary>
    private static Sprite2D Sprite(Transform parent, string name, Vector2 position, int width, int height, Picture? picture, Color colour)
    {
        var sprite = Child<Sprite2D>(parent, name);
        sprite.Transform.LocalPosition = new Vector3(position, 0f);
        sprite.SetDimensions(width, height);
        sprite.Picture = picture;
        sprite.Color = colour;
        return sprite;
    }

    /// <summary>
    /// Gives every label depth 3; text on top of a deeper sprite needs a higher one, as the
    /// buttons' labels with 4 and the badge's with 6.
    /// </summary>
    private static Label Text(Transform parent, string name, string text, Vector2 position, int width, int height, int size, Color colour)
    {
        var label = Child<Label>(parent, name);
        label.Transform.LocalPosition = new Vector3(position, 0f);
        label.SetDimensions(width, height);
        label.Text = text;
        label.FontSize = size;
        label.Color = colour;
        label.Depth = 3;
        return label;
    }

    /// <summary>
    /// The width of 460 fits the 500 unit spacing of the sprite columns, so neighbouring captions
    /// do not overlap.
    /// </summary>
    private static void Caption(Transform page, string name, string text, Vector2 position) =>
        Text(page, name, text, position, 460, 50, 36, new Color(0.3f, 0.36f, 0.5f));
}
