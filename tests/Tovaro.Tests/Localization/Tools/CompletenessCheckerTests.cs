/*
 * Runs LocalizationChecker against a full store and against stores with one text taken out. The
 * checker goes through the five key types in a fixed order, writes a block for each to its output
 * element, and ends at the first key whose text is missing in the current language or in English.
 * A stopped run logs one error and no closing success line.
 */
using Tovaro.Localization;
using Zelk;

namespace Tovaro.Tests.Localization.Tools;

public sealed class CompletenessCheckerTests
{
    /// <summary>
    /// The whole output of a clean run, in the order the types are checked; a blank line follows
    /// each block. One test also cuts its expected beginning out of this text.
    /// </summary>
    private const string AllPassed =
        "AchievementDescriptionKeys passed\n\nAchievementTitleKeys passed\n\nButtonKeys passed\n\nCardNameKeys passed\n\nDialogKeys passed\n\n";

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.Thai)]
    public void With_every_module_each_kind_passes_in_order_and_both_log_lines_are_written(SystemLanguage language)
    {
        using var host = new ToolHost(language);

        var (_, output) = host.Run<LocalizationChecker>((tool, text) => tool.Output = text);

        Assert.Equal(AllPassed, output.Text);
        Assert.Equal("Start checking ...", host.Messages[0]);
        Assert.Equal("Localization check successfully completed.", host.Messages[^1]);
        Assert.Empty(host.Host.Log.Errors);
        // This tool reports to its output element and the log only; the clipboard stays empty.
        Assert.Equal(string.Empty, host.ClipboardText.GetText());
    }

    [Fact]
    public void A_text_missing_in_the_current_language_stops_the_run_at_its_key()
    {
        using var host = new ToolHost(SystemLanguage.German);
        host.UseStoreWithout((DialogKeys.Rate, SystemLanguage.German));

        var (_, output) = host.Run<LocalizationChecker>((tool, text) => tool.Output = text);

        // DialogKeys is the last type, so cutting before its name leaves the four passed blocks
        // that must precede the error.
        string passedFour = AllPassed[..AllPassed.IndexOf("DialogKeys", StringComparison.Ordinal)];
        Assert.StartsWith(passedFour + "DialogKeys : Rate error\n ", output.Text);
        Assert.Contains("DialogKeys.Rate in German", output.Text);
        Assert.EndsWith("\n", output.Text);
        var error = Assert.Single(host.Host.Log.Errors);
        Assert.Contains("DialogKeys : Rate missed", error);
        Assert.DoesNotContain("Localization check successfully completed.", host.Messages);
    }

    [Fact]
    public void A_text_missing_in_english_is_found_although_the_game_speaks_another_language()
    {
        // French has all its texts here, so the error can only come from the checker reading
        // English as well. AchievementTitleKeys is second in the order, hence a single passed
        // block before it.
        using var host = new ToolHost(SystemLanguage.French);
        host.UseStoreWithout((AchievementTitleKeys.AllLessonCompletedTitle, SystemLanguage.English));

        var (_, output) = host.Run<LocalizationChecker>((tool, text) => tool.Output = text);

        Assert.StartsWith("AchievementDescriptionKeys passed\n\nAchievementTitleKeys : AllLessonCompletedTitle error\n ", output.Text);
        Assert.Contains("AchievementTitleKeys : AllLessonCompletedTitle missed", Assert.Single(host.Host.Log.Errors));
    }
}
