/*
 * Defines what the achievement titles say in Norwegian. The constructor is the single entry point:
 * it gives the base LocalizationModule its language and then sets one string for each listed
 * AchievementTitleKeys member through the inherited indexer. Lesson titles come first, followed by
 * the titles for finishing everything, repeating a lesson and saving coins. That order helps when
 * comparing the module with another language side by side, but the assignments do not rely on it.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The keys match those of the other achievement title modules one for one, 41 in total. A key
  /// without a line here gets no Norwegian text from this class.
  /// </summary>
  public class AchievementTitleModuleNorwegian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The one language value covers Norwegian as a whole, while the texts are written in Bokmål,
    /// with forms such as "jeg" and "ikke". Keep new titles in the same written form.
    /// </summary>
    public AchievementTitleModuleNorwegian() : base (SystemLanguage.Norwegian)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "En god start!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Jeg gjør verden fargerik!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Våre små venner";
       // Lessons 1, 3, 7 and 12 have a plain completion title beside their no-miss title. The
       // other lesson numbers have the no-miss title alone, so a gap in the unpadded series is not
       // a lost entry.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Flittig elev";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Denne fargerike verden";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "En, to, tre.. En, to, tre";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Frukt er sunt for alle!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Vi delte en appelsin...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 er et godt tall!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Flink gartner";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Gutter og jenter...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Lære... Eller leke?";
       // The adults learn and the children work in this title in every language module, so do not
       // swap them back.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "De voksne lærer, barna jobber";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Selv dyrene har noe å gjøre...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halvveis til stjernene!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Et godt og snilt menneske";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Vi er så forskjellige!";
       // These words in this order are the Norwegian name of the ear, nose and throat specialty,
       // which sets up the question about the doctor.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Øre, nese, hals, men ikke lege?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Dyrenes verden";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Velkommen til dyrehagen!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Jeg liker å spise!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Kniv eller gaffel?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "En balje full av godteri? Det er drømmen min!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Å, et lite mellommåltid...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Flink matematiker";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamma, kjøp en frakk til meg!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Vi tar en kjøretur!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Jeg husker fortsatt fargene!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Firkantet eller rund?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Spill er forskjellige..";
       // The full stop after 21 marks the ordinal in Norwegian and does not end the sentence.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Vi er barn av det 21. århundre!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alle mennesker er gode!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Jeg vil bli astronaut! Eller ikke?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Det finnes mange yrker - velg hvilket som helst!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Beste elev!";
       // The Norwegian form of "practice makes perfect", kept as a fixed saying.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Øvelse gjør mester!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Tålmodighet og hardt arbeid lønner seg";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Alt startet i det små";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Jobbet mye – tjent mye";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Jeg er rik!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Hvem er Goldbeak?";

 }
}
} 
