using Zelk;

namespace Tovaro.UI;

/// <summary>The mouse wheel on the menu: where no list scrolls, it turns the pages as a tab tap does.</summary>
public partial class MenuView2
{
    // A notch of the wheel turns one page; a trackpad's smaller steps add up to a notch first.
    // After a turn the wheel rests briefly, so one flick of a trackpad turns one page, not all of them.
    private const float WheelRestSeconds = 0.25f;

    private float wheelNotches;
    private float wheelRestUntil = float.NegativeInfinity;
    private bool inputEnabled;

    /// <summary>
    /// Turns the pages by the wheel: <paramref name="notches"/> above zero go back a page (towards
    /// the lessons), below zero forward. The page is chosen through <see cref="MenuItemSelected"/>,
    /// as a tab tap chooses it, so its tab's effect plays and the presenter slides the pager. Nothing
    /// happens while input is off, before the view reports swipes, or past the first and last page.
    /// </summary>
    public void TurnPagesByWheel(float notches)
    {
        if (!inputEnabled || FrameCounter <= 3 || notches == 0f || float.IsNaN(notches))
        {
            return;
        }

        float now = Time.UnscaledNow;
        if (now < wheelRestUntil)
        {
            return;
        }

        if (wheelNotches != 0f && MathF.Sign(wheelNotches) != MathF.Sign(notches))
        {
            wheelNotches = 0f;
        }

        wheelNotches += notches;
        if (MathF.Abs(wheelNotches) < 1f)
        {
            return;
        }

        int step = wheelNotches > 0f ? -1 : 1;
        wheelNotches = 0f;
        var current = CurrentPage == null ? EMenuItems.Lessons : PageOf(CurrentPage);
        int target = (int)current + step;
        if (current == EMenuItems.Undefined || target < (int)EMenuItems.Lessons || target > (int)EMenuItems.Settings)
        {
            return;
        }

        wheelRestUntil = now + WheelRestSeconds;
        MenuItemSelected((EMenuItems)target);
    }

    /// <summary>True while a Shift key is held: the wheel then turns pages even over a list.</summary>
    internal static bool ShiftHeld() => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
}
