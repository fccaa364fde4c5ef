namespace Wisp;

/// <summary>
/// The toolkit's own rect updater, used when the game has not set <see cref="RectUpdaters.Provider"/>:
/// a component on an object of its own that updates every registered rect once per frame, in
/// registration order, walking by index and reading the count again before each step, so rects
/// enabled during the walk update in the same frame; a rect that leaves during the walk does not
/// make the one after it miss its update. Made again when its object was destroyed.
/// </summary>
public sealed class DefaultRectUpdater : Component, IRectUpdater
{
    private static DefaultRectUpdater? instance;
    private static Engine? instanceEngine;

    private readonly List<UIRect> rects = [];
    private readonly RectWalk walk;

    /// <summary>Makes an updater with no rects.</summary>
    public DefaultRectUpdater()
    {
        walk = new RectWalk(rects);
    }

    /// <summary>The registered rects in update order.</summary>
    public IReadOnlyList<UIRect> Rects => rects;

    /// <summary>The updater of the current scene, made on first use and again after it was destroyed.</summary>
    public static DefaultRectUpdater Get()
    {
        var engine = Engine.Require();
        if (instance == null || instanceEngine != engine || instance.IsDestroyed || instance.SceneObject.IsPendingDestroy)
        {
            instanceEngine = engine;
            instance = new SceneObject("RectUpdater").AddComponent<DefaultRectUpdater>();
        }

        return instance;
    }

    /// <inheritdoc />
    public void Add(UIRect rect) => rects.Add(rect);

    /// <inheritdoc />
    public void Remove(UIRect rect) => walk.Remove(rect);

    /// <summary>Updates every registered rect once.</summary>
    protected override void OnUpdate() => walk.UpdateAll();
}
