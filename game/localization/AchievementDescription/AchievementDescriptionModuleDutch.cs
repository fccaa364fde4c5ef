/*
 * Supplies the Dutch wording of the achievement descriptions. The work happens once, in the
 * constructor, which names Dutch to the base class and then assigns a literal sentence to each key
 * through the inherited indexer. No text is built at run time, so a change in how a goal is
 * phrased has to be repeated in each of the sentences that share the phrase.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleDutch : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The argument to base is what ties these sentences to Dutch; the class name plays no part in
    /// it. When copying this module for another language, change the argument along with the texts.
    /// </summary>
    public AchievementDescriptionModuleDutch() : base (SystemLanguage.Dutch)
    {
       // "één" with accents is the numeral one. The repeat entries near the end use the unaccented
       // article "een", so the two spellings are different words and should not be made uniform.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Voltooi één les";
       // The number follows "les" directly, with no sign or abbreviation for "number" between
       // them. The word order alone makes it lesson 1, while a number placed before the noun, as
       // in "drie lessen", is a count.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Voltooi les 1 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Voltooi les 2 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Voltooi drie lessen";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Voltooi les 3 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Voltooi les 4 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Voltooi les 5 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Voltooi les 6 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Voltooi zeven lessen";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Voltooi les 7 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Voltooi les 8 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Voltooi les 9 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Voltooi les 10 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Voltooi les 11 zonder fouten te maken";
       // Twelve lessons in total, written as a word, against digits for the single lesson 12 on
       // the next line. The plural "lessen" doubles the s of "les", so the noun has to change
       // along with the number if this ever becomes one.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Voltooi twaalf lessen";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Voltooi les 12 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Voltooi les 13 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Voltooi les 14 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Voltooi les 15 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Voltooi les 16 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Voltooi les 17 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Voltooi les 18 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Voltooi les 19 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Voltooi les 20 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Voltooi les 21 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Voltooi les 22 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Voltooi les 23 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Voltooi les 24 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Voltooi les 25 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Voltooi les 26 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Voltooi les 27 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Voltooi les 28 zonder fouten te maken";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Voltooi les 29 zonder fouten te maken";
       // Lesson 30 is the last to have a no-mistakes entry; the series runs from 1 to 30 without a
       // gap.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Voltooi les 30 zonder fouten te maken";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Voltooi alle lessen";
       // "keer" keeps its singular form after a numeral, so the three-times and five-times
       // sentences differ only in "drie" and "vijf".
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Voltooi een les drie keer";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Voltooi een les vijf keer";
       // The four coin entries share one sentence and rise through 1000, 2500, 5000 and 7500. Key
       // and text each hold the amount separately, and the compiler does not check that they
       // agree.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Verzamel 1000 munten";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Verzamel 2500 munten";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Verzamel 5000 munten";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Verzamel 7500 munten";

 }
}
} 
