/*
 * Supplies the German wording for the game's dialogs: lesson results and locks, purchases, coins,
 * rating, achievements and the parental gate. Constructing the class is all it takes: the base
 * constructor receives SystemLanguage.German, then the body stores one string per DialogKeys
 * member through the inherited indexer. The entries don't read one another, and texts with
 * numbered markers are stored unfilled.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleGerman : LocalizationModule<DialogKeys>
  {
    public DialogModuleGerman() : base (SystemLanguage.German)
    {
       this[DialogKeys.Congratulations] = "Glückwunsch!";
       this[DialogKeys.LessonCompleteHeader] = "Lektion abgeschlossen.";
       this[DialogKeys.Reward] = "Belohnung";
       this[DialogKeys.LessonNotReachedHeader] = "Diese Lektion ist noch gesperrt.";
       // This lock depends on progress, while BuyDialogHeader covers lessons that must be bought.
       // {0} is the lesson to start from: 3 gives "beginnend mit Lektion 3".
       this[DialogKeys.LessonNotReachedMessage] = "Schließe die vorherigen Lektionen ab, beginnend mit Lektion {0}, um sie freizuschalten!";
       // {0} is the first and {1} the last lesson of the range, so 4 and 10 read "die Lektionen
       // 4-10 kaufen".
       this[DialogKeys.BuyDialogHeader] = "Diese Lektion ist noch nicht verfügbar. Du musst die Lektionen {0}-{1} kaufen";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Schon gekauft?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Kauf wiederherstellen";
       this[DialogKeys.BuyDialogLesson] = "Lektionen";
       this[DialogKeys.BuyDialogAllLessons] = "Alle Lektionen";
       this[DialogKeys.NotEnoughModeyHeader] = "Nicht genug Münzen";
       this[DialogKeys.NotEnoughModeyBody] = "Du brauchst mehr Münzen, um das Spiel zu starten. Schließe die Lektion ab und verdiene sie dir!";
       this[DialogKeys.LessonCompleteBody] = "Herzlichen Glückwunsch! Du hast {0} Münzen für den Abschluss der Lektion verdient.";
       this[DialogKeys.DoYouLakeTovaro] = @"Gefällt dir ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Bitte bewerte uns, wir wären dir sehr dankbar!";
       this[DialogKeys.Rate] = "Bewerten";
       // In a verbatim string a doubled quote yields one quote character. The quoted word repeats
       // the Achievements text, so change both together.
       this[DialogKeys.GetRewardInAchievemets] = @"Schau unter ""Erfolge"" nach deiner Belohnung";
       this[DialogKeys.NewAchievements] = "Neuer Erfolg";
       this[DialogKeys.Achievements] = "Erfolge";
       this[DialogKeys.CantConnectHeader] = "Keine Verbindung zum App-Store";
       this[DialogKeys.CantConnectMessage] = "Überprüfe deine Internetverbindung und versuche es erneut.";
       this[DialogKeys.ParentalGateHeader] = "Frag deine Eltern";
       this[DialogKeys.ParentalGateMessageInApp] = "Für In-App-Käufe ist die Erlaubnis der Eltern erforderlich";
       this[DialogKeys.ParentalGateTask] = "Löse die Aufgabe";
       this[DialogKeys.ParentalGateMessageAppStore] = "Zum Öffnen des App Store ist die Erlaubnis der Eltern erforderlich";
       // The \n escapes break the text into three lines; they work only while the literal has no @
       // prefix.
       this[DialogKeys.LessonOverLearned] = "Herzlichen Glückwunsch! Du beherrschst diese Lektion!\nAb jetzt bekommst du für ihren Abschluss kleinere Belohnungen.\nZeit für neue Lektionen!";

 }
}
} 
