/*
 * Tests the generator that turns the lines of a translation source into the C# source of a module
 * class. Generate takes the kind, the language and the raw text, and returns the source, the class
 * name, the key-to-text pairs and warnings; ReadTexts gives the pairs alone. Line numbers are
 * zero-based, and for cards, dialogs and titles line i belongs to the key with value i, while
 * buttons and descriptions follow layouts of their own. ModuleSourceParser reads the generated
 * source back, so tests can compare what a literal means and not just how it is spelled.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Zelk;

namespace Tovaro.Tests.Localization;

public class ModuleSourceGeneratorTests
{
    /// <summary>
    /// Ends the last line with a feed as well, as the source files do.
    /// </summary>
    private static string Lines(params string[] lines) => string.Join("\n", lines) + "\n";

    /// <summary>
    /// NumberedLines(3, "d") gives d0, d1 and d2, so a text in the result shows which line it came
    /// from.
    /// </summary>
    private static string NumberedLines(int count, string prefix) =>
        Lines(Enumerable.Range(0, count).Select(i => prefix + i).ToArray());

    [Fact]
    public void Button_module_is_written_exactly_with_two_labels_from_the_dialog_source()
    {
        var dialog = NumberedLines(26, "dialog ");
        var module = ModuleSourceGenerator.Generate(
            ModuleKind.Button, SystemLanguage.German, Lines("Spiele", "Belohnung holen", "Musik", "Entwickler kontaktieren", "Einstellungen"), dialog);

        // The whole layout is fixed, down to the blank line, the brace indents and the final space
        // with no line feed, because checked-in modules are compared character for character.
        const string expected =
            "using Vestra.Localization;\n" +
            "using Zelk;\n" +
            "\n" +
            "namespace Tovaro.Localization\n" +
            "{\n" +
            "  public class ButtonModuleGerman : LocalizationModule<ButtonKeys>\n" +
            "  {\n" +
            "    public ButtonModuleGerman() : base (SystemLanguage.German)\n" +
            "    {\n" +
            "       this[ButtonKeys.Play] = \"Spiele\";\n" +
            "       this[ButtonKeys.Achievement] = \"dialog 18\";\n" +
            "       this[ButtonKeys.Get] = \"Belohnung holen\";\n" +
            "       this[ButtonKeys.Music] = \"Musik\";\n" +
            "       this[ButtonKeys.ContactDeveloper] = \"Entwickler kontaktieren\";\n" +
            "       this[ButtonKeys.Lessons] = \"dialog 8\";\n" +
            "       this[ButtonKeys.Settings] = \"Einstellungen\";\n" +
            "\n" +
            " }\n" +
            "}\n" +
            "} ";
        Assert.Equal(expected, module.Source);
        Assert.Equal("ButtonModuleGerman", module.ClassName);
        Assert.Empty(module.Warnings);
    }

    [Fact]
    public void Card_source_with_a_final_line_feed_gives_299_key_lines_in_key_order()
    {
        // The source has 299 lines and a final feed; the feed must not count as a 300th line or
        // change the last text.
        var module = ModuleSourceGenerator.Generate(ModuleKind.Card, SystemLanguage.Russian, NumberedLines(299, "card "));

        Assert.Contains("  public class CardModuleRussian : LocalizationModule<CardNameKeys>\n", module.Source, StringComparison.Ordinal);
        Assert.Contains("    public CardModuleRussian() : base (SystemLanguage.Russian)\n", module.Source, StringComparison.Ordinal);
        Assert.Contains("       this[CardNameKeys.Black] = \"card 0\";\n", module.Source, StringComparison.Ordinal);
        var assignments = ModuleSourceParser.Assignments(module.Source);
        Assert.Equal(Enum.GetNames<CardNameKeys>(), assignments.Select(a => a.Member));
        Assert.Equal(Enumerable.Range(0, 299).Select(i => "card " + i), assignments.Select(a => a.Value));
        Assert.EndsWith("\n}\n} ", module.Source, StringComparison.Ordinal);
    }

    /// <summary>
    /// The suffix changes the class name alone: CardModuleBrazilian still passes
    /// SystemLanguage.Portuguese to its base constructor.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Portuguese, null, "CardModulePortuguese")]
    [InlineData(SystemLanguage.ChineseSimplified, null, "CardModuleChineseSimplified")]
    [InlineData(SystemLanguage.Portuguese, "Brazilian", "CardModuleBrazilian")]
    public void Class_name_ends_in_the_engine_language_name_unless_a_suffix_is_given(SystemLanguage language, string? suffix, string className)
    {
        var module = ModuleSourceGenerator.Generate(ModuleKind.Card, language, NumberedLines(299, "x"), classLanguage: suffix);

        Assert.Equal(className, module.ClassName);
        Assert.Contains($"public {className}() : base (SystemLanguage.{language})", module.Source, StringComparison.Ordinal);
    }

    /// <summary>
    /// The number in each message is the zero-based line that is missing, so it equals the count of
    /// lines present: 298 lines cover indexes 0 to 297. With 8 description lines, the first key to
    /// fail is the first one that reads the amount template at index 8.
    /// </summary>
    [Theory]
    [InlineData(ModuleKind.Card, 298, "CardNameKeys.TheInternet needs line 298")]
    [InlineData(ModuleKind.AchievementTitle, 40, "AchievementTitleKeys.SaveUp7500CoinsTitle needs line 40")]
    [InlineData(ModuleKind.Dialog, 1, "DialogKeys.LessonCompleteHeader needs line 1")]
    [InlineData(ModuleKind.AchievementDescription, 8, "AchievementDescriptionKeys.SaveUp1000CoinsDescription needs line 8")]
    public void Too_few_lines_fail_at_the_first_member_without_a_line(ModuleKind kind, int lineCount, string message)
    {
        // Joined without a final line feed: exactly lineCount lines.
        var input = string.Join("\n", Enumerable.Range(0, lineCount).Select(i => "t" + i));

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ModuleSourceGenerator.Generate(kind, SystemLanguage.English, input));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Button_module_fails_when_the_dialog_source_is_short_or_missing()
    {
        var input = Lines("a", "b", "c", "d", "e");

        var shortDialog = Assert.Throws<ArgumentOutOfRangeException>(
            () => ModuleSourceGenerator.Generate(ModuleKind.Button, SystemLanguage.English, input, NumberedLines(18, "d")[..^1]));
        Assert.Contains("ButtonKeys.Achievement needs line 18", shortDialog.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentNullException>(() => ModuleSourceGenerator.Generate(ModuleKind.Button, SystemLanguage.English, input));
    }

    [Fact]
    public void Descriptions_come_from_nine_templates_with_lesson_numbers_and_amounts_put_in()
    {
        // Template 1 serves the no-mistake keys, with its 1 replaced by the lesson number, and
        // template 8 the savings keys, with its 50 replaced by the amount; the other templates are
        // used as they stand.
        var templates = Lines("one", "lesson 1 clean", "three", "seven", "twelve", "all", "three times", "five times", "collect 50 coins");

        var texts = ModuleSourceGenerator.ReadTexts(ModuleKind.AchievementDescription, templates).ToDictionary(t => t.Member, t => t.Text);

        Assert.Equal("one", texts["Lesson1CompletedDescription"]);
        Assert.Equal("lesson 1 clean", texts["Lesson001CompletedNoMissDescription"]);
        Assert.Equal("lesson 2 clean", texts["Lesson002CompletedNoMissDescription"]);
        Assert.Equal("three", texts["Lesson3CompletedDescription"]);
        // The number goes in without the zeros of the member name: Lesson007 gives 7.
        Assert.Equal("lesson 7 clean", texts["Lesson007CompletedNoMissDescription"]);
        Assert.Equal("seven", texts["Lesson7CompletedDescription"]);
        Assert.Equal("twelve", texts["Lesson12CompletedDescription"]);
        Assert.Equal("lesson 30 clean", texts["Lesson030CompletedNoMissDescription"]);
        Assert.Equal("all", texts["AllLessonCompletedDescription"]);
        Assert.Equal("three times", texts["LessonCompleted3TimesDescription"]);
        Assert.Equal("five times", texts["LessonCompleted5TimesDescription"]);
        Assert.Equal("collect 1000 coins", texts["SaveUp1000CoinsDescription"]);
        Assert.Equal("collect 2500 coins", texts["SaveUp2500CoinsDescription"]);
        Assert.Equal("collect 7500 coins", texts["SaveUp7500CoinsDescription"]);
    }

    [Fact]
    public void A_template_with_a_second_one_or_fifty_has_it_replaced_too_and_is_warned_about()
    {
        var templates = Lines("a", "lesson 1 of 10", "b", "c", "d", "e", "f", "g", "50 coins, 50 more");

        var module = ModuleSourceGenerator.Generate(ModuleKind.AchievementDescription, SystemLanguage.English, templates);
        var texts = module.Texts.ToDictionary(t => t.Member, t => t.Text);

        // Replacement hits each 1 in the text, even inside 10: for lesson 7, "1 of 10" becomes "7
        // of 70".
        Assert.Equal("lesson 7 of 70", texts["Lesson007CompletedNoMissDescription"]);
        Assert.Equal("2500 coins, 2500 more", texts["SaveUp2500CoinsDescription"]);
        // One warning per doubtful template, not one per key built from it.
        Assert.Equal(2, module.Warnings.Count);
    }

    [Fact]
    public void A_full_description_list_gives_line_i_to_key_i()
    {
        // With descriptionsAsList the templates and their number replacement are out of play, so
        // digits in the lines stay as written.
        var module = ModuleSourceGenerator.Generate(
            ModuleKind.AchievementDescription, SystemLanguage.Russian, NumberedLines(41, "описание "), descriptionsAsList: true);

        var assignments = ModuleSourceParser.Assignments(module.Source);
        Assert.Equal(Enum.GetNames<AchievementDescriptionKeys>(), assignments.Select(a => a.Member));
        Assert.Equal(Enumerable.Range(0, 41).Select(i => "описание " + i), assignments.Select(a => a.Value));
    }

    [Fact]
    public void Crlf_sources_lose_their_carriage_returns_with_a_warning()
    {
        // Lines are separated by the feed, so without trimming each text would keep a trailing
        // carriage return.
        var input = string.Join("\r\n", Enumerable.Range(0, 26).Select(i => "text " + i)) + "\r\n";

        var module = ModuleSourceGenerator.Generate(ModuleKind.Dialog, SystemLanguage.English, input);

        Assert.Equal(Enumerable.Range(0, 26).Select(i => "text " + i), module.Texts.Select(t => t.Text));
        Assert.DoesNotContain('\r', module.Source);
        Assert.Single(module.Warnings);
    }

    [Fact]
    public void An_empty_line_gives_an_empty_literal()
    {
        // The last of 41 lines is empty: a blank line is a valid text for its key and must not be
        // taken for a missing one.
        var input = Lines([.. Enumerable.Range(0, 40).Select(i => "t" + i), string.Empty]);

        var module = ModuleSourceGenerator.Generate(ModuleKind.AchievementTitle, SystemLanguage.English, input);

        Assert.Contains("this[AchievementTitleKeys.SaveUp7500CoinsTitle] = \"\";\n", module.Source, StringComparison.Ordinal);
    }

    /// <summary>
    /// Pairs of a source line and the text it must become. The pairs \n, \" and \\ count as
    /// escapes, read from left to right: the characters \\n are an escaped backslash followed by n,
    /// not a backslash before a line feed. Other backslashes, such as in \t or at the end, stay as
    /// they are. A carriage return or U+2028 would end a line inside a regular C# literal, so these
    /// cannot be written raw.
    /// </summary>
    public static TheoryData<string, string> Lines_and_texts => new()
    {
        { "plain", "plain" },
        { "two\\nlines", "two\nlines" },
        { "say \"hi\"", "say \"hi\"" },
        { "say \\\"hi\\\"", "say \"hi\"" },
        { "back\\\\slash", "back\\slash" },
        { "back\\\\nslash", "back\\nslash" },
        { "tab\\there", "tab\\there" },
        { "ends in \\", "ends in \\" },
        { "mid\rline", "mid\rline" },
        { "para\u2028sep", "para\u2028sep" },
        { "bell\u0007", "bell\u0007" },
        { "{0} – „ü“ «x» 「y」 ๆ", "{0} – „ü“ «x» 「y」 ๆ" },
    };

    [Theory]
    [MemberData(nameof(Lines_and_texts))]
    public void Every_line_of_a_regular_key_compiles_to_the_text_it_stands_for(string line, string text)
    {
        // Index 25 is LessonOverLearned, the last dialog key, which gets a regular literal; 25
        // filler lines come first.
        var input = Lines([.. Enumerable.Range(0, 25).Select(i => "t" + i), line]);

        var module = ModuleSourceGenerator.Generate(ModuleKind.Dialog, SystemLanguage.English, input);

        Assert.Empty(ModuleSourceParser.Errors(module.Source));
        var assignment = ModuleSourceParser.Assignments(module.Source)[25];
        // The tuple is member, decoded value and whether the literal is verbatim.
        Assert.Equal(("LessonOverLearned", text, false), assignment);
        Assert.Equal(text, module.Texts[25].Text);
    }

    /// <summary>
    /// In a verbatim literal a backslash stands for itself, so C:\path\n keeps its final backslash
    /// and n, where a regular key would get a line feed. Only quotes need care, and each is
    /// doubled: "Tovaro" is written ""Tovaro"".
    /// </summary>
    [Theory]
    [InlineData("Do you like \"Tovaro\"?", "@\"Do you like \"\"Tovaro\"\"?\"")]
    [InlineData("Překontrolujte odměny za „úspěchy\" ", "@\"Překontrolujte odměny za „úspěchy\"\" \"")]
    [InlineData("C:\\path\\n", "@\"C:\\path\\n\"")]
    public void The_two_title_quoting_dialog_texts_are_verbatim_literals_with_quotes_doubled(string line, string literal)
    {
        var lines = Enumerable.Range(0, 26).Select(i => "t" + i).ToArray();
        // Line i feeds key i for dialogs, so the enum value is the index.
        lines[(int)DialogKeys.DoYouLakeTovaro] = line;
        lines[(int)DialogKeys.GetRewardInAchievemets] = line;

        var module = ModuleSourceGenerator.Generate(ModuleKind.Dialog, SystemLanguage.Czech, Lines(lines));

        Assert.Empty(ModuleSourceParser.Errors(module.Source));
        Assert.Contains($"this[DialogKeys.DoYouLakeTovaro] = {literal};\n", module.Source, StringComparison.Ordinal);
        Assert.Contains($"this[DialogKeys.GetRewardInAchievemets] = {literal};\n", module.Source, StringComparison.Ordinal);
        var verbatim = ModuleSourceParser.Assignments(module.Source).Where(a => a.Verbatim).ToList();
        Assert.Equal(["DoYouLakeTovaro", "GetRewardInAchievemets"], verbatim.Select(a => a.Member));
        Assert.All(verbatim, a => Assert.Equal(line, a.Value));
    }

    [Fact]
    public void A_quote_in_any_other_kind_is_escaped_instead_of_breaking_the_source()
    {
        var lines = Enumerable.Range(0, 299).Select(i => "c" + i).ToArray();
        // Index 10 is ACat. An unescaped quote here would end the literal early.
        lines[10] = "a \"cat\"";

        var module = ModuleSourceGenerator.Generate(ModuleKind.Card, SystemLanguage.English, Lines(lines));

        Assert.Empty(ModuleSourceParser.Errors(module.Source));
        Assert.Contains("this[CardNameKeys.ACat] = \"a \\\"cat\\\"\";", module.Source, StringComparison.Ordinal);
    }

    [Fact]
    public void A_stray_backslash_is_kept_and_warned_about_with_its_key()
    {
        var lines = Enumerable.Range(0, 41).Select(i => "t" + i).ToArray();
        // A backslash and a t, not a tab: \t is not an escape this format knows, so both
        // characters stay in the text.
        lines[3] = "a\\tb";

        var module = ModuleSourceGenerator.Generate(ModuleKind.AchievementTitle, SystemLanguage.English, Lines(lines));

        Assert.Equal("a\\tb", module.Texts[3].Text);
        Assert.Contains(module.Warnings, w => w.Contains("Lesson3CompletedTitle", StringComparison.Ordinal));
    }
}
