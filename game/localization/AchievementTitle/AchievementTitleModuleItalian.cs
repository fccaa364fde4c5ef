/*
 * Fills the Italian table of achievement titles during construction. The language goes to the
 * LocalizationModule base, and the constructor body then writes the literals under
 * AchievementTitleKeys members using the indexer inherited from that base. The keys fall into
 * lesson completion, lesson completion without a miss, repeated completion and saved coins, but
 * they all go into the same table in the same way. Conditions for earning a title are not checked
 * here; the class supplies wording alone.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Being closed over AchievementTitleKeys, the base accepts these keys at compile time, so a
  /// misspelt key is a build error, whereas a misspelt text goes through unnoticed.
  /// </summary>
  public class AchievementTitleModuleItalian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Each key is assigned once in the body. When adding a line, check that its key is not already
    /// present, since a second assignment to the same key compiles without complaint.
    /// </summary>
    public AchievementTitleModuleItalian() : base (SystemLanguage.Italian)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Un buon inizio!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Rendo il mondo colorato!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "I nostri piccoli amici";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Alunno diligente";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Questo mondo multicolore";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Uno, due, tre.. Uno, due, tre";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "La frutta fa bene a tutti!";
       // The apostrophe marks the elided feminine article before a vowel and needs no escape
       // inside a double-quoted C# string.
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Abbiamo diviso un'arancia...";
       // Both the digit and the article fit lesson 7. With another number the article may change:
       // "Il 7" (sette) is right, but 8 (otto) would take "L'8".
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "Il 7 è un bel numero!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Grande giardiniere";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Ragazzi e ragazze...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Studiare... O giocare?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Gli adulti studiano, i bambini lavorano";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Anche gli animali hanno da fare...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "A metà strada verso le stelle!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Una persona buona e gentile";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Siamo così diversi!";
       // Ear, nose and throat together name a medical specialty, which is what the question about
       // the doctor plays on. Keep the three organs together when rewording.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Orecchie, naso, gola, ma non un dottore?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Il mondo animale";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Benvenuti allo zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Mi piace mangiare!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Coltello o forchetta?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Una bacinella piena di dolci? È il mio sogno!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ah, uno spuntino...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Grande matematico";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamma, comprami un cappotto!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Andiamo a fare un giro in macchina!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Ricordo ancora i colori!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Quadrato o rotondo?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "I giochi sono diversi..";
       // The century is written in Roman numerals, as is usual in Italian, where several other
       // modules use the digits 21.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Siamo i bambini del XXI secolo!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Tutte le persone sono buone!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Voglio fare l'astronauta! O no?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Ci sono molte professioni -  scegline una!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Il miglior alunno!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "La pratica rende perfetti!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Con pazienza e impegno si arriva ovunque";
       // The coin titles do not quote their amounts, so the wording here does not repeat the 1000
       // in the key.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Tutto è iniziato in piccolo";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Tanto lavoro – tanto guadagno";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Sono ricco!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Chi è Goldbeak?";

 }
}
} 
