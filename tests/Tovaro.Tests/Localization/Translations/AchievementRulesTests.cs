/*
 * Checks the achievement texts of each language against number patterns, so that one wrongly typed
 * lesson or coin amount fails. Most languages are compared with a pattern taken from their own
 * first no-mistake text, while English and Russian, which spell ordinals out, are compared with
 * full lists. The no-mistake tests get their keys from NoMissKeys and rely on lesson N standing at
 * element N - 1, which one test here proves. The last test ties the English and Russian lists to
 * the template files they share lines with.
 */
using System.Globalization;
using Tovaro.Localization;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>The rules and patterns of the achievement titles and descriptions in each of the 26 languages.</summary>
public class AchievementRulesTests
{
    private static readonly string[] RussianOrdinals =
        ["первый", "второй", "третий", "четвертый", "пятый", "шестой", "седьмой", "восьмой", "девятый", "десятый"];

    public static TheoryData<string> Languages => [.. Translations.Suffixes];

    /// <summary>
    /// English and Russian are left out because their ordinals change with the number ("1st",
    /// "2nd"; "первый", "второй"), so putting another number into the first text would not give the
    /// right one. Each has a test of its own below.
    /// </summary>
    public static TheoryData<string> PatternLanguages => [.. Translations.Suffixes.Where(s => s is not "English" and not "Russian")];

    /// <summary>The no-mistake description keys in lesson order: lesson N is element N - 1.</summary>
    private static AchievementDescriptionKeys[] NoMissKeys() =>
        [.. Enum.GetValues<AchievementDescriptionKeys>().Where(k => k.ToString().Contains("NoMiss", StringComparison.Ordinal))];

