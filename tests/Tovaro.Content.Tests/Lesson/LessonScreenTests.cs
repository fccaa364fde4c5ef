/*
 * Plays the lesson screen end to end through simulated taps: opening, hands, coins, help, home,
 * achievements and the next lesson. LessonSceneHost builds the engine and scene and knows where
 * the right and wrong cards lie; the tests tap, step frames, then read the view, the lesson and
 * the game. Most tests call PassOpening first, because cards take no taps until the hint book is
 * closed and a hand has appeared. Tests needing another device or prepared progress replace the
 * default host through Restart.
 */
using System.Numerics;
using Wisp;
using Zelk;
using Tovaro.UI;
using Zelk.Tweening;

namespace Tovaro.Content.Tests.Lesson;

public sealed class LessonScreenTests : IDisposable
{
    private LessonSceneHost host = new();

    public void Dispose() => host.Dispose();

    private LessonViewWisp View => host.View;

    /// <summary>
    /// The old host must go first: its Dispose forgets the composition root's services, which would
    /// wipe those of a new host built before it. The callback changes the game before the scene
    /// loads, so the lesson starts with that state.
    /// </summary>
    private void Restart(DeviceFacts device, Action<IGame>? beforeStart = null)
    {
        host.Dispose();
        host = new LessonSceneHost(device, beforeStart);
    }

    /// <summary>
    /// Also accepts the complete dialog as an end to the wait, since after the last hand no further
    /// cards come.
    /// </summary>
    private void AnswerRight()
    {
        host.Tap(host.RightPlace);
        host.Host.RunUntil(() => host.CardsTakeTaps || host.Complete.SceneObject.ActiveSelf, 600, "the next hand or the end");
    }

