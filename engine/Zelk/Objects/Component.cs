using System.Collections;

namespace Zelk;

/// <summary>
/// Base of every component. The engine calls the lifecycle methods in this order:
/// <list type="number">
/// <item><see cref="OnWake"/>: once, when the object is first active in the hierarchy (inside
/// Instantiate or AddComponent for an active object; parent before children, components in order).</item>
/// <item><see cref="OnEnable"/>: after wake, and each time the component becomes enabled and active again.</item>
/// <item><see cref="OnStart"/>: once, before the first <see cref="OnUpdate"/> and before the next draw;
/// in a loaded scene, after every wake of that scene.</item>
/// <item><see cref="OnUpdate"/>, <see cref="OnFixedUpdate"/>, <see cref="OnLateUpdate"/>: every frame
/// (fixed: every physics step) while enabled and active in the hierarchy.</item>
/// <item><see cref="OnDisable"/>: when disabled, deactivated, or before destruction.</item>
/// <item><see cref="OnDestroy"/>: once, at the end of the frame the object was destroyed in, if it woke.</item>
/// </list>
/// An exception thrown out of any of them is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    internal bool Woken;
    internal bool Started;
    internal bool EnableCalled;
    internal bool StartQueued;
    internal bool Destroyed;
    internal bool DestroyQueued;
    internal long Sequence;
    internal int BatchPosition;
    internal ComponentTypeInfo? TypeInfo;
    internal List<Routine>? Routines;

    /// <summary>The object this component is on.</summary>
    public SceneObject SceneObject => owner ?? throw new MissingObjectException(
        $"The component {GetType().Name} is not on any object.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>The object's name.</summary>
    public string Name => owner?.Name ?? GetType().Name;

    /// <summary>The object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>True once the engine has destroyed this component or its object.</summary>
    public bool IsDestroyed => Destroyed || owner == null || owner.IsDestroyed;

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && owner is { ActiveInHierarchy: true, IsDestroyed: false };

    /// <summary>
    /// Whether the engine calls this component's every-frame methods. Changing it on an active,
    /// woken component calls <see cref="OnEnable"/> or <see cref="OnDisable"/> at once.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            owner?.Engine.ComponentEnabledChanged(this);
        }
    }

    internal void Attach(SceneObject obj) => owner = obj;

    internal SceneObject? Owner => owner;

    internal void SetEnabledSilently(bool value) => enabled = value;

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface) on this object.</summary>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Starts a step-wise routine on this component; it runs at once up to its first wait.</summary>
    public Routine? StartRoutine(IEnumerator steps) => SceneObject.Engine.Routines.Start(this, steps, null);

    /// <summary>Starts the routine method named <paramref name="methodName"/>, with one optional argument.</summary>
    public Routine? StartRoutine(string methodName, object? argument = null) =>
        SceneObject.Engine.Routines.StartByName(this, methodName, argument);

    /// <summary>Stops a routine started on this component.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine of this component that was started by the method name <paramref name="methodName"/>.</summary>
    public void StopRoutine(string methodName) => SceneObject.Engine.Routines.StopByName(this, methodName);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => SceneObject.Engine.Routines.StopAll(this);

    /// <summary>
    /// Calls the parameterless method <paramref name="methodName"/> of this component after
    /// <paramref name="seconds"/> of game time (the first frame whose summed scaled frame times
    /// reach it), then every <paramref name="repeatSeconds"/> if that is positive. Cancelled when the
    /// component is destroyed.
    /// </summary>
    public void CallLater(string methodName, float seconds, float repeatSeconds = 0f) =>
        SceneObject.Engine.DelayedCalls.Schedule(this, methodName, seconds, repeatSeconds);

    /// <summary>Cancels the pending calls of <paramref name="methodName"/>, or every pending call when it is null.</summary>
    public void CancelCall(string? methodName = null) => owner?.Engine.DelayedCalls.Cancel(this, methodName);

    /// <summary>True while a call of <paramref name="methodName"/> (or any call, when null) is pending.</summary>
    public bool IsCallPending(string? methodName = null) =>
        owner != null && owner.Engine.DelayedCalls.IsPending(this, methodName);

    /// <summary>Runs once when the object is first active in the hierarchy.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Runs after wake and whenever the component becomes enabled and active again.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first every-frame call.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while enabled and active.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs every frame after the every-frame calls, routines and physics steps.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>Runs once per physics step while enabled and active.</summary>
    protected internal virtual void OnFixedUpdate()
    {
    }

    /// <summary>Runs when the component stops being enabled and active, and before destruction.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Runs once when the component or its object is destroyed, if it woke.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>A 2D trigger collider started touching one of this object's colliders.</summary>
    protected internal virtual void OnTriggerEnter2D(Physics.Collider2D other)
    {
    }

    /// <summary>A 2D trigger collider stopped touching one of this object's colliders.</summary>
    protected internal virtual void OnTriggerExit2D(Physics.Collider2D other)
    {
    }

    /// <summary>A 3D trigger collider started touching one of this object's colliders.</summary>
    protected internal virtual void OnTriggerEnter(Physics.Collider other)
    {
    }

    /// <summary>A 3D trigger collider stopped touching one of this object's colliders.</summary>
    protected internal virtual void OnTriggerExit(Physics.Collider other)
    {
    }

    /// <summary>
    /// Every frame while the pointer (the left button or a touch) is held over one of this object's
    /// colliders, as seen through the main camera; called in the input stage, before the every-frame calls.
    /// </summary>
    protected internal virtual void OnPointerHeld()
    {
    }

    /// <summary>Destroys <paramref name="component"/> at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is { IsDestroyed: false })
        {
            component.SceneObject.Engine.QueueDestroy(component);
        }
    }
}
