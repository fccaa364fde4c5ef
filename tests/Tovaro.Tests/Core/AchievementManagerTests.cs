/*
 * Checks how AchievementManager decides, stores and hands out achievements, using a Game, a
 * preference store that records its operations and recording analytics. A test first shapes the
 * game (lesson completions, coin balance), then calls GetAchievementsOnLessonComplete, which
 * applies its rules in the order coins, repetitions, no mistakes, number of different lessons, and
 * returns the newly unlocked ones. Statuses live in the store under "Achievement" plus the
 * member's name: 1 is reached, 2 is reward received. Since the rules run together, a test of a
 * single rule picks figures that keep the others silent.
 */
using Vestra.Utils;
using Zelk;
using static Tovaro.Achievements;

namespace Tovaro.Tests.Core;

public sealed class AchievementManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the host, its store and the game
    /// start afresh and a status stored by one test can't reach another.
    /// </summary>
    private readonly CoreHost host = new();
    private readonly Game game;
    private readonly RecordingAnalytics analytics;
    private readonly ResourceManager resources = new();
    private readonly AchievementManager manager;

    public AchievementManagerTests()
    {
        // The templates have to be registered before the manager is asked for data, because its
        // AchievementData objects are made from them.
        TestAchievementTemplates.Register();
        game = host.NewGame();
        // The callback reads the stored status when an unlock is reported, so a recorded 1 shows
        // that the store was written before the event; -1 would mean that the report came first.
        analytics = new RecordingAnalytics(a => host.Prefs.GetInt("Achievement" + a, -1));
        manager = new AchievementManager(game, host.Prefs, resources, analytics);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Raises the lesson's completion count in the game without trying a rule: that waits until a
    /// test calls the manager, so a count can jump past a threshold unnoticed.
    /// </summary>
    private void Complete(Lessons lesson, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            game.AddLessonCompleteCount(lesson);
        }
    }

    /// <summary>
    /// Completes lessons 1 to count once each (numbers start at 1), so the number of different
    /// lessons equals count while no lesson reaches the three completions of the repetition rule.
    /// </summary>
    private void CompleteDistinct(int count)
    {
        for (int n = 1; n <= count; n++)
        {
            Complete(LessonTypeExtention.GetFromNumber(n));
        }
    }

    [Fact]
    public void Unlock_stores_reached_then_reports_it_and_does_not_save()
    {
        manager.Unlock(SaveUp2500Coins);
        Assert.Equal(1, host.Prefs["AchievementSaveUp2500Coins"]);
        Assert.Equal([(SaveUp2500Coins, 1)], analytics.Unlocks);
        // The whole operation list is compared, so a save or a second write inside Unlock would
        // fail here.
        Assert.Equal(["SetInt AchievementSaveUp2500Coins"], host.Prefs.Operations);
        Assert.True(manager.IsUnlocked(SaveUp2500Coins));
        Assert.False(manager.IsUnlocked(SaveUp1000Coins));
    }

    [Fact]
    public void Receiving_a_reward_stores_its_status_without_paying_or_saving()
    {
        // The balance starts at a known 40 and must still be 40 after the reward: the manager
        // moves the status from 1 to 2 and leaves the coins alone.
        game.CoinsCount = 40;
        manager.Unlock(Lesson3Completed);
        manager.ReceiveReward(Lesson3Completed);
        Assert.Equal(2, host.Prefs["AchievementLesson3Completed"]);
        Assert.Equal(40, game.CoinsCount);
        Assert.Equal(0, host.Prefs.SaveCount);
        Assert.Equal(AchievementStatus.RewardReceived, manager.GetData(Lesson3Completed).Status);
    }

    /// <summary>
    /// Status and IsUnlocked read the same entry differently. A stored 0 reads as Locked, yet
    /// IsUnlocked is true because it goes by the key's presence; 7, -1 and int.MaxValue lie outside
    /// 0 to 2 and read as Reached.
    /// </summary>
    [Theory]
    [InlineData(null, AchievementStatus.Locked)]
    [InlineData(1, AchievementStatus.Reached)]
    [InlineData(2, AchievementStatus.RewardReceived)]
    [InlineData(0, AchievementStatus.Locked)]
    [InlineData(7, AchievementStatus.Reached)]
    [InlineData(-1, AchievementStatus.Reached)]
    [InlineData(int.MaxValue, AchievementStatus.Reached)]
    public void Stored_status_reads_as_stored_and_a_number_outside_the_three_as_reached(int? stored, AchievementStatus expected)
    {
        // Null leaves the key unwritten, which is the one case where IsUnlocked is expected to be
        // false.
        if (stored is int value)
        {
            host.Prefs.SetInt("AchievementLesson7Completed", value);
        }

        Assert.Equal(expected, manager.GetData(Lesson7Completed).Status);
        Assert.Equal(expected, manager.GetAll()[(int)Lesson7Completed].Status);
        Assert.Equal(stored != null, manager.IsUnlocked(Lesson7Completed));
    }

    [Fact]
    public void First_lesson_without_mistakes_and_1150_coins_unlocks_three_in_rule_order_once()
    {
        // One completion of one lesson meets three rules: 1150 coins reach 1000 but not 2500,
        // there are 0 mistakes, and the number of different lessons is 1.
        Complete(Lessons.Lesson001);
        game.CoinsCount = 1150;
        // Messages from the setup are dropped, so the single line expected below comes from the
        // rule check.
        host.Host.Log.Clear();
        var result = manager.GetAchievementsOnLessonComplete(Lessons.Lesson001, 0);
        Assert.Equal([SaveUp1000Coins, Lesson001CompletedNoMiss, Lesson1Completed], result);
        Assert.Equal(["Lessons count: 30"], host.Host.Log.Messages);
        foreach (var a in result)
        {
            Assert.Equal(1, host.Prefs["Achievement" + a]);
        }

        Assert.Equal([(SaveUp1000Coins, 1), (Lesson001CompletedNoMiss, 1), (Lesson1Completed, 1)], analytics.Unlocks);
        // The same figures still hold, but the three are stored by now, so the second call returns
        // none.
        Assert.Empty(manager.GetAchievementsOnLessonComplete(Lessons.Lesson001, 0));
    }

    /// <summary>
    /// Balances around the thresholds 1000, 2500, 5000 and 7500. A balance earns each step it
    /// reaches, so 7499 gives three achievements and 7500 gives four; the text names the case when
    /// the assertion fails.
    /// </summary>
    public static TheoryData<string, int, Achievements[]> CoinBalances => new()
    {
        { "none below 1000", 999, [] },
        { "1000", 1000, [SaveUp1000Coins] },
        { "2499", 2499, [SaveUp1000Coins] },
        { "2500", 2500, [SaveUp1000Coins, SaveUp2500Coins] },
        { "7499 stops at 5000", 7499, [SaveUp1000Coins, SaveUp2500Coins, SaveUp5000Coins] },
        { "7500", 7500, [SaveUp1000Coins, SaveUp2500Coins, SaveUp5000Coins, SaveUp7500Coins] },
        { "8000", 8000, [SaveUp1000Coins, SaveUp2500Coins, SaveUp5000Coins, SaveUp7500Coins] },
        { "negative", -8000, [] },
    };

    [Theory]
    [MemberData(nameof(CoinBalances))]
    public void Coin_achievements_follow_the_balance_in_ascending_order(string what, int coins, Achievements[] expected)
    {
        // Two different lessons, the second done twice, together with 3 mistakes keep the lesson
        // count, repetition and no-mistake rules silent, which leaves the coin rule alone in the
        // result.
        Complete(Lessons.Lesson001);
        Complete(Lessons.Lesson002, 2);
        game.CoinsCount = coins;
        Assert.True(expected.SequenceEqual(manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 3)), what);
    }

    [Fact]
    public void Coin_chain_tests_the_balance_not_whether_the_lower_one_was_new()
    {
        // With 1000 and 5000 already stored, a balance of 8000 still has to yield 2500 and 7500; a
        // chain that stopped at the first step already unlocked would return nothing.
        manager.Unlock(SaveUp1000Coins);
        manager.Unlock(SaveUp5000Coins);
        Complete(Lessons.Lesson001);
        Complete(Lessons.Lesson002, 2);
        game.CoinsCount = 8000;
        Assert.Equal([SaveUp2500Coins, SaveUp7500Coins], manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 1));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, LessonCompleted3Times)]
    [InlineData(4, null)]
    [InlineData(5, LessonCompleted5Times)]
    [InlineData(6, null)]
    public void Repetition_achievements_need_exactly_three_or_five_completions_of_this_lesson(int completions, Achievements? expected)
    {
        // Brings the number of different lessons to 2, which has no achievement. Without it the
        // number would be 1 and Lesson1Completed would join the result.
        Complete(Lessons.Lesson001);
        Complete(Lessons.Lesson004, completions);
        var result = manager.GetAchievementsOnLessonComplete(Lessons.Lesson004, 1);
        Assert.Equal(expected is { } a ? [a] : [], result);
    }

    [Fact]
    public void Fifth_completion_still_unlocks_five_times_when_three_times_was_earned_on_another_lesson()
    {
        Complete(Lessons.Lesson001);
        Complete(Lessons.Lesson002, 3);
        // Both steps use Lesson002: 3 completions earn the first achievement and 3 + 2 = 5 earn
        // the second, so having the first stored doesn't block the second.
        Assert.Equal([LessonCompleted3Times], manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 1));
        Complete(Lessons.Lesson002, 2);
        Assert.Equal([LessonCompleted5Times], manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 1));
    }

    /// <summary>
    /// A negative number passes like 0, so the rule asks for mistakes not above zero rather than
    /// exactly zero.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-4, true)]
    [InlineData(1, false)]
    [InlineData(15, false)]
    public void No_mistake_achievement_needs_no_wrong_answer(int mistakes, bool expected)
    {
        Complete(Lessons.Lesson001);
        Complete(Lessons.Lesson017, 2);
        var result = manager.GetAchievementsOnLessonComplete(Lessons.Lesson017, mistakes);
        Assert.Equal(expected ? [Lesson017CompletedNoMiss] : [], result);
    }

    [Fact]
    public void Each_lesson_has_its_own_no_mistake_achievement()
    {
        // Two lessons with two completions each keep the count and repetition rules silent for the
        // whole loop. The loop also passes lessons without a completion, since the no-mistake rule
        // goes by the lesson and the mistakes, not by the completion count.
        Complete(Lessons.Lesson030, 2);
        Complete(Lessons.Lesson001, 2);
        var seen = new List<Achievements>();
        foreach (var lesson in Enum.GetValues<Lessons>())
        {
            var result = manager.GetAchievementsOnLessonComplete(lesson, 0);
            var single = Assert.Single(result);
            // The number is padded to three digits, so lesson 7 must give
            // Lesson007CompletedNoMiss.
            Assert.Equal($"Lesson{lesson.GetNumber():000}CompletedNoMiss", single.ToString());
            seen.Add(single);
        }

        Assert.Equal(30, seen.Distinct().Count());
    }

    /// <summary>
    /// The match is exact: 13 gives nothing even though Lesson12Completed isn't stored in that run,
    /// so this rule doesn't make up for an achievement missed at its own count.
    /// </summary>
    [Theory]
    [InlineData(1, Lesson1Completed)]
    [InlineData(2, null)]
    [InlineData(3, Lesson3Completed)]
    [InlineData(7, Lesson7Completed)]
    [InlineData(11, null)]
    [InlineData(12, Lesson12Completed)]
    [InlineData(13, null)]
    [InlineData(29, null)]
    [InlineData(30, AllLessonCompleted)]
    public void Lesson_count_achievements_need_exactly_that_many_completed_lessons(int distinct, Achievements? expected)
    {
        CompleteDistinct(distinct);
        var result = manager.GetAchievementsOnLessonComplete(LessonTypeExtention.GetFromNumber(distinct), 2);
        Assert.Equal(expected is { } a ? [a] : [], result);
    }

    [Fact]
    public void Repeating_a_completed_lesson_leaves_the_lesson_count_as_it_was()
    {
        CompleteDistinct(2);
        Assert.Empty(manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 1));
        // Lesson002 now has 2 completions, which makes 3 in total but still 2 different lessons. A
        // rule that summed completions would unlock Lesson3Completed here.
        Complete(Lessons.Lesson002);
        Assert.Empty(manager.GetAchievementsOnLessonComplete(Lessons.Lesson002, 1));
        Complete(Lessons.Lesson003);
        Assert.Equal([Lesson3Completed], manager.GetAchievementsOnLessonComplete(Lessons.Lesson003, 1));
    }

    [Fact]
    public void Every_rule_at_once_comes_in_rule_order()
    {
        CompleteDistinct(29);
        // Together with the 29 above this makes 30 different lessons. The count goes from 0 to 5
        // with no check in between, so LessonCompleted3Times is absent from the expected list.
        Complete(Lessons.Lesson030, 5);
        game.CoinsCount = 9000;
        Assert.Equal(
            [SaveUp1000Coins, SaveUp2500Coins, SaveUp5000Coins, SaveUp7500Coins, LessonCompleted5Times, Lesson030CompletedNoMiss, AllLessonCompleted],
            manager.GetAchievementsOnLessonComplete(Lessons.Lesson030, 0));
    }

    [Fact]
    public void Unknown_lesson_fails_in_the_no_mistake_rule_after_the_earlier_unlocks_were_stored()
    {
        // 1200 coins let the coin rule store SaveUp1000Coins before the no-mistake rule meets the
        // undefined lesson and throws; the stored unlock isn't rolled back.
        game.CoinsCount = 1200;
        var error = Assert.Throws<EngineException>(() => manager.GetAchievementsOnLessonComplete((Lessons)30, 0));
        Assert.Equal("Unknown LessonType 30", error.Message);
        Assert.True(manager.IsUnlocked(SaveUp1000Coins));
        // With 1 mistake the no-mistake rule doesn't look the lesson up, so the same value passes
        // without an exception, and the coin achievement is already stored.
        Assert.Empty(manager.GetAchievementsOnLessonComplete((Lessons)30, 1));
    }

    [Fact]
    public void With_the_mock_up_store_every_rule_that_holds_unlocks_again_each_time()
    {
        // This manager shares the game, so the lesson counts and the balance still hold, but its
        // store keeps no values. The second call therefore finds nothing unlocked and returns the
        // same four.
        var mockup = new AchievementManager(game, new PlayerPrefsMockup(), resources, analytics);
        Complete(Lessons.Lesson001);
        game.CoinsCount = 3000;
        Achievements[] expected = [SaveUp1000Coins, SaveUp2500Coins, Lesson001CompletedNoMiss, Lesson1Completed];
        Assert.Equal(expected, mockup.GetAchievementsOnLessonComplete(Lessons.Lesson001, 0));
        Assert.Equal(expected, mockup.GetAchievementsOnLessonComplete(Lessons.Lesson001, 0));
        Assert.False(mockup.IsUnlocked(SaveUp1000Coins));
        Assert.All(mockup.GetAll(), d => Assert.Equal(AchievementStatus.Locked, d.Status));
    }

    [Fact]
    public void All_achievements_come_as_one_read_only_list_in_value_order_with_fresh_statuses()
    {
        var first = manager.GetAll();
        Assert.Equal(Enum.GetValues<Achievements>(), first.Select(d => d.Achievement));
        // In the test templates the reward is ten times the enum value, so the series 0, 10, up to
        // 400 checks that each entry carries its own template's data.
        Assert.Equal(Enumerable.Range(0, 41).Select(v => 10 * v), first.Select(d => d.Reward));
        Assert.All(first, d => Assert.Equal(AchievementStatus.Locked, d.Status));
        Assert.True(first.IsReadOnly);
        Assert.Throws<NotSupportedException>(() => first.Add(first[0]));
        Assert.Throws<NotSupportedException>(() => first.RemoveAt(0));

        manager.Unlock(Lesson12Completed);
        manager.Unlock(AllLessonCompleted);
        manager.ReceiveReward(AllLessonCompleted);
        var second = manager.GetAll();
        // The same list comes back with its statuses read again, so a caller holding the earlier
        // one sees the new statuses too.
        Assert.Same(first, second);
        Assert.Equal(AchievementStatus.Reached, second[(int)Lesson12Completed].Status);
        Assert.Equal(AchievementStatus.RewardReceived, second[(int)AllLessonCompleted].Status);
        // 41 entries less the two unlocked above.
        Assert.Equal(39, second.Count(d => d.Status == AchievementStatus.Locked));
    }

    [Fact]
    public void The_list_is_built_once_under_one_active_holder_keeping_each_local_placement()
    {
        // Called twice, so a second holder or a second set of children would show.
        manager.GetAll();
        manager.GetAll();
        var holders = host.Host.Engine.RootObjects.Where(o => o.Name == "AchievementData").ToList();
        var holder = Assert.Single(holders);
        Assert.Equal(41, holder.Transform.ChildCount);
        foreach (var child in holder.Transform.Children)
        {
            Assert.True(child.SceneObject.ActiveSelf);
            // The local position must equal the template's, so parenting under the holder mustn't
            // alter it.
            Assert.Equal(TestAchievementTemplates.LocalPosition, child.LocalPosition);
        }

        Assert.Equal(Enum.GetNames<Achievements>(), holder.Transform.Children.Select(c => c.SceneObject.Name));
    }

    [Fact]
    public void Data_of_one_achievement_is_handed_out_inactive_and_reused_until_someone_takes_it()
    {
        var list = manager.GetAll();
        // GetData leaves its pooled object inactive, which keeps it free for the next call; the
        // entries of GetAll are separate objects.
        var first = manager.GetData(SaveUp5000Coins);
        Assert.False(first.SceneObject.ActiveSelf);
        Assert.Equal(SaveUp5000Coins, first.Achievement);
        Assert.Equal(AchievementStatus.Locked, first.Status);
        Assert.Equal(130, first.Reward);
        Assert.DoesNotContain(first, list);

        manager.Unlock(SaveUp5000Coins);
        var second = manager.GetData(SaveUp5000Coins);
        Assert.Same(first, second);
        Assert.Equal(AchievementStatus.Reached, second.Status);

        // Taking the instance from the pool puts it in use, so the next GetData has to provide
        // another instead of overwriting the taker's data.
        var taken = resources.GetFromPool<Achievements, AchievementData>(SaveUp5000Coins);
        Assert.Same(first, taken);
        Assert.NotSame(first, manager.GetData(SaveUp5000Coins));
    }
}
