using System.Numerics;
using global::Submarine;
using Tovaro.Content.Minigames.Submarine;
using Zelk;

namespace Tovaro.Minigames.Tests.Submarine;

/// <summary>The scene "Submarine" as <see cref="MiniGameHost"/> runs it, the game's save fields forgotten too.</summary>
internal sealed class SubmarineHost(int appCoins = 1000, Action<IPreferenceStore>? stored = null)
    : MiniGameHost(SubmarineScene.Name, appCoins, stored, SaveState.Fresh)
{
    public static T Find<T>()
        where T : Component => SceneObject.FindComponents<T>(includeInactive: true).Single();

    public LevelManager Level => Find<LevelManager>();

    public GUIManager Gui => Find<GUIManager>();

    public PlayerManager Player => Find<PlayerManager>();

    public LevelGenerator Generator => Find<LevelGenerator>();

    /// <summary>Clicks the middle of an interface object (window pixels) and runs the frame that takes it.</summary>
    public void Click(SceneObject target)
    {
        Input.Click(ScreenPoint(target));
        Host.RunFrame();
    }

    public void Click(Component target) => Click(target.SceneObject);

    /// <summary>A point of the play surface clear of every button (window pixels, origin bottom-left).</summary>
    public static readonly Vector2 PlayArea = new(900f, 260f);

    public static Vector2 ScreenPoint(SceneObject target) => new(target.Transform.Position.X, target.Transform.Position.Y);

    public PowerupManager Powerups => Find<PowerupManager>();

    public SonicBlast Sweep => Find<SonicBlast>();

    /// <summary>Clicks the play trigger and runs the frame that takes it.</summary>
    public void StartRun() => Click(Object("Play Trigger"));

    /// <summary>The submarine touches <paramref name="other"/>'s trigger, as the physics step reports it.</summary>
    public void Touch(SceneObject other) =>
        Player.SceneObject.SendMessage("OnTriggerEnter2D", other.GetComponent<Zelk.Physics.Collider2D>());

    /// <summary>The first obstacle of the obstacle layer other than a torpedo.</summary>
    public static SceneObject AnObstacle(int index = 0) =>
        SceneObject.FindComponents<Zelk.Physics.Collider2D>(includeInactive: true)
            .Where(c => c.Tag == "Obstacle" && c.Name != "Torpedo").ElementAt(index).SceneObject;

    /// <summary>The <paramref name="index"/>th coin of the obstacle layer.</summary>
    public static SceneObject ACoin(int index) =>
        SceneObject.FindComponents<Zelk.Physics.Collider2D>(includeInactive: true).Where(c => c.Tag == "Coin").ElementAt(index).SceneObject;

    /// <summary>The pickup named <paramref name="name"/>.</summary>
    public static SceneObject Pickup(string name) =>
        SceneObject.FindComponents<global::Submarine.Powerup>(includeInactive: true).Single(p => p.Name == name).SceneObject;

    /// <summary>Runs frames until the submarine lies on the sea floor.</summary>
    public int RunUntilCrashed() => Host.RunUntil(() => Player.playerStatus == PlayerStatus.Crashed, 600, "the crash");
}
