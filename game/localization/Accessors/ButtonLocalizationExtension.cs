using Zelk;

namespace Tovaro.Localization;

/// <summary>Reads the button label of a <see cref="ButtonKeys"/> key from the text store; nothing is cached.</summary>
public static class ButtonLocalizationExtension
{
    /// <summary>The button label in the game state's current language, read anew on every call.</summary>
    /// <exception cref="KeyNotFoundException">The store has no text of the key in that language.</exception>
    public static string GetNative(ButtonKeys key)
    {
        var game = CompositionRoot.GetGame();
        var store = CompositionRoot.GetLocalizationManager();
        return store.Get(key, game.Language);
    }

    /// <summary>The button label in English, whatever the game's language.</summary>
    public static string GetEnglish(ButtonKeys key) => CompositionRoot.GetLocalizationManager().Get(key, SystemLanguage.English);

    /// <summary>The key's member name, through a new enum-name cache.</summary>
    public static string GetName(ButtonKeys value) => CompositionRoot.GetEnumCache().GetName(value);
}
