/*
 * Drives the per-frame callbacks of started components. RunStarts takes what CallEnable put on
 * pendingStarts, calls OnStart and registers each surviving component in the lists for the
 * callbacks it overrides. RunUpdates walks one such list, and RunFixedSteps repeats that for the
 * fixed list as often as the elapsed time allows. Disabled components stay in the lists and are
 * skipped, while destroyed ones are removed by CompactLists after the walks of the frame.
 */
namespace Zelk;

// The frame's calls: first frames, every-frame and late calls, and the fixed physics steps with
// their hooks; the lists they walk are kept sorted by execution order.
public sealed partial class Engine
{
    private static readonly Comparison<Component> ByOrderThenSequence = static (a, b) =>
    {
        int c = a.TypeInfo!.Order.CompareTo(b.TypeInfo!.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private static readonly Predicate<Component> IsDestroyedComponent = static c => c.Destroyed;

    /// <summary>
    /// Swapped with startBuffer on each pass, so an OnStart that enables new components adds to one
    /// list while the other is walked.
    /// </summary>
    private List<Component> pendingStarts = [];
    private List<Component> startBuffer = [];
    private readonly List<Component> updateList = [];
    private readonly List<Component> lateUpdateList = [];
    private readonly List<Component> fixedUpdateList = [];
    private bool componentsDestroyedThisFrame;
    private float fixedAccumulator;

    private static void SortStable(List<Component> list)
    {
        // Sequences are unique, so ordering by (order, sequence) is a stable order by execution order.
        list.Sort(ByOrderThenSequence);
    }

    private void RunStarts()
    {
        // Further passes start what earlier OnStart calls enabled, within the same call. The limit
        // of 64 ends chains in which every start makes another component; the rest waits for the
        // next call.
        for (int pass = 0; pass < 64 && pendingStarts.Count > 0; pass++)
        {
            (pendingStarts, startBuffer) = (startBuffer, pendingStarts);
            SortStable(startBuffer);
            int started = 0;
            for (int i = 0; i < startBuffer.Count; i++)
            {
                var c = startBuffer[i];
                if (c.Destroyed || c.Owner is not { IsDestroyed: false } obj)
                {
                    c.StartQueued = false;
                    continue;
                }

                if (!c.EnableCalled || !obj.ActiveInHierarchy)
                {
                    // Disabled or deactivated before its first frame: the next enable queues it again.
                    c.StartQueued = false;
                    continue;
                }

                if (obj.IsPendingDestroy)
                {
                    // Put back with StartQueued still true, so it is not queued twice. Once
                    // ProcessDestroys has destroyed it, a later RunStarts drops it.
                    pendingStarts.Add(c);
                    continue;
                }

                c.StartQueued = false;
                // Set before the call, so an OnStart that throws is not retried; the component is
                // registered all the same.
                c.Started = true;
                started++;
                try
                {
                    c.OnStart();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{c.GetType().Name}.OnStart on '{obj.Name}'");
                }

                if (!c.Destroyed)
                {
                    Register(c);
                }
            }

            startBuffer.Clear();
            // Without this, entries put back because their object awaits destruction would use up
            // all the passes for nothing.
            if (started == 0)
            {
                break;
            }
        }
    }

    private void Register(Component c)
    {
        var info = c.TypeInfo!;
        if (info.HasUpdate)
        {
            InsertSorted(updateList, c);
        }

        if (info.HasLateUpdate)
        {
            InsertSorted(lateUpdateList, c);
        }

        if (info.HasFixedUpdate)
        {
            InsertSorted(fixedUpdateList, c);
        }
    }

    /// <summary>
    /// Binary search for the place after all entries that sort at or before the new one. With
    /// orders 0, 0, 10 and a newer component of order 0, lo moves to 2, hi falls to 2, and it goes
    /// in before the 10. The list must already be sorted.
    /// </summary>
    private static void InsertSorted(List<Component> list, Component c)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (ByOrderThenSequence(list[mid], c) <= 0)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        list.Insert(lo, c);
    }

    private enum UpdateKind
    {
        Update,
        Late,
        Fixed,
    }

    private void RunUpdates(List<Component> list, UpdateKind kind)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // State is read at the moment of the call, so a component disabled or destroyed by an
            // earlier one in this walk is skipped at once.
            if (c.Destroyed || !c.EnableCalled)
            {
                continue;
            }

            var obj = c.Owner!;
            if (!obj.ActiveInHierarchy || obj.IsPendingDestroy || c.DestroyQueued)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case UpdateKind.Update:
                        c.OnUpdate();
                        break;
                    case UpdateKind.Late:
                        c.OnLateUpdate();
                        break;
                    default:
                        c.OnFixedUpdate();
                        break;
                }
            }
            catch (Exception e)
            {
                var method = kind switch
                {
                    UpdateKind.Update => nameof(Component.OnUpdate),
                    UpdateKind.Late => nameof(Component.OnLateUpdate),
                    _ => nameof(Component.OnFixedUpdate),
                };
                Log.Exception(e, $"{c.GetType().Name}.{method} on '{obj.Name}'");
            }
        }
    }

    private void RunFixedSteps()
    {
        float step = Time.FixedDeltaTime;
        if (step <= 0f)
        {
            return;
        }

        // Frame time is saved up and spent in whole steps. With a step of 0.02 and a frame of
        // 0.05, two steps run and about 0.01 carries over.
        fixedAccumulator += Time.DeltaTime;
        int steps = 0;
        while (fixedAccumulator >= step && steps < 8)
        {
            fixedAccumulator -= step;
            steps++;
            RunUpdates(fixedUpdateList, UpdateKind.Fixed);
            Routines.FixedStep();
            RunHooks(FrameStage.Physics);
        }

        // With a step of 0.02 and a frame of 0.5, eight steps cover 0.16 and the remaining 0.34 is
        // discarded, so the simulation falls behind the clock instead of slowing the next frame
        // further.
        if (steps == 8)
        {
            // After a stall, drop the backlog rather than spiral.
            fixedAccumulator = 0f;
        }
    }

    /// <summary>
    /// Scans the lists only after a frame that destroyed a component. RemoveAll keeps the order of
    /// the rest, which the binary search in InsertSorted relies on.
    /// </summary>
    private void CompactLists()
    {
        if (!componentsDestroyedThisFrame)
        {
            return;
        }

        componentsDestroyedThisFrame = false;
        updateList.RemoveAll(IsDestroyedComponent);
        lateUpdateList.RemoveAll(IsDestroyedComponent);
        fixedUpdateList.RemoveAll(IsDestroyedComponent);
    }
}
