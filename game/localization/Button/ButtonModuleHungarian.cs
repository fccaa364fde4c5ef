/*
 * Holds the Hungarian button labels, which the constructor stores by ButtonKeys entry after giving
 * the base class its language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleHungarian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleHungarian() : base (SystemLanguage.Hungarian)
    {
       // The plural noun "games", so it suits a section title rather than a start command.
       this[ButtonKeys.Play] = "Játékok";
       this[ButtonKeys.Achievement] = "Teljesítmények";
       this[ButtonKeys.Get] = "Jutalom átvétele";
       this[ButtonKeys.Music] = "Zene";
       this[ButtonKeys.ContactDeveloper] = "Kapcsolat a fejlesztővel";
       this[ButtonKeys.Lessons] = "Leckék";
       this[ButtonKeys.Settings] = "Beállítások";

 }
}
} 
