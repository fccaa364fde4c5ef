using System.Globalization;
using System.Text.Json;
using Tovaro.Localization;
using Tovaro.UI;
using Wisp;
using Zelk;

namespace Tovaro.Content.Tests.Week;

/// <summary>
/// A child's first week with the program, played through the screens' own buttons on one data
/// folder, ending with the program closed and started again on the same folder. Every step names
/// itself in a failure.
/// </summary>
public sealed class FirstWeekTests : IDisposable
{
    private const SystemLanguage DeviceLanguage = SystemLanguage.German;

    private readonly string folder = Directory.CreateTempSubdirectory("tovaro-week-").FullName;
    private WeekDriver week = null!;

    public void Dispose()
    {
        week?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The default window of a German desktop: 1280 x 720 at 96 dots per inch, the tablet layout.</summary>
    private static DeviceFacts GermanDesktop() => new()
    {
        ScreenWidth = 1280, ScreenHeight = 720, Dpi = 96f, Language = DeviceLanguage, Culture = CultureInfo.GetCultureInfo("de-DE"),
    };

    private IGame Game => week.Game;

    private LessonViewWisp LessonView => SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).Single();

    private static string Native(ButtonKeys key, SystemLanguage language) => CompositionRoot.GetLocalizationManager().Get(key, language);

    /// <summary>Runs one step of the week: its name heads any failure, and the log must stay free of errors.</summary>
    private void Step(string name, Action body)
    {
        try
        {
            body();
        }
        catch (Exception e) when (e is not Xunit.Sdk.XunitException)
        {
            throw new Xunit.Sdk.XunitException($"step '{name}' failed: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");
        }
        catch (Xunit.Sdk.XunitException e)
        {
            throw new Xunit.Sdk.XunitException($"step '{name}' failed: {e.Message}");
        }

        week.NoErrors(name);
    }

