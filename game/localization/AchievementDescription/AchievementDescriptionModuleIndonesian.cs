/*
 * Defines what each achievement asks of the player, in Indonesian. The constructor names the
 * language to the base class and then records the sentences one by one through the inherited
 * indexer, with no loop, condition or formatting involved. Since the numbers are typed into both
 * key names and strings, the compiler checks that a key exists but cannot check that its sentence
 * carries the same number. When editing, compare the two: Lesson017 goes with №17, and
 * SaveUp2500Coins with 2500 koin.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Differs from the other language modules only in the language it passes to the base and in its
  /// strings; the set of keys it fills is the same.
  /// </summary>
  public class AchievementDescriptionModuleIndonesian : LocalizationModule<AchievementDescriptionKeys>
  {
    /// <summary>
    /// The indexer belongs to the base class, whose constructor has finished by the time the first
    /// assignment below runs.
    /// </summary>
    public AchievementDescriptionModuleIndonesian() : base (SystemLanguage.Indonesian)
    {
       // "satu pelajaran" means one lesson of the player's choice, whereas "pelajaran №1" in the
       // next entry is a fixed lesson that must also be free of mistakes.
       this[AchievementDescriptionKeys.Lesson1CompletedDescription] = "Selesaikan satu pelajaran";
       this[AchievementDescriptionKeys.Lesson001CompletedNoMissDescription] = "Selesaikan pelajaran №1 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson002CompletedNoMissDescription] = "Selesaikan pelajaran №2 tanpa kesalahan";
       // Pelajaran does not change for the plural, so the number word alone carries the quantity:
       // satu, tiga, tujuh, dua belas.
       this[AchievementDescriptionKeys.Lesson3CompletedDescription] = "Selesaikan tiga pelajaran";
       this[AchievementDescriptionKeys.Lesson003CompletedNoMissDescription] = "Selesaikan pelajaran №3 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson004CompletedNoMissDescription] = "Selesaikan pelajaran №4 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson005CompletedNoMissDescription] = "Selesaikan pelajaran №5 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson006CompletedNoMissDescription] = "Selesaikan pelajaran №6 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson7CompletedDescription] = "Selesaikan tujuh pelajaran";
       this[AchievementDescriptionKeys.Lesson007CompletedNoMissDescription] = "Selesaikan pelajaran №7 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson008CompletedNoMissDescription] = "Selesaikan pelajaran №8 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson009CompletedNoMissDescription] = "Selesaikan pelajaran №9 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson010CompletedNoMissDescription] = "Selesaikan pelajaran №10 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson011CompletedNoMissDescription] = "Selesaikan pelajaran №11 tanpa kesalahan";
       // Twelve is the two-word "dua belas"; dropping the second word would turn the goal into two
       // lessons.
       this[AchievementDescriptionKeys.Lesson12CompletedDescription] = "Selesaikan dua belas pelajaran";
       this[AchievementDescriptionKeys.Lesson012CompletedNoMissDescription] = "Selesaikan pelajaran №12 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson013CompletedNoMissDescription] = "Selesaikan pelajaran №13 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson014CompletedNoMissDescription] = "Selesaikan pelajaran №14 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson015CompletedNoMissDescription] = "Selesaikan pelajaran №15 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson016CompletedNoMissDescription] = "Selesaikan pelajaran №16 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson017CompletedNoMissDescription] = "Selesaikan pelajaran №17 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson018CompletedNoMissDescription] = "Selesaikan pelajaran №18 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson019CompletedNoMissDescription] = "Selesaikan pelajaran №19 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson020CompletedNoMissDescription] = "Selesaikan pelajaran №20 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson021CompletedNoMissDescription] = "Selesaikan pelajaran №21 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson022CompletedNoMissDescription] = "Selesaikan pelajaran №22 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson023CompletedNoMissDescription] = "Selesaikan pelajaran №23 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson024CompletedNoMissDescription] = "Selesaikan pelajaran №24 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson025CompletedNoMissDescription] = "Selesaikan pelajaran №25 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson026CompletedNoMissDescription] = "Selesaikan pelajaran №26 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson027CompletedNoMissDescription] = "Selesaikan pelajaran №27 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson028CompletedNoMissDescription] = "Selesaikan pelajaran №28 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson029CompletedNoMissDescription] = "Selesaikan pelajaran №29 tanpa kesalahan";
       this[AchievementDescriptionKeys.Lesson030CompletedNoMissDescription] = "Selesaikan pelajaran №30 tanpa kesalahan";
       // "semua" covers whatever lessons exist, so no figure needs to be kept in step here.
       this[AchievementDescriptionKeys.AllLessonCompletedDescription] = "Selesaikan semua pelajaran";
       // "yang sama" (the same) makes explicit that one lesson is repeated three times. Without it
       // the sentence could be read as three lessons of any kind, which is the Lesson3 goal.
       this[AchievementDescriptionKeys.LessonCompleted3TimesDescription] = "Selesaikan pelajaran yang sama tiga kali";
       this[AchievementDescriptionKeys.LessonCompleted5TimesDescription] = "Selesaikan pelajaran yang sama lima kali";
       // The four coin goals rise from 1000 to 7500 and share one pattern in which only the digits
       // differ; no thousands separator is used.
       this[AchievementDescriptionKeys.SaveUp1000CoinsDescription] = "Kumpulkan 1000 koin";
       this[AchievementDescriptionKeys.SaveUp2500CoinsDescription] = "Kumpulkan 2500 koin";
       this[AchievementDescriptionKeys.SaveUp5000CoinsDescription] = "Kumpulkan 5000 koin";
       this[AchievementDescriptionKeys.SaveUp7500CoinsDescription] = "Kumpulkan 7500 koin";

 }
}
} 
