/*
 * Parse reads the arguments in one pass from left to right and fills an Options object that
 * nothing outside the class can change afterwards. It checks each option alone; whether the
 * options given suffice for a run is checked later, in GenerateOne. Bad input throws
 * ArgumentException, which the program prints before it exits with 2. When an option is repeated,
 * the last value stands.
 */
using Tovaro.Localization;

namespace LocalizationGen;

/// <summary>The command line of the module generator.</summary>
internal sealed class Options
{
    /// <summary>What the tool prints for --help.</summary>
    public const string Usage =
        """
        LocalizationGen [--root DIR]
            Writes every text module under game/localization/<Kind>/ from its source in
            game/localization/translations/<Kind>/<Suffix>.txt (descriptions from <Suffix>.full.txt
            where a language has one). Files already up to date are left alone.
        LocalizationGen --check [--root DIR]
            Writes nothing; exits with 1 and names every module that differs from its source.
        LocalizationGen --kind KIND --language LANG --input FILE [--dialog FILE] [--class-language NAME] [--list] [--output FILE]
            Writes one module (to standard output unless --output is given). KIND is Card, Dialog, Button,
            AchievementTitle or AchievementDescription; LANG is the engine's language name; buttons need the
            dialog source; --list reads a description source as 41 texts instead of 9 templates;
            --class-language sets the end of the class name (the engine's language name by default).

        """;

    /// <summary>
    /// Looked at only after the whole command line has parsed, so an unknown argument beside --help
    /// is still an error.
    /// </summary>
    public bool Help { get; private set; }

    public bool Check { get; private set; }

    /// <summary>
    /// Null makes RepositoryRoot.Find search upward for the repository instead of testing a given
    /// folder.
    /// </summary>
    public string? Root { get; private set; }

    /// <summary>
    /// Chooses the mode: null runs over all modules, a value generates just that one.
    /// </summary>
    public ModuleKind? Kind { get; private set; }

    /// <summary>
    /// Kept as text here; GenerateOne turns it into a SystemLanguage and rejects unknown names.
    /// </summary>
    public string? Language { get; private set; }

    public string? Input { get; private set; }

    public string? Dialog { get; private set; }

    public string? ClassLanguage { get; private set; }

    /// <summary>
    /// Null sends the module's source to standard output.
    /// </summary>
    public string? Output { get; private set; }

    public bool List { get; private set; }

    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            // Takes the next argument and moves i onto it, so that the loop's own step then lands
            // on the following option: for "--root DIR" i goes from 0 to 1 here and to 2 in the
            // loop. When nothing follows, i has not moved and the message names the option. The
            // value is not inspected, so "--root --check" takes "--check" as the folder.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "-h" or "--help":
                    options.Help = true;
                    break;
                case "--check":
                    options.Check = true;
                    break;
                case "--root":
                    options.Root = Value();
                    break;
                case "--kind":
                    var kind = Value();
                    // Enum.TryParse also accepts numbers, even ones with no member, so IsDefined
                    // has to turn those away. Case matters: "Card" passes and "card" does not.
                    options.Kind = Enum.TryParse<ModuleKind>(kind, out var parsed) && Enum.IsDefined(parsed)
                        ? parsed
                        : throw new ArgumentException($"Unknown kind '{kind}'.");
                    break;
                case "--language":
                    options.Language = Value();
                    break;
                case "--input":
                    options.Input = Value();
                    break;
                case "--dialog":
                    options.Dialog = Value();
                    break;
                case "--class-language":
                    options.ClassLanguage = Value();
                    break;
                case "--output":
                    options.Output = Value();
                    break;
                case "--list":
                    options.List = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown argument '{args[i]}'. Try --help.");
            }
        }

        return options;
    }
}
