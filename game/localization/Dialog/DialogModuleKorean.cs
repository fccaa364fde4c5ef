/*
 * Contains the Korean dialog wording for lessons, purchases, coins, ratings, achievements and
 * parental permission. The constructor passes SystemLanguage.Korean to the base class and then
 * assigns one text per key through the inherited indexer. There is no branching or calculation,
 * and number markers stay in the stored strings.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleKorean : LocalizationModule<DialogKeys>
  {
    public DialogModuleKorean() : base (SystemLanguage.Korean)
    {
       this[DialogKeys.Congratulations] = "축하해요!";
       this[DialogKeys.LessonCompleteHeader] = "레슨 완료!";
       this[DialogKeys.Reward] = "보상";
       this[DialogKeys.LessonNotReachedHeader] = "아직 잠겨 있는 레슨이에요.";
       this[DialogKeys.LessonNotReachedMessage] = "잠금을 풀려면 레슨 {0}부터 이전 레슨을 모두 완료하세요!";
       // {0} and {1} are the ends of the range to buy: 4 and 10 give "4-10 레슨을".
       this[DialogKeys.BuyDialogHeader] = "이 레슨은 아직 이용할 수 없어요. {0}-{1} 레슨을 구매해야 해요";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "이미 구매하셨나요?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "구매 복원";
       this[DialogKeys.BuyDialogLesson] = "레슨";
       this[DialogKeys.BuyDialogAllLessons] = "모든 레슨";
       this[DialogKeys.NotEnoughModeyHeader] = "코인이 부족해요";
       this[DialogKeys.NotEnoughModeyBody] = "게임을 시작하려면 코인이 더 필요해요. 레슨을 완료하고 코인을 모으세요!";
       // The counter "개" attaches directly to the number, so 5 gives "코인 5개를".
       this[DialogKeys.LessonCompleteBody] = "축하해요! 레슨을 완료해서 코인 {0}개를 받았어요.";
       // Of the three opening quotes, the first starts the verbatim literal and the next two form
       // one quote character.
       this[DialogKeys.DoYouLakeTovaro] = @"""Tovaro""가 맘에 드시나요?";
       this[DialogKeys.RateUsAndGetAchievement] = "평가해 주시면 정말 감사하겠어요!";
       this[DialogKeys.Rate] = "평가하기";
       // The quoted name is the same as the Achievements text; keep them in step.
       this[DialogKeys.GetRewardInAchievemets] = @"""업적""에서 보상을 확인하세요";
       this[DialogKeys.NewAchievements] = "새 업적";
       this[DialogKeys.Achievements] = "업적";
       this[DialogKeys.CantConnectHeader] = "앱 스토어에 연결할 수 없어요";
       this[DialogKeys.CantConnectMessage] = "인터넷 연결을 확인하고 다시 시도해 주세요.";
       this[DialogKeys.ParentalGateHeader] = "부모님께 물어보세요";
       this[DialogKeys.ParentalGateMessageInApp] = "앱 내 구매를 하려면 부모님의 허락이 필요해요";
       this[DialogKeys.ParentalGateTask] = "문제를 풀어 보세요";
       this[DialogKeys.ParentalGateMessageAppStore] = "앱 스토어를 열려면 부모님의 허락이 필요해요";
       // The \n escapes produce three lines.
       this[DialogKeys.LessonOverLearned] = "축하해요! 이 레슨을 완벽하게 익혔어요!\n이제부터 이 레슨을 완료하면 보상이 줄어들어요.\n새로운 레슨으로 넘어갈 시간이에요!";

 }
}
} 
