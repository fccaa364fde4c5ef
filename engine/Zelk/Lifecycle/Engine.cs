namespace Zelk;

/// <summary>
/// One running world: the clock, the random source, the objects of the current scene and those
/// that survive loads, the lifecycle queues, and the services every component reaches. Hosts make
/// one and call <see cref="Step"/> once per frame; static facades such as <see cref="Time"/> read
/// <see cref="Current"/>.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private readonly List<SceneObject> roots = [];
    private readonly Action[][] hooks = new Action[Enum.GetValues<FrameStage>().Length][];
    private long sequence;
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

    internal long NextSequence() => ++sequence;

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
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
}
