/*
 * Supplies the Simplified Chinese wording of the achievement descriptions, one finished sentence
 * for each assigned key. Creating the module runs its constructor, which registers the language
 * with the base class and then writes the entries one after another through the indexer. Nothing
 * is computed or formatted along the way, so what is typed in a literal is the value handed to the
 * indexer.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleChinese : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The class name says only Chinese, but the language passed on is ChineseSimplified, and the
    /// literals are written in simplified characters. Traditional text would not match the language
    /// given here.
    /// </summary>
    public AchievementDescriptionModuleChinese() : base (SystemLanguage.ChineseSimplified)
    {
       // Chinese nouns do not change with number, so the count entries differ only in the numeral
       // before the measure word 节: 一节课, 三节课, 七节课, 十二节课.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "完成一节课";
       // The single-lesson sentences put the number between 第 and 节课, which makes it an ordinal.
       // Dropping 第 would blur the difference from the count entries, where the numeral stands
       // directly before 节课.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "顺利无误地完成第 №1 节课";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "顺利无误地完成第 №2 节课";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "完成三节课";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "顺利无误地完成第 №3 节课";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "顺利无误地完成第 №4 节课";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "顺利无误地完成第 №5 节课";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "顺利无误地完成第 №6 节课";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "完成七节课";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "顺利无误地完成第 №7 节课";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "顺利无误地完成第 №8 节课";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "顺利无误地完成第 №9 节课";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "顺利无误地完成第 №10 节课";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "顺利无误地完成第 №11 节课";
       // Count goals are spelled with Chinese numerals (十二), while the lesson on the next line is
       // shown in digits (№12), which helps keep the two kinds of goal apart.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "完成十二节课";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "顺利无误地完成第 №12 节课";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "顺利无误地完成第 №13 节课";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "顺利无误地完成第 №14 节课";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "顺利无误地完成第 №15 节课";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "顺利无误地完成第 №16 节课";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "顺利无误地完成第 №17 节课";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "顺利无误地完成第 №18 节课";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "顺利无误地完成第 №19 节课";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "顺利无误地完成第 №20 节课";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "顺利无误地完成第 №21 节课";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "顺利无误地完成第 №22 节课";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "顺利无误地完成第 №23 节课";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "顺利无误地完成第 №24 节课";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "顺利无误地完成第 №25 节课";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "顺利无误地完成第 №26 节课";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "顺利无误地完成第 №27 节课";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "顺利无误地完成第 №28 节课";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "顺利无误地完成第 №29 节课";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "顺利无误地完成第 №30 节课";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "完成全部课程";
       // The wording 同一节课 states that the same lesson has to be finished three times, so three
       // different lessons do not fit this description.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "完成同一节课三次";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "完成同一节课五次";
       // Coins take the measure word 枚 rather than the 节 used for lessons, so a lesson sentence
       // cannot be turned into a coin sentence by swapping the noun alone.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "收集 1000 枚金币";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "收集 2500 枚金币";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "收集 5000 枚金币";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "收集 7500 枚金币";

 }
}
} 
