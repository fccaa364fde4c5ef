/*
 * Loads each localization tool's scene on a headless engine and checks the text it leaves in its
 * Output element, on the clipboard and in the log. The tools work during loading: Run steps no
 * frames before reading the result. Each test gets its own in-memory clipboard, which stands in
 * for the process-wide one until Dispose restores it.
 */
using Tovaro.Localization;
using Zelk;
using Zelk.Hosting;
using Zelk.UI;

namespace Tovaro.Content.Tests.DevelopmentScenes;

public sealed class LocalizationToolScenesTests : IDisposable
{
    private readonly IClipboard previousClipboard = Clipboard.Current;
    private readonly MemoryClipboard clipboard = new();
    private readonly HeadlessHost host;

    public LocalizationToolScenesTests()
    {
        Clipboard.Current = clipboard;
        host = new HeadlessHost();
        LocalizationToolScenes.Register();
    }

    public void Dispose()
    {
        host.Dispose();
        Clipboard.Current = previousClipboard;
    }

    /// <summary>
    /// Returns the text of the Output object, or null when there is no such object or it has no
    /// text element. The scene name and error log are asserted first, so a null result still means
    /// the scene loaded without logged errors.
    /// </summary>
    private string? Run(string scene)
    {
        host.LoadScene(scene);
        Assert.Equal(scene, Zelk.Scenes.Current);
        Assert.Empty(host.Log.Errors);
        return SceneObject.Find("Output")?.GetComponent<TextElement>()?.Text;
    }

    [Fact]
    public void Every_tool_has_a_scene_named_after_its_component()
    {
        Assert.Equal(
            ["LocalizationChecker", "KeysMinLenght", "KeysMinLenghtEuropean", "CheckKeysLenght", "LocalizationExtractor", "ModuleGenerator"],
            LocalizationToolScenes.Names);
        Assert.All(LocalizationToolScenes.Names, name => Assert.True(SceneCatalog.Contains(name)));
    }

    [Fact]
    public void The_checker_scene_shows_every_kind_passed_and_leaves_the_clipboard_alone()
    {
        var output = Run(nameof(LocalizationChecker));

        Assert.Equal(
            "AchievementDescriptionKeys passed\n\nAchievementTitleKeys passed\n\nButtonKeys passed\n\nCardNameKeys passed\n\nDialogKeys passed\n\n",
            output);
        Assert.Equal(string.Empty, clipboard.GetText());
        Assert.Contains("Localization check successfully completed.", host.Log.Messages);
    }

    /// <summary>
    /// The European variant shares its opening text with the full one, so the flag is what tells
    /// the two reports apart.
    /// </summary>
    [Theory]
    [InlineData(nameof(KeysMinLenght), "Achievement Description: \nMin Lenght: ", true)]
    [InlineData(LocalizationToolScenes.KeysMinLenghtEuropean, "Achievement Description: \nMin Lenght: ", false)]
    [InlineData(nameof(CheckKeysLenght), "Achievement Description: ", true)]
    public void The_text_length_scenes_show_their_report_and_copy_it(string scene, string start, bool asianLanguages)
    {
        var output = Run(scene);

        Assert.NotNull(output);
        Assert.StartsWith(start, output);
        Assert.Equal(output, clipboard.GetText());
        // The language check applies only to the two minimum-length reports; the third report is
        // compared by its start and its copy alone.
        if (scene != nameof(CheckKeysLenght))
        {
            // Comparing with the flag checks both directions: Simplified Chinese must be present
            // when it is true and absent when it is false.
            Assert.Equal(asianLanguages, output.Contains("Language: ChineseSimplified", StringComparison.Ordinal));
            if (!asianLanguages)
            {
                Assert.DoesNotContain("Language: Japanese", output);
                Assert.DoesNotContain("Language: Korean", output);
            }
        }
    }

    [Theory]
    [InlineData(nameof(LocalizationExtractor), "Games\nAchievements\nCollect reward\nMusic\nContact Developer\nLessons\nSettings\n")]
    [InlineData(nameof(ModuleGenerator), "Black\nBlue\nBrown\nGray\nGreen\nPurple\nRed\nWhite\nYellow\nA Bird\n")]
    public void The_clipboard_scenes_copy_their_text_and_show_no_report(string scene, string start)
    {
        // A null report means there is no Output text, so the clipboard is the only place to read
        // the result.
        Assert.Null(Run(scene));
        Assert.StartsWith(start, clipboard.GetText());
    }
}
