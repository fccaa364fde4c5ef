/*
 * Holds the tour as an ordered list of shots, each with a step that drives the game through
 * TourDriver until the screen stands ready for its picture. The steps are a chain: most rely on
 * what an earlier one left open, and a few start afresh by loading a scene. They tap or press a
 * key, then wait for a state the game shows or for a fixed game time. A screen that cannot be
 * reached surfaces as an exception, which the caller counts before going on.
 */
using DuskerGame;
using Hopway;
using Tovaro.UI;
using Wisp;
using Zelk;
using Zelk.Billing;

namespace Tovaro.ScreenTour;

/// <summary>
/// Every screen and dialog of the game, in the order a first week meets them: each shot brings
/// the game from the state the one before it left to the screen it names, the way a child's taps
/// would (the game's own calls only where a tap would wait on chance or on a long play).
/// </summary>
internal static class TourShots
{
    /// <summary>A picture's file name (without ".png") and how to reach its screen.</summary>
    public sealed record Shot(string Name, string Title, Action<TourDriver> Reach);

    /// <summary>
    /// The order is part of the steps' meaning, so a shot that is moved, added or removed can break
    /// those after it. The names also serve the --only filter: "dk" takes shots 16 to 19.
    /// </summary>
    public static readonly IReadOnlyList<Shot> All =
    [
        new("01-menu-lessons", "Menu: lessons", t => Menu(t)),
        new("02-lesson-not-reached", "Lesson not reached", t => Tap(t, Book(Lessons.Lesson003), 0.8f)),
        new("03-menu-games", "Menu: games", t => Tap(t, Menu(t).GamesButton!, 1.5f)),
        new("04-not-enough-money", "Not enough coins", t => Tap(t, SceneObject.Find("ButtonGame01")!, 0.8f)),
        new("05-menu-achievements", "Menu: achievements", t => Tap(t, Menu(t).AchievementsButton!, 1.5f)),
        new("06-menu-settings", "Menu: settings", t => Tap(t, Menu(t).SettingsButton!, 1.5f)),
        new("07-hint-book", "Lesson: hint book", HintBook),
        new("08-lesson", "Lesson", Lesson),
        new("09-lesson-complete", "Lesson complete", LessonComplete),
        new("10-achievement", "New achievement", Achievement),
        new("11-rate-us", "Rate us", RateUs),
        new("12-cant-connect", "Shop: can't connect", CantConnect),
        new("13-shop", "Shop", Shop),
        new("14-parental-gate", "Parental gate", t => Tap(t, ShopView.Pack1Button!, 0.8f)),
        new("15-purchase-sheet", "Local store's purchase sheet", t => Tap(t, ShopView.ParentalGate!.AnswerButton!, 0.8f)),
        new("16-dk-start", "Shooting gallery: start", DuskerStart),
        new("17-dk-game", "Shooting gallery: playing", DuskerGame),
        new("18-dk-pause", "Shooting gallery: pause", t => { t.Key(KeyCode.Escape); t.Wait(0.5f); }),
        new("19-dk-over", "Shooting gallery: game over", DuskerOver),
        new("20-jf-start", "Road crossing: start", t => t.Load("JF_StartMenu", 1.5f)),
        new("21-jf-ready", "Road crossing: ready", t => { TourDriver.Find<HWGLoadLevel>().LoadLevel("JF_Game"); t.Wait(1.5f); }),
        new("22-jf-game", "Road crossing: playing", RoadGame),
        new("23-jf-over", "Road crossing: game over", RoadOver),
        new("24-sub-start", "Submarine: start", t => t.Load("Submarine", 1.5f)),
        new("25-sub-game", "Submarine: diving", t => { t.ClickPanel("Play Trigger"); t.Wait(3f); }),
        new("26-sub-pause", "Submarine: pause", t => { t.ClickPanel("Pause"); t.Wait(0.6f); }),
    ];

    /// <summary>
    /// Searched for on each read, so it follows the menu when its scene is loaded again.
    /// </summary>
    private static LessonsPageView LessonsView => (LessonsPageView)TourDriver.Find<Menu2>().LessonsPage!.View;

