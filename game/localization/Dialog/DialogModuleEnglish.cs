/*
 * Supplies the English dialog wording for lesson results, locked and paid lessons, coins, ratings,
 * achievements, connection errors and parental permission. The constructor tells the base class
 * the language and then stores the texts by DialogKeys entry. Three entries carry numbered slots,
 * and their numbers fix which value goes where whatever the word order.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleEnglish : LocalizationModule<DialogKeys>
  {
    public DialogModuleEnglish() : base (SystemLanguage.English)
    {
       this[DialogKeys.Congratulations] = "Congratulation!";
       this[DialogKeys.LessonCompleteHeader] = "Lesson completed.";
       this[DialogKeys.Reward] = "Reward";
       this[DialogKeys.LessonNotReachedHeader] = "This lesson is locked yet.";
       // {0} is the lesson to start from, not the locked one, so 3 gives "starting from lesson 3".
       this[DialogKeys.LessonNotReachedMessage] = "Complete the previous lessons, starting from lesson {0}, to unlock it!";
       // {0} is the first lesson of the range and {1} the last: 11 and 20 give "lessons 11-20".
       this[DialogKeys.BuyDialogHeader] = "This lesson is not available yet. You need to buy lessons {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Already purchased?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Restore purchase";
       this[DialogKeys.BuyDialogLesson] = "Lessons";
       this[DialogKeys.BuyDialogAllLessons] = "All lessons";
       this[DialogKeys.NotEnoughModeyHeader] = "Not enough coins";
       this[DialogKeys.NotEnoughModeyBody] = "Need more coins to start the game. Complete the lesson, and earn them!";
       // {0} is the number of coins earned, so 25 gives "You have earned 25 coins".
       this[DialogKeys.LessonCompleteBody] = "Congratulations! You have earned {0} coins for completing the lesson.";
       this[DialogKeys.DoYouLakeTovaro] = @"Do you like ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Rate it please, we will be very grateful to you!";
       this[DialogKeys.Rate] = "Rate";
       // The quoted name equals the Achievements text, so rename both or the hint leads nowhere.
       this[DialogKeys.GetRewardInAchievemets] = @"Check ""Achievements"" for reward";
       this[DialogKeys.NewAchievements] = "New achievement";
       this[DialogKeys.Achievements] = "Achievements";
       this[DialogKeys.CantConnectHeader] = "Can't connect to application store";
       this[DialogKeys.CantConnectMessage] = "Check your internet connection and try again.";
       this[DialogKeys.ParentalGateHeader] = "Ask your parents";
       this[DialogKeys.ParentalGateMessageInApp] = "Parental permission is required for in-app purchasing";
       this[DialogKeys.ParentalGateTask] = "Solve an example";
       this[DialogKeys.ParentalGateMessageAppStore] = "Parental permission required to open the App Store";
       // Each \n starts a new line, so the dialog needs room for at least three.
       this[DialogKeys.LessonOverLearned] = "Congratulations! You have mastered this lesson!\nYou will now be getting smaller rewards for completing it.\nIt's time to move on to new lessons!";

 }
}
} 
