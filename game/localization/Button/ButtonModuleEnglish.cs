/*
 * Supplies English button labels through the inherited indexer; key names are not the labels,
 * since Play shows "Games" and Get shows "Collect reward".
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleEnglish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleEnglish() : base (SystemLanguage.English)
    {
       this[ButtonKeys.Play] = "Games";
       this[ButtonKeys.Achievement] = "Achievements";
       this[ButtonKeys.Get] = "Collect reward";
       this[ButtonKeys.Music] = "Music";
       this[ButtonKeys.ContactDeveloper] = "Contact Developer";
       this[ButtonKeys.Lessons] = "Lessons";
       this[ButtonKeys.Settings] = "Settings";

 }
}
} 
