using Tovaro.UI;
using Vestra.Async;
using Zelk;

namespace Tovaro;

/// <summary>
/// The lessons page's presenter: it makes the page's view under its pin and decides what a tapped
/// book does. An unpaid lesson asks the menu to open the shop, a paid lesson that has not been
/// reached shows which lesson to continue from, and any other lesson becomes current and starts.
/// </summary>
public class LessonsPage : IPage
{
    /// <summary>Makes the view in the game's layout, hangs it under <paramref name="pin"/> and listens to it.</summary>
    public LessonsPage(Transform pin)
    {
        Pin = pin;
        Game = CompositionRoot.GetGame();
        Disposer = new Disposer();
        var factory = CompositionRoot.GetViewFactory();
        View = Game.Layout == Layouts.IPhone ? factory.CreateLessonsPageIPhoneView() : factory.CreateLessonsPageView();
        View.SetParent(pin);
        View.LessonButtonClicked += StartLesson;
        View.SpecialOfferExpired += OnSpecialOfferExpired;
    }

    /// <summary>An unpaid lesson was tapped: the menu opens the shop for its pack.</summary>
    public event Action<Lessons> UnpaidLessonClicked = static _ => { };

    /// <summary>A lesson was made current and is to start.</summary>
    public event Action LessonStarted = static () => { };

    /// <inheritdoc />
    public Transform Pin { get; }

    /// <summary>The page's screen.</summary>
    public ILessonsPageView View;

    /// <summary>The game state.</summary>
    public IGame Game;

    /// <summary>Made at creation; nothing is attached to it.</summary>
    public IDisposer Disposer;

    /// <summary>Shows the offer banner or the regular header, as the offer stands.</summary>
    public void SetBanner() => View.SwitchBanner();

    /// <summary>Shows the special-offer dialog; resolves once it has been tapped and has hidden.</summary>
    public IPromise ShowSpecialOffer() => View.ShowSpecialOffer();

    /// <summary>Redraws the locks and the bookmark.</summary>
    public void RefreshLessonAvailability() => View?.RefreshLessonAvailability();

    /// <summary>Sizes the book grid to the page.</summary>
    public void AdjustLessonGrid() => View.AdjustLessonGrid();

    /// <summary>Springs the book list back to its top.</summary>
    public void SetScrollToBegin() => View.SetScrollViewToBegin();

    /// <summary>Closes the lesson-not-reached dialog.</summary>
    public void CloseModalWindows() => View.CloseModalWindow();

    /// <inheritdoc />
    public void ChangeLanguage() => View.UpdateViewLanguage();

    /// <inheritdoc />
    public void Enable() => View.Show();

    /// <inheritdoc />
    public void Disable() => View.Hide();

    /// <summary>What a tap on the book of <paramref name="lesson"/> does.</summary>
    public void StartLesson(Lessons lesson)
    {
        var payment = Game.GetLessonPaymentStatus(lesson);
        bool available = Game.IsAvailable(lesson);
        if (payment == LessonPaymentStatus.Unpaid)
        {
            UnpaidLessonClicked(lesson);
            return;
        }

        if (available)
        {
            Game.CurrentOrLastLesson = lesson;
            View.SetLessonIcon();
            LessonStarted();
            return;
        }

        var reachable = lesson;
        while (reachable > Lessons.Lesson001 && !Game.IsAvailable(reachable))
        {
            reachable--;
        }

        View.ShowLessonNotReached(reachable);
    }

    private void OnSpecialOfferExpired()
    {
        Log.Info("Offer expired in LessonPage model");
        Game.OfferStatus = OfferStatus.Expired;
        View.SwitchBanner();
    }
}
