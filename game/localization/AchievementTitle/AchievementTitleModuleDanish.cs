/*
 * Provides Danish achievement titles by filling a keyed table when the object is constructed. The
 * language goes to the LocalizationModule base first, and the body then assigns a fixed string to
 * each of 41 AchievementTitleKeys entries. The assignments are independent, as none reads a value
 * set by another. Their shared order with the other language modules matters to people rather than
 * to the code: the same position in two modules holds the same title, so a gap is easy to spot.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleDanish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Takes no arguments because both the language and the texts are fixed here. The inherited
    /// indexer can be used in the body since C# finishes the base constructor before the body
    /// starts.
    /// </summary>
    public AchievementTitleModuleDanish() : base (SystemLanguage.Danish)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "En god start!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Jeg gør verden farverig!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Vores små venner";
       // Keys without leading zeros belong to a different set from the padded ones. For lesson 3,
       // this key gives "Flittig elev" and Lesson003CompletedNoMissTitle gives "Denne farverige
       // verden", so both lines are needed.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Flittig elev";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Denne farverige verden";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "En, to, tre... En, to, tre";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Frugt er godt for alle!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Vi delte en appelsin...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 er et godt tal!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Dygtig gartner";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Drenge og piger...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Lære... Eller lege?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "De voksne lærer, børnene arbejder";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Selv dyrene laver noget...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halvvejs til stjernerne!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Et godt og venligt menneske";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Vi er så forskellige!";
       // The wordplay rests on the three body parts treated by an ear, nose and throat doctor.
       // Keep all three together if the sentence is reworded.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Øre, næse, hals, men ingen læge?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Dyrenes verden";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Velkommen i zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Jeg kan lide at spise!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Kniv eller gaffel?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Et fad fuld af slik? Det er min drøm!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Åh, en lille snack...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Dygtig matematiker";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mor, køb en frakke til mig!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Vi tager en køretur!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Jeg kan stadig huske farverne!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Firkantet eller rund?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Spil er forskellige...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Vi er børn af det 21. århundrede!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alle mennesker er gode!";
       // "Eller hvad?" is an idiomatic way to express the doubt that the English title puts as "Or
       // not?"; it is not a literal rendering.
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Jeg vil være astronaut! Eller hvad?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Der er mange erhverv - vælg et hvilket som helst!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Bedste elev!";
       // This title and the next belong to the keys for 3 and 5 completions. Those counts are not
       // checked here, so the two proverbs could be exchanged without any compile error.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Øvelse gør mester!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Tålmodighed og flid fører til målet";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Det hele begyndte i det små";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Arbejdet meget – tjent meget";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Jeg er rig!!!";
       // Goldbeak is a name and is kept as written in the other languages; only the question
       // around it is translated.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Hvem er Goldbeak?";

 }
}
} 
