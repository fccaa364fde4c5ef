namespace Tovaro;

/// <summary>The subscriptions that join a lesson controller and its view, in the order the presenter makes them.</summary>
public static class LessonWiring
{
    /// <summary>
    /// Subscribes the controller to the view's four taps (card, Home, Help, hide the menu), then the
    /// view to the controller's twelve view-facing events. The view's <c>DestroyRequested</c> stays unsubscribed.
    /// </summary>
    public static void Wire(Lesson lesson, ILessonView view)
    {
        ArgumentNullException.ThrowIfNull(lesson);
        ArgumentNullException.ThrowIfNull(view);
        view.CardClicked += lesson.ProcessAnswer;
        view.HomeButtonClicked += lesson.EndLesson;
        view.HelpButtonClicked += lesson.Help;
        view.NeedHideMenu += lesson.HideMainMenu;

        lesson.DealStarted += view.Deal;
        lesson.FirstDealStarted += view.FirstDeal;
        lesson.HelpShowing += view.ShowHelp;
        lesson.NeedViewInit += view.Init;
        lesson.CoinsChanged += view.SetCoins;
        lesson.ProgressChanged += view.SetProgress;
        lesson.RightAnswerProcessing += view.RightAnswer;
        lesson.WrongAnswerProcessing += view.WrongAnswer;
        lesson.AnswerProcessed += view.HideCardAndQuestion;
        lesson.AchievementUnlocked += view.ShowAchievement;
        lesson.LessonCompleted += view.LessonCompleted;
        lesson.LessonEnded += view.Disable;
    }
}
