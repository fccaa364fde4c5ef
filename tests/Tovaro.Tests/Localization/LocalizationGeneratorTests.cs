/*
 * Drives the generator component from outside: set Language and the input files, call one
 * operation, then read the output element, the clipboard, InputText and LangName. The clipboard is
 * process-wide state, so the constructor swaps in a memory clipboard and Dispose puts the earlier
 * one back. The failure tests rely on the order inside an operation: the clipboard is emptied
 * first, then the module is generated, then the clipboard is filled, and the output is written
 * last.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Zelk;
using Zelk.UI;

namespace Tovaro.Tests.Localization;

public sealed class LocalizationGeneratorTests : IDisposable
{
    /// <summary>
    /// Read by a field initializer, which runs before the constructor body replaces
    /// Clipboard.Current.
    /// </summary>
    private readonly IClipboard previousClipboard = Clipboard.Current;
    private readonly MemoryClipboard clipboard = new();
    private readonly RootHost root = new();
    private readonly LocalizationGenerator generator;
    private readonly TextElement output;

    public LocalizationGeneratorTests()
    {
        Clipboard.Current = clipboard;
        generator = new SceneObject("Generator").AddComponent<LocalizationGenerator>();
        output = new SceneObject("Output").AddComponent<TextElement>();
        // A known starting text, so the failure tests can tell that the output was not touched.
        output.Text = "before";
        generator.Output = output;
    }

    public void Dispose()
    {
        root.Dispose();
        Clipboard.Current = previousClipboard;
    }

    private static TextAsset Source(string relative) => TextAsset.FromText(relative, RepositoryPaths.ReadTranslation(relative)!);

    [Fact]
    public void A_card_module_goes_to_the_output_and_the_clipboard_named_after_the_engine_language()
    {
        generator.Language = SystemLanguage.Portuguese;
        generator.InputFile = Source("Card/Brazilian.txt");

        generator.CardModuleGenerate();

        // No class suffix is passed, so the class is named after Portuguese although the source
        // file is called Brazilian.
        var expected = ModuleSourceGenerator.Generate(ModuleKind.Card, SystemLanguage.Portuguese, generator.InputFile.Text).Source;
        Assert.Equal(expected, output.Text);
        Assert.Equal(expected, clipboard.GetText());
        Assert.Equal("Portuguese", generator.LangName);
        Assert.Equal(generator.InputFile.Text, generator.InputText);
        Assert.Contains("public class CardModulePortuguese : LocalizationModule<CardNameKeys>", output.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Each_operation_writes_the_module_the_repository_holds_for_a_language_named_as_its_suffix()
    {
        (Action Run, string Kind, string Source)[] operations =
        [
            (generator.AchievTitlesModuleGenerate, "AchievementTitle", "AchievementTitle/German.txt"),
            (generator.DialogModuleGenerate, "Dialog", "Dialog/German.txt"),
            (generator.ButtonModuleGenerate, "Button", "Button/German.txt"),
            (generator.AchievDescGenerate, "AchievementDescription", "AchievementDescription/German.txt"),
        ];
        // German has the same key name and suffix, so the component's class name matches the
        // checked-in file; for Portuguese it would not.
        generator.Language = SystemLanguage.German;
        // Needed by the button operation, which takes two of its labels from the dialog source.
        generator.DialogFile = Source("Dialog/German.txt");

        foreach (var (run, kind, source) in operations)
        {
            generator.InputFile = Source(source);
            run();
            var module = File.ReadAllText(Path.Combine(RepositoryPaths.Localization, kind, kind + "ModuleGerman.cs"));
            Assert.Equal(module, output.Text);
        }
    }

    [Fact]
    public void Russian_descriptions_can_be_written_from_their_full_list()
    {
        generator.Language = SystemLanguage.Russian;
        // Switches from the nine templates to one line per key, which is the layout of the full
        // list.
        generator.DescriptionsAsList = true;
        generator.InputFile = Source("AchievementDescription/Russian.full.txt");

        generator.AchievDescGenerate();

        Assert.Equal(File.ReadAllText(Path.Combine(RepositoryPaths.Localization, "AchievementDescription", "AchievementDescriptionModuleRussian.cs")), output.Text);
    }

    [Fact]
    public void A_short_source_fails_with_the_clipboard_emptied_and_the_output_unchanged()
    {
        clipboard.SetText("old");
        generator.Language = SystemLanguage.English;
        // 298 lines are one short: the last card key, TheInternet, needs the line with index 298.
        generator.InputFile = TextAsset.FromText("short", string.Join("\n", Enumerable.Range(0, 298).Select(i => "t" + i)));

        var error = Assert.Throws<ArgumentOutOfRangeException>(generator.CardModuleGenerate);

        Assert.Contains("CardNameKeys.TheInternet", error.Message, StringComparison.Ordinal);
        Assert.Equal(string.Empty, clipboard.GetText());
        Assert.Equal("before", output.Text);
        Assert.StartsWith("t0", generator.InputText, StringComparison.Ordinal);
    }

    [Fact]
    public void Missing_files_fail_after_the_clipboard_was_emptied_and_a_missing_output_after_it_was_filled()
    {
        clipboard.SetText("old");
        Assert.Throws<InvalidOperationException>(generator.DialogModuleGenerate);
        Assert.Equal(string.Empty, clipboard.GetText());

        generator.InputFile = Source("Button/English.txt");
        // The input file is present now, but the button operation also needs DialogFile, which is
        // still unset.
        Assert.Throws<InvalidOperationException>(generator.ButtonModuleGenerate);

        // Language is not set in this test, so the class name below also shows that it starts as
        // English.
        generator.InputFile = Source("Dialog/English.txt");
        generator.Output = null;
        Assert.Throws<InvalidOperationException>(generator.DialogModuleGenerate);
        Assert.Contains("class DialogModuleEnglish", clipboard.GetText(), StringComparison.Ordinal);
        Assert.Equal("before", output.Text);
    }
}
