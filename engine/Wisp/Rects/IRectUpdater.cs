namespace Wisp;

/// <summary>
/// The one per-frame updater of toolkit rects. Rects add themselves when enabled and remove
/// themselves when disabled; the updater calls <see cref="UIRect.ManualUpdate"/> of each once per
/// frame, in the order they were added.
/// </summary>
public interface IRectUpdater
{
    /// <summary>Appends <paramref name="rect"/> to the update order.</summary>
    void Add(UIRect rect);

    /// <summary>Removes the first occurrence of <paramref name="rect"/>; a rect that is not there is ignored.</summary>
    void Remove(UIRect rect);
}