    /// <summary>
    /// A page or view that is not there yet shows up as a NullReferenceException at the reader,
    /// which fails the shot.
    /// </summary>
    private static ShopPageView ShopView => (ShopPageView)TourDriver.Find<Menu2>().ShopPage!.View!;

    private static LessonViewWisp LessonView => TourDriver.Find<LessonViewWisp>();

    private static IGame Game => CompositionRoot.GetGame();

    /// <summary>The menu, freshly loaded and come to rest on its lessons page.</summary>
    private static MenuView2 Menu(TourDriver t)
    {
        t.Load("Menu", 2f);
        return (MenuView2)TourDriver.Find<Menu2>().View!;
    }

    /// <summary>
    /// First throws InvalidOperationException when the page has no book for the lesson, and that
    /// too counts as a failed shot.
    /// </summary>
    private static SceneObject Book(Lessons lesson) => LessonsView.GridItemList.First(b => b.Lesson == lesson).SceneObject;

    /// <summary>
    /// The tap runs one frame of its own before the wait, so 0.8 s means 1 + 24 frames.
    /// </summary>
    private static void Tap(TourDriver t, SceneObject target, float seconds)
    {
        t.Tap(target);
        t.Wait(seconds);
    }

    private static void HintBook(TourDriver t)
    {
        Menu(t);
        t.Tap(Book(Lessons.Lesson001));
        // Help may still be null, hidden or moving, and the wait covers all three. The lesson view
        // itself must exist by the end of the tap's frame, active or not, because Find throws at
        // once instead of waiting.
        t.WaitFor(() => LessonView.Help is { } help && help.SceneObject.ActiveInHierarchy && !help.IsTweening, "the hint book to lie open");
        t.Wait(2.5f);
    }

    /// <summary>
    /// True when a hand can be answered: the first place is shown, its click listener is no longer
    /// the empty one, and neither the cards nor the progress display is moving. The first place
    /// stands for all three.
    /// </summary>
    private static bool CardsTakeTaps(LessonViewWisp view) =>
        view.CardPlace1!.SceneObject.ActiveInHierarchy
        && !ReferenceEquals(ClickListener.Get(view.CardPlace1.SceneObject).OnClick, ClickListener.Empty)
        && !view.CardsAndQuestion!.IsTweening && !view.CardsQuestionProgress!.IsTweening;

    private static void Lesson(TourDriver t)
    {
        // Starts from the open hint book that the shot before left on the screen.
        t.TapCentre();
        t.WaitFor(() => CardsTakeTaps(LessonView), "the first hand");
        t.Wait(0.5f);
    }

    /// <summary>
    /// Finds where the question's card lies by comparing it with the hand's first two cards; if it
    /// is neither, it is taken to be the third. The hand changes after each answer, so this must be
    /// called anew for each tap.
    /// </summary>
    private static CardPlaceWisp RightPlace()
    {
        var view = LessonView;
        var hand = TourDriver.Find<Tovaro.Lesson>().CurrentHand;
        var card = hand.QuestionCard;
        return card == view.Hand.Card1 ? view.CardPlace1! : card == view.Hand.Card2 ? view.CardPlace2! : view.CardPlace3!;
    }

    private static void LessonComplete(TourDriver t)
    {
        var view = LessonView;
        var complete = view.CompleteMessageBox!;
        // Answers every hand correctly until the complete dialog is active. The wait accepts
        // either outcome, because no further hand follows the last answer and waiting for cards
        // alone would time out.
        while (!complete.SceneObject.ActiveSelf)
        {
            t.Tap(RightPlace().SceneObject);
            t.WaitFor(() => CardsTakeTaps(view) || complete.SceneObject.ActiveSelf, "the next hand or the end");
        }

        // The dialog turns active before its movement ends, so being active is not enough for the
        // picture.
        t.WaitFor(() => !complete.IsTweening, "the complete dialog to stand");
        t.Wait(0.5f);
    }