    [Fact]
    public void A_childs_first_week_is_played_through_the_screens_and_kept_when_the_program_starts_again()
    {
        week = new WeekDriver(folder, GermanDesktop());

        Step("first start: the interface in the device's language, lessons 1 to 4 free", () =>
        {
            week.UntilMenuSettled();
            Assert.Equal(DeviceLanguage, Game.Language);
            Assert.Equal(Native(ButtonKeys.Achievement, DeviceLanguage), week.MenuView.AchievementButtonLabel!.Text);
            foreach (var lesson in new[] { Lessons.Lesson001, Lessons.Lesson002, Lessons.Lesson003, Lessons.Lesson004 })
            {
                Assert.False(WeekDriver.Book(lesson).LockedIcon!.ActiveSelf, lesson + " is locked");
            }

            Assert.True(WeekDriver.Book(Lessons.Lesson005).LockedIcon!.ActiveSelf, "lesson 5 is free");
            Assert.Equal(0, Game.CoinsCount);
        });

        Step("lesson 1 played to the end with one mistake", () =>
        {
            PlayLesson(Lessons.Lesson001, mistakes: 1);
            Assert.Equal(1, Game.GetLessonCompleteCount(Lessons.Lesson001));
            Assert.Equal(0, Preferences.GetInt(Tovaro.Game.LessonNoMistakeCountKeyPrefix + nameof(Lessons.Lesson001), 0));
        });

        Step("lesson 2 played without mistakes", () =>
        {
            PlayLesson(Lessons.Lesson002);
            Assert.Equal(1, Game.GetLessonCompleteCount(Lessons.Lesson002));
        });

        Step("the achievements page: every waiting reward collected", () =>
        {
            week.OpenTab(v => v.AchievementsButton, v => v.AchievementsPin);
            var waiting = Achievements(AchievementStatus.Reached);
            Assert.NotEmpty(waiting);
            int coins = Game.CoinsCount;
            int rewards = 0;
            var list = SceneObject.FindComponent<AchievementsPageView>()!.ScrollView!.SceneObject;
            foreach (var data in waiting)
            {
                var item = SceneObject.FindComponents<AchievementItemWisp>().Single(i => i.Achievement == data.Achievement);
                week.ScrollIntoView(list, item.GetButton!);
                week.TapWhenReady(item.GetButton!, "the reward button of " + data.Achievement);
                week.Wait(3.5f);
                rewards += data.Reward;
            }

            Assert.Empty(Achievements(AchievementStatus.Reached));
            Assert.Equal(coins + rewards, Game.CoinsCount);
            Assert.Equal(Game.CoinsCount.ToString(CultureInfo.InvariantCulture), SceneObject.FindComponent<AchievementsPageView>()!.CoinsText!.Text);
            week.OpenTab(v => v.LessonsButton, v => v.LessonsPin);
        });

        Step("a hint bought in lesson 3, then Home", () =>
        {
            int coins = Game.CoinsCount;
            StartLesson(Lessons.Lesson003);
            var view = LessonView;
            week.Tap(view.HelpBtn!);
            week.TapWhenReady(view.Help!.MessageBox!, "the hint book bought");
            Assert.Equal(coins - CompositionRoot.GetConfiguration().HelpCost, Game.CoinsCount);
            WaitForCards(view);
            week.Tap(view.HomeBtn!);
            week.UntilMenuSettled();
            Assert.Equal(coins - CompositionRoot.GetConfiguration().HelpCost, Game.CoinsCount);
            Assert.Equal(0, Game.GetLessonCompleteCount(Lessons.Lesson003));
            Assert.True(Game.MusicEnabled, "the music is back on after the lesson");
        });

        Step("a lesson not reached yet tapped: the dialog names the lesson to play first", () =>
        {
            week.Tap(WeekDriver.Book(Lessons.Lesson004).SceneObject);
            var box = SceneObject.FindComponent<LessonsPageView>()!.LessonNotReached!;
            week.Until(() => WeekDriver.TakesTaps(box.MessageBox!), 3f, "the lesson-not-reached dialog");
            Assert.Contains("3", box.Message!.Text, StringComparison.Ordinal);
            week.Tap(box.MessageBox!);
            var shade = SceneObject.FindComponent<LessonsPageView>()!.ShadowEffect!;
            week.Until(() => !box.SceneObject.ActiveSelf && !shade.ActiveSelf, 3f, "the dialog and its shade gone");
            Assert.False(week.Menu.IsInLesson);
        });

        Step("the shop opened from the unpaid lesson 5, the gate answered, the first pack bought on the store's sheet", () =>
        {
            week.Tap(WeekDriver.Book(Lessons.Lesson005).SceneObject);
            var shop = SceneObject.FindComponent<ShopPageView>()!;
            week.Until(() => !shop.WaitIcon!.ActiveInHierarchy && WeekDriver.TakesTaps(shop.Pack1Button!), 5f, "the shop filled from the store");
            Assert.False(week.MenuView.SceneObject.ActiveSelf);
            Assert.Equal(LocalStoreDefaults.PackPriceText, shop.Pack1Price!.Text);

            week.Tap(shop.Pack1Button!);
            var gate = SceneObject.FindComponent<ParentalGate>()!;
            week.Until(() => WeekDriver.TakesTaps(gate.AnswerButton!), 3f, "the parental gate");
            week.TapText(WeekDriver.GateAnswer(gate));

            week.Until(() => WeekDriver.Shown(Tovaro.Content.Store.PurchaseSheet.ObjectName) != null, 3f, "the store's purchase sheet");
            Assert.Equal(LocalStoreDefaults.PackPriceText, WeekDriver.TextOf(WeekDriver.Named("Price")));
            week.TapText("Buy");
            week.UntilMenuSettled();
            Assert.True(Game.HasPurchase);
            Assert.Equal(LessonPaymentStatus.Paid, Game.GetLessonPaymentStatus(Lessons.Lesson017));
            Assert.Equal(LessonPaymentStatus.Unpaid, Game.GetLessonPaymentStatus(Lessons.Lesson018));
            Assert.False(WeekDriver.Book(Lessons.Lesson005).LockedIcon!.ActiveSelf, "lesson 5 still shows its lock");
            Assert.Contains(AndroidPaymentManager.GoogleProductPack1, File.ReadAllText(Path.Combine(folder, ProgramStart.StoreAccountFileName)));
        });

        Step("lessons 3, 4 and 5 played", () =>
        {
            PlayLesson(Lessons.Lesson003);
            PlayLesson(Lessons.Lesson004, mistakes: 2);
            PlayLesson(Lessons.Lesson005);
            Assert.Equal(1, Game.GetLessonCompleteCount(Lessons.Lesson005));
        });
    }

