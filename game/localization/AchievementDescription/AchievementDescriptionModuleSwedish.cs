/*
 * Supplies the Swedish sentences that tell a player what has to be done for each achievement. The
 * constructor does the whole job: it hands the language to the base class, then stores 41 fixed
 * strings through the inherited indexer, one per key. Nothing is computed or loaded, so the table
 * is complete once construction ends. The Thai, Turkish and Vietnamese description classes fill
 * the same set of keys, so a key added here needs a counterpart in each of them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// A misspelled key fails to compile, but a key that is left out does not, so completeness has to
  /// be checked by comparing this list with the other languages.
  /// </summary>
  public class AchievementDescriptionModuleSwedish : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The base constructor runs before this body, so the base class receives its language before
    /// the first string is stored.
    /// </summary>
    public AchievementDescriptionModuleSwedish() : base (SystemLanguage.Swedish)
    {
       // A digit without zero padding counts lessons: Lesson1 means any one lesson, hence "en
       // lektion" with no lesson number.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Slutför en lektion";
       // A zero-padded number names one particular lesson: Lesson001 becomes "№1", and "utan några
       // misstag" adds the condition that no mistakes are made.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Slutför lektionen №1 utan några misstag";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Slutför lektionen №2 utan några misstag";
       // Three lessons in total, not lesson 3, which is the key just below. Swapping the two texts
       // would still compile and would describe the wrong goal.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Slutför tre lektioner";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Slutför lektionen №3 utan några misstag";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Slutför lektionen №4 utan några misstag";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Slutför lektionen №5 utan några misstag";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Slutför lektionen №6 utan några misstag";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Slutför sju lektioner";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Slutför lektionen №7 utan några misstag";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Slutför lektionen №8 utan några misstag";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Slutför lektionen №9 utan några misstag";
       // The padding exists only in the key: 010 is shown as "№10". The number is typed by hand
       // rather than formatted from the key, so both must be kept in step.
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Slutför lektionen №10 utan några misstag";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Slutför lektionen №11 utan några misstag";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Slutför tolv lektioner";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Slutför lektionen №12 utan några misstag";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Slutför lektionen №13 utan några misstag";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Slutför lektionen №14 utan några misstag";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Slutför lektionen №15 utan några misstag";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Slutför lektionen №16 utan några misstag";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Slutför lektionen №17 utan några misstag";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Slutför lektionen №18 utan några misstag";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Slutför lektionen №19 utan några misstag";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Slutför lektionen №20 utan några misstag";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Slutför lektionen №21 utan några misstag";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Slutför lektionen №22 utan några misstag";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Slutför lektionen №23 utan några misstag";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Slutför lektionen №24 utan några misstag";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Slutför lektionen №25 utan några misstag";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Slutför lektionen №26 utan några misstag";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Slutför lektionen №27 utan några misstag";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Slutför lektionen №28 utan några misstag";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Slutför lektionen №29 utan några misstag";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Slutför lektionen №30 utan några misstag";
       // "Alla" avoids a figure, so this sentence stays true if the number of lessons changes.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Slutför alla lektioner";
       // The number here counts repeats of a single lesson, unlike Lesson3Completed, which asks
       // for three lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Slutför en lektion tre gånger";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Slutför en lektion fem gånger";
       // The amount is plain text inside the sentence. Changing it here alters only what is
       // displayed, so it has to agree with the figure in the key.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Samla 1000 mynt";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Samla 2500 mynt";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Samla 5000 mynt";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Samla 7500 mynt";

 }
}
} 
