/*
 * Holds the Turkish dialog and message texts, filled in once by the constructor and keyed by
 * DialogKeys. The assignments follow the order of the key values, which is also the line order of
 * Dialog/Turkish.txt, the source ModuleSourceGenerator reads for this module. Lasting changes of
 * wording belong in that source as well.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleTurkish : LocalizationModule<DialogKeys>
  {
    /// <summary>
    /// The base constructor receives the language and finishes before the body runs, so the indexer
    /// is used only on a base that is already set up.
    /// </summary>
    public DialogModuleTurkish() : base (SystemLanguage.Turkish)
    {
       this[DialogKeys.Congratulations] = "Tebrikler!";
       this[DialogKeys.LessonCompleteHeader] = "Ders tamamlandı.";
       this[DialogKeys.Reward] = "Ödül";
       this[DialogKeys.LessonNotReachedHeader] = "Bu ders henüz kilitli.";
       // The full stop after {0} makes the number an ordinal in Turkish: 3 gives "3. dersten",
       // from the third lesson.
       this[DialogKeys.LessonNotReachedMessage] = "Kilidi açmak için {0}. dersten başlayarak önceki dersleri tamamlayın!";
       this[DialogKeys.BuyDialogHeader] = "Bu ders henüz mevcut değil. {0}-{1} derslerini satın almanız gerekiyor";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Zaten satın aldınız mı?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Satın alımı geri yükle";
       // The generator takes the Lessons label of the Turkish button module from the same source
       // line (8), so a new wording there changes both modules.
       this[DialogKeys.BuyDialogLesson] = "Dersler";
       this[DialogKeys.BuyDialogAllLessons] = "Tüm dersler";
       this[DialogKeys.NotEnoughModeyHeader] = "Yeterli jeton yok";
       this[DialogKeys.NotEnoughModeyBody] = "Oyuna başlamak için daha fazla jetona ihtiyacınız var. Dersi tamamlayın ve jeton kazanın!";
       this[DialogKeys.LessonCompleteBody] = "Tebrikler! Dersi tamamladığınız için {0} jeton kazandınız.";
       this[DialogKeys.DoYouLakeTovaro] = @" ""Tovaro"" hoşunuza gitti mi?";
       this[DialogKeys.RateUsAndGetAchievement] = "Lütfen bizi değerlendirin, size çok minnettar olacağız!";
       this[DialogKeys.Rate] = "Değerlendir";
       this[DialogKeys.GetRewardInAchievemets] = @"Ödülünüz için ""Başarılar"" bölümüne bakın";
       this[DialogKeys.NewAchievements] = "Yeni başarı";
       this[DialogKeys.Achievements] = "Başarılar";
       this[DialogKeys.CantConnectHeader] = "Uygulama mağazasına bağlanılamıyor";
       this[DialogKeys.CantConnectMessage] = "İnternet bağlantınızı kontrol edip tekrar deneyin.";
       this[DialogKeys.ParentalGateHeader] = "Anne babanıza sorun";
       this[DialogKeys.ParentalGateMessageInApp] = "Uygulama içi satın alma için ebeveyn izni gerekiyor";
       this[DialogKeys.ParentalGateTask] = "Bir işlem çözün";
       this[DialogKeys.ParentalGateMessageAppStore] = "App Store'u açmak için ebeveyn izni gerekiyor";
       this[DialogKeys.LessonOverLearned] = "Tebrikler! Bu dersi çok iyi öğrendiniz!\nArtık bu dersi tamamladığınızda daha küçük ödüller alacaksınız.\nYeni derslere geçme zamanı!";

 }
}
} 
