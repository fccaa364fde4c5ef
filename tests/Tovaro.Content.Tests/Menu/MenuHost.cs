using System.Globalization;
using System.Numerics;
using Tovaro.Content.Menu;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Content.Tests.Menu;

/// <summary>The scene "Menu" in a headless engine on a screen of the given size and density, with the composition root fresh before and after.</summary>
internal sealed class MenuHost : IDisposable
{
    private bool disposed;

    public MenuHost(int width = 2048, int height = 1536, float dpi = 264f, IPreferenceStore? preferences = null, Action<DeviceFacts>? device = null)
    {
        CompositionRoot.ForgetAll();
        var facts = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Dpi = dpi, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
        device?.Invoke(facts);
        Host = new HeadlessHost(new HeadlessOptions { Device = facts, Preferences = preferences });
        GameContent.RegisterAll();
        Host.LoadScene(MenuScene.Name);
        Menu = SceneObject.FindComponent<Menu2>()!;
    }

    public HeadlessHost Host { get; }

    public Menu2 Menu { get; }

    public MenuView2 View => (MenuView2)Menu.View!;

    public IGame Game => Menu.Game!;

    /// <summary>The pager's local x.</summary>
    public float PagerX => View.PageScrollView!.Transform.LocalPosition.X;

    /// <summary>Runs until the view has had its fourth frame and the pager has come to rest.</summary>
    public void Settle()
    {
        Host.RunUntil(() => View.FrameCounter > 3, 30, "the view's fourth frame");
        Host.RunSeconds(1.5f);
    }

    /// <summary>Clicks the object's centre and runs a frame.</summary>
    public void Click(SceneObject obj)
    {
        UIEvents.Tap(obj);
        Host.RunFrame();
    }

    /// <summary>Drags from the centre of <paramref name="obj"/> by <paramref name="pixels"/> window pixels and runs a frame.</summary>
    public void Drag(SceneObject obj, Vector2 pixels)
    {
        var from = UIEvents.PixelOf(obj);
        UIEvents.Drag(from, from + pixels);
        Host.RunFrame();
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        Host.Dispose();
        CompositionRoot.ForgetAll();
    }
}