    private static string Description(string suffix, AchievementDescriptionKeys key) => Translations.Of(suffix, key);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Titles_and_descriptions_are_distinct_within_each_module(string suffix)
    {
        // Comparing the distinct count with the full 41 catches a text pasted under two keys. The
        // comparison is ordinal, so texts that differ only in case or accent count as different.
        Assert.Equal(41, Translations.Of(ModuleKind.AchievementTitle, suffix).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(41, Translations.Of(ModuleKind.AchievementDescription, suffix).Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void There_are_thirty_no_mistake_descriptions_in_lesson_order()
    {
        var keys = NoMissKeys();

        Assert.Equal(30, keys.Length);
        // The format pads to three digits, so n = 7 gives Lesson007CompletedNoMissDescription. The
        // other tests index the keys by lesson number, so a key declared out of order would make
        // them compare the wrong texts; this assertion shows that directly.
        Assert.Equal(Enumerable.Range(1, 30).Select(n => $"Lesson{n:000}CompletedNoMissDescription"), keys.Select(k => k.ToString()));
    }

    [Theory]
    [MemberData(nameof(PatternLanguages))]
    public void A_no_mistake_description_is_the_first_lesson_s_with_its_number_put_in(string suffix)
    {
        var keys = NoMissKeys();
        var first = Description(suffix, keys[0]);

        // Replace changes each "1" it finds, so a second one in the first text would also turn
        // into the lesson number. Exactly one makes the pattern unambiguous: for lesson 11 it
        // becomes "11", and the inserted digits are not scanned again.
        Assert.Equal(1, first.Count(c => c == '1'));
        for (var lesson = 1; lesson <= 30; lesson++)
        {
            Assert.Equal(first.Replace("1", lesson.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), Description(suffix, keys[lesson - 1]));
        }
    }

    [Fact]
    public void English_writes_the_lesson_numbers_as_its_own_ordinals()
    {
        var keys = NoMissKeys();
        // The texts are matched literally, including "3d" and "23d", so the list has to change
        // together with the English module.
        string[] ordinals =
        [
            "1st", "2nd", "3d", "4th", "5th", "6th", "7th", "8th", "9th", "10th", "11th", "12th", "13th", "14th", "15th",
            "16th", "17th", "18th", "19th", "20th", "21st", "22nd", "23d", "24th", "25th", "26th", "27th", "28th", "29th", "30th",
        ];

        Assert.Equal(ordinals.Select(o => $"Complete the {o} lesson with no mistakes"), keys.Select(k => Description("English", k)));
    }

    [Fact]
    public void Russian_writes_ordinal_words_up_to_ten_and_numbers_with_a_suffix_after()
    {
        var keys = NoMissKeys();
        // The second argument of Range is a count, so this yields 11 to 30. With the ten ordinal
        // words before it the sequence has 30 entries, one for each no-mistake key.
        var expected = RussianOrdinals.Select(o => $"Пройти {o} урок без ошибок")
            .Concat(Enumerable.Range(11, 20).Select(n => $"Пройти {n}-й урок без ошибок"));

        Assert.Equal(expected, keys.Select(k => Description("Russian", k)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Coin_descriptions_are_the_thousand_coin_text_with_the_amount_put_in(string suffix)
    {
        var thousand = Description(suffix, AchievementDescriptionKeys.SaveUp1000CoinsDescription);

        // Splitting at the amount gives one piece more than there are occurrences, so this demands
        // "1000" exactly once. A text that writes the amount with a separator, such as "1,000",
        // fails here before the replacements are compared.
        Assert.Equal(1, thousand.Split("1000").Length - 1);
        Assert.Equal(thousand.Replace("1000", "2500", StringComparison.Ordinal), Description(suffix, AchievementDescriptionKeys.SaveUp2500CoinsDescription));
        Assert.Equal(thousand.Replace("1000", "5000", StringComparison.Ordinal), Description(suffix, AchievementDescriptionKeys.SaveUp5000CoinsDescription));
        Assert.Equal(thousand.Replace("1000", "7500", StringComparison.Ordinal), Description(suffix, AchievementDescriptionKeys.SaveUp7500CoinsDescription));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_last_coin_title_asks_who_goldbeak_is(string suffix)
    {
        var title = Translations.Of(suffix, AchievementTitleKeys.SaveUp7500CoinsTitle);

        Assert.Contains("Goldbeak", title, StringComparison.Ordinal);
        // Accepts the ASCII question mark and the full-width one. The title is passed as the
        // message, so a failure shows the text itself.
        Assert.True(title.EndsWith('?') || title.EndsWith('？'), title);
    }

    /// <summary>
    /// The lessons listed are ones whose number fits the template's fixed suffix. In English, "1st"
    /// with 21 put in becomes "21st", but 2 would give "2st". In Russian the suffix form starts at
    /// 11, because lessons 1 to 10 are words in the list.
    /// </summary>
    [Theory]
    [InlineData("English", new[] { 1, 21 })]
    [InlineData("Russian", new[] { 11, 20, 30 })]
    public void The_template_source_of_a_full_list_language_agrees_with_its_list(string suffix, int[] lessonsTheTemplateGives)
    {
        var templates = Support.RepositoryPaths.ReadTranslation($"AchievementDescription/{suffix}.txt")!.Split('\n');
        var texts = Translations.Of(ModuleKind.AchievementDescription, suffix);

        Assert.Equal(texts[(int)AchievementDescriptionKeys.Lesson1CompletedDescription], templates[0]);
        foreach (var lesson in lessonsTheTemplateGives)
        {
            Assert.Equal(texts[(int)NoMissKeys()[lesson - 1]], templates[1].Replace("1", lesson.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }

        Assert.Equal(texts[(int)AchievementDescriptionKeys.Lesson3CompletedDescription], templates[2]);
        Assert.Equal(texts[(int)AchievementDescriptionKeys.Lesson7CompletedDescription], templates[3]);
        Assert.Equal(texts[(int)AchievementDescriptionKeys.Lesson12CompletedDescription], templates[4]);
        Assert.Equal(texts[(int)AchievementDescriptionKeys.AllLessonCompletedDescription], templates[5]);
        Assert.Equal(texts[(int)AchievementDescriptionKeys.LessonCompleted3TimesDescription], templates[6]);
        Assert.Equal(texts[(int)AchievementDescriptionKeys.LessonCompleted5TimesDescription], templates[7]);
        // The template's coin line is written with 50, so that amount is replaced before comparing
        // with the 1000-coin text.
        Assert.Equal(texts[(int)AchievementDescriptionKeys.SaveUp1000CoinsDescription], templates[8].Replace("50", "1000", StringComparison.Ordinal));
    }
}
