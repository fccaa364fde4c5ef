/*
 * Supplies Brazilian button labels, registered as SystemLanguage.Portuguese because Unity's enum
 * has no separate Brazilian value; the constructor then stores them through the inherited indexer.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleBrazilian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleBrazilian() : base (SystemLanguage.Portuguese)
    {
       this[ButtonKeys.Play] = "Jogos";
       this[ButtonKeys.Achievement] = "Conquistas";
       this[ButtonKeys.Get] = "Receber recompensa";
       this[ButtonKeys.Music] = "Música";
       this[ButtonKeys.ContactDeveloper] = "Fale com o desenvolvedor";
       this[ButtonKeys.Lessons] = "Lições";
       this[ButtonKeys.Settings] = "Configurações";

 }
}
} 
