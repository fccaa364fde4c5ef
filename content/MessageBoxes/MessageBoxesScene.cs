/*
 * Builds a scene with two separate user interfaces, a UIRoot on the left and a Canvas on the
 * right, and wires four message boxes to one MessageBoxesDemo. The catalog runs Build, which makes
 * the camera, the title and counter, then the boxes through ToolkitPanel and CanvasPanel, and
 * finally the demo that receives references to them. The boxes and title are left inactive, and
 * the demo's timed rounds show them, wait for a tap and hide them. Positions are centre-based in
 * each interface's own units, so numbers from one side can't be compared with the other.
 */
using System.Numerics;
using Vestra.UI;
using Wisp;
using Zelk;
using Zelk.Rendering;
using Zelk.UI;

namespace Tovaro.Content.MessageBoxes;

/// <summary>
/// The development scene "MessageBoxes": the four message boxes side by side, the toolkit's on the
/// left and the engine UI's on the right, scaling ones above and spring-in ones below, each
/// showing, waiting for a tap and hiding again with the game's sounds.
/// </summary>
public static class MessageBoxesScene
{
    /// <summary>The scene's name, as given to <c>--scene</c>.</summary>
    public const string Name = "MessageBoxes";

    /// <summary>The sky behind the boxes.</summary>
    public static readonly Color Background = new(0.56f, 0.76f, 0.93f);

    /// <summary>The panel colours: toolkit scaling, toolkit spring, engine scaling, engine spring.</summary>
    public static readonly Color[] PanelColors =
    [
        new(1f, 0.91f, 0.55f),
        new(0.74f, 0.92f, 0.66f),
        new(1f, 0.78f, 0.84f),
        new(0.8f, 0.76f, 1f),
    ];

    /// <summary>The colour of the OK buttons.</summary>
    public static readonly Color OkColor = new(0.25f, 0.66f, 0.3f);

    /// <summary>
    /// Both text helpers apply this colour, so a caller wanting another one, such as the white on
    /// the OK buttons, sets it on the returned element.
    /// </summary>
    private static readonly Color Ink = new(0.2f, 0.18f, 0.3f);

    /// <summary>Makes the scene known to the scene catalog.</summary>
    public static void Register() => SceneCatalog.Register(Name, Build);

