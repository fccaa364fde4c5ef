/*
 * Holds the Romanian button labels, literals that the constructor assigns by key after passing the
 * language to the base class.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleRomanian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleRomanian() : base (SystemLanguage.Romanian)
    {
       this[ButtonKeys.Play] = "Jocuri";
       this[ButtonKeys.Achievement] = "Realizări";
       // Means "take the reward", so the text is tied to reward collection.
       this[ButtonKeys.Get] = "Ia recompensa";
       this[ButtonKeys.Music] = "Muzică";
       this[ButtonKeys.ContactDeveloper] = "Contactează dezvoltatorul";
       this[ButtonKeys.Lessons] = "Lecții";
       this[ButtonKeys.Settings] = "Setări";

 }
}
} 
