/*
 * Stores the Russian wording of the dialogs for lessons, purchases, coins, ratings, achievements
 * and the parental gate. SystemLanguage.Russian is handed to the base constructor, and the body
 * then assigns the texts by key through the inherited indexer. The class only holds data: it
 * neither picks the dialog to show nor fills the numbered markers.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleRussian : LocalizationModule<DialogKeys>
  {
    public DialogModuleRussian() : base (SystemLanguage.Russian)
    {
       this[DialogKeys.Congratulations] = "Поздравляем!";
       this[DialogKeys.LessonCompleteHeader] = "Урок пройден!";
       this[DialogKeys.Reward] = "Награда";
       this[DialogKeys.LessonNotReachedHeader] = "Этот урок пока закрыт.";
       // {0} is the lesson to start with, so 3 gives "начиная с урока 3". It applies to lessons
       // closed until earlier ones are done.
       this[DialogKeys.LessonNotReachedMessage] = "Пройди предыдущие уроки, начиная с урока {0}, чтобы открыть этот!";
       // The lesson is closed until bought. The markers bound the range, and 4 and 10 read "купить
       // уроки 4-10".
       this[DialogKeys.BuyDialogHeader] = "Этот урок пока недоступен. Нужно купить уроки {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Уже куплено?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Восстановить покупки";
       this[DialogKeys.BuyDialogLesson] = "Уроки";
       this[DialogKeys.BuyDialogAllLessons] = "Все уроки";
       this[DialogKeys.NotEnoughModeyHeader] = "Не хватает монет";
       this[DialogKeys.NotEnoughModeyBody] = "Чтобы начать игру, нужно больше монет. Пройди урок и заработай их!";
       this[DialogKeys.LessonCompleteBody] = "Поздравляю! За пройденный урок ты заработал {0} монет.";
       this[DialogKeys.DoYouLakeTovaro] = @"Нравится ""Tovaro"" ?";
       this[DialogKeys.RateUsAndGetAchievement] = "Пожалуйста, оцени нас, мы будем тебе очень благодарны!";
       this[DialogKeys.Rate] = "Оценить";
       // Doubled quotes become single ones in this verbatim literal. The word they enclose is the
       // Achievements text, so keep both the same.
       this[DialogKeys.GetRewardInAchievemets] = @"Загляни в ""Достижения"" за наградой";
       this[DialogKeys.NewAchievements] = "Новое достижение";
       this[DialogKeys.Achievements] = "Достижения";
       this[DialogKeys.CantConnectHeader] = "Не удаётся подключиться к магазину приложений";
       this[DialogKeys.CantConnectMessage] = "Проверь подключение к интернету и попробуй ещё раз.";
       this[DialogKeys.ParentalGateHeader] = "Спроси родителей";
       this[DialogKeys.ParentalGateMessageInApp] = "Для покупок в приложении нужно разрешение родителей";
       this[DialogKeys.ParentalGateTask] = "Реши пример";
       this[DialogKeys.ParentalGateMessageAppStore] = "Чтобы открыть магазин приложений, нужно разрешение родителей";
       // The text is laid out in three lines by \n, which a verbatim literal would print as two
       // characters.
       this[DialogKeys.LessonOverLearned] = "Поздравляю! Ты освоил этот урок!\nТеперь за его прохождение ты будешь получать меньше наград.\nПора переходить к новым урокам!";

 }
}
} 
