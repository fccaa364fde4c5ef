/*
 * Gives each achievement its Afrikaans title, a short playful line rather than an instruction. The
 * constructor sends the language to the base class and stores one literal per AchievementTitleKeys
 * value. The keys run parallel to those of the description classes, with Title in place of
 * Description, so a title and its goal text belong to the same achievement. Since titles seldom
 * state the goal, the key is the only reliable guide to where one belongs.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// These entries use AchievementTitleKeys, so titles and descriptions are separate tables, and a
  /// new achievement needs an entry in both kinds.
  /// </summary>
  public class AchievementTitleModuleAfrikaans : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Afrikaans is passed on before any title is stored, as a base constructor always finishes
    /// before the derived body starts.
    /// </summary>
    public AchievementTitleModuleAfrikaans() : base (SystemLanguage.Afrikaans)
    {
       // The leading apostrophe belongs to the article "'n", which stays in lower case even at the
       // start of a sentence; the next word takes the capital instead. It is not a stray quote.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "'n Goeie begin!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Ek maak die wêreld kleurvol!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Ons klein maatjies";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Ywerige leerling";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Hierdie kleurryke wêreld";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Een, twee, drie... Een, twee, drie";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Vrugte is goed vir almal!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Ons het 'n lemoen gedeel...";
       // The digit refers to the goal of finishing seven lessons, so this title would stop making
       // sense if that count changed.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 is 'n goeie getal!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Knap tuinier";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Seuns en meisies...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Leer... Of speel?";
       // The roles are swapped on purpose within the joke: adults study and children work.
       // Straightening it out would lose the humour.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Grootmense leer, kinders werk";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Selfs die diere is besig...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halfpad na die sterre!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "'n Goeie, gawe mens";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Ons is so verskillend!";
       // Ear, nose and throat is a medical speciality, which is why the line asks about a doctor.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Oor, neus, keel, maar nie 'n dokter nie?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Die dierewêreld";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Welkom in die dieretuin!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Ek eet graag!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Mes of vurk?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "'n Skottel vol lekkers? Dis my droom!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ag, net 'n happie...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Knap wiskundige";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamma, koop vir my 'n jas!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Kom ons gaan ry!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Ek onthou nog die kleure!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Vierkantig of rond?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Speletjies is verskillend...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Ons is die kinders van die 21ste eeu!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alle mense is goed!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Ek wil 'n ruimtevaarder word! Of nie?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Daar is baie beroepe - kies enige een!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Beste leerling!";
       // An Afrikaans proverb equivalent to "practice makes perfect", matching the goal of
       // repeating a lesson. It should be replaced by another saying, not translated word for
       // word.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Oefening baar kuns!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Aanhouer wen!";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Dit het alles klein begin";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Hard gewerk – baie verdien";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Ek is ryk!!!";
       // "Goldbeak" is a name and stays untranslated, as it does in the Brazilian and Bulgarian
       // titles.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Wie is Goldbeak?";

 }
}
} 
