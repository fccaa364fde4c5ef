/*
 * Plays one long story through the program, once on a tablet layout and once on a phone layout.
 * The steps run in order and build on each other: coins, finished lessons, the purchase and the
 * settings left by one step are what the next starts from, so moving or removing a step changes
 * what later ones may expect. The helpers turn a child's action, such as playing a lesson or
 * leaving a game, into taps and bounded waits on the shared WeekDriver. The last two steps close
 * the driver and compare the preferences file on disk before and after a restart.
 */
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
    /// <summary>
    /// The language step returns to this value after Thai, which is why the restart can expect it
    /// again.
    /// </summary>
    private const SystemLanguage DeviceLanguage = SystemLanguage.German;

    private readonly string folder = Directory.CreateTempSubdirectory("tovaro-week-").FullName;
    /// <summary>
    /// Null until the test body sets it, and replaced by a second driver in the restart step. The
    /// helpers read the field at each call, so they follow the change.
    /// </summary>
    private WeekDriver week = null!;

    public void Dispose()
    {
        // Closing the driver saves into the folder, so it comes before the delete. A driver the
        // last step has already disposed returns at once, and null means its constructor never
        // finished.
        week?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Must be set before GermanDevice is called; the restart reads it again and so gets the same
    /// screen.
    /// </summary>
    private bool phone;

    /// <summary>A German device: the default window (1280 x 720 at 96 dots per inch, the tablet layout) or a phone (2208 x 1242 at 401).</summary>
    private DeviceFacts GermanDevice() => new()
    {
        ScreenWidth = phone ? 2208 : 1280,
        ScreenHeight = phone ? 1242 : 720,
        Dpi = phone ? 401f : 96f,
        Language = DeviceLanguage,
        Culture = CultureInfo.GetCultureInfo("de-DE"),
    };

    private IGame Game => week.Game;

    /// <summary>
    /// Inactive objects are searched too, so the view is found while no lesson is running; Single
    /// fails unless exactly one exists.
    /// </summary>
    private LessonViewWisp LessonView => SceneObject.FindComponents<LessonViewWisp>(includeInactive: true).Single();

    /// <summary>
    /// The expected text comes from the program's own localization table, so the checks hold no
    /// translated words.
    /// </summary>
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
            // Other exceptions are turned into a test failure that carries their type and stack
            // trace, because the rethrow would otherwise lose where they arose. An assertion's
            // message is enough by itself.
            throw new Xunit.Sdk.XunitException($"step '{name}' failed: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");
        }
        catch (Xunit.Sdk.XunitException e)
        {
            throw new Xunit.Sdk.XunitException($"step '{name}' failed: {e.Message}");
        }

        // Reached only when the body succeeded. It reads the current driver's log, also after the
        // closing steps have disposed that driver.
        week.NoErrors(name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_childs_first_week_is_played_through_the_screens_and_kept_when_the_program_starts_again(bool onPhone)
    {
        phone = onPhone;
        week = new WeekDriver(folder, GermanDevice());

        Step("first start: the interface in the device's language, lessons 1 to 4 free", () =>
        {
            week.UntilMenuSettled();
            Assert.Equal(phone ? Layouts.IPhone : Layouts.IPad, Game.Layout);
            Assert.Equal(DeviceLanguage, Game.Language);
            Assert.Equal(Native(ButtonKeys.Achievement, DeviceLanguage), week.MenuView.AchievementButtonLabel!.Text);
            foreach (var lesson in new[] { Lessons.Lesson001, Lessons.Lesson002, Lessons.Lesson003, Lessons.Lesson004 })
            {
                Assert.False(WeekDriver.Book(lesson).LockedIcon!.ActiveSelf, lesson + " is locked");
            }

            // Lesson 5 is the first that needs a purchase; the shop step later starts from this
            // lock.
            Assert.True(WeekDriver.Book(Lessons.Lesson005).LockedIcon!.ActiveSelf, "lesson 5 is free");
            Assert.Equal(0, Game.CoinsCount);
        });

        Step("lesson 1 played to the end with one mistake", () =>
        {
            PlayLesson(Lessons.Lesson001, mistakes: 1);
            Assert.Equal(1, Game.GetLessonCompleteCount(Lessons.Lesson001));
            // The counter for faultless plays must not move after a mistake. A key that was never
            // written also reads as 0.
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
            // A list built once, so collecting a reward, which changes an achievement's status,
            // does not disturb the loop over it.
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
            // The rewards are summed from the achievement data, so the balance has to grow by
            // exactly what was promised.
            Assert.Equal(coins + rewards, Game.CoinsCount);
            Assert.Equal(Game.CoinsCount.ToString(CultureInfo.InvariantCulture), SceneObject.FindComponent<AchievementsPageView>()!.CoinsText!.Text);
            // Back to the lessons page, because the next step taps a book there and Tap fails on
            // anything outside the window.
            week.OpenTab(v => v.LessonsButton, v => v.LessonsPin);
        });

        Step("a hint bought in lesson 3, then Home", () =>
        {
            int coins = Game.CoinsCount;
            StartLesson(Lessons.Lesson003);
            var view = LessonView;
            week.Tap(view.HelpBtn!);
            // StartLesson has already closed the hint book that opens with the lesson; this one
            // was asked for through the help button and costs coins.
            week.TapWhenReady(view.Help!.MessageBox!, "the hint book bought");
            Assert.Equal(coins - CompositionRoot.GetConfiguration().HelpCost, Game.CoinsCount);
            WaitForCards(view);
            week.Tap(view.HomeBtn!);
            week.UntilMenuSettled();
            // Going home neither refunds the hint nor pays for the unfinished lesson. Lesson 3
            // staying incomplete is also what makes the next step's dialog appear.
            Assert.Equal(coins - CompositionRoot.GetConfiguration().HelpCost, Game.CoinsCount);
            Assert.Equal(0, Game.GetLessonCompleteCount(Lessons.Lesson003));
            Assert.True(Game.MusicEnabled, "the music is back on after the lesson");
        });

        Step("a lesson not reached yet tapped: the dialog names the lesson to play first", () =>
        {
            // Lesson 4 is free but follows lesson 3, which was left unfinished, so the dialog must
            // name 3.
            week.Tap(WeekDriver.Book(Lessons.Lesson004).SceneObject);
            var box = SceneObject.FindComponent<LessonsPageView>()!.LessonNotReached!;
            week.Until(() => WeekDriver.TakesTaps(box.MessageBox!), 3f, "the lesson-not-reached dialog");
            Assert.Contains("3", box.Message!.Text, StringComparison.Ordinal);
            week.Tap(box.MessageBox!);
            var shade = SceneObject.FindComponent<LessonsPageView>()!.ShadowEffect!;
            // Both have to go, since the next step taps another book on this same page.
            week.Until(() => !box.SceneObject.ActiveSelf && !shade.ActiveSelf, 3f, "the dialog and its shade gone");
            Assert.False(week.Menu.IsInLesson);
        });

        Step("the shop opened from the unpaid lesson 5, the gate answered, the first pack bought on the store's sheet", () =>
        {
            // Lesson 5 is unpaid and also not reached, as 3 and 4 are unfinished; the tap must
            // lead to the shop and not to the dialog of the step before.
            week.Tap(WeekDriver.Book(Lessons.Lesson005).SceneObject);
            var shop = SceneObject.FindComponent<ShopPageView>()!;
            week.Until(() => !shop.WaitIcon!.ActiveInHierarchy && WeekDriver.TakesTaps(shop.Pack1Button!), 5f, "the shop filled from the store");
            Assert.False(week.MenuView.SceneObject.ActiveSelf);
            Assert.Equal(LocalStoreDefaults.PackPriceText, shop.Pack1Price!.Text);

            week.Tap(shop.Pack1Button!);
            var gate = SceneObject.FindComponent<ParentalGate>()!;
            week.Until(() => WeekDriver.TakesTaps(gate.AnswerButton!), 3f, "the parental gate");
            // The answer is worked out from the question on show: "3 * 4 = ?" gives "12", and the
            // button with exactly that text is tapped.
            week.TapText(WeekDriver.GateAnswer(gate));

            week.Until(() => WeekDriver.Shown(Tovaro.Content.Store.PurchaseSheet.ObjectName) != null, 3f, "the store's purchase sheet");
            Assert.Equal(LocalStoreDefaults.PackPriceText, WeekDriver.TextOf(WeekDriver.Named("Price")));
            week.TapText("Buy");
            week.UntilMenuSettled();
            Assert.True(Game.HasPurchase);
            // Checks the pack's upper edge: lesson 17 is covered and lesson 18 is not.
            Assert.Equal(LessonPaymentStatus.Paid, Game.GetLessonPaymentStatus(Lessons.Lesson017));
            Assert.Equal(LessonPaymentStatus.Unpaid, Game.GetLessonPaymentStatus(Lessons.Lesson018));
            Assert.False(WeekDriver.Book(Lessons.Lesson005).LockedIcon!.ActiveSelf, "lesson 5 still shows its lock");
            // Read while the program is still running, so the purchase must reach the account file
            // without waiting for the closing save.
            Assert.Contains(AndroidPaymentManager.GoogleProductPack1, File.ReadAllText(Path.Combine(folder, ProgramStart.StoreAccountFileName)));
        });

        Step("lessons 3, 4 and 5 played", () =>
        {
            // The order matters: lesson 4 opens only after lesson 3 has been completed.
            PlayLesson(Lessons.Lesson003);
            PlayLesson(Lessons.Lesson004, mistakes: 2);
            PlayLesson(Lessons.Lesson005);
            Assert.Equal(1, Game.GetLessonCompleteCount(Lessons.Lesson005));
        });

        Step("the language changed to Thai on the settings page and back", () =>
        {
            week.OpenTab(v => v.SettingsButton, v => v.SettingsPin);
            ChooseLanguage(SystemLanguage.Thai);
            ChooseLanguage(DeviceLanguage);
        });

        Step("the music switched off and on", () =>
        {
            var settings = SceneObject.FindComponent<SettingsPageView>()!;
            week.Tap(settings.MusicButton!);
            week.Wait(0.5f);
            Assert.False(Game.MusicEnabled);
            Assert.False(week.Menu.AudioSource!.IsPlaying, "the menu music still plays");
            Assert.Same(settings.MusicOffSprite, settings.MusicButton!.GetComponent<Sprite2D>()!.Picture);
            // The second tap must restore the music, because the restart step expects it enabled
            // and playing.
            week.Tap(settings.MusicButton!);
            week.Wait(0.5f);
            Assert.True(Game.MusicEnabled);
            Assert.True(week.Menu.AudioSource!.IsPlaying, "the menu music is silent");
        });

        // Declared outside the steps because three of them share it. The games cost 75, 150 and
        // 100 coins, so a balance of 500 must read 425, 275 and 175 after each one is left.
        int coinsBeforeGames = 0;
        Step("the shooting gallery from the games page, played to its end and left", () =>
        {
            // Taken before the game is opened, as the price is paid within this step.
            coinsBeforeGames = Game.CoinsCount;
            OpenGame(v => v.ButtonGame01, "DK_StartMenu");
            week.Tap(WeekDriver.Named("Play"));
            week.Until(() => week.Scene == "DK_Game", 3f, "the gallery's game");
            var controller = SceneObject.FindComponent<DuskerGame.DKGGameController>()!;
            // One hit is enough for a score above 0; after that the round is left to run out.
            ShootOneTarget();
            week.Until(() => controller.isGameOver && controller.gameOverCanvas!.SceneObject.ActiveSelf, 120f, "the gallery's game over");
            Assert.True(controller.score > 0);
            // The default of -1 can't equal a score, so a high score that was not stored fails
            // here.
            Assert.Equal(controller.score, Preferences.GetInt("DK_GameHighScore", -1));
            LeaveToMenu("the gallery");
            Assert.Equal(coinsBeforeGames - 75, Game.CoinsCount);
        });

        Step("the road-crossing game from the games page, played to its end and left", () =>
        {
            OpenGame(v => v.ButtonGame02, "JF_StartMenu");
            week.Tap(WeekDriver.Named("Play"));
            week.Until(() => week.Scene == "JF_Game", 3f, "the road-crossing game");
            var controller = SceneObject.FindComponent<Hopway.HWGGameController>()!;
            week.TapText("TAP TO START");
            HopToACoin(controller);
            // HopToACoin also returns when the game ends or its hops run out, so success is
            // checked here.
            Assert.True(controller.score > 0, "no coin was picked up");
            week.Until(() => controller.isGameOver, 180f, "the road-crossing game over");
            week.Wait(1f);
            Assert.Equal(controller.score, Preferences.GetInt("JF_Game_HighScore", -1));
            LeaveToMenu("the road-crossing game");
            Assert.Equal(coinsBeforeGames - 75 - 150, Game.CoinsCount);
        });

        Step("the submarine from the games page, played to its end and left", () =>
        {
            OpenGame(v => v.ButtonGame03, "Submarine");
            week.Tap(WeekDriver.Named("Play Trigger"));
            var player = SceneObject.FindComponent<Submarine.PlayerManager>()!;
            week.Until(() => player.playerState == Submarine.PlayerState.Enabled, 5f, "the run started");
            // A point at 70% of the width and 35% of the height, counted from the bottom left:
            // (896, 252) on the 1280 x 720 screen. Fractions keep it in the same part of the sea
            // on both devices.
            var sea = new System.Numerics.Vector2(week.Device.ScreenWidth * 0.7f, week.Device.ScreenHeight * 0.35f);
            week.Hold(sea, 1f);
            week.Until(() => WeekDriver.Shown("Finish Menu") != null, 180f, "the submarine's finish menu");
            Assert.True(Preferences.GetInt("Best Distance", 0) > 0, "no best distance was stored");
            LeaveToMenu("the submarine");
            Assert.Equal(coinsBeforeGames - 75 - 150 - 100, Game.CoinsCount);
        });

        // Filled when the program closes and compared after the restart, so both live outside the
        // steps.
        Dictionary<string, string> kept = [];
        int coins = 0;
        Step("the program closed", () =>
        {
            // Read before closing, because Dispose makes the composition root forget the game.
            coins = Game.CoinsCount;
            week.Dispose();
            // The file is read only after Dispose, whose last save completes it.
            kept = StoredValues();
            Assert.Equal(coins, int.Parse(kept["CoinsCount"], CultureInfo.InvariantCulture));
            foreach (var key in new[] { "Music", "Language", "HasPurchase", "DK_GameHighScore", "JF_Game_HighScore", "Best Distance", Tovaro.Game.LessonCompleteCountKeyPrefix + nameof(Lessons.Lesson005) })
            {
                Assert.True(kept.ContainsKey(key), key + " was not saved");
            }
        });

        Step("the program started again on the same folder: everything kept", () =>
        {
            // A new driver on the old folder: whatever it knows about the week has to come from
            // the files there.
            week = new WeekDriver(folder, GermanDevice());
            week.UntilMenuSettled();
            Assert.Equal(coins, Game.CoinsCount);
            Assert.Equal(DeviceLanguage, Game.Language);
            Assert.Equal(Native(ButtonKeys.Achievement, DeviceLanguage), week.MenuView.AchievementButtonLabel!.Text);
            Assert.True(Game.MusicEnabled);
            Assert.True(week.Menu.AudioSource!.IsPlaying, "the menu music is silent");
            Assert.True(Game.HasPurchase);
            Assert.False(WeekDriver.Book(Lessons.Lesson006).LockedIcon!.ActiveSelf, "lesson 6 shows a lock");
            Assert.True(WeekDriver.Book(Lessons.Lesson018).LockedIcon!.ActiveSelf, "lesson 18 shows no lock");
            // A collected reward must not turn back into a waiting one, which could be collected
            // twice.
            Assert.Equal(AchievementStatus.RewardReceived, CompositionRoot.GetAchievementManager().GetData(Tovaro.Achievements.Lesson1Completed).Status);
            week.OpenTab(v => v.GamesButton, v => v.GamesPin);
            Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), SceneObject.FindComponent<GamesPageView>()!.Coins!.Text);

            week.Dispose();
            var again = StoredValues();
            // Lists keys that are gone or hold another value, for example "CoinsCount: 40 ->
            // (gone)". Keys added by the second run are allowed.
            var lost = kept.Where(k => !again.TryGetValue(k.Key, out var value) || value != k.Value).Select(k => $"{k.Key}: {k.Value} -> {again.GetValueOrDefault(k.Key, "(gone)")}");
            Assert.True(!lost.Any(), "values changed by the restart: " + string.Join("; ", lost));
        });
    }

    /// <summary>Every key of the preferences file with its stored value as JSON text.</summary>
    private Dictionary<string, string> StoredValues()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "preferences.json")));
        // Flatten is lazy and reads from the document, so the dictionary is filled here, before
        // the using disposes it. A repeated key throws.
        return Flatten(document.RootElement).ToDictionary(p => p.Key, p => p.Value, StringComparer.Ordinal);
    }

    /// <summary>
    /// Walks the entries under "values". Each is an object with exactly one member, whose value is
    /// kept and whose name is dropped, so a CoinsCount entry whose only member holds 40 becomes the
    /// pair CoinsCount, "40". An entry with no member or several makes Single throw.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Flatten(JsonElement root)
    {
        foreach (var property in root.GetProperty("values").EnumerateObject())
        {
            yield return new(property.Name, property.Value.EnumerateObject().Single().Value.ToString());
        }
    }

    private FilePreferenceStore Preferences => week.Preferences;

    /// <summary>Taps the language's button on the settings page, scrolled into view, and checks the menu took the language.</summary>
    private void ChooseLanguage(SystemLanguage language)
    {
        // The settings page must already be open, as the scrolling and the tap work on what is on
        // the screen.
        var settings = SceneObject.FindComponent<SettingsPageView>()!;
        var button = settings.LangButtons.Single(b => b.Language == language).SceneObject;
        week.ScrollIntoView(settings.LangScroll!.SceneObject, button);
        week.Tap(button);
        week.Wait(1f);
        Assert.Equal(language, Game.Language);
        // One label on the menu and one on the settings page are checked, so a change that reaches
        // only one of them fails.
        Assert.Equal(Native(ButtonKeys.Achievement, language), week.MenuView.AchievementButtonLabel!.Text);
        Assert.Equal(Native(ButtonKeys.Music, language), settings.MusicButton!.GetComponentInChildren<Label>()!.Text);
    }

    /// <summary>Taps a game's card on the games page and waits for the game's first scene.</summary>
    private void OpenGame(Func<GamesPageView, SceneObject?> card, string scene)
    {
        week.OpenTab(v => v.GamesButton, v => v.GamesPin);
        var games = SceneObject.FindComponent<GamesPageView>()!;
        // Compared before the card is tapped, so the page must show the balance from before this
        // game's price.
        Assert.Equal(Game.CoinsCount.ToString(CultureInfo.InvariantCulture), games.Coins!.Text);
        week.Tap(card(games)!);
        week.Until(() => week.Scene == scene, 5f, "the scene " + scene);
        week.Wait(1f);
    }

    /// <summary>Steers the character with the arrow keys, a hop at a time, towards the nearest coin ahead until one is picked up or the game ends.</summary>
    private void HopToACoin(Hopway.HWGGameController controller)
    {
        // Each round takes about 0.4 s of game time, so 150 hops give up after roughly a minute.
        // Positions are read afresh every round, because the character has moved since.
        for (int hop = 0; hop < 150 && controller.score == 0 && !controller.isGameOver; hop++)
        {
            var me = controller.playerObjects[controller.currentPlayer]!.Position;
            // Coins more than half a unit behind the character on the X axis are left out, and so
            // are the "CoinSparks" objects, whose names also begin with "Coin".
            var coin = WeekDriver.ShownObjects().Where(o => o.Name.StartsWith("Coin", StringComparison.Ordinal) && !o.Name.StartsWith("CoinSparks", StringComparison.Ordinal) && o.Transform.Position.X > me.X - 0.5f)
                .OrderBy(o => System.Numerics.Vector3.Distance(o.Transform.Position, me)).FirstOrDefault();
            // With no coin in sight the offsets become 0 and 1, which selects a plain hop forward.
            float dz = coin == null ? 0f : coin.Transform.Position.Z - me.Z;
            float dx = coin == null ? 1f : coin.Transform.Position.X - me.X;
            // Sideways only if the Z offset exceeds 0.5 and is at least as large as the X offset.
            // With dz = 2 and dx = 1 the key is LeftArrow; with dz = -2 and dx = 3 it is UpArrow.
            var key = MathF.Abs(dz) > 0.5f && MathF.Abs(dz) >= MathF.Abs(dx) ? (dz > 0f ? KeyCode.LeftArrow : KeyCode.RightArrow) : KeyCode.UpArrow;
            week.HoldKey(key, 0.05f);
            week.Wait(0.35f);
        }
    }

    /// <summary>Clicks the first target that rises into view until it breaks.</summary>
    private void ShootOneTarget()
    {
        DuskerGame.DKGTarget? target = null;
        // The condition also stores the target it finds, so the variable is set once the wait
        // succeeds. The bounds on X and Y leave out targets too far to the side or still too low.
        week.Until(() => (target = SceneObject.FindComponents<DuskerGame.DKGTarget>().FirstOrDefault(t => !t.SceneObject.IsPendingDestroy && t.Transform.Position.Y > -3f && MathF.Abs(t.Transform.Position.X) < 7.5f)) != null, 15f, "a target in view");
        for (int shot = 0; shot < 20 && target!.IsActiveAndEnabled && !target.SceneObject.IsPendingDestroy; shot++)
        {
            // The aim is worked out again for each shot, so it follows a target that moves. The
            // loop stops after 20 shots without failing; the caller's score check notices a miss.
            var screen = Zelk.Rendering.Camera.Main!.WorldToScreenPoint(target.Transform.Position);
            week.TapAt(new System.Numerics.Vector2(screen.X, screen.Y));
            week.Wait(0.3f);
        }
    }

    /// <summary>Taps the game's own way out (leave, quit, home) screen by screen until the menu shows at normal speed.</summary>
    private void LeaveToMenu(string game)
    {
        // In order of preference: if "Quit" and "Home" are both showing, "Quit" is tapped.
        string[] ways = ["Leave", "Quit", "Home", "Home Button", "Arrow"];
        var tapped = new List<string>();
        for (int tries = 0; tries < 8 && week.Scene != Tovaro.Content.Menu.MenuScene.Name; tries++)
        {
            var way = ways.Select(WeekDriver.Shown).FirstOrDefault(o => o != null)
                ?? throw new InvalidOperationException($"{game} shows no way out; scene {week.Scene}");
            // Kept for the failure message, which then tells the route taken, such as "DK_Game:
            // Quit".
            tapped.Add(week.Scene + ": " + way.Name);
            week.Tap(way);
            week.Wait(1.5f);
        }

        Assert.True(week.Scene == Tovaro.Content.Menu.MenuScene.Name, $"{game} did not lead back to the menu; tapped {string.Join(", ", tapped)}");
        week.UntilMenuSettled();
        // A time scale other than 1 left behind by the game would carry on into the menu.
        Assert.Equal(1f, Time.TimeScale);
    }

    private static List<AchievementData> Achievements(AchievementStatus status) =>
        [.. CompositionRoot.GetAchievementManager().GetAll().Where(a => a.Status == status)];

    /// <summary>Taps the lesson's book and closes the hint book it opens with; returns once the cards take taps.</summary>
    private void StartLesson(Lessons lesson)
    {
        // Needs the lessons page in front and the lesson open to play; otherwise the tap leads to
        // a dialog or the shop and the wait below runs out.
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
        // Read before the lesson starts, so the check at the end covers the whole lesson.
        int coins = Game.CoinsCount;
        StartLesson(lesson);
        var view = LessonView;
        var player = week.Menu.Lesson!;
        while (!view.CompleteMessageBox!.SceneObject.ActiveSelf)
        {
            var hand = player.CurrentHand;
            var right = PlaceOf(view, hand.QuestionCard);
            // Counts down by one per hand, so mistakes: 2 spoils the first two hands once each. If
            // the lesson has fewer hands, the remaining mistakes are not made.
            if (mistakes > 0)
            {
                mistakes--;
                // Any card but the asked one is wrong: Card1, or Card2 when Card1 is the answer.
                week.Tap(PlaceOf(view, hand.Card1 != hand.QuestionCard ? hand.Card1 : hand.Card2));
                WaitForCards(view);
                // Looked up again after the wrong answer, so the tap does not count on the cards
                // having kept their places.
                right = PlaceOf(view, player.CurrentHand.QuestionCard);
            }

            week.Tap(right);
            // The last hand brings the complete dialog and no new cards, so waiting for the cards
            // alone would time out there.
            week.Until(() => CardsTakeTaps(view) || view.CompleteMessageBox!.SceneObject.ActiveSelf, 10f, "the next hand or the end");
        }

        week.TapWhenReady(view.CompleteMessageBox!.MessageBox!, "the complete dialog");
        // The number of achievement dialogs is not known beforehand. With two, the loop taps
        // twice, and its third wait ends because the lesson view has closed.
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

    /// <summary>
    /// The card must belong to the hand on view: whatever is neither Card1 nor Card2 is taken to
    /// lie on the third place.
    /// </summary>
    private static CardPlaceWisp PlaceOf(LessonViewWisp view, Card card) =>
        card == view.Hand.Card1 ? view.CardPlace1! : card == view.Hand.Card2 ? view.CardPlace2! : view.CardPlace3!;

    /// <summary>
    /// The first card place stands for all three. It must be showing and have a real click handler
    /// instead of the empty one, and neither the cards nor the progress display may still be
    /// moving.
    /// </summary>
    private static bool CardsTakeTaps(LessonViewWisp view) => view.CardPlace1!.SceneObject.ActiveInHierarchy
        && !ReferenceEquals(ClickListener.Get(view.CardPlace1.SceneObject).OnClick, ClickListener.Empty)
        && !view.CardsAndQuestion!.IsTweening && !view.CardsQuestionProgress!.IsTweening;

    /// <summary>
    /// Gives up after 10 s of game time, which is 600 frames.
    /// </summary>
    private void WaitForCards(LessonViewWisp view) => week.Until(() => CardsTakeTaps(view), 10f, "the cards taking taps");
}
