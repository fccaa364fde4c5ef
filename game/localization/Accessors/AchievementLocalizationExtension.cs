using Zelk;

namespace Tovaro.Localization;

/// <summary>Reads the achievement title of a <see cref="AchievementTitleKeys"/> key from the text store; nothing is cached.</summary>
public static class AchievementLocalizationExtension
{
    /// <summary>The achievement title in the game state's current language, read anew on every call.</summary>
    /// <exception cref="KeyNotFoundException">The store has no text of the key in that language.</exception>
    public static string GetNative(AchievementTitleKeys key)
    {
        var game = CompositionRoot.GetGame();
        var store = CompositionRoot.GetLocalizationManager();
        return store.Get(key, game.Language);
    }

    /// <summary>The achievement title in English, whatever the game's language.</summary>
    public static string GetEnglish(AchievementTitleKeys key) => CompositionRoot.GetLocalizationManager().Get(key, SystemLanguage.English);

    /// <summary>The key's member name, through a new enum-name cache.</summary>
    public static string GetName(AchievementTitleKeys value) => CompositionRoot.GetEnumCache().GetName(value);
}
