/*
 * Supplies Dutch button labels by handing the language to the base and then assigning texts by
 * ButtonKeys; Play is the noun "games", not a verb.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleDutch : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleDutch() : base (SystemLanguage.Dutch)
    {
       this[ButtonKeys.Play] = "Spellen";
       this[ButtonKeys.Achievement] = "Prestaties";
       this[ButtonKeys.Get] = "Beloning ophalen";
       this[ButtonKeys.Music] = "Muziek";
       this[ButtonKeys.ContactDeveloper] = "Contact met ontwikkelaar";
       this[ButtonKeys.Lessons] = "Lessen";
       this[ButtonKeys.Settings] = "Instellingen";

 }
}
} 
