/*
 * Ties canvases to the frame loop, the renderer and the pointer dispatcher. The first canvas added
 * registers all three; from then on each frame's hook rebuilds drawOrder and places the overlay
 * camera. Drawing reads drawOrder forwards and RaycastAt reads it backwards, so what is seen on
 * top is also hit first. PointerDown records a press under its pointer id, and PointerUp takes it
 * out again to decide whether it was a click.
 */
using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// The engine UI of one engine: its canvases and event systems, the layout of their rect
/// transforms (every frame after the tweens, and again before taps when none ran yet that frame), the drawing order of their
/// graphics, and the pointer handling, which comes before the widget toolkit's because the
/// canvases draw on top.
/// </summary>
internal sealed class CanvasSystem : IPointerConsumer
{
    private readonly List<Canvas> canvases = [];
    private readonly List<EventSystem> eventSystems = [];
    /// <summary>
    /// Scratch list for the layout, kept as a field so it is reused from frame to frame.
    /// </summary>
    private readonly List<Canvas> sorted = [];
    private readonly List<Graphic> drawOrder = new(128);
    /// <summary>
    /// Open presses by pointer id, so several pointers can be down at once.
    /// </summary>
    private readonly Dictionary<int, Press> presses = [];
    /// <summary>
    /// One instance refilled for each press and release; a handler that keeps it will see later
    /// values.
    /// </summary>
    private readonly PointerEventData data = new();
    private readonly CanvasDrawSource drawSource;
    /// <summary>
    /// Frame of the last layout; -1 matches no frame and so makes the next LayoutIfNeeded run.
    /// </summary>
    private long laidOutFrame = -1;
    private bool consumerAdded;

    private CanvasSystem(Engine engine)
    {
        Engine = engine;
        drawSource = new CanvasDrawSource(this);
    }

    public Engine Engine { get; }

    public int Order => 100;

    /// <summary>The camera that draws the canvases over everything: window pixels, origin bottom left.</summary>
    public Rendering.Camera? OverlayCamera { get; private set; }

    public EventSystem? EventSystem
    {
        get
        {
            foreach (var e in eventSystems)
            {
                if (!e.IsDestroyed)
                {
                    return e;
                }
            }

            return null;
        }
    }

    /// <summary>The graphics in drawing order (bottom first) as of the last <see cref="LayoutIfNeeded"/>.</summary>
    public List<Graphic> DrawOrder => drawOrder;

    public static CanvasSystem For(Engine engine) => PerEngine<CanvasSystem>.Get(engine, static e => new CanvasSystem(e));

