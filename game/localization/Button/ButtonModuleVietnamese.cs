/*
 * Holds the Vietnamese button labels, literals written through the inherited indexer after the
 * base constructor has received the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleVietnamese : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleVietnamese() : base (SystemLanguage.Vietnamese)
    {
       this[ButtonKeys.Play] = "Trò chơi";
       this[ButtonKeys.Achievement] = "Thành tích";
       // Means "receive the reward", which is more specific than the key.
       this[ButtonKeys.Get] = "Nhận thưởng";
       this[ButtonKeys.Music] = "Âm nhạc";
       this[ButtonKeys.ContactDeveloper] = "Liên hệ nhà phát triển";
       this[ButtonKeys.Lessons] = "Bài học";
       this[ButtonKeys.Settings] = "Cài đặt";

 }
}
} 
