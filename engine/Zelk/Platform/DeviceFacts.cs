using System.Globalization;

namespace Zelk;

/// <summary>
/// Facts about the device the game runs on: system language, screen size in pixels, dots per inch,
/// platform name. Read from the environment, overridable from the command line and in tests; the
/// desktop host keeps the screen size up to date with the window.
/// </summary>
public sealed class DeviceFacts
{
    /// <summary>The system language.</summary>
    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>Screen (window) width in pixels.</summary>
    public int ScreenWidth { get; set; } = 2048;

    /// <summary>Screen (window) height in pixels.</summary>
    public int ScreenHeight { get; set; } = 1536;

    /// <summary>Dots per inch of the screen; 0 when unknown.</summary>
    public float Dpi { get; set; } = 264f;

    /// <summary>The platform's name, "Linux" on the desktop.</summary>
    public string Platform { get; set; } = "Linux";

    /// <summary>True when the device is a phone or tablet rather than a desktop.</summary>
    public bool IsMobile { get; set; }

    /// <summary>The culture used for upper-casing and number texts.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    /// <summary>The wall clock; replaceable in tests.</summary>
    public Func<DateTime> Now { get; set; } = static () => DateTime.Now;

    /// <summary>Facts read from the locale environment, with a tablet-sized screen.</summary>
    public static DeviceFacts FromEnvironment() => new() { Language = LocaleLanguage.FromEnvironment() };

    /// <summary>
    /// Applies the device options of a command line: --lang (a locale such as "de" or "pt_BR", a
    /// language name, or its number), --screen WIDTHxHEIGHT, --dpi N, --profile phone|tablet
    /// (a typical screen of that kind), --platform NAME. Other arguments are left alone.
    /// Returns the problems found, one line each; an empty list when all was understood.
    /// </summary>
    public IReadOnlyList<string> ApplyArguments(IReadOnlyList<string> args)
    {
        var problems = new List<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? next = i + 1 < args.Count ? args[i + 1] : null;
            switch (arg)
            {
                case "--lang":
                    i++;
                    if (next == null || !TryParseLanguage(next, out var language))
                    {
                        problems.Add($"--lang needs a language such as de, pt_BR, Russian or 30; got '{next}'.");
                    }
                    else
                    {
                        Language = language;
                    }

                    break;
                case "--screen":
                    i++;
                    var size = next?.Split('x', 'X');
                    if (size is not { Length: 2 } || !int.TryParse(size[0], out int w) || !int.TryParse(size[1], out int h) || w <= 0 || h <= 0)
                    {
                        problems.Add($"--screen needs WIDTHxHEIGHT, such as 1280x960; got '{next}'.");
                    }
                    else
                    {
                        ScreenWidth = w;
                        ScreenHeight = h;
                    }

                    break;
                case "--dpi":
                    i++;
                    if (!float.TryParse(next, NumberStyles.Float, CultureInfo.InvariantCulture, out float dpi) || dpi < 0f)
                    {
                        problems.Add($"--dpi needs a number; got '{next}'.");
                    }
                    else
                    {
                        Dpi = dpi;
                    }

                    break;
                case "--profile":
                    i++;
                    if (next == "phone")
                    {
                        (ScreenWidth, ScreenHeight, Dpi, IsMobile) = (2340, 1080, 400f, true);
                    }
                    else if (next == "tablet")
                    {
                        (ScreenWidth, ScreenHeight, Dpi, IsMobile) = (2048, 1536, 264f, true);
                    }
                    else
                    {
                        problems.Add($"--profile is phone or tablet; got '{next}'.");
                    }

                    break;
                case "--platform":
                    i++;
                    if (string.IsNullOrWhiteSpace(next))
                    {
                        problems.Add("--platform needs a name.");
                    }
                    else
                    {
                        Platform = next;
                    }

                    break;
            }
        }

        return problems;
    }

    /// <summary>Reads a language given as a locale ("de", "pt_BR"), an enum name ("Russian") or a number ("30").</summary>
    public static bool TryParseLanguage(string text, out SystemLanguage language)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && Enum.IsDefined((SystemLanguage)number))
        {
            language = (SystemLanguage)number;
            return true;
        }

        if (Enum.TryParse(text, ignoreCase: true, out language) && Enum.IsDefined(language))
        {
            return true;
        }

        language = LocaleLanguage.FromLocale(text);
        return language != SystemLanguage.Unknown;
    }
}
