/*
 * Supplies the Czech wording of the achievement descriptions, keyed by AchievementDescriptionKeys.
 * The constructor does all the work: the language goes to the base class first, then each sentence
 * is assigned under its key through the inherited indexer. The sentences are complete literals
 * with their numbers already inflected into the grammar, so they cannot be produced from one
 * pattern by replacing a digit.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleCzech : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Takes no arguments and reads nothing from outside, so two instances are given identical
    /// entries.
    /// </summary>
    public AchievementDescriptionModuleCzech() : base (SystemLanguage.Czech)
    {
       // Goals are phrased with the infinitive ("Dokončit", "Sebrat") rather than a command, and a
       // new entry should keep that form to match the rest of the list.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Dokončit jednu lekci";
       // In the single-lesson entries the number follows "č." and the noun stays in the singular
       // "lekci", whatever the number is. Only the digits differ from lesson 1 to lesson 30.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Dokončit lekci č. 1 bez chyb";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Dokončit lekci č. 2 bez chyb";
       // Czech uses the plural "lekce" after two, three and four, which is why this entry differs
       // from the counts of seven and twelve.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Dokončit tři lekce";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Dokončit lekci č. 3 bez chyb";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Dokončit lekci č. 4 bez chyb";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Dokončit lekci č. 5 bez chyb";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Dokončit lekci č. 6 bez chyb";
       // From five upwards the noun moves to the genitive plural "lekcí". Changing this goal from
       // seven to four, for example, would mean changing the noun to "lekce" as well as the
       // numeral.
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Dokončit sedm lekcí";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Dokončit lekci č. 7 bez chyb";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Dokončit lekci č. 8 bez chyb";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Dokončit lekci č. 9 bez chyb";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Dokončit lekci č. 10 bez chyb";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Dokončit lekci č. 11 bez chyb";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Dokončit dvanáct lekcí";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Dokončit lekci č. 12 bez chyb";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Dokončit lekci č. 13 bez chyb";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Dokončit lekci č. 14 bez chyb";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Dokončit lekci č. 15 bez chyb";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Dokončit lekci č. 16 bez chyb";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Dokončit lekci č. 17 bez chyb";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Dokončit lekci č. 18 bez chyb";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Dokončit lekci č. 19 bez chyb";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Dokončit lekci č. 20 bez chyb";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Dokončit lekci č. 21 bez chyb";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Dokončit lekci č. 22 bez chyb";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Dokončit lekci č. 23 bez chyb";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Dokončit lekci č. 24 bez chyb";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Dokončit lekci č. 25 bez chyb";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Dokončit lekci č. 26 bez chyb";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Dokončit lekci č. 27 bez chyb";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Dokončit lekci č. 28 bez chyb";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Dokončit lekci č. 29 bez chyb";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Dokončit lekci č. 30 bez chyb";
       // "všechny" is not a numeral, so the noun returns to the plain plural "lekce" as with
       // three.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Dokončit všechny lekce";
       // The repeat count is a single adverb, "třikrát" for three times and "pětkrát" for five, so
       // there is no separate number to replace. "Lekci" stays singular because one lesson is
       // being repeated.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Dokončit lekci třikrát";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Dokončit lekci pětkrát";
       // The four coin amounts take the genitive plural "mincí", as any round thousand or hundred
       // does, so they differ only in the digits.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Sebrat 1000 mincí";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Sebrat 2500 mincí";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Sebrat 5000 mincí";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Sebrat 7500 mincí";

 }
}
} 
