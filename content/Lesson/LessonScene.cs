using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Rendering;
using static Tovaro.Content.Lesson.UiParts;

namespace Tovaro.Content.Lesson;

/// <summary>
/// Puts the lesson player into a scene, and the development scene "LessonTest", which starts
/// lesson 1 at once without the menu.
/// </summary>
public static class LessonScene
{
    /// <summary>The development scene's name, as given to <c>--scene</c>.</summary>
    public const string TestSceneName = "LessonTest";

    /// <summary>The object layer the effect camera draws (the fireworks lie on the toolkit's layer, since they come after the camera is off).</summary>
    public const int EffectsLayer = 8;

    /// <summary>Depth of the effect camera: above the scene's cameras, below the toolkit's (10).</summary>
    public const float EffectCameraDepth = 5f;

    /// <summary>Makes the development scene known.</summary>
    public static void Register() => SceneCatalog.Register(TestSceneName, BuildTestScene);

    /// <summary>
    /// Adds the lesson player to <paramref name="holder"/> while a scene is built: the lesson
    /// controller and its presenter (anchoring the lesson screen to <paramref name="uiRoot"/>),
    /// and the effect camera, switched off (the lesson switches it on while it runs). The menu scene sets the
    /// returned lesson's <see cref="Tovaro.Lesson.Menu"/>.
    /// </summary>
    public static Tovaro.Lesson AddLessonPlayer(SceneObject holder, Transform uiRoot)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(uiRoot);
        var cameraObject = new SceneObject("EffectCamera") { Layer = EffectsLayer };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -500f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = LessonLayout.Tablet.Height / 2f;
        camera.Depth = EffectCameraDepth;
        camera.ClearFlags = CameraClearFlags.Depth;
        camera.CullingMask = 1 << EffectsLayer;
        camera.NearClip = 0.1f;
        camera.FarClip = 2000f;
        cameraObject.SetActive(false);

        var lesson = holder.AddComponent<Tovaro.Lesson>();
        lesson.EffectCamera = cameraObject;
        var presenter = holder.AddComponent<LessonPresenter>();
        presenter.UIRoot = uiRoot;
        presenter.Lesson = lesson;
        return lesson;
    }

    private static void BuildTestScene()
    {
        var mainCamera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        mainCamera.Orthographic = true;
        mainCamera.ClearFlags = CameraClearFlags.SolidColor;
        mainCamera.BackgroundColor = new Color(0.55f, 0.78f, 0.95f);
        mainCamera.CullingMask = 0;
        mainCamera.Depth = -1f;

        new SceneObject("CompositionRoot").AddComponent<CompositionRoot>();
        var root = new SceneObject("UI Root").AddComponent<UIRoot>();
        var holder = new SceneObject("Lesson");
        var lesson = AddLessonPlayer(holder, root.Transform);

        // A stand-in for lesson 1's book on the lessons page, where the hint book opens from.
        var book = Sprite("LessonBook", root.Transform, new Vector3(-620f, 260f, 0f), 260, 330, 1, LessonPictures.Tile(), new Color(0.27f, 0.85f, 0.44f), sliced: true);
        Text("LessonBookNumber", book.Transform, Vector3.Zero, 220, 200, 2, 160, Color.White, "1");
        book.SceneObject.SetActive(false);

        var starter = new SceneObject("LessonTest").AddComponent<LessonTestStarter>();
        starter.Lesson = lesson;
        starter.Root = root;
        starter.Book = book.SceneObject;
    }
}
