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
}
