/*
 * Lets a test drive a lesson without real UI: the Tap methods raise view events, and the interface
 * methods log their calls as text in Calls. Methods that return a promise go through Step, which
 * hands back a resolved promise or parks it in Pending for the test to release with Resolve.
 * Hands, Dialogs and FirstCoins keep arguments that the log only summarises.
 */
using Vestra.Async;
using Zelk;

namespace Tovaro.Tests.Lesson;

/// <summary>
/// A lesson view that records every step the controller asks for. Its timed steps resolve at once,
/// or, while <see cref="Hold"/> is set, wait until the test resolves them.
/// </summary>
internal sealed class FakeLessonView : ILessonView
{
    /// <summary>
    /// The empty handler keeps the event from being null, so a tap without a subscriber does
    /// nothing instead of throwing.
    /// </summary>
    public event Action<Card> CardClicked = static _ => { };

    public event Action HomeButtonClicked = static () => { };

    public event Action HelpButtonClicked = static () => { };

    public event Action DestroyRequested = static () => { };

    public event Action NeedHideMenu = static () => { };

    public List<string> Calls { get; } = [];

    public List<(string Call, Deferred Promise)> Pending { get; } = [];

    /// <summary>
    /// Read when a step is requested, so switching it off does not release promises that are
    /// already parked.
    /// </summary>
    public bool Hold { get; set; }

    public List<Hand> Hands { get; } = [];

    public List<AchievementData> Dialogs { get; } = [];

    public int? FirstCoins { get; private set; }

    public void TapCard(Card card) => CardClicked(card);

    public void TapHome() => HomeButtonClicked();

    public void TapHelp() => HelpButtonClicked();

    public void ShadeCovered() => NeedHideMenu();

    /// <summary>Resolves the oldest held step whose record starts with <paramref name="call"/>.</summary>
    public void Resolve(string call)
    {
        int i = Pending.FindIndex(p => p.Call.StartsWith(call, StringComparison.Ordinal));
        // FindIndex gives -1 when nothing matches; the assertion then lists the held steps, where
        // the indexer would only report a bad index.
        Assert.True(i >= 0, $"no held step '{call}'; held: {string.Join(", ", Pending.Select(p => p.Call))}");
        var d = Pending[i].Promise;
        // Removed before it is resolved, because continuations can run inside Resolve and should
        // find a list without this step.
        Pending.RemoveAt(i);
        d.Resolve();
    }

    public void SetParent(Transform parent) => Calls.Add("SetParent");

    public void Deal(IList<Card> cards, Hand hand)
    {
        Hands.Add(hand);
        Calls.Add("Deal");
    }

    public void FirstDeal(int coins, IList<Card> cards, Hand hand)
    {
        FirstCoins = coins;
        Hands.Add(hand);
        Calls.Add($"FirstDeal {coins} {cards.Count}");
    }

    public void ShowHelp() => Calls.Add("ShowHelp");

    public void Disable() => Calls.Add("Disable");

    public void Init() => Calls.Add("Init");

    public IPromise SetCoins(int count) => Step($"SetCoins {count}");

    /// <summary>
    /// Invariant formatting keeps the decimal point on any machine: a value of 1/15 with one answer
    /// is logged as "SetProgress 0.067 1".
    /// </summary>
    public IPromise SetProgress(float value, int rightAnswers) => Step(FormattableString.Invariant($"SetProgress {value:0.###} {rightAnswers}"));

    public IPromise WrongAnswer(Card card) => Step("WrongAnswer");

    public IPromise RightAnswer(Card card) => Step("RightAnswer");

    public IPromise LessonCompleted() => Step("LessonCompleted");

    public IPromise HideCardAndQuestion() => Step("HideCardAndQuestion");

    public IPromise ShowAchievement(AchievementData data)
    {
        Dialogs.Add(data);
        return Step($"ShowAchievement {data.Title}");
    }

    private IPromise Step(string call)
    {
        // Logged before Hold is looked at, so a step appears in Calls as soon as it is requested,
        // even while its promise waits.
        Calls.Add(call);
        var d = new Deferred();
        if (Hold)
        {
            Pending.Add((call, d));
            return d;
        }

        return d.Resolve();
    }
}
