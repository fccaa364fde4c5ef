/*
 * Holds the Norwegian button labels, which the constructor stores under ButtonKeys entries once
 * the base class knows the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleNorwegian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleNorwegian() : base (SystemLanguage.Norwegian)
    {
       this[ButtonKeys.Play] = "Spill";
       this[ButtonKeys.Achievement] = "Prestasjoner";
       // Means "fetch the reward", so reusing this key for another kind of "get" would mislead.
       this[ButtonKeys.Get] = "Hent belønning";
       this[ButtonKeys.Music] = "Musikk";
       this[ButtonKeys.ContactDeveloper] = "Kontakt utvikleren";
       this[ButtonKeys.Lessons] = "Leksjoner";
       this[ButtonKeys.Settings] = "Innstillinger";

 }
}
} 
