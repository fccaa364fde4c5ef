/*
 * Maps achievement title keys to Finnish strings. When an instance is created, the
 * LocalizationModule base is told that the language is Finnish, and 41 assignments through its
 * indexer then supply the texts. All values are compile-time literals, so building the module
 * needs no resource lookup in this class. The list follows the same sequence as the other language
 * modules, with lessons first, then overall and repeated completion, then coin savings.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleFinnish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// The language argument and the strings must agree, but the compiler cannot check that. A
    /// wrong enum value here would still build and would label these Finnish titles as another
    /// language.
    /// </summary>
    public AchievementTitleModuleFinnish() : base (SystemLanguage.Finnish)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Hyvä alku!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Teen maailmasta värikkään!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Pienet ystävämme";
       // The unpadded key for lesson 3 sits just before its padded no-miss key. They hold
       // different texts, "Ahkera oppilas" and "Tämä monivärinen maailma", and neither stands in
       // for the other.
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Ahkera oppilas";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Tämä monivärinen maailma";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Yksi, kaksi, kolme... Yksi, kaksi, kolme";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Hedelmät tekevät kaikille hyvää!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Jaoimme appelsiinin...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 on hyvä luku!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Mahtava puutarhuri";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Pojat ja tytöt...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Opiskella... vai leikkiä?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Aikuiset opiskelevat, lapset tekevät töitä";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Eläimetkin puuhailevat...";
       // Lesson 12 is the last lesson with an unpadded key. From 013 to 030 each lesson has only
       // its no-miss title, so the list below has one line per lesson.
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Puolimatkassa tähtiin!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Hyvä ja kiltti ihminen";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Olemme niin erilaisia!";
       // Ear, nose and throat together name a medical speciality, which is what makes the remark
       // about the doctor work. Replacing one body part would lose the joke.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Korva, nenä, kurkku, mutta ei lääkäri?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Eläinten maailma";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Tervetuloa eläintarhaan!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Tykkään syödä!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Veitsi vai haarukka?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Vadillinen karkkia? Se on unelmani!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Olisipa välipalaa...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Mahtava matemaatikko";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Äiti, osta minulle takki!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Lähdetään ajelulle!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Muistan vielä värit!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Kulmikas vai pyöreä?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Pelejä on monenlaisia...";
       // Finnish names the century through the 2000s instead of the number 21. The different
       // figure is normal idiom and not a mismatch with the English text.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Olemme 2000-luvun lapsia!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Kaikki ihmiset ovat hyviä!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Haluan astronautiksi! Vai en?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Ammatteja on  paljon – valitse joku!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Paras oppilas!";
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Harjoitus tekee mestarin!";
       // Says that patience and diligence are rewarded. It is a free rendering, so it should be
       // compared with the other languages by sense.
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Kärsivällisyys ja ahkeruus palkitaan";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Kaikki alkoi pienestä";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Paljon työtä – paljon palkkaa";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Olen rikas!!!";
       // Only the question is Finnish; the name keeps the spelling shared by all the language
       // modules.
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Kuka on Goldbeak?";

 }
}
} 
