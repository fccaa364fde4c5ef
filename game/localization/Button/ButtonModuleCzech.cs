/*
 * Supplies Czech button labels, stored through the inherited indexer after the base receives the
 * language; Get holds a full phrase for collecting a reward.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleCzech : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleCzech() : base (SystemLanguage.Czech)
    {
       this[ButtonKeys.Play] = "Hry";
       this[ButtonKeys.Achievement] = "Úspěchy";
       this[ButtonKeys.Get] = "Vyzvednout odměnu";
       this[ButtonKeys.Music] = "Hudba";
       this[ButtonKeys.ContactDeveloper] = "Kontaktovat vývojáře";
       this[ButtonKeys.Lessons] = "Lekce";
       this[ButtonKeys.Settings] = "Nastavení";

 }
}
} 
