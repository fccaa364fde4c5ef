/*
 * Checks the dialog and button texts for what the program needs, such as working placeholders, and
 * for the punctuation each language uses. Dialog fetches one text by language and key, and
 * Occurrences counts a mark or placeholder in it. For quotation marks the languages are split into
 * two groups, StraightQuoteLanguages and TypographicQuotes, each with its own test. A language
 * belongs in exactly one of them, and the sum of the two sizes is compared with 26.
 */
using System.Globalization;
using Tovaro.Localization;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>The rules of the dialog and button texts in each of the 26 languages.</summary>
public class DialogRulesTests
{
    private static readonly string[] StraightQuoteLanguages =
    [
        "Afrikaans", "Brazilian", "Bulgarian", "Danish", "Dutch", "English", "Finnish", "French", "German", "Hungarian",
        "Italian", "Korean", "Polish", "Russian", "Spanish", "Swedish", "Thai", "Turkish", "Vietnamese",
    ];

    public static TheoryData<string> Languages => [.. Translations.Suffixes];

    /// <summary>The opening and closing marks around a quoted name, where they are not straight quotes.</summary>
    public static TheoryData<string, string, string> TypographicQuotes => new()
    {
        { "Chinese", "“", "”" },
        { "Japanese", "「", "」" },
        { "Norwegian", "«", "»" },
        { "Greek", "«", "»" },
        { "Czech", "„", "“" },
        { "Romanian", "„", "”" },
        { "Indonesian", "“", "”" },
    };

    /// <summary>
    /// Splitting gives one piece more than there are matches: "a {0} b" splits in two, so the count
    /// is 1, and a text without the part gives 0.
    /// </summary>
    private static int Occurrences(string text, string part) => text.Split(part).Length - 1;

    private static string Dialog(string suffix, DialogKeys key) => Translations.Of(suffix, key);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Format_dialogs_hold_their_placeholders_exactly_once_and_format_with_numbers(string suffix)
    {
        var notReached = Dialog(suffix, DialogKeys.LessonNotReachedMessage);
        var complete = Dialog(suffix, DialogKeys.LessonCompleteBody);
        var buy = Dialog(suffix, DialogKeys.BuyDialogHeader);

        Assert.Equal(1, Occurrences(notReached, "{0}"));
        Assert.Equal(1, Occurrences(complete, "{0}"));
        Assert.Equal(1, Occurrences(buy, "{0}"));
        Assert.Equal(1, Occurrences(buy, "{1}"));
        // Comparing Format with a plain Replace proves that the placeholder is the only format
        // syntax in the text. An escaped brace "{{" would come out of Format as one brace but stay
        // doubled in Replace, and a malformed brace or too high an index makes Format throw.
        Assert.Equal(notReached.Replace("{0}", "4", StringComparison.Ordinal), string.Format(CultureInfo.InvariantCulture, notReached, 4));
        Assert.Equal(complete.Replace("{0}", "100", StringComparison.Ordinal), string.Format(CultureInfo.InvariantCulture, complete, 100));
        Assert.Equal(
            buy.Replace("{0}", "5", StringComparison.Ordinal).Replace("{1}", "17", StringComparison.Ordinal),
            string.Format(CultureInfo.InvariantCulture, buy, 5, 17));
        var overLearned = Dialog(suffix, DialogKeys.LessonOverLearned);
        // This text has no placeholder but is formatted with an argument all the same. Format
        // ignores surplus arguments, so the text must come back unchanged, which a stray
        // placeholder or doubled brace would prevent.
        Assert.Equal(overLearned, string.Format(CultureInfo.InvariantCulture, overLearned, 100));
    }

    /// <summary>
    /// The dash is part of the rule: Finnish and Swedish use an en dash, Hungarian and Romanian a
    /// hyphen. The two leading blanks in the Romanian range are the double blank that
    /// AllTextsRulesTests demands of this text.
    /// </summary>
    [Theory]
    [InlineData("Finnish", "{0}–{1}")]
    [InlineData("Swedish", "{0}–{1}")]
    [InlineData("Hungarian", "{0} - {1}")]
    [InlineData("Romanian", "  {0}-{1}")]
    [InlineData("Italian", "dalla {0} alla {1}")]
    [InlineData("Turkish", "{0}-{1} derslerini")]
    public void The_lesson_range_is_written_the_way_each_language_writes_it(string suffix, string range) =>
        Assert.Contains(range, Dialog(suffix, DialogKeys.BuyDialogHeader), StringComparison.Ordinal);

