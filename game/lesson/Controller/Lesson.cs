using Vestra.Async;
using Vestra.Utils;
using Zelk;

namespace Tovaro;

/// <summary>
/// Runs one lesson at a time: loads the current lesson's card pack, deals, judges each tapped
/// card, pays the coin rewards, writes the completion counters, charges for the hint panel, shows
/// the achievements the lesson earned and ends the lesson. It draws nothing: every visible step is
/// asked of the lesson view through its events, and the promise-returning ones are chained on.
/// Every event starts with a handler that does nothing (returning a resolved promise), and of
/// several handlers the last one's promise is the result.
/// </summary>
public class Lesson : Component
{
    /// <summary>Coins for a right answer in an over-learned lesson.</summary>
    public const int OverLearnedRightAnswerReward = 5;

    /// <summary>The menu presenter of the same scene; null when a lesson runs on its own (a development scene, a test).</summary>
    public Menu2? Menu;

    /// <summary>A camera object switched on while a lesson runs (it shows the fireworks); set in the scene.</summary>
    public SceneObject? EffectCamera;

    /// <summary>Taps judged in the current lesson, right and wrong.</summary>
    public int AnswerCount;

    /// <summary>Right taps in the current lesson.</summary>
    public int RightAnswerCount;

    /// <summary>The deal on screen.</summary>
    public Hand CurrentHand;

    /// <summary>The current lesson's pack instance; destroyed when the lesson ends.</summary>
    public PackOfCards? PackOfCards;

    /// <summary>The game state.</summary>
    public IGame Game = null!;

    /// <summary>The tuning values.</summary>
    public IConfiguration Config = null!;

    /// <summary>Templates and pooled instances.</summary>
    public IResourceManager Resources = null!;

    /// <summary>The achievement rules.</summary>
    public IAchievementManager AchievementManager = null!;

    /// <summary>The analytics stub.</summary>
    public IAnalytics Analytics = null!;

    private Lessons lesson;
    private bool completing;

    /// <summary>Raised by <see cref="EndLesson"/> after the pack is destroyed.</summary>
    public event Action LessonEnded = static () => { };

    /// <summary>Raised first when a lesson starts: the view shows itself.</summary>
    public event Action NeedViewInit = static () => { };

    /// <summary>Raised once per achievement the lesson earned, before its dialog.</summary>
    public event Action<Achievements> AchievementReceived = static _ => { };

    /// <summary>Raised for every deal after the first, with the pack's cards and the hand.</summary>
    public event Action<IList<Card>, Hand> DealStarted = static (_, _) => { };

    /// <summary>Raised for a lesson's first deal, with the coin balance, the pack's cards and the hand.</summary>
    public event Action<int, IList<Card>, Hand> FirstDealStarted = static (_, _, _) => { };

    /// <summary>Raised when a hint request has been charged: the hint panel opens.</summary>
    public event Action HelpShowing = static () => { };

    /// <summary>Raised after every change of the balance made here, with the new balance.</summary>
    public event Func<int, IPromise> CoinsChanged = static _ => Resolved();

    /// <summary>Raised after every right answer with the fraction done and the right answers so far.</summary>
    public event Func<float, int, IPromise> ProgressChanged = static (_, _) => Resolved();

    /// <summary>Raised after a right answer that does not complete the lesson: the cards go.</summary>
    public event Func<IPromise> AnswerProcessed = static () => Resolved();

    /// <summary>Raised for every right answer, the last one included.</summary>
    public event Func<Card, IPromise> RightAnswerProcessing = static _ => Resolved();

    /// <summary>Raised for every wrong answer.</summary>
    public event Func<Card, IPromise> WrongAnswerProcessing = static _ => Resolved();

    /// <summary>Raised after the last right answer's progress: the lesson-complete dialog.</summary>
    public event Func<IPromise> LessonCompleted = static () => Resolved();

    /// <summary>Raised once per achievement the lesson earned: its dialog.</summary>
    public event Func<AchievementData, IPromise> AchievementUnlocked = static _ => Resolved();

    /// <summary>Wrong taps in the current lesson.</summary>
    public int WrongAnswerCount => AnswerCount - RightAnswerCount;

    /// <summary>True from a lesson's start until it ends; a start asked for meanwhile is ignored.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Starts the lesson of <see cref="IGame.CurrentOrLastLesson"/>: shows the view, instantiates the
    /// lesson's pack under this object, deals and hands the first deal to the view. Ignored while a
    /// lesson runs. A pack that cannot be loaded or cannot deal ends the lesson at once
    /// (<see cref="LessonEnded"/>, which takes the view away) before the error goes on.
    /// </summary>
    /// <exception cref="InvalidOperationException">The pack's template is missing ("Can't load resource '…'") or holds fewer than three cards.</exception>
    public void StartLesson()
    {
        if (IsRunning)
        {
            Log.Info("StartLesson ignored: a lesson is running");
            return;
        }

        NeedViewInit();
        lesson = Game.CurrentOrLastLesson;
        var type = (PackOfCardsType)(int)lesson;
        Log.Info(type.ToString());
        PackOfCards? pack = null;
        try
        {
            pack = Resources.CreatePrefabInstance<PackOfCardsType, PackOfCards>(type)
                ?? throw new InvalidOperationException($"The card pack template '{type}' has no PackOfCards on its root.");
            pack.Transform.SetParent(Transform, keepWorldPlacement: false);
            pack.CheckCanDeal();
        }
        catch
        {
            // The view has been shown already: ending at once takes its screen (and its tap
            // blocker) away again, and the menu comes back as it was.
            if (pack.IsAlive())
            {
                SceneObject.Destroy(pack!.SceneObject);
            }

            LessonEnded();
            throw;
        }

        PackOfCards = pack;
        AnswerCount = 0;
        RightAnswerCount = 0;
        completing = false;
        IsRunning = true;
        CurrentHand = pack.Deal();
        EffectCamera?.SetActive(true);
        FirstDealStarted(Game.CoinsCount, pack.Cards, CurrentHand);
    }

