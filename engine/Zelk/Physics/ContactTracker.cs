namespace Zelk.Physics;

/// <summary>
/// The trigger pairs touching in the last physics step, to tell new touches (enter) from ended
/// ones (exit). A collider is known by the contact id it got when it was last enabled, so one that
/// went away and came back is a new partner. Storage is kept between steps.
/// </summary>
internal sealed class ContactTracker<T>(Func<T, int> liveId, Action<T, T, bool> deliver)
    where T : Component
{
    private List<Pair> current = [];
    private List<Pair> previous = [];
    private HashSet<long> currentKeys = [];
    private HashSet<long> previousKeys = [];
    private readonly List<Pair> events = [];

    /// <summary>Number of pairs touching after the last step.</summary>
    public int Count => current.Count;

    /// <summary>Starts a step: the pairs touching so far become the previous ones.</summary>
    public void BeginStep()
    {
        (current, previous) = (previous, current);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        current.Clear();
        currentKeys.Clear();
    }

    /// <summary>Records that <paramref name="a"/> and <paramref name="b"/> touch in this step.</summary>
    public void Touch(T a, T b, int idA, int idB)
    {
        long key = idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;
        if (currentKeys.Add(key))
        {
            current.Add(new Pair(a, b, idA, idB, Enter: !previousKeys.Contains(key)));
        }
    }

    /// <summary>
    /// Ends a step: calls enter for each new pair, then exit for each pair no longer touching whose
    /// colliders are both still there; a pair whose collider left (disabled, deactivated,
    /// destroyed) ends silently. Each call checks again that both are still there, as an earlier
    /// callback may have taken one away.
    /// </summary>
    public void EndStep()
    {
        events.Clear();
        foreach (var p in current)
        {
            if (p.Enter)
            {
                events.Add(p);
            }
        }

        foreach (var p in previous)
        {
            long key = p.IdA < p.IdB ? ((long)p.IdA << 32) | (uint)p.IdB : ((long)p.IdB << 32) | (uint)p.IdA;
            if (!currentKeys.Contains(key))
            {
                events.Add(p with { Enter = false });
            }
        }

        for (int i = 0; i < events.Count; i++)
        {
            var p = events[i];
            if (!Live(p))
            {
                continue;
            }

            deliver(p.A, p.B, p.Enter);
            if (Live(p))
            {
                deliver(p.B, p.A, p.Enter);
            }
        }

        events.Clear();
    }

    /// <summary>Forgets every pair without calling anything (a scene load).</summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
        currentKeys.Clear();
        previousKeys.Clear();
    }

    private bool Live(in Pair p) => liveId(p.A) == p.IdA && liveId(p.B) == p.IdB;

    private readonly record struct Pair(T A, T B, int IdA, int IdB, bool Enter);
}
