/*
 * Gives the achievement titles their English text, the easiest version to read beside the other
 * languages when checking a translation. Construction passes English to the LocalizationModule
 * base and then fills 41 entries, one per AchievementTitleKeys member used here, through the
 * inherited indexer. Every value is a finished sentence or phrase with no format slots, so a
 * caller has no arguments to insert. Adding or removing a title means making the same change in
 * each language module, because each one lists its keys by hand.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleEnglish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The object holds its titles as soon as construction ends, and no separate load step is
    /// defined in this class. Base initialisation comes first, which is what makes the indexer
    /// usable in the body.
    /// </summary>
    public AchievementTitleModuleEnglish() : base (SystemLanguage.English)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "A good start!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "I'm making the world colorful!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Our little friends";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Diligent pupil";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "This multi-colored world";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "One, two, three.. One, two, three";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Fruit is good for everyone!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "We shared an orange...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 is a good number!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Great gardener";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Boys and girls...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Learn... Or play?";
       // The reversed roles are the point of the line, and the translations carry them too.
       // Changing it only here would make English differ from the rest.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Adults are learning, kids are working";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Even the animals do things...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halfway to the stars!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Good, kind person";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "We're so different!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ear, nose, throat, but not a doctor?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "The animal world";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Welcome to the zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "I like to eat!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Knife or fork?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "A basin full of sweets? It's my dream!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Oh for a snack...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Great mathematician";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mommy, buy me a coat!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "We'll go for a drive!";
       // "colors" follows the American spelling also used in "colorful" for lesson 001.
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "I still remember the colors!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Square or round?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Games are different..";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "We are the children of the 21st century!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "All people are good!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "I want to be an astronaut! Or not?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "There are many professions - choose any!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Best pupil!";
       // Repeating a lesson has two steps, at 3 and 5 completions going by the key names, each
       // with its own proverb. The counting happens outside this class.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Practice makes perfect!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Patience and hard work can't fail";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "It all started small";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Worked lots – earned lots";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "I'm rich!!!";
       // The highest of the four coin keys asks about Goldbeak by name. The translations keep that
       // spelling, so a rename has to be made in every module.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Who is Goldbeak?";

 }
}
} 
