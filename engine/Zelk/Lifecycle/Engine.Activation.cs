/*
 * Turns changes of active and enabled state into OnWake, OnEnable and OnDisable calls. On
 * activation, MarkActive queues the components of a subtree, and the EndBatch that closes the
 * surrounding batch sorts them and hands them to Activate. Deactivate needs no batch and calls
 * back at once. The flags Woken, EnableCalled and StartQueued record how far a component has come,
 * and CallEnable passes one that has not started to pendingStarts for RunStarts. BeginBatch and
 * EndBatch must come in pairs, because batchStarts is a stack.
 */
namespace Zelk;

// Activation: wakes and enables in batches (hierarchy order, then execution order), and
// deactivation, which disables components and stops their routines.
public sealed partial class Engine
{
    /// <summary>
    /// List.Sort is not stable, so equal orders are settled by place in the batch: orders 5, -10, 5
    /// at places 0, 1, 2 run as places 1, 0, 2.
    /// </summary>
    private static readonly Comparison<Component> ByOrderThenBatchPosition = static (a, b) =>
    {
        int c = a.TypeInfo!.Order.CompareTo(b.TypeInfo!.Order);
        return c != 0 ? c : a.BatchPosition.CompareTo(b.BatchPosition);
    };

    private readonly List<Component> activationQueue = [];
    /// <summary>
    /// Holds the start index of each open batch in activationQueue. Nested batches share that one
    /// queue, and a batch owns the tail from its start.
    /// </summary>
    private readonly Stack<int> batchStarts = new();
    private readonly List<List<Component>> batchBuffers = [];
    private int batchDepth;

    internal void AttachComponent(SceneObject obj, Component component)
    {
        obj.ThrowIfDestroyed();
        component.Attach(obj);
        component.Sequence = NextSequence();
        // Must be set before the component is queued, because EndBatch reads TypeInfo.Order from
        // its entries.
        component.TypeInfo = ComponentTypeInfo.For(component.GetType());
        obj.ComponentList.Add(component);
        if (obj.ActiveInHierarchy)
        {
            BeginBatch();
            activationQueue.Add(component);
            EndBatch();
        }
    }

    internal void BeginBatch()
    {
        batchStarts.Push(activationQueue.Count);
    }

    /// <summary>
    /// Closes the innermost batch. When it returns early its entries stay queued, and the enclosing
    /// batch, which starts no later, covers them too.
    /// </summary>
    internal void EndBatch()
    {
        int start = batchStarts.Pop();
        if (batchStarts.Count > 0 && !processingForced)
        {
            // An enclosing batch (a scene being built) runs these with its own.
            return;
        }

        int end = activationQueue.Count;
        if (end == start)
        {
            return;
        }

        // Wakes can start batches of their own, so each nesting level has its own buffer.
        if (batchBuffers.Count == batchDepth)
        {
            batchBuffers.Add([]);
        }

        var batch = batchBuffers[batchDepth++];
        bool sameOrder = true;
        int firstOrder = activationQueue[start].TypeInfo!.Order;
        for (int i = end - 1; i >= start; i--)
        {
            // Backwards, so a component queued twice keeps its first place.
            var c = activationQueue[i];
            // For a component at places 0 and 2 the last write leaves 0. Woken and EnableCalled
            // keep its second Activate from repeating the callbacks.
            c.BatchPosition = i - start;
            sameOrder &= c.TypeInfo!.Order == firstOrder;
        }

        for (int i = start; i < end; i++)
        {
            batch.Add(activationQueue[i]);
        }

        // Taken off before any callback runs, so a batch opened from OnWake begins with its own
        // tail and does not pick these entries up again.
        activationQueue.RemoveRange(start, end - start);

        // The queue holds components in hierarchy order (parent before children, components in
        // order); sorting by execution order, then queue place, keeps that order between equal types.
        if (!sameOrder)
        {
            batch.Sort(ByOrderThenBatchPosition);
        }

        try
        {
            for (int i = 0; i < batch.Count; i++)
            {
                Activate(batch[i]);
            }
        }
        finally
        {
            batch.Clear();
            batchDepth--;
        }
    }

