/*
 * Holds the Spanish button labels, assigned by ButtonKeys entry in the constructor after the base
 * class gets the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleSpanish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleSpanish() : base (SystemLanguage.Spanish)
    {
       this[ButtonKeys.Play] = "Juegos";
       this[ButtonKeys.Achievement] = "Logros";
       this[ButtonKeys.Get] = "Recoger premio";
       this[ButtonKeys.Music] = "Música";
       // Just the verb "contact", without naming the developer as the key does.
       this[ButtonKeys.ContactDeveloper] = "Contactar";
       this[ButtonKeys.Lessons] = "Lecciones";
       this[ButtonKeys.Settings] = "Ajustes";

 }
}
} 
