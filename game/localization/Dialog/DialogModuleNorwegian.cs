/*
 * Supplies Norwegian text for the dialogs on lesson progress, purchases, coins, ratings,
 * achievements and parental approval. Creating an instance runs the base constructor with
 * SystemLanguage.Norwegian and then stores the strings under their DialogKeys through the
 * inherited indexer. The instance needs no further setup call here, and the order of the
 * assignments carries no meaning.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleNorwegian : LocalizationModule<DialogKeys>
  {
    public DialogModuleNorwegian() : base (SystemLanguage.Norwegian)
    {
       this[DialogKeys.Congratulations] = "Gratulerer!";
       this[DialogKeys.LessonCompleteHeader] = "Leksjonen er fullført.";
       this[DialogKeys.Reward] = "Belønning";
       this[DialogKeys.LessonNotReachedHeader] = "Denne leksjonen er fortsatt låst.";
       // {0} is the first lesson the player still has to complete on the way here; 3 reads "fra og
       // med leksjon 3", which includes lesson 3 itself.
       this[DialogKeys.LessonNotReachedMessage] = "Fullfør de forrige leksjonene, fra og med leksjon {0}, for å låse den opp!";
       // Wording for a lesson that must be bought. The markers are the first and last lesson, so 4
       // and 10 give "leksjon 4-10".
       this[DialogKeys.BuyDialogHeader] = "Denne leksjonen er ikke tilgjengelig ennå. Du må kjøpe leksjon {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Allerede kjøpt?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Gjenopprett kjøp";
       this[DialogKeys.BuyDialogLesson] = "Leksjoner";
       this[DialogKeys.BuyDialogAllLessons] = "Alle leksjoner";
       this[DialogKeys.NotEnoughModeyHeader] = "Ikke nok mynter";
       this[DialogKeys.NotEnoughModeyBody] = "Du trenger flere mynter for å starte spillet. Fullfør leksjonen og tjen dem!";
       this[DialogKeys.LessonCompleteBody] = "Gratulerer! Du har tjent {0} mynter for å fullføre leksjonen.";
       this[DialogKeys.DoYouLakeTovaro] = @"Liker du «Tovaro»?";
       this[DialogKeys.RateUsAndGetAchievement] = "Gi oss en vurdering, vi blir veldig takknemlige!";
       this[DialogKeys.Rate] = "Vurder";
       // Guillemets can stand in a C# literal as they are. The name between them repeats the
       // Achievements entry, so the player can find that section.
       this[DialogKeys.GetRewardInAchievemets] = @"Sjekk «Prestasjoner» for belønning";
       this[DialogKeys.NewAchievements] = "Ny prestasjon";
       this[DialogKeys.Achievements] = "Prestasjoner";
       this[DialogKeys.CantConnectHeader] = "Kan ikke koble til appbutikken";
       this[DialogKeys.CantConnectMessage] = "Sjekk internettforbindelsen og prøv igjen.";
       this[DialogKeys.ParentalGateHeader] = "Spør foreldrene dine";
       this[DialogKeys.ParentalGateMessageInApp] = "Foreldrenes tillatelse kreves for kjøp i appen";
       this[DialogKeys.ParentalGateTask] = "Løs en oppgave";
       this[DialogKeys.ParentalGateMessageAppStore] = "Foreldrenes tillatelse kreves for å åpne App Store";
       // Three lines separated by \n; adding @ would turn the escapes into visible characters.
       this[DialogKeys.LessonOverLearned] = "Gratulerer! Du har lært denne leksjonen godt!\nNå får du mindre belønninger for å fullføre den.\nDet er på tide å gå videre til nye leksjoner!";

 }
}
} 
