using Zelk;

namespace Tovaro.Content.Settings;

/// <summary>The 26 interface languages as the settings page lists them, each by its own name in its own script.</summary>
public static class LanguageNames
{
    /// <summary>The languages in list order, with the name their speakers use.</summary>
    public static readonly IReadOnlyList<(SystemLanguage Language, string Name)> All =
    [
        (SystemLanguage.Afrikaans, "Afrikaans"),
        (SystemLanguage.Bulgarian, "Български"),
        (SystemLanguage.Czech, "Čeština"),
        (SystemLanguage.Danish, "Dansk"),
        (SystemLanguage.Dutch, "Nederlands"),
        (SystemLanguage.English, "English"),
        (SystemLanguage.Finnish, "Suomi"),
        (SystemLanguage.French, "Français"),
        (SystemLanguage.German, "Deutsch"),
        (SystemLanguage.Greek, "Ελληνικά"),
        (SystemLanguage.Hungarian, "Magyar"),
        (SystemLanguage.Indonesian, "Bahasa Indonesia"),
        (SystemLanguage.Italian, "Italiano"),
        (SystemLanguage.Japanese, "日本語"),
        (SystemLanguage.Korean, "한국어"),
        (SystemLanguage.Norwegian, "Norsk"),
        (SystemLanguage.Polish, "Polski"),
        (SystemLanguage.Portuguese, "Português (Brasil)"),
        (SystemLanguage.Romanian, "Română"),
        (SystemLanguage.Russian, "Русский"),
        (SystemLanguage.Spanish, "Español"),
        (SystemLanguage.Swedish, "Svenska"),
        (SystemLanguage.Thai, "ไทย"),
        (SystemLanguage.Turkish, "Türkçe"),
        (SystemLanguage.Vietnamese, "Tiếng Việt"),
        (SystemLanguage.ChineseSimplified, "简体中文"),
    ];
}