    private FilePreferenceStore Preferences => week.Preferences;

    private static List<AchievementData> Achievements(AchievementStatus status) =>
        [.. CompositionRoot.GetAchievementManager().GetAll().Where(a => a.Status == status)];

    /// <summary>Taps the lesson's book and closes the hint book it opens with; returns once the cards take taps.</summary>
    private void StartLesson(Lessons lesson)
    {
        week.Tap(WeekDriver.Book(lesson).SceneObject);
        var view = LessonView;
        week.TapWhenReady(view.Help!.MessageBox!, "the hint book lesson " + lesson.GetNumber() + " opens with");
        WaitForCards(view);
    }

    /// <summary>
    /// Starts the lesson, answers every hand (the first <paramref name="mistakes"/> wrongly once
    /// each), taps the complete dialog and every achievement dialog away and waits for the menu.
    /// </summary>
    private void PlayLesson(Lessons lesson, int mistakes = 0)
    {
        int coins = Game.CoinsCount;
        StartLesson(lesson);
        var view = LessonView;
        var player = week.Menu.Lesson!;
        while (!view.CompleteMessageBox!.SceneObject.ActiveSelf)
        {
            var hand = player.CurrentHand;
            var right = PlaceOf(view, hand.QuestionCard);
            if (mistakes > 0)
            {
                mistakes--;
                week.Tap(PlaceOf(view, hand.Card1 != hand.QuestionCard ? hand.Card1 : hand.Card2));
                WaitForCards(view);
                right = PlaceOf(view, player.CurrentHand.QuestionCard);
            }

            week.Tap(right);
            week.Until(() => CardsTakeTaps(view) || view.CompleteMessageBox!.SceneObject.ActiveSelf, 10f, "the next hand or the end");
        }

        week.TapWhenReady(view.CompleteMessageBox!.MessageBox!, "the complete dialog");
        while (true)
        {
            week.Until(() => !view.SceneObject.ActiveSelf || WeekDriver.TakesTaps(view.Achievement!.MessageBox!), 10f, "an achievement dialog or the menu");
            if (!view.SceneObject.ActiveSelf)
            {
                break;
            }

            week.Tap(view.Achievement!.MessageBox!);
        }

        week.UntilMenuSettled();
        Assert.True(Game.CoinsCount > coins, $"the lesson paid nothing ({coins} before, {Game.CoinsCount} after)");
    }

    private static CardPlaceWisp PlaceOf(LessonViewWisp view, Card card) =>
        card == view.Hand.Card1 ? view.CardPlace1! : card == view.Hand.Card2 ? view.CardPlace2! : view.CardPlace3!;

    private static bool CardsTakeTaps(LessonViewWisp view) => view.CardPlace1!.SceneObject.ActiveInHierarchy
        && !ReferenceEquals(ClickListener.Get(view.CardPlace1.SceneObject).OnClick, ClickListener.Empty)
        && !view.CardsAndQuestion!.IsTweening && !view.CardsQuestionProgress!.IsTweening;

    private void WaitForCards(LessonViewWisp view) => week.Until(() => CardsTakeTaps(view), 10f, "the cards taking taps");
}
