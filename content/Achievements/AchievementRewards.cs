namespace Tovaro.Content;

/// <summary>
/// The coins each achievement pays when its reward is collected.
/// </summary>
/// <remarks>
/// Measured against what coins buy and how they are earned: a hint costs 50, the mini-games 75,
/// 100 and 150, and a lesson pays 250 the first time through (15 right answers at 10 and 100 for
/// completing it; only 75 once it is over-learned).
/// - Lessons without a mistake grow with the words: 50 (a hint) for the four free lessons, 75 (the
///   cheapest game) for the first pack, 100 for the second pack, whose words are the hardest.
/// - Lesson counts grow with the effort: 1 lesson 50, 3 lessons 100, 7 lessons 150 (the dearest
///   game), 12 lessons 250 (a whole lesson's worth), every lesson 500, the largest reward of all.
/// - Practice: a lesson done 3 times 75, done 5 times 125.
/// - Savings pay back a little of what was saved, less in proportion as the sums grow so that
///   collecting one does not snowball into the next: 1000 pays 100, 2500 pays 200, 5000 pays 300,
///   7500 pays 400.
/// Altogether the 41 rewards come to 4725 coins, about 60 % of what the 30 lessons pay.
/// </remarks>
public static class AchievementRewards
{
    private static readonly Dictionary<Achievements, int> Table = new()
    {
        [Achievements.Lesson1Completed] = 50,
        [Achievements.Lesson001CompletedNoMiss] = 50,
        [Achievements.Lesson002CompletedNoMiss] = 50,
        [Achievements.Lesson3Completed] = 100,
        [Achievements.LessonCompleted3Times] = 75,
        [Achievements.SaveUp1000Coins] = 100,
        [Achievements.Lesson003CompletedNoMiss] = 50,
        [Achievements.Lesson004CompletedNoMiss] = 50,
        [Achievements.LessonCompleted5Times] = 125,
        [Achievements.SaveUp2500Coins] = 200,
        [Achievements.Lesson005CompletedNoMiss] = 75,
        [Achievements.Lesson006CompletedNoMiss] = 75,
        [Achievements.Lesson7Completed] = 150,
        [Achievements.SaveUp5000Coins] = 300,
        [Achievements.Lesson007CompletedNoMiss] = 75,
        [Achievements.Lesson008CompletedNoMiss] = 75,
        [Achievements.Lesson009CompletedNoMiss] = 75,
        [Achievements.Lesson010CompletedNoMiss] = 75,
        [Achievements.Lesson011CompletedNoMiss] = 75,
        [Achievements.Lesson12Completed] = 250,
        [Achievements.SaveUp7500Coins] = 400,
        [Achievements.Lesson012CompletedNoMiss] = 75,
        [Achievements.Lesson013CompletedNoMiss] = 75,
        [Achievements.Lesson014CompletedNoMiss] = 75,
        [Achievements.Lesson015CompletedNoMiss] = 75,
        [Achievements.Lesson016CompletedNoMiss] = 75,
        [Achievements.Lesson017CompletedNoMiss] = 75,
        [Achievements.Lesson018CompletedNoMiss] = 100,
        [Achievements.Lesson019CompletedNoMiss] = 100,
        [Achievements.Lesson020CompletedNoMiss] = 100,
        [Achievements.Lesson021CompletedNoMiss] = 100,
        [Achievements.Lesson022CompletedNoMiss] = 100,
        [Achievements.Lesson023CompletedNoMiss] = 100,
        [Achievements.Lesson024CompletedNoMiss] = 100,
        [Achievements.Lesson025CompletedNoMiss] = 100,
        [Achievements.Lesson026CompletedNoMiss] = 100,
        [Achievements.Lesson027CompletedNoMiss] = 100,
        [Achievements.Lesson028CompletedNoMiss] = 100,
        [Achievements.Lesson029CompletedNoMiss] = 100,
        [Achievements.Lesson030CompletedNoMiss] = 100,
        [Achievements.AllLessonCompleted] = 500,
    };

    /// <summary>Coins paid for <paramref name="achievement"/>.</summary>
    public static int Of(Achievements achievement) => Table[achievement];
}
