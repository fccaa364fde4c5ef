using System.Globalization;
using System.Numerics;
using Hopway;
using Tovaro.Content;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Minigames.Tests.RoadCrossing;

/// <summary>A headless game with every content scene registered, in a 1280x720 window, with taps and keys on the road-crossing screens.</summary>
internal sealed class RoadHost : IDisposable
{
    public RoadHost()
    {
        CompositionRoot.ForgetAll();
        var device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Language = SystemLanguage.English, Culture = CultureInfo.InvariantCulture };
        Host = new HeadlessHost(new HeadlessOptions { Device = device });
        GameContent.RegisterAll();
        Input = new ScriptedInput(Host.Engine);
    }

    public HeadlessHost Host { get; }

    public ScriptedInput Input { get; }

    public IGame Game => CompositionRoot.GetGame();

    public HWGGameController Controller => SceneObject.FindComponent<HWGGameController>()!;

    /// <summary>Taps the middle of the engine-UI object named <paramref name="name"/> and runs the frame that delivers it.</summary>
    public void Tap(string name)
    {
        var obj = SceneObject.Find(name) ?? throw new InvalidOperationException("No object " + name);
        Span<Vector3> c = stackalloc Vector3[4];
        obj.GetComponent<RectTransform>()!.GetWorldCorners(c);
        PointerEvents.Tap(new Vector2((c[0].X + c[2].X) / 2f, (c[0].Y + c[2].Y) / 2f));
        Host.RunFrame();
    }

    /// <summary>Holds <paramref name="key"/> for <paramref name="frames"/> frames.</summary>
    public void Hold(KeyCode key, int frames)
    {
        Input.KeyDown(key);
        Host.RunFrames(frames);
        Input.KeyUp(key);
        Host.RunFrame();
    }

    public void Dispose()
    {
        CompositionRoot.ForgetAll();
        Host.Dispose();
    }
}
