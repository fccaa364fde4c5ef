using Zelk;

namespace Tovaro.Localization;

/// <summary>Reads the dialog text of a <see cref="DialogKeys"/> key from the text store; nothing is cached.</summary>
public static class DialogLocalizationExtension
{
    /// <summary>The dialog text in the game state's current language, read anew on every call.</summary>
    /// <exception cref="KeyNotFoundException">The store has no text of the key in that language.</exception>
    public static string GetNative(DialogKeys key)
    {
        var game = CompositionRoot.GetGame();
        var store = CompositionRoot.GetLocalizationManager();
        return store.Get(key, game.Language);
    }

    /// <summary>The dialog text in English, whatever the game's language.</summary>
    public static string GetEnglish(DialogKeys key) => CompositionRoot.GetLocalizationManager().Get(key, SystemLanguage.English);

    /// <summary>The key's member name, through a new enum-name cache.</summary>
    public static string GetName(DialogKeys value) => CompositionRoot.GetEnumCache().GetName(value);
}
