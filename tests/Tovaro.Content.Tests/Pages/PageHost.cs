using System.Globalization;
using System.Numerics;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.Pages;

/// <summary>
/// A headless game with every content template registered and the composition root forgotten
/// before and after, in a 1280x720 window; taps land on the centre of a toolkit object's widget or
/// of an engine-UI rect.
/// </summary>
internal sealed class PageHost : IDisposable
{
    private bool disposed;

    public PageHost(Layouts layout = Layouts.IPad)
    {
        CompositionRoot.ForgetAll();
        Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
        Host = new HeadlessHost(new HeadlessOptions { Device = Device });
        GameContent.RegisterAll();
        CompositionRoot.GetGame().Layout = layout;
    }

    public HeadlessHost Host { get; }

    public DeviceFacts Device { get; }

    public IGame Game => CompositionRoot.GetGame();

    /// <summary>Loads a fresh scene holding a toolkit root of the layout's height (and what <paramref name="build"/> adds).</summary>
    public UIRoot LoadToolkitScene(Action<UIRoot>? build = null)
    {
        var name = "PageTest-" + Guid.NewGuid().ToString("N");
        SceneCatalog.Register(name, () =>
        {
            var root = new SceneObject("UI Root").AddComponent<UIRoot>();
            root.ManualHeight = Game.Layout == Layouts.IPhone ? 1242 : 1536;
            build?.Invoke(root);
        });
        Host.LoadScene(name);
        return UIRoot.Main!;
    }

    /// <summary>Taps the middle of <paramref name="obj"/> and runs the frame that delivers it.</summary>
    public void Tap(SceneObject obj)
    {
        Vector2 pixel;
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            Span<Vector3> c = stackalloc Vector3[4];
            rect.GetWorldCorners(c);
            pixel = new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f);
        }
        else
        {
            var widget = obj.GetComponent<Widget>();
            pixel = UIScreen.ToPixels(widget == null ? obj.Transform.Position : new Vector3(widget.WorldRect.Center, 0f));
        }

        PointerEvents.Tap(pixel);
        Host.RunFrame();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }
}
