/*
 * Guards the checked-in localization modules against drifting from their translation sources. One
 * theory regenerates each module in memory and compares it with the file on disk; the other tests
 * check that the folders hold no missing or extra files and that the sources have the line counts
 * the generator reads. Nothing is written here: after a source changes, the generator tool has to
 * be run before these tests pass.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;

namespace Tovaro.Tests.Localization;

public class GeneratedModulesTests
{
    public static TheoryData<ModuleKind, string> Modules()
    {
        var data = new TheoryData<ModuleKind, string>();
        foreach (var kind in TranslationSources.Kinds)
        {
            foreach (var language in InterfaceLanguages.All)
            {
                // The row carries the suffix, as the source file names do, and the test turns it
                // back into a language with FromSuffix.
                data.Add(kind, language.Suffix);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Modules))]
    public void Each_module_is_exactly_what_the_generator_writes_from_its_source(ModuleKind kind, string suffix)
    {
        var language = InterfaceLanguages.FromSuffix(suffix);
        var path = Path.Combine(RepositoryPaths.Localization, TranslationSources.ModulePath(kind, language));

        var generated = TranslationSources.Generate(kind, language, RepositoryPaths.ReadTranslation);

        Assert.True(File.Exists(path), $"{path} is missing; run: dotnet run --project tools/LocalizationGen");
        // Compares with == so that a failure prints the command to run; the match is character for
        // character, line endings included.
        Assert.True(
            File.ReadAllText(path) == generated.Source,
            $"{path} differs from its source; run: dotnet run --project tools/LocalizationGen");
        Assert.Empty(generated.Warnings);
    }

    [Fact]
    public void The_module_folders_hold_the_130_generated_modules_and_nothing_else()
    {
        // Five kinds times 26 languages give the 130 expected paths.
        var expected = Modules().Select(row => TranslationSources.ModulePath((ModuleKind)row[0], InterfaceLanguages.FromSuffix((string)row[1])));
        // GetFiles looks only at the top of each kind's folder and returns the platform's
        // separators, hence the change to forward slashes before the ordinal comparison.
        var present = TranslationSources.Kinds
            .SelectMany(kind => Directory.GetFiles(Path.Combine(RepositoryPaths.Localization, kind.ToString())))
            .Select(file => Path.GetRelativePath(RepositoryPaths.Localization, file).Replace('\\', '/'));

        Assert.Equal(expected.Order(StringComparer.Ordinal), present.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_source_holds_exactly_the_lines_its_kind_reads_and_ends_with_a_line_feed()
    {
        // Buttons have 5 lines for 7 keys, as two labels come from the dialog source, and
        // descriptions have 9 templates for 41 keys.
        var lineCounts = new Dictionary<string, int>
        {
            ["Card"] = 299, ["Dialog"] = 26, ["Button"] = 5, ["AchievementTitle"] = 41, ["AchievementDescription"] = 9,
        };
        foreach (var (kind, count) in lineCounts)
        {
            foreach (var language in InterfaceLanguages.All)
            {
                var text = RepositoryPaths.ReadTranslation($"{kind}/{language.Suffix}.txt");
                Assert.NotNull(text);
                Assert.EndsWith("\n", text, StringComparison.Ordinal);
                Assert.True(count == text.Count(c => c == '\n'), $"{kind}/{language.Suffix}.txt has {text.Count(c => c == '\n')} lines, not {count}");
            }
        }

        foreach (var suffix in new[] { "English", "Russian" })
        {
            var list = RepositoryPaths.ReadTranslation($"AchievementDescription/{suffix}.full.txt");
            Assert.NotNull(list);
            Assert.Equal(41, list.Count(c => c == '\n'));
        }
    }

    [Fact]
    public void Only_english_and_russian_need_a_full_description_list()
    {
        var lists = Directory.GetFiles(Path.Combine(RepositoryPaths.Translations, "AchievementDescription"), "*.full.txt")
            .Select(Path.GetFileName);

        Assert.Equal(["English.full.txt", "Russian.full.txt"], lists.Order(StringComparer.Ordinal));
    }
}
