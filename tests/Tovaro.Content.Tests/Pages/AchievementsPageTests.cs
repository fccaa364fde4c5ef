/*
 * Drives the achievements page in a headless game and checks what taps do to the balance, the
 * reward statuses, the list and the rate question. Open stores layout, balance and statuses, then
 * builds the page in a fresh scene, so the page starts from them. The tests act through taps or
 * presenter calls, run game time, and read the view, the manager and the log. Much of the page is
 * animated, so the time run before a check is part of what is tested.
 */
using System.Numerics;
using Tovaro.Effects;
using Tovaro.Localization;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.UI;
using static Tovaro.Achievements;

namespace Tovaro.Content.Tests.Pages;

public sealed class AchievementsPageTests : IDisposable
{
    private const string StorePage = "market://details?id=com.quorvia.tovaroapp";

    private readonly PageHost page = new();
    private AchievementsPage presenter = null!;
    private AchievementsPageView view = null!;
    /// <summary>
    /// Counts of the presenter's two events, attached in Open; xUnit builds a new instance for each
    /// test case, so both start at zero.
    /// </summary>
    private int coinsChanged, stateChanged;

    public void Dispose() => page.Dispose();

    private IAchievementManager Manager => CompositionRoot.GetAchievementManager();

    /// <summary>
    /// Builds the page on the given state. Unlocking runs before collecting, so an achievement
    /// listed in both ends as collected. Collecting through the manager changes the status and
    /// leaves the balance alone: with one collected here, the item test still finds 0 coins.
    /// </summary>
    private void Open(int coins, Layouts layout = Layouts.IPad, Achievements[]? reached = null, Achievements[]? collected = null)
    {
        page.Game.Layout = layout;
        page.Game.CoinsCount = coins;
        foreach (var a in reached ?? [])
        {
            Manager.Unlock(a);
        }

        foreach (var a in collected ?? [])
        {
            Manager.ReceiveReward(a);
        }

        page.LoadToolkitScene(root =>
        {
            var pin = new SceneObject("AchievementsPin").AddComponent<Widget>();
            pin.Transform.SetParent(root.Transform, keepWorldPlacement: false);
            pin.SetDimensions(layout == Layouts.IPhone ? 1878 : 2048, layout == Layouts.IPhone ? 1242 : 1296);
            presenter = new AchievementsPage(pin.Transform);
            presenter.CoinsChanged += () => coinsChanged++;
            presenter.AchievementsStateChanged += () => stateChanged++;
        });
        view = SceneObject.FindComponent<AchievementsPageView>()!;
        page.Host.RunFrames(4);
        presenter.AdjustLessonGrid();
        page.Host.RunFrame();
    }

    /// <summary>
    /// Searches the grid's children, so it also finds items scrolled out of sight; Single throws
    /// when the achievement has no item or more than one.
    /// </summary>
    private AchievementItemWisp Item(Achievements a) =>
        view.Grid!.Transform.Children.Select(c => c.SceneObject.GetComponent<AchievementItemWisp>()!).Single(i => i.Achievement == a);

    // Scrolls the list to the first reward waiting (the one given, when it is the first) and taps its collect button.
    private void Collect(Achievements a)
    {
        // The list springs into place over time; the wait lets it come to rest, since a tap goes
        // to the pixel where the button is at that moment.
        presenter.SetScrollToBegin();
        page.Host.RunSeconds(1.5f);
        page.Tap(Item(a).GetButton!);
    }

    private AchievementStatus Status(Achievements a) => Manager.GetData(a).Status;

    private string Counter => view.CoinsText!.Text;

    [Fact]
    public void One_tap_on_the_collect_button_collects_once_and_the_counter_follows_after_the_wait()
    {
        Open(120, reached: [Lesson1Completed]);
        var item = Item(Lesson1Completed);
        Assert.Equal("COLLECT REWARD!", item.Description!.Text);
        Assert.True(item.GetButton!.ActiveSelf);
        int reward = Manager.GetData(Lesson1Completed).Reward;

        // Two taps in one frame on the button, which lies over the item: each reaches one object, and
        // the first has already taken the handlers away when the second arrives.
        var button = UIScreen.ToPixels(item.GetButton.Transform.Position);
        // Sent through PointerEvents directly, because page.Tap runs a frame after each tap and
        // would part the two.
        PointerEvents.Tap(button);
        PointerEvents.Tap(button);
        page.Host.RunFrame();
        page.Tap(item.SceneObject);

        Assert.Equal(120 + reward, page.Game.CoinsCount);
        Assert.Equal((1, 1), (coinsChanged, stateChanged));
        Assert.Equal(AchievementStatus.RewardReceived, Status(Lesson1Completed));
        Assert.False(item.GetButton.ActiveSelf);
        Assert.Equal(AchievemenDescriptionExtension.GetNative(Manager.GetData(Lesson1Completed).Description), item.Description.Text);
        Assert.Equal(AchievementsPageView.TextColorActive, item.Title!.Color);
        var burst = SceneObject.FindComponent<CoinsCollect>()!;
        Assert.True(burst.SceneObject.ActiveInHierarchy);

        // The balance is already raised, but 1.7 seconds on the counter still shows 120. By 2.9
        // seconds it shows 120 plus the reward, the coin image is at its plain scale and the burst
        // is switched off.
        page.Host.RunSeconds(1.7f);
        Assert.Equal("120", Counter);
        page.Host.RunSeconds(1.2f);
        Assert.Equal((120 + reward).ToString(System.Globalization.CultureInfo.InvariantCulture), Counter);
        Assert.Equal(Vector3.One, view.CoinsImg!.Transform.LocalScale);
        Assert.False(burst.SceneObject.ActiveSelf);
        Assert.True(page.Host.Log.Errors.Count == 0, string.Join("\n", page.Host.Log.Errors));
    }

