/*
 * Defines what each achievement is called in Dutch. One constructor does the work, passing the
 * language to the LocalizationModule base and then storing 41 literals under AchievementTitleKeys
 * through the indexer it inherits. The keys fall into lesson titles, titles for repeated or
 * complete progress, and coin-saving titles. This code only supplies wording: it does not decide
 * when an achievement is earned, and it has no state besides what the base keeps.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleDutch : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Dutch is given to the base as a SystemLanguage value, separately from the texts. When this
    /// class is copied to start another language, that argument must change along with the strings,
    /// or the new texts would be registered with the base as Dutch.
    /// </summary>
    public AchievementTitleModuleDutch() : base (SystemLanguage.Dutch)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Een goed begin!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Ik maak de wereld kleurrijk!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Onze kleine vriendjes";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Vlijtige leerling";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Deze veelkleurige wereld";
       // The accents in "Eén" mark the number one; without them "een" reads as the article "a".
       // The counting only works with the accented spelling.
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Eén, twee, drie... Eén, twee, drie";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Fruit is goed voor iedereen!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "We deelden een sinaasappel...";
       // Lesson 7 has this unpadded key and also the padded Lesson007 no-miss key on the next
       // line, whose title is "Geweldige tuinier". The title about the number 7 belongs to the
       // first.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 is een mooi getal!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Geweldige tuinier";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Jongens en meisjes...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Leren... Of spelen?";
       // Grown-ups learn and children work in this sentence. The same reversal stands in the other
       // language modules, so keep it when editing.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Volwassenen leren, kinderen werken";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Zelfs de dieren zijn bezig...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Halverwege naar de sterren!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Een goed, lief mens";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "We zijn zo verschillend!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Oor, neus, keel, maar geen dokter?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "De dierenwereld";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Welkom in de dierentuin!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Ik eet graag!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Mes of vork?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Een schaal vol snoep? Dat is mijn droom!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Oh, had ik maar een hapje...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Geweldige wiskundige";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mama, koop een jas voor me!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "We gaan een ritje maken!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Ik weet de kleuren nog!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Vierkant of rond?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Spellen zijn verschillend...";
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Wij zijn de kinderen van de 21e eeuw!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Alle mensen zijn goed!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Ik wil astronaut worden! Of toch niet?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Er zijn veel beroepen - kies er een!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Beste leerling!";
       // A set Dutch proverb that carries the sense of the English "Practice makes perfect!". Its
       // words do not match one by one, so compare the meaning.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Oefening baart kunst!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Geduld en hard werken lonen altijd";
       // The four coin keys name 1000, 2500, 5000 and 7500. The strings do not repeat the amounts,
       // so they contain no number to keep in step with the keys.
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Het begon allemaal klein";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Hard gewerkt – veel verdiend";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Ik ben rijk!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Wie is Goldbeak?";

 }
}
} 
