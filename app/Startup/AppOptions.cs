/*
 * Turns the command line into settings that the program reads once at startup. Parse walks the
 * arguments, fills one AppOptions and collects a message for each argument it cannot accept, so
 * that a user sees the problems together. The program looks at Help first, then refuses to start
 * if there are problems, and only after that uses the values. Null or zero in an option means it
 * was not given, and the program or the window host then picks its own value.
 */
using System.Globalization;
using Zelk;

namespace Tovaro.App.Startup;

/// <summary>The command line of the tovaro program.</summary>
internal sealed class AppOptions
{
    /// <summary>
    /// The defaults named in this text are written out by hand: Menu is the initial value of Scene,
    /// and 30 frames is set at the end of Parse. Change them together.
    /// </summary>
    public const string Usage = """
        Usage: tovaro [options]
          --scene NAME         start in the scene NAME (default: Menu)
          --language L         interface language: its number (English 10, Russian 30, ...), its name
                               (English, German, Chinese, Portuguese, Thai, ... in any case) or a locale (de, pt_BR)
          --layout phone|tablet  screen layout to use (window shape and pixel density of that device)
          --window WxH         window size in pixels, such as 1280x720
          --fullscreen         start in full screen (F11 toggles it)
          --screenshot FILE    save the window's picture as PNG after --frames frames, then exit
          --frames N           frames to run (with --screenshot: before saving; default 30 then)
          --data-dir DIR       folder for the preferences file (default: $XDG_DATA_HOME/tovaro)
          --silent             play sounds silently, even with a sound card
          --store PRESET       the local store: online (default), instant, offline, slow or unreachable
          --store-purchase P   purchases: ask (default), auto-approve, auto-decline or auto-error
          --contacts-url URL   the web address of the maker's contacts page (else the preference ContactsPageAddress)
          --help               show this text
        """;

    /// <summary>
    /// Not checked here, because scenes are registered later; the program looks the name up in the
    /// catalog and shows an explaining screen if it is missing.
    /// </summary>
    public string Scene { get; private set; } = "Menu";

    /// <summary>True when the command line named the scene; otherwise the program chose it.</summary>
    public bool SceneGiven { get; private set; }

    /// <summary>
    /// Null leaves the language found in the device facts as it is.
    /// </summary>
    public SystemLanguage? Language { get; private set; }

    /// <summary>
    /// Either "phone", "tablet" or null. With null the program takes the pixel density from the
    /// monitor.
    /// </summary>
    public string? Layout { get; private set; }

    /// <summary>
    /// Width and Height are set together or both stay 0, so testing Width alone tells whether a
    /// size was given.
    /// </summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public bool Fullscreen { get; private set; }

    public string? ScreenshotPath { get; private set; }

    public int Frames { get; private set; }

    /// <summary>
    /// Null selects the default preferences path. The local store's account file goes beside the
    /// preferences, so this option moves both.
    /// </summary>
    public string? DataDir { get; private set; }

    public bool Silent { get; private set; }

    public bool Help { get; private set; }

    /// <summary>The contacts page's address from the command line, or null.</summary>
    public string? ContactsUrl { get; private set; }

    /// <summary>The local store's settings: the game's prices, then what the command line chose.</summary>
    public Zelk.Billing.LocalStoreOptions Store { get; } = LocalStoreDefaults.CreateOptions();

    /// <summary>Reads <paramref name="args"/>; <paramref name="problems"/> lists what was not understood.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args, out List<string> problems)
    {
        var o = new AppOptions();
        problems = [];
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? next = i + 1 < args.Count ? args[i + 1] : null;
            // An option that takes a value must be listed here as well as in the switch. Otherwise
            // its value would be read as the next argument and reported as an unknown option.
            bool takesValue = arg is "--scene" or "--language" or "--layout" or "--window" or "--screenshot" or "--frames" or "--data-dir" or "--store" or "--store-purchase" or "--contacts-url";
            if (takesValue)
            {
                // Steps over the value even when it is blank, so that it is not parsed again as an
                // option. The value is taken as it stands: "--scene --help" asks for a scene
                // called "--help".
                i++;
                if (string.IsNullOrWhiteSpace(next))
                {
                    problems.Add($"{arg} needs a value.");
                    continue;
                }
            }

            // Options with a value reach this point only with a non-blank next, which is what
            // makes next! valid in the cases below. When an option is repeated, the later accepted
            // value replaces the earlier one.
            switch (arg)
            {
                case "--scene":
                    o.Scene = next!;
                    o.SceneGiven = true;
                    break;
                case "--language":
                    if (Tovaro.Localization.InterfaceLanguages.TryParse(next!, out var language))
                    {
                        o.Language = language.Language;
                    }
                    else
                    {
                        problems.Add($"--language: '{next}' is not one of the game's languages. Give its number (English 10, Russian 30, ...), its name or a locale (de, pt_BR, zh_CN); the names are {Tovaro.Localization.InterfaceLanguages.NameList()}.");
                    }

                    break;
                case "--layout":
                    if (next is "phone" or "tablet")
                    {
                        o.Layout = next;
                    }
                    else
                    {
                        problems.Add($"--layout is phone or tablet; got '{next}'.");
                    }

                    break;
                case "--window":
                    var parts = next!.Split('x', 'X');
                    // NumberStyles.None admits digits only, so signs and spaces are refused.
                    // "1280x720" gives 1280 and 720; "1280x720x2" has three parts and "300x240" is
                    // too narrow, so both are reported. Each side may be at most 16384.
                    if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
                        && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w >= 320 && h >= 240 && w <= 16384 && h <= 16384)
                    {
                        (o.Width, o.Height) = (w, h);
                    }
                    else
                    {
                        problems.Add($"--window needs WIDTHxHEIGHT of at least 320x240, such as 1280x720; got '{next}'.");
                    }

                    break;
                case "--screenshot":
                    o.ScreenshotPath = next;
                    break;
                case "--frames":
                    if (int.TryParse(next, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0)
                    {
                        o.Frames = frames;
                    }
                    else
                    {
                        problems.Add($"--frames needs a positive number; got '{next}'.");
                    }

                    break;
                case "--data-dir":
                    o.DataDir = next;
                    break;
                case "--store" or "--store-purchase":
                    // The store options parse their own two switches: the pair is passed on as a
                    // small command line, and whatever messages come back join the problems.
                    problems.AddRange(o.Store.ApplyArguments([arg, next!]));
                    break;
                case "--contacts-url":
                    o.ContactsUrl = next;
                    break;
                case "--fullscreen":
                    o.Fullscreen = true;
                    break;
                case "--silent":
                    o.Silent = true;
                    break;
                case "--help" or "-h":
                    // Parsing goes on after this, but the program checks Help before the problems,
                    // so the usage text is shown even when other arguments are wrong.
                    o.Help = true;
                    break;
                default:
                    problems.Add($"Unknown option '{arg}'.");
                    break;
            }
        }

        // Runs after the loop so that --screenshot and --frames may come in either order. Zero can
        // only mean that no valid count was given, since --frames 0 is refused. Without a
        // screenshot, Frames stays 0.
        if (o.ScreenshotPath != null && o.Frames == 0)
        {
            o.Frames = 30;
        }

        return o;
    }
}
