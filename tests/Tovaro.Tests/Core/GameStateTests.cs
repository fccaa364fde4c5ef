/*
 * Exercises Game over a recording preference store and a device whose clock, language and culture
 * the tests set. xUnit makes a new instance of the class for each test, so each begins with its
 * own CoreHost and an empty store, and Dispose ends that host. Tests look at the returned values
 * and also at the log of store operations, because whether a write is followed by a save is part
 * of the behaviour. A second Game made on the same host shares its store, which separates what is
 * persisted from what lives in the object.
 */
using System.Globalization;
using Tovaro.UI;
using Zelk;

namespace Tovaro.Tests.Core;

public sealed class GameStateTests : IDisposable
{
    private readonly CoreHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Fresh_installation_reads_every_default_and_writes_nothing()
    {
        var game = host.NewGame();
        Assert.Equal(0, game.CoinsCount);
        Assert.Equal(Lessons.Lesson001, game.CurrentOrLastLesson);
        Assert.True(game.MusicEnabled);
        Assert.False(game.HasPurchase);
        Assert.Equal(OfferStatus.Awaiting, game.OfferStatus);
        Assert.False(game.RateOfferAccepted);
        Assert.Equal(SystemLanguage.English, game.Language);
        Assert.Equal(Layouts.IPad, game.Layout);
        Assert.Equal(0f, game.AspectRatio);
        Assert.Null(game.LessonIcon);
        foreach (var lesson in Enum.GetValues<Lessons>())
        {
            // Lessons 1 to 4 count as paid by default. The empty key list checked below shows that
            // this default is worked out on reading and not stored.
            Assert.Equal(lesson <= Lessons.Lesson004 ? LessonPaymentStatus.Paid : LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(lesson));
            Assert.Equal(LessonProgressStatus.NotCompleted, game.GetLessonProgressStatus(lesson));
            Assert.Equal(0, game.GetLessonCompleteCount(lesson));
            Assert.False(game.IsLessonOverLearned(lesson));
            Assert.Equal(lesson == Lessons.Lesson001, game.IsAvailable(lesson));
        }

        Assert.False(game.IsAllLessonsPurchased());
        Assert.Empty(host.Prefs.Keys);
        // Whatever does not start with "Get" is a write or a save, so reading alone must leave
        // neither in the log.
        Assert.DoesNotContain(host.Prefs.Operations, o => !o.StartsWith("Get", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are a label, the action, the key it must touch, the value stored there and whether a
    /// save follows. Enums are stored by number, so Lesson007 becomes 6, and flags as 0 or 1. The
    /// last row is a read that writes, since the test group is stored when first asked for.
    /// </summary>
    public static TheoryData<string, Action<Game>, string, object, bool> Writes => new()
    {
        { "coins", g => g.CoinsCount = 120, "CoinsCount", 120, false },
        { "last lesson", g => g.CurrentOrLastLesson = Lessons.Lesson007, "LastLesson", 6, false },
        { "music off", g => g.MusicEnabled = false, "Music", 0, true },
        { "music on", g => g.MusicEnabled = true, "Music", 1, true },
        { "purchase", g => g.HasPurchase = true, "HasPurchase", 1, true },
        { "offer status", g => g.OfferStatus = OfferStatus.Expired, "OfferStatus", 2, true },
        { "rate offer", g => g.RateOfferAccepted = true, "RateOfferAccepted", 1, false },
        { "language", g => g.Language = SystemLanguage.Russian, "Language", 30, true },
        { "offer start", g => g.OfferStartTime = new DateTime(2026, 1, 2, 3, 4, 5), "OfferStartTime", "2026-01-02T03:04:05", true },
        { "payment", g => g.SetLessonPaymentStatus(Lessons.Lesson005, LessonPaymentStatus.Paid), "LessonAvailabilityLesson005", 0, false },
        { "completion", g => g.AddLessonCompleteCount(Lessons.Lesson012), "LessonCompleteCountLesson012", 1, true },
        { "no mistake", g => g.AddLessonNoMistakeCount(Lessons.Lesson030), "LessonNoMistakeCountLesson030", 1, true },
        { "test group", g => _ = g.PurchaseAB, "PurchaseAB", 0, true },
    };

    [Theory]
    [MemberData(nameof(Writes))]
    public void Each_write_stores_its_key_and_saves_only_where_it_must(string what, Action<Game> write, string key, object stored, bool saved)
    {
        var game = host.NewGame();
        write(game);
        Assert.Equal(stored, host.Prefs[key]);
        // Exactly one key may exist afterwards, which catches an action that also touches another
        // setting.
        Assert.Equal([key], host.Prefs.Keys);
        // Set entries carry a type and a key, such as "SetInt Music", and are shortened to "Set"
        // so that one expected sequence fits all rows. Comparing sequences also proves that the
        // save comes after the write and happens once.
        var writes = host.Prefs.Operations.Where(o => !o.StartsWith("Get", StringComparison.Ordinal))
            .Select(o => o.StartsWith("Set", StringComparison.Ordinal) ? "Set" : o);
        var expected = saved ? new[] { "Set", "Save" } : ["Set"];
        Assert.True(expected.SequenceEqual(writes), what + ": " + string.Join(", ", host.Prefs.Operations));
    }

    [Fact]
    public void Written_values_read_back()
    {
        var game = host.NewGame();
        game.CoinsCount = 4321;
        game.CurrentOrLastLesson = Lessons.Lesson029;
        game.MusicEnabled = false;
        game.HasPurchase = true;
        game.OfferStatus = OfferStatus.Active;
        game.RateOfferAccepted = true;
        game.Language = SystemLanguage.Thai;
        game.Layout = Layouts.IPhone;
        game.AspectRatio = 2.17f;
        Assert.Equal(4321, game.CoinsCount);
        Assert.Equal(Lessons.Lesson029, game.CurrentOrLastLesson);
        Assert.False(game.MusicEnabled);
        Assert.True(game.HasPurchase);
        Assert.Equal(OfferStatus.Active, game.OfferStatus);
        Assert.True(game.RateOfferAccepted);
        Assert.Equal(SystemLanguage.Thai, game.Language);
        Assert.Equal(Layouts.IPhone, game.Layout);
        Assert.Equal(2.17f, game.AspectRatio);

        // A new Game on the same store finds the coins but not the layout or aspect ratio, which
        // are held by the Game object alone.
        var again = host.NewGame();
        Assert.Equal(Layouts.IPad, again.Layout);
        Assert.Equal(0f, again.AspectRatio);
        Assert.Equal(4321, again.CoinsCount);
    }

    /// <summary>
    /// Writing a flag stores 0 or 1, but reading tests for non-zero, so 2 and -1 count as true too.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void Any_non_zero_flag_reads_as_true(int stored, bool expected)
    {
        host.Prefs.SetInt("Music", stored);
        host.Prefs.SetInt("HasPurchase", stored);
        host.Prefs.SetInt("RateOfferAccepted", stored);
        var game = host.NewGame();
        Assert.Equal(expected, game.MusicEnabled);
        Assert.Equal(expected, game.HasPurchase);
        Assert.Equal(expected, game.RateOfferAccepted);
    }

    [Fact]
    public void Test_group_is_stored_as_A_once_and_a_stored_B_is_kept()
    {
        var game = host.NewGame();
        Assert.Equal(PurchaseDialogABTest.A, game.PurchaseAB);
        Assert.Equal(PurchaseDialogABTest.A, game.PurchaseAB);
        // Two reads leave one write and one save, so the second read found the stored group and
        // did not assign it again.
        Assert.Equal(["SetInt PurchaseAB", "Save"], host.Prefs.Operations);

        // Changing the store under the same Game shows that the group is looked up on each read
        // and not cached. The log is cleared so that this test's own write does not count.
        host.Prefs.SetInt("PurchaseAB", 1);
        host.Prefs.ClearOperations();
        Assert.Equal(PurchaseDialogABTest.B, game.PurchaseAB);
        Assert.Empty(host.Prefs.Operations);
    }

    [Fact]
    public void Reading_the_test_group_leaves_the_engines_random_sequence_alone()
    {
        Rand.Seed(7);
        int expected = Rand.Range(0, 1000);
        // The same seed repeats the same sequence, so a draw made while creating the game or
        // reading the group would shift the number compared below.
        Rand.Seed(7);
        _ = host.NewGame().PurchaseAB;
        Assert.Equal(expected, Rand.Range(0, 1000));
    }

    [Fact]
    public void First_run_time_is_the_first_reads_moment_to_whole_seconds_stored_without_a_save()
    {
        var game = host.NewGame();
        var first = game.FirstRunTime;
        // The clock stands at 10:00:00.250, and the fraction is lost because the stored text ends
        // at whole seconds.
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0), first);
        // The moment is written first and then read back from the text, so the first read returns
        // the same cut value as later ones. No save follows, unlike the write of OfferStartTime.
        Assert.Equal(["SetString FirstRunTime", "GetString FirstRunTime"], host.Prefs.Operations);
        Assert.Equal("2026-03-14T10:00:00", host.Prefs["FirstRunTime"]);

        // With the clock three days on, a value taken afresh would differ; both the old and a new
        // Game must return the stored moment, with a single write in the log.
        host.Clock = host.Clock.AddDays(3);
        Assert.Equal(first, game.FirstRunTime);
        Assert.Equal(first, host.NewGame().FirstRunTime);
        Assert.Single(host.Prefs.Operations, o => o.StartsWith("Set", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    [InlineData("ru-RU")]
    [InlineData("pt-BR")]
    [InlineData("tr-TR")]
    [InlineData("ja-JP")]
    [InlineData("ko-KR")]
    [InlineData("zh-CN")]
    [InlineData("th-TH")]
    public void Date_times_written_earlier_in_a_device_culture_still_read(string culture)
    {
        // Day 14 cannot be taken for a month, so the date stays clear in either order, and hour 21
        // shows up a lost afternoon marker. The Thai culture counts years in the Buddhist calendar
        // and writes 2026 as 2569, which the reader has to turn back.
        var expected = new DateTime(2026, 3, 14, 21, 5, 7);
        var text = expected.ToString(CultureInfo.GetCultureInfo(culture));
        host.Prefs.SetString("FirstRunTime", text);
        host.Prefs.SetString("OfferStartTime", text);
        var game = host.NewGame();
        // The device culture is still the invariant one here, so the text has to be recognised
        // without its help; the second pass below repeats the reads with the matching culture set.
        Assert.Equal(expected, game.FirstRunTime);
        Assert.Equal(expected, game.OfferStartTime);

        host.Device.Culture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(expected, game.FirstRunTime);
        Assert.Equal(expected, game.OfferStartTime);
    }

    [Fact]
    public void An_ambiguous_culture_text_reads_in_the_device_culture_first()
    {
        // In en-GB this is written day first, as 03/04/2026, which a month-first reading would
        // turn into 4 March. The device culture therefore has to be tried before a month-first
        // one.
        var expected = new DateTime(2026, 4, 3, 8, 0, 0);
        host.Device.Culture = CultureInfo.GetCultureInfo("en-GB");
        host.Prefs.SetString("OfferStartTime", expected.ToString(host.Device.Culture));
        Assert.Equal(expected, host.NewGame().OfferStartTime);
    }

    [Fact]
    public void Stored_date_times_do_not_depend_on_the_culture_they_were_written_in()
    {
        var game = host.NewGame();
        var start = new DateTime(2026, 11, 3, 8, 9, 10, 900);
        // The Thai, Saudi and Iranian cultures default to calendars other than the Gregorian, so
        // formatting with any of them would store a different year.
        foreach (var culture in new[] { "en-US", "de-DE", "th-TH", "ar-SA", "fa-IR" })
        {
            host.Device.Culture = CultureInfo.GetCultureInfo(culture);
            var previous = CultureInfo.CurrentCulture;
            // The current culture is changed along with the device culture, because formatting
            // without an explicit culture would pick it up. The finally block restores it even if
            // the write throws, so later code on this thread is not affected.
            CultureInfo.CurrentCulture = host.Device.Culture;
            try
            {
                game.OfferStartTime = start;
            }
            finally
            {
                CultureInfo.CurrentCulture = previous;
            }

            Assert.Equal("2026-11-03T08:09:10", host.Prefs["OfferStartTime"]);
            // Reading happens under yet another culture, so the text has to be understood
            // regardless of who wrote it. The 900 milliseconds are cut off, not rounded up to 11
            // seconds.
            host.Device.Culture = CultureInfo.GetCultureInfo("ko-KR");
            Assert.Equal(new DateTime(2026, 11, 3, 8, 9, 10), game.OfferStartTime);
        }
    }

    [Theory]
    [InlineData("ERROR")]
    [InlineData("")]
    [InlineData("the day after tomorrow")]
    [InlineData("99.99.9999 99:99:99")]
    public void Unreadable_first_run_time_counts_as_a_first_run_now_and_is_written_again(string text)
    {
        host.Prefs.SetString("FirstRunTime", text);
        var game = host.NewGame();
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0), game.FirstRunTime);
        Assert.Equal("2026-03-14T10:00:00", host.Prefs["FirstRunTime"]);
        // Five hours later the answer is still 10:00, so the first read replaced the unreadable
        // text and did not just fall back to the current time.
        host.Clock = host.Clock.AddHours(5);
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0), game.FirstRunTime);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ERROR")]
    [InlineData("garbage")]
    public void Unreadable_or_missing_offer_start_counts_as_long_past(string? text)
    {
        // Null stands for a missing key, so the store is left without one.
        if (text != null)
        {
            host.Prefs.SetString("OfferStartTime", text);
        }

        var game = host.NewGame();
        // The bound is loose on purpose of the rule: a start this far back puts any offer of
        // ordinary length in the past.
        Assert.True(game.OfferStartTime < host.Clock.AddYears(-100));
    }

    [Fact]
    public void With_the_mock_up_store_the_times_read_as_now_and_long_past_instead_of_failing()
    {
        var game = new Game(new ReleaseConfig(), new Vestra.Utils.PlayerPrefsMockup(), new Analytics());
        // This store does not give back what is written to it: the status set here reads as
        // Awaiting at the end. The values checked below are therefore the fallbacks for missing
        // data.
        game.OfferStatus = OfferStatus.Active;
        Assert.Equal(new DateTime(2026, 3, 14, 10, 0, 0), game.FirstRunTime);
        Assert.Equal(DateTime.MinValue, game.OfferStartTime);
        Assert.False(new SpecialOfferChecker(game, new ReleaseConfig()).IsOfferStillActive);
        Assert.Equal(PurchaseDialogABTest.A, game.PurchaseAB);
        Assert.Equal(OfferStatus.Awaiting, game.OfferStatus);
    }

    [Fact]
    public void Offer_start_reads_back_cut_to_whole_seconds()
    {
        var game = host.NewGame();
        // A second has 10,000,000 ticks, so this is one tick short of 07:08:10. Rounding would
        // give 10 seconds; cutting gives 9.
        game.OfferStartTime = new DateTime(2026, 5, 6, 7, 8, 9).AddTicks(9_999_999);
        Assert.Equal(new DateTime(2026, 5, 6, 7, 8, 9), game.OfferStartTime);
    }

    /// <summary>
    /// The device language is on the left and the resulting one on the right. Languages the
    /// interface lacks give English, and that includes Chinese and ChineseTraditional, while
    /// ChineseSimplified is kept.
    /// </summary>
    public static TheoryData<SystemLanguage, SystemLanguage> DeviceLanguages => new()
    {
        { SystemLanguage.Chinese, SystemLanguage.English },
        { SystemLanguage.ChineseTraditional, SystemLanguage.English },
        { SystemLanguage.Unknown, SystemLanguage.English },
        { SystemLanguage.Arabic, SystemLanguage.English },
        { SystemLanguage.Ukrainian, SystemLanguage.English },
        { SystemLanguage.ChineseSimplified, SystemLanguage.ChineseSimplified },
        { SystemLanguage.Portuguese, SystemLanguage.Portuguese },
        { SystemLanguage.Afrikaans, SystemLanguage.Afrikaans },
        { SystemLanguage.Norwegian, SystemLanguage.Norwegian },
        { SystemLanguage.Vietnamese, SystemLanguage.Vietnamese },
    };

    [Theory]
    [MemberData(nameof(DeviceLanguages))]
    public void Without_a_stored_language_the_device_language_is_used_when_the_interface_has_it(SystemLanguage device, SystemLanguage expected)
    {
        host.Device.Language = device;
        var game = host.NewGame();
        Assert.Equal(expected, game.Language);
        // The choice is not stored, so a later change of the device language still takes effect
        // until the player's language is set.
        Assert.False(host.Prefs.HasKey("Language"));
    }

    [Fact]
    public void The_26_interface_languages_are_the_device_languages_taken_as_they_are()
    {
        var game = host.NewGame();
        var taken = new List<int>();
        foreach (var language in Enum.GetValues<SystemLanguage>())
        {
            // One Game serves the whole loop, which works because the language is derived again on
            // each read. A language the interface lacks yields English and so differs from itself,
            // which keeps it out of the list.
            host.Device.Language = language;
            if (game.Language == language)
            {
                taken.Add((int)language);
            }
        }

        Assert.Equal([0, 4, 7, 8, 9, 10, 13, 14, 15, 16, 18, 20, 21, 22, 23, 26, 27, 28, 29, 30, 34, 35, 36, 37, 39, 40], taken);
    }

    /// <summary>
    /// 42, 6, 99 and -1 are not among the 26 interface languages, so the stored value is passed
    /// over and the device language is used, here German and not the English fallback.
    /// </summary>
    [Theory]
    [InlineData(42, SystemLanguage.German)]
    [InlineData(6, SystemLanguage.German)]
    [InlineData(99, SystemLanguage.German)]
    [InlineData(-1, SystemLanguage.German)]
    [InlineData(30, SystemLanguage.Russian)]
    [InlineData(10, SystemLanguage.English)]
    public void A_stored_language_wins_unless_it_is_not_an_interface_language(int stored, SystemLanguage expected)
    {
        host.Device.Language = SystemLanguage.German;
        host.Prefs.SetInt("Language", stored);
        Assert.Equal(expected, host.NewGame().Language);
    }

    public static TheoryData<Lessons, LessonPack> PackOfLesson()
    {
        var data = new TheoryData<Lessons, LessonPack>();
        foreach (var lesson in Enum.GetValues<Lessons>())
        {
            // Lessons 1 to 4, which are paid by default, also map to the second pack, because the
            // rule only singles out 5 to 17.
            data.Add(lesson, lesson is >= Lessons.Lesson005 and <= Lessons.Lesson017 ? new LessonPack(5, 17) : new LessonPack(18, 30));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PackOfLesson))]
    public void The_shop_offers_the_first_pack_for_lessons_5_to_17_and_the_second_for_all_others(Lessons lesson, LessonPack expected)
    {
        Assert.True(expected == host.NewGame().GetFirstOrSecondPack(lesson));
    }

