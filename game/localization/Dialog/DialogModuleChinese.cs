/*
 * Supplies the dialog wording registered for Simplified Chinese. The constructor passes that
 * language to the base class and stores each text by its DialogKeys entry. Lesson numbers and coin
 * amounts are left as numbered slots inside the sentences.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleChinese : LocalizationModule<DialogKeys>
  {
    public DialogModuleChinese() : base (SystemLanguage.ChineseSimplified)
    {
       this[DialogKeys.Congratulations] = "祝贺你！";
       this[DialogKeys.LessonCompleteHeader] = "本课已完成。";
       this[DialogKeys.Reward] = "奖励";
       this[DialogKeys.LessonNotReachedHeader] = "这节课还没有解锁。";
       // {0} sits between 第 and 课, which form the ordinal, so it needs a bare number: 3 gives 第3课.
       this[DialogKeys.LessonNotReachedMessage] = "请从第{0}课开始完成前面的课程，来解锁这节课！";
       // One 第…课 pair encloses the whole range, so 5 and 8 give 第5-8课.
       this[DialogKeys.BuyDialogHeader] = "这节课暂时不可用。你需要购买第{0}-{1}课";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "已经购买过了？";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "恢复购买";
       this[DialogKeys.BuyDialogLesson] = "课程";
       this[DialogKeys.BuyDialogAllLessons] = "全部课程";
       this[DialogKeys.NotEnoughModeyHeader] = "金币不够";
       this[DialogKeys.NotEnoughModeyBody] = "需要更多金币才能开始游戏。完成课程来赚取金币吧！";
       this[DialogKeys.LessonCompleteBody] = "恭喜！完成这节课，你获得了{0}枚金币。";
       // The curly quotes are ordinary characters in C#, so they need no doubling, unlike straight
       // quotes.
       this[DialogKeys.DoYouLakeTovaro] = @"你是否喜欢“Tovaro”课程？";
       this[DialogKeys.RateUsAndGetAchievement] = "请给我们评分吧，我们会非常感谢你！";
       this[DialogKeys.Rate] = "评分";
       // 成就 matches the Achievements text, so both should be reworded together.
       this[DialogKeys.GetRewardInAchievemets] = @"去“成就”里查看奖励";
       this[DialogKeys.NewAchievements] = "新成就";
       this[DialogKeys.Achievements] = "成就";
       this[DialogKeys.CantConnectHeader] = "Can't connect to application store";
       this[DialogKeys.CantConnectMessage] = "Check your internet connection and try again.";
       this[DialogKeys.ParentalGateHeader] = "请问问你的父母";
       this[DialogKeys.ParentalGateMessageInApp] = "应用内购买需要家长许可";
       this[DialogKeys.ParentalGateTask] = "请解答一道题";
       this[DialogKeys.ParentalGateMessageAppStore] = "打开应用商店需要家长许可";
       this[DialogKeys.LessonOverLearned] = "恭喜！你已经掌握了这节课！\n现在完成这节课获得的奖励会变少。\n该去学习新的课程啦！";

 }
}
} 
