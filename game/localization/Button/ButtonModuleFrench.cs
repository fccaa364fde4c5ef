/*
 * Fills the French table of button labels: the constructor registers the language with the base
 * class, then stores each text under its ButtonKeys entry.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleFrench : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleFrench() : base (SystemLanguage.French)
    {
       // Reads as the noun "games", not the verb in the key.
       this[ButtonKeys.Play] = "Jeux";
       this[ButtonKeys.Achievement] = "Succès";
       this[ButtonKeys.Get] = "Récupérer la récompense";
       this[ButtonKeys.Music] = "Musique";
       this[ButtonKeys.ContactDeveloper] = "Contacter le développeur";
       this[ButtonKeys.Lessons] = "Leçons";
       this[ButtonKeys.Settings] = "Paramètres";

 }
}
} 
