namespace Tovaro.UI;

/// <summary>
/// The dialog and list-item templates, each a resource at Tovaro/UI/Widgets/ followed by the
/// member's name, instantiated by the view that shows them (tablet and phone variants side by side).
/// </summary>
public enum Widgets
{
    Help = 0,
    HelpItem = 1,
    HelpItemWisp = 2,
    AchievementItemIPhone = 3,
    AchievementItemWisp = 4,
    LessonCompleteMessageBoxWisp = 5,
    LessonCompleteMessageBoxIPhoneWisp = 6,
    LessonCompleteMessageBoxIPhone = 7,
    NotEnoughMoneyMessageBox = 8,
    NotEnoughMoneyMessageBoxIPhone = 9,
    LessonNotReachedMessageBox = 10,
    LessonNotReachedMessageBoxIPhone = 11,
    RateUsDialog = 12,
    RateUsDialogIPhone = 13,
    ChooseLanguageDialog = 14,
    CantConnectMessageBox = 15,
    CantConnectMessageBoxIPhone = 16,
    SpecialOfferMessageBox = 17,
    SpecialOfferMessageBoxIPhone = 18,
}
