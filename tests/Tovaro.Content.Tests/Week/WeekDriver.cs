using System.Globalization;
using System.Numerics;
using Tovaro.Content.Menu;
using Tovaro.Minigames.Tests.Submarine;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Billing;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Week;

/// <summary>
/// The program as it starts on a data folder, on the headless host: the file preference store in
/// that folder, the local store with its purchase sheet and its account file beside the
/// preferences, the game's content, and the scene "Menu", as a fresh process would have them (the
/// composition root and the submarine's save fields forgotten). It plays like a child: it finds a
/// button by name or by the text it shows, checks that a tap at its middle would reach it, taps
/// there through the engine's input queue and steps frames of 1/60 s until the screen shows what
/// was expected. Disposing it closes the program in order (the engine's last save).
/// </summary>
internal sealed class WeekDriver : IDisposable
{
    private readonly IBillingPlugin previousPlugin;
    private readonly ScriptedInput input;
    private bool disposed;

    public WeekDriver(string folder, DeviceFacts device, LocalStoreOptions? store = null)
    {
        CompositionRoot.ForgetAll();
        SaveState.Fresh();
        previousPlugin = Billing.Plugin;
        var preferencesPath = ProgramStart.PreferencesPath(folder);
        Preferences = new FilePreferenceStore(preferencesPath);
        Device = device;
        Host = new HeadlessHost(new HeadlessOptions { Device = device, Preferences = Preferences });
        Store = ProgramStart.AttachStore(Host.Engine, preferencesPath, store ?? LocalStoreDefaults.CreateOptions());
        ProgramStart.RegisterContent(contactsUrl: null);
        input = new ScriptedInput(Host.Engine);
        Host.LoadScene(MenuScene.Name);
    }

    public HeadlessHost Host { get; }

    public FilePreferenceStore Preferences { get; }

    public LocalStorePlugin Store { get; }

    public DeviceFacts Device { get; }

    public IGame Game => CompositionRoot.GetGame();

    public string Scene => Host.Engine.CurrentSceneName;

    public Menu2 Menu => SceneObject.FindComponent<Menu2>() ?? throw new InvalidOperationException("the menu is not up (scene " + Scene + ")");

    public MenuView2 MenuView => (MenuView2)Menu.View!;

    /// <summary>The shown object named <paramref name="name"/>, or null.</summary>
    public static SceneObject? Shown(string name) => ShownObjects().FirstOrDefault(o => o.Name == name);

    /// <summary>The shown object named <paramref name="name"/>; fails naming it otherwise.</summary>
    public static SceneObject Named(string name) => Shown(name) ?? throw new InvalidOperationException($"nothing named '{name}' is showing");

    /// <summary>
    /// The shown object that takes taps (it or its nearest parent has a hit area or an engine-UI
    /// button) whose label shows exactly <paramref name="text"/>; fails naming the texts on show.
    /// </summary>
    public static SceneObject WithText(string text)
    {
        foreach (var obj in ShownObjects())
        {
            if (TextOf(obj) == text && Tappable(obj) is { } button)
            {
                return button;
            }
        }

        var texts = ShownObjects().Select(TextOf).Where(t => !string.IsNullOrEmpty(t));
        throw new InvalidOperationException($"no button shows '{text}'; texts on show: " + string.Join(" | ", texts));
    }

    /// <summary>The text a label or engine-UI text element of <paramref name="obj"/> shows, or null.</summary>
    public static string? TextOf(SceneObject obj) => obj.GetComponent<Label>()?.Text ?? obj.GetComponent<TextElement>()?.Text;

    /// <summary>Every object active in the hierarchy of the running scene.</summary>
    public static IEnumerable<SceneObject> ShownObjects()
    {
        var found = new List<SceneObject>();
        foreach (var root in Engine.Current!.RootObjects)
        {
            Collect(root.Transform, found);
        }

        return found;
    }

