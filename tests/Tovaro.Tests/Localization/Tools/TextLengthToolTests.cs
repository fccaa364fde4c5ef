/*
 * Checks the two reports on text lengths: CheckKeysLenght finds the longest texts and
 * KeysMinLenght the shortest. The expected report is built line by line from the same store by
 * Longest and Shortest, then compared with the output element and the clipboard. Both reports go
 * through achievement descriptions, achievement titles, buttons, card names and dialogs; buttons
 * and dialogs get a line per key, the others one result for the whole type. Since the first text
 * met wins a tie, the order of keys and languages is part of what is tested. Further tests cover
 * empty language lists, missing texts and a missing output element.
 */
using System.Text;
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization.Tools;

public sealed class TextLengthToolTests
{
    /// <summary>
    /// The languages both tools read when the test sets no others, in reading order. Moving an
    /// entry can change which text the helpers expect on a tie.
    /// </summary>
    private static readonly SystemLanguage[] Ten =
    [
        SystemLanguage.Russian, SystemLanguage.ChineseSimplified, SystemLanguage.English, SystemLanguage.French,
        SystemLanguage.Korean, SystemLanguage.Spanish, SystemLanguage.Japanese, SystemLanguage.German,
        SystemLanguage.Italian, SystemLanguage.Portuguese,
    ];

    /// <summary>
    /// The same order as Ten without Chinese, Korean and Japanese.
    /// </summary>
    private static readonly SystemLanguage[] European =
    [
        SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.French, SystemLanguage.Spanish,
        SystemLanguage.German, SystemLanguage.Italian, SystemLanguage.Portuguese,
    ];

    /// <summary>
    /// The expected text repeats the report's exact spacing, including the two spaces between
    /// number and text and the extra blank lines after the buttons.
    /// </summary>
    [Fact]
    public void The_longest_texts_report_follows_the_walk_and_logs_every_text_read()
    {
        using var host = new ToolHost();

        var (_, output) = host.Run<CheckKeysLenght>((tool, text) => tool.Output = text);

        var store = CompositionRoot.GetLocalizationManager();
        var expected = new StringBuilder();
        // One search covers all 41 descriptions in ten languages, so a single text stands for the
        // whole type.
        var (n, t) = Longest(Texts<AchievementDescriptionKeys>(store, Ten));
        expected.Append($"Achievement Description: {n}  {t}\n\n");
        (n, t) = Longest(Texts<AchievementTitleKeys>(store, Ten));
        expected.Append($"Achievement Title: {n}  {t}\n\n");
        // Here each key has a search of its own over the ten languages, giving seven lines.
        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            (n, t) = Longest(Ten.Select(l => store.Get(key, l)));
            expected.Append($"Buttons \"{key}\": {n}  {t}\n");
        }

        expected.Append("\n\n");
        (n, t) = Longest(Texts<CardNameKeys>(store, Ten));
        expected.Append($"Card Names: {n}  {t}\n\n");
        foreach (var key in Enum.GetValues<DialogKeys>())
        {
            (n, t) = Longest(Ten.Select(l => store.Get(key, l)));
            expected.Append($"Dialogs \"{key}\": {n}  {t}\n");
        }

