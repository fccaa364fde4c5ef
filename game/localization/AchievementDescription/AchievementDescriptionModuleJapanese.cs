/*
 * Supplies the Japanese wording of the achievement descriptions. The class is a table with no
 * logic of its own: its constructor names the language to the LocalizationModule base class, then
 * stores one fixed string for each key through the inherited indexer. The goals are of four kinds:
 * a number of lessons finished, a particular lesson finished with no wrong answer, one lesson
 * repeated, and coins gathered. The Korean, Norwegian, Polish, Romanian, Russian and Spanish
 * modules fill the same 41 keys, so a key added here needs a text in each of them too.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleJapanese : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The base constructor runs before this body, so the language has been handed over by the time
    /// the first text is stored.
    /// </summary>
    public AchievementDescriptionModuleJapanese() : base (SystemLanguage.Japanese)
    {
       // An unpadded number in a key is a count of lessons, while three digits name one particular
       // lesson. Lesson1 therefore reads "complete one lesson" and Lesson001 below reads "complete
       // lesson №1". Both are the same key type, so swapping them would still compile and show the
       // wrong goal.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "一つのレッスンを完了する";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "レッスン№1をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "レッスン№2をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "三つのレッスンを完了する";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "レッスン№3をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "レッスン№4をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "レッスン№5をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "レッスン№6をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "七つのレッスンを完了する";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "レッスン№7をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "レッスン№8をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "レッスン№9をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "レッスン№10をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "レッスン№11をすべて正解で完了する";
       // The count of twelve is written in kanji, as are the other counts, while the lesson number
       // in the next entry uses digits. This keeps "twelve lessons" and "lesson №12" apart for the
       // reader.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "十二のレッスンを完了する";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "レッスン№12をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "レッスン№13をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "レッスン№14をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "レッスン№15をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "レッスン№16をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "レッスン№17をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "レッスン№18をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "レッスン№19をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "レッスン№20をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "レッスン№21をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "レッスン№22をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "レッスン№23をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "レッスン№24をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "レッスン№25をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "レッスン№26をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "レッスン№27をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "レッスン№28をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "レッスン№29をすべて正解で完了する";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "レッスン№30をすべて正解で完了する";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "すべてのレッスンを完了する";
       // 同じ ("the same") carries the rule here: three completions of one lesson, not three
       // different lessons, which is the goal of Lesson3CompletedDescription.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "同じレッスンを三回完了する";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "同じレッスンを五回完了する";
       // The amount is typed into the text and not filled in from a value, so the 1000 in the key
       // and the 1000 in the string must be changed together.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "コインを1000枚集める";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "コインを2500枚集める";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "コインを5000枚集める";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "コインを7500枚集める";

 }
}
} 
