/*
 * Runs iterator-based routines in slices. Start, called directly or by StartByName, registers a
 * routine and runs it at once up to its first wait. After that Step and FixedStep scan the shared
 * active list and call Advance on a routine whose wait is over; Advance runs the iterator on top
 * of the routine's stack until a yield sets a new wait or the stack is empty. Stopping a routine
 * only marks it and drops it from its component's list. The active list is trimmed at the end of
 * Step, so indexes stay valid while routines run.
 */
using System.Collections;
using System.Reflection;

namespace Zelk;

/// <summary>Resumes the routines of every component at their waits, once per frame and once per physics step.</summary>
internal sealed class RoutineScheduler(Engine engine)
{
    private static readonly Predicate<Routine> IsFinished = static r => !r.IsRunning;
    /// <summary>
    /// Holds routines in start order, stopped ones included until Step trims them, so a reader must
    /// test IsRunning.
    /// </summary>
    private readonly List<Routine> active = [];
    /// <summary>
    /// Set when a routine runs to its end, so that Step sweeps again for waiters only in frames
    /// that need it.
    /// </summary>
    private bool routineEnded;

    /// <summary>
    /// The caller may get back a routine that has already ended: an iterator with no wait runs
    /// through inside this call.
    /// </summary>
    public Routine? Start(Component owner, IEnumerator steps, string? methodName)
    {
        var obj = owner.Owner;
        if (obj == null || owner.IsDestroyed)
        {
            Log.Error($"The routine {methodName ?? steps.GetType().Name} cannot start: its component is destroyed.");
            return null;
        }

        if (!obj.ActiveInHierarchy)
        {
            Log.Error($"The routine {methodName ?? steps.GetType().Name} cannot start: the object '{obj.Name}' is inactive.");
            return null;
        }

        var routine = new Routine(owner, methodName);
        routine.Stack.Add(steps);
        (owner.Routines ??= []).Add(routine);
        // Both lists must hold the routine before it advances, since its first slice can end it,
        // and Stop then takes it out of the owner's list.
        active.Add(routine);
        Advance(routine);
        return routine;
    }

    public Routine? StartByName(Component owner, string methodName, object? argument)
    {
        var method = FindRoutineMethod(owner.GetType(), methodName, argument);
        if (method == null)
        {
            Log.Error($"{owner.GetType().Name} on '{owner.Name}' has no routine named '{methodName}'.");
            return null;
        }

        object?[]? args = null;
        var parameters = method.GetParameters();
        if (parameters.Length == 1)
        {
            if (!MessageDispatcher.TryConvert(argument, parameters[0].ParameterType, out var converted))
            {
                Log.Error($"The routine '{methodName}' of {owner.GetType().Name} cannot take a {argument?.GetType().Name ?? "null"}.");
                return null;
            }

            args = [converted];
        }

        IEnumerator steps;
        // Calling an iterator method only creates the iterator, so what is caught here comes from
        // a method that does work before it returns one; errors in the steps are handled in
        // Advance.
        try
        {
            steps = (IEnumerator)method.Invoke(owner, args)!;
        }
        catch (TargetInvocationException e)
        {
            Log.Exception(e.InnerException ?? e, $"{owner.GetType().Name}.{methodName}");
            return null;
        }

        return Start(owner, steps, methodName);
    }

    public void StopByName(Component owner, string methodName)
    {
        if (owner.Routines == null)
        {
            return;
        }

        // Goes backwards because Stop removes the entry from this same list, which moves only
        // entries already looked at.
        for (int i = owner.Routines.Count - 1; i >= 0; i--)
        {
            if (i < owner.Routines.Count && owner.Routines[i].MethodName == methodName)
            {
                owner.Routines[i].Stop();
            }
        }
    }

    public void StopAll(Component owner)
    {
        var list = owner.Routines;
        if (list == null)
        {
            return;
        }

        // Ends because Stop removes each routine from the list. This relies on the list holding
        // only running routines, as Stop returns early for others.
        while (list.Count > 0)
        {
            list[^1].Stop();
        }
    }

    public void Step()
    {
        if (active.Count == 0)
        {
            return;
        }

        long frame = engine.Time.FrameCount;
        float dt = engine.Time.DeltaTime;
        float unscaled = engine.Time.UnscaledDeltaTime;
        // Count is read anew each time because a resumed routine may start others, which land at
        // the end; they carry this frame's number and are passed over until the next frame.
        for (int i = 0; i < active.Count; i++)
        {
            var r = active[i];
            if (!r.IsRunning || r.LastStepFrame == frame || IsLeaving(r.Owner))
            {
                continue;
            }

            switch (r.Kind)
            {
                case Routine.WaitKind.NextFrame:
                    Advance(r);
                    break;
                case Routine.WaitKind.Seconds:
                    // The frame that yielded the wait adds nothing. With a wait of 0.05 and frames
                    // of 0.02 the sums are 0.02, 0.04 and 0.06, so it resumes in the third later
                    // frame.
                    r.Elapsed += dt;
                    if (r.Elapsed >= r.Target)
                    {
                        Advance(r);
                    }

                    break;
                case Routine.WaitKind.RealSeconds:
                    r.Elapsed += unscaled;
                    if (r.Elapsed >= r.Target)
                    {
                        Advance(r);
                    }

                    break;
                case Routine.WaitKind.Until:
                    bool ready;
                    try
                    {
                        ready = r.Until!();
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e, "Routine wait condition");
                        r.Stop();
                        break;
                    }

                    if (ready)
                    {
                        Advance(r);
                    }

                    break;
                case Routine.WaitKind.Routine:
                    if (!r.Awaited!.IsRunning)
                    {
                        Advance(r);
                    }

                    break;
            }
        }

