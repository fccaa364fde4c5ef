using System.Numerics;
using Zelk.Tweening;

namespace Wisp;

/// <summary>
/// Base of every toolkit widget and panel. The registration contract: when enabled, before any
/// enable work of its own (<see cref="OnRectEnable"/>), a rect adds itself to the updater that
/// <see cref="RectUpdaters.Get"/> returns and keeps it; when disabled, before its own disable
/// work, it removes itself from that updater. A rect has no per-frame engine callback: its
/// <see cref="ManualUpdate"/> (anchors when due, then <see cref="OnRectUpdate"/>) runs only from the updater,
/// at most once per frame.
/// </summary>
public abstract class UIRect : Component, IAlphaTarget
{
    /// <summary>Anchor of the left edge.</summary>
    public AnchorPoint LeftAnchor = new(0f);

    /// <summary>Anchor of the bottom edge.</summary>
    public AnchorPoint BottomAnchor = new(0f);

    /// <summary>Anchor of the right edge.</summary>
    public AnchorPoint RightAnchor = new(1f);

    /// <summary>Anchor of the top edge.</summary>
    public AnchorPoint TopAnchor = new(1f);

    /// <summary>When anchors are followed.</summary>
    public AnchorUpdate AnchorUpdate = AnchorUpdate.OnUpdate;

    private IRectUpdater? updater;
    private long updatedFrame = -1;
    private bool anchorsDue = true;

    /// <summary>The updater this rect registered with while enabled; null while disabled.</summary>
    public IRectUpdater? Updater => updater;

    /// <summary>True when at least one side follows a target.</summary>
    public bool IsAnchored => LeftAnchor.Target != null || BottomAnchor.Target != null || RightAnchor.Target != null || TopAnchor.Target != null;

    /// <summary>The rect's own opacity, 0 to 1.</summary>
    public abstract float Alpha { get; set; }

    /// <summary>The opacity it is drawn with: its own times that of every rect on its object's ancestors.</summary>
    public float FinalAlpha
    {
        get
        {
            float a = Alpha;
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var list = t.SceneObject.Components;
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] is UIRect { Enabled: true } r)
                    {
                        a *= r.Alpha;
                    }
                }
            }

            return a;
        }
    }

    /// <summary>The frame in which <see cref="ManualUpdate"/> last ran; -1 before the first.</summary>
    public long LastUpdateFrame => updatedFrame;

    /// <summary>Anchors all four sides to <paramref name="target"/>'s rectangle with zero offsets, so this rect fills it; null removes the anchors.</summary>
    public void SetAnchor(Transform? target)
    {
        if (target == null)
        {
            ClearAnchors();
            return;
        }

        SetAnchor(target, 0, 0, 0, 0);
    }

    /// <summary>Anchors the four sides to the matching edges of <paramref name="target"/>, each moved by its offset.</summary>
    public void SetAnchor(Transform target, int left, int bottom, int right, int top)
    {
        ArgumentNullException.ThrowIfNull(target);
        LeftAnchor.Set(target, 0f, left);
        BottomAnchor.Set(target, 0f, bottom);
        RightAnchor.Set(target, 1f, right);
        TopAnchor.Set(target, 1f, top);
        anchorsDue = true;
    }

    /// <summary>Frees all four sides; the rect keeps its current place and size.</summary>
    public void ClearAnchors()
    {
        LeftAnchor.Target = null;
        BottomAnchor.Target = null;
        RightAnchor.Target = null;
        TopAnchor.Target = null;
    }

    /// <summary>Makes the anchors be followed in the next update even when they follow only on enable.</summary>
    public void MarkAnchorsDue() => anchorsDue = true;

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public abstract void GetWorldCorners(Span<Vector3> corners);

    /// <summary>
    /// The per-frame update, called by the rect updater: follows the anchors when due (after
    /// updating anchor targets that have not updated yet this frame), then runs
    /// <see cref="OnRectUpdate"/>. A second call in the same frame does nothing.
    /// </summary>
    public void ManualUpdate()
    {
        long frame = Time.FrameCount;
        if (updatedFrame == frame)
        {
            return;
        }

        updatedFrame = frame;
        if (IsAnchored && (anchorsDue || AnchorUpdate == AnchorUpdate.OnUpdate))
        {
            anchorsDue = false;
            UpdateTargetFirst(LeftAnchor.Target);
            UpdateTargetFirst(BottomAnchor.Target);
            UpdateTargetFirst(RightAnchor.Target);
            UpdateTargetFirst(TopAnchor.Target);
            FollowAnchors();
        }

        OnRectUpdate();
    }

    /// <summary>Work of the subclass when enabled, after registration.</summary>
    protected virtual void OnRectEnable()
    {
    }

    /// <summary>Work of the subclass when disabled, after unregistration.</summary>
    protected virtual void OnRectDisable()
    {
    }

    /// <summary>Work of the subclass in each managed update, after the anchors.</summary>
    protected virtual void OnRectUpdate()
    {
    }

    /// <summary>Moves and sizes the rect so that its anchored sides sit where <paramref name="sides"/> say (in its parent's space).</summary>
    protected abstract void ApplyAnchoredSides(in AnchoredSides sides);

    /// <summary>The current edges of the rect in its parent's space (world space at the scene root).</summary>
    protected abstract Bounds2D CurrentSidesInParent();

    /// <inheritdoc />
    protected sealed override void OnEnable()
    {
        updater = RectUpdaters.Get();
        updater.Add(this);
        anchorsDue = true;
        WispContext.Current.EnsureHooks();
        OnRectEnable();
    }

    /// <inheritdoc />
    protected sealed override void OnDisable()
    {
        var registered = updater;
        updater = null;
        registered?.Remove(this);
        OnRectDisable();
    }

    private static void UpdateTargetFirst(Transform? target)
    {
        if (target == null || target.SceneObject.IsDestroyed)
        {
            return;
        }

        var rect = target.SceneObject.GetComponent<UIRect>();
        if (rect is { IsActiveAndEnabled: true, Updater: not null })
        {
            rect.ManualUpdate();
        }
    }

    private void FollowAnchors()
    {
        var current = CurrentSidesInParent();
        var sides = new AnchoredSides(
            Resolve(LeftAnchor, horizontal: true, current.XMin),
            Resolve(BottomAnchor, horizontal: false, current.YMin),
            Resolve(RightAnchor, horizontal: true, current.XMax),
            Resolve(TopAnchor, horizontal: false, current.YMax));
        ApplyAnchoredSides(sides);
    }

    private float Resolve(AnchorPoint anchor, bool horizontal, float current)
    {
        if (anchor.Target is not { } target || target.SceneObject.IsDestroyed)
        {
            return current;
        }

        var extent = AnchorGeometry.TargetInSpaceOf(target, Transform.Parent);
        float low = horizontal ? extent.XMin : extent.YMin;
        float high = horizontal ? extent.XMax : extent.YMax;
        return low + ((high - low) * anchor.Relative) + anchor.Absolute;
    }
}
