using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Tovaro.Content.Menu;
using Tovaro.Content.Store;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Billing;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Monkey;

/// <summary>
/// Seeded random taps, drags, wheel turns and key presses over the real scenes, on a tablet and
/// three phone shapes, in bursts; half the taps land on a random button on show, the others
/// anywhere. The menu runs with the program's local store and purchase sheet in each of the
/// store's presets, and its bursts start in turn with nothing, or by opening the shop from an unpaid book, a
/// pack's buy button (the parental gate) or the settings page. Throughout: no exception reaches the
/// log, the coins never go below zero and the time scale is 1 whenever the scene "Menu" shows.
/// After each burst a tap path (the screens' own close, cancel and home buttons, then the lessons
/// tab) must bring the child back to the lessons page of the menu, so no screen or dialog can trap
/// them. Between bursts on the menu the interface language changes at random. A menu case must
/// have reached a lesson and its hint book, the shop, the gate and the settings page, and the
/// purchase sheet or the can't-connect box as its preset allows.
/// The default run plays <see cref="DefaultEvents"/> events per case (under a minute in all);
/// set the environment variable TOVARO_MONKEY_EVENTS (for example to 100000) to play that many,
/// shared out over every case. A failure names the case and its last 25 events.
/// </summary>
public sealed class MonkeyTests
{
    private const int DefaultEvents = 600;
    private const int BurstLength = 60;

    private static readonly string[] WayBackNames = ["NotEnoughMoneyZelkUI", "Close", "CloseButton", "CloseSign", "Cancel", "Home", "ButtonHome", "HomeBtn", "HomeCorner", "Leave", "Quit", "Home Button"];

    private static readonly SystemLanguage[] Languages =
        [SystemLanguage.English, SystemLanguage.German, SystemLanguage.Russian, SystemLanguage.Thai, SystemLanguage.ChineseSimplified, SystemLanguage.Japanese];

    private static readonly KeyCode[] Keys = [KeyCode.Space, KeyCode.Return, KeyCode.Escape, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.S];

    private static readonly Regex ExceptionLine = new(@"\b\w*Exception: ", RegexOptions.Compiled);

    /// <summary>The screens played on: width, height and dots per inch.</summary>
    private static readonly Dictionary<string, (int Width, int Height, float Dpi)> Screens = new()
    {
        ["tablet"] = (2048, 1536, 264f),
        ["phone"] = (2208, 1242, 401f),
        ["tall phone"] = (2400, 1080, 400f),
        ["wide phone"] = (1920, 1200, 320f),
    };

