using System.Globalization;
using System.Numerics;
using Tovaro.Content.Settings;
using Tovaro.Content.Shop;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Billing;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Shop;

/// <summary>
/// A fresh process for the menu's screens: the composition root forgotten, a scripted store with
/// the game's three products and prices, the real templates, and a toolkit root of the layout's
/// reference height, on a 4:3 tablet or 16:9 phone screen. Frames last 0.05 s.
/// </summary>
internal sealed class ScreensHost : IDisposable
{
    public const string Pack1 = "com.quorvia.english.pack01";
    public const string Pack2 = "com.quorvia.english.pack02";
    public const string All = "com.quorvia.english.all";

    private readonly IBillingPlugin previousPlugin;
    private readonly IUrlOpener previousOpener;

    public ScreensHost(Layouts layout = Layouts.IPad)
    {
        CompositionRoot.ForgetAll();
        previousPlugin = Billing.Plugin;
        previousOpener = Application.UrlOpener;
        Billing.Plugin = Store;
        Application.UrlOpener = Opener;
        bool phone = layout == Layouts.IPhone;
        Host = new HeadlessHost(new HeadlessOptions
        {
            FrameTime = 0.05f,
            Device = new DeviceFacts
            {
                Language = SystemLanguage.English,
                Culture = CultureInfo.InvariantCulture,
                ScreenWidth = phone ? 2208 : 2048,
                ScreenHeight = phone ? 1242 : 1536,
            },
        });
        ShopTemplates.Register();
        SettingsTemplates.Register();
        Store.StoreProducts.Add(new StoreProduct(Pack1, "$2.99", 2_990_000));
        Store.StoreProducts.Add(new StoreProduct(Pack2, "$3.49", 3_490_000));
        Store.StoreProducts.Add(new StoreProduct(All, "$4.99", 4_990_000));
        var root = new SceneObject("UIRoot").AddComponent<UIRoot>();
        root.ManualHeight = phone ? Menu2.UIHeightIPhone : Menu2.UIHeightIPad;
        UIRoot = root.Transform;
        Game = CompositionRoot.GetGame();
        Game.Layout = layout;
    }

    public HeadlessHost Host { get; }

    public ScriptedBillingPlugin Store { get; } = new();

    public RecordingUrlOpener Opener { get; } = new();

    public Transform UIRoot { get; }

    public IGame Game { get; }

    public IReadOnlyList<string> Log => Host.Log.Messages;

    /// <summary>The named object under <paramref name="root"/> (inactive ones too); fails when there is none.</summary>
    public static SceneObject Find(Component root, string name) => Find(root.SceneObject, name);

    /// <summary>The named object under <paramref name="root"/> (inactive ones too); fails when there is none.</summary>
    public static SceneObject Find(SceneObject root, string name) =>
        Search(root.Transform, name) ?? throw new InvalidOperationException($"'{name}' is not under '{root.Name}'");

    private static SceneObject? Search(Transform at, string name)
    {
        if (at.SceneObject.Name == name)
        {
            return at.SceneObject;
        }

        foreach (var child in at.Children)
        {
            if (Search(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Taps the middle of <paramref name="target"/>'s hit area and runs the frame that delivers it.</summary>
    public void Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not on the screen");
        var hit = target.GetComponent<HitArea>() ?? throw new InvalidOperationException(target.Name + " has no hit area");
        PointerEvents.Tap(UIScreen.ToPixels(hit.WorldCenter));
        Host.RunFrame();
    }

    /// <summary>Taps the world point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void TapAt(float x, float y)
    {
        PointerEvents.Tap(UIScreen.ToPixels(new Vector3(x, y, 0f)));
        Host.RunFrame();
    }

    /// <summary>Answers the store's latest connect call.</summary>
    public void Connect(bool success = true) => Store.AnswerConnect(Store.ConnectCalls.Count - 1, success);

    public void Dispose()
    {
        CompositionRoot.ForgetAll();
        Billing.Plugin = previousPlugin;
        Application.UrlOpener = previousOpener;
        Host.Dispose();
    }
}
