/*
 * Supplies the Dutch dialog wording, covering lesson progress, purchases, coins, ratings,
 * achievements, store connection and the parental gate. The base class gets the language first,
 * and the constructor body then stores each text by DialogKeys entry. The player is addressed
 * informally with "je", and a new text should do the same to match.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleDutch : LocalizationModule<DialogKeys>
  {
    public DialogModuleDutch() : base (SystemLanguage.Dutch)
    {
       this[DialogKeys.Congratulations] = "Gefeliciteerd!";
       this[DialogKeys.LessonCompleteHeader] = "Les voltooid.";
       this[DialogKeys.Reward] = "Beloning";
       this[DialogKeys.LessonNotReachedHeader] = "Deze les is nog vergrendeld.";
       // {0} is the lesson to begin with, so 4 gives "te beginnen bij les 4".
       this[DialogKeys.LessonNotReachedMessage] = "Voltooi de vorige lessen, te beginnen bij les {0}, om deze les te ontgrendelen!";
       // The verb follows the range, so the slots stand mid-sentence: 11 and 20 give "de lessen
       // 11-20 kopen".
       this[DialogKeys.BuyDialogHeader] = "Deze les is nog niet beschikbaar. Je moet de lessen {0}-{1} kopen";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Al gekocht?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Aankoop herstellen";
       this[DialogKeys.BuyDialogLesson] = "Lessen";
       this[DialogKeys.BuyDialogAllLessons] = "Alle lessen";
       this[DialogKeys.NotEnoughModeyHeader] = "Niet genoeg munten";
       this[DialogKeys.NotEnoughModeyBody] = "Je hebt meer munten nodig om het spel te starten. Voltooi de les en verdien ze!";
       this[DialogKeys.LessonCompleteBody] = "Gefeliciteerd! Je hebt {0} munten verdiend met het voltooien van de les.";
       // Each doubled quote in the verbatim string comes out as one, giving "Tovaro" in quotes.
       this[DialogKeys.DoYouLakeTovaro] = @"Vind je ""Tovaro"" leuk?";
       this[DialogKeys.RateUsAndGetAchievement] = "Geef ons alsjeblieft een beoordeling, we zouden je heel dankbaar zijn!";
       this[DialogKeys.Rate] = "Beoordelen";
       // Sends the player to "Prestaties", the text stored under Achievements, so a new title has
       // to be copied here.
       this[DialogKeys.GetRewardInAchievemets] = @"Bekijk ""Prestaties"" voor je beloning";
       this[DialogKeys.NewAchievements] = "Nieuwe prestatie";
       this[DialogKeys.Achievements] = "Prestaties";
       this[DialogKeys.CantConnectHeader] = "Kan geen verbinding maken met de appwinkel";
       this[DialogKeys.CantConnectMessage] = "Controleer je internetverbinding en probeer het opnieuw.";
       this[DialogKeys.ParentalGateHeader] = "Vraag het je ouders";
       this[DialogKeys.ParentalGateMessageInApp] = "Voor aankopen in de app is toestemming van een ouder nodig";
       this[DialogKeys.ParentalGateTask] = "Los een som op";
       this[DialogKeys.ParentalGateMessageAppStore] = "Toestemming van een ouder is nodig om de App Store te openen";
       // The line breaks come from \n escapes, so an @ prefix would print them as characters.
       this[DialogKeys.LessonOverLearned] = "Gefeliciteerd! Je beheerst deze les nu!\nVoortaan krijg je kleinere beloningen als je deze les voltooit.\nTijd om verder te gaan met nieuwe lessen!";

 }
}
} 
