/*
 * Supplies Finnish button labels, assigned by ButtonKeys once the base has the language; the
 * contact label is a full phrase, much longer than its neighbours.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleFinnish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleFinnish() : base (SystemLanguage.Finnish)
    {
       this[ButtonKeys.Play] = "Pelit";
       this[ButtonKeys.Achievement] = "Saavutukset";
       this[ButtonKeys.Get] = "Nouda palkinto";
       this[ButtonKeys.Music] = "Musiikki";
       this[ButtonKeys.ContactDeveloper] = "Ota yhteyttä kehittäjään";
       this[ButtonKeys.Lessons] = "Oppitunnit";
       this[ButtonKeys.Settings] = "Asetukset";

 }
}
} 
