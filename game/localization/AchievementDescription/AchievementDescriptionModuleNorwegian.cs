/*
 * Provides the Norwegian achievement descriptions. When an instance is created, the language goes
 * to the LocalizationModule base constructor, and the body then assigns a literal to each key
 * through the base class indexer. Every key is assigned once and no entry reads another, so the
 * texts do not depend on each other. The sequence follows the lesson numbers, with the count goals
 * for 1, 3, 7 and 12 lessons placed beside the lesson of the same number, and ends with the goals
 * for all lessons, repeats and coins.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleNorwegian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The constructor takes no arguments and fills the whole table at once, so an instance has its
    /// Norwegian texts as soon as it exists.
    /// </summary>
    public AchievementDescriptionModuleNorwegian() : base (SystemLanguage.Norwegian)
    {
       // The accent in "én" makes it the numeral "one" and not the article "a", which stresses
       // that this goal is a count. Without it the line would read simply as "complete a lesson".
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Fullfør én leksjon";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Fullfør leksjon №1 uten feil";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Fullfør leksjon №2 uten feil";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Fullfør tre leksjoner";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Fullfør leksjon №3 uten feil";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Fullfør leksjon №4 uten feil";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Fullfør leksjon №5 uten feil";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Fullfør leksjon №6 uten feil";
       // "sju leksjoner" means seven lessons of the player's choice. The entry below it, "leksjon
       // №7 uten feil", asks for the seventh lesson itself, finished without mistakes.
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Fullfør sju leksjoner";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Fullfør leksjon №7 uten feil";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Fullfør leksjon №8 uten feil";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Fullfør leksjon №9 uten feil";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Fullfør leksjon №10 uten feil";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Fullfør leksjon №11 uten feil";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Fullfør tolv leksjoner";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Fullfør leksjon №12 uten feil";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Fullfør leksjon №13 uten feil";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Fullfør leksjon №14 uten feil";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Fullfør leksjon №15 uten feil";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Fullfør leksjon №16 uten feil";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Fullfør leksjon №17 uten feil";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Fullfør leksjon №18 uten feil";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Fullfør leksjon №19 uten feil";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Fullfør leksjon №20 uten feil";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Fullfør leksjon №21 uten feil";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Fullfør leksjon №22 uten feil";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Fullfør leksjon №23 uten feil";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Fullfør leksjon №24 uten feil";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Fullfør leksjon №25 uten feil";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Fullfør leksjon №26 uten feil";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Fullfør leksjon №27 uten feil";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Fullfør leksjon №28 uten feil";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Fullfør leksjon №29 uten feil";
       // Last of the thirty single-lesson goals, which run from 001 to 030 without a gap. A
       // further lesson would need its own key and its own line, since the texts are not generated
       // from a number.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Fullfør leksjon №30 uten feil";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Fullfør alle leksjonene";
       // The article "en" together with "tre ganger" ties the three completions to a single
       // lesson. Lesson3CompletedDescription says "tre leksjoner" instead and counts lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Fullfør en leksjon tre ganger";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Fullfør en leksjon fem ganger";
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Samle inn 1000 mynter";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Samle inn 2500 mynter";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Samle inn 5000 mynter";
       // 7500 is the highest coin goal in the table. The compiler does not compare the number in
       // the key with the one in the text, so check both when editing.
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Samle inn 7500 mynter";

 }
}
} 
