using Tovaro.Localization;
using Tovaro.UI;
using Vestra.Localization;
using Vestra.Utils;
using Wisp;
using Zelk;
using Zelk.Audio;

namespace Tovaro;

/// <summary>
/// Makes every service on its first request and keeps it in a static field, so any code in any
/// scene can ask for it. As a component in a scene, its destruction drops most services so that
/// they are made afresh for the next scene; the game state, the payment manager, the resource
/// manager and the language provider live for the whole process.
/// </summary>
public partial class CompositionRoot : Component
{
    private static IGame? Game;
    private static IBookColor? BookColors;
    private static HelpItemSprites? HelpItemSprites;
    private static ISound? Sound;
    private static ITimers? Timers;
    private static IExecuteManager? ExecuteManager;
    private static IPaymentManager? PaymentManager;
    private static IConfiguration? Configuration;
    private static IResourceManager? ResourceManager;
    private static ILanguageProvider? LanguageProvider;
    private static ILocalizationManager? LocalizationManager;
    private static IPlayerPrefs? PlayerPrefs;
    private static IAchievementManager? AchievementManager;
    private static IAnalytics? Analytics;
    private static IViewFactory? ViewFactory;
    private static global::UIRectManager? UIRectManager;

    // The sound player's source object; once it is gone with its scene the player is made again.
    private static SceneObject? SoundSource;

    static CompositionRoot() => InstallToolkitHook();

    /// <summary>Makes the toolkit's rects register with <see cref="GetUIRectManager"/>; done before any getter runs, and harmless to repeat.</summary>
    public static void InstallToolkitHook() => RectUpdaters.Provider = GetUIRectManager;

    /// <summary>The game state; the first call makes it over the configuration, preference store and analytics and logs "new Game".</summary>
    public static IGame GetGame()
    {
        if (Game == null)
        {
            var config = GetConfiguration();
            var prefs = GetPlayerPrefs();
            var analytics = GetAnalytics();
            Game = new global::Tovaro.Game(config, prefs, analytics);
            Log.Info("new Game");
        }

        return Game;
    }

    /// <summary>The palette of the lessons page's books.</summary>
    public static IBookColor GetBookColor() => BookColors ??= new BookColor();

    /// <summary>The hint pictures; the first call after start or after a destruction loads all 299.</summary>
    public static HelpItemSprites GetHelpItemSprites() => HelpItemSprites ??= new global::Tovaro.UI.HelpItemSprites();

    /// <summary>
    /// The one-shot sound player over the resources, with its source on a new object of the current
    /// scene. A player whose source went with its scene (unloaded without a composition root in it)
    /// is replaced, so sounds are not lost.
    /// </summary>
    public static ISound GetSound()
    {
        if (Sound == null || SoundSource is { IsDestroyed: true } or { IsPendingDestroy: true })
        {
            var sound = new global::Vestra.Utils.Sound(GetResourceManager());
            Sound = sound;
            SoundSource = sound.Source.SceneObject;
        }

        return Sound;
    }

    /// <summary>
    /// The frame timer pool of the current scene, on a new object "Timers". A pool whose object was
    /// destroyed (its scene unloaded without a composition root in it) is replaced, so no wait hangs.
    /// One asked for while a scene unloads (from a destruction callback) is made in the incoming scene.
    /// </summary>
    public static ITimers GetTimers()
    {
        if (Timers is not Component { IsDestroyed: false, SceneObject.IsPendingDestroy: false })
        {
            Timers = MonoExtensions.MakeComponent<global::Vestra.Utils.Timers>();
        }

        return Timers;
    }

    /// <summary>
    /// The store purchases, made once over the game state and a timer pool of their own on an object
    /// "PaymentManagerTimers" that survives scene loads; never dropped.
    /// </summary>
    public static IPaymentManager GetPaymentManager()
    {
        if (PaymentManager == null)
        {
            var game = GetGame();
            var timers = MonoExtensions.MakeComponent<global::Vestra.Utils.Timers>();
            timers.SceneObject.Name = "PaymentManagerTimers";
            timers.SceneObject.SurviveSceneLoads();
            PaymentManager = Platform.CreatePaymentManager(game, timers);
        }

        return PaymentManager;
    }

