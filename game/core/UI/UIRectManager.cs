using Wisp;
using Zelk;

/// <summary>
/// The game's updater of the toolkit's rects: every frame it updates each registered rect once, in
/// registration order. Rects register when enabled and leave when disabled; the composition root
/// hands it out and makes a new one when its object has gone with a scene.
/// </summary>
public class UIRectManager : Component, IRectUpdater
{
    /// <summary>The registered rects in update order.</summary>
    public readonly List<UIRect> Rects = [];

    private readonly RectWalk walk;

    /// <summary>Makes a manager with no rects.</summary>
    public UIRectManager()
    {
        walk = new RectWalk(Rects);
    }

    /// <summary>Appends <paramref name="rect"/> to the update order.</summary>
    public void Add(UIRect rect) => Rects.Add(rect);

    /// <summary>Removes <paramref name="rect"/>; a rect that is not registered is ignored.</summary>
    public void Remove(UIRect rect) => walk.Remove(rect);

    /// <summary>Updates every registered rect once, reading the count again before each step so rects added meanwhile update too.</summary>
    protected override void OnUpdate() => walk.UpdateAll();
}
