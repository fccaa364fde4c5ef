/*
 * Supplies the Finnish wording of the achievement descriptions, one fixed sentence per key. The
 * constructor passes Finnish to the LocalizationModule base and then writes the sentences through
 * the inherited indexer, in the same key order as the other language modules, which makes it easy
 * to compare two languages side by side. Finnish changes the noun's ending with the kind of goal,
 * so the sentences are best edited whole.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleFinnish : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Being parameterless, it leaves the caller nothing to configure: both the language and the
    /// texts are fixed inside the class.
    /// </summary>
    public AchievementDescriptionModuleFinnish() : base (SystemLanguage.Finnish)
    {
       // After "yksi" the noun stays in its basic form, "oppitunti". The larger counts below need
       // a different ending.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Tee valmiiksi yksi oppitunti";
       // "nro 1" is a label attached to the noun, not a quantity, so "oppitunti" keeps its basic
       // form right up to lesson 30. "Ilman virheitä", without mistakes, sets these entries apart
       // from the plain counts.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 1 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 2 ilman virheitä";
       // Numerals above one call for the partitive singular, hence "kolme oppituntia", and
       // likewise for seven and twelve. Lowering a goal to one would mean changing the ending as
       // well as the numeral.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Tee valmiiksi kolme oppituntia";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 3 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 4 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 5 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 6 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Tee valmiiksi seitsemän oppituntia";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 7 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 8 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 9 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 10 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 11 ilman virheitä";
       // The count is spelled out as "kaksitoista", while the entry below uses the digits 12 for
       // one specific lesson. Keys Lesson12 and Lesson012 differ in the same way: total against
       // lesson number.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Tee valmiiksi kaksitoista oppituntia";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 12 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 13 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 14 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 15 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 16 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 17 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 18 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 19 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 20 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 21 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 22 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 23 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 24 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 25 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 26 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 27 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 28 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 29 ilman virheitä";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Tee valmiiksi oppitunti nro 30 ilman virheitä";
       // "Kaikki" takes the nominative plural "oppitunnit", a third form beside "oppitunti" and
       // "oppituntia", so this line cannot be made from a count entry by swapping one word.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Tee valmiiksi kaikki oppitunnit";
       // The word order differs from the entries above: "oppitunti" comes before "valmiiksi",
       // leaving "kolme kertaa" at the end as the number of repeats. "Kertaa" is again the
       // partitive after a numeral.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Tee oppitunti valmiiksi kolme kertaa";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Tee oppitunti valmiiksi viisi kertaa";
       // "Kolikkoa" is the partitive singular that follows the amount, and it suits all four
       // amounts, so only the digits vary from here to the last entry.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Kerää 1000 kolikkoa";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Kerää 2500 kolikkoa";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Kerää 5000 kolikkoa";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Kerää 7500 kolikkoa";

 }
}
} 
