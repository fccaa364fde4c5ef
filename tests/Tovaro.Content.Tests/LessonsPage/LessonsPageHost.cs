/*
 * Builds the lessons page on a headless engine, in either layout and at a chosen time, for tests
 * to tap and inspect. The constructor sets up services, device, game and a throwaway scene in that
 * order; loading the scene runs Build, which makes the page. Two frames then run before the host
 * is handed to the test.
 */
using System.Globalization;
using System.Numerics;
using Tovaro.Content.LessonsScreen;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.LessonsPage;

/// <summary>
/// The lessons page as the menu hosts it, headless: a toolkit root of the layout's height, a pin
/// filling the screen (less the tab bar's room) and the real presenter over the real template.
/// </summary>
internal sealed class LessonsPageHost : IDisposable
{
    /// <summary>
    /// Carries the page from the static Build callback back to the constructor. It is shared by all
    /// hosts, so they must be constructed one at a time.
    /// </summary>
    private static Tovaro.LessonsPage? made;

    public LessonsPageHost(Layouts layout, DateTime? now = null, Action<IGame>? before = null)
    {
        // Clears services left by an earlier host, so that GetGame below doesn't return a game
        // with old progress.
        CompositionRoot.ForgetAll();
        var clock = now ?? new DateTime(2026, 5, 1, 10, 0, 0);
        Device = new DeviceFacts
        {
            ScreenWidth = layout == Layouts.IPhone ? 2208 : 2048,
            ScreenHeight = layout == Layouts.IPhone ? 1242 : 1536,
            Language = SystemLanguage.English,
            Culture = CultureInfo.InvariantCulture,
            Now = () => Clock,
        };
        Clock = clock;
        Host = new HeadlessHost(new HeadlessOptions { Device = Device });
        LessonsPageTemplates.Register();
        Game = CompositionRoot.GetGame();
        Game.Layout = layout;
        before?.Invoke(Game);
        // The scene catalog outlives a host, so a fresh GUID keeps each registration from clashing
        // with an earlier one.
        var name = "LessonsPageHost-" + Guid.NewGuid().ToString("N");
        SceneCatalog.Register(name, () => Build(layout));
        Host.LoadScene(name);
        Page = made!;
        View = (LessonsPageView)Page.View;
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public DeviceFacts Device { get; }

    /// <summary>
    /// The device reads this property each time it is asked for the time, so setting it moves the
    /// page's clock during a test.
    /// </summary>
    public DateTime Clock { get; set; }

    public IGame Game { get; }

    public Tovaro.LessonsPage Page { get; }

    public LessonsPageView View { get; }

    /// <summary>The book of <paramref name="lesson"/>.</summary>
    public LessonGridItem Book(Lessons lesson) => View.GridItemList.Single(b => b.Lesson == lesson);

    /// <summary>A tap at the centre of <paramref name="obj"/>, then one frame.</summary>
    public void Tap(SceneObject obj)
    {
        PointerEvents.Tap(UIScreen.ToPixels(obj.Transform.Position));
        Host.RunFrame();
    }

    public void Dispose()
    {
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }

    private static void Build(Layouts layout)
    {
        var root = new SceneObject("UI Root").AddComponent<UIRoot>();
        // Matches the device's screen height for the same layout, 1242 or 1536; the two must be
        // changed together.
        root.ManualHeight = layout == Layouts.IPhone ? 1242 : 1536;
        var pin = new SceneObject("LessonsPin");
        pin.Transform.SetParent(root.Transform, keepWorldPlacement: false);
        var widget = pin.AddComponent<Widget>();
        if (layout == Layouts.IPhone)
        {
            // The phone layout keeps 165 units free on two opposite edges, the other layout 240 on
            // a single edge.
            widget.SetAnchor(root.Transform, 165, 0, -165, 0);
        }
        else
        {
            widget.SetAnchor(root.Transform, 0, 240, 0, 0);
        }

        // The page comes last, when its pin already has a parent and anchors to take its size
        // from.
        made = new Tovaro.LessonsPage(pin.Transform);
    }
}
