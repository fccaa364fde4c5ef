/*
 * Supplies the Russian achievement titles as a table from AchievementTitleKeys to display text.
 * The work is done in the constructor, which hands SystemLanguage.Russian to the
 * LocalizationModule base and then stores one string per key through the inherited indexer. The
 * class declares no other members, so lookups go through what it inherits. The literals are mostly
 * Cyrillic, so the source has to stay in a Unicode encoding such as UTF-8, or the titles are
 * corrupted when compiled.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleRussian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// C# runs the base constructor before this body, so the language is handed over before the
    /// first title is stored. No key is assigned twice, so the order of the lines does not decide
    /// which text a key ends up with.
    /// </summary>
    public AchievementTitleModuleRussian() : base (SystemLanguage.Russian)
    {
       // Unpadded numbers (1, 3, 7, 12) go with CompletedTitle keys and three-digit ones with
       // CompletedNoMissTitle keys, so Lesson1 and Lesson001 are separate entries with separate
       // texts.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Хорошее начало!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Я раскрашиваю мир!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Наши маленькие друзья";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Прилежный ученик";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Этот разноцветный мир";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Раз, два, три.. Раз, два, три";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Фрукты полезны всем!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Мы делили апельсин...";
       // The digit is part of the wording, so this title only makes sense under a key for the
       // number 7.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 — хорошее число!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Отличный огородник";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Мальчики и девочки...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Учиться... Или играть?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Взрослые учатся, дети работают";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Даже звери делом заняты...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Полпути до звёзд!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Хороший, добрый человек";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Мы такие разные!";
       // "Ухо, горло, нос" is the everyday Russian name for an ear, nose and throat doctor, which
       // the closing question plays on.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ухо, горло, нос, но не доктор?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Мир животных";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Добро пожаловать в зоопарк!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Я люблю покушать!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Нож или вилка?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Тазик конфет? Моя мечта!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Эх, перекусить бы...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Великий математик";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Мама, купи мне пальто!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Поехали кататься!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Я ещё помню цвета!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Квадратный или круглый?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Игры бывают разные..";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Мы — дети двадцать первого века!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Все люди хорошие!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Хочу стать космонавтом! Или нет?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Профессий много — выбирай любую!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Лучший ученик!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Повторение — мать учения!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Терпение и труд всё перетрут";
       // The coin amounts stand only in the key names; none of these four titles quotes its
       // number.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Всё началось с малого";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Много работал — много заработал";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Я богат!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Кто такой Goldbeak?";

 }
}
} 