    public void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }

        // Done once and left in place when canvases go; without the flag each further canvas would
        // add another hook and draw source.
        if (!consumerAdded)
        {
            consumerAdded = true;
            PointerDispatcher.For(Engine).Add(this);
            Rendering.RenderSystem.For(Engine).AddSource(drawSource);
            Engine.AddFrameHook(FrameStage.Animation, () =>
            {
                // Forced because a pointer event may already have caused a layout this frame,
                // before the tweens moved things.
                LayoutIfNeeded(force: true);
                SyncCamera();
            });
        }

        // The new canvas must count even if this frame was laid out already, and the camera should
        // exist before the next hook.
        laidOutFrame = -1;
        SyncCamera();
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        // Until the next layout drawOrder still lists this canvas's graphics, which is why its
        // readers check each one again.
        laidOutFrame = -1;
    }

    public void AddEventSystem(EventSystem system)
    {
        if (!eventSystems.Contains(system))
        {
            eventSystems.Add(system);
        }
    }

    public void RemoveEventSystem(EventSystem system) => eventSystems.Remove(system);

    /// <summary>Lays out every canvas and orders its graphics, unless that was done this frame already (or <paramref name="force"/>).</summary>
    public void LayoutIfNeeded(bool force = false)
    {
        long frame = Engine.Time.FrameCount;
        if (!force && laidOutFrame == frame)
        {
            return;
        }

        laidOutFrame = frame;
        sorted.Clear();
        foreach (var c in canvases)
        {
            if (!c.IsDestroyed && !c.SceneObject.IsPendingDestroy && c.IsActiveAndEnabled)
            {
                sorted.Add(c);
            }
        }

        // Insertion sort keeps canvases of equal order in enabling order.
        for (int i = 1; i < sorted.Count; i++)
        {
            var c = sorted[i];
            int j = i - 1;
            // Strictly greater: with orders 5, 0, 5 the 0 moves to the front, while the last 5
            // stops behind the first.
            while (j >= 0 && sorted[j].SortingOrder > c.SortingOrder)
            {
                sorted[j + 1] = sorted[j];
                j--;
            }

            sorted[j + 1] = c;
        }

        drawOrder.Clear();
        foreach (var canvas in sorted)
        {
            // Comes before Visit, because the children are laid out against the canvas's
            // rectangle.
            canvas.FitToScreen();
            var rt = canvas.RectTransform;
            Visit(canvas.SceneObject, rt, isCanvas: true);
        }
    }

    /// <summary>Makes the overlay camera when a canvas needs one and places it over the window.</summary>
    public void SyncCamera()
    {
        bool needed = false;
        foreach (var c in canvases)
        {
            needed |= !c.IsDestroyed && !c.SceneObject.IsPendingDestroy;
        }

        if (!needed)
        {
            return;
        }

        // Also replaces a camera whose object was destroyed or is about to be, for instance along
        // with its scene.
        if (OverlayCamera is not { IsDestroyed: false } camera || camera.SceneObject.IsPendingDestroy)
        {
            var obj = new SceneObject("UI Overlay Camera");
            camera = obj.AddComponent<Rendering.Camera>();
            camera.ClearFlags = Rendering.CameraClearFlags.Depth;
            camera.Depth = 100f;
            camera.CullingMask = 0;
            camera.NearClip = 0.1f;
            camera.FarClip = 5000f;
            OverlayCamera = camera;
        }

        var device = Engine.Device;
        float w = Math.Max(1, device.ScreenWidth), h = Math.Max(1, device.ScreenHeight);
        camera.Orthographic = true;
        // Half the window height makes one world unit one pixel: at 1080 pixels the size is 540
        // and the centre y is 540, so the view spans 0 to 1080. The canvases' plane at z 0 lies
        // 1000 units away, between the clip distances of 0.1 and 5000.
        camera.OrthographicSize = h * 0.5f;
        var want = new Vector3(w * 0.5f, h * 0.5f, -1000f);
        if (camera.Transform.Position != want)
        {
            camera.Transform.Position = want;
        }
    }

    /// <summary>The topmost raycast target under the window pixel <paramref name="position"/>, or null.</summary>
    public Graphic? RaycastAt(Vector2 position)
    {
        LayoutIfNeeded();
        var world = new Vector3(position, 0f);
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var g = drawOrder[i];
            if (g.RaycastTarget && g.IsActiveAndEnabled && !g.SceneObject.IsPendingDestroy && g.RectTransform.Contains(world))
            {
                return g;
            }
        }

        return null;
    }

    /// <summary>
    /// Returns true, which claims the pointer, for a hit on any raycast target, even when no
    /// handler is found. The press goes to the nearest object upwards with a down handler, or else
    /// to the nearest with a click handler, so an object that only takes clicks can still match on
    /// release.
    /// </summary>
    public bool PointerDown(int id, Vector2 position)
    {
        var hit = RaycastAt(position);
        if (hit == null)
        {
            return false;
        }

        var over = hit.SceneObject;
        Fill(id, position, position, null);
        var pressed = Handler<IPointerDownHandler>(over);
        if (pressed != null)
        {
            data.PressedObject = pressed;
            Execute<IPointerDownHandler>(pressed, h => h.OnPointerDown(data));
        }

        pressed ??= Handler<IPointerClickHandler>(over);
        // Stored even with a null object, so that PointerUp finds the press; a second down with
        // the same id replaces the first.
        presses[id] = new Press(pressed, position);
        return true;
    }

    public void PointerMove(int id, Vector2 position)
    {
    }

    public void PointerUp(int id, Vector2 position)
    {
        // A release whose press did not land on a canvas has no entry and is ignored.
        if (!presses.Remove(id, out var press))
        {
            return;
        }

        Fill(id, position, press.Position, press.Pressed);
        if (press.Pressed is { IsDestroyed: false } pressed)
        {
            // Sent to the pressed object wherever the pointer is now, so a button does not stay
            // pressed after a drag off it.
            Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(data));
            // Cast after the up handlers ran, since they may have hidden or disabled something. A
            // click needs the same handler object at both ends: pressing a button's label and
            // releasing on its background counts, as both lead up to the button.
            var over = RaycastAt(position)?.SceneObject;
            if (over != null && Handler<IPointerClickHandler>(over) == pressed)
            {
                Execute<IPointerClickHandler>(pressed, h => h.OnPointerClick(data));
            }
        }
    }

    public bool PointerWheel(Vector2 delta, Vector2 position) => RaycastAt(position) != null;

    private void Fill(int id, Vector2 position, Vector2 pressPosition, SceneObject? pressed)
    {
        data.PointerId = id;
        data.Position = position;
        data.PressPosition = pressPosition;
        data.PressedObject = pressed;
    }

    /// <summary>
    /// Walks the tree parent first, so children are added after their parent and later siblings
    /// after earlier ones. An inactive object ends the walk for its whole subtree.
    /// </summary>
    private void Visit(SceneObject obj, RectTransform parentRect, bool isCanvas)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return;
        }

        // An object without a rect transform passes its parent's rectangle on to its children.
        var own = parentRect;
        if (!isCanvas && obj.GetComponent<RectTransform>() is { } rt)
        {
            rt.Layout(parentRect.Rect);
            own = rt;
        }

        // Needs this object's rectangle, just laid out, and must precede the children's visit,
        // whose Layout calls follow the cells set here.
        if (obj.GetComponent<GridLayoutGroup>() is { Enabled: true } grid)
        {
            grid.Arrange(own);
        }

        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Graphic { Enabled: true } g)
            {
                drawOrder.Add(g);
            }
        }

        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (child.GetComponent<Canvas>() != null)
            {
                // A nested canvas lays itself out in its own turn.
                continue;
            }

            Visit(child, own, isCanvas: false);
        }
    }

    /// <summary>
    /// Climbs from the object to the nearest one with an active component of type T. The canvas
    /// object is itself checked before the climb stops there, so a press does not leave its canvas.
    /// </summary>
    private static SceneObject? Handler<T>(SceneObject obj)
        where T : class
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var list = t.SceneObject.Components;
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is T && list[i].IsActiveAndEnabled)
                {
                    return t.SceneObject;
                }
            }

            if (t.SceneObject.GetComponent<Canvas>() != null)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls each active T on this one object, without climbing. Exceptions are caught per handler,
    /// so the others still run and the pointer code carries on.
    /// </summary>
    private static void Execute<T>(SceneObject obj, Action<T> call)
        where T : class
    {
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is T handler && list[i].IsActiveAndEnabled)
            {
                try
                {
                    call(handler);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{typeof(T).Name} on '{obj.Name}'");
                }
            }
        }
    }

    /// <summary>
    /// Pressed is the object that took the press, null when no handler was found; Position is where
    /// the pointer went down.
    /// </summary>
    private readonly record struct Press(SceneObject? Pressed, Vector2 Position);
}