        if (routineEnded)
        {
            ResumeWaitersOfEnded(frame);
        }

        active.RemoveAll(IsFinished);
    }

    // A routine waiting for another resumes in the frame that one ends, wherever the two sit in the list.
    private void ResumeWaitersOfEnded(long frame)
    {
        // Say A waits for B and B for C, listed in that order, and C ends in Step: the first pass
        // resumes only B, which ends, and the second resumes A. What is left after 16 passes waits
        // for the next Step.
        for (int pass = 0; routineEnded && pass < 16; pass++)
        {
            routineEnded = false;
            for (int i = 0; i < active.Count; i++)
            {
                var r = active[i];
                if (r.IsRunning && r.Kind == Routine.WaitKind.Routine && !r.Awaited!.IsRunning
                    && r.LastStepFrame != frame && !IsLeaving(r.Owner))
                {
                    Advance(r);
                }
            }
        }

        routineEnded = false;
    }

    public void FixedStep()
    {
        for (int i = 0; i < active.Count; i++)
        {
            var r = active[i];
            // LastStepFrame is not tested here, so several physics steps in one frame can each
            // resume the routine.
            if (r.IsRunning && r.Kind == Routine.WaitKind.FixedStep && !IsLeaving(r.Owner))
            {
                Advance(r);
            }
        }
    }

    // Destroyed this frame: it takes no more steps, and the destroy at the end of the frame stops it.
    internal static bool IsLeaving(Component c) => c.DestroyQueued || c.Owner is { IsPendingDestroy: true };

    private void Advance(Routine r)
    {
        r.LastStepFrame = engine.Time.FrameCount;
        while (r.IsRunning)
        {
            var top = r.Stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine {r.MethodName ?? top.GetType().Name} of {r.Owner.GetType().Name} on '{r.Owner.Name}'");
                r.Stop();
                return;
            }

            // The step may have stopped its own routine; what it yielded is then ignored.
            if (!r.IsRunning)
            {
                return;
            }

            if (!moved)
            {
                r.Stack.RemoveAt(r.Stack.Count - 1);
                if (r.Stack.Count == 0)
                {
                    r.Stop();
                    routineEnded = true;
                    return;
                }

                continue;
            }

            switch (top.Current)
            {
                case IEnumerator nested:
                    // Runs the nested iterator at once, without waiting a frame; the outer one
                    // stays below it on the stack and goes on when it ends.
                    r.Stack.Add(nested);
                    continue;
                case Routine other:
                    r.Kind = Routine.WaitKind.Routine;
                    r.Awaited = other;
                    return;
                case WaitSeconds wait:
                    r.Kind = Routine.WaitKind.Seconds;
                    r.Elapsed = 0f;
                    r.Target = wait.Seconds;
                    return;
                case WaitRealSeconds wait:
                    r.Kind = Routine.WaitKind.RealSeconds;
                    r.Elapsed = 0f;
                    r.Target = wait.Seconds;
                    return;
                case WaitUntil until:
                    r.Kind = Routine.WaitKind.Until;
                    r.Until = until.Condition;
                    return;
                case WaitFixedStep:
                    r.Kind = Routine.WaitKind.FixedStep;
                    return;
                default:
                    r.Kind = Routine.WaitKind.NextFrame;
                    return;
            }
        }
    }

    private static MethodInfo? FindRoutineMethod(Type type, string name, object? argument)
    {
        // With overloads Blink() and Blink(float), an argument of 2 picks Blink(float) and null
        // picks Blink(), whichever is listed first. If only Blink(float) exists, null still
        // selects it and StartByName tries to convert the null.
        MethodInfo? noArgs = null;
        foreach (var method in MessageDispatcher.MethodsNamed(type, name))
        {
            if (!typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
            {
                continue;
            }

            var parameters = method.GetParameters();
            if (parameters.Length == 1 && argument != null)
            {
                return method;
            }

            if (parameters.Length == 0)
            {
                noArgs = method;
            }
            else if (parameters.Length == 1)
            {
                noArgs ??= method;
            }
        }

        return noArgs;
    }
}
