/*
 * Supplies the Bulgarian wording of the achievement descriptions, as a table from
 * AchievementDescriptionKeys to finished sentences. A constructor is the class's whole body: it
 * passes the language to the LocalizationModule base and then fills the table through the
 * inherited indexer, so creating an instance is enough to have the entries assigned. Sibling
 * modules such as the English one assign the same 41 keys, so a key added or removed here needs
 * the same change there.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleBulgarian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The base initializer runs before the body, so the language has been handed over by the time
    /// the first entry is assigned.
    /// </summary>
    public AchievementDescriptionModuleBulgarian() : base (SystemLanguage.Bulgarian)
    {
       // Keys with a plain number are about how many lessons were finished, while keys with a
       // three-digit number name one particular lesson. Lesson1 therefore reads "one lesson", and
       // Lesson001 on the next line reads "lesson №1 without mistakes".
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Завърши един урок";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Завърши урок №1 без грешки";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Завърши урок №2 без грешки";
       // The count entries sit just before the single-lesson entry of the same number, here 3
       // before 003. After a numeral Bulgarian uses the count form "урока", unlike the plural
       // "уроци" in the all-lessons text.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Завърши три урока";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Завърши урок №3 без грешки";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Завърши урок №4 без грешки";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Завърши урок №5 без грешки";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Завърши урок №6 без грешки";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Завърши седем урока";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Завърши урок №7 без грешки";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Завърши урок №8 без грешки";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Завърши урок №9 без грешки";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Завърши урок №10 без грешки";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Завърши урок №11 без грешки";
       // Twelve is the highest lesson count with its own text; beyond it comes only the
       // all-lessons entry.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Завърши дванадесет урока";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Завърши урок №12 без грешки";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Завърши урок №13 без грешки";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Завърши урок №14 без грешки";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Завърши урок №15 без грешки";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Завърши урок №16 без грешки";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Завърши урок №17 без грешки";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Завърши урок №18 без грешки";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Завърши урок №19 без грешки";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Завърши урок №20 без грешки";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Завърши урок №21 без грешки";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Завърши урок №22 без грешки";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Завърши урок №23 без грешки";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Завърши урок №24 без грешки";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Завърши урок №25 без грешки";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Завърши урок №26 без грешки";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Завърши урок №27 без грешки";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Завърши урок №28 без грешки";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Завърши урок №29 без грешки";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Завърши урок №30 без грешки";
       // No total is quoted here, so this sentence stays true if the number of lessons changes.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Завърши всички уроци";
       // This counts repeats of a lesson, not different lessons: "три пъти" means three times,
       // whereas Lesson3 above asks for "три урока", three lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Завърши урок три пъти";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Завърши урок пет пъти";
       // The amount is part of the literal, so a different coin goal needs both the key and the
       // sentence edited by hand.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Събери 1000 монети";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Събери 2500 монети";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Събери 5000 монети";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Събери 7500 монети";

 }
}
} 
