/*
 * Runs the two clipboard tools in a ToolHost and checks the clipboard, messages and errors they
 * leave. LocalizationExtractor copies the English button texts and ModuleGenerator the card names
 * cut into words, both with a newline after the last line too.
 */
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization.Tools;

public sealed class ClipboardToolTests
{
    [Fact]
    public void The_extractor_copies_the_seven_english_button_texts_one_per_line()
    {
        // With Japanese as the host's language, the expected English texts show that the extractor
        // does not follow the current language.
        using var host = new ToolHost(SystemLanguage.Japanese);

        host.Run<LocalizationExtractor>();

        Assert.Equal(
            "Games\nAchievements\nCollect reward\nMusic\nContact Developer\nLessons\nSettings\n",
            host.ClipboardText.GetText());
        Assert.Empty(host.Messages);
    }

    [Fact]
    public void The_extractor_writes_nothing_when_an_english_button_text_is_missing()
    {
        using var host = new ToolHost();
        host.UseStoreWithout((ButtonKeys.Lessons, SystemLanguage.English));
        // A known content tells a clipboard left alone from one overwritten with nothing.
        host.ClipboardText.SetText("before");

        host.Run<LocalizationExtractor>();

        Assert.Equal("before", host.ClipboardText.GetText());
        Assert.Contains("ButtonKeys.Lessons in English", Assert.Single(host.Host.Log.Errors));
    }

    /// <summary>
    /// The position decides: lower9Case is cut before C, its first capital, because C is not the
    /// first character, while the A of ABlackCat gets no space before it.
    /// </summary>
    [Theory]
    [InlineData("ABlackCat", "A Black Cat")]
    [InlineData("AMiddleAgedWoman", "A Middle Aged Woman")]
    [InlineData("TheInternet", "The Internet")]
    [InlineData("ToGetAPizza", "To Get A Pizza")]
    [InlineData("Black", "Black")]
    [InlineData("", "")]
    [InlineData("lower9Case", "lower9 Case")]
    public void Card_names_are_cut_before_each_capital_but_the_first(string name, string words) =>
        Assert.Equal(words, ModuleGenerator.SplitWords(name));

    [Fact]
    public void The_splitter_copies_all_299_card_names_cut_into_words()
    {
        using var host = new ToolHost();

        host.Run<ModuleGenerator>();

        var text = host.ClipboardText.GetText();
        Assert.EndsWith("\n", text);
        // Without the closing newline cut off, Split would yield an empty 300th line.
        var lines = text[..^1].Split('\n');
        Assert.Equal(299, lines.Length);
        Assert.Equal(["Black", "Blue", "Brown"], lines[..3]);
        // Using the enum value as an index also checks that the lines follow the numeric order of
        // the keys.
        Assert.Equal("A Black Cat", lines[(int)CardNameKeys.ABlackCat]);
        Assert.Equal("The Internet", lines[^1]);
        Assert.Empty(host.Messages);
    }
}
