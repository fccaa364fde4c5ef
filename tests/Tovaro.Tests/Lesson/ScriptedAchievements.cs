/*
 * Answers the question of what a completed lesson earned from a list the test fills, records each
 * such question in Asked, and passes everything else on to the wrapped manager.
 */
namespace Tovaro.Tests.Lesson;

/// <summary>An achievement manager that reports the achievements a test chose for every completed lesson.</summary>
internal sealed class ScriptedAchievements(IAchievementManager real) : IAchievementManager
{
    public List<Achievements> Earned { get; } = [];

    public List<(Lessons Lesson, int Mistakes)> Asked { get; } = [];

    public IList<Achievements> GetAchievementsOnLessonComplete(Lessons lesson, int mistakeCount)
    {
        Asked.Add((lesson, mistakeCount));
        // Returns a copy, so a caller's changes to the result leave Earned as it was.
        return [.. Earned];
    }

    public void Unlock(Achievements achievement) => real.Unlock(achievement);

    public bool IsUnlocked(Achievements achievement) => real.IsUnlocked(achievement);

    public void ReceiveReward(Achievements achievement) => real.ReceiveReward(achievement);

    public IList<AchievementData> GetAll() => real.GetAll();

    public AchievementData GetData(Achievements achievement) => real.GetData(achievement);
}
