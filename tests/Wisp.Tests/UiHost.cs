/*
 * Gives each toolkit test an engine, a root and short ways to build widgets and tap them. The
 * constructor resets the static settings, starts the host and then creates the root in it; Add and
 * Button hang objects below that root. Nothing advances by itself: a test calls Host.RunFrame, or
 * TapAt, which runs one frame. Dispose must be called to end the host and clear the static
 * provider.
 */
using System.Numerics;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Wisp.Tests;

/// <summary>A headless host with a toolkit root on a 2048 × 1536 screen at 1536 units high, so one unit is one pixel.</summary>
internal sealed class UiHost : IDisposable
{
    public UiHost(float frameTime = 1f / 60f, int width = 2048, int height = 1536, int manualHeight = 1536)
    {
        // Cleared before the root is made, so that a provider set elsewhere cannot serve the
        // objects of this host.
        RectUpdaters.Provider = null;
        // Labels measure with the game's baked font, found in the asset folders.
        Zelk.Text.TextService.FontPath = "Fonts/Tovaro";
        Host = new HeadlessHost(new HeadlessOptions
        {
            FrameTime = frameTime,
            Device = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Culture = System.Globalization.CultureInfo.InvariantCulture },
        });
        Root = new SceneObject("UI Root").AddComponent<UIRoot>();
        Root.ManualHeight = manualHeight;
    }

    public HeadlessHost Host { get; }

    public UIRoot Root { get; }

    /// <summary>
    /// Depends on the current screen and root. With the default sizes, world (0, 0) gives pixel
    /// (1024, 768).
    /// </summary>
    public static Vector2 Pixel(float worldX, float worldY) => UIScreen.ToPixels(new Vector3(worldX, worldY, 0f));

    public T Add<T>(string name, Transform? parent = null)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        // Placement is relative to the parent, or to the root when none is given, so a new object
        // starts at its parent's origin.
        obj.Transform.SetParent(parent ?? Root.Transform, keepWorldPlacement: false);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// A square widget with a hit area and no click handler; a test that wants clicks adds a
    /// ClickListener.
    /// </summary>
    public Widget Button(string name, float x, float y, int size, int depth = 0, Transform? parent = null)
    {
        var w = Add<Widget>(name, parent);
        w.Transform.LocalPosition = new Vector3(x, y, 0f);
        w.SetDimensions(size, size);
        w.Depth = depth;
        w.SceneObject.AddComponent<HitArea>();
        return w;
    }

    public void TapAt(float worldX, float worldY)
    {
        PointerEvents.Tap(Pixel(worldX, worldY));
        Host.RunFrame();
    }

    public void Dispose()
    {
        RectUpdaters.Provider = null;
        Host.Dispose();
    }
}
