using System.Globalization;
using System.Numerics;
using DuskerGame;
using Tovaro.Content;
using Zelk;
using Zelk.Hosting;
using Zelk.Rendering;

namespace Tovaro.Minigames.Tests.ShootingGallery;

/// <summary>
/// The shooting gallery on a headless engine of a fresh process (the composition root's services
/// forgotten), in the default window, at 60 frames a second, with scripted mouse and keys; the app's
/// menu is a stand-in scene.
/// </summary>
internal sealed class GalleryHost : IDisposable
{
    public GalleryHost(int appCoins = 1000, string scene = "DK_StartMenu", Action<IPreferenceStore>? stored = null)
    {
        CompositionRoot.ForgetAll();
        Store = new MemoryPreferenceStore();
        Store.SetInt("CoinsCount", appCoins);
        stored?.Invoke(Store);
        Host = new HeadlessHost(new HeadlessOptions
        {
            Preferences = Store,
            Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Dpi = 96f, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture },
        });
        Input = new ScriptedInput(Host.Engine);
        GameContent.RegisterAll();
        if (!SceneCatalog.Contains("Menu"))
        {
            SceneCatalog.Register("Menu", () => new SceneObject("Menu stand-in"));
        }

        Host.LoadScene(scene);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public ScriptedInput Input { get; }

    public int AppCoins => Store.GetInt("CoinsCount", -1);

    public static DKGGameController Controller => SceneObject.FindComponents<DKGGameController>(includeInactive: true).Single();

    public static string Scene => Zelk.Scenes.Current;

    /// <summary>The live targets.</summary>
    public static List<DKGTarget> Targets => SceneObject.FindComponents<DKGTarget>().Where(t => !t.SceneObject.IsPendingDestroy).ToList();

    /// <summary>The interface object named <paramref name="name"/> (inactive ones too).</summary>
    public static SceneObject Object(string name) =>
        SceneObject.FindComponents<Zelk.UI.RectTransform>(includeInactive: true).First(r => r.Name == name).SceneObject;

    /// <summary>Clicks the middle of an interface object and runs the frame that takes it.</summary>
    public void Click(string name)
    {
        var position = Object(name).Transform.Position;
        Input.Click(new Vector2(position.X, position.Y));
        Host.RunFrame();
    }

    /// <summary>Clicks where <paramref name="world"/> shows on the screen and runs the frame that takes it.</summary>
    public void ClickWorld(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        Input.Click(new Vector2(screen.X, screen.Y));
        Host.RunFrame();
    }

    /// <summary>Presses a key and runs the frame that takes it.</summary>
    public void Key(KeyCode key)
    {
        Input.KeyPress(key);
        Host.RunFrame();
    }

    /// <summary>Runs frames until the first target has risen into the view, and returns it.</summary>
    public DKGTarget NextTarget()
    {
        DKGTarget? seen = null;
        Host.RunUntil(() => (seen = Targets.FirstOrDefault(t => t.Transform.Position.Y > -3f && MathF.Abs(t.Transform.Position.X) < 7.5f)) != null, 900, "a target in view");
        return seen!;
    }

    public void Dispose()
    {
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }
}
