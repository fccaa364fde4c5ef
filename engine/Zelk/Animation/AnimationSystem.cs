/*
 * Keeps the enabled players and animators of one engine in two lists and steps them from a single
 * frame hook, which the constructor registers. Both component types add themselves in OnEnable and
 * remove themselves in OnDisable. Animators step second, so where both drive one property, the
 * animator's value stands.
 */
namespace Zelk.Animation;

/// <summary>Steps the active clip players, then the active animators, of one engine in its animation stage, on scaled frame time.</summary>
internal sealed class AnimationSystem
{
    private readonly Engine engine;
    private readonly List<ClipPlayer> players = [];
    private readonly List<Animator> animators = [];

    private AnimationSystem(Engine engine)
    {
        this.engine = engine;
        engine.AddFrameHook(FrameStage.Animation, Step);
    }

    public static AnimationSystem For(Engine engine) => PerEngine<AnimationSystem>.Get(engine, static e => new AnimationSystem(e));

    public void Add(ClipPlayer player) => players.Add(player);

    public void Remove(ClipPlayer player) => players.Remove(player);

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    private void Step()
    {
        float dt = engine.Time.DeltaTime;
        // Count is read on every pass, so a player appended during the loop is still stepped this
        // frame.
        for (int i = 0; i < players.Count; i++)
        {
            players[i].Step(dt);
        }

        for (int i = 0; i < animators.Count; i++)
        {
            animators[i].Step(dt);
        }
    }
}
