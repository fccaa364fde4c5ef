/*
 * Gives the achievement titles their Polish wording. On construction the language value goes up to
 * LocalizationModule, after which the body assigns the literals to their AchievementTitleKeys
 * members by way of the base's indexer. The instance is filled when the constructor returns, and
 * no separate load step exists in this class. Since the strings are plain literals, a change of
 * wording takes effect after a rebuild.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Carries data and no behaviour of its own. Rules that should hold for every language belong in
  /// the shared base, not in this class.
  /// </summary>
  public class AchievementTitleModulePolish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The language value and the literals must agree: nothing checks that the texts are Polish, so
    /// a line pasted from another module would compile and be stored as Polish.
    /// </summary>
    public AchievementTitleModulePolish() : base (SystemLanguage.Polish)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Dobry początek!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Koloruję świat!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Nasi mali przyjaciele";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Pilny uczeń";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Ten kolorowy świat";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Raz, dwa, trzy.. Raz, dwa, trzy";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Owoce są dobre dla wszystkich!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Podzieliliśmy się pomarańczą...";
       // The sentence keeps its form with another number, unlike the Korean or Italian version,
       // but the 7 still has to match the lesson in the key.
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 to dobra liczba!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Wspaniały ogrodnik";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Chłopcy i dziewczynki...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Uczyć się... Czy bawić?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Dorośli się uczą, dzieci pracują";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Nawet zwierzęta mają zajęcia...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "W połowie drogi do gwiazd!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Dobry, życzliwy człowiek";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Jesteśmy tacy różni!";
       // Ear, nose and throat in this order are the everyday Polish way to name the specialty, so
       // the question about the doctor depends on the exact list.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Ucho, nos, gardło, ale nie lekarz?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Świat zwierząt";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Witamy w zoo!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Lubię jeść!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Nóż czy widelec?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Miska pełna słodyczy? To moje marzenie!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ach, coś na ząb...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Wielki matematyk";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Mamo, kup mi płaszcz!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Jedziemy na przejażdżkę!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Wciąż pamiętam kolory!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Kwadratowe czy okrągłe?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Gry bywają różne..";
       // Polish writes centuries in Roman numerals without a full stop, and "wieku" is the
       // genitive that goes with "children of".
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Jesteśmy dziećmi XXI wieku!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Wszyscy ludzie są dobrzy!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Chcę być astronautą! A może nie?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Jest wiele zawodów - wybierz dowolny!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Najlepszy uczeń!";
       // A standing proverb; the 3 in the key does not appear in the text.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Praktyka czyni mistrza!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Cierpliwość i praca zawsze popłacają";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Wszystko zaczęło się od drobiazgów";
       // The dash is an en dash and not the ASCII hyphen used in the title about professions,
       // which matters when searching for the text.
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Dużo pracy – dużo zarobku";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Jestem bogaty!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Kim jest Goldbeak?";

 }
}
} 
