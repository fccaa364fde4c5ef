/*
 * Supplies the Swedish strings for the lesson, purchase, coin, rating, achievement and parental
 * gate dialogs. The base constructor takes SystemLanguage.Swedish, and the body follows by
 * assigning the texts to their keys through the inherited indexer. Markers such as {0} are part of
 * the stored strings and must survive any rewording.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleSwedish : LocalizationModule<DialogKeys>
  {
    public DialogModuleSwedish() : base (SystemLanguage.Swedish)
    {
       this[DialogKeys.Congratulations] = "Grattis!";
       this[DialogKeys.LessonCompleteHeader] = "Lektionen är klar.";
       this[DialogKeys.Reward] = "Belöning";
       this[DialogKeys.LessonNotReachedHeader] = "Den här lektionen är fortfarande låst.";
       // {0} is the lesson to start from, so 3 gives "med början från lektion 3". The lock
       // described here is lifted by finishing lessons, not by paying.
       this[DialogKeys.LessonNotReachedMessage] = "Slutför de tidigare lektionerna, med början från lektion {0}, för att låsa upp den!";
       // The range is joined by an en dash, not a hyphen; 4 and 10 read "lektionerna 4–10".
       this[DialogKeys.BuyDialogHeader] = "Den här lektionen är inte tillgänglig än. Du behöver köpa lektionerna {0}–{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Redan köpt?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Återställ köp";
       this[DialogKeys.BuyDialogLesson] = "Lektioner";
       this[DialogKeys.BuyDialogAllLessons] = "Alla lektioner";
       this[DialogKeys.NotEnoughModeyHeader] = "Inte tillräckligt med mynt";
       this[DialogKeys.NotEnoughModeyBody] = "Du behöver fler mynt för att starta spelet. Slutför lektionen och tjäna ihop dem!";
       this[DialogKeys.LessonCompleteBody] = "Grattis! Du har tjänat {0} mynt för att du slutförde lektionen.";
       this[DialogKeys.DoYouLakeTovaro] = @"Gillar du ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Betygsätt oss gärna, vi blir väldigt tacksamma!";
       this[DialogKeys.Rate] = "Betygsätt";
       // In a verbatim literal a quote is written twice to appear once. The quoted section name
       // equals the Achievements text, so edit them together.
       this[DialogKeys.GetRewardInAchievemets] = @"Kolla ""Prestationer"" för att få din belöning";
       this[DialogKeys.NewAchievements] = "Ny prestation";
       this[DialogKeys.Achievements] = "Prestationer";
       this[DialogKeys.CantConnectHeader] = "Kan inte ansluta till appbutiken";
       this[DialogKeys.CantConnectMessage] = "Kontrollera din internetanslutning och försök igen.";
       this[DialogKeys.ParentalGateHeader] = "Fråga dina föräldrar";
       this[DialogKeys.ParentalGateMessageInApp] = "Föräldrarnas tillåtelse krävs för köp i appen";
       this[DialogKeys.ParentalGateTask] = "Lös uppgiften";
       this[DialogKeys.ParentalGateMessageAppStore] = "Föräldrarnas tillåtelse krävs för att öppna App Store";
       // \n divides the message into praise, the note on smaller rewards and the call to move on;
       // it needs a literal without @.
       this[DialogKeys.LessonOverLearned] = "Grattis! Du kan den här lektionen jättebra!\nNu får du mindre belöningar när du slutför den.\nDags att gå vidare till nya lektioner!";

 }
}
} 