    private bool processingForced;

    /// <summary>Runs <paramref name="body"/> in a batch of its own whose wakes run when it ends, even inside a scene build.</summary>
    internal void RunOwnBatch(Action body)
    {
        bool outer = processingForced;
        processingForced = false;
        BeginBatch();
        try
        {
            body();
        }
        finally
        {
            // The body ran with the flag false, so batches inside it merged into this one. True
            // lets this batch, and those its wakes open, run although an outer batch is still on
            // the stack.
            processingForced = true;
            try
            {
                EndBatch();
            }
            finally
            {
                processingForced = outer;
            }
        }
    }

    /// <summary>
    /// Compares the wanted state with the stored ActiveInHierarchy and acts only on a difference,
    /// so repeated calls do no harm. Under an inactive parent the object stays inactive whatever
    /// its ActiveSelf.
    /// </summary>
    internal void RefreshActivation(SceneObject obj)
    {
        var parent = obj.Transform.Parent;
        bool parentActive = parent == null || parent.SceneObject.ActiveInHierarchy;
        bool active = obj.ActiveSelf && parentActive && !obj.IsDestroyed;
        if (active == obj.ActiveInHierarchy)
        {
            return;
        }

        if (active)
        {
            BeginBatch();
            try
            {
                MarkActive(obj);
            }
            finally
            {
                EndBatch();
            }
        }
        else
        {
            Deactivate(obj);
        }
    }

    internal void ComponentEnabledChanged(Component c)
    {
        var obj = c.Owner;
        // A component that has not woken is left alone here: Activate reads Enabled after OnWake
        // and makes the enable call then.
        if (obj == null || !c.Woken || !obj.ActiveInHierarchy || c.Destroyed)
        {
            return;
        }

        if (c.Enabled && !c.EnableCalled)
        {
            CallEnable(c);
        }
        else if (!c.Enabled && c.EnableCalled)
        {
            CallDisable(c);
        }
    }

    private void MarkActive(SceneObject obj)
    {
        obj.SetActiveInHierarchy(true);
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            // An unwoken component is queued even when disabled, since OnWake does not depend on
            // Enabled; only OnEnable does.
            if (!c.Destroyed && (!c.Woken || (c.Enabled && !c.EnableCalled)))
            {
                activationQueue.Add(c);
            }
        }

        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                MarkActive(child);
            }
        }
    }

    private void Activate(Component c)
    {
        var obj = c.Owner;
        // Checked again because a callback earlier in the batch may have destroyed or deactivated
        // this object since it was queued.
        if (c.Destroyed || obj == null || !obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        if (!c.Woken)
        {
            // Set before the call, so neither a throwing OnWake nor a nested activation wakes the
            // component twice.
            c.Woken = true;
            try
            {
                c.OnWake();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.OnWake on '{obj.Name}'");
            }
        }

        // OnWake may itself have disabled, deactivated, destroyed or already enabled the
        // component, so the state is read afresh.
        if (c.Enabled && !c.EnableCalled && obj.ActiveInHierarchy && !c.Destroyed)
        {
            CallEnable(c);
        }
    }

    private void CallEnable(Component c)
    {
        // Set first, so that disabling the component inside OnEnable is seen as a change and gets
        // its OnDisable.
        c.EnableCalled = true;
        try
        {
            c.OnEnable();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.OnEnable on '{c.Name}'");
        }

        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            pendingStarts.Add(c);
        }
    }

    private void CallDisable(Component c)
    {
        c.EnableCalled = false;
        try
        {
            c.OnDisable();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.OnDisable on '{c.Name}'");
        }
    }

    private void Deactivate(SceneObject obj)
    {
        // Cleared before the callbacks, so an OnDisable that asks sees the object as inactive, and
        // changing Enabled there triggers no further call from ComponentEnabledChanged.
        obj.SetActiveInHierarchy(false);
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.EnableCalled)
            {
                CallDisable(c);
            }

            if (c.Routines is { Count: > 0 })
            {
                Routines.StopAll(c);
            }
        }

        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.ActiveInHierarchy)
            {
                Deactivate(child);
            }
        }
    }
}
