/*
 * Stores the Spanish descriptions for the achievements. The class derives from LocalizationModule,
 * closed over AchievementDescriptionKeys, so the key type is checked by the compiler while the
 * match between a key and its sentence is not. Its constructor sends Spanish to the base and then
 * assigns the sentences in a straight run, with the count, single-lesson, repeat and coin goals
 * each having their own wording. A mistaken number would therefore go unnoticed until someone
 * reads the text, which makes the numbers the main thing to verify after an edit.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleSpanish : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// A single Spanish value is passed and no regional variant is distinguished here, so the
    /// wording has to serve every Spanish-speaking player.
    /// </summary>
    public AchievementDescriptionModuleSpanish() : base (SystemLanguage.Spanish)
    {
       // "una lección" with no number means any one lesson. "la lección Nº1" in the following
       // entry means a fixed lesson, and "sin errores" adds the condition of making no mistakes.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Completar una lección";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Completar la lección Nº1 sin errores";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Completar la lección Nº2 sin errores";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Completar tres lecciones";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Completar la lección Nº3 sin errores";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Completar la lección Nº4 sin errores";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Completar la lección Nº5 sin errores";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Completar la lección Nº6 sin errores";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Completar siete lecciones";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Completar la lección Nº7 sin errores";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Completar la lección Nº8 sin errores";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Completar la lección Nº9 sin errores";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Completar la lección Nº10 sin errores";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Completar la lección Nº11 sin errores";
       // Twelve lessons in total, whichever they are, against Nº12 alone in the next entry. The
       // keys show the same split as Lesson12 and Lesson012, and the count of twelve is also the
       // largest one spelled out before the goal for all lessons.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Completar doce lecciones";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Completar la lección Nº12 sin errores";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Completar la lección Nº13 sin errores";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Completar la lección Nº14 sin errores";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Completar la lección Nº15 sin errores";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Completar la lección Nº16 sin errores";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Completar la lección Nº17 sin errores";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Completar la lección Nº18 sin errores";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Completar la lección Nº19 sin errores";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Completar la lección Nº20 sin errores";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Completar la lección Nº21 sin errores";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Completar la lección Nº22 sin errores";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Completar la lección Nº23 sin errores";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Completar la lección Nº24 sin errores";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Completar la lección Nº25 sin errores";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Completar la lección Nº26 sin errores";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Completar la lección Nº27 sin errores";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Completar la lección Nº28 sin errores";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Completar la lección Nº29 sin errores";
       // The single-lesson texts end at 30, and the number in each equals the three-digit part of
       // its key with the leading zeros dropped: 030 gives Nº30 and 007 gives Nº7.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Completar la lección Nº30 sin errores";
       // This goal is stated without a total, so it does not have to be reworded when lessons are
       // added.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Completar todas las lecciones";
       // "tres veces" counts completions of one lesson. Leaving out "veces" or making the noun
       // plural would turn it into the goal of Lesson3CompletedDescription.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Completar una lección tres veces";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Completar una lección cinco veces";
       // Amounts are written as plain digits with no thousands separator, in the same form as in
       // the key, which makes the two easy to compare.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Junta 1000 monedas";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Junta 2500 monedas";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Junta 5000 monedas";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Junta 7500 monedas";

 }
}
} 
