/*
 * Holds the Indonesian achievement titles and hands them to the shared LocalizationModule base,
 * which is given SystemLanguage.Indonesian. Work happens once per instance, in the constructor,
 * where each assignment goes through the inherited indexer with an AchievementTitleKeys member as
 * the key. The texts are complete literals with no placeholders, so no number or name has to be
 * filled in before display. Numbers in the key names are labels here and nothing in the class
 * compares or counts with them.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  /// <summary>
  /// Differs from the sibling language modules in the language value and the literals, while the
  /// set of 41 keys is the same. Keep it that way when adding a title: put the new key in every
  /// language module, since the compiler does not report a key left out of one.
  /// </summary>
  public class AchievementTitleModuleIndonesian : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Takes no arguments, so the language is fixed by the class itself and cannot be chosen by the
    /// caller. A copied module therefore needs this base argument changed as well as its texts.
    /// </summary>
    public AchievementTitleModuleIndonesian() : base (SystemLanguage.Indonesian)
    {
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Awal yang bagus!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Aku membuat dunia penuh warna!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Teman-teman kecil kita";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Murid yang rajin";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Dunia yang berwarna-warni";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Satu, dua, tiga.. Satu, dua, tiga";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Buah baik untuk semua orang!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Kita berbagi sebuah jeruk...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 adalah angka yang bagus!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Tukang kebun hebat";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Anak laki-laki dan perempuan...";
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Belajar... Atau bermain?";
       // Adults study and children work: the reversed roles appear in the other languages too, so
       // this is not a slip in the Indonesian text.
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Orang dewasa belajar, anak-anak bekerja";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Bahkan hewan pun punya kesibukan...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Setengah jalan menuju bintang!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "Orang yang baik hati";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Kita semua berbeda!";
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Telinga, hidung, tenggorokan, tapi bukan dokter?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Dunia hewan";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Selamat datang di kebun binatang!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Aku suka makan!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Pisau atau garpu?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Sebaskom permen? Itu impianku!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Andai ada camilan...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Ahli matematika hebat";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Ibu, belikan aku mantel!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Ayo kita jalan-jalan naik mobil!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Aku masih ingat warna-warnanya!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Persegi atau bulat?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Permainan itu bermacam-macam..";
       // The prefix "ke-" makes 21 an ordinal and must stay joined to the number by its hyphen.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Kami anak-anak abad ke-21!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Semua orang itu baik!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Aku ingin jadi astronaut! Atau tidak?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Ada banyak profesi - pilih saja!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "Murid terbaik!";
       // A fixed proverb about skill coming from habit, the counterpart of "practice makes
       // perfect"; a word-for-word rendering would lose that sense.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "Alah bisa karena biasa!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Sabar dan kerja keras pasti berhasil";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Semua berawal dari yang kecil";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Banyak bekerja – banyak hasil";
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Aku kaya!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Siapa Goldbeak?";

 }
}
} 
