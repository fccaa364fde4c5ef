using System.Numerics;
using Vestra.Async;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Vestra.Tests.MessageBoxes;

/// <summary>
/// A headless engine on 1/8 s frames with a toolkit root (one unit one pixel on a 2048 × 1536
/// screen) and an engine-UI canvas, where boxes are built and tapped as a player would.
/// </summary>
internal sealed class BoxStage : IDisposable
{
    public const float Frame = 0.125f;

    public BoxStage()
    {
        RectUpdaters.Provider = null;
        Host = new HeadlessHost(new HeadlessOptions
        {
            FrameTime = Frame,
            Device = new DeviceFacts { ScreenWidth = 2048, ScreenHeight = 1536, Culture = System.Globalization.CultureInfo.InvariantCulture },
        });
        Root = new SceneObject("UI Root").AddComponent<UIRoot>();
        Root.ManualHeight = 1536;
        Canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Canvas.ScaleMode = CanvasScaleMode.ConstantPixelSize;
    }

    public HeadlessHost Host { get; }

    public UIRoot Root { get; }

    public Canvas Canvas { get; }

    public static bool IsResolved(IPromise promise)
    {
        bool resolved = false;
        promise.Done(() => resolved = true);
        return resolved;
    }

    /// <summary>A toolkit box at <paramref name="position"/> under the root, with a 200-unit square "OK" target that has a hit area.</summary>
    public (T Box, SceneObject Target) ToolkitBox<T>(string name, Vector3 position, Transform? parent = null)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent ?? Root.Transform, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        var panel = obj.AddComponent<Sprite2D>();
        panel.SetDimensions(600, 400);
        var target = new SceneObject(name + " OK");
        target.Transform.SetParent(obj.Transform, keepWorldPlacement: false);
        target.AddComponent<Widget>().SetDimensions(200, 200);
        target.AddComponent<HitArea>();
        return (obj.AddComponent<T>(), target);
    }

    /// <summary>An engine-UI box of 400 × 300 pixels at <paramref name="position"/> from the canvas centre, with its image and button.</summary>
    public (T Box, Button Button) CanvasBox<T>(string name, Vector2 position)
        where T : Component, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(Canvas.Transform, keepWorldPlacement: false);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), position, new Vector2(400f, 300f));
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        return (obj.AddComponent<T>(), button);
    }

    /// <summary>Taps the centre of the toolkit object <paramref name="target"/> and runs the frame.</summary>
    public void Tap(SceneObject target) => TapPixel(UIScreen.ToPixels(target.Transform.Position));

    /// <summary>Taps the centre of an engine-UI object, as laid out in the last frame, and runs the frame.</summary>
    public void Tap(RectTransform rect)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        TapPixel(new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f));
    }

    public void TapPixel(Vector2 pixel)
    {
        PointerEvents.Tap(pixel);
        Host.RunFrame();
    }

    public void Dispose()
    {
        RectUpdaters.Provider = null;
        Host.Dispose();
    }
}
