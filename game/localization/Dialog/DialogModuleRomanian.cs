/*
 * Provides the Romanian dialog texts for lessons, purchases, coins, ratings, achievements and
 * parental permission. The constructor gives SystemLanguage.Romanian to the base class, then sets
 * the strings through the inherited indexer, one for each key it names. The texts are fixed
 * literals; where a number belongs, a {0} or {1} marker is stored in its place.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleRomanian : LocalizationModule<DialogKeys>
  {
    public DialogModuleRomanian() : base (SystemLanguage.Romanian)
    {
       this[DialogKeys.Congratulations] = "Felicitări!";
       this[DialogKeys.LessonCompleteHeader] = "Lecție încheiată.";
       this[DialogKeys.Reward] = "Recompensă";
       this[DialogKeys.LessonNotReachedHeader] = "Această lecție este încă blocată.";
       // {0} is the lesson from which to continue, so 3 reads "începând cu lecția 3". This text is
       // about progress, while BuyDialogHeader is about purchase.
       this[DialogKeys.LessonNotReachedMessage] = "Încheie lecțiile anterioare, începând cu lecția {0}, pentru a o debloca!";
       // {0} is the first and {1} the last lesson to buy; 4 and 10 produce the range "4-10".
       this[DialogKeys.BuyDialogHeader] = "Această lecție nu este încă disponibilă. Trebuie să cumperi lecțiile  {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Ai cumpărat deja?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Restabilește achiziția";
       this[DialogKeys.BuyDialogLesson] = "Lecții";
       this[DialogKeys.BuyDialogAllLessons] = "Toate lecțiile";
       this[DialogKeys.NotEnoughModeyHeader] = "Nu ai destule monede";
       this[DialogKeys.NotEnoughModeyBody] = "Ai nevoie de mai multe monede ca să începi jocul. Încheie lecția și câștigă-le!";
       this[DialogKeys.LessonCompleteBody] = "Bravo! Ai câștigat {0} pentru încheierea lecției.";
       // Romanian quotation marks open low and close high. Neither character is the C# string
       // delimiter, so they aren't doubled.
       this[DialogKeys.DoYouLakeTovaro] = @"Îți place „Tovaro”?";
       this[DialogKeys.RateUsAndGetAchievement] = "Te rugăm să ne dai o notă, îți vom fi foarte recunoscători!";
       this[DialogKeys.Rate] = "Evaluează";
       // The quoted section name is the Achievements text, and a change to one has to be made in
       // the other.
       this[DialogKeys.GetRewardInAchievemets] = @"Verifică „Realizări” pentru recompensă";
       this[DialogKeys.NewAchievements] = "Realizare nouă";
       this[DialogKeys.Achievements] = "Realizări";
       this[DialogKeys.CantConnectHeader] = "Nu se poate face conexiunea la magazinul de aplicații";
       this[DialogKeys.CantConnectMessage] = "Verifică conexiunea la internet și încearcă din nou.";
       this[DialogKeys.ParentalGateHeader] = "Întreabă-ți părinții";
       this[DialogKeys.ParentalGateMessageInApp] = "Pentru cumpărăturile din aplicație este nevoie de permisiunea părinților";
       this[DialogKeys.ParentalGateTask] = "Rezolvă un exercițiu";
       this[DialogKeys.ParentalGateMessageAppStore] = "Pentru a deschide App Store este nevoie de permisiunea părinților";
       this[DialogKeys.LessonOverLearned] = "Felicitări! Ai rezolvat această lecție! Acum vei primi recompense mai mici pentru încheierea acesteia. Este momentul să treci la lecții noi!";

 }
}
} 
