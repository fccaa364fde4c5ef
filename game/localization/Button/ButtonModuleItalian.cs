/*
 * Holds the Italian button labels; constructing the module is enough to fill it, since the texts
 * are literals assigned in the constructor.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleItalian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleItalian() : base (SystemLanguage.Italian)
    {
       // The plural noun "games", where the key would suggest a verb.
       this[ButtonKeys.Play] = "Giochi";
       this[ButtonKeys.Achievement] = "Traguardi";
       this[ButtonKeys.Get] = "Ritira il premio";
       this[ButtonKeys.Music] = "Musica";
       this[ButtonKeys.ContactDeveloper] = "Contatta lo sviluppatore";
       this[ButtonKeys.Lessons] = "Lezioni";
       this[ButtonKeys.Settings] = "Impostazioni";

 }
}
} 
