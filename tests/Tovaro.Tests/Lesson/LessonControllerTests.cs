/*
 * Runs the lesson controller against a fake view and checks coins, counters, the order of steps
 * and the end of a lesson. Start sets the lesson and the balance and begins; the test then taps
 * through the host or the view and compares View.Calls with the stored results. With Hold off, the
 * whole chain of a tap completes inside the call; with Hold on, the test releases it step by step.
 * A lesson finishes at the fifteenth right answer, and Calls is cleared beforehand where a test
 * wants the steps of one action alone.
 */
using Zelk;

namespace Tovaro.Tests.Lesson;

public sealed class LessonControllerTests : IDisposable
{
    private readonly LessonHost host = new();

    public void Dispose() => host.Dispose();

    private Tovaro.Lesson Lesson => host.Lesson;

    private FakeLessonView View => host.View;

    private void Start(Lessons lesson = Lessons.Lesson001, int coins = 0)
    {
        host.Game.CurrentOrLastLesson = lesson;
        // The balance has to be set before StartLesson, which passes it to the view's first deal.
        host.Game.CoinsCount = coins;
        Lesson.StartLesson();
    }

    [Fact]
    public void Fifteen_right_taps_pay_ten_each_and_the_completion_then_record_a_mistake_free_finish_and_end_once()
    {
        int ended = 0;
        Lesson.LessonEnded += () => ended++;
        Start(Lessons.Lesson003, coins: 20);
        var pack = Lesson.PackOfCards!;
        Assert.Contains("Pack003", host.Host.Log.Messages);
        Assert.Equal(Lesson.Transform, pack.Transform.Parent);
        Assert.True(Lesson.EffectCamera!.ActiveSelf);
        Assert.Equal(["Init", "FirstDeal 20 10"], View.Calls);

        // Stops at fourteen because the fifteenth answer takes the completion path. Each answer
        // adds 10 coins and a fifteenth of progress: after the third the view shows 50 coins and
        // 0.2.
        for (int i = 1; i <= 14; i++)
        {
            View.Calls.Clear();
            host.TapRight();
            Assert.Equal(["RightAnswer", $"SetCoins {20 + (10 * i)}", FormattableString.Invariant($"SetProgress {i / 15f:0.###} {i}"), "HideCardAndQuestion", "Deal"], View.Calls);
        }

        View.Calls.Clear();
        host.TapRight();
        // The last answer brings 20 + 150 = 170 coins and the completion adds 100. No new hand is
        // dealt after it.
        Assert.Equal(["RightAnswer", "SetCoins 170", "SetProgress 1 15", "LessonCompleted", "SetCoins 270", "Disable"], View.Calls);
        Assert.Equal(270, host.Game.CoinsCount);
        Assert.Equal(1, host.Game.GetLessonCompleteCount(Lessons.Lesson003));
        Assert.Equal(1, host.Host.Preferences.GetInt("LessonNoMistakeCountLesson003"));
        Assert.Equal((15, 15, 0), (Lesson.AnswerCount, Lesson.RightAnswerCount, Lesson.WrongAnswerCount));
        Assert.False(Lesson.EffectCamera.ActiveSelf);
        Assert.Equal(1, ended);
        Assert.False(Lesson.IsRunning);
        // The pack is checked after a frame, since destruction is not expected to be complete when
        // the lesson ends.
        host.Host.RunFrame();
        Assert.True(pack.SceneObject.IsDestroyed);
    }

    [Fact]
    public void The_final_tap_counts_the_finish_before_any_animation_and_each_later_step_waits_for_the_one_before()
    {
        Start();
        for (int i = 0; i < 14; i++)
        {
            host.TapRight();
        }

        // Held only from here on, so the first fourteen answers run straight through and just the
        // final chain is stepped.
        View.Hold = true;
        View.Calls.Clear();
        host.TapRight();
        // No animation has finished yet, so a lesson broken off during them still keeps its
        // completion.
        Assert.Equal(1, host.Game.GetLessonCompleteCount(Lessons.Lesson001));
        Assert.False(Lesson.EffectCamera!.ActiveSelf);
        Assert.Equal(["RightAnswer"], View.Calls);

        View.Resolve("RightAnswer");
        Assert.Equal(["RightAnswer", "SetCoins 150", "SetProgress 1 15"], View.Calls);
        View.Resolve("SetProgress");
        Assert.Equal("LessonCompleted", View.Calls[^1]);

        // The right answer's count was never waited for; the completion reward's is.
        View.Resolve("LessonCompleted");
        Assert.Equal("SetCoins 250", View.Calls[^1]);
        Assert.True(Lesson.IsRunning);
        // The full text is needed: "SetCoins 150" is still held, and the prefix "SetCoins" alone
        // would pick that older step.
        View.Resolve("SetCoins 250");
        Assert.Equal("Disable", View.Calls[^1]);
    }