    [Fact]
    public void Packs_are_fixed_ranges_compared_by_value()
    {
        var game = host.NewGame();
        // Using == inside Assert.True runs the operators that LessonPack defines; Assert.Equal
        // would go through its equality methods instead.
        Assert.True(new LessonPack(5, 17) == game.GetFirstLessonPack());
        Assert.True(new LessonPack(18, 30) == game.GetSecondLessonPack());
        Assert.True(new LessonPack(5, 30) == game.GetAllLessonsPack());
        Assert.True(new LessonPack(5, 17) != new LessonPack(5, 18));
        Assert.True(new LessonPack(5, 17) != new LessonPack(4, 17));
        Assert.Equal("5-17", game.GetFirstLessonPack().ToString());
        Assert.Equal("5-30", game.GetAllLessonsPack().ToString());
        Assert.Equal("18-30", game.GetSecondLessonPack().ToString());
    }

    [Fact]
    public void Buying_a_pack_marks_its_lessons_paid_and_saves_once()
    {
        var game = host.NewGame();
        game.MakeAvailable(game.GetFirstLessonPack());
        // Both ends of a pack are included, so 5 to 17 makes 17 - 5 + 1 = 13 writes. They share
        // one save at the end.
        Assert.Equal(13, host.Prefs.Operations.Count(o => o.StartsWith("SetInt LessonAvailability", StringComparison.Ordinal)));
        Assert.Equal("Save", host.Prefs.Operations[^1]);
        Assert.Equal(1, host.Prefs.SaveCount);
        foreach (var lesson in Enum.GetValues<Lessons>())
        {
            // Lessons 1 to 4 are paid by default and 5 to 17 by the purchase, which gives one
            // boundary at 17.
            Assert.Equal(lesson <= Lessons.Lesson017 ? LessonPaymentStatus.Paid : LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(lesson));
        }

        host.Prefs.ClearOperations();
        // A range whose start lies after its end contains no lesson, so nothing is marked, yet the
        // save still takes place.
        game.MakeAvailable(new LessonPack(9, 8));
        Assert.Equal(["Save"], host.Prefs.Operations);
    }

