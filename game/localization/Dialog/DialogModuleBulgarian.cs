/*
 * Supplies the Bulgarian wording of the lesson, purchase, coin, rating, achievement, connection
 * and parental gate dialogs. Construction does all the work: the base class receives the language,
 * and the inherited indexer then takes one text per DialogKeys entry. Some texts are templates
 * whose numbered slots must be filled before display.
 */
using Vestra.Localization;
using Zelk;

namespace Tovaro.Localization
{
  public class DialogModuleBulgarian : LocalizationModule<DialogKeys>
  {
    public DialogModuleBulgarian() : base (SystemLanguage.Bulgarian)
    {
       this[DialogKeys.Congratulations] = "Поздравления!";
       this[DialogKeys.LessonCompleteHeader] = "Урокът е завършен.";
       this[DialogKeys.Reward] = "Награда";
       this[DialogKeys.LessonNotReachedHeader] = "Този урок все още е заключен.";
       // {0} names the earliest lesson still to be done, so 3 gives "започнеш от урок 3".
       this[DialogKeys.LessonNotReachedMessage] = "Завърши предишните уроци, като започнеш от урок {0}, за да го отключиш!";
       // {0} opens the range and {1} closes it; swapping them in a new wording would reverse the
       // lessons offered.
       this[DialogKeys.BuyDialogHeader] = "Този урок все още не е достъпен. Трябва да купиш уроци {0}-{1}";
       this[DialogKeys.BuyDialogAlreadyBuyQuestion] = "Вече е закупено?";
       this[DialogKeys.BuyDialogRestorePurchaseButton] = "Възстанови покупката";
       this[DialogKeys.BuyDialogLesson] = "Уроци";
       this[DialogKeys.BuyDialogAllLessons] = "Всички уроци";
       this[DialogKeys.NotEnoughModeyHeader] = "Няма достатъчно монети";
       this[DialogKeys.NotEnoughModeyBody] = "Трябват ти още монети, за да започнеш играта. Завърши урока и ги спечели!";
       this[DialogKeys.LessonCompleteBody] = "Браво! Спечели {0} монети за завършения урок.";
       // In a verbatim string a doubled quote produces one, so the player sees "Tovaro" in single
       // pairs of quotes.
       this[DialogKeys.DoYouLakeTovaro] = @"Харесва ли ти ""Tovaro""?";
       this[DialogKeys.RateUsAndGetAchievement] = "Моля, оцени ни, ще ти бъдем много благодарни!";
       this[DialogKeys.Rate] = "Оцени";
       // Refers to the achievements title by its exact text, "Постижения", which is set again
       // under Achievements.
       this[DialogKeys.GetRewardInAchievemets] = @"Провери ""Постижения"" за награда";
       this[DialogKeys.NewAchievements] = "Ново постижение";
       this[DialogKeys.Achievements] = "Постижения";
       this[DialogKeys.CantConnectHeader] = "Няма връзка с магазина за приложения";
       this[DialogKeys.CantConnectMessage] = "Провери интернет връзката и опитай отново.";
       this[DialogKeys.ParentalGateHeader] = "Попитай родителите си";
       this[DialogKeys.ParentalGateMessageInApp] = "За покупки в приложението е нужно разрешение от родител";
       this[DialogKeys.ParentalGateTask] = "Реши задачата";
       // Speaks of the application store in general and names no particular store.
       this[DialogKeys.ParentalGateMessageAppStore] = "Нужно е разрешение от родител, за да се отвори магазинът за приложения";
       this[DialogKeys.LessonOverLearned] = "Поздравления! Ти усвои този урок!\nОтсега нататък ще получаваш по-малки награди за него.\nВреме е да преминеш към нови уроци!";

 }
}
} 
