/*
 * Gives the tests read access to the registered texts without the real localization manager. On
 * first use, Load passes a Capture to TextModules.AddAll, which hands over each module through
 * Add; the result is kept and shared by later lookups. Of finds a text by kind, suffix and key
 * value, and All walks through everything.
 */
using System.Globalization;
using Tovaro.Localization;
using Vestra.Localization;
using Zelk;

namespace Tovaro.Tests.Localization.Translations;

/// <summary>The texts of the 130 registered modules, by kind and language suffix, each list indexed by key value.</summary>
internal static class Translations
{
    private static readonly Lazy<Dictionary<(ModuleKind, string), string[]>> Texts = new(Load);

    public static IEnumerable<string> Suffixes => InterfaceLanguages.All.Select(l => l.Suffix);

    public static string[] Of(ModuleKind kind, string suffix) => Texts.Value[(kind, suffix)];

    public static string Of<TKey>(string suffix, TKey key)
        where TKey : struct, Enum => Of(KindOf<TKey>(), suffix)[Convert.ToInt32(key, CultureInfo.InvariantCulture)];

    /// <summary>Every text of every module with where it comes from, for rules that hold for all of them.</summary>
    public static IEnumerable<(ModuleKind Kind, string Suffix, int Key, string KeyName, string Text)> All()
    {
        foreach (var ((kind, suffix), texts) in Texts.Value)
        {
            // Names and texts are paired by position, so KeyMembers must list the members in the
            // order of their key values.
            var names = ModuleSourceGenerator.KeyMembers(kind);
            for (var i = 0; i < texts.Length; i++)
            {
                yield return (kind, suffix, i, names[i].Member, texts[i]);
            }
        }
    }

    public static string Where(ModuleKind kind, string suffix, string keyName) => $"{kind}/{suffix} {keyName}";

    /// <summary>
    /// A type not named here counts as AchievementDescription, so a new key enum needs its own
    /// branch.
    /// </summary>
    private static ModuleKind KindOf<TKey>() =>
        typeof(TKey) == typeof(CardNameKeys) ? ModuleKind.Card
        : typeof(TKey) == typeof(DialogKeys) ? ModuleKind.Dialog
        : typeof(TKey) == typeof(ButtonKeys) ? ModuleKind.Button
        : typeof(TKey) == typeof(AchievementTitleKeys) ? ModuleKind.AchievementTitle
        : ModuleKind.AchievementDescription;

    private static Dictionary<(ModuleKind, string), string[]> Load()
    {
        var capture = new Capture();
        TextModules.AddAll(capture);
        return capture.Texts;
    }

    private sealed class Capture : ILocalizationManager
    {
        public Dictionary<(ModuleKind, string), string[]> Texts { get; } = [];

        public void Add<TEnum>(LocalizationModule<TEnum> module)
            where TEnum : struct, Enum
        {
            var suffix = InterfaceLanguages.All.Single(l => l.Language == module.Language).Suffix;
            // One slot per enum value, so key values must run from 0 without gaps. A key missing
            // from the module leaves null.
            var texts = new string[Enum.GetValues<TEnum>().Length];
            foreach (var (key, text) in module)
            {
                texts[Convert.ToInt32(key, CultureInfo.InvariantCulture)] = text;
            }

            // Add throws on a second module of the same kind and language, which exposes duplicate
            // registration.
            Texts.Add((KindOf<TEnum>(), suffix), texts);
        }

        public string Get<TEnum>(TEnum localizationKey, SystemLanguage language)
            where TEnum : struct, Enum => throw new NotSupportedException();

        public string GetSystem<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => throw new NotSupportedException();

        public string GetNative<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => throw new NotSupportedException();
    }
}
