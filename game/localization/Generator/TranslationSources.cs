namespace Tovaro.Localization;

/// <summary>
/// Where the translation sources and the generated modules of each kind and language live, and how a
/// module is generated from its sources. Paths use forward slashes; sources are relative to the
/// translations folder, modules to the localization folder.
/// </summary>
public static class TranslationSources
{
    /// <summary>The translations folder, relative to the localization folder.</summary>
    public const string TranslationsFolder = "translations";

    /// <summary>The kinds in the order the tools walk them.</summary>
    public static IReadOnlyList<ModuleKind> Kinds { get; } =
    [
        ModuleKind.Card,
        ModuleKind.Button,
        ModuleKind.Dialog,
        ModuleKind.AchievementTitle,
        ModuleKind.AchievementDescription,
    ];

    /// <summary>The line source of a kind and language: <c>Card/Russian.txt</c>.</summary>
    public static string SourcePath(ModuleKind kind, InterfaceLanguage language) => $"{kind}/{language.Suffix}.txt";

    /// <summary>
    /// The full list of the 41 descriptions of a language, one per line in key order
    /// (<c>AchievementDescription/English.full.txt</c>), used where the nine templates cannot give the texts.
    /// </summary>
    public static string FullListPath(InterfaceLanguage language) => $"{ModuleKind.AchievementDescription}/{language.Suffix}.full.txt";

    /// <summary>The generated module's file: <c>Card/CardModuleRussian.cs</c>.</summary>
    public static string ModulePath(ModuleKind kind, InterfaceLanguage language) =>
        $"{kind}/{ModuleSourceGenerator.ClassName(kind, language.Suffix)}.cs";

    /// <summary>
    /// Generates the module of <paramref name="kind"/> in <paramref name="language"/> from its sources, read
    /// through <paramref name="readSource"/> (a path relative to the translations folder; null when the
    /// file does not exist). A description module is written from the full list when the language has
    /// one, else from the templates; a button module also reads the dialog source.
    /// </summary>
    /// <exception cref="FileNotFoundException">A source the module needs does not exist.</exception>
    public static GeneratedModule Generate(ModuleKind kind, InterfaceLanguage language, Func<string, string?> readSource)
    {
        ArgumentNullException.ThrowIfNull(readSource);
        string? dialog = null;
        if (kind == ModuleKind.Button)
        {
            dialog = Require(readSource, SourcePath(ModuleKind.Dialog, language));
        }

        if (kind == ModuleKind.AchievementDescription && readSource(FullListPath(language)) is { } list)
        {
            return ModuleSourceGenerator.Generate(kind, language.Language, list, dialog, language.Suffix, descriptionsAsList: true);
        }

        var input = Require(readSource, SourcePath(kind, language));
        return ModuleSourceGenerator.Generate(kind, language.Language, input, dialog, language.Suffix);
    }

    private static string Require(Func<string, string?> readSource, string path) =>
        readSource(path) ?? throw new FileNotFoundException($"The translation source {path} does not exist.", path);
}