    [Fact]
    public void A_wrong_tap_counts_only_the_answer_deals_again_and_spoils_the_mistake_free_finish()
    {
        Start(coins: 5);
        View.Calls.Clear();
        host.TapWrong();
        Assert.Equal(["WrongAnswer", "Deal"], View.Calls);
        Assert.Equal((1, 0), (Lesson.AnswerCount, Lesson.RightAnswerCount));
        Assert.Equal(5, host.Game.CoinsCount);

        // The mistake takes away neither coins nor progress, so fifteen right answers still finish
        // the lesson and pay in full; only the mistake-free count stays at 0.
        for (int i = 0; i < 15; i++)
        {
            host.TapRight();
        }

        Assert.Equal(5 + 150 + 100, host.Game.CoinsCount);
        Assert.Equal(1, host.Game.GetLessonCompleteCount(Lessons.Lesson001));
        Assert.Equal(0, host.Host.Preferences.GetInt("LessonNoMistakeCountLesson001"));
    }

    [Fact]
    public void The_finish_that_makes_a_lesson_over_learned_pays_five_for_its_last_answer_and_nothing_for_completion()
    {
        // With ten mistake-free finishes stored, the lesson still pays the full rate; the eleventh
        // makes it over-learned.
        host.Host.Preferences.SetInt("LessonNoMistakeCountLesson002", 10);
        Start(Lessons.Lesson002);
        for (int i = 0; i < 15; i++)
        {
            host.TapRight();
        }

        // The finish is counted before the last answer is paid, so that answer already gets the
        // lower rate: 14 × 10 + 5 = 145, without the 100 for completion.
        Assert.Equal((14 * 10) + 5, host.Game.CoinsCount);
        Assert.True(host.Game.IsLessonOverLearned(Lessons.Lesson002));
        // The completion still requests a coin count, with the balance unchanged, just before
        // Disable.
        Assert.Equal("SetCoins 145", View.Calls[^2]);

        host.Host.RunFrame();
        Start(Lessons.Lesson002, coins: 0);
        for (int i = 0; i < 15; i++)
        {
            host.TapRight();
        }

        // The lesson is over-learned from its first answer this time, so each one pays 5, which
        // makes 75.
        Assert.Equal(15 * 5, host.Game.CoinsCount);
    }

    /// <summary>
    /// With 49 coins nothing is charged, yet the help still opens, and at once. From 50 on the
    /// price is taken first, and the panel waits until the count has finished.
    /// </summary>
    [Theory]
    [InlineData(49, 49, false)]
    [InlineData(50, 0, true)]
    [InlineData(130, 80, true)]
    public void A_hint_costs_fifty_when_the_balance_covers_it_and_opens_after_the_count_down(int coins, int left, bool paid)
    {
        Start(coins: coins);
        View.Hold = true;
        View.Calls.Clear();
        host.View.TapHelp();
        Assert.Equal(left, host.Game.CoinsCount);
        if (paid)
        {
            Assert.Equal([$"SetCoins {left}"], View.Calls);
            View.Resolve("SetCoins");
        }

        Assert.Equal("ShowHelp", View.Calls[^1]);
        Assert.Equal(paid ? 2 : 1, View.Calls.Count);
    }

    [Fact]
    public void Home_after_seven_right_answers_keeps_the_coins_writes_no_completion_and_ends_once()
    {
        int ended = 0;
        Lesson.LessonEnded += () => ended++;
        Start();
        for (int i = 0; i < 7; i++)
        {
            host.TapRight();
        }

        var pack = Lesson.PackOfCards!;
        host.View.TapHome();
        host.View.TapHome();
        Assert.Equal(70, host.Game.CoinsCount);
        Assert.Equal(0, host.Game.GetLessonCompleteCount(Lessons.Lesson001));
        Assert.Equal(1, ended);
        host.Host.RunFrame();
        Assert.True(pack.SceneObject.IsDestroyed);

        // A help request or tap arriving after the end changes nothing.
        host.View.TapHelp();
        Assert.Equal(70, host.Game.CoinsCount);

        Start(coins: 70);
        // A new start resets the counters and loads another pack, even for the same lesson.
        Assert.Equal((0, 0), (Lesson.AnswerCount, Lesson.RightAnswerCount));
        Assert.NotSame(pack, Lesson.PackOfCards);
    }

