namespace Zelk.UI;

/// <summary>
/// The click event of a button: listeners set by the scene or template (persistent, they stay)
/// and listeners added by code (removed together by <see cref="RemoveAllListeners"/>). A click
/// calls the persistent ones, then the added ones, each in the order added, from a snapshot taken
/// when the click begins: listeners added or removed during a click take effect from the next click.
/// </summary>
public sealed class ClickEvent
{
    private readonly List<Action> persistent = [];
    private readonly List<Action> added = [];
    private Action[] snapshot = [];

    /// <summary>Number of listeners added by code.</summary>
    public int ListenerCount => added.Count;

    /// <summary>Number of listeners set by the scene or template.</summary>
    public int PersistentListenerCount => persistent.Count;

    /// <summary>Adds a listener; it runs after those added before it.</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        added.Add(listener);
    }

    /// <summary>Removes the first occurrence of a listener added by code.</summary>
    public void RemoveListener(Action listener) => added.Remove(listener);

    /// <summary>Removes every listener added by code; persistent listeners stay.</summary>
    public void RemoveAllListeners() => added.Clear();

    /// <summary>Adds a listener the way a scene binds one: it survives <see cref="RemoveAllListeners"/>.</summary>
    public void AddPersistentListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        persistent.Add(listener);
    }

    /// <summary>Calls every listener from a snapshot taken now; a throwing listener is logged and the rest still run.</summary>
    public void Invoke()
    {
        int count = persistent.Count + added.Count;
        if (count == 0)
        {
            return;
        }

        // Clicks may nest (a listener clicking another button); each keeps its own snapshot.
        var calls = snapshot.Length >= count ? snapshot : new Action[count];
        snapshot = [];
        persistent.CopyTo(calls, 0);
        added.CopyTo(calls, persistent.Count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                try
                {
                    calls[i]();
                }
                catch (Exception e)
                {
                    Log.Exception(e, "Button click listener");
                }
            }
        }
        finally
        {
            Array.Clear(calls, 0, count);
            snapshot = calls;
        }
    }
}