    [Fact]
    public void The_opening_dims_the_screen_opens_the_hint_book_from_the_lesson_book_and_then_deals_with_the_word_said()
    {
        // Keeps only four kinds of message and compares them in order, so other log lines don't
        // matter but a changed start sequence does.
        Assert.Equal(["View initiated", "Pack001", "FirstDeal", "Actual corner = 76.90008"], host.Host.Log.Messages.Where(m => m is "View initiated" or "Pack001" or "FirstDeal" || m.StartsWith("Actual corner", StringComparison.Ordinal)));
        Assert.True(View.ShadowEffect!.ActiveSelf);
        Assert.False(View.CardsQuestionProgress!.SceneObject.ActiveSelf);
        var help = View.Help!;
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), help.Transform.LocalScale);
        Assert.Single(help.Cover!.Children);
        host.Host.RunSeconds(0.35f);
        Assert.False(View.ShadowEffect.ActiveSelf);
        Assert.Equal(9, help.Column1!.ChildCount + help.Column2!.ChildCount);
        Assert.Equal((6, 3), (help.Column1.ChildCount, help.Column2.ChildCount));

        // Taps on the book before it lies open do nothing; then one tap closes it.
        host.TapCentre();
        // PassOpening asserts that the book is still open after 1.5 seconds, so it fails if the
        // early tap had closed it.
        host.PassOpening();
        Assert.False(help.SceneObject.ActiveSelf);
        Assert.True(View.HomeBtn!.ActiveSelf);
        Assert.True(View.CoinsPanel!.SceneObject.ActiveSelf);
        Assert.Equal(ClardLocalization(host.Lesson.CurrentHand.QuestionCard), View.CardName!.Text);
        Assert.True(host.Lesson.CurrentHand.QuestionCard.AudioSource!.IsPlaying);
        Assert.Same(host.Lesson.CurrentHand.Card2.Sprite!.Picture, View.CardPlace2!.MainImage!.Picture);
        Assert.Empty(host.Host.Log.Errors);
    }

    [Fact]
    public void The_closed_cover_lies_on_the_right_page_so_that_it_turns_about_the_spine()
    {
        var help = View.Help!;
        Span<Vector3> cover = stackalloc Vector3[4];
        Span<Vector3> page = stackalloc Vector3[4];
        help.Cover!.SceneObject.GetComponent<Widget>()!.GetWorldCorners(cover);
        help.Page02!.SceneObject.GetComponent<Widget>()!.GetWorldCorners(page);
        // Corners are matched index by index, in X and Y only, to two decimals; depth is left out.
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(page[i].X, cover[i].X, 2);
            Assert.Equal(page[i].Y, cover[i].Y, 2);
        }
    }

    private static string ClardLocalization(Card card) => Tovaro.Localization.ClardLocalizationExtension.GetEnglish(card.CardName);

    [Fact]
    public void A_whole_lesson_played_with_taps_pays_the_coins_fills_the_bar_and_ends_with_the_complete_dialog()
    {
        host.PassOpening();
        // Fourteen of the fifteen answers, each worth 10 coins. After the third, for instance, the
        // labels read 30 and 3 and the bar stands at 3/15 = 0.2.
        for (int i = 1; i <= 14; i++)
        {
            AnswerRight();
            Assert.Equal((10 * i).ToString(System.Globalization.CultureInfo.InvariantCulture), View.CoinsText!.Text);
            Assert.Equal(i.ToString(System.Globalization.CultureInfo.InvariantCulture), View.ProgressBarLabel!.Text);
            Assert.Equal(i / 15f, View.ProgressBar!.Value, 4);
        }

        // The fifteenth answer is tapped by hand because the wait here must also last until the
        // dialog has stopped moving.
        host.Tap(host.RightPlace);
        host.Host.RunUntil(() => host.Complete.SceneObject.ActiveSelf && !host.Complete.IsTweening, 600, "the complete dialog");
        Assert.Equal("Lesson completed.", host.Complete.Header!.Text);
        Assert.Equal("Congratulations! You have earned 100 coins for completing the lesson.", host.Complete.Message!.Text);
        Assert.False(View.HomeBtn!.ActiveSelf);
        Assert.Equal(1, host.Game.GetLessonCompleteCount(Lessons.Lesson001));
        host.Tap(host.Complete.MessageBox!);

        // The first lesson earns its achievements, one dialog at a time, each with two fireworks.
        int shown = 0;
        // The wait ends on either a resting achievement dialog or a hidden view; the second test
        // of ActiveSelf tells them apart and leaves the loop when the view is gone.
        while (host.Host.RunUntil(() => !View.SceneObject.ActiveSelf || (View.Achievement!.SceneObject.ActiveSelf && !View.Achievement.IsTweening), 600, "a dialog or the end") >= 0 && View.SceneObject.ActiveSelf)
        {
            shown++;
            Assert.Equal("NEW ACHIEVEMENT!", View.Achievement!.DialogHeader!.Text);
            // Fireworks stay active from one dialog to the next, so the second dialog expects
            // four.
            Assert.Equal(2 * shown, View.Fireworks.Count(f => f.ActiveSelf));
            Assert.Equal(0f, View.Background!.Alpha);
            host.Tap(View.Achievement.MessageBox!);
        }

        Assert.True(shown >= 1);
        Assert.False(host.Lesson.IsRunning);
        // Fifteen answers at 10 coins make 150, and the completion adds 100.
        Assert.Equal(250, host.Game.CoinsCount);
        Assert.Equal(1f, View.Background!.Alpha);
        Assert.Empty(View.Fireworks);
        Assert.Empty(host.Host.Log.Errors);
    }

    [Fact]
    public void Only_the_first_of_two_taps_in_one_frame_counts_and_a_wrong_tap_marks_the_card_and_deals_again()
    {
        host.PassOpening();
        var wrong = host.WrongPlace;
        // These taps run no frame of their own, unlike host.Tap, so both are waiting when the
        // single frame below runs. A counted second tap would change the answer counts.
        PointerEventsTap(wrong);
        PointerEventsTap(host.RightPlace);
        host.Host.RunFrame();
        Assert.Equal((1, 0), (host.Lesson.AnswerCount, host.Lesson.RightAnswerCount));
        Assert.True(wrong.No!.SceneObject.ActiveSelf);
        Assert.False(wrong.Yes!.SceneObject.ActiveSelf);
        host.WaitForCards();
        Assert.False(wrong.No.SceneObject.ActiveSelf);
        Assert.Equal("0", View.CoinsText!.Text);
        Assert.Equal(0f, View.ProgressBar!.Value);
    }

    private static void PointerEventsTap(Component c) => Zelk.UI.PointerEvents.Tap(LessonSceneHost.PixelOf(c));

    /// <summary>
    /// The two cases sit on either side of the price: 49 coins are left alone, while 50 are spent
    /// down to 0.
    /// </summary>
    [Theory]
    [InlineData(49, "49")]
    [InlineData(50, "0")]
    public void Help_is_free_below_fifty_coins_and_otherwise_opens_after_the_counter_has_run_down(int coins, string after)
    {
        Restart(LessonSceneHost.Window(), g => g.CoinsCount = coins);
        host.PassOpening();
        host.Tap(View.HelpBtn!);
        // The game's count has already dropped after the tap's frame; the label is compared only
        // once the book is open, when its countdown must have finished.
        Assert.Equal(after, host.Game.CoinsCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        host.Host.RunUntil(() => View.Help!.SceneObject.ActiveSelf && !Tweens.IsTweening(View.Help.SceneObject), 300, "the hint book");
        Assert.Equal(after, View.CoinsText!.Text);

        // While the book is open, the cards, Help and Home take no taps; one tap closes it.
        Assert.False(View.CardsQuestionProgress!.SceneObject.ActiveSelf);
        Assert.False(View.HomeBtn!.ActiveSelf);
        host.TapCentre();
        host.WaitForCards();
        Assert.True(View.HomeBtn.ActiveSelf);
        // Either case now has fewer than fifty coins, so this second opening is free.
        host.Tap(View.HelpBtn!);
        host.Host.RunUntil(() => View.Help!.SceneObject.ActiveSelf, 300, "the hint book again");
        Assert.Empty(host.Host.Log.Errors);
    }

    [Fact]
    public void Help_takes_no_tap_from_a_tap_on_a_card_until_the_next_hand_has_appeared()
    {
        Restart(LessonSceneHost.Window(), g => g.CoinsCount = 100);
        host.PassOpening();
        host.Tap(host.RightPlace);
        // One Help tap comes straight after the answer and another ten frames later. With 100
        // coins either could have paid for help, so a count still at 100 shows both were ignored.
        host.Tap(View.HelpBtn!);
        host.Host.RunFrames(10);
        host.Tap(View.HelpBtn!);
        Assert.Equal(100, host.Game.CoinsCount);
        host.WaitForCards();
        // Only the answer's 10 coins have been added, and no help has been charged.
        Assert.Equal(110, host.Game.CoinsCount);
        Assert.False(View.Help!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Home_ends_the_lesson_and_a_word_asked_for_just_before_is_not_said_by_a_destroyed_card()
    {
        host.PassOpening();
        AnswerRight();
        var card = host.Lesson.CurrentHand.QuestionCard;
        host.Tap(View.SoundBtn!);
        host.Tap(View.HomeBtn!);
        // A second gives any delayed playback time to reach the destroyed card; the empty error
        // log then shows that it did no harm.
        host.Host.RunSeconds(1f);
        Assert.False(host.Lesson.IsRunning);
        Assert.False(View.SceneObject.ActiveSelf);
        Assert.True(card.SceneObject.IsDestroyed);
        // Leaving keeps the coins already earned but doesn't count as a completion.
        Assert.Equal(10, host.Game.CoinsCount);
        Assert.Equal(0, host.Game.GetLessonCompleteCount(Lessons.Lesson001));
        Assert.Empty(host.Host.Log.Errors);

        // The next lesson starts from an empty bar.
        host.Lesson.StartLesson();
        host.Host.RunFrames(60);
        Assert.Equal(0f, View.ProgressBar!.Value);
    }

    [Fact]
    public void A_count_that_comes_while_another_runs_starts_from_the_number_shown_and_ends_on_its_own_number()
    {
        host.PassOpening();
        var up = View.SetCoins(60);
        // Twelve frames stop partway through the count; the range check below proves it is neither
        // unstarted nor finished.
        host.Host.RunFrames(12);
        int shown = int.Parse(View.CoinsText!.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 1, 59);
        bool upDone = false;
        up.Done(() => upDone = true);
        // Starting the second count completes the first at once: its callback has run before any
        // further frame.
        var down = View.SetCoins(10);
        Assert.True(upDone);
        host.Host.RunSeconds(1f);
        Assert.Equal("10", View.CoinsText.Text);
        Assert.Equal(Vector3.One, View.CoinsImg!.Transform.LocalScale);
        bool downDone = false;
        // A callback attached after the count has ended must run immediately.
        down.Done(() => downDone = true);
        Assert.True(downDone);
    }

    /// <summary>
    /// The last label is made of digits but exceeds the int maximum of 2147483647, so it can't be
    /// parsed as an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("coins")]
    [InlineData("99999999999")]
    public void A_coin_label_that_holds_no_number_shows_the_new_count_at_once(string label)
    {
        host.PassOpening();
        View.CoinsText!.Text = label;
        bool done = false;
        // No frame runs before the assertion, so the label is set and the result completed within
        // the call itself.
        View.SetCoins(30).Done(() => done = true);
        Assert.True(done);
        Assert.Equal("30", View.CoinsText.Text);

        // Counting goes on as usual from there.
        View.SetCoins(40);
        host.Host.RunSeconds(1f);
        Assert.Equal("40", View.CoinsText.Text);
        Assert.Empty(host.Host.Log.Errors);
    }

    [Fact]
    public void The_phone_layout_shows_the_phone_screen_with_every_card_inside_the_window()
    {
        // The test never sets the layout; it must follow from the phone's screen size and density.
        Restart(LessonSceneHost.Phone());
        Assert.Equal(Layouts.IPhone, host.Game.Layout);
        Assert.Equal("LessonViewIPhoneWisp", View.Name);
        host.PassOpening();
        foreach (var place in new[] { View.CardPlace1!, View.CardPlace2!, View.CardPlace3! })
        {
            var px = LessonSceneHost.PixelOf(place);
            // Card centres must lie at least 150 pixels from either side, between 150 and 2058.
            Assert.InRange(px.X, 150f, 2208f - 150f);
        }

        AnswerRight();
        Assert.Equal("10", View.CoinsText!.Text);
    }

    [Fact]
    public void A_steady_lesson_frame_allocates_nothing()
    {
        host.PassOpening();
        // The first 120 frames take up one-time costs such as JIT compilation and first-use
        // caches. The counter covers only the calling thread, so allocations on other threads
        // would go unseen.
        host.Host.RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Host.RunFrames(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_finish_that_masters_the_lesson_shows_the_three_line_mastered_text_and_pays_no_completion()
    {
        Restart(LessonSceneHost.Window(), g =>
        {
            // Ten faultless finishes are recorded before the scene starts, so the one played here
            // is the finish that masters the lesson.
            for (int i = 0; i < 10; i++)
            {
                g.AddLessonNoMistakeCount(Lessons.Lesson001);
            }
        });
        host.PassOpening();
        for (int i = 0; i < 14; i++)
        {
            AnswerRight();
        }

        host.Tap(host.RightPlace);
        host.Host.RunUntil(() => host.Complete.SceneObject.ActiveSelf && !host.Complete.IsTweening, 600, "the complete dialog");
        var mastered = Tovaro.Localization.DialogLocalizationExtension.GetEnglish(Tovaro.Localization.DialogKeys.LessonOverLearned);
        Assert.Equal(mastered, host.Complete.Message!.Text);
        Assert.Equal(3, mastered.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        host.Tap(host.Complete.MessageBox!);
        host.Host.RunSeconds(1f);
        // Fourteen answers give 140 and only 5 more follow, 145 in all, against 250 for an
        // ordinary first finish.
        Assert.Equal((14 * 10) + 5, host.Game.CoinsCount);
    }

    [Fact]
    public void The_next_lesson_lists_its_words_from_the_top_of_the_book_while_the_old_entries_are_still_going()
    {
        host.PassOpening();
        host.Tap(View.HomeBtn!);
        host.Host.RunSeconds(0.5f);
        host.Game.CurrentOrLastLesson = Lessons.Lesson002;
        // No frame runs between this start and the checks below, so the old entries are marked for
        // destruction but still children: six old and six new make 12. The frame further down
        // removes the old ones.
        host.Lesson.StartLesson();
        var column = View.Help!.Column1!;
        var live = column.Children.Where(c => !c.SceneObject.IsPendingDestroy).ToList();
        Assert.Equal(6, live.Count);
        Assert.Equal(12, column.ChildCount);
        var cell = column.SceneObject.GetComponent<Grid>()!.CellHeight;
        // New entries must sit at 0, -1, -2 cell heights and so on; if the dying entries were
        // counted, the list would begin six cells lower.
        Assert.Equal(live.Select((_, i) => -i * cell), live.Select(c => c.LocalPosition.Y));
        host.Host.RunFrame();
        Assert.Equal(6, column.ChildCount);
        // Only the last word is compared, so an article before the noun makes no difference.
        Assert.Equal("bird", live[0].SceneObject.GetComponent<HelpItemWisp>()!.EnglishText!.Text.Split(' ')[^1]);
    }

    /// <summary>
    /// A null translation means that the native line is hidden, as in English, where it would only
    /// repeat the word.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, null)]
    [InlineData(SystemLanguage.Thai, "สีดำ")]
    [InlineData(SystemLanguage.Japanese, "黒")]
    public void Hint_entries_show_the_english_word_and_the_translation_in_the_interface_language_with_its_letter_forms(SystemLanguage language, string? black)
    {
        Restart(LessonSceneHost.Window(language));
        var first = View.Help!.Column1!.GetChild(0).SceneObject.GetComponent<HelpItemWisp>()!;
        Assert.Equal("black", first.EnglishText!.Text);
        Assert.Equal(black != null, first.NativeText!.SceneObject.ActiveSelf);
        if (black != null)
        {
            Assert.Equal(black, first.NativeText.Text);
            // The label must carry the language as well as the text, since Japanese and Chinese
            // share characters whose letter forms differ.
            Assert.Equal(language, first.NativeText.Language);
        }
    }
}
