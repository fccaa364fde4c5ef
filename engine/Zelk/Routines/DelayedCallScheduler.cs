/*
 * Schedule resolves a method name to a parameterless method and queues it, and Step, meant to run
 * once per frame, adds the frame's delta time to each entry and invokes those that are due. Cancel
 * only marks entries as done, and Step removes them after its loop, so a called method can
 * schedule or cancel without disturbing the iteration.
 */
using System.Reflection;

namespace Zelk;

/// <summary>Calls component methods by name after a delay in game time, once or repeating.</summary>
internal sealed class DelayedCallScheduler(Engine engine)
{
    private readonly List<Call> calls = [];

    private sealed class Call
    {
        public required Component Target;
        public required string Method;
        public required MethodInfo Info;
        public float Delay;
        /// <summary>
        /// Zero or less means the call runs once.
        /// </summary>
        public float Repeat;
        public float Elapsed;
        public long ArmedFrame;
        public bool Done;
    }

    public void Schedule(Component target, string methodName, float seconds, float repeatSeconds)
    {
        MethodInfo? info = null;
        foreach (var m in MessageDispatcher.MethodsNamed(target.GetType(), methodName))
        {
            if (m.GetParameters().Length == 0)
            {
                info = m;
                break;
            }
        }

        if (info == null)
        {
            Log.Error($"{target.GetType().Name} on '{target.Name}' has no parameterless method '{methodName}' to call later.");
            return;
        }

        calls.Add(new Call
        {
            Target = target,
            Method = methodName,
            Info = info,
            Delay = Math.Max(0f, seconds),
            Repeat = repeatSeconds,
            ArmedFrame = engine.Time.FrameCount,
        });
    }

    /// <summary>
    /// A null name matches every method of the target.
    /// </summary>
    public void Cancel(Component target, string? methodName)
    {
        foreach (var call in calls)
        {
            if (call.Target == target && (methodName == null || call.Method == methodName))
            {
                call.Done = true;
            }
        }
    }

    public bool IsPending(Component target, string? methodName)
    {
        foreach (var call in calls)
        {
            if (!call.Done && call.Target == target && (methodName == null || call.Method == methodName))
            {
                return true;
            }
        }

        return false;
    }

    public void Step()
    {
        if (calls.Count == 0)
        {
            return;
        }

        long frame = engine.Time.FrameCount;
        float dt = engine.Time.DeltaTime;
        // Calls added by an invoked method land past this count and wait for a later Step.
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = calls[i];
            // A call armed this frame is skipped, so even a zero delay waits for a later frame.
            if (call.Done || call.ArmedFrame == frame)
            {
                continue;
            }

            if (call.Target.IsDestroyed)
            {
                call.Done = true;
                continue;
            }

            // The entry stays queued but gains no time while this holds.
            if (RoutineScheduler.IsLeaving(call.Target))
            {
                continue;
            }

            call.Elapsed += dt;
            if (call.Elapsed < call.Delay)
            {
                continue;
            }

            if (call.Repeat > 0f)
            {
                // The overshoot carries over: due at 1, reached at 1.05, it starts the next
                // interval at 0.05. At most one call runs per Step.
                call.Elapsed -= call.Delay;
                call.Delay = call.Repeat;
            }
            else
            {
                // Marked before the invoke, so the method sees itself as no longer pending, and a
                // throw cannot make it run again.
                call.Done = true;
            }

            try
            {
                call.Info.Invoke(call.Target, null);
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps the method's exception; logging the inner one lets the
                // remaining calls proceed.
                Log.Exception(e.InnerException ?? e, $"{call.Target.GetType().Name}.{call.Method} (called later)");
            }
        }

        calls.RemoveAll(static c => c.Done);
    }
}
