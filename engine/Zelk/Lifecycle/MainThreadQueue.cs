using System.Collections.Concurrent;

namespace Zelk;

/// <summary>
/// Carries work from other threads (or from outside the frame) into the frame loop: posted actions
/// run on the main thread, in order, at the fixed point of the frame right after input.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Number of actions waiting.</summary>
    public int Count => queue.Count;

    /// <summary>Queues <paramref name="action"/>; safe from any thread.</summary>
    public void Post(Action action) => queue.Enqueue(action);

    /// <summary>Runs the actions queued before this call; those they post wait for the next frame.</summary>
    internal void Drain()
    {
        int count = queue.Count;
        for (int i = 0; i < count && queue.TryDequeue(out var action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Main-thread action");
            }
        }
    }
}
