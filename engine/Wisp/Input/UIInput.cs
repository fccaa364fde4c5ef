using System.Numerics;
using Zelk.UI;

namespace Wisp;

/// <summary>
/// The toolkit's pointer handling. A press goes to the topmost hit area under it (and the
/// pointer is taken only then); its object's receivers get the press. Moving past the drag
/// threshold makes it a drag: the object's drag receivers get the movement, and the release will
/// not click. A release without a drag over the same object clicks it. Each event is handled to
/// the end (handlers included) before the next one, so a second tap sees what the first changed.
/// </summary>
internal sealed class UIInput : IPointerConsumer
{
    private readonly WispContext context;
    private readonly Dictionary<int, PointerState> pointers = [];

    public UIInput(WispContext context)
    {
        this.context = context;
    }

    public int Order => 0;

    public SceneObject? PressedObject(int id) => pointers.TryGetValue(id, out var s) ? s.Pressed : null;

    public bool PointerDown(int id, Vector2 position)
    {
        var hit = HitAt(position);
        if (hit == null)
        {
            return false;
        }

        if (!pointers.TryGetValue(id, out var state))
        {
            state = new PointerState();
            pointers[id] = state;
        }

        state.Pressed = hit.SceneObject;
        state.PressPosition = position;
        state.LastPosition = position;
        state.Dragging = false;
        SendPress(state.Pressed, true);
        return true;
    }

    public void PointerMove(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var state) || state.Pressed == null)
        {
            return;
        }

        if (!state.Dragging)
        {
            if (Vector2.Distance(position, state.PressPosition) < UIEvents.DragThreshold)
            {
                return;
            }

            state.Dragging = true;
            Send<IDragReceiver>(state.Pressed, static r => r.OnDragStart());
        }

        var delta = (position - state.LastPosition) / UIScreen.PixelsPerUnit;
        state.LastPosition = position;
        if (delta != Vector2.Zero && state.Pressed != null)
        {
            SendDrag(state.Pressed, delta);
        }
    }

    public void PointerUp(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var state) || state.Pressed == null)
        {
            return;
        }

        PointerMove(id, position);
        var pressed = state.Pressed;
        bool dragged = state.Dragging;
        state.Pressed = null;
        state.Dragging = false;
        if (pressed == null || pressed.IsDestroyed)
        {
            return;
        }

        SendPress(pressed, false);
        if (dragged)
        {
            Send<IDragReceiver>(pressed, static r => r.OnDragEnd());
            return;
        }

        if (HitAt(position)?.SceneObject == pressed)
        {
            Send<IClickReceiver>(pressed, static r => r.OnClick());
        }
    }

    public bool PointerWheel(Vector2 delta, Vector2 position)
    {
        var hit = HitAt(position);
        if (hit == null)
        {
            return false;
        }

        var obj = hit.SceneObject;
        if (delta.Y != 0f)
        {
            Send<IScrollReceiver, float>(obj, delta.Y, static (r, y) => r.OnScroll(y), "OnScroll");
        }

        if (delta.X != 0f)
        {
            Send<IPanReceiver, Vector2>(obj, new Vector2(delta.X, 0f), static (r, d) => r.OnPan(d), "OnPan");
        }

        return true;
    }

    /// <summary>The topmost hit area under the window pixel <paramref name="position"/>, as the scene stands now.</summary>
    public HitArea? HitAt(Vector2 position) => context.HitTest.TopmostAt(UIScreen.ToWorld(position));

    private static void SendPress(SceneObject obj, bool pressed) =>
        Send<IPressReceiver, bool>(obj, pressed, static (r, p) => r.OnPress(p), "OnPress");

    private static void SendDrag(SceneObject obj, Vector2 delta) =>
        Send<IDragReceiver, Vector2>(obj, delta, static (r, d) => r.OnDrag(d), "OnDrag");

    private static void Send<T>(SceneObject obj, Action<T> call)
        where T : class => Send<T, Action<T>>(obj, call, static (r, c) => c(r), what: null);

    // The one delivery of every pointer event: each active and enabled T on the object gets the
    // call in turn; one that throws is logged as "<what> on '<object>'" (what: the receiver type's
    // name when not given) and the others still get theirs. The argument travels beside the call,
    // so the callers' lambdas capture nothing and the delivery allocates nothing.
    private static void Send<T, TArg>(SceneObject obj, TArg arg, Action<T, TArg> call, string? what)
        where T : class
    {
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is T r && list[i].IsActiveAndEnabled)
            {
                try
                {
                    call(r, arg);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{what ?? typeof(T).Name} on '{obj.Name}'");
                }
            }
        }
    }

    private sealed class PointerState
    {
        public SceneObject? Pressed;
        public Vector2 PressPosition;
        public Vector2 LastPosition;
        public bool Dragging;
    }
}
