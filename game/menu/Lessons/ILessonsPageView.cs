using Vestra.Async;

namespace Tovaro.UI;

/// <summary>The lessons page's screen, as its presenter talks to it.</summary>
public interface ILessonsPageView : IPageView
{
    /// <summary>A book was tapped; carries its lesson.</summary>
    event Action<Lessons> LessonButtonClicked;

    /// <summary>The offer banner's countdown ran out, or every pack has been bought.</summary>
    event Action SpecialOfferExpired;

    /// <summary>Shows the locks of the unpaid lessons and the bookmark on the highest available lesson.</summary>
    void RefreshLessonAvailability();

    /// <summary>Shows the lesson-not-reached dialog naming <paramref name="firstReachable"/>; resolves when it has been tapped and has hidden.</summary>
    IPromise ShowLessonNotReached(Lessons firstReachable);

    /// <summary>Shows the special-offer dialog; resolves when it has been tapped and has hidden.</summary>
    IPromise ShowSpecialOffer();

    /// <summary>Shows the offer banner while the offer is active, the regular header otherwise.</summary>
    void SwitchBanner();

    /// <summary>Sizes the book grid's cells to the page's width; once, when the menu has laid out the screen.</summary>
    void AdjustLessonGrid();

    /// <summary>Springs the book list back to its top.</summary>
    void SetScrollViewToBegin();

    /// <summary>Keeps the current lesson's book picture as the game's lesson icon, for the hint panel to open from.</summary>
    void SetLessonIcon();

    /// <summary>Closes the lesson-not-reached dialog and its shade, whether or not it is open.</summary>
    void CloseModalWindow();
}
