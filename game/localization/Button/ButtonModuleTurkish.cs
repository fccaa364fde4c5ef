/*
 * Holds the Turkish button labels, stored by ButtonKeys entry during construction, after the
 * language goes to the base class.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleTurkish : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleTurkish() : base (SystemLanguage.Turkish)
    {
       this[ButtonKeys.Play] = "Oyunlar";
       this[ButtonKeys.Achievement] = "Başarılar";
       this[ButtonKeys.Get] = "Ödülü al";
       this[ButtonKeys.Music] = "Müzik";
       // Worded as "write to the developer", so it suggests a message.
       this[ButtonKeys.ContactDeveloper] = "Geliştiriciye yaz";
       this[ButtonKeys.Lessons] = "Dersler";
       this[ButtonKeys.Settings] = "Ayarlar";

 }
}
} 
