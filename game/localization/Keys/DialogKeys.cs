/*
 * Numbers the dialog texts, and each number doubles as the zero-based line of the text in a dialog
 * translation source: Reward = 2 is read from the third line. Renumbering or inserting a member
 * therefore means reordering the source of each language too.
 */
namespace Tovaro.Localization;

/// <summary>The 26 dialog and message text keys; member names are spelled as the stored keys have them.</summary>
public enum DialogKeys
{
    Congratulations = 0,
    LessonCompleteHeader = 1,
    Reward = 2,
    LessonNotReachedHeader = 3,
    LessonNotReachedMessage = 4,
    BuyDialogHeader = 5,
    BuyDialogAlreadyBuyQuestion = 6,
    BuyDialogRestorePurchaseButton = 7,
    BuyDialogLesson = 8,
    BuyDialogAllLessons = 9,
    NotEnoughModeyHeader = 10,
    NotEnoughModeyBody = 11,
    LessonCompleteBody = 12,
    DoYouLakeTovaro = 13,
    RateUsAndGetAchievement = 14,
    Rate = 15,
    GetRewardInAchievemets = 16,
    NewAchievements = 17,
    Achievements = 18,
    CantConnectHeader = 19,
    CantConnectMessage = 20,
    ParentalGateHeader = 21,
    ParentalGateMessageInApp = 22,
    ParentalGateTask = 23,
    ParentalGateMessageAppStore = 24,
    LessonOverLearned = 25,
}
