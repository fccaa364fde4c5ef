/*
 * Builds a demonstration scene when the scene catalog runs the Build callback that Register stored
 * under the scene's name. Build creates three cameras, the labels, sprites and boxes, then hands
 * the moving parts to a ShowcaseBehaviour, which animates them from then on. Layers keep the views
 * apart: boxes sit on their own layer, drawn by the perspective camera and masked out of the other
 * two. The small helpers at the end each create one scene object with one renderer.
 */
using System.Numerics;
using Zelk;
using Zelk.Rendering;
using Zelk.Text;

namespace Tovaro.App.Showcase;

/// <summary>
/// The development scene "Showcase": pictures (a sun, a turning card, a clipped strip of stars,
/// boxes seen by a second, perspective camera), a greeting in each of the 26 interface languages,
/// and a chime at the start and on every click. Layout units: the screen is 1536 units high, and at
/// least 2,640 wide (a narrower window shows more height).
/// </summary>
internal static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// Box puts its objects on this layer, and the three culling masks in Build depend on it; a box
    /// left on another layer would show up among the pictures.
    /// </summary>
    public const int BoxLayer = 8;

    public static void Register() => SceneCatalog.Register(Name, Build);

    private static void Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        // Half of the 1536-unit height. This is a starting value: ShowcaseBehaviour recomputes it
        // in its late update from the window's aspect.
        camera.OrthographicSize = 768f;
        camera.BackgroundColor = new Color(0.36f, 0.62f, 0.86f);
        camera.CullingMask = ~(1 << BoxLayer);
        // Wide clip planes, so pictures turned about y (the card) are not cut by the near plane.
        camera.NearClip = -2000f;
        camera.FarClip = 2000f;

        Label("Title", "Tovaro", new Vector2(0f, 660f), 120f, Color.White, TextAlign.Center);
        Label("Subtitle", "Pictures, texts in 26 languages and a sound", new Vector2(0f, 560f), 46f, new Color(1f, 0.97f, 0.8f), TextAlign.Center);
        var greetings = ShowcaseTexts.Greetings;
        for (int i = 0; i < greetings.Length; i++)
        {
            // Thirteen greetings fill a column from the top. Index 14 gives column 1, row 1, so it
            // lands at x = -560 + 900 = 340 and y = 450 - 72 = 378.
            int column = i / 13, row = i % 13;
            Label($"Greeting {i}", greetings[i], new Vector2(-560f + (column * 900f), 450f - (row * 72f)), 48f, new Color(0.08f, 0.12f, 0.22f), TextAlign.Left);
        }

        // The position is repeated in ShowcaseBehaviour, which bobs the sun around y = 380, and in
        // the sun camera below; move all three together.
        var sun = Sprite("Sun", PictureFactory.Disc("Sun", 256, new Color32(255, 214, 64), new Color32(255, 160, 30)), new Vector2(-1000f, 380f), 1.0f, 2);
        // At scale 0.75 the card is 225 units wide, so its sides swing 112.5 units in front of and
        // behind z = 0 as it turns, farther than the camera's distance of 10.
        var card = Sprite("Card", PictureFactory.Card("Card", 300, 400, 40f, Color32.White, new Color32(255, 140, 60), 10f), new Vector2(-1000f, 60f), 0.75f, 1);
        var star = Sprite("Card Star", PictureFactory.Star("Star", 256, new Color32(250, 190, 20)), Vector2.Zero, 0.8f, 2);
        // Without keeping the world placement, the star takes on the card's transform: it turns
        // with the card and its scale becomes 0.8 * 0.75 = 0.6. The local offset below puts it
        // just in front of the card's face.
        star.Transform.SetParent(card.Transform, keepWorldPlacement: false);
        star.Transform.LocalPosition = new Vector3(0f, 0f, -1f);

        // The text is a placeholder until the behaviour's first update, which writes the count and
        // the sound state.
        var status = Label("Status", "Clicks: 0", new Vector2(0f, -690f), 44f, Color.White, TextAlign.Center);

        var boxCameraObject = new SceneObject("Box Camera");
        boxCameraObject.Transform.Position = new Vector3(0f, 3f, -7f);
        boxCameraObject.Transform.LocalEulerAngles = new Vector3(22f, 0f, 0f);
        var boxCamera = boxCameraObject.AddComponent<Camera>();
        boxCamera.Projection = CameraProjection.Perspective;
        boxCamera.FieldOfView = 50f;
        boxCamera.Depth = 1f;
        boxCamera.CullingMask = 1 << BoxLayer;
        // For a 16:9 window the half width is 768 * 16 / 9 = 1365.3, so the box area starts at
        // (1365.3 - 1310) / 2730.7 = 0.02 across and is 655 / 2730.7 = 0.24 wide. The behaviour
        // refreshes this whenever it resizes the main view.
        boxCamera.Viewport = ShowcaseBehaviour.ViewportOf(ShowcaseBehaviour.BoxArea, 768f, 16f / 9f);
        boxCamera.BackgroundColor = new Color(0.98f, 0.92f, 0.78f);

        Box("Ground", new Vector3(0f, -0.6f, 0f), new Vector3(6f, 0.2f, 6f), new Color(0.35f, 0.7f, 0.35f));
        var spinning = Box("Spinning Box", new Vector3(-0.8f, 0.3f, 0f), new Vector3(1.2f, 1.2f, 1.2f), new Color(0.9f, 0.3f, 0.25f));
        Box("Blue Box", new Vector3(1.3f, 0f, 1f), new Vector3(1f, 1.6f, 1f), new Color(0.25f, 0.45f, 0.9f));

        // A third camera looks at the sun and draws into a render target, shown at the bottom right.
        var sunView = new RenderTarget(256, 256, "Sun View");
        var sunCameraObject = new SceneObject("Sun Camera");
        sunCameraObject.Transform.Position = new Vector3(-1000f, 380f, -10f);
        var sunCamera = sunCameraObject.AddComponent<Camera>();
        // Shows 160 units above and below the sun's middle position, enough for its radius of
        // about 128 plus the 25 units it bobs.
        sunCamera.OrthographicSize = 160f;
        sunCamera.Depth = -5f;
        sunCamera.TargetTexture = sunView;
        sunCamera.CullingMask = ~(1 << BoxLayer);
        sunCamera.BackgroundColor = new Color(0.2f, 0.2f, 0.45f);

        // The behaviour's fields are optional and a null one silently skips its effect. Badge and
        // StarPicture must be set before its OnStart runs, because the badge is painted there
        // once. It also owns both render targets and disposes them in OnDestroy.
        var director = new SceneObject("Showcase").AddComponent<ShowcaseBehaviour>();
        director.View = camera;
        director.BoxView = boxCamera;
        director.SunView = sunView;
        director.Badge = new RenderTarget(256, 256, "Badge");
        director.Sun = sun.Transform;
        director.Card = card.Transform;
        director.SpinningBox = spinning.Transform;
        director.Status = status;
        director.StarPicture = star.Sprite!.Picture;
    }

    private static TextRenderer Label(string name, string text, Vector2 at, float size, Color color, TextAlign align)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var label = obj.AddComponent<TextRenderer>();
        label.Text = text;
        label.Style = new TextStyle(size, Align: align, VerticalAlign: TextVerticalAlign.Middle);
        label.Color = color;
        // Above the sprites (1 and 2) and the behaviour's own drawing (3 to 6), so text stays
        // readable where they overlap.
        label.SortingOrder = 10;
        return label;
    }

    private static SpriteRenderer Sprite(string name, Picture picture, Vector2 at, float scale, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Zelk.Rendering.Sprite.Create(picture, 1f);
        sprite.SortingOrder = order;
        return sprite;
    }

    private static BoxRenderer Box(string name, Vector3 at, Vector3 size, Color color)
    {
        var obj = new SceneObject(name) { Layer = BoxLayer };
        obj.Transform.Position = at;
        obj.Transform.LocalScale = size;
        var box = obj.AddComponent<BoxRenderer>();
        box.Material.Color = color;
        return box;
    }
}
