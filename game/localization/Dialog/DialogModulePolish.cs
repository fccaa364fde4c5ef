/*
 * Holds the Polish strings for the lesson, purchase, coin, rating, achievement and parental gate
 * dialogs. The base constructor is called with SystemLanguage.Polish, after which the body writes
 * the texts by key through the inherited indexer. Strings that mention a lesson number or a coin
 * amount keep numbered markers where the values belong.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModulePolish : LocalizationModule<DialogKeys>
  {
    public DialogModulePolish() : base (SystemLanguage.Polish)
    {
       this[DialogKeys.Congratulations] = "Gratulacje!";
       this[DialogKeys.LessonCompleteHeader] = "Lekcja ukończona.";
       this[DialogKeys.Reward] = "Nagroda";
       this[DialogKeys.LessonNotReachedHeader] = "Ta lekcja jest jeszcze zablokowana.";
       // {0} is the starting lesson for a player who hasn't progressed far enough: 3 gives
       // "zaczynając od lekcji 3".
       this[DialogKeys.LessonNotReachedMessage] = "Ukończ poprzednie lekcje, zaczynając od lekcji {0}, aby ją odblokować!";
       // Both ends of the range to buy, lower first; 4 and 10 read "kupić lekcje 4-10".
       this[DialogKeys.BuyDialogHeader] = "Ta lekcja nie jest jeszcze dostępna. Musisz kupić lekcje {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Już kupione?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Przywróć zakup";
       this[DialogKeys.BuyDialogLesson] = "Lekcje";
       this[DialogKeys.BuyDialogAllLessons] = "Wszystkie lekcje";
       this[DialogKeys.NotEnoughModeyHeader] = "Za mało monet";
       this[DialogKeys.NotEnoughModeyBody] = "Potrzebujesz więcej monet, aby zacząć grę. Ukończ lekcję i zdobądź je!";
       this[DialogKeys.LessonCompleteBody] = "Brawo! Za ukończenie lekcji otrzymujesz {0} monet.";
       this[DialogKeys.DoYouLakeTovaro] = @"Podoba ci się ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Oceń nas, prosimy, będziemy ci bardzo wdzięczni!";
       this[DialogKeys.Rate] = "Oceń";
       // The literal ends in three quotes: two make the closing quote character and the third ends
       // the string. The section name is inflected after "w", so it differs in its ending from the
       // Achievements text and can't simply be copied from there.
       this[DialogKeys.GetRewardInAchievemets] = @"Sprawdź nagrody w ""Osiągnięciach""";
       this[DialogKeys.NewAchievements] = "Nowe osiągnięcie";
       this[DialogKeys.Achievements] = "Osiągnięcia";
       this[DialogKeys.CantConnectHeader] = "Nie można połączyć się ze sklepem z aplikacjami";
       this[DialogKeys.CantConnectMessage] = "Sprawdź połączenie z internetem i spróbuj ponownie.";
       this[DialogKeys.ParentalGateHeader] = "Zapytaj rodziców";
       this[DialogKeys.ParentalGateMessageInApp] = "Zakupy w aplikacji wymagają zgody rodziców";
       this[DialogKeys.ParentalGateTask] = "Rozwiąż przykład";
       this[DialogKeys.ParentalGateMessageAppStore] = "Otwarcie App Store wymaga zgody rodziców";
       // The \n escapes separate three lines and depend on this being a regular literal.
       this[DialogKeys.LessonOverLearned] = "Brawo! Ta lekcja jest już opanowana!\nTeraz za jej ukończenie będziesz dostawać mniejsze nagrody.\nCzas przejść do nowych lekcji!";

 }
}
} 
