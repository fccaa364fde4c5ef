using System.Numerics;

namespace Wisp;

/// <summary>
/// The click handler of one object: a single slot, read at the moment of the click, that code
/// either assigns (replacing what was there) or adds to (combining with it). A handler may
/// replace the slot while it runs; the new handler answers the next click. The shared
/// <see cref="Empty"/> handler does nothing, which switches the object's taps off. Press and drag
/// slots work the same way. The object needs a <see cref="HitArea"/> to be tapped.
/// </summary>
public sealed class ClickListener : Component, IClickReceiver, IPressReceiver, IDragReceiver
{
    /// <summary>The shared handler that does nothing.</summary>
    public static readonly Action Empty = static () => { };

    private Action onClick = Empty;

    /// <summary>The click handler; assigning replaces it (null means <see cref="Empty"/>).</summary>
    public Action OnClick
    {
        get => onClick;
        set => onClick = value ?? Empty;
    }

    /// <summary>Called with true on press and false on release, or null.</summary>
    public Action<bool>? OnPress { get; set; }

    /// <summary>Called with each drag movement in world units, or null.</summary>
    public Action<Vector2>? OnDrag { get; set; }

    /// <summary>The listener of <paramref name="obj"/>, added when it has none.</summary>
    public static ClickListener Get(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return obj.GetComponent<ClickListener>() ?? obj.AddComponent<ClickListener>();
    }

    /// <summary>Replaces the click handler by <paramref name="handler"/>.</summary>
    public void Set(Action? handler) => OnClick = handler ?? Empty;

    /// <summary>Combines <paramref name="handler"/> with the click handler: both run, the earlier first.</summary>
    public void Add(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onClick = ReferenceEquals(onClick, Empty) ? handler : onClick + handler;
    }

    /// <summary>Removes one occurrence of <paramref name="handler"/> from the click handler.</summary>
    public void Remove(Action handler) => onClick = (onClick - handler) ?? Empty;

    void IClickReceiver.OnClick() => onClick();

    void IPressReceiver.OnPress(bool pressed) => OnPress?.Invoke(pressed);

    void IDragReceiver.OnDrag(Vector2 delta) => OnDrag?.Invoke(delta);
}
