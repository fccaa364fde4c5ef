/*
 * Supplies the Danish wording of the achievement descriptions as fixed sentences stored by key. On
 * construction the module gives its language to the LocalizationModule base and then assigns the
 * entries in one straight run, with no condition or loop. The entries fall into four kinds of
 * goal: a number of lessons, one numbered lesson without mistakes, a lesson repeated, and an
 * amount of coins.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The type argument fixes which keys the indexer is used with here, so a key has to exist in
  /// AchievementDescriptionKeys before a Danish sentence can be assigned to it; a misspelled key
  /// name fails at compile time.
  /// </summary>
  public class AchievementDescriptionModuleDanish : LocalizationModule<AchievementDescriptionKeys>
  {
    public AchievementDescriptionModuleDanish() : base (SystemLanguage.Danish)
    {
       // The accent in "én" marks the numeral one, as opposed to the article "en". Without it the
       // sentence would read "complete a lesson" and lose its stress on the count.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Fuldfør én lektion";
       // "nr. 1" identifies the lesson by its number, and the ending "uden nogen fejl" carries the
       // no-mistakes condition. Both parts are needed to tell this goal from the one above, which
       // asks for any one lesson and says nothing about mistakes.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Fuldfør lektion nr. 1 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Fuldfør lektion nr. 2 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Fuldfør tre lektioner";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Fuldfør lektion nr. 3 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Fuldfør lektion nr. 4 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Fuldfør lektion nr. 5 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Fuldfør lektion nr. 6 uden nogen fejl";
       // Seven lessons in total, with the plural "lektioner"; the next entry concerns lesson
       // number 7 alone and keeps the singular. The keys differ only in the zeros and the NoMiss
       // part, so they are easy to swap when editing.
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Fuldfør syv lektioner";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Fuldfør lektion nr. 7 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Fuldfør lektion nr. 8 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Fuldfør lektion nr. 9 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Fuldfør lektion nr. 10 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Fuldfør lektion nr. 11 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Fuldfør tolv lektioner";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Fuldfør lektion nr. 12 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Fuldfør lektion nr. 13 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Fuldfør lektion nr. 14 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Fuldfør lektion nr. 15 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Fuldfør lektion nr. 16 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Fuldfør lektion nr. 17 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Fuldfør lektion nr. 18 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Fuldfør lektion nr. 19 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Fuldfør lektion nr. 20 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Fuldfør lektion nr. 21 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Fuldfør lektion nr. 22 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Fuldfør lektion nr. 23 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Fuldfør lektion nr. 24 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Fuldfør lektion nr. 25 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Fuldfør lektion nr. 26 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Fuldfør lektion nr. 27 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Fuldfør lektion nr. 28 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Fuldfør lektion nr. 29 uden nogen fejl";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Fuldfør lektion nr. 30 uden nogen fejl";
       // The only lesson count given without a number. Adding a lesson beyond 30 would leave this
       // text valid, but the new lesson would need its own key and sentence for a no-mistakes
       // goal.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Fuldfør alle lektioner";
       // Here "en" is the plain article, so no accent: any lesson will do, and "tre gange" carries
       // the number that matters.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Fuldfør en lektion tre gange";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Fuldfør en lektion fem gange";
       // The verb changes from "Fuldfør" to "Indsaml" because coins are gathered, not completed.
       // Amounts are written without a thousands separator, so 1000 and not 1.000.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Indsaml 1000 mønter";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Indsaml 2500 mønter";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Indsaml 5000 mønter";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Indsaml 7500 mønter";

 }
}
} 
