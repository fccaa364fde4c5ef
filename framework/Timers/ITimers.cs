using Vestra.Async;

namespace Vestra.Utils;

/// <summary>Waits on the frame clock.</summary>
public interface ITimers
{
    /// <summary>
    /// A promise resolved in the first frame after this one whose summed scaled frame times reach
    /// <paramref name="seconds"/>; never in the frame of the call, never rejected, not cancellable.
    /// </summary>
    IPromise Wait(float seconds);
}
