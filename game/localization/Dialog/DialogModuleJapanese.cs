/*
 * Gives the dialogs their Japanese text, covering lessons, purchases, coins, ratings, achievements
 * and the parental gate. SystemLanguage.Japanese is passed to the base constructor first, and the
 * body then assigns the strings by key through the inherited indexer. Numbers are left as {0} and
 * {1} markers within the sentences.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleJapanese : LocalizationModule<DialogKeys>
  {
    public DialogModuleJapanese() : base (SystemLanguage.Japanese)
    {
       this[DialogKeys.Congratulations] = "おめでとうございます！";
       this[DialogKeys.LessonCompleteHeader] = "レッスンが完了しました。";
       this[DialogKeys.Reward] = "ごほうび";
       this[DialogKeys.LessonNotReachedHeader] = "このレッスンはまだロックされています。";
       // {0} is the lesson to begin with: 3 gives "レッスン3から". Japanese needs no spaces around the
       // number.
       this[DialogKeys.LessonNotReachedMessage] = "レッスン{0}から始めてロック解除してください！";
       // First and last lesson to buy, joined by a full-width "～"; 4 and 10 read "レッスン4～10".
       this[DialogKeys.BuyDialogHeader] = "このレッスンはまだ利用できません。レッスン{0}～{1}を購入する必要があります";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "すでに購入済みですか？";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "購入を復元";
       this[DialogKeys.BuyDialogLesson] = "レッスン";
       this[DialogKeys.BuyDialogAllLessons] = "すべてのレッスン";
       this[DialogKeys.NotEnoughModeyHeader] = "コインが足りません";
       this[DialogKeys.NotEnoughModeyBody] = "ゲームを始めるにはもっとコインが必要です。レッスンを完了して、コインを集めましょう！";
       this[DialogKeys.LessonCompleteBody] = "おめでとう！レッスンを完了して{0}コインを手に入れました。";
       this[DialogKeys.DoYouLakeTovaro] = @"「Tovaro」が気に入りましたか？";
       this[DialogKeys.RateUsAndGetAchievement] = "評価をお願いします。とても感謝します！";
       this[DialogKeys.Rate] = "評価する";
       // The corner brackets need no escaping. They enclose the Achievements text, so both must
       // change together.
       this[DialogKeys.GetRewardInAchievemets] = @"「実績」でごほうびを確認してください";
       this[DialogKeys.NewAchievements] = "新しい実績";
       this[DialogKeys.Achievements] = "実績";
       this[DialogKeys.CantConnectHeader] = "アプリストアに接続できません";
       this[DialogKeys.CantConnectMessage] = "インターネット接続を確認して、もう一度お試しください。";
       this[DialogKeys.ParentalGateHeader] = "おうちの人に聞いてね";
       this[DialogKeys.ParentalGateMessageInApp] = "アプリ内での購入には保護者の許可が必要です";
       this[DialogKeys.ParentalGateTask] = "問題を解いてください";
       this[DialogKeys.ParentalGateMessageAppStore] = "アプリストアを開くには保護者の許可が必要です";
       // Two \n escapes split the message into three lines.
       this[DialogKeys.LessonOverLearned] = "おめでとう！このレッスンをマスターしました！\nこれからはこのレッスンを完了しても、もらえるごほうびが少なくなります。\n新しいレッスンに進みましょう！";

 }
}
} 
