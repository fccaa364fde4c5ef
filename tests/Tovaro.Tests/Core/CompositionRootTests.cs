/*
 * Checks the lifetime of the services that CompositionRoot makes on request and keeps in static
 * fields. Two events end a service: the destruction of a scene's CompositionRoot component, which
 * clears a set of fields, and the loss of the object a service lives on, which its getter must
 * notice by itself. The lifetime tests therefore load a scene with or without the root, take a
 * service, load another scene and compare what the getter gives then. Other tests look at single
 * services, such as the book colours, hint pictures and language provider.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Tovaro.UI;
using Vestra.Localization;
using Vestra.Utils;
using Zelk;

namespace Tovaro.Tests.Core;

public sealed class CompositionRootTests : IDisposable
{
    /// <summary>
    /// The services are static and would outlast a test, so a host is made with each test's
    /// instance of the class and disposed after it.
    /// </summary>
    private readonly RootHost root = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// The getters expected to keep one service, with names for failure messages and for the lookup
    /// in Dropped. The table holds delegates, so sharing it between tests shares no service. A new
    /// getter of this kind belongs here, and in Dropped too if the root's destruction clears it;
    /// GetEnumCache is absent because it makes a new cache per call.
    /// </summary>
    private static readonly (string Name, Func<object> Get)[] KeptGetters =
    [
        ("GetGame", CompositionRoot.GetGame),
        ("GetBookColor", CompositionRoot.GetBookColor),
        ("GetHelpItemSprites", CompositionRoot.GetHelpItemSprites),
        ("GetSound", CompositionRoot.GetSound),
        ("GetTimers", CompositionRoot.GetTimers),
        ("GetPaymentManager", CompositionRoot.GetPaymentManager),
        ("GetExecuteManager", CompositionRoot.GetExecuteManager),
        ("GetConfiguration", CompositionRoot.GetConfiguration),
        ("GetResourceManager", CompositionRoot.GetResourceManager),
        ("GetLanguageProvider", CompositionRoot.GetLanguageProvider),
        ("GetLocalizationManager", CompositionRoot.GetLocalizationManager),
        ("GetPlayerPrefs", CompositionRoot.GetPlayerPrefs),
        ("GetAchievementManager", CompositionRoot.GetAchievementManager),
        ("GetAnalytics", CompositionRoot.GetAnalytics),
        ("GetUIRectManager", CompositionRoot.GetUIRectManager),
        ("GetViewFactory", CompositionRoot.GetViewFactory),
    ];

    // Made again after the root component's destruction.
    private static readonly string[] Dropped =
    [
        "GetBookColor", "GetHelpItemSprites", "GetSound", "GetTimers", "GetUIRectManager", "GetExecuteManager", "GetConfiguration",
        "GetLocalizationManager", "GetPlayerPrefs", "GetAchievementManager", "GetAnalytics", "GetViewFactory",
    ];

    [Fact]
    public void Every_getter_makes_its_service_once_and_hands_out_the_same_one()
    {
        foreach (var (name, get) in KeptGetters)
        {
            var first = get();
            Assert.True(ReferenceEquals(first, get()), name + " made a second service");
        }
    }

    [Fact]
    public void The_enum_cache_is_new_on_every_call()
    {
        Assert.NotSame(CompositionRoot.GetEnumCache(), CompositionRoot.GetEnumCache());
        Assert.IsType<EnumCache>(CompositionRoot.GetEnumCache());
    }

    [Fact]
    public void The_first_game_logs_once_sets_60_frames_a_second_and_asks_for_its_services_first()
    {
        // Set to another value first, so the 60 checked below must come from making the game.
        Time.TargetFrameRate = 30;

        var game = CompositionRoot.GetGame();
        CompositionRoot.GetGame();

        Assert.Equal(1, root.Host.Log.Messages.Count(m => m == "new Game"));
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.IsType<Game>(game);
        Assert.IsType<ReleaseConfig>(CompositionRoot.GetConfiguration());
        Assert.IsType<PlayerPrefsWrapper>(CompositionRoot.GetPlayerPrefs());
    }

    /// <summary>
    /// Sixteen getters less the twelve in Dropped leaves four services that must survive: the game,
    /// the resource manager, the language provider and the payment manager.
    /// </summary>
    [Fact]
    public void Destroying_the_root_keeps_game_resources_and_language_provider_and_drops_the_rest()
    {
        var scene = RootHost.RegisterScene("Menu", typeof(CompositionRoot));
        var empty = RootHost.RegisterScene("Empty");
        root.Host.LoadScene(scene);
        // The services are taken while the root's scene is up; loading the empty scene then
        // destroys the root, whose OnDestroy clears the fields.
        var before = KeptGetters.ToDictionary(g => g.Name, g => g.Get());

        root.Host.LoadScene(empty);

        var messages = root.Host.Log.Messages;
        Assert.True(messages.ToList().IndexOf("CompositionRoot Start") < messages.ToList().IndexOf("CompositionRoot OnDestroy"));
        foreach (var (name, get) in KeptGetters)
        {
            var same = ReferenceEquals(before[name], get());
            // Passes when exactly one of the two holds: the service is the same, or it's listed in
            // Dropped. A dropped service that came back unchanged fails, and so does a kept one
            // that was made anew.
            Assert.True(same != Dropped.Contains(name), $"{name} {(same ? "kept" : "made anew")}");
        }
    }

    [Fact]
    public void Destruction_forgets_pooled_instances_even_when_they_survive_the_scene_change()
    {
        TestAchievementTemplates.Register();
        var resources = CompositionRoot.GetResourceManager();
        root.Host.LoadScene(RootHost.RegisterScene("Menu", typeof(CompositionRoot)));
        var pooled = resources.GetFromPool(Achievements.Lesson1Completed);
        // Keeps the object alive through the scene change, so a different instance at the end
        // means that the pool forgot this one, not that it was destroyed.
        pooled.SurviveSceneLoads();
        // An inactive instance counts as free, so the pool gives it out again.
        pooled.SetActive(false);
        Assert.Same(pooled, resources.GetFromPool(Achievements.Lesson1Completed));
        // Freed once more before the scene change; otherwise the last check would pass merely
        // because the instance was still in use.
        pooled.SetActive(false);

        root.Host.LoadScene(RootHost.RegisterScene("Empty"));

        Assert.True(pooled.IsAlive());
        Assert.NotSame(pooled, resources.GetFromPool(Achievements.Lesson1Completed));
    }

    [Fact]
    public void Timers_live_on_an_object_of_their_own_and_are_made_again_once_that_object_is_gone()
    {
        // No composition root in this scene, so nothing clears the field when it unloads.
        root.Host.LoadScene(RootHost.RegisterScene("Game"));
        var timers = (Timers)CompositionRoot.GetTimers();
        Assert.Equal("Timers", timers.Name);
        var resolved = false;

        root.Host.LoadScene(RootHost.RegisterScene("Other"));
        Assert.True(timers.IsDestroyed);
        // The static field still holds the destroyed component at this point, so the getter has to
        // test for that and make a new pool.
        var fresh = CompositionRoot.GetTimers();
        // A wait of 0.1 s that ends within the 0.2 s run shows that the new pool is really
        // updated, not just a different object.
        fresh.Wait(0.1f).Done(() => resolved = true);
        root.Host.RunSeconds(0.2f);

        Assert.NotSame(timers, fresh);
        Assert.True(resolved);
    }

    [Fact]
    public void The_sound_player_is_made_again_once_its_source_went_with_its_scene()
    {
        // Neither scene has a composition root, so the change clears no field and the getter
        // itself must see that the old player has lost its source.
        root.Host.LoadScene(RootHost.RegisterScene("Game"));
        var sound = CompositionRoot.GetSound();
        Assert.Same(sound, CompositionRoot.GetSound());

        root.Host.LoadScene(RootHost.RegisterScene("Other"));

        var fresh = CompositionRoot.GetSound();
        Assert.NotSame(sound, fresh);
        // The replacement must be kept as well, rather than made again on the next call.
        Assert.Same(fresh, CompositionRoot.GetSound());
    }

    [Fact]
    public void The_payment_manager_makes_the_game_first_and_its_timers_survive_scene_changes()
    {
        root.Host.LoadScene(RootHost.RegisterScene("Menu", typeof(CompositionRoot)));

        // The test doesn't ask for the game, so "new Game" in the log shows that this getter made
        // it.
        var payments = CompositionRoot.GetPaymentManager();
        var timers = CompositionRoot.GetTimers();

        var messages = root.Host.Log.Messages;
        Assert.Contains("new Game", messages);
        // The payment manager outlives the root's destruction, so its timers sit on an object of
        // their own that survives the load, while the shared timers go with the scene.
        var paymentTimers = SceneObject.Find("PaymentManagerTimers");
        Assert.NotNull(paymentTimers);
        Assert.NotNull(paymentTimers.GetComponent<Timers>());
        Assert.IsType<AndroidPaymentManager>(payments);

        root.Host.LoadScene(RootHost.RegisterScene("Empty"));

        Assert.True(paymentTimers.IsAlive());
        Assert.True(((Timers)timers).IsDestroyed);
        Assert.Same(payments, CompositionRoot.GetPaymentManager());
    }

    [Fact]
    public void The_rect_manager_is_made_again_after_its_object_went_with_a_scene_without_a_root()
    {
        root.Host.LoadScene(RootHost.RegisterScene("Game"));
        var manager = CompositionRoot.GetUIRectManager();
        Assert.Equal("UIRectManager", manager.Name);

        root.Host.LoadScene(RootHost.RegisterScene("Other"));

        // With no root to clear the field, the getter has to notice that the first scene's
        // component is gone.
        var fresh = CompositionRoot.GetUIRectManager();
        Assert.NotSame(manager, fresh);
        Assert.True(fresh.IsAlive());
    }

    [Fact]
    public void Last_awaked_raises_the_start_up_hook_after_every_other_wake_of_its_scene()
    {
        var order = new List<string>();
        // A unique name avoids a clash with a scene registered earlier in the shared catalog.
        var scene = "LastAwake-" + Guid.NewGuid().ToString("N");
        SceneCatalog.Register(scene, () =>
        {
            // LastAwaked is created first, so a hook raised in plain creation order would come
            // before "other" and fail the test.
            new SceneObject("last").AddComponent<LastAwaked>();
            // Order is set after AddComponent returns. The recorder can still note its wake
            // because wakes run once the scene is built, not inside AddComponent.
            new SceneObject("other").AddComponent<WakeRecorder>().Order = order;
        });
        // Registered before the load, because LastAwaked raises the hook while the scene is
        // loading.
        CompositionRoot.GetExecuteManager().RunOnLastAwake(() => order.Add("hook"));

        root.Host.LoadScene(scene);

        Assert.Equal(["other", "hook"], order);
        Assert.Contains("LastAwaked Awake", root.Host.Log.Messages);
        Assert.Same(CompositionRoot.GetExecuteManager(), SceneObject.FindComponent<LastAwaked>()!.ExecuteManager);
    }

    [Fact]
    public void Book_colours_repeat_every_nine_lessons_starting_from_the_second()
    {
        var colours = new BookColor();

        Assert.Equal(new Color32(69, 216, 111, 255), colours.Get(Lessons.Lesson001));
        Assert.Equal(new Color32(242, 78, 75, 255), colours.Get(Lessons.Lesson009));
        Assert.Equal(new Color32(105, 219, 173, 255), colours.Get(Lessons.Lesson008));
        // The colours repeat with the array's length: 10 - 9 = 1, so Lesson010 shares the colour
        // of Lesson001.
        Assert.Equal(colours.Get(Lessons.Lesson001), colours.Get(Lessons.Lesson010));
        Assert.Equal(9, colours.BookColorArray.Length);
    }

    [Fact]
    public void Hint_pictures_are_loaded_for_all_299_keys_with_an_empty_entry_where_one_is_missing()
    {
        var sprites = CompositionRoot.GetHelpItemSprites();

        Assert.Equal(299, sprites.Sprites.Count);
        // The picture's name may carry a path, so its last segment is compared.
        Assert.Equal("ACatHelp", sprites.Get(CardNameKeys.ACat)!.Name.Split('/')[^1]);
        // The 299 keys run from 0 to 298, which makes 299 the first value out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => sprites.Get((CardNameKeys)299));
    }

    [Fact]
    public void Without_pictures_every_hint_entry_is_empty()
    {
        // The class's host is shut down before a second one without asset roots starts. Dispose
        // runs on it again after the test, so it has to bear two calls.
        root.Dispose();
        using var bare = new RootHost(assetRoots: []);

        var sprites = new HelpItemSprites();

        Assert.Equal(299, sprites.Sprites.Count);
        Assert.All(sprites.Sprites, Assert.Null);
    }

    [Fact]
    public void The_language_provider_reports_the_device_language_whatever_it_is()
    {
        // This language isn't among the supported ones, so getting it back shows that GetLanguage
        // doesn't fall back to the default.
        root.Device.Language = SystemLanguage.ChineseTraditional;

        var provider = (LanguageProvider)CompositionRoot.GetLanguageProvider();

        Assert.Equal(SystemLanguage.ChineseTraditional, provider.GetLanguage());
        Assert.Equal(SystemLanguage.English, provider.DefaultLanguage);
        // A hash set promises no order, so it's sorted before the comparison.
        Assert.Equal([SystemLanguage.English, SystemLanguage.Russian], provider.SupportedLanguagesHashset.Order());
        Assert.IsAssignableFrom<ILanguageProvider>(provider);
    }

    [Fact]
    public void Destroying_the_root_before_any_resource_manager_exists_makes_none()
    {
        root.Host.LoadScene(RootHost.RegisterScene("Menu", typeof(CompositionRoot)));
        // Gives the root something to clear, so the null check on Configuration below isn't met by
        // a field that was empty throughout.
        CompositionRoot.GetConfiguration();

        root.Host.LoadScene(RootHost.RegisterScene("Empty"));

        Assert.Contains("CompositionRoot OnDestroy", root.Host.Log.Messages);
        // Read by reflection, because calling the getter would make the very service whose absence
        // is checked.
        Assert.Null(StaticField("ResourceManager"));
        Assert.Null(StaticField("Configuration"));
    }

    [Fact]
    public void A_configuration_that_does_not_use_the_preference_store_gives_the_mock_up()
    {
        // Put in place before the first GetPlayerPrefs, which picks the kind of store from the
        // configuration and then keeps it.
        SetStaticField("Configuration", new NoPrefsConfig());

        var prefs = CompositionRoot.GetPlayerPrefs();

        Assert.IsType<PlayerPrefsMockup>(prefs);
        prefs.SetInt("Probe", 7);
        Assert.False(prefs.HasKey("Probe"));
    }

    /// <summary>
    /// The root is created once before and once after the probe, so the result mustn't depend on
    /// whether the probe or the root is created first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Timers_asked_for_while_a_scene_unloads_belong_to_the_incoming_scene_and_keep_working(bool rootFirst)
    {
        // The field is static and the theory runs twice, so the first run's result has to be
        // cleared.
        UnloadProbe.Got = null;
        var scene = "Unload-" + Guid.NewGuid().ToString("N");
        SceneCatalog.Register(scene, () =>
        {
            if (rootFirst)
            {
                new SceneObject("Root").AddComponent<CompositionRoot>();
            }

            new SceneObject("Probe").AddComponent<UnloadProbe>();
            if (!rootFirst)
            {
                new SceneObject("Root").AddComponent<CompositionRoot>();
            }
        });
        root.Host.LoadScene(scene);
        var before = (Timers)CompositionRoot.GetTimers();

        root.Host.LoadScene(RootHost.RegisterScene("Empty"));

        // The probe's pool was made while the old scene was going, yet it must be a new one that
        // is still alive after the load.
        var during = Assert.IsType<Timers>(UnloadProbe.Got);
        Assert.True(before.IsDestroyed);
        Assert.NotSame(before, during);
        Assert.True(during.IsAlive());
        Assert.Equal("Timers", during.Name);
        // The pool caught during the unload and the one handed out now must both finish a wait,
        // hence 2 at the end; whether they are the same object isn't checked.
        var resolved = 0;
        during.Wait(0.1f).Done(() => resolved++);
        CompositionRoot.GetTimers().Wait(0.1f).Done(() => resolved++);
        root.Host.RunSeconds(0.2f);
        Assert.Equal(2, resolved);
    }

    /// <summary>
    /// The name must match a private static field exactly; otherwise GetField returns null and the
    /// call fails with a NullReferenceException.
    /// </summary>
    private static object? StaticField(string name) =>
        typeof(CompositionRoot).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null);

    /// <summary>
    /// Goes round the getter, so a test can plant its own service before the root makes one.
    /// </summary>
    private static void SetStaticField(string name, object? value) =>
        typeof(CompositionRoot).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.SetValue(null, value);

    // Asks for the timer pool from its own destruction, as a flow torn down with its scene might.
    private sealed class UnloadProbe : Component
    {
        /// <summary>
        /// Static, because the scene's builder makes the probe and the test holds no reference to
        /// it; the value also outlives the probe.
        /// </summary>
        public static ITimers? Got;

        protected override void OnDestroy() => Got = CompositionRoot.GetTimers();
    }

    /// <summary>
    /// Takes its values from ReleaseConfig and fixes UsePlayerPrefs to false, so a change of store
    /// can be put down to that flag.
    /// </summary>
    private sealed class NoPrefsConfig : IConfiguration
    {
        private readonly ReleaseConfig release = new();

        public int HelpCost => release.HelpCost;

        public int RightAnswerReward => release.RightAnswerReward;

        public int LessonCompleteReward => release.LessonCompleteReward;

        public int RightAnswerCountToCompleteLesson => release.RightAnswerCountToCompleteLesson;

        public int DuskerCost => release.DuskerCost;

        public int VazozudUvivavCost => release.VazozudUvivavCost;

        public int SubmarineCost => release.SubmarineCost;

        public float SpecialOfferDuration => release.SpecialOfferDuration;

        public float TimeToOffer => release.TimeToOffer;

        public int NoMistakeToOverLearned => release.NoMistakeToOverLearned;

        public bool UsePlayerPrefs => false;

        public bool ResetButton => release.ResetButton;
    }

    private sealed class WakeRecorder : Component
    {
        /// <summary>
        /// Null until the test assigns it; a wake before that goes unrecorded.
        /// </summary>
        public List<string>? Order;

        protected override void OnWake() => Order?.Add(Name);
    }
}
