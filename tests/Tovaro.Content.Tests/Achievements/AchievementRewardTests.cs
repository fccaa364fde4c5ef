/*
 * Checks achievement rewards by range and order instead of against a full list of amounts, so one
 * amount can change as long as it still compares correctly with its neighbours. Rewards keeps the
 * order of its arguments, and that order is what AssertRising judges.
 */
using static Tovaro.Achievements;

namespace Tovaro.Content.Tests;

public sealed class AchievementRewardTests
{
    private static int[] Rewards(params Achievements[] achievements) => [.. achievements.Select(AchievementRewards.Of)];

    /// <summary>
    /// Pairs each reward with its successor. Equal neighbours fail, and the message lists the whole
    /// row.
    /// </summary>
    private static void AssertRising(int[] rewards) =>
        Assert.True(rewards.Zip(rewards.Skip(1)).All(p => p.First < p.Second), string.Join(", ", rewards));

    [Fact]
    public void Every_achievement_pays_between_one_hint_and_the_grand_prize()
    {
        var all = Enum.GetValues<Achievements>().Select(AchievementRewards.Of).ToList();
        Assert.All(all, r => Assert.InRange(r, 50, 500));
        Assert.Equal(500, AchievementRewards.Of(AllLessonCompleted));
        // Exactly one entry may equal 500, and the line above shows which one.
        Assert.Single(all, 500);
    }

    [Fact]
    public void Harder_achievements_of_a_kind_pay_more()
    {
        AssertRising(Rewards(Lesson1Completed, Lesson3Completed, Lesson7Completed, Lesson12Completed, AllLessonCompleted));
        AssertRising(Rewards(SaveUp1000Coins, SaveUp2500Coins, SaveUp5000Coins, SaveUp7500Coins));
        AssertRising(Rewards(LessonCompleted3Times, LessonCompleted5Times));
        // n = 1 gives Lesson001CompletedNoMiss; a missing member makes Enum.Parse throw.
        var noMiss = Enumerable.Range(1, 30).Select(n => AchievementRewards.Of(Enum.Parse<Achievements>($"Lesson{n:000}CompletedNoMiss"))).ToArray();
        // Neighbours may tie here, so the next assertion rules out a row that is flat throughout.
        Assert.True(noMiss.Zip(noMiss.Skip(1)).All(p => p.First <= p.Second));
        Assert.True(noMiss[0] < noMiss[29]);
    }

    [Fact]
    public void Savings_pay_back_a_smaller_share_as_the_sums_grow()
    {
        double[] shares =
        [
            AchievementRewards.Of(SaveUp1000Coins) / 1000.0,
            AchievementRewards.Of(SaveUp2500Coins) / 2500.0,
            AchievementRewards.Of(SaveUp5000Coins) / 5000.0,
            AchievementRewards.Of(SaveUp7500Coins) / 7500.0,
        ];
        // If 1000 coins paid 100, a share of 0.10, then 2500 would have to pay less than 250.
        Assert.True(shares.Zip(shares.Skip(1)).All(p => p.First > p.Second));
    }
}
