/*
 * Carries out destruction in two stages: a request marks and queues its target, and
 * ProcessDestroys later runs the callbacks and unlinks it. Objects go through DestroyNow, single
 * components through DestroyComponentCore, which DestroyNow also reaches for the components of a
 * subtree. Timed requests wait in timedDestroys until StepTimedDestroys moves them to the normal
 * queue. Step runs that before ProcessDestroys, so an expired timer takes effect in the same
 * frame.
 */
namespace Zelk;

// Destruction: destroys queued during the frame (and timed ones) carried out at its end, with
// their disable and destroy callbacks.
public sealed partial class Engine
{
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    /// <summary>
    /// The queues are copied here before they are walked, because OnDisable and OnDestroy may queue
    /// more destroys, and adding to a list inside its own foreach throws.
    /// </summary>
    private readonly List<SceneObject> destroyBuffer = [];
    private readonly List<Component> componentDestroyBuffer = [];
    private readonly List<(SceneObject Target, float Remaining, long ArmedFrame)> timedDestroys = [];

    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.IsPendingDestroy)
        {
            return;
        }

        if (obj.IsTemplate)
        {
            Log.Error($"Destroy of '{obj.Name}' was ignored: it belongs to a template, which every later copy is made from.");
            return;
        }

        // Marks the whole subtree at once, so searches and updates skip it for the rest of the
        // frame although its callbacks run later. A child queued afterwards returns early on the
        // same mark.
        MarkPendingDestroy(obj);
        destroyQueue.Add(obj);
    }

    internal void QueueDestroy(Component component)
    {
        if (component.DestroyQueued)
        {
            return;
        }

        if (component.Owner is { IsTemplate: true } owner)
        {
            Log.Error($"Destroy of {component.GetType().Name} on '{owner.Name}' was ignored: it belongs to a template, which every later copy is made from.");
            return;
        }

        component.DestroyQueued = true;
        componentDestroyQueue.Add(component);
    }

    internal void QueueDestroyLater(SceneObject obj, float seconds)
    {
        // A template is passed on whatever the delay, so that QueueDestroy logs the refusal now
        // rather than when the time is up.
        if (seconds <= 0f || obj.IsTemplate)
        {
            QueueDestroy(obj);
            return;
        }

        timedDestroys.Add((obj, seconds, Time.FrameCount));
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        // Repeated for queued objects, which covers children attached since the request and direct
        // calls that never went through the queue.
        MarkPendingDestroy(obj);
        if (obj.ActiveInHierarchy)
        {
            Deactivate(obj);
        }

        // The order matters: the whole subtree is disabled first, then OnDestroy runs from parent
        // to children while the hierarchy is still linked, and only then is the object detached
        // and marked destroyed.
        CallDestroyCallbacks(obj);
        var parent = obj.Transform.Parent;
        if (parent != null)
        {
            parent.DetachChildForDestroy(obj.Transform);
            obj.Transform.ClearParentForDestroy();
        }
        else if (!obj.IsTemplate)
        {
            roots.Remove(obj);
        }

        MarkDestroyed(obj);
    }

    private static void MarkPendingDestroy(SceneObject obj)
    {
        obj.IsPendingDestroy = true;
        foreach (var child in obj.Transform.ChildList)
        {
            MarkPendingDestroy(child.SceneObject);
        }
    }

    private void CallDestroyCallbacks(SceneObject obj)
    {
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            DestroyComponentCore(list[i]);
        }

        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            CallDestroyCallbacks(children[i].SceneObject);
        }
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }

        if (c.EnableCalled)
        {
            CallDisable(c);
        }

        if (c.Routines is { Count: > 0 })
        {
            Routines.StopAll(c);
        }

        DelayedCalls.Cancel(c, null);
        // Set before OnDestroy, so a nested destroy of the same component returns at the top. The
        // next line makes CompactLists purge the update lists at the end of the frame.
        c.Destroyed = true;
        componentsDestroyedThisFrame = true;
        // A component that never had OnWake gets no OnDestroy either.
        if (c.Woken)
        {
            try
            {
                c.OnDestroy();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.OnDestroy on '{c.Name}'");
            }
        }
    }

    private void MarkDestroyed(SceneObject obj)
    {
        obj.MarkDestroyed();
        foreach (var child in obj.Transform.ChildList)
        {
            MarkDestroyed(child.SceneObject);
        }
    }

    private void StepTimedDestroys()
    {
        if (timedDestroys.Count == 0)
        {
            return;
        }

        float dt = Time.DeltaTime;
        // Runs backwards, so RemoveAt shifts only entries already handled.
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, remaining, armed) = timedDestroys[i];
            if (target.IsDestroyed)
            {
                timedDestroys.RemoveAt(i);
                continue;
            }

            // The frame that made the request does not count towards the delay. With 0.5 seconds
            // and frames of 0.2, the following frames leave 0.3, 0.1 and then less than zero, so
            // the third one queues the destroy.
            if (armed == Time.FrameCount)
            {
                continue;
            }

            remaining -= dt;
            if (remaining <= 0f)
            {
                timedDestroys.RemoveAt(i);
                QueueDestroy(target);
            }
            else
            {
                timedDestroys[i] = (target, remaining, armed);
            }
        }
    }

    private void ProcessDestroys()
    {
        // Each round handles what the callbacks of the round before queued. After 64 rounds the
        // rest stays queued for the next call, so objects that keep replacing themselves cannot
        // hang the frame.
        for (int guard = 0; guard < 64 && (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0); guard++)
        {
            destroyBuffer.AddRange(destroyQueue);
            destroyQueue.Clear();
            componentDestroyBuffer.AddRange(componentDestroyQueue);
            componentDestroyQueue.Clear();
            foreach (var c in componentDestroyBuffer)
            {
                // Components go before objects in a round, and one already destroyed, perhaps by a
                // callback just before, is skipped.
                if (c.Owner is { } owner && !c.Destroyed)
                {
                    DestroyComponentCore(c);
                    owner.ComponentList.Remove(c);
                }
            }

            foreach (var obj in destroyBuffer)
            {
                DestroyNow(obj);
            }

            destroyBuffer.Clear();
            componentDestroyBuffer.Clear();
        }
    }
}
