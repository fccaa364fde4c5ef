using Zelk;

namespace Vestra.Localization;

/// <summary>
/// The text store: every interface text, filed under the key's enum type, the key's member name
/// and the language's member name. There is no fall-back to another language.
/// </summary>
public interface ILocalizationManager
{
    /// <summary>Files every text of <paramref name="module"/> under the module's language, replacing texts filed under the same keys.</summary>
    void Add<TEnum>(LocalizationModule<TEnum> module)
        where TEnum : struct, Enum;

    /// <summary>The text of <paramref name="localizationKey"/> in <paramref name="language"/>; a <see cref="KeyNotFoundException"/> when there is none.</summary>
    string Get<TEnum>(TEnum localizationKey, SystemLanguage language)
        where TEnum : struct, Enum;

    /// <summary>The text of <paramref name="localizationKey"/> in the device's language.</summary>
    string GetSystem<TEnum>(TEnum localizationKey)
        where TEnum : struct, Enum;

    /// <summary>The text of <paramref name="localizationKey"/> in the language the store's language provider reports.</summary>
    string GetNative<TEnum>(TEnum localizationKey)
        where TEnum : struct, Enum;
}