    [Fact]
    public void Japanese_puts_no_blank_around_a_placeholder()
    {
        foreach (var key in new[] { DialogKeys.LessonNotReachedMessage, DialogKeys.BuyDialogHeader, DialogKeys.LessonCompleteBody })
        {
            var text = Dialog("Japanese", key);
            // The two alternatives cover a blank before and a blank after the placeholder. In
            // .NET, \s also matches the full-width ideographic space.
            Assert.DoesNotMatch(@"\s\{\d\}|\{\d\}\s", text);
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_gives_every_dialog_key_a_text_of_its_own(string suffix)
    {
        var texts = Translations.Of(ModuleKind.Dialog, suffix);

        // Here 26 is the number of dialog keys, which happens to equal the number of languages. A
        // new dialog key changes this figure but not the 26 in the quotation mark test.
        Assert.Equal(26, texts.Distinct(StringComparer.Ordinal).Count());
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Button_labels_are_distinct_and_two_of_them_repeat_their_dialog_texts(string suffix)
    {
        var buttons = Translations.Of(ModuleKind.Button, suffix);

        Assert.Equal(7, buttons.Distinct(StringComparer.Ordinal).Count());
        // The same word appears on a button and in a dialog, so the two modules must be edited
        // together for these two pairs.
        Assert.Equal(Dialog(suffix, DialogKeys.Achievements), Translations.Of(suffix, ButtonKeys.Achievement));
        Assert.Equal(Dialog(suffix, DialogKeys.BuyDialogLesson), Translations.Of(suffix, ButtonKeys.Lessons));
    }

    [Fact]
    public void Only_the_chinese_module_leaves_texts_in_english_and_only_the_two_store_texts()
    {
        var english = Translations.Of(ModuleKind.Dialog, "English");
        // Texts are compared with English at the same key, and the matches come out in language
        // order, then key order, which the expected list has to follow. A text elsewhere that
        // equals the English one, even by coincidence, fails.
        var leftInEnglish = Translations.Suffixes.Where(s => s != "English")
            .SelectMany(s => Translations.Of(ModuleKind.Dialog, s).Select((text, key) => (s, key, same: text == english[key])))
            .Where(x => x.same)
            .Select(x => (x.s, (DialogKeys)x.key));

        Assert.Equal([("Chinese", DialogKeys.CantConnectHeader), ("Chinese", DialogKeys.CantConnectMessage)], leftInEnglish);
    }

    /// <summary>
    /// Looks only for the name, so it holds whichever marks surround it. The marks themselves are
    /// checked by the two tests that follow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_rate_us_question_names_the_product_title_in_quotation_marks(string suffix) =>
        Assert.Contains("Tovaro", Dialog(suffix, DialogKeys.DoYouLakeTovaro), StringComparison.Ordinal);

    [Fact]
    public void Nineteen_languages_quote_the_title_and_the_page_name_with_straight_quotes()
    {
        foreach (var suffix in StraightQuoteLanguages)
        {
            var question = Dialog(suffix, DialogKeys.DoYouLakeTovaro);
            var reward = Dialog(suffix, DialogKeys.GetRewardInAchievemets);
            Assert.Contains("\"Tovaro\"", question, StringComparison.Ordinal);
            // Two marks in total, together with the quoted title found above, mean that nothing
            // else in the question is quoted.
            Assert.Equal(2, Occurrences(question, "\""));
            Assert.Equal(2, Occurrences(reward, "\""));
        }

        // 19 languages with straight quotes and 7 with their own marks make 26. A language added
        // to the translations needs a place in one of the two lists and a new total here.
        Assert.Equal(26, StraightQuoteLanguages.Length + TypographicQuotes.Count);
    }

    [Theory]
    [MemberData(nameof(TypographicQuotes))]
    public void Seven_languages_quote_with_their_own_marks(string suffix, string open, string close)
    {
        var question = Dialog(suffix, DialogKeys.DoYouLakeTovaro);
        var reward = Dialog(suffix, DialogKeys.GetRewardInAchievemets);

        Assert.Contains(open + "Tovaro" + close, question, StringComparison.Ordinal);
        Assert.DoesNotContain('"', question);
        Assert.Equal(1, Occurrences(reward, open));
        // Czech skips the checks on the closing mark because its reward text closes differently.
        // Its final blank is the one AllTextsRulesTests requires, so removing it breaks both
        // tests.
        if (suffix == "Czech")
        {
            // Opened low, closed with a straight quote and a blank, as the text has always read.
            Assert.EndsWith("\" ", reward, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(1, Occurrences(reward, close));
            // Order matters because the counts alone would accept a text with the closing mark
            // before the opening one.
            Assert.True(reward.IndexOf(open, StringComparison.Ordinal) < reward.LastIndexOf(close, StringComparison.Ordinal));
            Assert.DoesNotContain('"', reward);
        }
    }

    [Theory]
    [InlineData("French")]
    [InlineData("Russian")]
    public void French_and_russian_put_a_blank_before_the_question_mark(string suffix) =>
        Assert.EndsWith(" ?", Dialog(suffix, DialogKeys.DoYouLakeTovaro), StringComparison.Ordinal);

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_over_learned_dialog_keeps_three_lines_except_in_romanian(string suffix)
    {
        var lines = Dialog(suffix, DialogKeys.LessonOverLearned).Split('\n');

        // Two line breaks split the text into three pieces, and the Romanian text without breaks
        // stays in one. The check below rejects blank lines, so the breaks cannot stand next to
        // each other or at either end.
        Assert.Equal(suffix == "Romanian" ? 1 : 3, lines.Length);
        Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line)));
    }
}
