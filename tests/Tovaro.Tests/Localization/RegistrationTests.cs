/*
 * Checks how the text modules are registered and what the built store then returns. Two tests hand
 * TextModules.AddAll a RecordingStore, which notes names, key types, languages and key counts
 * instead of serving texts; the others read the real store through CompositionRoot. Both ways must
 * reach the same total: 299 + 7 + 26 + 41 + 41 = 414 texts per language, and 414 * 26 = 10,764
 * altogether. The RootHost field lives for one test, since xUnit creates the class anew for each
 * test and disposes it afterwards.
 */
using Tovaro.Localization;
using Tovaro.Tests.Support;
using Vestra.Localization;
using Zelk;

namespace Tovaro.Tests.Localization;

public sealed class RegistrationTests : IDisposable
{
    /// <summary>
    /// The order matters: ExpectedOrder uses this list as it stands for four kinds, and from index
    /// 2 on for the cards.
    /// </summary>
    private static readonly string[] FirstTen = ["Russian", "English", "Spanish", "German", "Italian", "Chinese", "Korean", "Brazilian", "Japanese", "French"];

    private static readonly string[] Sixteen =
    [
        "Afrikaans", "Bulgarian", "Czech", "Danish", "Dutch", "Finnish", "Greek", "Hungarian", "Indonesian",
        "Norwegian", "Polish", "Romanian", "Swedish", "Thai", "Turkish", "Vietnamese",
    ];

    private readonly RootHost root = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// Yields 5 kinds * 26 languages = 130 names, from CardModuleEnglish to
    /// AchievementDescriptionModuleVietnamese. SelectMany finishes all languages of one kind before
    /// it starts the next.
    /// </summary>
    private static IEnumerable<string> ExpectedOrder()
    {
        // Cards start with English and then Russian, the reverse of the other kinds; the slice
        // from 2 leaves both out of the rest so that neither appears twice.
        string[] cardLanguages = ["English", "Russian", .. FirstTen[2..], .. Sixteen];
        string[] otherLanguages = [.. FirstTen, .. Sixteen];
        return cardLanguages.Select(l => "CardModule" + l)
            .Concat(new[] { "Button", "Dialog", "AchievementTitle", "AchievementDescription" }
                .SelectMany(kind => otherLanguages.Select(l => kind + "Module" + l)));
    }

    [Fact]
    public void The_130_modules_are_added_kind_by_kind_in_the_registration_order()
    {
        var store = new RecordingStore();

        TextModules.AddAll(store);

        Assert.Equal(ExpectedOrder(), store.Added.Select(a => a.Module));
        Assert.Equal(TextModules.Count, store.Added.Count);
    }

    [Fact]
    public void Every_module_holds_its_kind_s_keys_once_each_in_its_own_language()
    {
        var store = new RecordingStore();

        TextModules.AddAll(store);

        var sizes = new Dictionary<Type, int>
        {
            [typeof(CardNameKeys)] = 299, [typeof(ButtonKeys)] = 7, [typeof(DialogKeys)] = 26,
            [typeof(AchievementTitleKeys)] = 41, [typeof(AchievementDescriptionKeys)] = 41,
        };
        foreach (var added in store.Added)
        {
            Assert.Equal(sizes[added.Keys], added.Count);
            // Both counts are needed: if one of 7 button pairs repeated a key, Count would still
            // be 7, but DistinctKeys would be 6.
            Assert.Equal(sizes[added.Keys], added.DistinctKeys);
            // The language suffix follows the word "Module", whose length is the 6. In
            // CardModuleEnglish the word is at index 4, so the slice starts at 10 and leaves
            // English.
            var language = InterfaceLanguages.FromSuffix(added.Module[(added.Module.IndexOf("Module", StringComparison.Ordinal) + 6)..]);
            Assert.Equal(language.Language, added.Language);
        }

        Assert.Equal(10_764, store.Added.Sum(a => a.Count));
        Assert.All(store.Added.GroupBy(a => a.Language), g => Assert.Equal(414, g.Sum(a => a.Count)));
    }

    [Fact]
    public void The_store_is_built_once_with_every_text_of_every_language_and_built_anew_after_a_destruction()
    {
        var store = CompositionRoot.GetLocalizationManager();
        Assert.Same(store, CompositionRoot.GetLocalizationManager());
        Assert.Equal(10_764, CountTexts(store));
        var provider = CompositionRoot.GetLanguageProvider();

        // The second scene has no CompositionRoot, so moving on to it ends the one from Menu.
        // After that the store must be a new object, while the language provider must still be the
        // same one.
        root.Host.LoadScene(RootHost.RegisterScene("Menu", typeof(CompositionRoot)));
        root.Host.LoadScene(RootHost.RegisterScene("Empty"));

        var rebuilt = CompositionRoot.GetLocalizationManager();
        Assert.NotSame(store, rebuilt);
        Assert.Equal(10_764, CountTexts(rebuilt));
        Assert.Same(provider, CompositionRoot.GetLanguageProvider());
    }

    /// <summary>
    /// The store has no fallback to English, unlike NoticeTexts.Get: the lookup throws.
    /// SystemLanguage.Chinese counts as outside too, although there are modules with the suffix
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Chinese)]
    [InlineData(SystemLanguage.ChineseTraditional)]
    [InlineData(SystemLanguage.Ukrainian)]
    public void A_language_outside_the_26_has_no_texts(SystemLanguage language)
    {
        var store = CompositionRoot.GetLocalizationManager();

        Assert.Throws<KeyNotFoundException>(() => store.Get(DialogKeys.Congratulations, language));
        Assert.Throws<KeyNotFoundException>(() => store.Get(CardNameKeys.ACat, language));
    }

    private static int CountTexts(ILocalizationManager store)
    {
        var count = 0;
        foreach (var language in InterfaceLanguages.All)
        {
            count += Count<CardNameKeys>(store, language.Language) + Count<ButtonKeys>(store, language.Language)
                + Count<DialogKeys>(store, language.Language) + Count<AchievementTitleKeys>(store, language.Language)
                + Count<AchievementDescriptionKeys>(store, language.Language);
        }

        return count;
    }

    /// <summary>
    /// Reads through the store's Get, so a key without a text throws and an empty text fails the
    /// assertion. A count is returned only when each value of T has a text.
    /// </summary>
    private static int Count<T>(ILocalizationManager store, SystemLanguage language)
        where T : struct, Enum
    {
        var count = 0;
        foreach (var key in Enum.GetValues<T>())
        {
            Assert.False(string.IsNullOrEmpty(store.Get(key, language)));
            count++;
        }

        return count;
    }

    /// <summary>
    /// Only Add works here; the reading methods throw, so a registration that tried to read texts
    /// back would fail the tests.
    /// </summary>
    private sealed class RecordingStore : ILocalizationManager
    {
        public List<(string Module, Type Keys, SystemLanguage Language, int Count, int DistinctKeys)> Added { get; } = [];

        public void Add<TEnum>(LocalizationModule<TEnum> module)
            where TEnum : struct, Enum
        {
            var pairs = module.ToList();
            Added.Add((module.GetType().Name, typeof(TEnum), module.Language, pairs.Count, pairs.Select(p => p.Key).Distinct().Count()));
        }

        public string Get<TEnum>(TEnum localizationKey, SystemLanguage language)
            where TEnum : struct, Enum => throw new NotSupportedException();

        public string GetSystem<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => throw new NotSupportedException();

        public string GetNative<TEnum>(TEnum localizationKey)
            where TEnum : struct, Enum => throw new NotSupportedException();
    }
}
