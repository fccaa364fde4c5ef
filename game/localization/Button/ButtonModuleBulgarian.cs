/*
 * Supplies Bulgarian button labels by passing the language to the base constructor and filling the
 * inherited indexer; the Cyrillic literals need a Unicode source encoding.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleBulgarian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleBulgarian() : base (SystemLanguage.Bulgarian)
    {
       this[ButtonKeys.Play] = "Игри";
       this[ButtonKeys.Achievement] = "Постижения";
       this[ButtonKeys.Get] = "Вземи наградата";
       this[ButtonKeys.Music] = "Музика";
       this[ButtonKeys.ContactDeveloper] = "Връзка с разработчика";
       this[ButtonKeys.Lessons] = "Уроци";
       this[ButtonKeys.Settings] = "Настройки";

 }
}
} 
