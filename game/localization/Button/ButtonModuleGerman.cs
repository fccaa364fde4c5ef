/*
 * Fills the German table of button labels, passing the language to the base constructor before
 * storing texts through the inherited indexer.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleGerman : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleGerman() : base (SystemLanguage.German)
    {
       this[ButtonKeys.Play] = "Spiele";
       this[ButtonKeys.Achievement] = "Erfolge";
       // A full phrase, "collect the reward", although the key only says Get.
       this[ButtonKeys.Get] = "Belohnung abholen";
       this[ButtonKeys.Music] = "Musik";
       this[ButtonKeys.ContactDeveloper] = "Entwickler kontaktieren";
       this[ButtonKeys.Lessons] = "Lektionen";
       this[ButtonKeys.Settings] = "Einstellungen";

 }
}
} 
