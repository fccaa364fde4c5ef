/*
 * Contains the Russian text of each achievement goal. As the object is constructed, it identifies
 * itself as Russian to the LocalizationModule base and then stores its strings under
 * AchievementDescriptionKeys values. Numbers are worded in three ways: counts of lessons are
 * spelled out, lessons one to ten are named by ordinal words, and lessons from eleven on use
 * digits with an ending. Because of these differences the sentences are written out in full and
 * not formed from a template.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleRussian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Creating the module is enough to fill it; there is no separate load step to call afterwards.
    /// </summary>
    public AchievementDescriptionModuleRussian() : base (SystemLanguage.Russian)
    {
       // "один урок" counts lessons and accepts any of them, while "первый урок" in the next line
       // is the first lesson. The pair Lesson1 and Lesson001 differs in the key just by the
       // padding, so check which one is being edited.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Пройти один урок";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Пройти первый урок без ошибок";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Пройти второй урок без ошибок";
       // After three the noun stands in the genitive singular, "урока". Seven and twelve below
       // take the genitive plural, "уроков", so changing a count may also change the noun.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Пройти три урока";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Пройти третий урок без ошибок";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Пройти четвертый урок без ошибок";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Пройти пятый урок без ошибок";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Пройти шестой урок без ошибок";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Пройти семь уроков";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Пройти седьмой урок без ошибок";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Пройти восьмой урок без ошибок";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Пройти девятый урок без ошибок";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Пройти десятый урок без ошибок";
       // From here the ordinal is written as digits plus "-й", the ending that agrees with the
       // masculine "урок". Lesson 10 just above is still the word "десятый", and 11 becomes
       // "11-й".
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Пройти 11-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Пройти двенадцать уроков";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Пройти 12-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Пройти 13-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Пройти 14-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Пройти 15-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Пройти 16-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Пройти 17-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Пройти 18-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Пройти 19-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Пройти 20-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Пройти 21-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Пройти 22-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Пройти 23-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Пройти 24-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Пройти 25-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Пройти 26-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Пройти 27-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Пройти 28-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Пройти 29-й урок без ошибок";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Пройти 30-й урок без ошибок";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Пройти все уроки";
       // "один и тот же урок" means "one and the same lesson". Those words separate this goal from
       // "три урока", which three different lessons would meet.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Пройти один и тот же урок три раза";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Пройти один и тот же урок пять раз";
       // "Накопить" means to save up, which matches the SaveUp part of the key. "монет" is the
       // correct form after each of the four amounts.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Накопить 1000 монет";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Накопить 2500 монет";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Накопить 5000 монет";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Накопить 7500 монет";

 }
}
} 
