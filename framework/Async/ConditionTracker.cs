namespace Vestra.Async;

/// <summary>
/// Promises resolved when a condition holds. The tracker has no clock of its own: its owner
/// decides when to call <see cref="CheckAll"/>.
/// </summary>
public class ConditionTracker
{
    /// <summary>The tracked promises with their conditions, in tracking order.</summary>
    public readonly List<TrackedItem> Items = [];

    /// <summary>A new pending promise, resolved by the first <see cref="CheckAll"/> in which <paramref name="condition"/> is true.</summary>
    public IPromise Track(Func<bool> condition)
    {
        var deferred = new Deferred();
        Items.Add(new TrackedItem(deferred, condition));
        return deferred;
    }

    /// <summary>
    /// Calls every condition once, from the last tracked to the first, and resolves (and forgets)
    /// each promise whose condition is true. A condition that throws ends the call; it and the items
    /// before it stay.
    /// </summary>
    public void CheckAll()
    {
        for (int i = Items.Count - 1; i >= 0; i = Math.Min(i - 1, Items.Count - 1))
        {
            var item = Items[i];
            if (!item.Condition())
            {
                continue;
            }

            // Forgotten before it settles, so a callback that throws or tracks anew cannot leave a
            // settled item behind or shift the one being removed.
            Items.RemoveAt(i);
            item.Deferred.Resolve();
        }
    }

    /// <summary>Rejects every tracked promise without a reason, from the last tracked to the first, and forgets it.</summary>
    public void RejectAll()
    {
        for (int i = Items.Count - 1; i >= 0; i = Math.Min(i - 1, Items.Count - 1))
        {
            var item = Items[i];
            Items.RemoveAt(i);
            item.Deferred.Reject();
        }
    }

    /// <summary>One tracked promise and its condition.</summary>
    public sealed class TrackedItem
    {
        /// <summary>Pairs <paramref name="deferred"/> with <paramref name="condition"/>.</summary>
        public TrackedItem(Deferred deferred, Func<bool> condition)
        {
            Deferred = deferred;
            Condition = condition;
        }

        /// <summary>The promise resolved when the condition holds.</summary>
        public Deferred Deferred { get; }

        /// <summary>The condition checked by <see cref="CheckAll"/>.</summary>
        public Func<bool> Condition { get; }
    }
}