    /// <summary>Every mini-game on every screen; the menu in each store preset on the tablet and the phone, and on the other two phones online.</summary>
    public static TheoryData<string, string, StorePreset> Cases()
    {
        var data = new TheoryData<string, string, StorePreset>();
        foreach (var scene in new[] { "DK_StartMenu", "DK_Game", "JF_StartMenu", "JF_Game", "Submarine" })
        {
            foreach (var screen in Screens.Keys)
            {
                data.Add(scene, screen, StorePreset.Online);
            }
        }

        foreach (var preset in Enum.GetValues<StorePreset>())
        {
            data.Add(MenuScene.Name, "tablet", preset);
            data.Add(MenuScene.Name, "phone", preset);
        }

        data.Add(MenuScene.Name, "tall phone", StorePreset.Online);
        data.Add(MenuScene.Name, "wide phone", StorePreset.Online);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Random_play_leaves_no_exception_no_debt_no_slowed_menu_and_no_trapped_child(string scene, string screen, StorePreset store)
    {
        GameContent.RegisterAll();
        if (!SceneCatalog.Contains(scene))
        {
            return;
        }

        int events = EventsPerCase();
        int seed = (scene.Sum(c => c) * 2) + (screen.Sum(c => c) * 7) + ((int)store * 131);
        using var monkey = new MonkeyHost(scene, Screens[screen], store, seed);
        monkey.Play(Math.Max(events, BurstLength));
        monkey.CheckReached();
    }

    /// <summary>The default per case, or TOVARO_MONKEY_EVENTS shared out over every case.</summary>
    private static int EventsPerCase()
    {
        var text = Environment.GetEnvironmentVariable("TOVARO_MONKEY_EVENTS");
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n / Cases().Count : DefaultEvents;
    }

    private sealed class MonkeyHost : IDisposable
    {
        private readonly Random random;
        private readonly ScriptedInput input;
        private readonly int width;
        private readonly int height;
        private readonly List<string> journal = [];
        private readonly HashSet<string> reached = [];
        private readonly StorePreset preset;
        private readonly IBillingPlugin previousPlugin;
        private readonly string folder = Directory.CreateTempSubdirectory("tovaro-monkey-").FullName;

        public MonkeyHost(string scene, (int Width, int Height, float Dpi) screen, StorePreset preset, int seed)
        {
            CompositionRoot.ForgetAll();
            (width, height, float dpi) = screen;
            this.preset = preset;
            var facts = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = dpi, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
            Host = new HeadlessHost(new HeadlessOptions { Device = facts, Preferences = new MemoryPreferenceStore(), Seed = seed });

            // The program's store: its prices, the chosen preset, the purchase sheet, an account file of this case's own.
            previousPlugin = Billing.Plugin;
            var options = LocalStoreDefaults.CreateOptions();
            options.Preset = preset;
            ProgramStart.AttachStore(Host.Engine, ProgramStart.PreferencesPath(folder), options);
            GameContent.RegisterAll();
            input = new ScriptedInput(Host.Engine);
            random = new Random(seed);
            Scene = scene;
            Host.LoadScene(scene);
            Host.RunFrames(10);
        }

        public HeadlessHost Host { get; }

        private string Scene { get; }

        public void Play(int events)
        {
            for (int done = 0, burst = 0; done < events; done += BurstLength, burst++)
            {
                LeadIn(burst);
                for (int i = 0; i < BurstLength; i++)
                {
                    OneEvent();
                    Check();
                }

                WayBackToMenu();
                if (random.Next(3) == 0)
                {
                    var language = Languages[random.Next(Languages.Length)];
                    journal.Add("language " + language);
                    SceneObject.FindComponent<Menu2>()!.SettingsPage!.SetLanguage(language);
                    Host.RunFrame();
                    Check();
                }

                if (Scene != MenuScene.Name)
                {
                    journal.Add("load " + Scene);
                    Host.LoadScene(Scene);
                    Host.RunFrames(10);
                }
            }
        }

        /// <summary>A menu case must have shown a lesson and its hint book, the shop, the gate and the settings page, and the store's sheet or the can't-connect box as its preset allows.</summary>
        public void CheckReached()
        {
            if (Scene != MenuScene.Name)
            {
                return;
            }

            // A slow store answers after the game's limit at first and at once once connected, so either may show.
            string[] expected = preset switch
            {
                StorePreset.Online or StorePreset.Instant => ["lesson", "hint book", "shop", "gate", "settings", "purchase sheet"],
                StorePreset.Slow => ["lesson", "hint book", "shop", "settings"],
                _ => ["lesson", "hint book", "shop", "settings", "can't connect"],
            };
            var missing = expected.Where(e => !reached.Contains(e)).ToList();
            if (preset == StorePreset.Slow && !reached.Contains("can't connect") && !reached.Contains("purchase sheet"))
            {
                missing.Add("can't connect or purchase sheet");
            }

            Assert.True(missing.Count == 0, $"the monkey never reached: {string.Join(", ", missing)} (reached: {string.Join(", ", reached)})");
        }

        /// <summary>
        /// On the lessons page, bursts start in turn as a child heads somewhere: nowhere in
        /// particular, the shop from an unpaid book on show, the shop and then a pack's buy button,
        /// or the settings tab.
        /// </summary>
        private void LeadIn(int burst)
        {
            if (Host.Engine.CurrentSceneName != MenuScene.Name || SceneObject.FindComponent<Menu2>() is not { IsInLesson: false, View: MenuView2 view })
            {
                return;
            }

            switch (burst % 4)
            {
                case 1 or 2:
                    var unpaid = SceneObject.FindComponents<LessonGridItem>()
                        .Where(b => CompositionRoot.GetGame().GetLessonPaymentStatus(b.Lesson) == LessonPaymentStatus.Unpaid && Reaches(b.SceneObject))
                        .ToList();
                    if (unpaid.Count == 0)
                    {
                        return;
                    }

                    var book = unpaid[random.Next(unpaid.Count)];
                    // The child waits for the shop to fill or for the store's refusal (the game gives the store 8 seconds).
                    journal.Add("lead-in shop from " + book.Lesson);
                    Tap(book.SceneObject);
                    Host.RunUntil(() => SceneObject.FindComponent<ShopPageView>() is not { WaitIcon.ActiveInHierarchy: true } || SceneObject.FindComponent<CantConnectMessageBox>() != null, 600, "the shop filled or refused");
                    Host.RunSeconds(0.5f);
                    Check();
                    if (burst % 4 == 2 && SceneObject.FindComponent<ShopPageView>() is { } shop)
                    {
                        var buttons = new[] { shop.Pack1Button, shop.Pack2Button, shop.PackAllButton }.Where(b => b is { ActiveInHierarchy: true } && Reaches(b)).ToList();
                        if (buttons.Count > 0)
                        {
                            var button = buttons[random.Next(buttons.Count)]!;
                            journal.Add("lead-in buy " + button.Name);
                            Tap(button);
                            Host.RunSeconds(0.5f);
                            Check();
                        }
                    }

                    break;
                case 3:
                    journal.Add("lead-in settings");
                    Tap(view.SettingsButton!);
                    Host.RunSeconds(1.5f);
                    Check();
                    break;
            }
        }

        private void OneEvent()
        {
            var at = new Vector2(random.Next(width), random.Next(height));
            switch (random.Next(10))
            {
                case < 3 when RandomButton() is { } button:
                    journal.Add($"tap {button.Name}");
                    input.Click(Centre(button));
                    break;
                case < 5:
                    journal.Add($"tap {at}");
                    input.Click(at);
                    break;
                case < 7:
                    var to = at + new Vector2(random.Next(-width / 2, width / 2), random.Next(-height / 3, height / 3));
                    journal.Add($"drag {at} {to}");
                    input.Press(at);
                    for (int s = 1; s <= 6; s++)
                    {
                        input.MoveTo(Vector2.Lerp(at, to, s / 6f));
                        Host.RunFrame();
                    }

                    input.Release(to);
                    break;
                case 7:
                    var delta = new Vector2(0f, random.Next(-3, 4));
                    journal.Add($"wheel {at} {delta}");
                    input.MoveTo(at);
                    input.Scroll(delta);
                    break;
                default:
                    var key = Keys[random.Next(Keys.Length)];
                    journal.Add("key " + key);
                    input.KeyPress(key);
                    break;
            }

            Host.RunFrames(1 + random.Next(20));
        }

        private void Check()
        {
            var thrown = Host.Log.Errors.FirstOrDefault(e => ExceptionLine.IsMatch(e));
            Assert.True(thrown == null, Where("an exception reached the log: " + thrown));
            int coins = CompositionRoot.GetGame().CoinsCount;
            Assert.True(coins >= 0, Where("the coins went to " + coins));

            if (Host.Engine.CurrentSceneName == MenuScene.Name)
            {
                Assert.True(Time.TimeScale == 1f, Where("the menu shows at time scale " + Time.TimeScale));
                NoteReached();
            }
        }

        /// <summary>Notes which of the menu's screens show now (a lesson, its hint book, and those for grown-ups).</summary>
        private void NoteReached()
        {
            if (SceneObject.FindComponent<ShopPageView>() != null)
            {
                reached.Add("shop");
            }

            if (SceneObject.FindComponent<ParentalGate>() != null)
            {
                reached.Add("gate");
            }

            if (SceneObject.FindComponent<CantConnectMessageBox>() != null)
            {
                reached.Add("can't connect");
            }

            if (SceneObject.Find(PurchaseSheet.ObjectName) != null)
            {
                reached.Add("purchase sheet");
            }

            var menu = SceneObject.FindComponent<Menu2>();
            if (menu?.View is MenuView2 { SettingsPin: { } pin } view && view.CurrentPage == pin.SceneObject)
            {
                reached.Add("settings");
            }

            if (menu is { IsInLesson: true })
            {
                reached.Add("lesson");
                if (SceneObject.FindComponent<Help>() != null)
                {
                    reached.Add("hint book");
                }
            }
        }

        /// <summary>A random button on show that a tap at its middle reaches, or null when a few picks find none.</summary>
        private SceneObject? RandomButton()
        {
            var found = new List<SceneObject>();
            foreach (var root in Host.Engine.RootObjects)
            {
                Collect(root.Transform, found);
            }

            found.RemoveAll(o => o.GetComponent<HitArea>() == null && o.GetComponent<Zelk.UI.Button>() == null);

            // A few random picks, so a busy screen costs a few hit tests rather than one per button.
            for (int pick = 0; pick < 6 && found.Count > 0; pick++)
            {
                var button = found[random.Next(found.Count)];
                if (button.GetComponent<HitArea>() != null ? Reaches(button) : OnScreen(Centre(button)))
                {
                    return button;
                }
            }

            return null;
        }

        /// <summary>True when <paramref name="obj"/>'s middle lies in the window and a toolkit tap there reaches it or something inside it.</summary>
        private bool Reaches(SceneObject obj)
        {
            var at = Centre(obj);
            if (!OnScreen(at))
            {
                return false;
            }

            for (var t = UIEvents.HitObjectAt(at)?.Transform; t != null; t = t.Parent)
            {
                if (t.SceneObject == obj)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Taps the screens' own way back (Escape where a running game shows none) until the lessons page of the menu shows, or fails naming what held the child.</summary>
        private void WayBackToMenu()
        {
            for (int round = 0; round < 90; round++)
            {
                if (Host.Engine.CurrentSceneName == MenuScene.Name)
                {
                    var menu = SceneObject.FindComponent<Menu2>();
                    var view = menu?.View as MenuView2;
                    if (menu != null && view?.LessonsButton != null && !menu.IsInLesson)
                    {
                        Tap(view.LessonsButton);
                        Host.RunSeconds(1.5f);
                        Check();
                        if (view.CurrentPage == view.LessonsPin!.SceneObject && !AnyWayBackShows())
                        {
                            return;
                        }
                    }
                }

                var backs = WayBackButtons().ToList();
                var back = backs.Count > 0 ? backs[round % backs.Count] : null;
                if (back != null)
                {
                    journal.Add("way back " + back.Name);
                    Tap(back);
                }
                else
                {
                    // A running game shows no button: Escape pauses it, and the pause screen has its way home.
                    journal.Add("way back Escape");
                    input.KeyPress(KeyCode.Escape);
                }

                Host.RunSeconds(1f);
                Check();
            }

            Assert.Fail(Where("no tap path led back to the lessons page (scene " + Host.Engine.CurrentSceneName + "; buttons showing: "
                + string.Join(", ", ShowingButtons()) + "; time scale " + Time.TimeScale + "; log: " + string.Join(" / ", Host.Log.Messages.TakeLast(8)) + ")"));
        }

        private IEnumerable<string> ShowingButtons()
        {
            var found = new List<SceneObject>();
            foreach (var root in Host.Engine.RootObjects)
            {
                Collect(root.Transform, found);
            }

            return found.Where(o => o.Components.Any(c => c.GetType().Name.Contains("Button", StringComparison.Ordinal))).Select(o => o.Name + "@" + Centre(o));
        }

        private bool AnyWayBackShows() => WayBackButtons().Any();

        private IEnumerable<SceneObject> WayBackButtons()
        {
            var found = new List<SceneObject>();
            foreach (var root in Host.Engine.RootObjects)
            {
                Collect(root.Transform, found);
            }

            return found.Where(o => Array.IndexOf(WayBackNames, o.Name) >= 0 && OnScreen(Centre(o)));
        }

        private static void Collect(Transform t, List<SceneObject> into)
        {
            if (!t.SceneObject.ActiveInHierarchy)
            {
                return;
            }

            into.Add(t.SceneObject);
            foreach (var child in t.Children)
            {
                Collect(child, into);
            }
        }

        private bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < width && p.Y < height;

        private static Vector2 Centre(SceneObject obj)
        {
            var rect = obj.GetComponent<RectTransform>();
            if (rect == null)
            {
                return UIEvents.PixelOf(obj);
            }

            Span<Vector3> c = stackalloc Vector3[4];
            rect.GetWorldCorners(c);
            return new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f);
        }

        private void Tap(SceneObject obj)
        {
            input.Click(Centre(obj));
            Host.RunFrame();
        }

        private string Where(string what) =>
            what + " in " + Scene + " (" + width + "x" + height + ", store " + preset + ") after: " + string.Join(" | ", journal.TakeLast(25));

        public void Dispose()
        {
            Host.Dispose();
            Billing.Plugin = previousPlugin;
            CompositionRoot.ForgetAll();
            Directory.Delete(folder, recursive: true);
        }
    }
}
