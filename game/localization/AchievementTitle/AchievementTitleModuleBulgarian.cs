/*
 * Defines the Bulgarian achievement titles. Each instance announces its language to the base class
 * and then loads its own copy of the list, one fixed string for each key. There are no conditions
 * or fallbacks here, so what is shown for a key depends wholly on the literal beside it. When an
 * achievement is added, this list has to grow along with the other title and description classes.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The text is Cyrillic, and several letters look the same as Latin ones. Typing a Latin letter
  /// by accident would be invisible on screen but would break searching for the word.
  /// </summary>
  public class AchievementTitleModuleBulgarian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The titles are written again for each instance created, so keeping one instance avoids
    /// repeating the work.
    /// </summary>
    public AchievementTitleModuleBulgarian() : base (SystemLanguage.Bulgarian)
    {
       // For one finished lesson of any number; the perfect run of lesson 1 has its own title
       // below.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Добро начало!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Оцветявам света!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Нашите малки приятели";
       // Rewards a total of three lessons, so it praises the pupil, while the Lesson003 title that
       // follows is about a colourful world.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Старателен ученик";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Този пъстър свят";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Едно, две, три... Едно, две, три";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Плодовете са полезни за всички!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Поделихме си един портокал...";
       // The sentence begins with a digit, so the verb after it is rightly in lower case.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 е хубаво число!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Страхотен градинар";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Момчета и момичета...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Да уча... Или да играя?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Възрастните учат, децата работят";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Дори животните имат занимания...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Наполовина до звездите!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Добър и мил човек";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Толкова сме различни!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ухо, нос, гърло, но не лекар?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Светът на животните";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Добре дошли в зоопарка!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Обичам да хапвам!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Нож или вилица?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Леген, пълен с бонбони? Това е мечтата ми!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ех, да хапна нещо...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Велик математик";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Мамо, купи ми палто!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Отиваме на разходка с кола!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Още помня цветовете!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Квадратно или кръгло?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Игрите са различни...";
       // "21-ви" is the ordinal "21st" with its Bulgarian ending joined by a hyphen. The ending
       // agrees with "век" and must change if that noun does.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Ние сме децата на 21-ви век!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Всички хора са добри!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Искам да стана космонавт! Или не?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Има много професии – избери си една!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Най-добрият ученик!";
       // The Bulgarian proverb says that repetition is the mother of knowledge, which fits the
       // three repeats of one lesson that this key stands for.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Повторението е майка на знанието!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "С търпение и труд всичко се постига";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Всичко започна с малко";
       // Written in the first person, as if the player were speaking, and the 5000 coin title
       // continues in the same voice.
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Много работих – много спечелих";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Богат съм!!!";
       // The name is kept in Latin letters amid the Cyrillic text, so the display font needs both
       // scripts.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Кой е Goldbeak?";

 }
}
} 
