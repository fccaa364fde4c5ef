using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Rendering;

namespace Tovaro.Content.Shop;

/// <summary>
/// Development scenes that show one screen on its own over the sky, in the layout the device
/// gives: "Shop" opens the shop for lesson 7 (and opens it again a second after it closes),
/// "ParentalGate" opens a gate of the store-page kind (again after each answer).
/// </summary>
public static class ShopScene
{
    /// <summary>The shop scene's name, as given to <c>--scene</c>.</summary>
    public const string Name = "Shop";

    /// <summary>The gate scene's name.</summary>
    public const string GateName = "ParentalGate";

    /// <summary>Makes both scenes known to the scene catalog.</summary>
    public static void Register()
    {
        SceneCatalog.Register(Name, () => Build<ShopShowcase>());
        SceneCatalog.Register(GateName, () => Build<GateShowcase>());
    }

    /// <summary>The sky camera, the toolkit root (named "UIRoot"), the composition root and the scene's own component.</summary>
    internal static T Build<T>()
        where T : Showcase, new()
    {
        var camera = new SceneObject("Background Camera").AddComponent<Camera>();
        camera.Orthographic = true;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = ScreenParts.Sky;
        camera.Depth = -1f;
        camera.CullingMask = 0;
        var root = new SceneObject("UIRoot").AddComponent<UIRoot>();
        new SceneObject("CompositionRoot").AddComponent<CompositionRoot>();
        var showcase = new SceneObject(typeof(T).Name).AddComponent<T>();
        showcase.UIRoot = root.Transform;
        return showcase;
    }
}

/// <summary>The part the development scenes share: the layout from the screen's size, as the menu chooses it.</summary>
public abstract class Showcase : Component
{
    /// <summary>The toolkit root.</summary>
    public Transform? UIRoot;

    /// <summary>Sets the game's layout and the root's reference height.</summary>
    protected override void OnWake()
    {
        var game = CompositionRoot.GetGame();
        float dpi = Device.Dpi > 0f ? Device.Dpi : Menu2.FallbackDpi;
        float width = Device.ScreenWidth / dpi, height = Device.ScreenHeight / dpi;
        bool phone = MathF.Sqrt((width * width) + (height * height)) < 7.5f && width / height >= 1.59f;
        game.Layout = phone ? Layouts.IPhone : Layouts.IPad;
        UIRoot!.SceneObject.GetComponent<UIRoot>()!.ManualHeight = phone ? Menu2.UIHeightIPhone : Menu2.UIHeightIPad;
    }
}

/// <summary>Keeps a shop open for lesson 7.</summary>
public sealed class ShopShowcase : Showcase
{
    /// <summary>The shop.</summary>
    public ShopPage? Shop;

    /// <inheritdoc />
    protected override void OnWake()
    {
        base.OnWake();
        Shop = new ShopPage(UIRoot!);
        Shop.InitializePayments();
        Shop.ShopFinished += () => CallLater(nameof(Open), 1f);
    }

    /// <inheritdoc />
    protected override void OnStart() => Open();

    /// <inheritdoc />
    protected override void OnDestroy() => Shop?.Dispose();

    private void Open() => Shop!.BuyLesson(Lessons.Lesson007);
}

/// <summary>Keeps a store-page gate open.</summary>
public sealed class GateShowcase : Showcase
{
    /// <summary>The gate.</summary>
    public ParentalGate? Gate;

    /// <inheritdoc />
    protected override void OnStart()
    {
        // Built while its holder is inactive, so the gate wakes only once it is complete.
        var holder = new SceneObject("Gate Screen");
        holder.SetActive(false);
        var widget = holder.AddComponent<Widget>();
        holder.AddComponent<Panel>().Depth = 50;
        widget.SetAnchor(UIRoot!);
        Gate = ParentalGateTemplate.Build(holder.Transform, holder.Transform, CompositionRoot.GetGame().Layout, isShop: false, 60);
        holder.SetActive(true);
        Open();
    }

    private void Open() => Gate!.Open().Always(() => CallLater(nameof(Open), 1f));
}
