/*
 * Supplies Afrikaans button labels by ButtonKeys: the constructor passes the language to the base,
 * then fills the inherited indexer; Play holds the word for games.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleAfrikaans : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleAfrikaans() : base (SystemLanguage.Afrikaans)
    {
       this[ButtonKeys.Play] = "Speletjies";
       this[ButtonKeys.Achievement] = "Prestasies";
       this[ButtonKeys.Get] = "Kry beloning";
       this[ButtonKeys.Music] = "Musiek";
       this[ButtonKeys.ContactDeveloper] = "Kontak die ontwikkelaar";
       this[ButtonKeys.Lessons] = "Lesse";
       this[ButtonKeys.Settings] = "Instellings";

 }
}
} 