    /// <summary>The updater of the toolkit's rects; made anew on an object "UIRectManager" when there is none or its object is gone.</summary>
    public static global::UIRectManager GetUIRectManager()
    {
        if (UIRectManager is not { IsDestroyed: false, SceneObject.IsPendingDestroy: false })
        {
            UIRectManager = MonoExtensions.MakeComponent<global::UIRectManager>();
        }

        return UIRectManager;
    }

    /// <summary>The hook run when a scene's last component wakes.</summary>
    public static IExecuteManager GetExecuteManager() => ExecuteManager ??= new global::Vestra.Utils.ExecuteManager();

    /// <summary>The tuning values: always the release configuration.</summary>
    public static IConfiguration GetConfiguration() => Configuration ??= new ReleaseConfig();

    /// <summary>The enum-keyed resource loader and pool; it lives for the whole process.</summary>
    public static IResourceManager GetResourceManager() => ResourceManager ??= new global::Vestra.Utils.ResourceManager();

    /// <summary>The device-language provider handed to the text store; made once and never dropped.</summary>
    public static ILanguageProvider GetLanguageProvider() => LanguageProvider ??= new global::LanguageProvider();

    /// <summary>
    /// The text store. The first call (and the first after a destruction) makes it over a new enum
    /// cache and the language provider and adds all 130 text modules before it returns.
    /// </summary>
    public static ILocalizationManager GetLocalizationManager()
    {
        if (LocalizationManager == null && TakeTextStoreInBuild() is { } built)
        {
            LocalizationManager = built;
        }

        if (LocalizationManager == null)
        {
            var cache = GetEnumCache();
            var provider = GetLanguageProvider();
            LocalizationManager = new global::Vestra.Localization.LocalizationManager(cache, provider);
            TextModules.AddAll(LocalizationManager);
        }

        return LocalizationManager;
    }

    /// <summary>The preference store: the engine's when the configuration says so, else a mock-up that stores nothing.</summary>
    public static IPlayerPrefs GetPlayerPrefs()
    {
        if (PlayerPrefs == null)
        {
            var config = GetConfiguration();
            PlayerPrefs = config.UsePlayerPrefs ? new PlayerPrefsWrapper() : new PlayerPrefsMockup();
        }

        return PlayerPrefs;
    }

    /// <summary>The achievement rules and their stored status, over the game state, preferences, resources and analytics.</summary>
    public static IAchievementManager GetAchievementManager()
    {
        if (AchievementManager == null)
        {
            var game = GetGame();
            var prefs = GetPlayerPrefs();
            var resources = GetResourceManager();
            var analytics = GetAnalytics();
            AchievementManager = new global::Tovaro.AchievementManager(game, prefs, resources, analytics);
        }

        return AchievementManager;
    }

    /// <summary>The analytics stub.</summary>
    public static IAnalytics GetAnalytics() => Analytics ??= new global::Tovaro.Analytics();

    /// <summary>The menu's view factory over the resource manager, made by the platform.</summary>
    public static IViewFactory GetViewFactory() => ViewFactory ??= Platform.CreateViewFactory(GetResourceManager());

    /// <summary>Forgets every service, the lasting ones included, as at the start of the process; for tests.</summary>
    internal static void ForgetAll()
    {
        Game = null;
        BookColors = null;
        HelpItemSprites = null;
        Sound = null;
        SoundSource = null;
        Timers = null;
        ExecuteManager = null;
        PaymentManager = null;
        Configuration = null;
        ResourceManager = null;
        LanguageProvider = null;
        LocalizationManager = null;
        TextStoreInBuild = null;
        PlayerPrefs = null;
        AchievementManager = null;
        Analytics = null;
        ViewFactory = null;
        UIRectManager = null;
    }

    /// <inheritdoc />
    protected override void OnStart() => Log.Info("CompositionRoot Start");

    /// <summary>Drops the services that belong to a scene; pooled instances are forgotten, nothing is destroyed.</summary>
    protected override void OnDestroy()
    {
        Log.Info("CompositionRoot OnDestroy");
        Sound = null;
        SoundSource = null;
        Timers = null;
        ExecuteManager = null;
        Configuration = null;
        ResourceManager?.ClearPool();
        LocalizationManager = null;
        PlayerPrefs = null;
        AchievementManager = null;
        Analytics = null;
        ViewFactory = null;
        BookColors = null;
        HelpItemSprites = null;
        UIRectManager = null;
    }
}
