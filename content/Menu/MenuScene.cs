using Tovaro.Content.Lesson;
using Wisp;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro.Content.Menu;

/// <summary>
/// The scene "Menu", where the game starts and comes back to: the composition root, a camera that
/// clears the window, the toolkit's root (its reference height set by the menu for the layout),
/// the menu object with its looping music source, <see cref="Menu2"/> and the lesson player (the
/// lesson controller and its presenter, with the effect camera beside), and the start-up hook.
/// </summary>
public static class MenuScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Menu";

    /// <summary>Volume of the menu music.</summary>
    public const float MusicVolume = 0.5f;

    /// <summary>The colour behind everything, seen only at the window's edges while it resizes.</summary>
    public static readonly Color Background = new(0.56f, 0.8f, 0.98f);

    /// <summary>Makes the scene and the menu's templates known to the engine.</summary>
    public static void Register()
    {
        MenuViewTemplates.Register();
        SceneCatalog.Register(Name, () => Build());
    }

    /// <summary>Builds the scene's objects; the engine wakes them once all exist.</summary>
    public static Menu2 Build()
    {
        new SceneObject("CompositionRoot").AddComponent<CompositionRoot>();

        var camera = new SceneObject("Background Camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Background;
        camera.Depth = -1f;
        camera.CullingMask = 0;

        var root = new SceneObject("UIRoot").AddComponent<UIRoot>();
        root.ManualHeight = Menu2.UIHeightIPad;

        var menuObject = new SceneObject("Menu");
        var music = menuObject.AddComponent<AudioSource>();
        music.Loop = true;
        music.Volume = MusicVolume;
        music.PlayOnAwake = false;
        var menu = menuObject.AddComponent<Menu2>();
        menu.UIRoot = root.Transform;
        var lesson = LessonScene.AddLessonPlayer(menuObject, root.Transform);
        lesson.Menu = menu;
        menu.Lesson = lesson;

        new SceneObject("LastAwaked").AddComponent<LastAwaked>();
        return menu;
    }
}