    /// <summary>
    /// The demo comes last because it needs the finished boxes, and each holder must exist before
    /// the panel placed under it.
    /// </summary>
    private static void Build()
    {
        // With an empty culling mask this camera draws no objects; it just fills the window with
        // the background colour, and its depth of -1 puts it ahead of cameras with a higher depth.
        var camera = new SceneObject("Background Camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Background;
        camera.Depth = -1f;
        camera.CullingMask = 0;

        // One tile serves the title and all the toolkit's panels and buttons; each sprite brings
        // its own tint and size.
        var tile = MessageBoxPictures.SliceTile();
        var root = new SceneObject("UI Root").AddComponent<UIRoot>();
        root.ManualHeight = 1536;
        // The toolkit's boxes reach 1,180 units either side of the centre: a narrower window shows more height instead of cutting them.
        var fit = root.SceneObject.AddComponent<KeepWidthInView>();
        // The panels reach 680 + 500 = 1180 units from the centre, so 1220 leaves a margin of 40.
        // The half height of 768 is half the manual height of 1536, and the two should change
        // together.
        fit.HalfWidth = 1220f;
        fit.HalfHeight = 768f;

        var title = Child<Sprite2D>("Title", root.Transform, new Vector3(0f, 690f, 0f));
        Tint(title, tile, new Color(1f, 0.68f, 0.26f), 980, 120, depth: 0);
        Text("Title Text", title.Transform, Vector3.Zero, "Message boxes", 72, 940, 100, depth: 1);
        var titleBox = title.SceneObject.AddComponent<TweenScalable>();
        titleBox.TweenTime = 0.4f;
        // Hidden until the demo calls Show on its Title.
        title.SceneObject.SetActive(false);

        var counter = Text("Tap Counter", root.Transform, new Vector3(0f, -700f, 0f), "Taps: 0", 56, 600, 80, depth: 1);

        // The OK button comes back through the out parameter and is handed to the box as its
        // MessageBox, which ties the toolkit's box to that button rather than to the whole panel.
        // The panel spans heights 60 to 540, below the title's lower edge at 630.
        var scalable = ToolkitPanel<Vestra.Wisp.ScalableMessageBox>("ToolkitScalableBox", root.Transform, new Vector3(-680f, 300f, 0f), PanelColors[0], tile, "Pop-up box", out var scalableOk);
        scalable.MessageBox = scalableOk;
        scalable.TweenTime = 0.35f;

        // The holder carries the column's offset of -680, so the box itself sits at local x 0. Its
        // own height is 0, so heights inside it equal heights under the root: the panel centred at
        // -390 spans -630 to -150, clear of the tap counter, whose top is at -660.
        var springHolder = new SceneObject("Toolkit Spring Holder");
        springHolder.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        springHolder.Transform.LocalPosition = new Vector3(-680f, 0f, 0f);
        var spring = ToolkitPanel<Vestra.Wisp.TopDownSpringMessageBox>("ToolkitSpringBox", springHolder.Transform, new Vector3(0f, -390f, 0f), PanelColors[1], tile, "Spring box", out var springOk);
        spring.MessageBox = springOk;
        spring.TweenTime = 0.8f;
        spring.TopPosition = 1300f;

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        // Laid out by the width, so the engine's boxes on the right stay whole in a narrow window.
        canvas.MatchWidthOrHeight = 0f;
        // At 760 by 340 and centred on (480, 215), the panel spans 100 to 860 across and 45 to 385
        // up; the spring box below it rests between -440 and -100, so the two don't overlap at
        // rest.
        var engineScalable = CanvasPanel<Vestra.UI.ScalableMessageBox>("EngineScalableBox", canvas.Transform, new Vector2(480f, 215f), PanelColors[2], "Engine pop-up box");
        engineScalable.TweenTime = 0.35f;

        var engineHolder = new SceneObject("Engine Spring Holder");
        engineHolder.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        // A point-sized rect at the canvas centre plus 480, playing the same part as the toolkit's
        // spring holder: the box below keeps a local x of 0.
        engineHolder.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(480f, 0f), Vector2.Zero);
        var engineSpring = CanvasPanel<Vestra.UI.TopDownSpringMessageBox>("EngineSpringBox", engineHolder.Transform, new Vector2(0f, -270f), PanelColors[3], "Engine spring box");
        engineSpring.TweenTime = 0.8f;
        engineSpring.TopPosition = 900f;

        // The demo skips a box whose field is null without logging anything, so a box missing from
        // these assignments simply never appears.
        var demo = new SceneObject("MessageBoxes Demo").AddComponent<MessageBoxesDemo>();
        demo.Title = titleBox;
        demo.ToolkitScalable = scalable;
        demo.ToolkitSpring = spring;
        demo.EngineScalable = engineScalable;
        demo.EngineSpring = engineSpring;
        demo.TapCounter = counter;
    }

    /// <summary>
    /// Builds the panel and returns its box component, with the OK button's object in ok. The
    /// caller still has to set MessageBox and the tween's values. Depths run panel 0, texts 1,
    /// button 2, button text 3, so the text stays on top of the button.
    /// </summary>
    private static T ToolkitPanel<T>(string name, Transform parent, Vector3 position, Color color, Picture tile, string heading, out SceneObject ok)
        where T : Component, new()
    {
        var panel = Child<Sprite2D>(name, parent, position);
        Tint(panel, tile, color, 1000, 480, depth: 0);
        Text(name + " Heading", panel.Transform, new Vector3(0f, 150f, 0f), heading, 64, 900, 80, depth: 1);
        Text(name + " Body", panel.Transform, new Vector3(0f, 45f, 0f), "Tap OK to close me", 48, 900, 70, depth: 1);
        var button = Child<Sprite2D>(name + " OK", panel.Transform, new Vector3(0f, -130f, 0f));
        Tint(button, tile, OkColor, 320, 130, depth: 2);
        button.SceneObject.AddComponent<HitArea>();
        var label = Text(name + " OK Text", button.Transform, Vector3.Zero, "OK", 64, 300, 110, depth: 3);
        label.Color = Color.White;
        ok = button.SceneObject;
        // Added after the children, so the heading, body and button already exist when the box
        // component arrives.
        var box = panel.SceneObject.AddComponent<T>();
        // Switched off so that the box stays unseen until its round begins, between 0.2 and 1.1
        // seconds after the demo starts.
        panel.SceneObject.SetActive(false);
        return box;
    }