    [Fact]
    public void Starting_again_while_a_lesson_runs_is_ignored_and_makes_no_second_pack()
    {
        Start();
        var pack = Lesson.PackOfCards;
        // One right answer first, so that an unwanted restart would show as a counter back at
        // zero.
        host.TapRight();
        View.Calls.Clear();
        Lesson.StartLesson();
        Assert.Same(pack, Lesson.PackOfCards);
        Assert.Empty(View.Calls);
        Assert.Equal(1, Lesson.RightAnswerCount);
        Assert.Single(Lesson.Transform.Children);
    }

    [Fact]
    public void Help_from_the_final_tap_on_neither_charges_nor_opens_the_panel()
    {
        // A balance of 200 covers the price of 50, so the refusal below cannot come from a lack of
        // coins.
        Start(coins: 200);
        for (int i = 0; i < 14; i++)
        {
            host.TapRight();
        }

        View.Hold = true;
        // The chain stops at the held RightAnswer step, so help is requested after the final tap
        // but before the lesson has ended.
        host.TapRight();
        int coins = host.Game.CoinsCount;
        View.Calls.Clear();
        host.View.TapHelp();
        Assert.Equal(coins, host.Game.CoinsCount);
        Assert.Empty(View.Calls);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_new_achievement_is_reported_then_shown_alone_and_its_data_goes_back_to_the_pool(int count)
    {
        // The range keeps the first count entries: a count of 2 leaves Lesson3Completed and
        // SaveUp1000Coins.
        var earned = new[] { Achievements.Lesson3Completed, Achievements.SaveUp1000Coins, Achievements.AllLessonCompleted }[..count];
        var scripted = host.Achievements;
        scripted.Earned.AddRange(earned);
        var received = new List<string>();
        // Notes how many dialogs had been requested when the event arrived, so "after 1 dialogs"
        // for the second achievement shows that its report came before its own dialog.
        Lesson.AchievementReceived += a => received.Add($"{a} after {View.Dialogs.Count} dialogs");
        Start();
        // The mistake gives the achievement query a count other than zero, seen below as
        // (Lesson001, 1).
        host.TapWrong();
        for (int i = 0; i < 14; i++)
        {
            host.TapRight();
        }

        View.Hold = true;
        host.TapRight();
        // These releases bring the chain as far as the first achievement dialog.
        foreach (var step in new[] { "RightAnswer", "SetProgress", "LessonCompleted", "SetCoins 250" })
        {
            View.Resolve(step);
        }

        Assert.Equal([(Lessons.Lesson001, 1)], scripted.Asked);
        for (int i = 0; i < count; i++)
        {
            // After i releases exactly i + 1 dialogs exist, so the next one is not requested until
            // the current one resolves.
            Assert.Equal(i + 1, View.Dialogs.Count);
            Assert.Equal(earned[i] + "Title", View.Dialogs[i].Title.ToString());
            Assert.True(View.Dialogs[i].SceneObject.ActiveSelf);
            Assert.Equal($"{earned[i]} after {i} dialogs", received[i]);
            Assert.True(Lesson.IsRunning);
            View.Resolve("ShowAchievement");
            // The object turns inactive once its dialog is resolved, which is how its return to
            // the pool shows here.
            Assert.False(View.Dialogs[i].SceneObject.ActiveSelf);
        }

        Assert.Equal(count, received.Count);
        Assert.Equal("Disable", View.Calls[^1]);
        Assert.False(Lesson.IsRunning);
    }

    [Fact]
    public void Hiding_the_menu_without_a_menu_is_harmless()
    {
        Start();
        // Raises NeedHideMenu in the middle of a lesson. An exception from the handler would fail
        // the test directly, and a logged error would fail the check below.
        View.ShadeCovered();
        Assert.Empty(host.Host.Log.Errors);
    }
}
