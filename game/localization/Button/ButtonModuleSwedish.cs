/*
 * Holds the Swedish button labels, which become available by key as soon as the constructor has
 * run its assignments.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleSwedish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleSwedish() : base (SystemLanguage.Swedish)
    {
       // The noun "game" or "games" (the Swedish form is the same), not a verb.
       this[ButtonKeys.Play] = "Spel";
       this[ButtonKeys.Achievement] = "Prestationer";
       this[ButtonKeys.Get] = "Hämta belöning";
       this[ButtonKeys.Music] = "Musik";
       this[ButtonKeys.ContactDeveloper] = "Kontakta utvecklaren";
       this[ButtonKeys.Lessons] = "Lektioner";
       this[ButtonKeys.Settings] = "Inställningar";

 }
}
} 
