/*
 * Checks that game state written under one headless host can be read back after a restart, through
 * a preference file in a temporary folder. Start opens a host over that file, Services builds a
 * game and an achievement manager, and each test then opens a second host or store on the same
 * path. Services is given no host, so a host must be running before it is called.
 */
using System.Globalization;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Tests.Core;

public sealed class RestartSurvivalTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the GUID gives each one its own
    /// folder and no preferences leak between tests.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tovaro-core-" + Guid.NewGuid().ToString("N"));

    public RestartSurvivalTests()
    {
        TestAchievementTemplates.Register();
    }

    private string File => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // Directory.Delete throws for a missing folder, which is the case if a test ended before
        // anything was written.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each host gets the same path and a fixed clock, which is why the first-run time can be
    /// asserted as an exact text.
    /// </summary>
    private HeadlessHost Start() => new(new HeadlessOptions
    {
        Preferences = new FilePreferenceStore(File),
        Device = new DeviceFacts
        {
            Language = SystemLanguage.English,
            Culture = CultureInfo.InvariantCulture,
            Now = () => new DateTime(2026, 2, 1, 12, 30, 45),
        },
    });

    /// <summary>
    /// Builds new objects on each call, so assertions after a restart do not read from the earlier
    /// Game instance.
    /// </summary>
    private static (Game Game, AchievementManager Achievements) Services()
    {
        var prefs = new PlayerPrefsWrapper();
        var analytics = new Analytics();
        var game = new Game(new ReleaseConfig(), prefs, analytics);
        return (game, new AchievementManager(game, prefs, new ResourceManager(), analytics));
    }

    // What the lesson player does when the last right answer of a lesson is given.
    private static IList<Achievements> FinishLesson(Game game, AchievementManager achievements, Lessons lesson)
    {
        game.CurrentOrLastLesson = lesson;
        game.AddLessonCompleteCount(lesson);
        game.AddLessonNoMistakeCount(lesson);
        // Fifteen answers at 10 coins plus 100 for the completion make 250, the pay of a first
        // finish.
        game.CoinsCount += (15 * 10) + 100;
        // The 0 is the number of wrong answers, which the no-miss achievement depends on.
        return achievements.GetAchievementsOnLessonComplete(lesson, 0);
    }

    [Fact]
    public void A_lessons_coins_achievements_and_unsaved_writes_survive_a_process_killed_after_the_frame()
    {
        var first = Start();
        var (game, achievements) = Services();
        Assert.Equal([Achievements.Lesson001CompletedNoMiss, Achievements.Lesson1Completed], FinishLesson(game, achievements, Lessons.Lesson001));
        // The getter is called for its side effect: it stores the clock's time under FirstRunTime,
        // which is asserted below.
        _ = game.FirstRunTime;
        game.RateOfferAccepted = true;
        game.SetLessonPaymentStatus(Lessons.Lesson009, LessonPaymentStatus.Paid);
        // The test never calls Save; running the frame is what brings the pending writes to the
        // file.
        first.RunFrame();

        // The first engine is never disposed: the process died after its frame.
        var reopened = new FilePreferenceStore(File);
        Assert.Equal(250, reopened.GetInt("CoinsCount"));
        // The fallback of -1 differs from the expected 0, so a key that was never written cannot
        // pass as Lesson001. The LessonAvailability check uses 1 for the same reason.
        Assert.Equal(0, reopened.GetInt("LastLesson", -1));
        Assert.Equal(1, reopened.GetInt("LessonCompleteCountLesson001"));
        Assert.Equal(1, reopened.GetInt("AchievementLesson1Completed"));
        Assert.Equal(1, reopened.GetInt("AchievementLesson001CompletedNoMiss"));
        Assert.Equal("2026-02-01T12:30:45", reopened.GetString("FirstRunTime"));
        Assert.Equal(1, reopened.GetInt("RateOfferAccepted"));
        Assert.Equal(0, reopened.GetInt("LessonAvailabilityLesson009", 1));
        // Disposed only after the assertions, so nothing written at shutdown can account for the
        // values they read.
        first.Dispose();
    }

    [Fact]
    public void A_collected_reward_keeps_its_coins_and_status_across_an_orderly_restart()
    {
        // No frame runs in this block, so the writes have to reach the file by the time the host
        // is disposed.
        using (Start())
        {
            var (game, achievements) = Services();
            FinishLesson(game, achievements, Lessons.Lesson001);
            var data = achievements.GetData(Achievements.Lesson001CompletedNoMiss);
            Assert.Equal(10, data.Reward);
            // The caller adds the coins and ReceiveReward only changes the status: 250 + 10 gives
            // the 260 expected after the restart.
            game.CoinsCount += data.Reward;
            achievements.ReceiveReward(Achievements.Lesson001CompletedNoMiss);
        }

        using (Start())
        {
            var (game, achievements) = Services();
            Assert.Equal(260, game.CoinsCount);
            var all = achievements.GetAll();
            // The list is indexed by the numeric value of the achievement.
            Assert.Equal(AchievementStatus.RewardReceived, all[(int)Achievements.Lesson001CompletedNoMiss].Status);
            Assert.Equal(AchievementStatus.Reached, all[(int)Achievements.Lesson1Completed].Status);
            Assert.Equal(LessonProgressStatus.Completed, game.GetLessonProgressStatus(Lessons.Lesson001));
            Assert.True(game.IsAvailable(Lessons.Lesson002));
            Assert.False(game.IsLessonOverLearned(Lessons.Lesson001));
            // Both achievements were granted before the restart, so the same finish yields none.
            Assert.Empty(FinishLesson(game, achievements, Lessons.Lesson001));
        }
    }

    [Fact]
    public void Saved_settings_and_purchases_read_back_after_a_restart()
    {
        using (Start())
        {
            var (game, _) = Services();
            game.MusicEnabled = false;
            game.Language = SystemLanguage.Korean;
            game.HasPurchase = true;
            // The pack has to include Lesson018 and Lesson030, which are checked after the
            // restart.
            game.MakeAvailable(game.GetSecondLessonPack());
            game.OfferStartTime = new DateTime(2026, 2, 1, 8, 0, 0);
            game.OfferStatus = OfferStatus.Active;
            Assert.Equal(PurchaseDialogABTest.A, game.PurchaseAB);
        }

        using (Start())
        {
            var (game, _) = Services();
            Assert.False(game.MusicEnabled);
            Assert.Equal(SystemLanguage.Korean, game.Language);
            Assert.True(game.HasPurchase);
            Assert.True(game.IsAvailable(Lessons.Lesson018));
            Assert.Equal(LessonPaymentStatus.Paid, game.GetLessonPaymentStatus(Lessons.Lesson030));
            Assert.Equal(new DateTime(2026, 2, 1, 8, 0, 0), game.OfferStartTime);
            Assert.Equal(OfferStatus.Active, game.OfferStatus);
            // The offer began at 08:00 and the clock stands at 12:30:45, about four and a half
            // hours into a release offer of one day.
            Assert.True(new SpecialOfferChecker(game, new ReleaseConfig()).IsOfferStillActive);
            Assert.Equal(PurchaseDialogABTest.A, game.PurchaseAB);
        }
    }
}
