/*
 * Fills in the Greek names of the achievements. As in the sibling modules, constructing the object
 * is the whole process: Greek is passed to the LocalizationModule base, and 41 literals are then
 * stored by key through its indexer. The class keeps no fields and defines no further methods, so
 * what callers can do with the texts is decided by the base type. The entries run in the same
 * order as in the other languages, which helps a maintainer who cannot read Greek to locate a
 * title.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleGreek : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// SystemLanguage.Greek tells the base what these strings are; the Greek letters themselves are
    /// not inspected. The call completes before the titles are assigned, so the base is initialised
    /// when its indexer is first used.
    /// </summary>
    public AchievementTitleModuleGreek() : base (SystemLanguage.Greek)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Καλή αρχή!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Κάνω τον κόσμο πολύχρωμο!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Οι μικροί μας φίλοι";
       // This key is for lesson 3 without padding and returns "Επιμελής μαθητής". The padded
       // no-miss key that follows returns "Ένας κόσμος γεμάτος χρώματα". Both exist side by side,
       // so neither line is a duplicate.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Επιμελής μαθητής";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Ένας κόσμος γεμάτος χρώματα";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Ένα, δύο, τρία... Ένα, δύο, τρία";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Τα φρούτα κάνουν καλό σε όλους!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Μοιραστήκαμε ένα πορτοκάλι...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "Το 7 είναι καλός αριθμός!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Σπουδαίος κηπουρός";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Αγόρια και κορίτσια...";
       // Greek writes its question mark as a semicolon. The one inside the quotes is punctuation
       // shown to the player, while the one after the quotes ends the C# statement; removing the
       // inner one would turn the question into a plain phrase.
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Μάθημα... ή παιχνίδι;";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Οι μεγάλοι μαθαίνουν, τα παιδιά δουλεύουν";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Ακόμα και τα ζώα έχουν δουλειές...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Στα μισά του δρόμου για τα αστέρια!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Καλός, ευγενικός άνθρωπος";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Είμαστε τόσο διαφορετικοί!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Αυτί, μύτη, λαιμός, αλλά όχι γιατρός;";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Ο κόσμος των ζώων";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Καλώς ήρθατε στον ζωολογικό κήπο!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Μου αρέσει να τρώω!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Μαχαίρι ή πιρούνι;";
       // Here the Greek question mark stands in the middle of the string, between the question and
       // its answer. It does not end the statement, because it is inside the literal.
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Μια λεκάνη γεμάτη γλυκά; Είναι το όνειρό μου!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Αχ, να τσιμπούσα κάτι...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Σπουδαίος μαθηματικός";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Μαμά, αγόρασέ μου ένα παλτό!";
       // Mentions the car outright, as the French title does, because "βόλτα" alone can mean a
       // stroll.
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Πάμε βόλτα με το αυτοκίνητο!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Θυμάμαι ακόμα τα χρώματα!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Τετράγωνο ή στρογγυλό;";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Τα παιχνίδια είναι διαφορετικά...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Είμαστε τα παιδιά του 21ου αιώνα!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Όλοι οι άνθρωποι είναι καλοί!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Θέλω να γίνω αστροναύτης! Ή μήπως όχι;";
       // "διάλεξε" addresses one person informally, so the title speaks to the player directly.
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Υπάρχουν πολλά επαγγέλματα – διάλεξε όποιο θες!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Ο καλύτερος μαθητής!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Η εξάσκηση φέρνει την τελειότητα!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Με υπομονή και κόπο όλα γίνονται";
       // The amount is found only in the key, here 1000. Rewording the title leaves the condition
       // for earning it untouched.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Όλα ξεκίνησαν από κάτι μικρό";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Πολλή δουλειά – πολλά κέρδη";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Είμαι πλούσιος!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Ποιος είναι ο Goldbeak?";

 }
}
} 
