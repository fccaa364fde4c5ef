using System.Numerics;

namespace Wisp;

/// <summary>
/// Scrolls the content of the clipping <see cref="Panel"/> on its object: dragging moves the
/// panel's object (the scroll position) while the clip window stays on the screen; a release
/// lets the content coast with its momentum, and content pulled out of bounds springs back. Other
/// components drive it through <see cref="Press"/>, <see cref="Drag"/>, <see cref="Scroll"/> and
/// <see cref="Pan"/>, as the toolkit's <see cref="DragScrollView"/> does for the objects inside it.
/// </summary>
public sealed class ScrollView : Component
{
    private const float StopSpeed = 5f;

    /// <summary>The directions the content moves in.</summary>
    public ScrollMovement Movement = ScrollMovement.Vertical;

    /// <summary>Keeps the content covering the clip window (or, when smaller, at its top and left).</summary>
    public bool RestrictWithinPanel = true;

    /// <summary>How much of the release speed carries on: 0 stops at once, 1 keeps all of it.</summary>
    public float MomentumAmount = 1f;

    /// <summary>How fast the coasting slows: the speed shrinks by e^(−dampen) per second.</summary>
    public float Dampen = 6f;

    /// <summary>Units moved per wheel notch.</summary>
    public float WheelStep = 80f;

    /// <summary>Strength of the spring that brings content back within bounds.</summary>
    public float BounceStrength = 13f;

    private Vector2 velocity;
    private Vector2 dragThisFrame;
    private Vector2 dragSincePress;
    private bool pressed;
    private bool dragged;
    private Panel? panel;

    /// <summary>Raised when a drag begins (the first movement after a press).</summary>
    public event Action? DragStarted;

    /// <summary>Raised when the pointer that dragged is released.</summary>
    public event Action? DragFinished;

    /// <summary>The clipping panel on the same object.</summary>
    public Panel Panel => panel ??= GetComponent<Panel>() ?? throw new InvalidOperationException(
        $"The scroll view on '{Name}' needs a panel on the same object.");

    /// <summary>True while a press is held on it.</summary>
    public bool IsPressed => pressed;

    /// <summary>True from the first drag movement of a press until its release.</summary>
    public bool IsDragging => pressed && dragged;

    /// <summary>The coasting speed in the parent's units per second.</summary>
    public Vector2 Velocity => velocity;

    /// <summary>How far the current (or last) press has dragged, in world units.</summary>
    public Vector2 DragSincePress => dragSincePress;

    /// <summary>The nearest scroll view on <paramref name="transform"/>'s object or an ancestor, or null.</summary>
    public static ScrollView? Find(Transform? transform) => transform?.SceneObject.GetComponentInParent<ScrollView>();

    /// <summary>A press (true) or release (false) of a pointer on the content: pressing stops any coasting and spring.</summary>
    public void Press(bool down)
    {
        if (down)
        {
            pressed = true;
            dragged = false;
            velocity = Vector2.Zero;
            dragThisFrame = Vector2.Zero;
            dragSincePress = Vector2.Zero;
            GetComponent<SpringMove>()?.Stop();
            return;
        }

        if (!pressed)
        {
            return;
        }

        pressed = false;
        velocity *= MomentumAmount;
        if (RestrictWithinPanel && velocity.LengthSquared() < StopSpeed * StopSpeed)
        {
            velocity = Vector2.Zero;
            RestrictWithinBounds(instant: false);
        }

        if (dragged)
        {
            dragged = false;
            DragFinished?.Invoke();
        }
    }

    /// <summary>Moves the content by a pointer movement of <paramref name="delta"/> world units, along the allowed directions.</summary>
    public void Drag(Vector2 delta)
    {
        var local = ToParent(Constrain(delta));
        if (local == Vector2.Zero)
        {
            return;
        }

        if (!dragged)
        {
            dragged = true;
            DragStarted?.Invoke();
        }

        dragSincePress += delta;
        if (RestrictWithinPanel)
        {
            // Pulling content past its edge moves it at half speed.
            var outside = ConstrainOffset();
            if ((outside.X != 0f && MathF.Sign(outside.X) != MathF.Sign(local.X)) || (outside.Y != 0f && MathF.Sign(outside.Y) != MathF.Sign(local.Y)))
            {
                local *= 0.5f;
            }
        }

        dragThisFrame += local;
        MoveRelative(local);
    }

    /// <summary>Scrolls by <paramref name="notches"/> of the wheel (positive shows what lies above).</summary>
    public void Scroll(float notches)
    {
        var delta = Movement == ScrollMovement.Horizontal ? new Vector2(notches * WheelStep, 0f) : new Vector2(0f, -notches * WheelStep);
        MoveRelative(ToParent(Constrain(delta)));
        if (RestrictWithinPanel)
        {
            RestrictWithinBounds(instant: true);
        }
    }

    /// <summary>Scrolls sideways (or along the view's own direction) by a pan of <paramref name="delta"/>.</summary>
    public void Pan(Vector2 delta)
    {
        var move = Movement == ScrollMovement.Vertical ? new Vector2(0f, -delta.X * WheelStep) : new Vector2(-delta.X * WheelStep, delta.Y * WheelStep);
        MoveRelative(ToParent(Constrain(move)));
        if (RestrictWithinPanel)
        {
            RestrictWithinBounds(instant: true);
        }
    }

