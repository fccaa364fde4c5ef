/*
 * Gives each achievement key its Romanian description. The work takes place entirely in the
 * constructor: it reports Romanian to the LocalizationModule base class and then sets the texts
 * one after another through the indexer it inherits. Nothing is read from a resource or built at
 * run time, so changing a text means editing its literal and compiling again. Keys refer either to
 * a count of lessons, to a lesson by number, to repeats of one lesson or to an amount of coins,
 * and each text has to state the same goal as its key.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementDescriptionModuleRomanian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// Language and texts are chosen separately: the argument here does not influence which strings
    /// the body stores, so the two have to be kept in agreement by hand.
    /// </summary>
    public AchievementDescriptionModuleRomanian() : base (SystemLanguage.Romanian)
    {
       // "o lecție" leaves open which lesson is finished. The definite form "lecția nr. 1" in the
       // next entry points to one lesson and adds "fără greșeli", "without mistakes".
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Încheie o lecție";
       // The letters ă, î, ș and ț occur throughout these literals, so the source must be saved in
       // an encoding that can hold them, such as UTF-8, or the displayed text would be damaged.
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Încheie lecția nr. 1 fără greșeli";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Încheie lecția nr. 2 fără greșeli";
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Încheie trei lecții";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Încheie lecția nr. 3 fără greșeli";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Încheie lecția nr. 4 fără greșeli";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Încheie lecția nr. 5 fără greșeli";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Încheie lecția nr. 6 fără greșeli";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Încheie șapte lecții";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Încheie lecția nr. 7 fără greșeli";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Încheie lecția nr. 8 fără greșeli";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Încheie lecția nr. 9 fără greșeli";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Încheie lecția nr. 10 fără greșeli";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Încheie lecția nr. 11 fără greșeli";
       // "douăsprezece" is the feminine form of twelve and agrees with "lecții". A count goal for
       // a masculine noun would need "doisprezece".
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Încheie douăsprezece lecții";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Încheie lecția nr. 12 fără greșeli";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Încheie lecția nr. 13 fără greșeli";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Încheie lecția nr. 14 fără greșeli";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Încheie lecția nr. 15 fără greșeli";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Încheie lecția nr. 16 fără greșeli";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Încheie lecția nr. 17 fără greșeli";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Încheie lecția nr. 18 fără greșeli";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Încheie lecția nr. 19 fără greșeli";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Încheie lecția nr. 20 fără greșeli";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Încheie lecția nr. 21 fără greșeli";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Încheie lecția nr. 22 fără greșeli";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Încheie lecția nr. 23 fără greșeli";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Încheie lecția nr. 24 fără greșeli";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Încheie lecția nr. 25 fără greșeli";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Încheie lecția nr. 26 fără greșeli";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Încheie lecția nr. 27 fără greșeli";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Încheie lecția nr. 28 fără greșeli";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Încheie lecția nr. 29 fără greșeli";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Încheie lecția nr. 30 fără greșeli";
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Încheie toate lecțiile";
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Încheie o lecție de trei ori";
       // "de cinci ori" means "five times" and applies to one lesson. Among the lesson counts
       // there is no goal for five, so this text should not be read as "five lessons".
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Încheie o lecție de cinci ori";
       // Romanian puts "de" between a number such as 1000 and its noun, while small counts like
       // "trei lecții" go without it. The same link word is needed in the other three coin texts.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Colectează 1000 de monede";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Colectează 2500 de monede";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Colectează 5000 de monede";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Colectează 7500 de monede";

 }
}
} 
