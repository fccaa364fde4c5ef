/*
 * Holds the Thai button labels, assigned by key in the constructor after the base class receives
 * the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleThai : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleThai() : base (SystemLanguage.Thai)
    {
       // The noun "game", used as a title rather than a command.
       this[ButtonKeys.Play] = "เกม";
       this[ButtonKeys.Achievement] = "ความสำเร็จ";
       this[ButtonKeys.Get] = "รับรางวัล";
       this[ButtonKeys.Music] = "เพลง";
       this[ButtonKeys.ContactDeveloper] = "ติดต่อผู้พัฒนา";
       this[ButtonKeys.Lessons] = "บทเรียน";
       this[ButtonKeys.Settings] = "การตั้งค่า";

 }
}
} 
