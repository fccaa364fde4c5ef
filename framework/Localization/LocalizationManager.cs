using Vestra.Utils;
using Zelk;

namespace Vestra.Localization;

/// <summary>
/// Holds the texts in memory. A text is found exactly when it was filed under the same key enum
/// type, key member name and language member name; a lookup makes no text and allocates nothing
/// once the enum cache knows both names. Main thread only.
/// </summary>
public sealed class LocalizationManager : ILocalizationManager
{
    private readonly IEnumCache Cache;
    private readonly ILanguageProvider LanguageProvider;
    private readonly Dictionary<Key, string> Items = new(new Comparer());

    /// <summary>Makes an empty store that names keys and languages through <paramref name="cache"/>.</summary>
    public LocalizationManager(IEnumCache cache, ILanguageProvider languageProvider)
    {
        Cache = cache;
        LanguageProvider = languageProvider;
    }

    /// <inheritdoc />
    public void Add<TEnum>(LocalizationModule<TEnum> module)
        where TEnum : struct, Enum
    {
        foreach (var (key, text) in module)
        {
            Items[GetComparerKey(key, module.Language)] = text;
        }
    }

    /// <inheritdoc />
    public string Get<TEnum>(TEnum localizationKey, SystemLanguage language)
        where TEnum : struct, Enum => Items[GetComparerKey(localizationKey, language)];

    /// <summary>The text of <paramref name="localizationKey"/> in the language the provider reports now.</summary>
    public string GetSystem<TEnum>(TEnum localizationKey)
        where TEnum : struct, Enum => Get(localizationKey, LanguageProvider.GetLanguage());

    /// <summary>
    /// The text of <paramref name="localizationKey"/> in the language the provider reports now; the
    /// store knows no other language of the player's, so this is <see cref="GetSystem{TEnum}"/>.
    /// </summary>
    public string GetNative<TEnum>(TEnum localizationKey)
        where TEnum : struct, Enum => Get(localizationKey, LanguageProvider.GetLanguage());

    private Key GetComparerKey<TEnum>(TEnum localizationKey, SystemLanguage language)
        where TEnum : struct, Enum => new(typeof(TEnum), Cache.GetName(localizationKey), Cache.GetName(language));

    private readonly struct Key
    {
        public readonly Type Type;
        public readonly string Name;
        public readonly string Language;

        public Key(Type type, string name, string language)
        {
            Type = type;
            Name = name;
            Language = language;
        }

        // Shown in the key-not-found message, so a missing text names itself.
        public override string ToString() => Type.Name + "." + Name + " in " + Language;
    }

    private sealed class Comparer : IEqualityComparer<Key>
    {
        public bool Equals(Key x, Key y) =>
            x.Type == y.Type && string.Equals(x.Name, y.Name, StringComparison.Ordinal)
            && string.Equals(x.Language, y.Language, StringComparison.Ordinal);

        public int GetHashCode(Key key) =>
            key.Type.GetHashCode() ^ StringComparer.Ordinal.GetHashCode(key.Name) ^ StringComparer.Ordinal.GetHashCode(key.Language);
    }
}
