/*
 * Stores the French version of the achievement titles. The constructor identifies the language to
 * the LocalizationModule base and then writes 41 strings into it, each under its own
 * AchievementTitleKeys value. No method here reads them back; retrieval belongs to the base type,
 * and this class contributes only data. The keys and their order mirror the other language
 * modules, so an entry can be checked against its English counterpart by position as well as by
 * key.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleFrench : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Being the only constructor, and without parameters, it makes every instance start with the
    /// same French texts. The base call comes first by the rules of C#, ahead of the first indexer
    /// assignment.
    /// </summary>
    public AchievementTitleModuleFrench() : base (SystemLanguage.French)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Un bon début!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Je rends le monde plus coloré!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Nos petits amis";
       // The accented capital in "Élève" is part of the literal, so this source must be saved in
       // an encoding that keeps such characters. Otherwise the damaged text would be compiled in
       // and displayed.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Élève appliqué";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Ce monde multicolore";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Un, deux, trois... Un, deux, trois";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Les fruits, c'est bon pour tout le monde!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Nous avons partagé une orange...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 est un bon chiffre!";
       // Title for the padded lesson 7 key. The unpadded key above it has the text about the
       // figure 7, so this gardener line must not be moved onto it.
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Super jardinier";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Garçons et filles...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Apprendre... Ou jouer?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Les adultes apprennent, les enfants travaillent";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Même les animaux sont occupés...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "À mi-chemin des étoiles!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Une personne bonne et gentille";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Nous sommes si différents!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Oreille, nez, gorge, mais pas médecin?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Le monde animal";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Bienvenue au zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "J'aime manger!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Couteau ou fourchette?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Une bassine de bonbons? C'est mon rêve!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ah, un petit goûter...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Grand mathématicien";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Maman, achète-moi un manteau!";
       // States that the outing is by car, which the English "drive" only implies. The extra words
       // are needed because "faire un tour" alone could also be a walk.
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "On part faire un tour en voiture!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Je me souviens encore des couleurs!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Carré ou rond?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Les jeux sont tous différents...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Nous sommes les enfants du XXIe siècle!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Tous les gens sont gentils!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Je veux être astronaute! Ou pas?";
       // "choisis-en un" speaks to the player in the familiar singular. New titles that address
       // the player should keep that form for a consistent tone.
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Il y a plein de métiers – choisis-en un!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Meilleur élève!";
       // The traditional proverb says that one becomes a blacksmith by forging. It has the meaning
       // of "Practice makes perfect!", so the blacksmith is not a translation error.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "C'est en forgeant qu'on devient forgeron!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "La patience et le travail paient toujours";
       // The four savings titles differ by the amount in their keys, from 1000 to 7500, and the
       // texts mention no figure. A swap between them would compile and be visible only to a
       // reader.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Tout a commencé petit";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Beaucoup de travail – beaucoup de gains";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Je suis riche!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Qui est Goldbeak?";

 }
}
} 
