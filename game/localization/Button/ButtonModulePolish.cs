/*
 * Holds the Polish button labels, set by key in the constructor after the language goes to the
 * base class.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModulePolish : LocalizationModule<ButtonKeys>
  {
    public ButtonModulePolish() : base (SystemLanguage.Polish)
    {
       // The plural noun "games", not the verb that the key suggests.
       this[ButtonKeys.Play] = "Gry";
       this[ButtonKeys.Achievement] = "Osiągnięcia";
       this[ButtonKeys.Get] = "Odbierz nagrodę";
       this[ButtonKeys.Music] = "Muzyka";
       this[ButtonKeys.ContactDeveloper] = "Kontakt z twórcą";
       this[ButtonKeys.Lessons] = "Lekcje";
       this[ButtonKeys.Settings] = "Ustawienia";

 }
}
} 
