/*
 * Supplies the Swedish achievement titles as fixed strings looked up by AchievementTitleKeys. The
 * constructor tags the module with SystemLanguage.Swedish through the LocalizationModule base,
 * then writes the titles one by one into the indexer it inherits. After construction this class
 * plays no further part of its own, since it declares no other methods or state. The strings
 * contain no format placeholders, so no number or name has to be merged into them before display.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleSwedish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The language is chosen here and not by the caller, as the constructor takes no arguments; an
    /// instance of this class is therefore tied to Swedish.
    /// </summary>
    public AchievementTitleModuleSwedish() : base (SystemLanguage.Swedish)
    {
       // Padding tells the two lesson key styles apart: Lesson1, Lesson3, Lesson7 and Lesson12 end
       // in CompletedTitle, while Lesson001 to Lesson030 end in CompletedNoMissTitle.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "En bra start!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Jag gör världen färgglad!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Våra små vänner";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Flitig elev";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Denna mångfärgade värld";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Ett, två, tre.. Ett, två, tre";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Frukt är bra för alla!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Vi delade på en apelsin...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 är ett bra tal!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Duktig trädgårdsmästare";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Pojkar och flickor...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Plugga... Eller leka?";
       // The roles are swapped on purpose in the wording: adults study and children work. The
       // other languages keep the same reversal, so a reworded title should too.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Vuxna pluggar, barn arbetar";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Även djuren gör saker...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halvvägs till stjärnorna!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "En god och snäll människa";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Vi är så olika!";
       // Ear, nose and throat together name a medical speciality, which is why the title asks
       // about a doctor.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Öra, näsa, hals, men ingen läkare?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Djurens värld";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Välkommen till djurparken!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Jag gillar att äta!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Kniv eller gaffel?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "En balja full med godis? Det är min dröm!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Åh, vad gott det vore med ett mellanmål...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Stor matematiker";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamma, köp en kappa åt mig!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Nu åker vi på en biltur!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Jag kommer fortfarande ihåg färgerna!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Fyrkantig eller rund?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Spel är olika..";
       // "2000-talets barn" means children of the 2000s, the natural Swedish way to express what
       // other modules word as the twenty-first century.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Vi är 2000-talets barn!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alla människor är bra!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Jag vill bli astronaut! Eller inte?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Det finns många yrken - välj vilket du vill!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Bästa eleven!";
       // This is the Swedish counterpart of "practice makes perfect", a set phrase, so its words
       // should not be changed singly.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Övning ger färdighet!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Tålamod och hårt arbete lönar sig";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Allt började i liten skala";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Jobbat mycket – tjänat mycket";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Jag är rik!!!";
       // Goldbeak is a name and is spelled the same in the other languages' titles for this key.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Vem är Goldbeak?";

 }
}
} 