    [Fact]
    public void The_coins_burst_around_the_button_on_screen_and_land_on_the_counter_pair_by_pair()
    {
        Open(0, reached: [Lesson12Completed]);
        var item = Item(Lesson12Completed);
        presenter.SetScrollToBegin();
        page.Host.RunSeconds(1.5f);
        // Taken once the list is at rest and before the tap, as the spread of the coins is
        // measured from here.
        var start = item.GetButton!.Transform.Position;
        page.Tap(item.GetButton);
        var burst = SceneObject.FindComponent<CoinsCollect>()!;
        var coins = burst.Effects.ToArray();
        Assert.Equal(8, coins.Length);

        page.Host.RunSeconds(0.99f);
        Assert.All(coins, c => Assert.InRange(Vector3.Distance(c.Transform.Position, start), 150f, 360f));
        Assert.All(coins, c => Assert.True(UIScreen.WorldBounds.Contains(new Vector2(c.Transform.Position.X, c.Transform.Position.Y)), $"{c.Name} at {c.Transform.Position}"));

        // At about 1.84 seconds the first pair has landed and is switched off while six coins
        // still fly; 0.3 seconds later all eight are off.
        page.Host.RunSeconds(0.85f);
        Assert.Equal([false, false, true, true, true, true, true, true], coins.Select(c => c.SceneObject.ActiveSelf));
        page.Host.RunSeconds(0.3f);
        Assert.All(coins, c => Assert.False(c.SceneObject.ActiveSelf));
        // Switched-off coins keep their last position, so the landing point can still be read;
        // depth is left out of the distance.
        var target = view.CoinsImg!.Transform.Position;
        Assert.All(coins, c => Assert.True(Vector2.Distance(new(c.Transform.Position.X, c.Transform.Position.Y), new(target.X, target.Y)) < 1f));

        // The burst went back to the pool and serves the next collection.
        Manager.Unlock(Lesson1Completed);
        presenter.UpdateAchievement(Lesson1Completed);
        Collect(Lesson1Completed);
        // Inactive objects are counted too, because a finished burst is switched off; a second
        // burst object would fail this.
        Assert.Single(SceneObject.FindComponents<CoinsCollect>(includeInactive: true));
    }

    /// <summary>
    /// The reward tips the balance over a threshold. From 990, Lesson1Completed must bring at least
    /// 10 coins to reach SaveUp1000Coins, yet from 100 it reaches nothing. From 2400,
    /// Lesson12Completed reaches two at once. In the 2450 row the collected reward is itself a
    /// saving-up one, and in the 9000 row the two collected earlier must stay out of the result.
    /// </summary>
    public static TheoryData<int, Achievements, Achievements[], Achievements[]> SavingUp => new()
    {
        // balance, reward collected (its coins), saving-up achievements collected before, those reached after
        { 990, Lesson1Completed, [], [SaveUp1000Coins] },
        { 2400, Lesson12Completed, [], [SaveUp1000Coins, SaveUp2500Coins] },
        { 2450, SaveUp1000Coins, [], [SaveUp2500Coins] },
        { 9000, Lesson1Completed, [SaveUp1000Coins, SaveUp2500Coins], [SaveUp5000Coins, SaveUp7500Coins] },
        { 100, Lesson1Completed, [], [] },
    };

