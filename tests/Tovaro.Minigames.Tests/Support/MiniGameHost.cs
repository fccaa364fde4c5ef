using System.Globalization;
using Tovaro.Content;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Minigames.Tests;

/// <summary>
/// A mini-game scene on a headless engine of a fresh process (the composition root's services
/// forgotten), in the default window, at 60 frames a second, with scripted mouse and keys and the
/// app's coins in an in-memory store; the app's menu is a stand-in scene. The scene is loaded and
/// its first frame run.
/// </summary>
internal abstract class MiniGameHost : IDisposable
{
    /// <param name="scene">The scene to start in.</param>
    /// <param name="appCoins">The app's coins in the store.</param>
    /// <param name="stored">Writes more into the store before the engine starts.</param>
    /// <param name="forget">Forgets more of an earlier run's state, after the composition root's.</param>
    protected MiniGameHost(string scene, int appCoins, Action<IPreferenceStore>? stored, Action? forget = null)
    {
        CompositionRoot.ForgetAll();
        forget?.Invoke();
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

    /// <summary>The interface object named <paramref name="name"/> (inactive ones too).</summary>
    public static SceneObject Object(string name) =>
        SceneObject.FindComponents<Zelk.UI.RectTransform>(includeInactive: true).First(r => r.Name == name).SceneObject;

    public void Dispose()
    {
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }
}
