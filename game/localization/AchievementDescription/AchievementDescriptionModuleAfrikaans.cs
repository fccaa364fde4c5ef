/*
 * Supplies the Afrikaans wording of the achievement descriptions, the sentences that tell a player
 * what an achievement asks for. All the work happens in the constructor: it hands the language to
 * the LocalizationModule base, then writes one fixed string per key through the inherited indexer.
 * The class adds no state or methods of its own, so reading the texts back relies on the base. The
 * strings only describe conditions; nothing here tests whether an achievement has been earned.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleAfrikaans : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The base constructor runs before this body, so it has received the language by the time the
    /// first text is stored. Keys are enum members: a misspelt one stops the build, but a forgotten
    /// one compiles without complaint.
    /// </summary>
    public AchievementDescriptionModuleAfrikaans() : base (SystemLanguage.Afrikaans)
    {
       // An unpadded number in a key is a total of finished lessons (1, 3, 7 and 12), and the text
       // spells it as a word.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Voltooi een les";
       // A three-digit number names one particular lesson, to be finished without mistakes
       // ("sonder foute"). The text drops the padding, so 001 becomes "les nommer 1".
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Voltooi les nommer 1 sonder foute";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Voltooi les nommer 2 sonder foute";
       // Easily confused with Lesson003 just below: this text asks for three lessons, that one for
       // lesson number 3 without mistakes. Swapping the two strings would still compile.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Voltooi drie lesse";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Voltooi les nommer 3 sonder foute";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Voltooi les nommer 4 sonder foute";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Voltooi les nommer 5 sonder foute";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Voltooi les nommer 6 sonder foute";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Voltooi sewe lesse";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Voltooi les nommer 7 sonder foute";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Voltooi les nommer 8 sonder foute";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Voltooi les nommer 9 sonder foute";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Voltooi les nommer 10 sonder foute";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Voltooi les nommer 11 sonder foute";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Voltooi twaalf lesse";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Voltooi les nommer 12 sonder foute";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Voltooi les nommer 13 sonder foute";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Voltooi les nommer 14 sonder foute";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Voltooi les nommer 15 sonder foute";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Voltooi les nommer 16 sonder foute";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Voltooi les nommer 17 sonder foute";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Voltooi les nommer 18 sonder foute";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Voltooi les nommer 19 sonder foute";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Voltooi les nommer 20 sonder foute";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Voltooi les nommer 21 sonder foute";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Voltooi les nommer 22 sonder foute";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Voltooi les nommer 23 sonder foute";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Voltooi les nommer 24 sonder foute";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Voltooi les nommer 25 sonder foute";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Voltooi les nommer 26 sonder foute";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Voltooi les nommer 27 sonder foute";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Voltooi les nommer 28 sonder foute";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Voltooi les nommer 29 sonder foute";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Voltooi les nommer 30 sonder foute";
       // Names no number, so the wording stays true if the count of lessons changes.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Voltooi al die lesse";
       // Here the number counts repeats of a single lesson, unlike "drie lesse" above. The
       // apostrophe belongs to the Afrikaans article 'n and needs no escape in a C# string.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Voltooi 'n les drie keer";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Voltooi 'n les vyf keer";
       // The amount is typed into the text as well as the key name, so a changed threshold means
       // editing the string by hand in each language module.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Ontvang 1000 munte";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Ontvang 2500 munte";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Ontvang 5000 munte";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Ontvang 7500 munte";

 }
}
} 