    private static void Achievement(TourDriver t)
    {
        var view = LessonView;
        // Tapping the complete dialog's box leads on to the first achievement, so this shot needs
        // that dialog still open.
        t.Tap(view.CompleteMessageBox!.MessageBox!);
        t.WaitFor(() => view.Achievement!.SceneObject.ActiveSelf && !view.Achievement.IsTweening, "the achievement dialog");
        t.Wait(0.5f);
    }

    private static void RateUs(TourDriver t)
    {
        // The rest of the first lesson's achievements first, then back on the menu.
        var view = LessonView;
        // The number of achievements need not be known: each box is tapped once it has come to
        // rest, and the loop ends when the lesson view is switched off. It looks again every 0.2
        // s, which is 6 frames.
        while (view.SceneObject.ActiveSelf)
        {
            if (view.Achievement!.SceneObject.ActiveSelf && !view.Achievement.IsTweening)
            {
                t.Tap(view.Achievement.MessageBox!);
            }

            t.Wait(0.2f);
        }

        Tap(t, Menu(t).AchievementsButton!, 1.5f);
        TourDriver.Find<Menu2>().AchievementsPage!.ShowRateUsDialog();
        t.Wait(0.8f);
    }

    private static void CantConnect(TourDriver t)
    {
        Menu(t);
        // Relies on the Offline preset that the program set, so it has to come before the Shop
        // shot.
        TourDriver.Find<Menu2>().StartShoping(Lessons.Lesson005);
        t.WaitFor(() => ShopView.CantConnectMessage!.SceneObject.ActiveSelf, "the can't-connect box", 12f);
        t.Wait(0.8f);
    }

    private static void Shop(TourDriver t)
    {
        // Set before the shop is asked for again, and left Online for the shots that follow.
        Store.Preset = StorePreset.Online;
        Menu(t);
        TourDriver.Find<Menu2>().StartShoping(Lessons.Lesson005);
        // The hidden wait icon is taken as the sign that the shop's offers have arrived.
        t.WaitFor(() => !ShopView.WaitIcon!.ActiveSelf, "the shop to be filled");
        t.Wait(1f);
    }

    /// <summary>
    /// Needs the purchase sheet from shot 15, since ClickPanel throws when no object is named
    /// "Cancel".
    /// </summary>
    private static void DuskerStart(TourDriver t)
    {
        // Cancel the local store's sheet from the shots before, then give the mini-games' price.
        t.ClickPanel("Cancel");
        t.Wait(0.5f);
        Game.CoinsCount = 1000;
        t.Load("DK_StartMenu", 1.5f);
    }

    private static void DuskerGame(TourDriver t)
    {
        t.ClickPanel("Play");
        // The button only starts the change of scene, so the scene's name is awaited before the 3
        // s of play are counted.
        t.WaitFor(() => Zelk.Scenes.Current == "DK_Game", "the shooting gallery");
        t.Wait(3f);
    }

    private static void DuskerOver(TourDriver t)
    {
        // Leaves the pause that the shot before opened; otherwise the game would not run on to its
        // end.
        t.Key(KeyCode.Escape);
        var controller = TourDriver.Find<DKGGameController>();
        // With one life left, the next loss ends the game, so no long play is needed. No input is
        // sent, and the game gets 60 s of game time to finish.
        controller.lives = 1;
        t.WaitFor(() => controller.gameOverCanvas!.SceneObject.ActiveSelf, "the shooting gallery's game over", 60f);
        t.Wait(1f);
    }

    private static void RoadGame(TourDriver t)
    {
        t.Key(KeyCode.Escape);
        for (int i = 0; i < 3; i++)
        {
            // Each press gets 12 frames of game time before the next one.
            t.Key(KeyCode.UpArrow);
            t.Wait(0.4f);
        }

        t.Wait(1f);
    }

    private static void RoadOver(TourDriver t)
    {
        var controller = TourDriver.Find<HWGGameController>();
        // Nothing is pressed here: the game is left to end by itself, within 120 s of game time,
        // or 3600 undrawn frames.
        t.WaitFor(() => controller.isGameOver, "the road-crossing game over", 120f);
        t.Wait(2f);
    }

    /// <summary>The local store's settings, which the program hands the tour to set its answers.</summary>
    public static LocalStoreOptions Store { get; set; } = new();
}
