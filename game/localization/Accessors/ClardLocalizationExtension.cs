using Zelk;

namespace Tovaro.Localization;

/// <summary>Reads the card name of a <see cref="CardNameKeys"/> key from the text store; nothing is cached.</summary>
public static class ClardLocalizationExtension
{
    /// <summary>The card name in the game state's current language, read anew on every call.</summary>
    /// <exception cref="KeyNotFoundException">The store has no text of the key in that language.</exception>
    public static string GetNative(CardNameKeys key)
    {
        var game = CompositionRoot.GetGame();
        var store = CompositionRoot.GetLocalizationManager();
        return store.Get(key, game.Language);
    }

    /// <summary>The card name in English, whatever the game's language.</summary>
    public static string GetEnglish(CardNameKeys key) => CompositionRoot.GetLocalizationManager().Get(key, SystemLanguage.English);

    /// <summary>The key's member name, through a new enum-name cache.</summary>
    /// <remarks>Call it as <c>ClardLocalizationExtension.ToString(key)</c>: <c>key.ToString()</c> is the enum's own.</remarks>
    public static string ToString(CardNameKeys value) => CompositionRoot.GetEnumCache().GetName(value);
}
