/*
 * Supplies the Danish wording for lesson, purchase, coin, rating, achievement, connection and
 * parental gate dialogs. The constructor sends the language to the base class before writing the
 * texts under their DialogKeys entries. The entries are plain strings, so the module does no
 * formatting, and numbered slots remain visible until someone replaces them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleDanish : LocalizationModule<DialogKeys>
  {
    public DialogModuleDanish() : base (SystemLanguage.Danish)
    {
       this[DialogKeys.Congratulations] = "Tillykke!";
       this[DialogKeys.LessonCompleteHeader] = "Lektion fuldført.";
       this[DialogKeys.Reward] = "Belønning";
       this[DialogKeys.LessonNotReachedHeader] = "Denne lektion er stadig låst.";
       // {0} is the first lesson the player still has to complete; the locked lesson's own number
       // does not appear.
       this[DialogKeys.LessonNotReachedMessage] = "Fuldfør de forrige lektioner, begyndende med lektion {0}, for at låse den op!";
       // Needs two values: with 5 and 8 it ends in "lektion 5-8", and string.Format would throw if
       // given only one.
       this[DialogKeys.BuyDialogHeader] = "Denne lektion er ikke tilgængelig endnu. Du skal købe lektion {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Allerede købt?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Gendan køb";
       this[DialogKeys.BuyDialogLesson] = "Lektioner";
       this[DialogKeys.BuyDialogAllLessons] = "Alle lektioner";
       this[DialogKeys.NotEnoughModeyHeader] = "Ikke nok mønter";
       this[DialogKeys.NotEnoughModeyBody] = "Du skal bruge flere mønter for at starte spillet. Fuldfør lektionen, og tjen dem!";
       // {0} is the coin amount, so 30 gives "Du har tjent 30 mønter".
       this[DialogKeys.LessonCompleteBody] = "Tillykke! Du har tjent {0} mønter for at fuldføre lektionen.";
       this[DialogKeys.DoYouLakeTovaro] = @"Kan du lide ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Giv os gerne en bedømmelse, vi vil være dig meget taknemmelige!";
       this[DialogKeys.Rate] = "Bedøm";
       // "Præstationer" is the same word as the Achievements title, which lets the player find the
       // place; keep the two equal.
       this[DialogKeys.GetRewardInAchievemets] = @"Se ""Præstationer"" for at få din belønning";
       this[DialogKeys.NewAchievements] = "Ny præstation";
       this[DialogKeys.Achievements] = "Præstationer";
       this[DialogKeys.CantConnectHeader] = "Kan ikke oprette forbindelse til appbutikken";
       this[DialogKeys.CantConnectMessage] = "Tjek din internetforbindelse, og prøv igen.";
       this[DialogKeys.ParentalGateHeader] = "Spørg dine forældre";
       this[DialogKeys.ParentalGateMessageInApp] = "Der kræves tilladelse fra en forælder til køb i appen";
       this[DialogKeys.ParentalGateTask] = "Løs et regnestykke";
       this[DialogKeys.ParentalGateMessageAppStore] = "Der kræves tilladelse fra en forælder for at åbne App Store";
       // Three lines separated by \n, which works only because the literal has no @ prefix.
       this[DialogKeys.LessonOverLearned] = "Tillykke! Du mestrer nu denne lektion!\nFremover får du mindre belønninger for at fuldføre den.\nDet er tid til at gå videre til nye lektioner!";

 }
}
} 
