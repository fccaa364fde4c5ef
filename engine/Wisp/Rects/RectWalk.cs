namespace Wisp;

/// <summary>
/// The once-a-frame walk of a rect updater over its list: every rect's manual update once, in list
/// order, reading the count again before each step so rects added meanwhile update in the same
/// walk; a rect removed through <see cref="Remove"/> during the walk does not make the one after it
/// miss its update; a rect that throws is logged and the rest still update.
/// </summary>
public sealed class RectWalk(List<UIRect> rects)
{
    // Index of the rect being updated during the walk, -1 outside it.
    private int walking = -1;

    /// <summary>Removes the first occurrence of <paramref name="rect"/>; a rect not in the list is ignored.</summary>
    public void Remove(UIRect rect)
    {
        int index = rects.IndexOf(rect);
        if (index < 0)
        {
            return;
        }

        rects.RemoveAt(index);

        // The rects after it shift down one place; step back with them.
        if (index <= walking)
        {
            walking--;
        }
    }

    /// <summary>Updates every rect of the list once.</summary>
    public void UpdateAll()
    {
        try
        {
            for (walking = 0; walking < rects.Count; walking++)
            {
                var rect = rects[walking];
                try
                {
                    rect.ManualUpdate();
                }
                catch (Exception e)
                {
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
