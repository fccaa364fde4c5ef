/*
 * Gives the Vietnamese texts for the game's dialogs and messages, one assignment per DialogKeys
 * member, all made while the module is constructed. ModuleSourceGenerator produces such a class
 * from Dialog/Vietnamese.txt by reading the line whose zero-based number equals the key's value
 * and escaping it as a C# literal.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleVietnamese : LocalizationModule<DialogKeys>
  {
    public DialogModuleVietnamese() : base (SystemLanguage.Vietnamese)
    {
       this[DialogKeys.Congratulations] = "Chúc mừng!";
       this[DialogKeys.LessonCompleteHeader] = "Đã hoàn tất bài học.";
       this[DialogKeys.Reward] = "Phần thưởng";
       this[DialogKeys.LessonNotReachedHeader] = "Bài học này vẫn còn bị khóa.";
       this[DialogKeys.LessonNotReachedMessage] = "Hãy hoàn tất các bài học trước, bắt đầu từ bài {0}, để mở khóa bài này!";
       this[DialogKeys.BuyDialogHeader] = "Bài học này chưa có sẵn. Bạn cần mua các bài {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Bạn đã mua rồi?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Khôi phục giao dịch mua";
       this[DialogKeys.BuyDialogLesson] = "Bài học";
       this[DialogKeys.BuyDialogAllLessons] = "Tất cả bài học";
       this[DialogKeys.NotEnoughModeyHeader] = "Không đủ xu";
       this[DialogKeys.NotEnoughModeyBody] = "Bạn cần thêm xu để bắt đầu trò chơi. Hãy hoàn tất bài học để kiếm xu nhé!";
       this[DialogKeys.LessonCompleteBody] = "Chúc mừng! Bạn đã kiếm được {0} xu nhờ hoàn tất bài học.";
       // Written as a verbatim literal because the text quotes a title; backslash escapes would
       // not work here, and each quote has to be doubled.
       this[DialogKeys.DoYouLakeTovaro] = @"Bạn có thích ""Tovaro"" không?";
       this[DialogKeys.RateUsAndGetAchievement] = "Hãy đánh giá ứng dụng nhé, chúng tôi sẽ rất biết ơn bạn!";
       this[DialogKeys.Rate] = "Đánh giá";
       this[DialogKeys.GetRewardInAchievemets] = @"Hãy xem mục ""Thành tích"" để nhận phần thưởng";
       this[DialogKeys.NewAchievements] = "Thành tích mới";
       this[DialogKeys.Achievements] = "Thành tích";
       this[DialogKeys.CantConnectHeader] = "Không thể kết nối với cửa hàng ứng dụng";
       this[DialogKeys.CantConnectMessage] = "Hãy kiểm tra kết nối internet và thử lại.";
       this[DialogKeys.ParentalGateHeader] = "Hãy hỏi bố mẹ của bạn";
       this[DialogKeys.ParentalGateMessageInApp] = "Cần có sự cho phép của bố mẹ để mua hàng trong ứng dụng";
       this[DialogKeys.ParentalGateTask] = "Hãy giải một phép tính";
       this[DialogKeys.ParentalGateMessageAppStore] = "Cần có sự cho phép của bố mẹ để mở App Store";
       this[DialogKeys.LessonOverLearned] = "Chúc mừng! Bạn đã thành thạo bài học này!\nTừ bây giờ bạn sẽ nhận phần thưởng nhỏ hơn khi hoàn tất bài này.\nĐã đến lúc chuyển sang các bài học mới!";

 }
}
} 