    [Fact]
    public void A_stored_payment_status_overrides_the_free_lessons_default()
    {
        var game = host.NewGame();
        game.SetLessonPaymentStatus(Lessons.Lesson002, LessonPaymentStatus.Unpaid);
        Assert.Equal(LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(Lessons.Lesson002));
        // Setting a single status does not save; MakeAvailable does that once after its whole
        // range.
        Assert.Equal(0, host.Prefs.SaveCount);
    }

    [Fact]
    public void All_lessons_count_as_purchased_when_both_packs_are_owned_in_any_way()
    {
        var game = host.NewGame();
        game.MakeAvailable(game.GetSecondLessonPack());
        Assert.False(game.IsAllLessonsPurchased());
        game.MakeAvailable(game.GetFirstLessonPack());
        Assert.True(game.IsAllLessonsPurchased());

        // The bundle gets a store of its own, so the packs bought above cannot make this check
        // pass. Its range 5 to 30 covers both packs.
        var bundle = new Game(new ReleaseConfig(), new RecordingPlayerPrefs(), new Analytics());
        bundle.MakeAvailable(bundle.GetAllLessonsPack());
        Assert.True(bundle.IsAllLessonsPurchased());
    }

    /// <summary>
    /// Columns are a label, completed lesson numbers, the paid range, the lesson asked about and
    /// the answer. Lesson 1 is open from the start, and another lesson opens once the one directly
    /// before it is completed. Lesson 18 also opens when the second pack is paid and the first is
    /// not, so that its buyer has somewhere to begin. Paying for the first pack as well withdraws
    /// that entry until 17 is done, even if 18 was already played.
    /// </summary>
    public static TheoryData<string, int[], int[], Lessons, bool> Availability => new()
    {
        { "first lesson always", [], [], Lessons.Lesson001, true },
        { "second needs the first completed", [], [], Lessons.Lesson002, false },
        { "second after the first", [1], [], Lessons.Lesson002, true },
        { "a completed lesson opens only the next", [1], [], Lessons.Lesson003, false },
        { "payment is not considered", [4], [], Lessons.Lesson005, true },
        { "gaps do not matter", [10], [], Lessons.Lesson011, true },
        { "last lesson", [29], [], Lessons.Lesson030, true },
        { "18 after 17", [17], [], Lessons.Lesson018, true },
        { "18 with the second pack alone", [], [18, 30], Lessons.Lesson018, true },
        { "19 with the second pack alone", [], [18, 30], Lessons.Lesson019, false },
        { "18 with both packs and 17 not done", [], [5, 30], Lessons.Lesson018, false },
        { "18 with both packs and 17 done", [17], [5, 30], Lessons.Lesson018, true },
        { "18 with the first pack alone", [], [5, 17], Lessons.Lesson018, false },
        { "18 played before the first pack was bought", [18, 19], [5, 30], Lessons.Lesson018, false },
    };