    /// <summary>
    /// Unlike ToolkitPanel it returns no button: the Button component sits on the panel object
    /// itself, next to the box, so the whole panel takes the tap and the green OK is just a
    /// picture.
    /// </summary>
    private static T CanvasPanel<T>(string name, Transform parent, Vector2 position, Color color, string heading)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(760f, 340f));
        var image = obj.AddComponent<Image>();
        // Drawn at half the rect's size, 380 by 170 for 760 by 340, so the aspect matches and the
        // radius of 18 shows as 36 units. Unlike the sliced tile, this picture is stretched whole,
        // so a new panel size needs a new picture size in the same ratio.
        image.Picture = MessageBoxPictures.Rounded(name + "Picture", 380, 170, 18);
        image.Color = color;
        obj.AddComponent<Button>();
        CanvasText(name + " Heading", obj.Transform, new Vector2(0f, 95f), new Vector2(720f, 70f), heading, 52);
        CanvasText(name + " Body", obj.Transform, new Vector2(0f, 20f), new Vector2(720f, 60f), "Tap anywhere on me", 40);
        var ok = new SceneObject(name + " OK");
        ok.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        ok.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -85f), new Vector2(220f, 90f));
        var okImage = ok.AddComponent<Image>();
        okImage.Picture = MessageBoxPictures.Rounded(name + "OkPicture", 110, 45, 12);
        okImage.Color = OkColor;
        var okText = CanvasText(name + " OK Text", ok.Transform, Vector2.Zero, new Vector2(220f, 90f), "OK", 52);
        okText.Color = Color.White;
        okText.RaycastTarget = false;
        var box = obj.AddComponent<T>();
        obj.SetActive(false);
        return box;
    }

    /// <summary>
    /// The position is local to the parent, because the object is attached without keeping its
    /// world placement.
    /// </summary>
    private static T Child<T>(string name, Transform parent, Vector3 position)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// The border equals the tile's corner radius, so the rounded corners keep their size while the
    /// middle stretches: a 64-pixel tile has 64 - 2 * 24 = 16 pixels left to stretch over, say,
    /// 1000 units.
    /// </summary>
    private static void Tint(Sprite2D sprite, Picture tile, Color color, int width, int height, int depth)
    {
        sprite.Picture = tile;
        sprite.Kind = SpriteKind.Sliced;
        sprite.Border = new Vector4(MessageBoxPictures.SliceRadius);
        sprite.Color = color;
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
    }

    /// <summary>
    /// Width and height bound the text's box and not its letters, whose size comes from the font
    /// size.
    /// </summary>
    private static Label Text(string name, Transform parent, Vector3 position, string text, int size, int width, int height, int depth)
    {
        var label = Child<Label>(name, parent, position);
        label.Text = text;
        label.FontSize = size;
        label.Color = Ink;
        label.SetDimensions(width, height);
        label.Depth = depth;
        return label;
    }

    /// <summary>
    /// The canvas counterpart of Text, placed from its parent's centre. It is taken out of raycasts
    /// so that a tap on the words reaches the panel's Button instead of stopping at the text.
    /// </summary>
    private static TextElement CanvasText(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, size);
        var element = obj.AddComponent<TextElement>();
        element.Text = text;
        element.FontSize = fontSize;
        element.Alignment = TextAnchor.MiddleCenter;
        element.Color = Ink;
        element.RaycastTarget = false;
        return element;
    }
}
