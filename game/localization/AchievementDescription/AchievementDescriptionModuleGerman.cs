/*
 * Provides the German achievement descriptions as a table filled once, during construction. The
 * language goes to the LocalizationModule base first, and the constructor body then writes one
 * sentence per key through the inherited indexer. Forty-one entries cover four lesson counts (1,
 * 3, 7, 12), error-free runs of lessons 1 to 30, completion of all lessons, two repetition goals
 * and four coin totals. The sentences are complete literals with no placeholders, so no formatting
 * step is needed to insert a number.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Adds no members beyond its constructor; storage and lookup come from the generic base, which
  /// is closed here over the achievement description keys.
  /// </summary>
  public class AchievementDescriptionModuleGerman : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// SystemLanguage.German is the only thing that marks these texts as German for the base class,
    /// so a copy of this class for another language must change this argument as well as the
    /// strings.
    /// </summary>
    public AchievementDescriptionModuleGerman() : base (SystemLanguage.German)
    {
       // The verb is the separable "abschließen": its prefix "ab" closes the sentence, so extra
       // wording belongs before that last word, as "ohne Fehler" does in the next entry.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Schließe eine Lektion ab";
       // Padded digits in the key identify one lesson, and the text repeats them without padding:
       // Lesson001 becomes "Nr. 1" and Lesson010 becomes "Nr. 10".
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Schließe Lektion Nr. 1 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Schließe Lektion Nr. 2 ohne Fehler ab";
       // A quantity of lessons, not lesson 3. The noun turns plural here (Lektionen), so changing
       // a count to or from one needs more than a new number word.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Schließe drei Lektionen ab";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Schließe Lektion Nr. 3 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Schließe Lektion Nr. 4 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Schließe Lektion Nr. 5 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Schließe Lektion Nr. 6 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Schließe sieben Lektionen ab";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Schließe Lektion Nr. 7 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Schließe Lektion Nr. 8 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Schließe Lektion Nr. 9 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Schließe Lektion Nr. 10 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Schließe Lektion Nr. 11 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Schließe zwölf Lektionen ab";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Schließe Lektion Nr. 12 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Schließe Lektion Nr. 13 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Schließe Lektion Nr. 14 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Schließe Lektion Nr. 15 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Schließe Lektion Nr. 16 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Schließe Lektion Nr. 17 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Schließe Lektion Nr. 18 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Schließe Lektion Nr. 19 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Schließe Lektion Nr. 20 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Schließe Lektion Nr. 21 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Schließe Lektion Nr. 22 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Schließe Lektion Nr. 23 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Schließe Lektion Nr. 24 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Schließe Lektion Nr. 25 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Schließe Lektion Nr. 26 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Schließe Lektion Nr. 27 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Schließe Lektion Nr. 28 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Schließe Lektion Nr. 29 ohne Fehler ab";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Schließe Lektion Nr. 30 ohne Fehler ab";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Schließe alle Lektionen ab";
       // "dreimal" applies to one lesson done three times; the singular "eine Lektion" is what
       // separates this goal from completing three lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Schließe eine Lektion dreimal ab";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Schließe eine Lektion fünfmal ab";
       // Coin totals appear as plain digits without a thousands separator, matching the figures in
       // the key names, for example 7500 in both.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Sammle 1000 Münzen";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Sammle 2500 Münzen";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Sammle 5000 Münzen";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Sammle 7500 Münzen";

 }
}
} 
