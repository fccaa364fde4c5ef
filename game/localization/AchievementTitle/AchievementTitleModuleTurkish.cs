/*
 * Supplies the Turkish achievement titles under the AchievementTitleKeys entries. Its constructor
 * gives SystemLanguage.Turkish to the LocalizationModule base and then sets the titles through the
 * inherited indexer, which is the only route by which this class stores data. Turkish has separate
 * dotted and dotless letters (İ/i and I/ı), so any case conversion of these strings needs Turkish
 * culture rules: under invariant rules "i" becomes "I" and not "İ".
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class AchievementTitleModuleTurkish : LocalizationModule<AchievementTitleKeys>
  {
    /// <summary>
    /// Takes no parameters: language and texts are both fixed in the code, and the base call must
    /// come before the indexer is used because C# runs it first.
    /// </summary>
    public AchievementTitleModuleTurkish() : base (SystemLanguage.Turkish)
    {
       // Lesson1 here and Lesson001 on the next line are different keys despite the equal number,
       // so a text put under the wrong one replaces another title.
       this[AchievementTitleKeys.Lesson1CompletedTitle] = "Harika bir başlangıç!";
       this[AchievementTitleKeys.Lesson001CompletedNoMissTitle] = "Dünyayı renklendiriyorum!";
       this[AchievementTitleKeys.Lesson002CompletedNoMissTitle] = "Küçük dostlarımız";
       this[AchievementTitleKeys.Lesson3CompletedTitle] = "Çalışkan öğrenci";
       this[AchievementTitleKeys.Lesson003CompletedNoMissTitle] = "Bu rengârenk dünya";
       this[AchievementTitleKeys.Lesson004CompletedNoMissTitle] = "Bir, iki, üç.. Bir, iki, üç";
       this[AchievementTitleKeys.Lesson005CompletedNoMissTitle] = "Meyve herkese iyi gelir!";
       this[AchievementTitleKeys.Lesson006CompletedNoMissTitle] = "Bir portakalı paylaştık...";
       this[AchievementTitleKeys.Lesson7CompletedTitle] = "7 güzel bir sayı!";
       this[AchievementTitleKeys.Lesson007CompletedNoMissTitle] = "Usta bahçıvan";
       this[AchievementTitleKeys.Lesson008CompletedNoMissTitle] = "Oğlanlar ve kızlar...";
       // The question particle is a separate word whose vowel follows the word before it: "mi"
       // after "Öğrenmek" but "mı" after "Oynamak". Replacing a word may therefore change its
       // particle.
       this[AchievementTitleKeys.Lesson009CompletedNoMissTitle] = "Öğrenmek mi... Oynamak mı?";
       this[AchievementTitleKeys.Lesson010CompletedNoMissTitle] = "Büyükler öğreniyor, çocuklar çalışıyor";
       this[AchievementTitleKeys.Lesson011CompletedNoMissTitle] = "Hayvanlar bile bir şeyler yapıyor...";
       this[AchievementTitleKeys.Lesson12CompletedTitle] = "Yıldızlara giden yolun yarısı!";
       this[AchievementTitleKeys.Lesson012CompletedNoMissTitle] = "İyi ve nazik bir insan";
       this[AchievementTitleKeys.Lesson013CompletedNoMissTitle] = "Ne kadar farklıyız!";
       // "Kulak, burun, boğaz" is also the Turkish name of the ear, nose and throat speciality,
       // the point of the question about a doctor.
       this[AchievementTitleKeys.Lesson014CompletedNoMissTitle] = "Kulak, burun, boğaz ama doktor değil?";
       this[AchievementTitleKeys.Lesson015CompletedNoMissTitle] = "Hayvanlar dünyası";
       this[AchievementTitleKeys.Lesson016CompletedNoMissTitle] = "Hayvanat bahçesine hoş geldin!";
       this[AchievementTitleKeys.Lesson017CompletedNoMissTitle] = "Yemek yemeyi severim!";
       this[AchievementTitleKeys.Lesson018CompletedNoMissTitle] = "Bıçak mı, çatal mı?";
       this[AchievementTitleKeys.Lesson019CompletedNoMissTitle] = "Bir leğen dolusu şeker mi? Bu benim hayalim!";
       this[AchievementTitleKeys.Lesson020CompletedNoMissTitle] = "Ah, şimdi bir atıştırmalık olsa...";
       this[AchievementTitleKeys.Lesson021CompletedNoMissTitle] = "Büyük matematikçi";
       this[AchievementTitleKeys.Lesson022CompletedNoMissTitle] = "Anneciğim, bana bir mont al!";
       this[AchievementTitleKeys.Lesson023CompletedNoMissTitle] = "Hadi arabayla gezmeye gidelim!";
       this[AchievementTitleKeys.Lesson024CompletedNoMissTitle] = "Renkleri hâlâ hatırlıyorum!";
       this[AchievementTitleKeys.Lesson025CompletedNoMissTitle] = "Kare mi, yuvarlak mı?";
       this[AchievementTitleKeys.Lesson026CompletedNoMissTitle] = "Oyunlar çeşit çeşit..";
       // The full stop after 21 marks an ordinal, "21st", and does not end the sentence.
       this[AchievementTitleKeys.Lesson027CompletedNoMissTitle] = "Biz 21. yüzyılın çocuklarıyız!";
       this[AchievementTitleKeys.Lesson028CompletedNoMissTitle] = "Bütün insanlar iyidir!";
       this[AchievementTitleKeys.Lesson029CompletedNoMissTitle] = "Astronot olmak istiyorum! Ya da değil mi?";
       this[AchievementTitleKeys.Lesson030CompletedNoMissTitle] = "Bir sürü meslek var - birini seç!";
       this[AchievementTitleKeys.AllLessonCompletedTitle] = "En iyi öğrenci!";
       // A proverb, literally "working iron does not rust", carries the idea of repetition, so it
       // differs word for word from the other languages.
       this[AchievementTitleKeys.LessonCompleted3TimesTitle] = "İşleyen demir pas tutmaz!";
       this[AchievementTitleKeys.LessonCompleted5TimesTitle] = "Sabır ve emek her kapıyı açar";
       this[AchievementTitleKeys.SaveUp1000CoinsTitle] = "Her şey küçük başladı";
       this[AchievementTitleKeys.SaveUp2500CoinsTitle] = "Çok çalıştım – çok kazandım";
       // The three exclamation marks match the other languages' titles for this key.
       this[AchievementTitleKeys.SaveUp5000CoinsTitle] = "Zenginim!!!";
       this[AchievementTitleKeys.SaveUp7500CoinsTitle] = "Goldbeak kim?";

 }
}
} 
