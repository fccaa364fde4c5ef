/*
 * Parses the command line, then either generates every kind in every interface language or, when a
 * kind is given, a single module. Both ways get the text from a generator and leave only reading,
 * comparing and writing to this code. Warnings and errors go to standard error. The exit code is 0
 * on success, 1 when a check finds stale modules, and 2 for bad arguments or failed file access.
 */
using System.Text;
using LocalizationGen;
using Tovaro.Localization;
using Zelk;

// Writes the text modules from the translation sources; see Usage below.
try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.Out.Write(Options.Usage);
        return 0;
    }

    return options.Kind is { } kind ? GenerateOne(options, kind) : GenerateAll(options);
}
catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine("LocalizationGen: " + e.Message);
    return 2;
}

static int GenerateAll(Options options)
{
    var localization = Path.Combine(RepositoryRoot.Find(options.Root), "game", "localization");
    var translations = Path.Combine(localization, TranslationSources.TranslationsFolder);
    // Handed to Generate as its only way to the sources. A missing file comes back as null rather
    // than as an exception, so the generator can tell absent from empty.
    string? Read(string relative)
    {
        var path = Path.Combine(translations, relative);
        return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
    }

    int written = 0, stale = 0, same = 0;
    foreach (var kind in TranslationSources.Kinds)
    {
        foreach (var language in InterfaceLanguages.All)
        {
            var module = TranslationSources.Generate(kind, language, Read);
            var relative = TranslationSources.ModulePath(kind, language);
            foreach (var warning in module.Warnings)
            {
                Console.Error.WriteLine($"warning: {relative}: {warning}");
            }

            var path = Path.Combine(localization, relative);
            // Compares the whole text, so an unchanged module keeps its file and its time stamp.
            // ReadAllText drops a byte order mark, so a file that differs only by one counts as
            // the same.
            if (File.Exists(path) && File.ReadAllText(path, Encoding.UTF8) == module.Source)
            {
                same++;
                continue;
            }

            // Has to stand before the writing below, since a check must leave the disk untouched.
            if (options.Check)
            {
                Console.Error.WriteLine($"stale: game/localization/{relative}");
                stale++;
                continue;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Passing false leaves out the byte order mark.
            File.WriteAllText(path, module.Source, new UTF8Encoding(false));
            Console.Out.WriteLine($"wrote game/localization/{relative}");
            written++;
        }
    }

    Console.Out.WriteLine(options.Check
        ? $"{same} modules up to date, {stale} stale"
        : $"{written} modules written, {same} already up to date");
    // Only a check raises stale, so a run that writes returns 0 however many modules it changed.
    return stale > 0 ? 1 : 0;
}

static int GenerateOne(Options options, ModuleKind kind)
{
    if (options.Input == null || options.Language == null)
    {
        throw new ArgumentException("--kind needs --language and --input.");
    }

    // IsDefined is needed beside TryParse, which would accept a number that no language has.
    if (!Enum.TryParse<SystemLanguage>(options.Language, out var language) || !Enum.IsDefined(language))
    {
        throw new ArgumentException($"Unknown language '{options.Language}'; use the engine's name (Russian, Portuguese, ChineseSimplified...).");
    }

    // The dialog source is optional here and goes to the generator as null when it was not given.
    var dialog = options.Dialog == null ? null : File.ReadAllText(options.Dialog, Encoding.UTF8);
    var module = ModuleSourceGenerator.Generate(
        kind, language, File.ReadAllText(options.Input, Encoding.UTF8), dialog, options.ClassLanguage, options.List);
    // Kept off standard output, which may be carrying the module's source itself.
    foreach (var warning in module.Warnings)
    {
        Console.Error.WriteLine("warning: " + warning);
    }

    if (options.Output == null)
    {
        Console.Out.Write(module.Source);
    }
    else
    {
        File.WriteAllText(options.Output, module.Source, new UTF8Encoding(false));
    }

    return 0;
}
