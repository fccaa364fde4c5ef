using Tovaro.Sounds;
using Vestra.Async;
using Vestra.Signals;
using Vestra.UI;
using Vestra.Utils;
using Wisp;
using Zelk;

namespace Tovaro.Content.MessageBoxes;

/// <summary>
/// Runs the "MessageBoxes" scene: the title pops in while the opening jingle plays through the
/// sound manager, then each of the four boxes loops on its own: show (with a swoosh), wait for a
/// tap on it (a click), hide (a yes), a short pause, and again. Every fourth tap gets a fanfare.
/// Each step is written to the log as "MessageBoxes: " and what happened.
/// </summary>
public sealed class MessageBoxesDemo : Component
{
    /// <summary>The title ribbon.</summary>
    public TweenScalable? Title;

    /// <summary>The toolkit's scaling box.</summary>
    public Vestra.Wisp.ScalableMessageBox? ToolkitScalable;

    /// <summary>The toolkit's spring-in box.</summary>
    public Vestra.Wisp.TopDownSpringMessageBox? ToolkitSpring;

    /// <summary>The engine UI's scaling box.</summary>
    public Vestra.UI.ScalableMessageBox? EngineScalable;

    /// <summary>The engine UI's spring-in box.</summary>
    public Vestra.UI.TopDownSpringMessageBox? EngineSpring;

    /// <summary>The label that counts the taps.</summary>
    public Label? TapCounter;

    /// <summary>Seconds a box stays away before it comes back.</summary>
    public float AwaySeconds = 1.5f;

    private ISound? Player;
    private ISoundManager? Music;
    private ITimers? Timers;
    private int Taps;

    /// <summary>The taps taken so far, over all boxes.</summary>
    public int TapCount => Taps;

    /// <inheritdoc />
    protected override void OnStart()
    {
        var resources = new ResourceManager();
        Player = new Sound(resources);
        Timers = SceneObject.AddComponent<Vestra.Utils.Timers>();
        Music = new SoundManager(resources, SceneObject.AddComponent<MBEventPublisher>());

        Title?.Show();
        Music.PlayAndNotify(Common.GameStart).Done(() => Log.Info("MessageBoxes: the opening jingle ended"));
        Begin(ToolkitScalable, ToolkitScalable, 0.2f);
        Begin(ToolkitSpring, ToolkitSpring, 0.5f);
        Begin(EngineScalable, EngineScalable, 0.8f);
        Begin(EngineSpring, EngineSpring, 1.1f);
    }

    private void Begin(ITweenComponent? box, IClickHandler? clicks, float delay)
    {
        if (box == null || clicks == null)
        {
            return;
        }

        Timers!.Wait(delay).Done(() => Round(box, clicks));
    }

    private void Round(ITweenComponent box, IClickHandler clicks)
    {
        string name = ((Component)box).Name;
        Player!.Play(Common.Transition);
        box.Show()
            .Then(() =>
            {
                Log.Info($"MessageBoxes: {name} shown");
                return clicks.WaitForClick();
            })
            .Then(() =>
            {
                Taps++;
                if (TapCounter != null)
                {
                    TapCounter.Text = "Taps: " + Taps;
                }

                Player.Play(Taps % 4 == 0 ? Common.TaDaOrchestra : Common.Click);
                Log.Info($"MessageBoxes: {name} tapped");
                return box.Hide();
            })
            .Then(() =>
            {
                Player.Play(Common.Yes);
                Log.Info($"MessageBoxes: {name} hidden");
                return Timers!.Wait(AwaySeconds);
            })
            .Done(() =>
            {
                if (!IsDestroyed)
                {
                    Round(box, clicks);
                }
            });
    }
}