    [Theory]
    [MemberData(nameof(Availability))]
    public void Lesson_availability_follows_the_lesson_rules(string what, int[] completed, int[] paidRange, Lessons lesson, bool expected)
    {
        var game = host.NewGame();
        foreach (var number in completed)
        {
            game.AddLessonCompleteCount(LessonTypeExtention.GetFromNumber(number));
        }

        // An empty array means nothing was bought; two numbers are the inclusive first and last
        // lesson.
        if (paidRange.Length == 2)
        {
            game.MakeAvailable(new LessonPack(paidRange[0], paidRange[1]));
        }

        Assert.True(expected == game.IsAvailable(lesson), what);
    }

    [Fact]
    public void Completion_and_mistake_free_counts_grow_by_one_and_save_each_time()
    {
        var game = host.NewGame();
        game.AddLessonCompleteCount(Lessons.Lesson003);
        game.AddLessonNoMistakeCount(Lessons.Lesson003);
        game.AddLessonCompleteCount(Lessons.Lesson003);
        Assert.Equal(2, game.GetLessonCompleteCount(Lessons.Lesson003));
        Assert.Equal(LessonProgressStatus.Completed, game.GetLessonProgressStatus(Lessons.Lesson003));
        Assert.Equal(1, host.Prefs["LessonNoMistakeCountLesson003"]);
        // Two completions and one mistake-free finish make three saves, and the separate keys keep
        // the two counts from mixing.
        Assert.Equal(3, host.Prefs.SaveCount);
        Assert.True(game.IsAvailable(Lessons.Lesson004));
    }