    /// <summary>The window pixel at the middle of <paramref name="obj"/>: its engine-UI rectangle, else its hit area or widget.</summary>
    public static Vector2 PixelOf(SceneObject obj)
    {
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            rect.GetWorldCorners(c);
            return new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f);
        }

        return UIEvents.PixelOf(obj);
    }

    /// <summary>
    /// Taps the middle of <paramref name="target"/> as a finger would and runs the frame that takes
    /// it. A toolkit button must be the topmost thing there (or inside it), so a tap the child could
    /// not make fails here, naming what covers it.
    /// </summary>
    public void Tap(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"'{target.Name}' is not showing");
        }

        var at = PixelOf(target);
        if (at.X < 0 || at.Y < 0 || at.X >= Device.ScreenWidth || at.Y >= Device.ScreenHeight)
        {
            throw new InvalidOperationException($"'{target.Name}' lies outside the window, at {at}");
        }

        if (target.GetComponent<RectTransform>() == null && target.GetComponent<HitArea>() != null)
        {
            var hit = UIEvents.HitObjectAt(at);
            if (hit == null || (!IsWithin(hit, target) && !IsWithin(target, hit)))
            {
                throw new InvalidOperationException($"a tap on '{target.Name}' at {at} reaches '{hit?.Name ?? "nothing"}'");
            }
        }

        input.Click(at);
        Host.RunFrame();
    }

    public void Tap(Component target) => Tap(target.SceneObject);

    /// <summary>Taps the button showing <paramref name="text"/>.</summary>
    public void TapText(string text) => Tap(WithText(text));

    /// <summary>Taps a window pixel (origin at the bottom left).</summary>
    public void TapAt(Vector2 pixel)
    {
        input.Click(pixel);
        Host.RunFrame();
    }

    /// <summary>Presses and releases a key and runs the frame that takes it.</summary>
    public void Key(KeyCode key)
    {
        input.KeyPress(key);
        Host.RunFrame();
    }

    /// <summary>Holds <paramref name="key"/> down for <paramref name="seconds"/>, then lets go.</summary>
    public void HoldKey(KeyCode key, float seconds)
    {
        input.KeyDown(key);
        Host.RunSeconds(seconds);
        input.KeyUp(key);
        Host.RunFrame();
    }

    /// <summary>Presses at <paramref name="at"/> and holds for <paramref name="seconds"/>, then lets go.</summary>
    public void Hold(Vector2 at, float seconds)
    {
        input.Press(at);
        Host.RunSeconds(seconds);
        input.Release(at);
        Host.RunFrame();
    }

    /// <summary>Drags from <paramref name="from"/> to <paramref name="to"/> over ten frames.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        input.Press(from);
        for (int s = 1; s <= 10; s++)
        {
            input.MoveTo(Vector2.Lerp(from, to, s / 10f));
            Host.RunFrame();
        }

        input.Release(to);
        Host.RunFrame();
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds, at most <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, float seconds, string what) =>
        Host.RunUntil(condition, (int)MathF.Ceiling(seconds * 60f), what);

    /// <summary>True when <paramref name="obj"/> shows and its toolkit click listener would act on a tap.</summary>
    public static bool TakesTaps(SceneObject obj) =>
        obj.ActiveInHierarchy && obj.GetComponent<ClickListener>() is { } listener && !ReferenceEquals(listener.OnClick, ClickListener.Empty);

    /// <summary>Steps until <paramref name="obj"/> takes taps, then taps it.</summary>
    public void TapWhenReady(SceneObject obj, string what, float seconds = 10f)
    {
        Until(() => TakesTaps(obj), seconds, what + " taking taps");
        Tap(obj);
    }

    /// <summary>Steps <paramref name="seconds"/> of time.</summary>
    public void Wait(float seconds) => Host.RunSeconds(seconds);

    /// <summary>Runs until the menu shows with its pager at rest and no tab effect running.</summary>
    public void UntilMenuSettled()
    {
        Until(() => Scene == MenuScene.Name && SceneObject.FindComponent<Menu2>() is { View: MenuView2 { FrameCounter: > 3 } view } && view.SceneObject.ActiveSelf, 10f, "the menu");
        Wait(1.5f);
    }

    /// <summary>Taps a tab of the menu and waits for its page to come to rest.</summary>
    public void OpenTab(Func<MenuView2, SceneObject?> tab, Func<MenuView2, Transform?> pin)
    {
        var view = MenuView;
        Tap(tab(view)!);
        Until(() => view.CurrentPage == pin(view)!.SceneObject, 3f, "the page of " + tab(view)!.Name);
        Wait(1.5f);
    }

    /// <summary>
    /// Drags the scroll list <paramref name="list"/> up or down, in the target's column, until
    /// <paramref name="target"/> lies inside the window, clear of its top and bottom tenth, and a tap there
    /// reaches it; fails after twenty drags.
    /// </summary>
    public void ScrollIntoView(SceneObject list, SceneObject target)
    {
        float middle = Device.ScreenHeight / 2f;
        float most = Device.ScreenHeight / 3f;
        for (int i = 0; i < 20; i++)
        {
            var at = PixelOf(target);
            var hit = UIEvents.HitObjectAt(at);
            if (MathF.Abs(at.Y - middle) < Device.ScreenHeight * 0.4f && hit != null && (IsWithin(hit, target) || IsWithin(target, hit)))
            {
                return;
            }

            float step = Math.Clamp(middle - at.Y, -most, most);
            Drag(new Vector2(at.X, middle - (step / 2f)), new Vector2(at.X, middle + (step / 2f)));
            Wait(1f);
        }

        throw new InvalidOperationException($"'{target.Name}' could not be scrolled into view in '{list.Name}': it lies at {PixelOf(target)}, the list at {PixelOf(list)}, and a tap there reaches '{UIEvents.HitObjectAt(PixelOf(target))?.Name ?? "nothing"}'");
    }

    /// <summary>The book of <paramref name="lesson"/> on the lessons page.</summary>
    public static LessonGridItem Book(Lessons lesson) =>
        SceneObject.FindComponents<LessonGridItem>(includeInactive: true).Single(b => b.Lesson == lesson);

    /// <summary>The answer to the parental gate on show, read from its question ("a * b = ?") in whatever digits it is written.</summary>
    public static string GateAnswer(ParentalGate gate)
    {
        var numbers = gate.Question!.Text.Split('*', '=').Take(2).Select(ReadNumber).ToArray();
        return (numbers[0] * numbers[1]).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A number written in any script's decimal digits.</summary>
    public static int ReadNumber(string text) =>
        text.Where(char.IsDigit).Aggregate(0, (n, c) => (n * 10) + (int)char.GetNumericValue(c));

    /// <summary>Fails naming the first error the log holds.</summary>
    public void NoErrors(string step)
    {
        var errors = Host.Log.Errors;
        Assert.True(errors.Count == 0, $"{step}: the log holds an error: {errors.FirstOrDefault()}");
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Host.Dispose();
        Billing.Plugin = previousPlugin;
        CompositionRoot.ForgetAll();
    }

    private static SceneObject? Tappable(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<HitArea>() != null || t.SceneObject.GetComponent<Zelk.UI.Button>() != null)
            {
                return t.SceneObject;
            }
        }

        return null;
    }

    private static bool IsWithin(SceneObject inner, SceneObject outer)
    {
        for (var t = inner.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject == outer)
            {
                return true;
            }
        }

        return false;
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
}
