/*
 * Runs rules over the texts of the five module kinds in one sweep and lists the offenders
 * together. Each test hands NoViolations a rule that returns null for a good text or a short
 * description of the problem. Exceptions are named by module kind, language and key, and several
 * rules compare with "!=", so an excepted text must show its peculiarity and a corrected one fails
 * too. The tests share no changing state and may run in any order.
 */
using System.Text;
using Tovaro.Localization;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>Rules every one of the 10,764 texts keeps, with the few exceptions the texts themselves demand.</summary>
public class AllTextsRulesTests
{
    private static readonly char[] QuoteMarks = ['"', '“', '”', '„', '«', '»', '「', '」'];

    /// <summary>
    /// Key numbers restart in each module, so the kind has to be tested as well; otherwise a card
    /// or button with the same number would be exempt too.
    /// </summary>
    private static bool IsTitleQuote(ModuleKind kind, int key) =>
        kind == ModuleKind.Dialog && key is (int)DialogKeys.DoYouLakeTovaro or (int)DialogKeys.GetRewardInAchievemets;

    /// <summary>
    /// Gathers the problems before asserting, so one run reports each offending text with its place
    /// rather than stopping at the first. OfType drops the nulls of the texts that passed.
    /// </summary>
    private static void NoViolations(Func<(ModuleKind Kind, string Suffix, int Key, string KeyName, string Text), string?> rule)
    {
        var violations = Translations.All()
            .Select(t => rule(t) is { } problem ? $"{Translations.Where(t.Kind, t.Suffix, t.KeyName)}: {problem} in \"{t.Text}\"" : null)
            .OfType<string>()
            .ToList();
        Assert.True(violations.Count == 0, string.Join("\n", violations));
    }

    [Fact]
    public void Every_module_holds_a_non_empty_text_for_every_key()
    {
        // The total is 26 languages times 414 keys: 299 cards, 41 achievement titles, 41
        // descriptions, 26 dialogs and 7 buttons. Adding a key to one of these enums raises it by
        // 26.
        Assert.Equal(10_764, Translations.All().Count());
        NoViolations(t => string.IsNullOrEmpty(t.Text) ? "no text" : null);
    }

    /// <summary>
    /// Surrogates are tested first because IsNormalized throws on a broken surrogate pair, which
    /// would end the sweep without a report. Form C means that "é" must be one character, not "e"
    /// followed by a combining accent.
    /// </summary>
    [Fact]
    public void Every_character_lies_in_the_basic_multilingual_plane_and_letters_are_precomposed() =>
        NoViolations(t =>
            t.Text.Any(char.IsSurrogate) ? "a character outside the basic plane"
            : !t.Text.IsNormalized(NormalizationForm.FormC) ? "letters not precomposed"
            : null);

    [Fact]
    public void No_text_holds_a_control_character_but_the_line_breaks_of_the_over_learned_dialog() =>
        NoViolations(t =>
        {
            // Only '\n' is let through, so a Windows line ending fails even in this dialog because
            // of its '\r'.
            var breaksAllowed = t.Kind == ModuleKind.Dialog && t.Key == (int)DialogKeys.LessonOverLearned;
            return t.Text.Any(c => char.IsControl(c) && !(breaksAllowed && c == '\n')) ? "a control character" : null;
        });

    [Fact]
    public void Texts_have_no_blank_at_either_end_except_the_two_quoted_dialog_texts() =>
        NoViolations(t =>
        {
            // The comparison works both ways: the Turkish question must begin with a blank and the
            // Czech reward text must end with one, while other texts must not. Indexing the first
            // and last character needs a non-empty text.
            var leadingAllowed = (t.Kind, t.Suffix, t.Key) == (ModuleKind.Dialog, "Turkish", (int)DialogKeys.DoYouLakeTovaro);
            var trailingAllowed = (t.Kind, t.Suffix, t.Key) == (ModuleKind.Dialog, "Czech", (int)DialogKeys.GetRewardInAchievemets);
            return (char.IsWhiteSpace(t.Text[0]) != leadingAllowed) ? "a leading blank (or a missing one)"
                : (char.IsWhiteSpace(t.Text[^1]) != trailingAllowed) ? "a trailing blank (or a missing one)"
                : null;
        });

    [Fact]
    public void Two_blanks_in_a_row_appear_only_where_the_texts_demand_them()
    {
        (ModuleKind, string, int)[] demanded =
        [
            (ModuleKind.Dialog, "Romanian", (int)DialogKeys.BuyDialogHeader),
            (ModuleKind.AchievementTitle, "Finnish", (int)AchievementTitleKeys.Lesson030CompletedNoMissTitle),
            (ModuleKind.AchievementTitle, "Italian", (int)AchievementTitleKeys.Lesson030CompletedNoMissTitle),
        ];

        // The three listed texts must contain a double blank and the rest must not, so tidying one
        // of them means removing it from the list as well.
        NoViolations(t => t.Text.Contains("  ", StringComparison.Ordinal) != demanded.Contains((t.Kind, t.Suffix, t.Key)) ? "double blank rule broken" : null);
    }

    [Fact]
    public void Braces_appear_only_as_the_placeholders_of_the_three_format_dialogs() =>
        NoViolations(t =>
        {
            var format = t.Kind == ModuleKind.Dialog
                && t.Key is (int)DialogKeys.LessonNotReachedMessage or (int)DialogKeys.BuyDialogHeader or (int)DialogKeys.LessonCompleteBody;
            // With the two plain placeholders cut out, a brace still left is an error, so "{2}" or
            // "{0:N0}" fails even in a format dialog. In other texts, any difference from the
            // uncut text shows that a placeholder was there.
            var rest = t.Text.Replace("{0}", string.Empty, StringComparison.Ordinal).Replace("{1}", string.Empty, StringComparison.Ordinal);
            return rest.IndexOfAny(['{', '}']) >= 0 || (!format && rest != t.Text) ? "a brace that is no placeholder of a format dialog" : null;
        });

    [Fact]
    public void Only_the_over_learned_dialog_has_line_breaks_two_of_them_except_in_romanian() =>
        NoViolations(t =>
        {
            // Two breaks make three lines. The Romanian text is a single line and must have none.
            var expected = t.Kind == ModuleKind.Dialog && t.Key == (int)DialogKeys.LessonOverLearned ? (t.Suffix == "Romanian" ? 0 : 2) : 0;
            var breaks = t.Text.Count(c => c == '\n');
            return breaks != expected ? $"{breaks} line breaks, not {expected}" : null;
        });

    /// <summary>
    /// This only forbids the marks elsewhere. That the two exempt dialogs really carry them, and in
    /// the right style, is checked in DialogRulesTests.
    /// </summary>
    [Fact]
    public void Quotation_marks_appear_only_in_the_two_dialog_texts_that_quote_a_title() =>
        NoViolations(t => !IsTitleQuote(t.Kind, t.Key) && t.Text.IndexOfAny(QuoteMarks) >= 0 ? "a quotation mark" : null);

    [Fact]
    public void The_product_title_is_named_by_the_rate_us_question_alone() =>
        NoViolations(t =>
        {
            var isQuestion = t.Kind == ModuleKind.Dialog && t.Key == (int)DialogKeys.DoYouLakeTovaro;
            return t.Text.Contains("Tovaro", StringComparison.Ordinal) != isQuestion ? "the product title rule broken" : null;
        });
}