    /// <summary>Scrolls by <paramref name="delta"/> in the parent's units: the content moves, the clip window stays.</summary>
    public void MoveRelative(Vector2 delta) => Panel.MoveContent(new Vector3(delta, 0f));

    /// <summary>The bounds of the widgets under the panel, in the panel's space; empty when it holds none.</summary>
    public Bounds2D ContentBounds
    {
        get
        {
            var bounds = new Bounds2D(float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
            AddBounds(Transform, Transform, ref bounds, isRoot: true);
            return bounds;
        }
    }

    /// <summary>
    /// Brings the content back within bounds (springing there, or at once when <paramref name="instant"/>);
    /// returns false when it was within bounds already.
    /// </summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        if (offset == Vector2.Zero)
        {
            return false;
        }

        var s = Transform.LocalScale;
        var move = new Vector3(offset.X * s.X, offset.Y * s.Y, 0f);
        if (instant)
        {
            GetComponent<SpringMove>()?.Stop();
            MoveRelative(new Vector2(move.X, move.Y));
        }
        else
        {
            SpringMove.Begin(SceneObject, Transform.LocalPosition + move, BounceStrength);
        }

        return true;
    }

    /// <summary>Moves the content so that its top left corner meets the clip window's (along the allowed directions), at once.</summary>
    public void ResetPosition()
    {
        var content = ContentBounds;
        if (content.IsEmpty)
        {
            return;
        }

        var clip = Panel.LocalClipRect;
        var offset = new Vector2(clip.XMin - content.XMin, clip.YMax - content.YMax);
        var s = Transform.LocalScale;
        MoveRelative(Constrain(new Vector2(offset.X * s.X, offset.Y * s.Y)));
    }

    /// <summary>How far the content (in the panel's space) must move to be within bounds.</summary>
    public Vector2 ConstrainOffset()
    {
        var content = ContentBounds;
        if (content.IsEmpty || Panel.Clipping == Clipping.None)
        {
            return Vector2.Zero;
        }

        var clip = Panel.LocalClipRect;
        float x = Axis(content.XMin, content.XMax, clip.XMin, clip.XMax, alignLow: true);
        float y = Axis(content.YMin, content.YMax, clip.YMin, clip.YMax, alignLow: false);
        return Constrain(new Vector2(x, y));
    }

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        if (pressed)
        {
            if (dt > 0f)
            {
                var speed = dragThisFrame / dt;
                velocity = Vector2.Lerp(velocity, speed, 0.6f);
            }

            dragThisFrame = Vector2.Zero;
            return;
        }

        if (velocity == Vector2.Zero)
        {
            return;
        }

        MoveRelative(velocity * dt);
        velocity *= MathF.Exp(-Dampen * dt);
        bool outOfBounds = RestrictWithinPanel && ConstrainOffset() != Vector2.Zero;
        if (outOfBounds || velocity.LengthSquared() < StopSpeed * StopSpeed)
        {
            velocity = Vector2.Zero;
            if (RestrictWithinPanel)
            {
                RestrictWithinBounds(instant: false);
            }
        }
    }

    // Content larger than the window must cover it; smaller content sits at the window's left or top.
    private static float Axis(float cMin, float cMax, float aMin, float aMax, bool alignLow)
    {
        if (cMax - cMin <= aMax - aMin)
        {
            return alignLow ? aMin - cMin : aMax - cMax;
        }

        if (cMin > aMin)
        {
            return aMin - cMin;
        }

        return cMax < aMax ? aMax - cMax : 0f;
    }

    private Vector2 Constrain(Vector2 v) => Movement switch
    {
        ScrollMovement.Horizontal => new Vector2(v.X, 0f),
        ScrollMovement.Vertical => new Vector2(0f, v.Y),
        _ => v,
    };

    private Vector2 ToParent(Vector2 world)
    {
        var scale = Transform.Parent?.LossyScale ?? Vector3.One;
        return new Vector2(scale.X == 0f ? 0f : world.X / scale.X, scale.Y == 0f ? 0f : world.Y / scale.Y);
    }

    private static void AddBounds(Transform t, Transform panel, ref Bounds2D bounds, bool isRoot)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return;
        }

        if (!isRoot && obj.GetComponent<Panel>() != null)
        {
            // A nested panel scrolls (or clips) its own content.
            return;
        }

        if (!isRoot && obj.GetComponent<Widget>() is { Enabled: true } widget)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            widget.GetWorldCorners(corners);
            for (int i = 0; i < 4; i++)
            {
                var p = panel.InverseTransformPoint(corners[i]);
                bounds = new Bounds2D(MathF.Min(bounds.XMin, p.X), MathF.Min(bounds.YMin, p.Y), MathF.Max(bounds.XMax, p.X), MathF.Max(bounds.YMax, p.Y));
            }
        }

        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            AddBounds(children[i], panel, ref bounds, isRoot: false);
        }
    }
}
