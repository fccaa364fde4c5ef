using System.Globalization;
using Zelk;

namespace Tovaro.Localization;

/// <summary>The 26 languages the interface is shown in; every other engine language has no texts.</summary>
public static class InterfaceLanguages
{
    private static readonly InterfaceLanguage[] Languages =
    [
        new(SystemLanguage.Afrikaans, "Afrikaans", "Afrikaans"),
        new(SystemLanguage.Portuguese, "Portuguese", "Brazilian"),
        new(SystemLanguage.Bulgarian, "Bulgarian", "Bulgarian"),
        new(SystemLanguage.ChineseSimplified, "ChineseSimplified", "Chinese"),
        new(SystemLanguage.Czech, "Czech", "Czech"),
        new(SystemLanguage.Danish, "Danish", "Danish"),
        new(SystemLanguage.Dutch, "Dutch", "Dutch"),
        new(SystemLanguage.English, "English", "English"),
        new(SystemLanguage.Finnish, "Finnish", "Finnish"),
        new(SystemLanguage.French, "French", "French"),
        new(SystemLanguage.German, "German", "German"),
        new(SystemLanguage.Greek, "Greek", "Greek"),
        new(SystemLanguage.Hungarian, "Hungarian", "Hungarian"),
        new(SystemLanguage.Indonesian, "Indonesian", "Indonesian"),
        new(SystemLanguage.Italian, "Italian", "Italian"),
        new(SystemLanguage.Japanese, "Japanese", "Japanese"),
        new(SystemLanguage.Korean, "Korean", "Korean"),
        new(SystemLanguage.Norwegian, "Norwegian", "Norwegian"),
        new(SystemLanguage.Polish, "Polish", "Polish"),
        new(SystemLanguage.Romanian, "Romanian", "Romanian"),
        new(SystemLanguage.Russian, "Russian", "Russian"),
        new(SystemLanguage.Spanish, "Spanish", "Spanish"),
        new(SystemLanguage.Swedish, "Swedish", "Swedish"),
        new(SystemLanguage.Thai, "Thai", "Thai"),
        new(SystemLanguage.Turkish, "Turkish", "Turkish"),
        new(SystemLanguage.Vietnamese, "Vietnamese", "Vietnamese"),
    ];

    /// <summary>The 26 languages in alphabetical order of their suffixes.</summary>
    public static IReadOnlyList<InterfaceLanguage> All => Languages;

    /// <summary>True when <paramref name="language"/> is one of the 26 interface languages.</summary>
    public static bool Contains(SystemLanguage language) => TryFind(language, out _);

    /// <summary>Finds the entry of <paramref name="language"/>; false for a language without texts.</summary>
    public static bool TryFind(SystemLanguage language, out InterfaceLanguage found)
    {
        foreach (var entry in Languages)
        {
            if (entry.Language == language)
            {
                found = entry;
                return true;
            }
        }

        found = default;
        return false;
    }

    /// <summary>The language whose module classes end in <paramref name="suffix"/> ("Brazilian", "Chinese", "English"...).</summary>
    public static InterfaceLanguage FromSuffix(string suffix)
    {
        foreach (var entry in Languages)
        {
            if (string.Equals(entry.Suffix, suffix, StringComparison.Ordinal))
            {
                return entry;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(suffix), suffix, "No interface language has this module suffix.");
    }

    /// <summary>The name a person gives the language: its engine name, except "Chinese" for simplified Chinese, the game's only Chinese.</summary>
    public static string DisplayName(InterfaceLanguage language) =>
        language.Language == SystemLanguage.ChineseSimplified ? "Chinese" : language.KeyName;

    /// <summary>
    /// Reads a language as a person or a script gives it: the engine number ("10"), the engine name
    /// or the module suffix in any case ("russian", "ChineseSimplified", "Brazilian"), "Chinese", or a
    /// locale ("de", "pt_BR", "zh_CN"; a bare "zh" is simplified Chinese). False for anything that is
    /// not one of the 26, such as "Ukrainian", "zh_TW" or "6" (the engine's unspecified Chinese).
    /// </summary>
    public static bool TryParse(string text, out InterfaceLanguage found)
    {
        found = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        text = text.Trim();
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number))
        {
            return TryFind((SystemLanguage)number, out found);
        }

        foreach (var entry in Languages)
        {
            if (string.Equals(entry.KeyName, text, StringComparison.OrdinalIgnoreCase)
                || string.Equals(entry.Suffix, text, StringComparison.OrdinalIgnoreCase))
            {
                found = entry;
                return true;
            }
        }

        var language = LocaleLanguage.FromLocale(text);
        return TryFind(language == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : language, out found);
    }

    /// <summary>The 26 names <see cref="TryParse"/> takes, as a list for messages ("Afrikaans, Portuguese, ...").</summary>
    public static string NameList() => string.Join(", ", Languages.Select(DisplayName).Order(StringComparer.Ordinal));
}
