using Vestra.Localization;
using Zelk;

/// <summary>Reports the device's language to the text store; the interface language itself is the game state's.</summary>
public class LanguageProvider : ILanguageProvider
{
    /// <summary>English and Russian; kept for the store's callers, read by nothing in the game.</summary>
    public readonly HashSet<SystemLanguage> SupportedLanguagesHashset = [SystemLanguage.English, SystemLanguage.Russian];

    /// <summary>English, whatever the device says.</summary>
    public SystemLanguage DefaultLanguage => SystemLanguage.English;

    /// <summary>The device's system language as the engine reports it, one of the 26 or not.</summary>
    public SystemLanguage GetLanguage() => Device.SystemLanguage;
}
