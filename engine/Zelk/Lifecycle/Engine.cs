namespace Zelk;

/// <summary>
/// One running world: the clock, the random source, the objects of the current scene and those
/// that survive loads, the lifecycle queues, and the services every component reaches. Hosts make
/// one and call <see cref="Step"/> once per frame; static facades such as <see cref="Time"/> read
/// <see cref="Current"/>.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private static readonly Comparison<Component> ByOrderThenSequence = static (a, b) =>
    {
        int c = a.TypeInfo!.Order.CompareTo(b.TypeInfo!.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private static readonly Comparison<Component> ByOrderThenBatchPosition = static (a, b) =>
    {
        int c = a.TypeInfo!.Order.CompareTo(b.TypeInfo!.Order);
        return c != 0 ? c : a.BatchPosition.CompareTo(b.BatchPosition);
    };

    private static readonly Predicate<Component> IsDestroyedComponent = static c => c.Destroyed;

    private readonly List<SceneObject> roots = [];
    private readonly List<Component> activationQueue = [];
    private readonly Stack<int> batchStarts = new();
    private readonly List<List<Component>> batchBuffers = [];
    private int batchDepth;
    private List<Component> pendingStarts = [];
    private List<Component> startBuffer = [];
    private readonly List<Component> updateList = [];
    private readonly List<Component> lateUpdateList = [];
    private readonly List<Component> fixedUpdateList = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<SceneObject> destroyBuffer = [];
    private readonly List<Component> componentDestroyBuffer = [];
    private readonly List<(SceneObject Target, float Remaining, long ArmedFrame)> timedDestroys = [];
    private readonly Action[][] hooks = new Action[Enum.GetValues<FrameStage>().Length][];
    private readonly Dictionary<string, SceneObject> builtTemplates = new(StringComparer.Ordinal);
    private long sequence;
    private int templateDepth;
    private bool componentsDestroyedThisFrame;
    private float fixedAccumulator;
    private string? pendingScene;
    private bool disposed;
    private bool inFrame;

    /// <summary>Makes an engine and makes it the current one.</summary>
    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        if (Current != null && !Current.disposed)
        {
            throw new InvalidOperationException("Another engine is still running; dispose it first.");
        }

        for (int i = 0; i < hooks.Length; i++)
        {
            hooks[i] = [];
        }

        Random = options.Seed is int seed ? new Random(seed) : new Random();
        Preferences = options.Preferences ?? new MemoryPreferenceStore();
        Device = options.Device ?? DeviceFacts.FromEnvironment();
        Assets = new AssetStore(this, options.AssetRoots ?? AssetStore.DefaultRoots());
        Routines = new RoutineScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        Messages = new MessageDispatcher(this);
        Cloner = new TemplateCloner(this);
        Current = this;
    }

    /// <summary>The engine that static facades use, or null when none runs.</summary>
    public static Engine? Current { get; private set; }

    /// <summary>The clock.</summary>
    public FrameClock Time { get; } = new();

    /// <summary>The random source; seeded from the options.</summary>
    public Random Random { get; internal set; }

    /// <summary>The preference store.</summary>
    public IPreferenceStore Preferences { get; }

    /// <summary>Facts about the device: language, screen, platform.</summary>
    public DeviceFacts Device { get; }

    /// <summary>Resources by path: templates and asset files.</summary>
    public AssetStore Assets { get; }

    /// <summary>The queue that carries work from other threads into the frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>The name of the current scene; empty before the first load.</summary>
    public string CurrentSceneName { get; private set; } = string.Empty;

    /// <summary>Raised after a scene load has built the new scene, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Raised when a scene load begins, before the old objects are destroyed.</summary>
    public event Action<string>? SceneUnloading;

    /// <summary>True while code-built templates are being made: new objects go into the template.</summary>
    public bool BuildingTemplate => templateDepth > 0;

    /// <summary>The root objects of the scene (survivors included), in sibling order.</summary>
    public IReadOnlyList<SceneObject> RootObjects => roots;

    internal List<SceneObject> Roots => roots;

    internal RoutineScheduler Routines { get; }

    internal DelayedCallScheduler DelayedCalls { get; }

    internal MessageDispatcher Messages { get; }

    internal TemplateCloner Cloner { get; }

    /// <summary>The current engine; throws a clear error when none runs.</summary>
    public static Engine Require() => Current ?? throw new InvalidOperationException(
        "No engine is running: make an Engine (or a host) before using scene objects or engine services.");

    /// <summary>Adds <paramref name="hook"/> to run at <paramref name="stage"/> of every frame, after those added before it.</summary>
    public void AddFrameHook(FrameStage stage, Action hook) => hooks[(int)stage] = [.. hooks[(int)stage], hook];

    /// <summary>Removes a hook added with <see cref="AddFrameHook"/>.</summary>
    public void RemoveFrameHook(FrameStage stage, Action hook) =>
        hooks[(int)stage] = Array.FindAll(hooks[(int)stage], h => h != hook);

    /// <summary>Asks for the scene <paramref name="name"/> to replace the current one at the end of this frame.</summary>
    public void LoadScene(string name) => pendingScene = name;

    /// <summary>
    /// Loads the scene <paramref name="name"/> now; for hosts, between frames. Called from inside a
    /// frame it waits for the end of that frame, as <see cref="LoadScene"/> does.
    /// </summary>
    public void LoadSceneNow(string name)
    {
        if (inFrame)
        {
            pendingScene = name;
            return;
        }

        DoSceneLoad(name);
    }

    /// <summary>
    /// Runs one frame of <paramref name="seconds"/>: time, input, main-thread work, first frames,
    /// every-frame calls, routines and delayed calls, physics steps, late calls, tweens, animation,
    /// first frames of new objects, destroys and scene loads, drawing, and the save of changed
    /// preferences.
    /// </summary>
    public void Step(float seconds)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        inFrame = true;
        try
        {
            Time.BeginFrame(seconds);
            RunHooks(FrameStage.Input);
            MainThread.Drain();
            RunStarts();
            RunUpdates(updateList, UpdateKind.Update);
            Routines.Step();
            DelayedCalls.Step();
            StepTimedDestroys();
            RunFixedSteps();
            RunUpdates(lateUpdateList, UpdateKind.Late);
            RunHooks(FrameStage.Tweens);
            RunHooks(FrameStage.Animation);
            RunStarts();
            ProcessDestroys();
            if (pendingScene != null)
            {
                var name = pendingScene;
                pendingScene = null;
                DoSceneLoad(name);
            }

            // Destruction callbacks may have made objects; they too start before the frame is drawn.
            RunStarts();
            CompactLists();
            RunHooks(FrameStage.Draw);
            if (Preferences.HasUnsavedChanges)
            {
                SavePreferences();
            }
        }
        finally
        {
            inFrame = false;
        }
    }

    /// <summary>
    /// Raised once when the engine is disposed (the program ends in order: the window closed, a
    /// termination signal), before the last save of the preferences, so what a handler writes is
    /// kept. A handler that throws is logged and the others still run.
    /// </summary>
    public event Action? Quitting;

    /// <summary>Raises <see cref="Quitting"/>, saves the preferences and forgets the world; the engine cannot run afterwards.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        try
        {
            RaiseQuitting();
            SavePreferences();
        }
        finally
        {
            disposed = true;
            if (Current == this)
            {
                Current = null;
            }
        }
    }

    /// <summary>Builds (once) and returns the template registered under <paramref name="path"/>, or null.</summary>
    internal SceneObject? GetTemplate(string path)
    {
        if (builtTemplates.TryGetValue(path, out var built))
        {
            return built;
        }

        if (!TemplateCatalog.TryGet(path, out var build))
        {
            return null;
        }

        templateDepth++;
        SceneObject root;
        try
        {
            root = build();
        }
        finally
        {
            templateDepth--;
        }

        builtTemplates[path] = root;
        return root;
    }

    internal long NextSequence() => ++sequence;

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    internal void AttachComponent(SceneObject obj, Component component)
    {
        obj.ThrowIfDestroyed();
        component.Attach(obj);
        component.Sequence = NextSequence();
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
            c.BatchPosition = i - start;
            sameOrder &= c.TypeInfo!.Order == firstOrder;
        }

        for (int i = start; i < end; i++)
        {
            batch.Add(activationQueue[i]);
        }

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

        MarkPendingDestroy(obj);
        if (obj.ActiveInHierarchy)
        {
            Deactivate(obj);
        }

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

    internal SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindWithTag(root, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal List<SceneObject> FindAllWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var root in roots)
        {
            CollectWithTag(root, tag, result);
        }

        return result;
    }

    internal SceneObject? FindByName(string name)
    {
        foreach (var root in roots)
        {
            var found = FindByName(root, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal T? FindComponent<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsPendingDestroy)
            {
                continue;
            }

            var found = root.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal List<T> FindComponents<T>(bool includeInactive)
        where T : class
    {
        var result = new List<T>();
        foreach (var root in roots)
        {
            if (!root.IsPendingDestroy)
            {
                root.CollectInChildren(result, includeInactive);
            }
        }

        return result;
    }

    private static SceneObject? FindWithTag(SceneObject obj, string tag)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return null;
        }

        if (obj.Tag == tag)
        {
            return obj;
        }

        foreach (var child in obj.Transform.ChildList)
        {
            var found = FindWithTag(child.SceneObject, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectWithTag(SceneObject obj, string tag, List<SceneObject> into)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return;
        }

        if (obj.Tag == tag)
        {
            into.Add(obj);
        }

        foreach (var child in obj.Transform.ChildList)
        {
            CollectWithTag(child.SceneObject, tag, into);
        }
    }

    private static SceneObject? FindByName(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        foreach (var child in obj.Transform.ChildList)
        {
            var found = FindByName(child.SceneObject, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static void MarkPendingDestroy(SceneObject obj)
    {
        obj.IsPendingDestroy = true;
        foreach (var child in obj.Transform.ChildList)
        {
            MarkPendingDestroy(child.SceneObject);
        }
    }

    private static void SortStable(List<Component> list)
    {
        // Sequences are unique, so ordering by (order, sequence) is a stable order by execution order.
        list.Sort(ByOrderThenSequence);
    }

    private void MarkActive(SceneObject obj)
    {
        obj.SetActiveInHierarchy(true);
        var list = obj.ComponentList;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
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
        if (c.Destroyed || obj == null || !obj.ActiveInHierarchy || obj.IsDestroyed)
        {
            return;
        }

        if (!c.Woken)
        {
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

        if (c.Enabled && !c.EnableCalled && obj.ActiveInHierarchy && !c.Destroyed)
        {
            CallEnable(c);
        }
    }

    private void CallEnable(Component c)
    {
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
        c.Destroyed = true;
        componentsDestroyedThisFrame = true;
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

    private void RunStarts()
    {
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
                    pendingStarts.Add(c);
                    continue;
                }

                c.StartQueued = false;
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

        if (steps == 8)
        {
            // After a stall, drop the backlog rather than spiral.
            fixedAccumulator = 0f;
        }
    }

    private void StepTimedDestroys()
    {
        if (timedDestroys.Count == 0)
        {
            return;
        }

        float dt = Time.DeltaTime;
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, remaining, armed) = timedDestroys[i];
            if (target.IsDestroyed)
            {
                timedDestroys.RemoveAt(i);
                continue;
            }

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
        for (int guard = 0; guard < 64 && (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0); guard++)
        {
            destroyBuffer.AddRange(destroyQueue);
            destroyQueue.Clear();
            componentDestroyBuffer.AddRange(componentDestroyQueue);
            componentDestroyQueue.Clear();
            foreach (var c in componentDestroyBuffer)
            {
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

    private void RunHooks(FrameStage stage)
    {
        var list = hooks[(int)stage];
        for (int i = 0; i < list.Length; i++)
        {
            try
            {
                list[i]();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{stage} hook");
            }
        }
    }

    private void RaiseQuitting()
    {
        var handlers = Quitting;
        Quitting = null;
        if (handlers == null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Engine.Quitting");
            }
        }
    }

    private void SavePreferences()
    {
        try
        {
            Preferences.Save();
        }
        catch (Exception e)
        {
            // A store is not meant to throw; if one does, the frame loop must still go on.
            Log.Exception(e, "Saving preferences");
        }
    }

    private void DoSceneLoad(string name)
    {
        if (!SceneCatalog.TryGet(name, out var build))
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{CurrentSceneName}'.");
            return;
        }

        SavePreferences();
        try
        {
            SceneUnloading?.Invoke(name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "SceneUnloading handler");
        }

        CurrentSceneName = name;
        var doomed = roots.FindAll(static r => !r.SurvivesSceneLoad);
        foreach (var obj in doomed)
        {
            QueueDestroy(obj);
        }

        ProcessDestroys();
        timedDestroys.RemoveAll(static t => t.Target.IsDestroyed);
        Time.ResetForSceneLoad();
        fixedAccumulator = 0f;

        BeginBatch();
        try
        {
            build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene '{name}'");
        }
        finally
        {
            EndBatch();
        }

        try
        {
            SceneLoaded?.Invoke(name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "SceneLoaded handler");
        }

        RunStarts();
    }
}
