/*
 * Holds the Russian button labels, stored through the inherited indexer after the base constructor
 * has taken the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleRussian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleRussian() : base (SystemLanguage.Russian)
    {
       this[ButtonKeys.Play] = "Игры";
       this[ButtonKeys.Achievement] = "Достижения";
       this[ButtonKeys.Get] = "Забрать награду";
       this[ButtonKeys.Music] = "Музыка";
       // Worded as "write to the developer", which implies sending a message.
       this[ButtonKeys.ContactDeveloper] = "Написать разработчику";
       this[ButtonKeys.Lessons] = "Уроки";
       this[ButtonKeys.Settings] = "Настройки";

 }
}
} 
