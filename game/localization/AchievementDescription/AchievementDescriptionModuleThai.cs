/*
 * Holds the Thai wording of the achievement goals, keyed by AchievementDescriptionKeys. Creating
 * an instance passes Thai to the base class and then writes each sentence through the base
 * indexer; the class adds no other behaviour. The entries fall into four groups: how many lessons
 * are finished, a given lesson finished without mistakes, one lesson repeated, and coins
 * collected. No key is assigned twice, so no entry relies on an earlier one.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The strings contain Thai script directly in the source, so the file must be saved in an
  /// encoding that keeps it, and the font used for display needs Thai glyphs including the marks
  /// above and below letters.
  /// </summary>
  public class AchievementDescriptionModuleThai : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Thai is fixed here rather than taken as a parameter, so an instance cannot be created for a
    /// different language by mistake.
    /// </summary>
    public AchievementDescriptionModuleThai() : base (SystemLanguage.Thai)
    {
       // The count is written as a word placed after the verb phrase, "หนึ่งบท", meaning one
       // lesson of any kind.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "ทำบทเรียนให้จบหนึ่งบท";
       // "ที่ 1" marks an ordinal, so this is lesson number 1. The clause after the space,
       // beginning with "โดย", carries the no-mistakes condition and is what separates this goal
       // from simply finishing the lesson.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "ทำบทเรียนที่ 1 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "ทำบทเรียนที่ 2 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       // "สามบท" is a quantity of three lessons, whereas "ที่ 3" in the next entry picks out the
       // third lesson. Keep that difference when rewording either one.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "ทำบทเรียนให้จบสามบท";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "ทำบทเรียนที่ 3 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "ทำบทเรียนที่ 4 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "ทำบทเรียนที่ 5 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "ทำบทเรียนที่ 6 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       // Seven lessons in total. It sits beside the lesson 7 entry because the list is ordered by
       // number, not grouped by kind of goal.
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "ทำบทเรียนให้จบเจ็ดบท";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "ทำบทเรียนที่ 7 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "ทำบทเรียนที่ 8 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "ทำบทเรียนที่ 9 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "ทำบทเรียนที่ 10 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "ทำบทเรียนที่ 11 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       // Counts are spelled out even when they are long, as in "สิบสองบท" for twelve, while lesson
       // numbers are always digits.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "ทำบทเรียนให้จบสิบสองบท";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "ทำบทเรียนที่ 12 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "ทำบทเรียนที่ 13 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "ทำบทเรียนที่ 14 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "ทำบทเรียนที่ 15 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "ทำบทเรียนที่ 16 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "ทำบทเรียนที่ 17 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "ทำบทเรียนที่ 18 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "ทำบทเรียนที่ 19 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "ทำบทเรียนที่ 20 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "ทำบทเรียนที่ 21 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "ทำบทเรียนที่ 22 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "ทำบทเรียนที่ 23 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "ทำบทเรียนที่ 24 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "ทำบทเรียนที่ 25 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "ทำบทเรียนที่ 26 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "ทำบทเรียนที่ 27 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "ทำบทเรียนที่ 28 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "ทำบทเรียนที่ 29 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       // Thai does not put spaces between words, so the spaces around the digits and before "โดย"
       // are the only ones in these sentences. Text wrapping that breaks only at spaces has just
       // those places to use.
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "ทำบทเรียนที่ 30 ให้จบ โดยไม่มีข้อผิดพลาดเลย";
       // "ทุกบท" means every lesson and carries no total that would need updating.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "ทำบทเรียนให้จบทุกบท";
       // "เดิม" says that the same lesson must be finished three times. Without it the sentence
       // could be read as three completions spread over different lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "ทำบทเรียนเดิมให้จบสามครั้ง";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "ทำบทเรียนเดิมให้จบห้าครั้ง";
       // The coin goals use digits without a thousands separator, 1000 rather than 1,000, and the
       // other three amounts follow the same style.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "เก็บรวบรวม 1000 เหรียญ";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "เก็บรวบรวม 2500 เหรียญ";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "เก็บรวบรวม 5000 เหรียญ";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "เก็บรวบรวม 7500 เหรียญ";

 }
}
} 
