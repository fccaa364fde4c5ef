/*
 * Holds the French wording of the achievement descriptions, one fixed sentence per key.
 * Constructing the module does all the work: the base constructor receives the language, then the
 * body stores each text through the indexer inherited from LocalizationModule. The texts fall into
 * lesson-count goals, error-free goals for lessons 1 to 30, repetition goals and coin goals.
 * Nothing here tests whether a goal has been reached; the sentences only describe it, so a changed
 * threshold has to be edited in the text by hand.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Closing the generic base over AchievementDescriptionKeys ties the indexer to that key set, so
  /// renaming or removing one of the members used below stops this class from compiling.
  /// </summary>
  public class AchievementDescriptionModuleFrench : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The base constructor runs before this body, so the module is already bound to French when
    /// the first text is stored.
    /// </summary>
    public AchievementDescriptionModuleFrench() : base (SystemLanguage.French)
    {
       // The unpadded number in this key is a quantity: any one lesson counts. The zero-padded
       // Lesson001 key names lesson №1 in particular, so the two must not be swapped.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Terminer une leçon";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Terminer la leçon №1 sans erreur";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Terminer la leçon №2 sans erreur";
       // Count goals spell the quantity out (trois, sept, douze), while specific lessons use № and
       // digits. They sit beside the lesson of the same number: three lessons here, lesson №3
       // next.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Terminer trois leçons";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Terminer la leçon №3 sans erreur";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Terminer la leçon №4 sans erreur";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Terminer la leçon №5 sans erreur";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Terminer la leçon №6 sans erreur";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Terminer sept leçons";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Terminer la leçon №7 sans erreur";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Terminer la leçon №8 sans erreur";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Terminer la leçon №9 sans erreur";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Terminer la leçon №10 sans erreur";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Terminer la leçon №11 sans erreur";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Terminer douze leçons";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Terminer la leçon №12 sans erreur";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Terminer la leçon №13 sans erreur";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Terminer la leçon №14 sans erreur";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Terminer la leçon №15 sans erreur";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Terminer la leçon №16 sans erreur";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Terminer la leçon №17 sans erreur";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Terminer la leçon №18 sans erreur";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Terminer la leçon №19 sans erreur";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Terminer la leçon №20 sans erreur";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Terminer la leçon №21 sans erreur";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Terminer la leçon №22 sans erreur";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Terminer la leçon №23 sans erreur";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Terminer la leçon №24 sans erreur";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Terminer la leçon №25 sans erreur";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Terminer la leçon №26 sans erreur";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Terminer la leçon №27 sans erreur";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Terminer la leçon №28 sans erreur";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Terminer la leçon №29 sans erreur";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Terminer la leçon №30 sans erreur";
       // Written without a figure, so this sentence stays true if the number of lessons changes.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Terminer toutes les leçons";
       // Repeats of a single lesson, unlike the Lesson3 text above, which asks for three lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Terminer une leçon trois fois";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Terminer une leçon cinq fois";
       // The amount is literal text, not a placeholder. It has to agree with the number in the
       // key: 2500 in the key reads 2500 pièces.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Collecter 1000 pièces";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Collecter 2500 pièces";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Collecter 5000 pièces";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Collecter 7500 pièces";

 }
}
} 