        Assert.Equal(expected.ToString(), output.Text);
        Assert.Equal(output.Text, host.ClipboardText.GetText());
        // 414 keys * 10 languages = 4140 logged texts, plus the start and end lines.
        Assert.Equal(4140 + 2, host.Messages.Count);
        Assert.Equal("Start checking ...", host.Messages[0]);
        // The walk begins with key 0 in Russian, the first entry of Ten, so this text must come
        // directly after the start line.
        string first = store.Get((AchievementDescriptionKeys)0, SystemLanguage.Russian);
        Assert.Equal(first + " : " + first.Length, host.Messages[1]);
        Assert.Equal("Localization check successfully completed.", host.Messages[^1]);
    }

    [Fact]
    public void With_no_languages_every_line_shows_zero_and_nothing_is_logged_between_start_and_end()
    {
        using var host = new ToolHost();

        var (_, output) = host.Run<CheckKeysLenght>((tool, text) =>
        {
            tool.Output = text;
            // An empty list is a valid input: the searches find nothing and report length 0 with
            // an empty text, which leaves the two separating spaces at the end of the line.
            tool.Lang = [];
        });

        var expected = new StringBuilder("Achievement Description: 0  \n\nAchievement Title: 0  \n\n");
        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            expected.Append($"Buttons \"{key}\": 0  \n");
        }

        expected.Append("\n\nCard Names: 0  \n\n");
        foreach (var key in Enum.GetValues<DialogKeys>())
        {
            expected.Append($"Dialogs \"{key}\": 0  \n");
        }

        Assert.Equal(expected.ToString(), output.Text);
        Assert.Equal(["Start checking ...", "Localization check successfully completed."], host.Messages);
    }

    [Fact]
    public void With_english_alone_the_rate_dialog_line_shows_its_word()
    {
        using var host = new ToolHost();

        var (_, output) = host.Run<CheckKeysLenght>((tool, text) =>
        {
            tool.Output = text;
            // Lang takes languages as numbers; 10 is the one for English. With one language the
            // longest text of a key is simply its own: "Collect reward" has 7 + 1 + 6 = 14
            // characters.
            tool.Lang = [10];
        });

        // The leading newline ties the match to the start of a line.
        Assert.Contains("\nDialogs \"Rate\": 4  Rate\n", output.Text);
        Assert.Contains("\nButtons \"Get\": 14  Collect reward\n", output.Text);
    }

    [Fact]
    public void A_missing_text_ends_the_longest_texts_run_before_anything_is_written()
    {
        using var host = new ToolHost();
        // Buttons come after both achievement types, so the run fails when it already has results.
        // The checks below show that none of them reach the output or the clipboard: the report is
        // written only after a complete walk.
        host.UseStoreWithout((ButtonKeys.Music, SystemLanguage.Korean));
        host.ClipboardText.SetText("before");

        var (_, output) = host.Run<CheckKeysLenght>((tool, text) => tool.Output = text);

        Assert.Equal("untouched", output.Text);
        Assert.Equal("before", host.ClipboardText.GetText());
        Assert.Equal("Start checking ...", host.Messages[0]);
        // The exception is looked for among the messages, and it must name both the key and the
        // language so that the gap can be found.
        Assert.Contains(host.Messages, m => m.Contains("KeyNotFoundException", StringComparison.Ordinal) && m.Contains("ButtonKeys.Music in Korean", StringComparison.Ordinal));
        Assert.DoesNotContain("Localization check successfully completed.", host.Messages);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shortest_texts_report_reads_the_chosen_languages_and_names_each_texts_language(bool onlyEuropean)
    {
        using var host = new ToolHost();
        var languages = onlyEuropean ? European : Ten;

        var (tool, output) = host.Run<KeysMinLenght>((tool, text) =>
        {
            tool.Output = text;
            tool.OnlyEuropean = onlyEuropean;
        });

        // OnlyEuropean decides the tool's language list; the order is compared as well, because
        // ties depend on it.
        Assert.Equal(languages.Select(l => (int)l), tool.Languages);
        var store = CompositionRoot.GetLocalizationManager();
        var expected = new StringBuilder();
        var (n, t, l) = Shortest(Pairs<AchievementDescriptionKeys>(store, languages));
        expected.Append($"Achievement Description: \nMin Lenght: {n}  :: {t} :: Language: {l}\n\n");
        (n, t, l) = Shortest(Pairs<AchievementTitleKeys>(store, languages));
        expected.Append($"Achievement Title: \nMin Lenght: {n}  :: {t} :: Language: {l}\n\n");
        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            (n, t, l) = Shortest(languages.Select(lang => (store.Get(key, lang), lang)));
            expected.Append($"Buttons \"{key}\": Min Lenght: {n}  :: {t} :: Language: {l}\n");
        }

        expected.Append('\n');
        (n, t, l) = Shortest(Pairs<CardNameKeys>(store, languages));
        // Card names get a second search over English alone. Its language is known, so the line in
        // the report leaves it out and the value is discarded here.
        var (en, et, _) = Shortest(Pairs<CardNameKeys>(store, [SystemLanguage.English]));
        expected.Append($"Card Names: \nMin Lenght: {n}  :: {t} :: Language: {l}\n");
        expected.Append($"English Card Names: \nMin Lenght: {en}  :: {et}\n\n");
        foreach (var key in Enum.GetValues<DialogKeys>())
        {
            (n, t, l) = Shortest(languages.Select(lang => (store.Get(key, lang), lang)));
            expected.Append($"Dialog: \n{key}  Min Lenght: {n}  :: {t} :: Language: {l}\n");
        }

        Assert.Equal(expected.ToString(), output.Text);
        Assert.Equal(output.Text, host.ClipboardText.GetText());
        // Unlike the longest-texts report, this one does not log the texts it reads, so only the
        // start and end lines remain.
        Assert.Equal(["Start checking ...", "Localization check successfully completed."], host.Messages);
    }

    [Fact]
    public void Ties_go_to_the_language_met_first()
    {
        using var host = new ToolHost();
        // Each edited key has two equally good candidates. For Play, Chinese and French both have
        // 10 characters and Chinese is read first; for Music, English and Korean both have 2 and
        // English is read first. A search that replaced its find on equal length would report
        // French and Korean instead.
        host.UseEditedStore((key, language, text) => key is ButtonKeys.Play
            ? language switch { SystemLanguage.ChineseSimplified => "1234567890", SystemLanguage.French => "abcdefghij", _ => "abcde" }
            : key is ButtonKeys.Music
                ? language switch { SystemLanguage.English => "xy", SystemLanguage.Korean => "zw", _ => "long enough" }
                : text);

        var (_, longest) = host.Run<CheckKeysLenght>((tool, text) => tool.Output = text);
        var (_, shortest) = host.Run<KeysMinLenght>((tool, text) => tool.Output = text);

        Assert.Contains("Buttons \"Play\": 10  1234567890\n", longest.Text);
        Assert.Contains("Buttons \"Music\": Min Lenght: 2  :: xy :: Language: English\n", shortest.Text);
    }

    /// <summary>
    /// A text counts as found only if it is shorter than 999. With 999 characters in each language
    /// for Rate, the line shows the limit itself, an empty text and the language left from the
    /// search before.
    /// </summary>
    [Fact]
    public void A_search_that_finds_nothing_under_999_reports_the_language_found_last()
    {
        using var host = new ToolHost();
        string huge = new('w', 999);
        host.UseEditedStore((key, language, text) => key is DialogKeys.Rate ? huge : text);

        var (_, output) = host.Run<KeysMinLenght>((tool, text) => tool.Output = text);

        var store = CompositionRoot.GetLocalizationManager();
        // The expected language is the one found for RateUsAndGetAchievement, so this test depends
        // on that key being searched just before Rate.
        var (_, _, previous) = Shortest(Ten.Select(l => (store.Get(DialogKeys.RateUsAndGetAchievement, l), l)));
        Assert.Contains($"Dialog: \nRate  Min Lenght: 999  ::  :: Language: {previous}\n", output.Text);
    }

    /// <summary>
    /// No setup callback is passed to Run, so Output stays unset. The single error must name the
    /// tool, and the run must neither touch the clipboard nor log success.
    /// </summary>
    [Theory]
    [InlineData(nameof(CheckKeysLenght))]
    [InlineData(nameof(KeysMinLenght))]
    [InlineData(nameof(LocalizationChecker))]
    public void A_tool_whose_scene_gave_no_output_element_fails_clearly_and_copies_nothing(string tool)
    {
        using var host = new ToolHost();
        host.ClipboardText.SetText("before");

        // The arms return different tuple types; the cast to object on the first gives the switch
        // a common type. The results are discarded because only the side effects are checked.
        _ = tool switch
        {
            nameof(CheckKeysLenght) => (object)host.Run<CheckKeysLenght>(),
            nameof(KeysMinLenght) => host.Run<KeysMinLenght>(),
            _ => host.Run<LocalizationChecker>(),
        };

        Assert.Contains(tool + " has no Output text element", Assert.Single(host.Host.Log.Errors));
        Assert.Equal("before", host.ClipboardText.GetText());
        Assert.DoesNotContain("Localization check successfully completed.", host.Messages);
    }

    private static IEnumerable<string> Texts<TKey>(Vestra.Localization.ILocalizationManager store, SystemLanguage[] languages)
        where TKey : struct, Enum =>
        Pairs<TKey>(store, languages).Select(p => p.Text);

    /// <summary>
    /// Goes through the keys outside and the languages inside: key 0 in each language, then key 1.
    /// Longest and Shortest rely on this order to pick the same text as the tools on a tie.
    /// </summary>
    private static IEnumerable<(string Text, SystemLanguage Language)> Pairs<TKey>(Vestra.Localization.ILocalizationManager store, SystemLanguage[] languages)
        where TKey : struct, Enum =>
        Enum.GetValues<TKey>().SelectMany(k => languages.Select(l => (store.Get(k, l), l)));

    // The first of the longest, as the tool keeps it on ties.
    private static (int Length, string Text) Longest(IEnumerable<string> texts)
    {
        // The list keeps the store from being read again for each of the passes below.
        var list = texts.ToList();
        if (list.Count == 0)
        {
            return (0, string.Empty);
        }

        int max = list.Max(s => s.Length);
        // First returns the earliest text of the greatest length: for lengths 5, 10, 10 it is the
        // second one.
        return max == 0 ? (0, string.Empty) : (max, list.First(s => s.Length == max));
    }

    /// <summary>
    /// Has no 999 limit and no case for an empty list, where Min would throw; callers must pass at
    /// least one language.
    /// </summary>
    private static (int Length, string Text, SystemLanguage Language) Shortest(IEnumerable<(string Text, SystemLanguage Language)> texts)
    {
        var list = texts.ToList();
        int min = list.Min(p => p.Text.Length);
        var first = list.First(p => p.Text.Length == min);
        return (min, first.Text, first.Language);
    }
}
