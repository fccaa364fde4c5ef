/*
 * Holds the Greek button labels, stored by key through the inherited indexer once the base
 * constructor has received the language.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class ButtonModuleGreek : LocalizationModule<ButtonKeys>
  {
    public ButtonModuleGreek() : base (SystemLanguage.Greek)
    {
       this[ButtonKeys.Play] = "Παιχνίδια";
       this[ButtonKeys.Achievement] = "Επιτεύγματα";
       this[ButtonKeys.Get] = "Πάρε την ανταμοιβή";
       this[ButtonKeys.Music] = "Μουσική";
       // Says just "contact"; the developer in the key is left out.
       this[ButtonKeys.ContactDeveloper] = "Επικοινωνία";
       this[ButtonKeys.Lessons] = "Μαθήματα";
       this[ButtonKeys.Settings] = "Ρυθμίσεις";

 }
}
} 