    [Theory]
    [MemberData(nameof(SavingUp))]
    public void Collecting_reaches_the_saving_up_achievements_the_balance_covers_and_never_one_collected(int coins, Achievements collect, Achievements[] before, Achievements[] expected)
    {
        Open(coins, reached: [collect, .. before], collected: before);
        presenter.ReceiveReward(Item(collect), collect);

        // The order is that of AchievementsPage.SavingUp and the comparison is by sequence, so the
        // expected rows must list theirs in the same order.
        var reached = AchievementsPage.SavingUp.Select(s => s.Achievement).Where(a => a != collect && Status(a) == AchievementStatus.Reached);
        Assert.Equal(expected, reached);
        Assert.All(before, a => Assert.Equal(AchievementStatus.RewardReceived, Status(a)));
        Assert.All(expected, a => Assert.Equal("COLLECT REWARD!", Item(a).Description!.Text));
    }

    /// <summary>
    /// Lessons 7 and 12 and the full set are milestones and lesson 3 is not; once the offer was
    /// accepted, a milestone no longer asks.
    /// </summary>
    [Theory]
    [InlineData(Lesson7Completed, false, true)]
    [InlineData(Lesson12Completed, false, true)]
    [InlineData(AllLessonCompleted, false, true)]
    [InlineData(Lesson3Completed, false, false)]
    [InlineData(Lesson12Completed, true, false)]
    public void The_rate_question_follows_the_counter_after_the_milestone_rewards_until_rated(Achievements collect, bool rated, bool asked)
    {
        page.Game.RateOfferAccepted = rated;
        Open(0, reached: [collect]);
        Collect(collect);
        // The question waits for the counter: still hidden 2.4 seconds after the tap, and up with
        // its shade by 3.6 seconds where it is due.
        page.Host.RunSeconds(2.4f);
        Assert.False(view.RateUsDialog!.SceneObject.ActiveSelf);
        page.Host.RunSeconds(1.2f);
        Assert.Equal(asked, view.RateUsDialog.SceneObject.ActiveSelf);
        Assert.Equal(asked, view.ShadowEffect!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_question_stores_nothing_and_it_comes_back_with_the_next_milestone()
    {
        Open(0, reached: [Lesson7Completed, Lesson12Completed]);
        presenter.CheckRateUsTime(Lesson7Completed);
        page.Host.RunSeconds(0.5f);
        page.Tap(view.RateUsDialog!.CloseButton!);
        page.Host.RunSeconds(0.6f);
        Assert.False(view.RateUsDialog.SceneObject.ActiveSelf);
        Assert.False(view.ShadowEffect!.ActiveSelf);
        Assert.False(page.Game.RateOfferAccepted);

        // The page's own (hidden) rate button listens again: it asks the question and plays its press effect.
        ClickListener.Get(view.RateUsButton!).OnClick();
        Assert.True(view.RateUsDialog.SceneObject.ActiveSelf);
        Assert.Contains("BUTTON CLICKED", page.Host.Log.Messages);
        // Asking swaps the button's handler for the empty one, so a second press while the dialog
        // is up does nothing.
        Assert.Same(ClickListener.Empty, ClickListener.Get(view.RateUsButton!).OnClick);
        Assert.DoesNotContain(page.Host.Log.Messages, m => m.Contains(StorePage, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_opens_the_store_page_only_past_the_parental_gate(bool rightAnswer)
    {
        Open(0);
        presenter.ShowRateUsDialog();
        page.Host.RunSeconds(0.5f);
        page.Tap(view.RateUsDialog!.RateUsButton!);
        page.Host.RunSeconds(0.6f);
        Assert.False(view.RateUsDialog.SceneObject.ActiveSelf);
        var gate = view.ParentalGate!;
        Assert.True(gate.SceneObject.ActiveSelf);
        Assert.False(page.Game.RateOfferAccepted);

        // Either answer closes the gate, but just the right one sets the flag and opens the store
        // page, which is seen as a log message.
        page.Tap(rightAnswer ? gate.AnswerButton! : gate.FakeAnswer01!);
        Assert.Equal(rightAnswer, page.Game.RateOfferAccepted);
        Assert.Equal(rightAnswer, page.Host.Log.Messages.Any(m => m.Contains(StorePage, StringComparison.Ordinal)));
        Assert.False(gate.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The expected offset is row index times row height: SaveUp5000Coins sits in the fifth row,
    /// index 4, giving 4 * 650 = 2600 on iPad and 4 * 640 = 2560 on iPhone. With AllLessonCompleted
    /// waiting too the list still stops at that row, and with nothing waiting it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(Layouts.IPad, new Achievements[0], 0f)]
    [InlineData(Layouts.IPad, new[] { SaveUp5000Coins, AllLessonCompleted }, 4 * 650f)]
    [InlineData(Layouts.IPhone, new[] { SaveUp5000Coins }, 4 * 640f)]
    public void Entering_the_page_springs_the_list_to_the_row_of_the_first_reward_waiting(Layouts layout, Achievements[] reached, float y)
    {
        Open(0, layout, reached: reached);
        presenter.SetScrollToBegin();
        page.Host.RunSeconds(1.5f);
        Assert.Equal(y, view.ScrollView!.Transform.LocalPosition.Y, 1);
    }

    /// <summary>
    /// Three cells fit the page width with little to spare: 3 * 680 = 2040 of 2048, and 3 * 620 =
    /// 1860 of 1878.
    /// </summary>
    [Theory]
    [InlineData(Layouts.IPad, 2048, 680f)]
    [InlineData(Layouts.IPhone, 1878, 620f)]
    public void Items_follow_the_status_table_three_to_a_row_in_cells_sized_to_the_page(Layouts layout, int width, float cell)
    {
        Open(0, layout, reached: [Lesson3Completed], collected: [Lesson1Completed]);
        Assert.Equal(41, view.Grid!.Transform.Children.Count);
        Assert.Equal(cell, view.Grid.CellWidth, 1);
        // The grid is moved left by one cell, so its columns at 0, 1 and 2 cells lie at -1, 0 and
        // 1 around the middle. The fourth item wraps to column 0, lower down.
        Assert.Equal(-cell, view.Grid.Transform.LocalPosition.X, 1);
        Assert.Equal(width, view.Widget!.Width);
        var first = view.Grid.GetChildList().Take(4).Select(t => t.LocalPosition).ToArray();
        Assert.Equal([0f, cell, 2 * cell, 0f], first.Select(p => MathF.Round(p.X)));
        Assert.True(first[3].Y < first[0].Y);

        // A locked item keeps its button, drawn with the gray picture. Index 4 picks both its
        // frame and its background, and the background takes its width from that picture.
        var locked = Item(SaveUp2500Coins);
        Assert.Equal(Color.White, locked.Background!.Color);
        Assert.True(locked.GetButton!.ActiveSelf);
        Assert.Same(view.GetButtonGray, locked.GetButtonImage!.Picture);
        Assert.Same(view.FramesGray[4], locked.Frame!.Picture);
        Assert.Equal(AchievementsPageView.TextColorGray, locked.Title!.Color);
        Assert.Equal((int)view.Backgrounds[4].Width, locked.Background.Width);

        var reachedItem = Item(Lesson3Completed);
        Assert.Equal(new Color(0f, 1f, 1f), reachedItem.Background!.Color);
        Assert.Same(view.PlateGray, reachedItem.Plate!.Picture);
        var collected = Item(Lesson1Completed);
        Assert.Equal(new Color(1f, 0f, 0f), collected.Background!.Color);
        Assert.Same(view.PlateActive, collected.Plate!.Picture);
        Assert.False(collected.GetButton!.ActiveSelf);

        Assert.Equal(new Vector3(0f, 30f, 0f), Item(Lesson7Completed).Icon!.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, Item(Lesson3Completed).Icon!.Transform.LocalPosition);

        // Taps on a locked or a collected item change nothing.
        page.Tap(locked.GetButton);
        page.Tap(collected.SceneObject);
        Assert.Equal(0, page.Game.CoinsCount);
        Assert.Equal(AchievementStatus.Locked, Status(SaveUp2500Coins));
        Assert.Empty(page.Host.Log.Errors);
    }

    /// <summary>
    /// Numbers with the same last digit share a tint: 9 and 19 both give 2. Different digits can
    /// share one as well, as 6 (from 36) and 9 do.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(8, 0)]
    [InlineData(9, 2)]
    [InlineData(19, 2)]
    [InlineData(36, 2)]
    public void Badge_tints_follow_the_last_digit(int number, int index) => Assert.Equal(index, AchievementsPageView.BadgeIndex(number));

    [Fact]
    public void A_language_change_sets_the_item_texts_and_the_rate_dialog_anew()
    {
        Open(0, reached: [Lesson3Completed]);
        page.Game.Language = SystemLanguage.German;
        presenter.ChangeLanguage();

        var store = CompositionRoot.GetLocalizationManager();
        Assert.Equal(store.Get(ButtonKeys.Get, SystemLanguage.German).ToUpper(System.Globalization.CultureInfo.CurrentCulture) + "!", Item(Lesson3Completed).Description!.Text);
        Assert.Equal(store.Get(Manager.GetData(Lesson1Completed).Title, SystemLanguage.German), Item(Lesson1Completed).Title!.Text);
        Assert.Equal(store.Get(DialogKeys.DoYouLakeTovaro, SystemLanguage.German), view.RateUsDialog!.Header!.Text);
        // The label sits under a hidden button, hence the search through inactive objects; the
        // language change must not bring the button into view.
        Assert.Equal(store.Get(DialogKeys.Rate, SystemLanguage.German), view.RateUsButton!.GetComponentInChildren<Label>(includeInactive: true)!.Text);
        Assert.False(view.RateUsButton.ActiveSelf);
    }
}
