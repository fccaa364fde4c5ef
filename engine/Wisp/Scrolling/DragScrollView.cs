using System.Numerics;

namespace Wisp;

/// <summary>
/// Placed on a tappable object inside a scroll view (with a <see cref="HitArea"/>), it passes the
/// presses, drags, wheel turns and pans that object receives to the scroll view: the one set in
/// <see cref="ScrollView"/>, or the nearest among its ancestors. A press released while the
/// component is disabled is released on the scroll view too, so it never stays pressed.
/// </summary>
public sealed class DragScrollView : Component, IPressReceiver, IDragReceiver, IScrollReceiver, IPanReceiver
{
    /// <summary>The scroll view driven; found among the ancestors when null.</summary>
    public ScrollView? ScrollView;

    private ScrollView? pressedOn;

    /// <inheritdoc />
    public void OnPress(bool pressed)
    {
        var view = Target();
        if (view == null)
        {
            return;
        }

        if (pressed)
        {
            pressedOn = view;
            view.Press(true);
        }
        else
        {
            (pressedOn ?? view).Press(false);
            pressedOn = null;
        }
    }

    /// <inheritdoc />
    public void OnDrag(Vector2 delta) => Target()?.Drag(delta);

    /// <inheritdoc />
    public void OnScroll(float delta) => Target()?.Scroll(delta);

    /// <inheritdoc />
    public void OnPan(Vector2 delta) => Target()?.Pan(delta);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (pressedOn is { IsDestroyed: false } view)
        {
            view.Press(false);
        }

        pressedOn = null;
    }

    private ScrollView? Target()
    {
        if (ScrollView is { IsDestroyed: false } set)
        {
            return set;
        }

        ScrollView = Wisp.ScrollView.Find(Transform);
        return ScrollView;
    }
}
