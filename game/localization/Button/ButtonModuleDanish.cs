/*
 * Supplies Danish button labels, set once in the constructor through the inherited indexer; "Spil"
 * serves as singular and plural, here meaning games.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleDanish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleDanish() : base (SystemLanguage.Danish)
    {
       this[ButtonKeys.Play] = "Spil";
       this[ButtonKeys.Achievement] = "Præstationer";
       this[ButtonKeys.Get] = "Hent belønning";
       this[ButtonKeys.Music] = "Musik";
       this[ButtonKeys.ContactDeveloper] = "Kontakt udvikleren";
       this[ButtonKeys.Lessons] = "Lektioner";
       this[ButtonKeys.Settings] = "Indstillinger";

 }
}
} 