    [Fact]
    public void A_lesson_is_over_learned_from_the_mistake_free_finish_after_the_threshold()
    {
        var game = host.NewGame();
        // The release threshold is 10 and the count has to exceed it: after ten mistake-free
        // finishes the lesson is not over-learned, after the eleventh it is.
        for (int i = 1; i <= 10; i++)
        {
            game.AddLessonNoMistakeCount(Lessons.Lesson008);
        }

        Assert.False(game.IsLessonOverLearned(Lessons.Lesson008));
        game.AddLessonNoMistakeCount(Lessons.Lesson008);
        Assert.True(game.IsLessonOverLearned(Lessons.Lesson008));
        Assert.False(game.IsLessonOverLearned(Lessons.Lesson009));

        // This game shares the store, so it uses Lesson009, whose count is still 0; Lesson008
        // already stands at 11. The debug threshold is 1, so the second finish passes it.
        var debug = host.NewGame(new DebugConfig());
        debug.AddLessonNoMistakeCount(Lessons.Lesson009);
        Assert.False(debug.IsLessonOverLearned(Lessons.Lesson009));
        debug.AddLessonNoMistakeCount(Lessons.Lesson009);
        Assert.True(debug.IsLessonOverLearned(Lessons.Lesson009));
    }

    [Fact]
    public void Making_the_game_state_sets_the_target_frame_rate_to_60()
    {
        // Starting from 24 makes the change to 60 visible as the work of creating the game.
        host.Host.Engine.Time.TargetFrameRate = 24;
        host.NewGame();
        Assert.Equal(60, host.Host.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void Scenes_load_by_their_member_names_replacing_the_current_scene()
    {
        foreach (var name in new[] { "Menu", "DK_StartMenu", "JF_StartMenu", "Submarine" })
        {
            // Each scene is registered under its enum member's name and builds one root named
            // after it, so the root objects reveal which scene is loaded.
            SceneCatalog.Register(name, () => _ = new SceneObject(name + " root"));
        }

        var game = host.NewGame();
        foreach (var scene in new[] { Scenes.DK_StartMenu, Scenes.JF_StartMenu, Scenes.Submarine })
        {
            game.LoadBuildInGame(scene);
            // A frame is run before the checks, so they look at the engine after it has processed
            // the load.
            host.Host.RunFrame();
            Assert.Equal(scene.ToString(), host.Host.Engine.CurrentSceneName);
            // Exactly one root may remain, which shows that the previous scene's objects are gone
            // and the scenes do not pile up.
            Assert.Equal([scene + " root"], host.Host.Engine.RootObjects.Select(o => o.Name));
        }

        game.LoadMainMenu();
        host.Host.RunFrame();
        Assert.Equal("Menu", host.Host.Engine.CurrentSceneName);
        Assert.Equal(["Menu root"], host.Host.Engine.RootObjects.Select(o => o.Name));
    }
}
