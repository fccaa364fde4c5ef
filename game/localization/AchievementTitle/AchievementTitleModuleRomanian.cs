/*
 * Contributes the Romanian set of achievement titles. Creating the object is enough to fill it:
 * the base constructor takes SystemLanguage.Romanian, and the body then stores each literal under
 * its AchievementTitleKeys member through the inherited indexer. The keys are the link to the rest
 * of the localization, as the same member selects the matching title in each language module.
 * Letters such as ă, î, ș and ț occur throughout, so both the source encoding and the display font
 * have to support them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Deriving from the closed generic base gives the class its indexer; without that base the
  /// assignments in the constructor would not compile.
  /// </summary>
  public class AchievementTitleModuleRomanian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Runs once for each instance and fills that instance alone, as the class has no static state.
    /// Creating a second one repeats the assignments.
    /// </summary>
    public AchievementTitleModuleRomanian() : base (SystemLanguage.Romanian)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Un început bun!";
       // The zero-padded key is the no-miss variant. Mixing it up with the unpadded key for the
       // same lesson still compiles and would put the text on the other achievement.
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Colorez lumea!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Micii noștri prieteni";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Elev harnic";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Această lume multicoloră";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Unu, doi, trei.. Unu, doi, trei";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Fructele sunt bune pentru toți!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Am împărțit o portocală...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 este un număr bun!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Mare grădinar";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Băieți și fete...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Învățăm... Sau ne jucăm?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Adulții învață, copiii lucrează";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Chiar și animalele au treabă...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "La jumătatea drumului spre stele!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Om bun și blând";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Suntem atât de diferiți!";
       // The list of organs points to the ear, nose and throat doctor, so the three belong
       // together for the joke to work.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ureche, nas, gât, dar nu doctor?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Lumea animalelor";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Bine ați venit la grădina zoologică!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Îmi place să mănânc!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Cuțit sau furculiță?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Un lighean plin cu dulciuri? E visul meu!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Of, o gustare...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Mare matematician";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mami, cumpără-mi un palton!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Mergem la o plimbare cu mașina!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Încă îmi amintesc culorile!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Pătrat sau rotund?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Jocurile sunt diferite..";
       // The title has its own literal in each language, so a change here does not reach the other
       // modules.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Suntem copiii secolului XXI!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Toți oamenii sunt buni!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Vreau să fiu astronaut! Sau nu?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Sunt multe meserii - alege oricare!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Cel mai bun elev!";
       // Says in Romanian that practice makes the master, the same idea the other languages
       // express with their own proverbs.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Exercițiul îl face pe maestru!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Răbdarea și munca nu dau greș";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Totul a început cu puțin";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Am muncit mult – am câștigat mult";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Sunt bogat!!!";
       // The last of four coin titles, for 1000, 2500, 5000 and 7500 by their keys. A further
       // amount needs a new key first and then a line in each language module.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Cine este Goldbeak?";

 }
}
} 
