/*
 * Carries the Indonesian wording of the lesson, shop, coin, rating, achievement and parental gate
 * dialogs. On construction the base class is given SystemLanguage.Indonesian, and the body then
 * sets the strings by key through the indexer it inherits. Some strings contain {0} or {1}, which
 * remain in the stored text as slots for numbers.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleIndonesian : LocalizationModule<DialogKeys>
  {
    public DialogModuleIndonesian() : base (SystemLanguage.Indonesian)
    {
       this[DialogKeys.Congratulations] = "Selamat!";
       this[DialogKeys.LessonCompleteHeader] = "Pelajaran selesai.";
       this[DialogKeys.Reward] = "Hadiah";
       this[DialogKeys.LessonNotReachedHeader] = "Pelajaran ini masih terkunci.";
       // Progress lock: {0} is the lesson from which the player has to work forward, so 3 gives
       // "mulai dari pelajaran 3".
       this[DialogKeys.LessonNotReachedMessage] = "Selesaikan pelajaran sebelumnya, mulai dari pelajaran {0}, untuk membukanya!";
       // Purchase lock: the slots are the first and last lesson, and 4 and 10 give "membeli
       // pelajaran 4-10".
       this[DialogKeys.BuyDialogHeader] = "Pelajaran ini belum tersedia. Kamu perlu membeli pelajaran {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Sudah membeli?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Pulihkan pembelian";
       // Indonesian nouns don't change for number, so this one word serves for one lesson or
       // several.
       this[DialogKeys.BuyDialogLesson] = "Pelajaran";
       this[DialogKeys.BuyDialogAllLessons] = "Semua pelajaran";
       this[DialogKeys.NotEnoughModeyHeader] = "Koin tidak cukup";
       this[DialogKeys.NotEnoughModeyBody] = "Kamu perlu lebih banyak koin untuk memulai permainan. Selesaikan pelajaran dan kumpulkan koinnya!";
       this[DialogKeys.LessonCompleteBody] = "Selamat! Kamu mendapatkan {0} koin karena menyelesaikan pelajaran.";
       this[DialogKeys.DoYouLakeTovaro] = @"Apakah kamu suka “Tovaro”?";
       this[DialogKeys.RateUsAndGetAchievement] = "Tolong beri kami nilai, kami akan sangat berterima kasih!";
       this[DialogKeys.Rate] = "Beri nilai";
       // The curly quotes are plain text to the compiler and need no escaping. They surround the
       // Achievements wording; keep the two equal.
       this[DialogKeys.GetRewardInAchievemets] = @"Lihat hadiahmu di “Pencapaian”";
       this[DialogKeys.NewAchievements] = "Pencapaian baru";
       this[DialogKeys.Achievements] = "Pencapaian";
       this[DialogKeys.CantConnectHeader] = "Tidak dapat terhubung ke toko aplikasi";
       this[DialogKeys.CantConnectMessage] = "Periksa koneksi internetmu dan coba lagi.";
       this[DialogKeys.ParentalGateHeader] = "Tanyakan kepada orang tuamu";
       this[DialogKeys.ParentalGateMessageInApp] = "Pembelian dalam aplikasi memerlukan izin orang tua";
       this[DialogKeys.ParentalGateTask] = "Kerjakan soal berikut";
       this[DialogKeys.ParentalGateMessageAppStore] = "Izin orang tua diperlukan untuk membuka App Store";
       // Each \n starts a new line, three in total. In a verbatim literal the backslash and the n
       // would be displayed instead.
       this[DialogKeys.LessonOverLearned] = "Selamat! Kamu sudah menguasai pelajaran ini!\nSekarang hadiah untuk menyelesaikannya akan lebih kecil.\nSaatnya lanjut ke pelajaran baru!";

 }
}
} 
