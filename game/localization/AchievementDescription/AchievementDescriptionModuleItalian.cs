/*
 * Gives the achievement descriptions their Italian wording. All data is entered while the object
 * is being constructed: first the base class learns the language, then each key receives its
 * sentence through the inherited indexer. The texts are finished strings, so code that displays
 * them has no number to fill in. Three kinds of number occur and should be kept apart when
 * editing: how many lessons, which lesson, and how often one lesson is repeated; coin totals
 * follow as a separate group.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The generic argument decides which keys the inherited indexer accepts, so texts for another
  /// key set belong in a module of their own.
  /// </summary>
  public class AchievementDescriptionModuleItalian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Language and strings are chosen together here: the argument to the base labels the entries
    /// that follow, and nothing in the body checks that they are Italian.
    /// </summary>
    public AchievementDescriptionModuleItalian() : base (SystemLanguage.Italian)
    {
       // Any lesson satisfies this wording. Lesson001, directly below, points to lesson №1 and
       // adds "senza errori", so it is the stricter goal.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Completa una lezione";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Completa la lezione №1 senza errori";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Completa la lezione №2 senza errori";
       // Quantities are written as words with the plural lezioni, while a specific lesson is the
       // singular "la lezione" plus its number. Lesson3 and Lesson003 show the two patterns side
       // by side.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Completa tre lezioni";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Completa la lezione №3 senza errori";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Completa la lezione №4 senza errori";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Completa la lezione №5 senza errori";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Completa la lezione №6 senza errori";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Completa sette lezioni";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Completa la lezione №7 senza errori";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Completa la lezione №8 senza errori";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Completa la lezione №9 senza errori";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Completa la lezione №10 senza errori";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Completa la lezione №11 senza errori";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Completa dodici lezioni";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Completa la lezione №12 senza errori";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Completa la lezione №13 senza errori";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Completa la lezione №14 senza errori";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Completa la lezione №15 senza errori";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Completa la lezione №16 senza errori";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Completa la lezione №17 senza errori";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Completa la lezione №18 senza errori";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Completa la lezione №19 senza errori";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Completa la lezione №20 senza errori";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Completa la lezione №21 senza errori";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Completa la lezione №22 senza errori";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Completa la lezione №23 senza errori";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Completa la lezione №24 senza errori";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Completa la lezione №25 senza errori";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Completa la lezione №26 senza errori";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Completa la lezione №27 senza errori";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Completa la lezione №28 senza errori";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Completa la lezione №29 senza errori";
       // The last numbered lesson text. A goal for a further lesson would need a new key as well
       // as a line in this pattern, since the entries are written out and not generated from a
       // range.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Completa la lezione №30 senza errori";
       // "tutte le" agrees with the feminine plural lezioni and avoids a total, so the sentence
       // does not depend on there being thirty lessons.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Completa tutte le lezioni";
       // Here "tre" counts repetitions (volte) of one lesson; in the Lesson3 text it counts
       // lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Completa una lezione tre volte";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Completa una lezione cinque volte";
       // The figure mirrors the key name, 1000 with 1000, and must be edited in each language
       // module if the goal changes.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Raccogli 1000 monete";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Raccogli 2500 monete";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Raccogli 5000 monete";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Raccogli 7500 monete";

 }
}
} 
