namespace Tovaro;

/// <summary>Usage events of the app. Implementations must neither block nor fail.</summary>
public interface IAnalytics
{
    /// <summary>Reports the installation's test group; raised by nothing.</summary>
    void SetABTestingGroup(PurchaseDialogABTest dialogType);

    /// <summary>Raised by the lesson player each time the hint panel opens, after its price was taken.</summary>
    void SendHelpOpenedEvent(Lessons lesson);

    /// <summary>Raised by the lesson player whenever a lesson ends, also when the child leaves early.</summary>
    void SendLessonCompleteEvent(Lessons lesson);

    /// <summary>Reports the achievements screen opening; raised by nothing.</summary>
    void SendOpenAchievementsScreen();

    /// <summary>Raised by the achievement rules right after an achievement's status was stored.</summary>
    void SendAchievementUnlockEvent(Achievements achievement);

    /// <summary>Raised by the games page once the balance covers a game's price, before the game starts.</summary>
    void SendStartBuiltInGameEvent(BuiltInGamesList builtInGame);

    /// <summary>Reports coins spent; raised by nothing.</summary>
    void SendSpentCoinsEvent(float amount);

    /// <summary>Reports coins collected; raised by nothing.</summary>
    void SendCollectCoinsEvent(float amount);
}
