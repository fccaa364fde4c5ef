/*
 * Supplies the English wording of the achievement descriptions, which is also the easiest place to
 * learn what each key stands for before editing another language. Constructing the module passes
 * English to the base class and then assigns the 41 sentences through the inherited indexer. Each
 * key is assigned exactly once, so no entry depends on another.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Derives from the generic LocalizationModule closed over AchievementDescriptionKeys and adds no
  /// members of its own beyond the constructor; looking up a text is therefore left to the base
  /// class.
  /// </summary>
  public class AchievementDescriptionModuleEnglish : LocalizationModule<AchievementDescriptionKeys>
  {
    public AchievementDescriptionModuleEnglish() : base (SystemLanguage.English)
    {
       // "One lesson" is a total and may be any lesson. The entry below fixes both which lesson it
       // is and that it must be free of mistakes, so finishing the 2nd lesson with errors fits
       // this text but not that one.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Complete one lesson";
       // English names the lesson with an ordinal, so the suffix has to follow the number. The
       // sentence cannot be reused for another lesson by changing the digit alone: 1 takes "st", 2
       // takes "nd" and 4 takes "th".
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Complete the 1st lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Complete the 2nd lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Complete three lessons";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Complete the 3d lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Complete the 4th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Complete the 5th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Complete the 6th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Complete seven lessons";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Complete the 7th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Complete the 8th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Complete the 9th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Complete the 10th lesson with no mistakes";
       // Numbers 11, 12 and 13 take "th" even though they end in 1, 2 and 3, so the last digit
       // alone does not decide the suffix.
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Complete the 11th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Complete twelve lessons";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Complete the 12th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Complete the 13th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Complete the 14th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Complete the 15th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Complete the 16th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Complete the 17th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Complete the 18th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Complete the 19th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Complete the 20th lesson with no mistakes";
       // After the teens the last digit decides again: 21 gives "21st" and 22 gives "22nd", while
       // 24 to 30 all take "th".
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Complete the 21st lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Complete the 22nd lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Complete the 23d lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Complete the 24th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Complete the 25th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Complete the 26th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Complete the 27th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Complete the 28th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Complete the 29th lesson with no mistakes";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Complete the 30th lesson with no mistakes";
       // Names no number, so it does not have to be kept in step with the lesson list the way the
       // numbered entries do.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Complete all lessons";
       // The number here counts completions of a lesson. Three lessons finished once each match
       // the Lesson3 entry instead.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Complete lesson three times";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Complete lesson five times";
       // The digits repeat the amount in the key name, but nothing links the two. Raising the goal
       // to 1500, say, would leave this sentence at 1000 until it is edited too.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Collect 1000 coins";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Collect 2500 coins";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Collect 5000 coins";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Collect 7500 coins";

 }
}
} 
