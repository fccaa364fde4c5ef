/*
 * Holds the Japanese button labels, assigned by key in the constructor after the base class
 * receives the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleJapanese : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleJapanese() : base (SystemLanguage.Japanese)
    {
       this[ButtonKeys.Play] = "ゲーム";
       this[ButtonKeys.Achievement] = "実績";
       // Means "receive the reward", which is narrower than the key.
       this[ButtonKeys.Get] = "ごほうびをもらう";
       this[ButtonKeys.Music] = "音楽";
       this[ButtonKeys.ContactDeveloper] = "開発者に連絡";
       this[ButtonKeys.Lessons] = "レッスン";
       this[ButtonKeys.Settings] = "設定";

 }
}
} 
