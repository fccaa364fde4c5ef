/*
 * Provides the dialog strings in Hungarian, from lesson completion and purchase prompts to the
 * parental gate. SystemLanguage.Hungarian goes to the base constructor, which runs before the body
 * assigns any text through the indexer. The assignments are independent of each other; what
 * matters is that a string stays with its key and keeps its numbered markers.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleHungarian : LocalizationModule<DialogKeys>
  {
    public DialogModuleHungarian() : base (SystemLanguage.Hungarian)
    {
       this[DialogKeys.Congratulations] = "Gratulálok!";
       this[DialogKeys.LessonCompleteHeader] = "Lecke teljesítve.";
       this[DialogKeys.Reward] = "Jutalom";
       this[DialogKeys.LessonNotReachedHeader] = "Ez a lecke még zárolva van.";
       // The Hungarian article is "a" or "az" depending on the sound that follows, so "a(z)" fits
       // whichever number fills {0}. The full stop after the marker makes it an ordinal: 5 reads
       // "a(z) 5. leckétől".
       this[DialogKeys.LessonNotReachedMessage] = "A feloldásához teljesítsd az előző leckéket a(z) {0}. leckétől kezdve!";
       // Range of lessons to buy, first then last; 4 and 10 read "a 4 - 10 leckéket".
       this[DialogKeys.BuyDialogHeader] = "Ez a lecke még nem érhető el. Meg kell venned a {0} - {1} leckéket";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Már megvásároltad?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Vásárlás visszaállítása";
       this[DialogKeys.BuyDialogLesson] = "Leckék";
       this[DialogKeys.BuyDialogAllLessons] = "Összes lecke";
       this[DialogKeys.NotEnoughModeyHeader] = "Nincs elég érme";
       this[DialogKeys.NotEnoughModeyBody] = "Több érme kell a játék indításához. Teljesítsd a leckét, és gyűjts érméket!";
       this[DialogKeys.LessonCompleteBody] = "Gratulálunk! {0} érmét szereztél a lecke teljesítéséért.";
       this[DialogKeys.DoYouLakeTovaro] = @"Tetszik a ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Kérjük, értékelj minket, nagyon hálásak leszünk!";
       this[DialogKeys.Rate] = "Értékelés";
       // Doubled quotes give single ones in a verbatim literal. The quoted page name matches the
       // Achievements text.
       this[DialogKeys.GetRewardInAchievemets] = @"Nézd meg a jutalmadat a ""Teljesítmények"" oldalon";
       this[DialogKeys.NewAchievements] = "Új teljesítmény";
       this[DialogKeys.Achievements] = "Teljesítmények";
       this[DialogKeys.CantConnectHeader] = "Nem sikerült csatlakozni az alkalmazásbolthoz";
       this[DialogKeys.CantConnectMessage] = "Ellenőrizd az internetkapcsolatot, és próbáld újra.";
       this[DialogKeys.ParentalGateHeader] = "Kérdezd meg a szüleidet";
       this[DialogKeys.ParentalGateMessageInApp] = "Az alkalmazáson belüli vásárláshoz szülői engedély szükséges";
       this[DialogKeys.ParentalGateTask] = "Oldd meg a feladatot";
       this[DialogKeys.ParentalGateMessageAppStore] = "Az App Store megnyitásához szülői engedély szükséges";
       // The \n escapes set three lines, so the @ prefix can't be added here.
       this[DialogKeys.LessonOverLearned] = "Gratulálunk! Ezt a leckét már nagyon jól tudod!\nMostantól kisebb jutalmat kapsz a teljesítéséért.\nIdeje új leckékkel folytatni!";

 }
}
} 
