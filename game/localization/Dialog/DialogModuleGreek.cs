/*
 * Holds the Greek texts for the dialogs about lessons, purchases, coins, ratings, achievements and
 * parental permission. The constructor hands SystemLanguage.Greek to the localization base class
 * and then writes the strings one key at a time through the inherited indexer. It has no other
 * logic, so changing a translation means editing the literal beside its key.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleGreek : LocalizationModule<DialogKeys>
  {
    public DialogModuleGreek() : base (SystemLanguage.Greek)
    {
       this[DialogKeys.Congratulations] = "Συγχαρητήρια!";
       this[DialogKeys.LessonCompleteHeader] = "Το μάθημα ολοκληρώθηκε.";
       this[DialogKeys.Reward] = "Ανταμοιβή";
       this[DialogKeys.LessonNotReachedHeader] = "Αυτό το μάθημα είναι ακόμα κλειδωμένο.";
       // {0} stands for the lesson number to begin with; 3 produces "από το μάθημα 3". The marker
       // may move within the sentence but must keep its index.
       this[DialogKeys.LessonNotReachedMessage] = "Ολοκλήρωσε τα προηγούμενα μαθήματα, ξεκινώντας από το μάθημα {0}, για να το ξεκλειδώσεις!";
       // Shown text for a lesson barred by purchase, not by progress. The markers are the two ends
       // of a range: 4 and 10 give "τα μαθήματα 4-10".
       this[DialogKeys.BuyDialogHeader] = "Αυτό το μάθημα δεν είναι ακόμα διαθέσιμο. Πρέπει να αγοράσεις τα μαθήματα {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Το έχεις ήδη αγοράσει;";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Επαναφορά αγοράς";
       this[DialogKeys.BuyDialogLesson] = "Μαθήματα";
       this[DialogKeys.BuyDialogAllLessons] = "Όλα τα μαθήματα";
       this[DialogKeys.NotEnoughModeyHeader] = "Δεν έχεις αρκετά νομίσματα";
       this[DialogKeys.NotEnoughModeyBody] = "Χρειάζεσαι περισσότερα νομίσματα για να ξεκινήσεις το παιχνίδι. Ολοκλήρωσε το μάθημα και κέρδισέ τα!";
       this[DialogKeys.LessonCompleteBody] = "Μπράβο! Κέρδισες {0} νομίσματα επειδή ολοκλήρωσες το μάθημα.";
       this[DialogKeys.DoYouLakeTovaro] = @"Σου αρέσει η εφαρμογή «Tovaro»?";
       this[DialogKeys.RateUsAndGetAchievement] = "Βαθμολόγησέ μας, σε παρακαλούμε, θα σου είμαστε πολύ ευγνώμονες!";
       this[DialogKeys.Rate] = "Βαθμολόγησε";
       // The guillemets are ordinary characters in C# and need no doubling. They enclose the same
       // word as the Achievements entry, which should stay identical to it.
       this[DialogKeys.GetRewardInAchievemets] = @"Δες τα «Επιτεύγματα» για την ανταμοιβή σου";
       this[DialogKeys.NewAchievements] = "Νέο επίτευγμα";
       this[DialogKeys.Achievements] = "Επιτεύγματα";
       this[DialogKeys.CantConnectHeader] = "Δεν είναι δυνατή η σύνδεση με το κατάστημα εφαρμογών";
       this[DialogKeys.CantConnectMessage] = "Έλεγξε τη σύνδεσή σου στο διαδίκτυο και δοκίμασε ξανά.";
       this[DialogKeys.ParentalGateHeader] = "Ρώτα τους γονείς σου";
       this[DialogKeys.ParentalGateMessageInApp] = "Για αγορές μέσα στην εφαρμογή χρειάζεται άδεια γονέα";
       this[DialogKeys.ParentalGateTask] = "Λύσε την άσκηση";
       this[DialogKeys.ParentalGateMessageAppStore] = "Χρειάζεται άδεια γονέα για να ανοίξει το κατάστημα εφαρμογών";
       // Two \n escapes make three lines: praise, the smaller rewards, and the nudge to go on.
       this[DialogKeys.LessonOverLearned] = "Συγχαρητήρια! Έμαθες καλά αυτό το μάθημα!\nΑπό τώρα θα παίρνεις μικρότερες ανταμοιβές για την ολοκλήρωσή του.\nΉρθε η ώρα να προχωρήσεις σε νέα μαθήματα!";

 }
}
} 
