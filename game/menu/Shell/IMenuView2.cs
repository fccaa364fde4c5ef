using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The paged menu view: four pages side by side on a horizontal pager, a tab bar of four buttons
/// and the achievement badge. Its three events hold an empty handler from creation on.
/// </summary>
public interface IMenuView2
{
    /// <summary>A tab was tapped; carries the tab's page.</summary>
    event Action<EMenuItems> MenuItemSelected;

    /// <summary>Raised once, on the view's fourth frame, when the toolkit has laid the screen out.</summary>
    event Action FourthFrameCounted;

    /// <summary>The pager settled on another page after a swipe.</summary>
    event Action CurrentPageChanged;

    /// <summary>The view's content transform; nothing reads it.</summary>
    Transform Content { get; }

    /// <summary>Runs the wake steps when they have not run, anchors the view to fill <paramref name="parent"/> and sizes the page cells to it.</summary>
    void SetParent(Transform parent);

    /// <summary>Plays the tab's effect and springs the pager to <paramref name="page"/>.</summary>
    void SlidePage(EMenuItems page);

    /// <summary>Drops the anchors of every anchored widget and panel of the view, so later pager moves are kept.</summary>
    void SetAnchorsToNull();

    /// <summary>The transform under which <paramref name="item"/>'s page view hangs; an argument error "Can't match " + name for any other value.</summary>
    Transform GetPagePin(EMenuItems item);

    /// <summary>The horizontal pager.</summary>
    ScrollView GetPageScroll();

    /// <summary>Sets the tab labels in the current interface language.</summary>
    void ChangeLanguage();

    /// <summary>Gives the four tabs their real click handlers (replacing, never stacking).</summary>
    void EnableInput();

    /// <summary>Gives the four tabs empty click handlers.</summary>
    void DisableInput();

    /// <summary>Activates the view's object with all pages on it.</summary>
    void Show();

    /// <summary>Deactivates the view's object with all pages on it.</summary>
    void Hide();

    /// <summary>Hides the badge for a count of 0 or less, else shows it with the count in decimal digits.</summary>
    void ShowAchievementCount(int count);

    /// <summary>Springs the pager back to the lessons page.</summary>
    void MoveScrollView();
}
