/*
 * Supplies the French dialog wording for lessons, purchases, coins, ratings, achievements, store
 * connection and the parental gate. The base class receives the language, then the constructor
 * stores each text by DialogKeys entry. The player is addressed as "tu" throughout, and French
 * spacing before "!" and "?" is part of the strings.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleFrench : LocalizationModule<DialogKeys>
  {
    public DialogModuleFrench() : base (SystemLanguage.French)
    {
       this[DialogKeys.Congratulations] = "Félicitations !";
       this[DialogKeys.LessonCompleteHeader] = "Leçon terminée.";
       this[DialogKeys.Reward] = "Récompense";
       this[DialogKeys.LessonNotReachedHeader] = "Cette leçon est encore verrouillée.";
       // {0} is the lesson to resume from, so 4 gives "à partir de la leçon 4".
       this[DialogKeys.LessonNotReachedMessage] = "Termine les leçons précédentes, à partir de la leçon {0}, pour la débloquer !";
       // The range is joined by "à" instead of a hyphen: 11 and 20 give "les leçons 11 à 20".
       this[DialogKeys.BuyDialogHeader] = "Cette leçon n'est pas encore disponible. Tu dois acheter les leçons {0} à {1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Déjà acheté ?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Restaurer l'achat";
       this[DialogKeys.BuyDialogLesson] = "Leçons";
       this[DialogKeys.BuyDialogAllLessons] = "Toutes les leçons";
       this[DialogKeys.NotEnoughModeyHeader] = "Pas assez de pièces";
       this[DialogKeys.NotEnoughModeyBody] = "Il te faut plus de pièces pour lancer le jeu. Termine la leçon pour en gagner !";
       // {0} is the coin amount, so 25 gives "Tu as gagné 25 pièces".
       this[DialogKeys.LessonCompleteBody] = "Bravo ! Tu as gagné {0} pièces en terminant la leçon.";
       this[DialogKeys.DoYouLakeTovaro] = @"Tu aimes ""Tovaro"" ?";
       this[DialogKeys.RateUsAndGetAchievement] = "Donne-nous une note, s'il te plaît, nous t'en serons très reconnaissants !";
       this[DialogKeys.Rate] = "Noter";
       // "Succès" matches both the Achievements text here and the Achievement label in
       // ButtonModuleFrench, so rename all three together.
       this[DialogKeys.GetRewardInAchievemets] = @"Va dans ""Succès"" pour ta récompense";
       this[DialogKeys.NewAchievements] = "Nouveau succès";
       this[DialogKeys.Achievements] = "Succès";
       this[DialogKeys.CantConnectHeader] = "Impossible de se connecter à la boutique d'applications";
       this[DialogKeys.CantConnectMessage] = "Vérifie ta connexion Internet et réessaie.";
       this[DialogKeys.ParentalGateHeader] = "Demande à tes parents";
       this[DialogKeys.ParentalGateMessageInApp] = "L'autorisation d'un parent est nécessaire pour les achats intégrés";
       this[DialogKeys.ParentalGateTask] = "Résous le calcul";
       this[DialogKeys.ParentalGateMessageAppStore] = "L'autorisation d'un parent est nécessaire pour ouvrir l'App Store";
       // The \n escapes make three lines: praise, smaller rewards, then the push towards new
       // lessons.
       this[DialogKeys.LessonOverLearned] = "Bravo ! Tu maîtrises cette leçon !\nDésormais, tu recevras de plus petites récompenses en la terminant.\nIl est temps de passer à de nouvelles leçons !";

 }
}
} 
