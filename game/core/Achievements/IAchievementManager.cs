namespace Tovaro;

/// <summary>The achievement rules, the stored status of each achievement and its data.</summary>
public interface IAchievementManager
{
    /// <summary>Stores Reached for the achievement (without saving) and reports it to analytics.</summary>
    void Unlock(Achievements achievement);

    /// <summary>Whether the achievement's status key exists.</summary>
    bool IsUnlocked(Achievements achievement);

    /// <summary>Stores RewardReceived for the achievement, without saving and without paying.</summary>
    void ReceiveReward(Achievements achievement);

    /// <summary>The one shared, read-only list of all 41 achievements in value order, each status read afresh.</summary>
    IList<AchievementData> GetAll();

    /// <summary>
    /// Applies the rules for a lesson just completed with <paramref name="mistakeCount"/> wrong
    /// answers, unlocks each achievement newly reached and returns those in the order unlocked.
    /// </summary>
    IList<Achievements> GetAchievementsOnLessonComplete(Lessons lesson, int mistakeCount);

    /// <summary>A pooled data object of the achievement with its current status, returned inactive so the pool may hand it out again.</summary>
    AchievementData GetData(Achievements achievement);
}
