using System.Numerics;

namespace Wisp;

/// <summary>
/// Placed on the content object (such as a grid) inside a scroll view: when a drag of that
/// scroll view ends, it picks the child nearest the clip window's centre (looking a little ahead
/// along the release speed, so a flick goes on to the next child) and spring-moves the scroll
/// view so that child sits in the centre. <see cref="Centered"/> is raised as the move begins,
/// with the child; <see cref="CenteredObject"/> names it from then on.
/// </summary>
public sealed class CenterOnChild : Component
{
    /// <summary>Strength of the spring move.</summary>
    public float SpringStrength = 8f;

    /// <summary>Seconds of the release speed looked ahead when picking the child.</summary>
    public float LookAhead = 0.15f;

    private ScrollView? scrollView;
    private ScrollView? subscribed;

    /// <summary>Raised when a centring begins, with the child being centred.</summary>
    public event Action<SceneObject>? Centered;

    /// <summary>Raised when the spring move of a centring ends.</summary>
    public event Action? Finished;

    /// <summary>The child centred last, or null before the first centring.</summary>
    public SceneObject? CenteredObject { get; private set; }

    /// <summary>The scroll view it centres, the nearest above its object.</summary>
    public ScrollView? ScrollView => scrollView;

    /// <summary>Centres the child nearest the clip window's centre now.</summary>
    public void Recenter()
    {
        if (!Find() || scrollView == null)
        {
            return;
        }

        var panel = scrollView.Panel;
        var centre = PanelCentreWorld(panel);
        var ahead = scrollView.Velocity * LookAhead;
        var parentScale = scrollView.Transform.Parent?.LossyScale ?? Vector3.One;
        var pick = centre - new Vector3(ahead.X * parentScale.X, ahead.Y * parentScale.Y, 0f);
        Transform? nearest = null;
        float best = float.MaxValue;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.SceneObject.ActiveInHierarchy || child.SceneObject.IsPendingDestroy)
            {
                continue;
            }

            float d = Vector3.DistanceSquared(Flatten(child.Position), Flatten(pick));
            if (d < best)
            {
                best = d;
                nearest = child;
            }
        }

        if (nearest != null)
        {
            CenterOn(nearest);
        }
    }

    /// <summary>Spring-moves the scroll view so that <paramref name="child"/> sits in the centre of its clip window.</summary>
    public void CenterOn(Transform child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!Find() || scrollView == null)
        {
            return;
        }

        var panel = scrollView.Panel;
        var view = scrollView.Transform;
        var centreLocal = view.InverseTransformPoint(PanelCentreWorld(panel));
        var childLocal = view.InverseTransformPoint(child.Position);
        var shift = centreLocal - childLocal;
        var s = view.LocalScale;
        var move = new Vector3(shift.X * s.X, shift.Y * s.Y, 0f);
        if (scrollView.Movement == ScrollMovement.Horizontal)
        {
            move.Y = 0f;
        }
        else if (scrollView.Movement == ScrollMovement.Vertical)
        {
            move.X = 0f;
        }

        CenteredObject = child.SceneObject;
        var spring = SpringMove.Begin(view.SceneObject, view.LocalPosition + move, SpringStrength);
        spring.Finished += RaiseFinished;
        Centered?.Invoke(child.SceneObject);
    }

    /// <inheritdoc />
    protected override void OnEnable() => Subscribe();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (subscribed != null)
        {
            subscribed.DragFinished -= Recenter;
            subscribed = null;
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        Subscribe();
        Recenter();
    }

    private void Subscribe()
    {
        if (!Find() || scrollView == subscribed)
        {
            return;
        }

        if (subscribed != null)
        {
            subscribed.DragFinished -= Recenter;
        }

        subscribed = scrollView;
        subscribed!.DragFinished += Recenter;
    }

    private bool Find()
    {
        if (scrollView is { IsDestroyed: false })
        {
            return true;
        }

        scrollView = Wisp.ScrollView.Find(Transform);
        return scrollView != null;
    }

    private static Vector3 PanelCentreWorld(Panel panel)
    {
        var r = panel.FinalClipRegion;
        return panel.Transform.TransformPoint(new Vector3(r.X, r.Y, 0f));
    }

    private static Vector3 Flatten(Vector3 v) => new(v.X, v.Y, 0f);

    private void RaiseFinished() => Finished?.Invoke();
}
