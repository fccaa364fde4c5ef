using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// Placed on draggable content inside a menu page (a book, an achievement, a language button): a
/// mostly vertical drag scrolls the page's own list (<see cref="ScrollView"/>), a mostly horizontal
/// one flips the menu's pages (<see cref="PageScrollView"/>); a drag at exactly 45 degrees moves
/// neither. Presses and releases go to both. The wheel scrolls the page's list; the sideways wheel,
/// Shift with the wheel, and the wheel where no vertical list lies turn the menu's pages.
/// </summary>
public sealed class UIDragScrollViewM2 : Component, IPressReceiver, IDragReceiver, IScrollReceiver, IPanReceiver
{
    /// <summary>The page's own scroll view; found among the ancestors when unset.</summary>
    public ScrollView? ScrollView;

    /// <summary>The menu's pager, taken from the menu view above on the first frame.</summary>
    public ScrollView? PageScrollView;

    /// <summary>An older name of <see cref="ScrollView"/>; moved over when set.</summary>
    public ScrollView? draggablePanel;

    /// <summary>This object's transform.</summary>
    public Transform? mTrans;

    /// <summary>The scroll view remembered at the last press.</summary>
    public ScrollView? mScroll;

    /// <summary>True when the scroll view follows the nearest ancestor scroll view.</summary>
    public bool mAutoFind;

    /// <summary>True once the first frame has run.</summary>
    public bool mStarted;

    /// <summary>True while pressed.</summary>
    public bool mPressed;

    private MenuView2? menuView;

    /// <inheritdoc />
    public void OnPress(bool pressed)
    {
        mPressed = pressed;
        if (mAutoFind && mScroll != ScrollView)
        {
            mScroll = ScrollView;
            mAutoFind = false;
        }

        if (ScrollView == null || !IsActiveAndEnabled)
        {
            return;
        }

        ScrollView.Press(pressed);
        PageScrollView?.Press(pressed);
        if (!pressed && mAutoFind)
        {
            ScrollView = Wisp.ScrollView.Find(Transform.Parent);
            mScroll = ScrollView;
        }
    }

    /// <inheritdoc />
    public void OnDrag(Vector2 delta)
    {
        if (ScrollView == null || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        if (ax < ay)
        {
            ScrollView.Drag(delta);
        }
        else if (ax > ay)
        {
            PageScrollView?.Drag(delta);
        }
    }

    /// <inheritdoc />
    public void OnScroll(float delta)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // Over a list that scrolls up and down the wheel scrolls it; with Shift held, or over
        // anything else (a page's background sits on the pager itself), it turns the pages.
        if (menuView != null && (MenuView2.ShiftHeld() || ScrollView is not { Movement: ScrollMovement.Vertical }))
        {
            menuView.TurnPagesByWheel(delta);
        }
        else
        {
            ScrollView?.Scroll(delta);
        }
    }

    /// <inheritdoc />
    public void OnPan(Vector2 delta)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // The sideways wheel turns the pages everywhere in the menu, as a sideways drag does.
        if (menuView != null && delta.X != 0f)
        {
            menuView.TurnPagesByWheel(-delta.X);
        }
        else
        {
            ScrollView?.Pan(delta);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        mTrans = Transform;
        if (ScrollView == null && draggablePanel != null)
        {
            ScrollView = draggablePanel;
            draggablePanel = null;
        }

        if (mStarted && (mAutoFind || mScroll == null))
        {
            FindScrollView();
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        mStarted = true;
        FindScrollView();
        menuView = SceneObject.GetComponentInParent<MenuView2>();
        PageScrollView = SceneObject.GetComponentInParent<IMenuView2>()?.GetPageScroll();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (mPressed && mScroll is { IsDestroyed: false } scroll && scroll.SceneObject.GetComponentInChildren<WrapContent>() == null)
        {
            scroll.Press(false);
            mScroll = null;
        }
    }

    private void FindScrollView()
    {
        var found = Wisp.ScrollView.Find(Transform.Parent);
        if (ScrollView == null || (mAutoFind && found != ScrollView))
        {
            ScrollView = found;
            mAutoFind = true;
        }
        else if (ScrollView == found)
        {
            mAutoFind = true;
        }

        mScroll = ScrollView;
    }
}
