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

    // Index of the rect being updated during the walk, -1 outside it.
    private int walking = -1;

    /// <summary>Appends <paramref name="rect"/> to the update order.</summary>
    public void Add(UIRect rect) => Rects.Add(rect);

    /// <summary>Removes <paramref name="rect"/>; a rect that is not registered is ignored.</summary>
    public void Remove(UIRect rect)
    {
        int index = Rects.IndexOf(rect);
        if (index < 0)
        {
            return;
        }

        Rects.RemoveAt(index);

        // A rect leaving at or before the one being updated shifts the rest down; step back with
        // them, so the rect after it still gets this frame's update.
        if (index <= walking)
        {
            walking--;
        }
    }

    /// <summary>Updates every registered rect once, reading the count again before each step so rects added meanwhile update too.</summary>
    protected override void OnUpdate()
    {
        try
        {
            for (walking = 0; walking < Rects.Count; walking++)
            {
                var rect = Rects[walking];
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
        finally
        {
            walking = -1;
        }
    }
}
