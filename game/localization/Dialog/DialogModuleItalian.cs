/*
 * Defines what the dialogs say in Italian about lessons, purchases, coins, ratings, achievements
 * and parental consent. The constructor identifies the language to the base class with
 * SystemLanguage.Italian, then fills in the texts through the inherited indexer. Nothing is
 * computed: the strings are constants, and those with {0} or {1} are stored with the markers in
 * place.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleItalian : LocalizationModule<DialogKeys>
  {
    public DialogModuleItalian() : base (SystemLanguage.Italian)
    {
       this[DialogKeys.Congratulations] = "Congratulazioni!";
       this[DialogKeys.LessonCompleteHeader] = "Lezione completata.";
       this[DialogKeys.Reward] = "Ricompensa";
       this[DialogKeys.LessonNotReachedHeader] = "Questa lezione è ancora bloccata.";
       // {0} is the lesson to start from, so 3 reads "a partire dalla lezione 3". The sentence
       // concerns lessons not yet reached, not unpaid ones.
       this[DialogKeys.LessonNotReachedMessage] = "Completa le lezioni precedenti, a partire dalla lezione {0}, per sbloccarla!";
       // The range is spelled out in words, not with a dash: 4 and 10 give "le lezioni dalla 4
       // alla 10". {0} has to be the lower end for this to make sense.
       this[DialogKeys.BuyDialogHeader] = "Questa lezione non è ancora disponibile. Devi acquistare le lezioni dalla {0} alla {1}.";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Già acquistato?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Ripristina acquisto";
       this[DialogKeys.BuyDialogLesson] = "Lezioni";
       this[DialogKeys.BuyDialogAllLessons] = "Tutte le lezioni";
       this[DialogKeys.NotEnoughModeyHeader] = "Monete insufficienti";
       this[DialogKeys.NotEnoughModeyBody] = "Servono altre monete per iniziare il gioco. Completa la lezione e guadagnale!";
       this[DialogKeys.LessonCompleteBody] = "Complimenti! Hai guadagnato {0} monete completando la lezione.";
       this[DialogKeys.DoYouLakeTovaro] = @"Ti piace ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Lasciaci una valutazione, te ne saremo molto grati!";
       this[DialogKeys.Rate] = "Valuta";
       // Quotes are doubled because the literal is verbatim. The section name inside them equals
       // the Achievements text and should follow any change to it.
       this[DialogKeys.GetRewardInAchievemets] = @"Controlla i ""Traguardi"" per la ricompensa";
       this[DialogKeys.NewAchievements] = "Nuovo traguardo";
       this[DialogKeys.Achievements] = "Traguardi";
       this[DialogKeys.CantConnectHeader] = "Impossibile connettersi al negozio di applicazioni";
       this[DialogKeys.CantConnectMessage] = "Controlla la connessione a Internet e riprova.";
       this[DialogKeys.ParentalGateHeader] = "Chiedi ai tuoi genitori";
       this[DialogKeys.ParentalGateMessageInApp] = "Per gli acquisti in-app serve il permesso dei genitori";
       this[DialogKeys.ParentalGateTask] = "Risolvi questo esercizio";
       this[DialogKeys.ParentalGateMessageAppStore] = "Serve il permesso dei genitori per aprire l'App Store";
       // Broken into three lines by \n, which needs a regular literal.
       this[DialogKeys.LessonOverLearned] = "Complimenti! Hai imparato benissimo questa lezione!\nOra riceverai ricompense più piccole per completarla.\nÈ ora di passare a nuove lezioni!";

 }
}
} 
