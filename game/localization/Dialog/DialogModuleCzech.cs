/*
 * Supplies the Czech wording for the dialogs on lessons, purchases, coins, ratings, achievements,
 * store connection and parental permission. The constructor gives the base class the language,
 * then assigns the texts by DialogKeys entry through the inherited indexer. The sentences address
 * the player in the formal or plural form, which new texts should keep.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleCzech : LocalizationModule<DialogKeys>
  {
    public DialogModuleCzech() : base (SystemLanguage.Czech)
    {
       this[DialogKeys.Congratulations] = "Gratulujeme!";
       this[DialogKeys.LessonCompleteHeader] = "Lekce dokončena.";
       this[DialogKeys.Reward] = "Odměna";
       this[DialogKeys.LessonNotReachedHeader] = "Tato lekce je zatím zamčená.";
       // {0} is where the player has to start, not the lesson being unlocked: 2 gives "počínaje
       // lekcí 2".
       this[DialogKeys.LessonNotReachedMessage] = "Dokončete předchozí lekce, počínaje lekcí {0}, a odemknete ji!";
       // {0} and {1} are the first and last lessons to buy, so 11 and 20 give "lekce 11-20".
       this[DialogKeys.BuyDialogHeader] = "Tato lekce zatím není k dispozici. Musíte si koupit lekce {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Už jste nakoupili?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Obnovit nákup";
       this[DialogKeys.BuyDialogLesson] = "Lekce";
       this[DialogKeys.BuyDialogAllLessons] = "Všechny lekce";
       this[DialogKeys.NotEnoughModeyHeader] = "Nedostatek mincí";
       this[DialogKeys.NotEnoughModeyBody] = "Ke spuštění hry potřebujete více mincí. Dokončete lekci a získejte je!";
       this[DialogKeys.LessonCompleteBody] = "Gratulujeme! Získali jste {0} za dokončení lekce";
       // Uses the Czech low and high quotation marks, which need no escaping in a C# string.
       this[DialogKeys.DoYouLakeTovaro] = @"Líbí se vám „Tovaro“?";
       this[DialogKeys.RateUsAndGetAchievement] = "Ohodnoťte nás prosím, budeme vám moc vděční!";
       this[DialogKeys.Rate] = "Ohodnotit";
       this[DialogKeys.GetRewardInAchievemets] = @"Překontrolujte odměny za „úspěchy"" ";
       // Singular, "new achievement", while the Achievements entry below is the plural title.
       this[DialogKeys.NewAchievements] = "Nový úspěch";
       this[DialogKeys.Achievements] = "Úspěchy";
       this[DialogKeys.CantConnectHeader] = "Nelze se připojit k obchodu s aplikacemi";
       this[DialogKeys.CantConnectMessage] = "Zkontrolujte připojení k internetu a zkuste to znovu.";
       this[DialogKeys.ParentalGateHeader] = "Zeptejte se rodičů";
       this[DialogKeys.ParentalGateMessageInApp] = "Pro nákupy v aplikaci je nutný souhlas rodičů";
       this[DialogKeys.ParentalGateTask] = "Vyřešte příklad";
       this[DialogKeys.ParentalGateMessageAppStore] = "K otevření App Store je nutný souhlas rodičů";
       // The \n escapes put the praise, the smaller reward and the advice to move on each on its
       // own line.
       this[DialogKeys.LessonOverLearned] = "Gratulujeme! Tuto lekci jste zvládli!\nZa její dokončení teď budete dostávat menší odměny.\nJe čas pustit se do nových lekcí!";

 }
}
} 
