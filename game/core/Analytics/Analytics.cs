namespace Tovaro;

/// <summary>
/// The analytics stub: each event forms its text and drops it. Nothing is sent, logged, stored or
/// queued, so calling it in any order, any number of times, changes nothing anyone can observe.
/// </summary>
public class Analytics : IAnalytics
{
    /// <inheritdoc />
    public void SetABTestingGroup(PurchaseDialogABTest dialogType) => Drop(dialogType.ToString());

    /// <inheritdoc />
    public void SendHelpOpenedEvent(Lessons lesson) => Drop("HelpOpened: " + lesson.ToString());

    /// <inheritdoc />
    public void SendLessonCompleteEvent(Lessons lesson) => Drop(lesson.ToString());

    /// <inheritdoc />
    public void SendOpenAchievementsScreen()
    {
    }

    /// <inheritdoc />
    public void SendAchievementUnlockEvent(Achievements achievement) => Drop("AchievementUnlocked: " + achievement.ToString());

    /// <inheritdoc />
    public void SendStartBuiltInGameEvent(BuiltInGamesList builtInGame) => Drop("Built-In Game: " + builtInGame.ToString());

    /// <inheritdoc />
    public void SendSpentCoinsEvent(float amount)
    {
    }

    /// <inheritdoc />
    public void SendCollectCoinsEvent(float amount)
    {
    }

    // The place where an analytics service would receive the event text.
    private static void Drop(string text) => _ = text;
}
