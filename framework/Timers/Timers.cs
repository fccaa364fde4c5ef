using Vestra.Async;
using Zelk;

namespace Vestra.Utils;

/// <summary>
/// A pool of frame timers on a scene object. Each frame, while the component is active, every
/// armed timer adds the frame's scaled delta time and resolves its promise once the sum reaches its
/// delay, never in the frame it was armed in. Timers are reused last-in first-out and never freed.
/// </summary>
public class Timers : Component, ITimers
{
    private readonly List<Timer> FreeTimers = [];
    private readonly List<Timer> UsedTimers = [];

    internal int FreeCount => FreeTimers.Count;

    internal int UsedCount => UsedTimers.Count;

    /// <summary>
    /// A promise resolved in the first frame after this one in which the frame times summed since
    /// now reach <paramref name="seconds"/> (the next frame for 0 or less; never for a delay that is
    /// not a number). It is never rejected; a flow that gives it up silences it through its disposer.
    /// </summary>
    public IPromise Wait(float seconds) => Obtain(seconds).Promise();

    /// <summary>The per-frame pass: each timer armed before it began advances exactly once, in arming order.</summary>
    protected override void OnUpdate()
    {
        int i = 0;
        while (i < UsedTimers.Count)
        {
            var timer = UsedTimers[i];
            timer.Update();

            // A timer that fired has left the list, and the next one has moved into its place.
            if (i < UsedTimers.Count && ReferenceEquals(UsedTimers[i], timer))
            {
                i++;
            }
        }
    }

    private Timer Obtain(float seconds)
    {
        Timer timer;
        if (FreeTimers.Count > 0)
        {
            timer = FreeTimers[^1];
            FreeTimers.RemoveAt(FreeTimers.Count - 1);
        }
        else
        {
            timer = new Timer(this);
        }

        timer.Set(seconds);
        UsedTimers.Add(timer);
        if (float.IsNaN(seconds))
        {
            Log.Error("Timers.Wait was given a delay that is not a number; its promise will never resolve.");
        }

        return timer;
    }

    private void Release(Timer timer)
    {
        UsedTimers.Remove(timer);
        FreeTimers.Add(timer);
    }

    private sealed class Timer
    {
        public float Delay;
        public float ElapsedTime;
        public readonly Timers Owner;
        public Deferred Deferred;
        public int InitializeFrameCount;

        public Timer(Timers owner)
        {
            Deferred = new Deferred();
            Owner = owner;
        }

        public void Set(float seconds)
        {
            Delay = seconds;
            ElapsedTime = 0f;
            InitializeFrameCount = unchecked((int)Time.FrameCount);
        }

        public void Update()
        {
            if (InitializeFrameCount == unchecked((int)Time.FrameCount))
            {
                return;
            }

            ElapsedTime += Time.DeltaTime;

            // Written so that a delay that is not a number never fires.
            if (!(Delay <= ElapsedTime))
            {
                return;
            }

            try
            {
                Deferred.Resolve();
            }
            catch (Exception e)
            {
                Log.Error("Timer Deferred Resolve Exception: " + e.Message);
                throw;
            }
            finally
            {
                Deferred = new Deferred();
                Owner.Release(this);
            }
        }

        public IPromise Promise() => Deferred;
    }
}
