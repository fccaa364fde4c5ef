/*
 * Holds the Korean button labels, written through the inherited indexer when the module is
 * constructed.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleKorean : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleKorean() : base (SystemLanguage.Korean)
    {
       // The noun "game", not an instruction to start playing.
       this[ButtonKeys.Play] = "게임";
       this[ButtonKeys.Achievement] = "업적";
       this[ButtonKeys.Get] = "보상 받기";
       this[ButtonKeys.Music] = "음악";
       this[ButtonKeys.ContactDeveloper] = "개발자에게 문의";
       this[ButtonKeys.Lessons] = "레슨";
       this[ButtonKeys.Settings] = "설정";

 }
}
} 
