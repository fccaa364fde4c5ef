/*
 * Defines what Polish players read as the descriptions of achievements. The constructor selects
 * Polish through the LocalizationModule base and then fills the inherited indexer, key by key,
 * with complete sentences. Whole sentences are stored, not a shared pattern with a number put in,
 * which lets each text carry the noun form that Polish grammar asks for. The class keeps no fields
 * of its own, so what it stores goes through the base class.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModulePolish : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Passing SystemLanguage.Polish to the base happens before any assignment below, because C#
    /// finishes the base constructor before it enters this body.
    /// </summary>
    public AchievementDescriptionModulePolish() : base (SystemLanguage.Polish)
    {
       // "jedną lekcję" is the singular object form that goes with one. The noun changes with the
       // count in the entries for 3, 7 and 12, so one of these texts cannot be made from another
       // by replacing the numeral alone.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Ukończ jedną lekcję";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Ukończ lekcję nr 1 bez błędów";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Ukończ lekcję nr 2 bez błędów";
       // Three takes the plural "lekcje", as two and four would.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Ukończ trzy lekcje";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Ukończ lekcję nr 3 bez błędów";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Ukończ lekcję nr 4 bez błędów";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Ukończ lekcję nr 5 bez błędów";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Ukończ lekcję nr 6 bez błędów";
       // From five upwards the noun becomes "lekcji", hence "siedem lekcji" here and "dwanaście
       // lekcji" for twelve. A new count goal has to pick its form by the same rule.
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Ukończ siedem lekcji";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Ukończ lekcję nr 7 bez błędów";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Ukończ lekcję nr 8 bez błędów";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Ukończ lekcję nr 9 bez błędów";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Ukończ lekcję nr 10 bez błędów";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Ukończ lekcję nr 11 bez błędów";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Ukończ dwanaście lekcji";
       // The single-lesson texts keep "lekcję nr" unchanged and vary just the number, because "nr
       // 12" labels one lesson and does not count several. The padded 012 of the key is shown to
       // the player as plain 12.
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Ukończ lekcję nr 12 bez błędów";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Ukończ lekcję nr 13 bez błędów";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Ukończ lekcję nr 14 bez błędów";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Ukończ lekcję nr 15 bez błędów";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Ukończ lekcję nr 16 bez błędów";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Ukończ lekcję nr 17 bez błędów";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Ukończ lekcję nr 18 bez błędów";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Ukończ lekcję nr 19 bez błędów";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Ukończ lekcję nr 20 bez błędów";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Ukończ lekcję nr 21 bez błędów";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Ukończ lekcję nr 22 bez błędów";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Ukończ lekcję nr 23 bez błędów";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Ukończ lekcję nr 24 bez błędów";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Ukończ lekcję nr 25 bez błędów";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Ukończ lekcję nr 26 bez błędów";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Ukończ lekcję nr 27 bez błędów";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Ukończ lekcję nr 28 bez błędów";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Ukończ lekcję nr 29 bez błędów";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Ukończ lekcję nr 30 bez błędów";
       // No figure appears here, so the wording stays right if the number of lessons changes,
       // unlike the numbered goals.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Ukończ wszystkie lekcje";
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Ukończ lekcję trzy razy";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Ukończ lekcję pięć razy";
       // "monet" is the form required after 1000, and it suits 2500, 5000 and 7500 as well, so the
       // coin texts share one wording.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Odbierz 1000 monet";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Odbierz 2500 monet";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Odbierz 5000 monet";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Odbierz 7500 monet";

 }
}
} 
