/*
 * Holds the Korean achievement descriptions as a fixed table. Constructing the class passes Korean
 * to the LocalizationModule base and then writes each text under its AchievementDescriptionKeys
 * entry, with no condition, loop or computed string along the way. Lookup is left to the inherited
 * behaviour, since the class adds no method besides the constructor. The texts are finished
 * sentences without placeholders, so every number a player reads is part of the literal itself.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleKorean : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The language argument is the one thing that marks these texts as Korean for the base class.
    /// A module copied from this one for another language must change it along with the strings.
    /// </summary>
    public AchievementDescriptionModuleKorean() : base (SystemLanguage.Korean)
    {
       // Here 하나 counts lessons, so any single lesson fits the wording. The next entry, with №1,
       // is tied to the first lesson and adds 실수 없이, "without mistakes".
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "레슨 하나 완료";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "실수 없이 레슨 №1 완료";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "실수 없이 레슨 №2 완료";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "레슨 세 개 완료";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "실수 없이 레슨 №3 완료";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "실수 없이 레슨 №4 완료";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "실수 없이 레슨 №5 완료";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "실수 없이 레슨 №6 완료";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "레슨 일곱 개 완료";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "실수 없이 레슨 №7 완료";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "실수 없이 레슨 №8 완료";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "실수 없이 레슨 №9 완료";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "실수 없이 레슨 №10 완료";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "실수 없이 레슨 №11 완료";
       // Counts use native Korean numerals with the counter 개, as in 열두 개 for twelve. A new count
       // should follow that pattern and keep № for lesson numbers.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "레슨 열두 개 완료";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "실수 없이 레슨 №12 완료";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "실수 없이 레슨 №13 완료";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "실수 없이 레슨 №14 완료";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "실수 없이 레슨 №15 완료";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "실수 없이 레슨 №16 완료";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "실수 없이 레슨 №17 완료";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "실수 없이 레슨 №18 완료";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "실수 없이 레슨 №19 완료";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "실수 없이 레슨 №20 완료";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "실수 없이 레슨 №21 완료";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "실수 없이 레슨 №22 완료";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "실수 없이 레슨 №23 완료";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "실수 없이 레슨 №24 완료";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "실수 없이 레슨 №25 완료";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "실수 없이 레슨 №26 완료";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "실수 없이 레슨 №27 완료";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "실수 없이 레슨 №28 완료";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "실수 없이 레슨 №29 완료";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "실수 없이 레슨 №30 완료";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "모든 레슨 완료";
       // The counter changes to 번, "times", because this goal counts repeats of the same lesson
       // (같은 레슨) and not separate lessons.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "같은 레슨을 세 번 완료";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "같은 레슨을 다섯 번 완료";
       // The four coin texts differ just in their amount: 1000, 2500, 5000 and 7500, each matching
       // the number in its key.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "1000개 코인 수집";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "2500개 코인 수집";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "5000개 코인 수집";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "7500개 코인 수집";

 }
}
} 
