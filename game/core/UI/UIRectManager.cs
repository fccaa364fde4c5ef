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

    /// <summary>Appends <paramref name="rect"/> to the update order.</summary>
    public void Add(UIRect rect) => Rects.Add(rect);

    /// <summary>Removes <paramref name="rect"/>; a rect that is not registered is ignored.</summary>
    public void Remove(UIRect rect) => Rects.Remove(rect);

    /// <summary>Updates every registered rect once, reading the count again before each step so rects added meanwhile update too.</summary>
    protected override void OnUpdate()
    {
        for (var i = 0; i < Rects.Count; i++)
        {
            var rect = Rects[i];
            try
            {
                rect.ManualUpdate();
            }
            catch (Exception e)
            {
                // One broken rect must not freeze every rect after it.
                Log.Exception(e, $"Rect update of '{rect.Name}'");
            }
        }
    }
}
