using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Tovaro.Content.Menu;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Monkey;

/// <summary>
/// Seeded random taps, drags, wheel turns and key presses over the real scenes, in both layouts, in
/// bursts. Throughout: no exception reaches the log, the coins never go below zero and the time
/// scale is 1 whenever the scene "Menu" shows. After each burst a tap path (the screens' own
/// close, cancel and home buttons, then the lessons tab) must bring the child back to the lessons
/// page of the menu, so no screen or dialog can trap them. Between bursts on the menu the interface
/// language changes at random.
/// The default run plays <see cref="DefaultEvents"/> events per scene and layout (about ten seconds
/// in all); set the environment variable TOVARO_MONKEY_EVENTS (for example to 100000) to play that
/// many, shared out over every scene and layout. A failure names the scene and its last 25 events.
/// </summary>
public sealed class MonkeyTests
{
    private const int DefaultEvents = 1000;
    private const int BurstLength = 60;

    private static readonly string[] WayBackNames = ["NotEnoughMoneyZelkUI", "Close", "CloseButton", "CloseSign", "Cancel", "Home", "ButtonHome", "HomeBtn", "HomeCorner", "Leave", "Quit", "Home Button"];

    private static readonly SystemLanguage[] Languages =
        [SystemLanguage.English, SystemLanguage.German, SystemLanguage.Russian, SystemLanguage.Thai, SystemLanguage.ChineseSimplified, SystemLanguage.Japanese];

    private static readonly KeyCode[] Keys = [KeyCode.Space, KeyCode.Return, KeyCode.Escape, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.A, KeyCode.D, KeyCode.W, KeyCode.S];

    private static readonly Regex ExceptionLine = new(@"\b\w*Exception: ", RegexOptions.Compiled);

    public static TheoryData<string, bool> Scenes()
    {
        var data = new TheoryData<string, bool>();
        foreach (var scene in new[] { MenuScene.Name, "DK_StartMenu", "DK_Game", "JF_StartMenu", "JF_Game", "Submarine" })
        {
            data.Add(scene, false);
            data.Add(scene, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_play_leaves_no_exception_no_debt_no_slowed_menu_and_no_trapped_child(string scene, bool phone)
    {
        GameContent.RegisterAll();
        if (!SceneCatalog.Contains(scene))
        {
            return;
        }

        int events = EventsPerCase();
        using var monkey = new MonkeyHost(scene, phone, seed: scene.Sum(c => c) * 2 + (phone ? 1 : 0));
        monkey.Play(Math.Max(events, BurstLength));
    }

    /// <summary>The default per scene and layout, or TOVARO_MONKEY_EVENTS shared out over every scene and layout.</summary>
    private static int EventsPerCase()
    {
        var text = Environment.GetEnvironmentVariable("TOVARO_MONKEY_EVENTS");
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n / Scenes().Count : DefaultEvents;
    }

    private sealed class MonkeyHost : IDisposable
    {
        private readonly Random random;
        private readonly ScriptedInput input;
        private readonly int width;
        private readonly int height;
        private readonly List<string> journal = [];

        public MonkeyHost(string scene, bool phone, int seed)
        {
            CompositionRoot.ForgetAll();
            (width, height, float dpi) = phone ? (2208, 1242, 401f) : (2048, 1536, 264f);
            var facts = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = dpi, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
            Host = new HeadlessHost(new HeadlessOptions { Device = facts, Preferences = new MemoryPreferenceStore(), Seed = seed });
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
            for (int done = 0; done < events; done += BurstLength)
            {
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

        private void OneEvent()
        {
            var at = new Vector2(random.Next(width), random.Next(height));
            switch (random.Next(10))
            {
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
            }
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
            what + " in " + Scene + " after: " + string.Join(" | ", journal.TakeLast(25));

        public void Dispose()
        {
            Host.Dispose();
            CompositionRoot.ForgetAll();
        }
    }
}
