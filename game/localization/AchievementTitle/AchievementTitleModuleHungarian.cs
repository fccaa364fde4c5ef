/*
 * Supplies the Hungarian wording of the achievement titles as a table from AchievementTitleKeys
 * members to string literals. Constructing the class does the whole job: the base constructor
 * receives the language first, then the body stores one literal per key through the inherited
 * indexer. The class adds no lookup or language choice of its own. To reword a title, edit the
 * literal and leave the key alone, because the modules for the other languages use the same keys.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// The type argument fixes which keys the indexer takes, so a key from another text group does
  /// not belong here. Removing or renaming a member of AchievementTitleKeys breaks compilation of
  /// this class, while adding one gives no warning that its Hungarian text is not set.
  /// </summary>
  public class AchievementTitleModuleHungarian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The base constructor finishes before the body runs, so the language is already passed on
    /// when the first title is stored. The body reads nothing back, and no entry depends on an
    /// earlier one.
    /// </summary>
    public AchievementTitleModuleHungarian() : base (SystemLanguage.Hungarian)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Jó kezdet!";
       // Padded and unpadded numbers are separate keys: Lesson1CompletedTitle and
       // Lesson001CompletedNoMissTitle both concern number 1 but carry different texts.
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Színessé teszem a világot!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Kis barátaink";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Szorgalmas tanuló";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Ez a sokszínű világ";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Egy, kettő, három... Egy, kettő, három";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "A gyümölcs mindenkinek jót tesz!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Megfeleztünk egy narancsot...";
       // The digit belongs to lesson 7, so the text cannot move to another lesson unchanged. The
       // article depends on the spoken number too: "A 7" is right for hét, but 5 (öt) would need
       // "Az 5".
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "A 7 jó szám!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Nagyszerű kertész";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Fiúk és lányok...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Tanulni... vagy játszani?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "A felnőttek tanulnak, a gyerekek dolgoznak";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Még az állatok is szorgoskodnak...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Félúton a csillagokhoz!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Jó, kedves ember";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Milyen különbözőek vagyunk!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Fül, orr, gége, de nem orvos?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Az állatvilág";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Üdv az állatkertben!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Szeretek enni!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Kés vagy villa?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Egy tál édesség? Ez az álmom!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Jaj, de ennék valamit...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Nagyszerű matematikus";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Anya, vegyél nekem kabátot!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Megyünk egy kört autóval!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Még emlékszem a színekre!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Szögletes vagy kerek?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "A játékok különbözőek...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "A 21. század gyerekei vagyunk!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Minden ember jó!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Űrhajós akarok lenni! Vagy mégsem?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Sok szakma van – válassz egyet!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "A legjobb tanuló!";
       // A Hungarian proverb, so it does not state the count of 3 that its key carries.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Gyakorlat teszi a mestert!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "A türelem és a kitartó munka meghozza gyümölcsét";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Minden kicsiben kezdődött";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Sok munka – sok kereset";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Gazdag vagyok!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Ki a Goldbeak?";

 }
}
} 
