using Tovaro.Sounds;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The achievements page's presenter: collecting a reward (balance, sound, saving-up achievements,
/// coin burst, counter), the moments the rate-us question is asked, where the list scrolls when
/// the page is entered, and the texts after a language change. Nothing here saves the preference
/// store; the engine writes what changed at the end of the frame.
/// </summary>
public class AchievementsPage : IPage
{
    /// <summary>The saving-up achievements, by the balance that reaches them, lowest first.</summary>
    public static readonly (int Coins, Achievements Achievement)[] SavingUp =
    [
        (1000, Achievements.SaveUp1000Coins),
        (2500, Achievements.SaveUp2500Coins),
        (5000, Achievements.SaveUp5000Coins),
        (7500, Achievements.SaveUp7500Coins),
    ];

    /// <summary>Seconds between a collection and the counter's count.</summary>
    public const float CounterDelay = 1.8f;

    /// <summary>The page's screen, made at creation for the game's layout.</summary>
    public IAchievementsPageView View;

    /// <summary>Services, fetched at creation.</summary>
    public IAchievementManager AchievementManager;

    /// <inheritdoc cref="AchievementManager"/>
    public IGame Game;

    /// <inheritdoc cref="AchievementManager"/>
    public Vestra.Utils.ITimers Timers;

    /// <inheritdoc cref="AchievementManager"/>
    public Vestra.Utils.ISound Sound;

    /// <inheritdoc cref="AchievementManager"/>
    public IPaymentManager PaymentManager;

    /// <summary>Makes the page's view for the current layout under <paramref name="pin"/>, with every achievement and the balance.</summary>
    public AchievementsPage(Transform pin)
    {
        Pin = pin ?? throw new ArgumentNullException(nameof(pin));
        Game = CompositionRoot.GetGame();
        Sound = CompositionRoot.GetSound();
        Timers = CompositionRoot.GetTimers();
        PaymentManager = CompositionRoot.GetPaymentManager();
        AchievementManager = CompositionRoot.GetAchievementManager();
        var factory = CompositionRoot.GetViewFactory();
        View = Game.Layout == Layouts.IPhone ? factory.CreateAchievementsPageIPhoneView() : factory.CreateAchievementsPageView();
        View.SetParent(pin);
        View.ShowAchievements(AchievementManager.GetAll(), Game.CoinsCount);
        View.CollectRewardsClicked += ReceiveReward;
        View.RateUsMenuClicked += ShowRateUsDialog;
        View.RateUsDialogCloseClicked += HideRateUsDialog;
        View.RateUsDialogButtonClicked += ApplicationRate;
    }

    /// <summary>Raised after a reward was collected; the menu recounts its badge.</summary>
    public event Action AchievementsStateChanged = static () => { };

    /// <summary>Raised as soon as a reward is in the balance; the menu passes it to the games page.</summary>
    public event Action CoinsChanged = static () => { };

    /// <inheritdoc />
    public Transform Pin { get; }

    /// <summary>
    /// Collects the reward of a reached achievement: the coins go into the balance at once (and the
    /// games page hears of it), the saving-up achievements are checked, the coins fly to the counter,
    /// the item takes its collected look, and 1.8 seconds later the counter counts up, after which
    /// the rate-us question may follow.
    /// </summary>
    public void ReceiveReward(AchievementItemWisp item, Achievements achievement)
    {
        int reward = AchievementManager.GetData(achievement).Reward;
        Game.CoinsCount += reward;
        CoinsChanged();
        Sound.Play(Common.GetReward);
        CheckAccumulateCoinsAchievement();
        View.CollectReward(item);
        AchievementManager.ReceiveReward(achievement);
        View.UpdateAchievementItem(AchievementManager.GetData(achievement));
        AchievementsStateChanged();
        Timers.Wait(CounterDelay)
            .Then(() => View.SetCoins(Game.CoinsCount))
            .Done(() => CheckRateUsTime(achievement));
    }

    /// <summary>Unlocks each saving-up achievement whose amount the balance has reached and that is still locked, lowest first.</summary>
    public void CheckAccumulateCoinsAchievement()
    {
        foreach (var (coins, achievement) in SavingUp)
        {
            if (Game.CoinsCount >= coins && AchievementManager.GetData(achievement).Status == AchievementStatus.Locked)
            {
                AchievementManager.Unlock(achievement);
                View.UpdateAchievementItem(AchievementManager.GetData(achievement));
            }
        }
    }

    /// <summary>Asks the rate-us question after the rewards of lessons 7 and 12 and of every lesson, until the user has rated.</summary>
    public void CheckRateUsTime(Achievements achievement)
    {
        if (!Game.RateOfferAccepted && achievement is Achievements.Lesson7Completed or Achievements.Lesson12Completed or Achievements.AllLessonCompleted)
        {
            ShowRateUsDialog();
        }
    }

    /// <summary>Shows the stored balance on the counter at once.</summary>
    public void SetCoins() => View.SetCoinsQuietly();

    /// <summary>Restyles the item of an achievement reached during a lesson.</summary>
    public void UpdateAchievement(Achievements achiev) => View.UpdateAchievementItem(AchievementManager.GetData(achiev));

    /// <summary>Sizes the grid to the screen; called once, on the menu view's fourth frame.</summary>
    public void AdjustLessonGrid() => View.AdjustLessonGrid();

    /// <summary>Springs the list to the row of the first achievement waiting to be collected (the top when none waits).</summary>
    public void SetScrollToBegin() => View.SetScrollViewToFirstReached(GetFirstReached() / 3);

    /// <summary>The number of the first reached achievement, or 0.</summary>
    public int GetFirstReached()
    {
        foreach (var data in AchievementManager.GetAll())
        {
            if (data.Status == AchievementStatus.Reached)
            {
                return (int)data.Achievement;
            }
        }

        return 0;
    }

    /// <inheritdoc />
    public void ChangeLanguage() => View.UpdateAchievmentsLanguage(AchievementManager.GetAll());

    /// <summary>Shows the rate-us dialog.</summary>
    public void ShowRateUsDialog() => View.ShowRateUsDialog();

    /// <summary>Hides the rate-us dialog.</summary>
    public void HideRateUsDialog() => View.HideRateUsDialog();

    /// <summary>The dialog's rate button.</summary>
    public void ApplicationRate() => RateFlow();

    /// <summary>
    /// Rating: the dialog goes and the parental gate asks a grown-up; on the right answer the
    /// acceptance is recorded (so the question is not asked again) and the store page opens. A wrong
    /// answer or a closed gate records nothing, and the question comes back with the next reward
    /// that asks it.
    /// </summary>
    public void RateFlow()
    {
        View.HideRateUsDialog();
        View.ShowParentalGate().Done(() =>
        {
            Game.RateOfferAccepted = true;
            PaymentManager.RateUs();
        });
    }

    /// <inheritdoc />
    public void Enable() => View.Show();

    /// <inheritdoc />
    public void Disable() => View.Hide();

    /// <summary>Hides the rate-us dialog.</summary>
    public void CloseModalWindows() => View.CloseModalWindow();
}