    /// <summary>Judges a tap on <paramref name="card"/>: wrong, right, or the right answer that completes the lesson.</summary>
    public void ProcessAnswer(Card card)
    {
        if (!IsRunning || completing)
        {
            return;
        }

        AnswerCount++;
        if (card != CurrentHand.QuestionCard)
        {
            ProcessWrongAnswer(card);
            return;
        }

        RightAnswerCount++;
        if (RightAnswerCount == Config.RightAnswerCountToCompleteLesson)
        {
            ProcessFinalAnswer(card);
        }
        else
        {
            ProcessRightAnswer(card);
        }
    }

    /// <summary>
    /// A request for the hint panel: costs <see cref="IConfiguration.HelpCost"/> when the balance
    /// covers it (the panel opens after the counter has run down), free otherwise. Ignored when no
    /// lesson runs or the lesson is being completed.
    /// </summary>
    public void Help()
    {
        if (!IsRunning || completing)
        {
            return;
        }

        IPromise promise = Resolved();
        int cost = Config.HelpCost;
        if (Game.CoinsCount >= cost)
        {
            Game.CoinsCount -= cost;
            promise = CoinsChanged(Game.CoinsCount);
        }

        Analytics.SendHelpOpenedEvent(lesson);
        promise.Done(() => HelpShowing());
    }

    /// <summary>Ends the lesson, completed or left with Home: destroys the pack and raises <see cref="LessonEnded"/>. Nothing happens when no lesson runs.</summary>
    public void EndLesson()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        completing = false;
        Analytics.SendLessonCompleteEvent(lesson);
        if (PackOfCards.IsAlive())
        {
            SceneObject.Destroy(PackOfCards!.SceneObject);
        }

        LessonEnded();
    }

    /// <summary>Hides the menu view behind the lesson's shade; nothing when the lesson runs without a menu.</summary>
    public void HideMainMenu() => Menu?.HideView();

    /// <summary>Plays the current question card's voice.</summary>
    public void PlayQuestionSound()
    {
        if (CurrentHand.QuestionCard is { } card && card.IsAlive())
        {
            card.AudioSource?.Play();
        }
    }

    /// <inheritdoc />
    protected override void OnWake()
    {
        Game = CompositionRoot.GetGame();
        Config = CompositionRoot.GetConfiguration();
        Resources = CompositionRoot.GetResourceManager();
        AchievementManager = CompositionRoot.GetAchievementManager();
        Analytics = CompositionRoot.GetAnalytics();
    }

    private static IPromise Resolved() => new Deferred().Resolve();

    private void Deal()
    {
        if (!IsRunning || !PackOfCards.IsAlive())
        {
            return;
        }

        CurrentHand = PackOfCards!.Deal();
        DealStarted(PackOfCards.Cards, CurrentHand);
    }

    private void ProcessWrongAnswer(Card card) => WrongAnswerProcessing(card).Done(Deal);

    private void ProcessRightAnswer(Card card) =>
        RightAnswerProcessing(card)
            .Then(RewardAndProgress)
            .Then(() => AnswerProcessed())
            .Done(Deal);

    private void ProcessFinalAnswer(Card card)
    {
        completing = true;
        Game.AddLessonCompleteCount(lesson);
        if (AnswerCount == RightAnswerCount)
        {
            Game.AddLessonNoMistakeCount(lesson);
        }

        EffectCamera?.SetActive(false);
        RightAnswerProcessing(card)
            .Then(RewardAndProgress)
            .Then(() => LessonCompleted())
            .Then(AddLessonCompleteReward)
            .Then(CheckAchievement)
            .Done(EndLesson);
    }

    // The coin count runs alongside: only the progress bar is waited for.
    private IPromise RewardAndProgress()
    {
        AddRightAnswerReward();
        return AddProgress();
    }

    private void AddRightAnswerReward()
    {
        int reward = Game.IsLessonOverLearned(lesson) ? OverLearnedRightAnswerReward : Config.RightAnswerReward;
        Game.CoinsCount += reward;
        CoinsChanged(Game.CoinsCount);
    }

    private IPromise AddProgress() =>
        ProgressChanged(RightAnswerCount / (float)Config.RightAnswerCountToCompleteLesson, RightAnswerCount);

    private IPromise AddLessonCompleteReward()
    {
        int reward = Game.IsLessonOverLearned(lesson) ? 0 : Config.LessonCompleteReward;
        Game.CoinsCount += reward;
        return CoinsChanged(Game.CoinsCount);
    }

    private IPromise CheckAchievement()
    {
        var earned = AchievementManager.GetAchievementsOnLessonComplete(lesson, WrongAnswerCount);
        IPromise chain = Resolved();
        foreach (var achievement in earned)
        {
            chain = chain.Then(() => RaiseAchievementUnlock(achievement));
        }

        return chain;
    }

    private IPromise RaiseAchievementUnlock(Achievements achievement)
    {
        var data = Resources.GetFromPool<Achievements, AchievementData>(achievement)
            ?? throw new InvalidOperationException($"The achievement template '{achievement}' has no AchievementData.");
        AchievementReceived(achievement);
        var shown = AchievementUnlocked(data);
        shown.Done(() => data.SceneObject.SetActive(false));
        return shown;
    }
}
