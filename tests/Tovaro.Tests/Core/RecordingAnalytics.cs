/*
 * Implements the analytics interface for tests: it keeps unlock events in a list and drops the
 * other events through empty methods.
 */
namespace Tovaro.Tests.Core;

/// <summary>Records the unlock events with the status stored at the moment each arrived.</summary>
internal sealed class RecordingAnalytics(Func<Achievements, int> statusNow) : IAnalytics
{
    public List<(Achievements Achievement, int StoredStatus)> Unlocks { get; } = [];

    public void SetABTestingGroup(PurchaseDialogABTest dialogType)
    {
    }

    public void SendHelpOpenedEvent(Lessons lesson)
    {
    }

    public void SendLessonCompleteEvent(Lessons lesson)
    {
    }

    public void SendOpenAchievementsScreen()
    {
    }

    /// <summary>
    /// The delegate runs inside the call, so a status written after the event was sent does not
    /// show up in the record.
    /// </summary>
    public void SendAchievementUnlockEvent(Achievements achievement) => Unlocks.Add((achievement, statusNow(achievement)));

    public void SendStartBuiltInGameEvent(BuiltInGamesList builtInGame)
    {
    }

    public void SendSpentCoinsEvent(float amount)
    {
    }

    public void SendCollectCoinsEvent(float amount)
    {
    }
}
