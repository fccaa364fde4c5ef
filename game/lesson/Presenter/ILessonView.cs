using Vestra.Async;
using Zelk;

namespace Tovaro;

/// <summary>
/// The lesson screen as the lesson presenter wires it: the taps it reports and the steps the
/// controller asks of it. Steps that take time return a promise that resolves when they are over.
/// </summary>
public interface ILessonView
{
    /// <summary>A card was tapped; taps on the cards are off until the next hand has appeared.</summary>
    event Action<Card> CardClicked;

    /// <summary>Home was tapped and the cards have gone.</summary>
    event Action HomeButtonClicked;

    /// <summary>Help was tapped.</summary>
    event Action HelpButtonClicked;

    /// <summary>Never raised.</summary>
    event Action DestroyRequested;

    /// <summary>The opening shade covers the screen: the menu may hide behind it.</summary>
    event Action NeedHideMenu;

    /// <summary>Moves the view under <paramref name="parent"/>, keeping its local placement.</summary>
    void SetParent(Transform parent);

    /// <summary>Shows a later hand.</summary>
    void Deal(IList<Card> cards, Hand hand);

    /// <summary>Opens the lesson with its first hand and the coin balance.</summary>
    void FirstDeal(int coins, IList<Card> cards, Hand hand);

    /// <summary>Opens the hint panel on request.</summary>
    void ShowHelp();

    /// <summary>Puts the screen away at the end of a lesson.</summary>
    void Disable();

    /// <summary>Shows the screen for a new lesson.</summary>
    void Init();

    /// <summary>Counts the coin label to <paramref name="count"/>.</summary>
    IPromise SetCoins(int count);

    /// <summary>Moves the progress bar to <paramref name="value"/>, then shows <paramref name="rightAnswers"/>.</summary>
    IPromise SetProgress(float value, int rightAnswers);

    /// <summary>Marks a wrong tap, pauses and hides the cards.</summary>
    IPromise WrongAnswer(Card card);

    /// <summary>Marks a right tap and pauses.</summary>
    IPromise RightAnswer(Card card);

    /// <summary>Shows the lesson-complete dialog until it is tapped away.</summary>
    IPromise LessonCompleted();

    /// <summary>Hides the cards and the asked word.</summary>
    IPromise HideCardAndQuestion();

    /// <summary>Shows the new-achievement dialog for <paramref name="data"/> until it is tapped away.</summary>
    IPromise ShowAchievement(AchievementData data);
}
