using Tovaro.UI;
using Zelk;

namespace Tovaro;

/// <summary>
/// The child's persistent state (coins, lessons, purchases, offer, language, music) kept in the
/// preference store, a few values kept in memory, the lesson rules and the scene loader.
/// </summary>
public interface IGame
{
    /// <summary>The coin balance ("CoinsCount", absent 0). Callers add and subtract themselves; a write is not saved.</summary>
    int CoinsCount { get; set; }

    /// <summary>The music switch ("Music", absent on); a write is saved.</summary>
    bool MusicEnabled { get; set; }

    /// <summary>The screen layout, in memory only; <see cref="Layouts.IPad"/> at start.</summary>
    Layouts Layout { get; set; }

    /// <summary>The screen's width over its height, in memory only; 0 at start.</summary>
    float AspectRatio { get; set; }

    /// <summary>The book picture of the lesson tapped last, in memory only; none at start.</summary>
    SceneObject? LessonIcon { get; set; }

    /// <summary>The lesson being played or started last ("LastLesson", absent the first); a write is not saved.</summary>
    Lessons CurrentOrLastLesson { get; set; }

    /// <summary>Whether any pack was bought or restored ("HasPurchase", absent false); a write is saved.</summary>
    bool HasPurchase { get; set; }

    /// <summary>The special offer's state ("OfferStatus", absent Awaiting); a write is saved.</summary>
    OfferStatus OfferStatus { get; set; }

    /// <summary>The installation's test group ("PurchaseAB"); the first read stores A and saves.</summary>
    PurchaseDialogABTest PurchaseAB { get; }

    /// <summary>The moment of the first read on this installation ("FirstRunTime"), to whole seconds.</summary>
    DateTime FirstRunTime { get; }

    /// <summary>The special offer's start ("OfferStartTime"), to whole seconds; a write is saved.</summary>
    DateTime OfferStartTime { get; set; }

    /// <summary>Whether the user agreed to rate the app ("RateOfferAccepted", absent false); a write is not saved.</summary>
    bool RateOfferAccepted { get; set; }

    /// <summary>
    /// The interface language ("Language"), read anew each time; when absent, the device language
    /// if it is one of the 26 interface languages, else English. A write is saved.
    /// </summary>
    SystemLanguage Language { get; set; }

    /// <summary>Lessons 5 to 30.</summary>
    LessonPack GetAllLessonsPack();

    /// <summary>Lessons 5 to 17.</summary>
    LessonPack GetFirstLessonPack();

    /// <summary>Lessons 18 to 30.</summary>
    LessonPack GetSecondLessonPack();

    /// <summary>The pack the shop offers for a tapped lesson: the first for lessons 5 to 17, else the second.</summary>
    LessonPack GetFirstOrSecondPack(Lessons lesson);

    /// <summary>Whether the lesson has been reached, payment not considered.</summary>
    bool IsAvailable(Lessons lesson);

    /// <summary>Whether both packs are owned: lessons 5 and 30 are paid.</summary>
    bool IsAllLessonsPurchased();

    /// <summary>Completed when the lesson's completion count is above 0.</summary>
    LessonProgressStatus GetLessonProgressStatus(Lessons lesson);

    /// <summary>The stored payment status; when absent, paid for lessons 1 to 4 and unpaid for the rest.</summary>
    LessonPaymentStatus GetLessonPaymentStatus(Lessons lesson);

    /// <summary>How often the lesson was completed.</summary>
    int GetLessonCompleteCount(Lessons lesson);

    /// <summary>Counts one more completion of the lesson and saves.</summary>
    void AddLessonCompleteCount(Lessons lesson);

    /// <summary>Whether the lesson's mistake-free finishes are more than the configured threshold.</summary>
    bool IsLessonOverLearned(Lessons lesson);

    /// <summary>Counts one more mistake-free finish of the lesson and saves.</summary>
    void AddLessonNoMistakeCount(Lessons lesson);

    /// <summary>Stores a lesson's payment status without saving.</summary>
    void SetLessonPaymentStatus(Lessons lesson, LessonPaymentStatus state);

    /// <summary>Marks every lesson of the pack paid, then saves once (also for an empty range).</summary>
    void MakeAvailable(LessonPack pack);

    /// <summary>Replaces the current scene with the named scene at the end of the frame.</summary>
    void LoadBuildInGame(Scenes scene);

    /// <summary>Replaces the current scene with "Menu" at the end of the frame.</summary>
    void LoadMainMenu();
}
