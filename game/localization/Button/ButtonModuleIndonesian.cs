/*
 * Holds the Indonesian button labels, keyed by ButtonKeys and written during construction, after
 * the base class has been told the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleIndonesian : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleIndonesian() : base (SystemLanguage.Indonesian)
    {
       this[ButtonKeys.Play] = "Permainan";
       this[ButtonKeys.Achievement] = "Pencapaian";
       // Means "take the gift", so the label fits only a reward button.
       this[ButtonKeys.Get] = "Ambil hadiah";
       this[ButtonKeys.Music] = "Musik";
       this[ButtonKeys.ContactDeveloper] = "Hubungi pengembang";
       this[ButtonKeys.Lessons] = "Pelajaran";
       this[ButtonKeys.Settings] = "Pengaturan";

 }
}
} 
