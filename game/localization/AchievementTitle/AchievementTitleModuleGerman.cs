/*
 * Contains the German titles for achievements and loads them into the LocalizationModule base on
 * construction. First the base learns the language, then the body assigns 41 literals through the
 * inherited indexer, from the first lesson to the largest coin saving. There is no branching and
 * no failure handling here, because the content is fixed at compile time. Each title has a
 * counterpart under the same key in the other language modules, so a change of meaning should be
 * carried across all of them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleGerman : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Sets up one language per class: German is passed as a constant and cannot be chosen by the
    /// caller. A further language therefore calls for another subclass, not another argument.
    /// </summary>
    public AchievementTitleModuleGerman() : base (SystemLanguage.German)
    {
       // Finishing lesson 1 is covered by this key, and finishing it without a miss by the padded
       // key below, going by their names. The results are "Ein guter Anfang!" and "Ich mache die
       // Welt bunt!".
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Ein guter Anfang!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Ich mache die Welt bunt!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Unsere kleinen Freunde";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Fleißiger Schüler";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Diese bunte Welt";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Eins, zwei, drei... Eins, zwei, drei";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Obst ist für alle gesund!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Wir haben eine Orange geteilt...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 ist eine gute Zahl!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Toller Gärtner";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Jungen und Mädchen...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Lernen... Oder spielen?";
       // Adults learn while children work, as in the other languages. The unusual order is
       // intended content and should survive proofreading.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Erwachsene lernen, Kinder arbeiten";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Sogar die Tiere haben zu tun...";
       // Text for the unpadded lesson 12 key; the padded one follows with "Ein guter, netter
       // Mensch". Lessons after this have a single padded key.
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Auf halbem Weg zu den Sternen!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Ein guter, netter Mensch";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Wir sind so verschieden!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ohr, Nase, Hals, aber kein Arzt?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Die Tierwelt";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Willkommen im Zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Ich esse gern!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Messer oder Gabel?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Eine Schüssel voller Süßigkeiten? Mein Traum!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ach, ein kleiner Snack...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Toller Mathematiker";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mama, kauf mir einen Mantel!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Wir machen eine Spazierfahrt!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Ich weiß die Farben noch!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Eckig oder rund?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Spiele sind verschieden...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Wir sind die Kinder des 21. Jahrhunderts!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alle Menschen sind gut!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Ich will Astronaut werden! Oder doch nicht?";
       // "such dir einen aus" uses the informal address, which suits the other child-like titles.
       // A formal version would stand out from them.
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Es gibt viele Berufe – such dir einen aus!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Bester Schüler!";
       // A fixed German proverb about practice making the master. It replaces the English saying
       // and does not translate it literally.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Übung macht den Meister!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Geduld und Fleiß führen zum Ziel";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Alles fing klein an";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Viel gearbeitet – viel verdient";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Ich bin reich!!!";
       // German puts an article before Goldbeak, which most of the other modules do not. The name
       // itself is unchanged, so a search for it still finds this line.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Wer ist der Goldbeak?";

 }
}
} 
