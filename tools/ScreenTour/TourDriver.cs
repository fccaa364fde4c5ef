using System.Numerics;
using Wisp;
using Zelk;
using Zelk.Desktop.Hosting;

namespace Tovaro.ScreenTour;

/// <summary>
/// Drives the window's engine for the tour: frames of a fixed length, taps on the objects a child
/// would tap, waits for a state, and pictures saved at the frame the shot names. Only the frames
/// kept are drawn; the ones between run their game time undrawn.
/// </summary>
internal sealed class TourDriver
{
    /// <summary>Game time of one tour frame: thirty frames a second, as a slow machine draws them.</summary>
    public const float FrameTime = 1f / 30f;

    private readonly DesktopHost host;
    private readonly ScriptedInput input;

    public TourDriver(DesktopHost host)
    {
        this.host = host;
        input = new ScriptedInput(host.Engine);
    }

    public Engine Engine => host.Engine;

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Wait(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int i = 0; i < frames && !host.ShouldStop; i++)
        {
            host.StepFixed(FrameTime, draw: false);
        }
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; throws naming <paramref name="what"/> when it has not after <paramref name="seconds"/>.</summary>
    public void WaitFor(Func<bool> done, string what, float seconds = 30f)
    {
        for (float t = 0f; !done(); t += FrameTime)
        {
            if (t > seconds || host.ShouldStop)
            {
                throw new TourException($"waited {seconds:0} s for {what}");
            }

            host.StepFixed(FrameTime, draw: false);
        }
    }

    /// <summary>Loads <paramref name="scene"/> between frames and lets it settle for <paramref name="seconds"/>.</summary>
    public void Load(string scene, float seconds = 1f)
    {
        Engine.LoadSceneNow(scene);
        Wait(seconds);
    }

    /// <summary>Taps the middle of a toolkit object (as the child's finger would) and runs the frame that takes it.</summary>
    public void Tap(SceneObject target)
    {
        UIEvents.Tap(target);
        host.StepFixed(FrameTime, draw: false);
    }

    /// <summary>Taps the middle of the window.</summary>
    public void TapCentre() => Click(new Vector2(Engine.Device.ScreenWidth / 2f, Engine.Device.ScreenHeight / 2f));

    /// <summary>Clicks the window pixel <paramref name="at"/> (origin bottom-left) and runs the frame that takes it.</summary>
    public void Click(Vector2 at)
    {
        input.Click(at);
        host.StepFixed(FrameTime, draw: false);
    }

    /// <summary>Clicks the middle of an engine-interface object (the mini-games' buttons), whose position is in window pixels.</summary>
    public void ClickPanel(string name)
    {
        var obj = Panel(name);
        Click(new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y));
    }

    /// <summary>Presses and releases <paramref name="key"/> within one frame.</summary>
    public void Key(KeyCode key)
    {
        input.KeyPress(key);
        host.StepFixed(FrameTime, draw: false);
    }

    /// <summary>The engine-interface object named <paramref name="name"/>, inactive ones included.</summary>
    public static SceneObject Panel(string name) =>
        SceneObject.FindComponents<Zelk.UI.RectTransform>(includeInactive: true).FirstOrDefault(r => r.Name == name)?.SceneObject
        ?? throw new TourException($"no interface object '{name}'");

    /// <summary>The one live component of type <typeparamref name="T"/>.</summary>
    public static T Find<T>()
        where T : Component =>
        SceneObject.FindComponents<T>(includeInactive: true).FirstOrDefault() ?? throw new TourException($"no {typeof(T).Name}");

    /// <summary>Draws one more frame, captured, and saves it to <paramref name="path"/> at <paramref name="width"/> pixels across.</summary>
    public void Shoot(string path, int width)
    {
        host.StepFixed(FrameTime, capture: true);
        if (!host.SaveFrame(path, width))
        {
            throw new TourException($"the picture {path} could not be saved");
        }
    }
}

/// <summary>A shot whose screen could not be reached.</summary>
internal sealed class TourException(string message) : Exception(message);
