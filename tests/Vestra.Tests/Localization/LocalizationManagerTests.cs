/*
 * Checks that LocalizationManager files a text under key type, member and language, and finds it
 * by a given language or by the one its provider reports. A module carries the texts of one key
 * type in one language; Add merges it into the store, and Get returns a text or throws
 * KeyNotFoundException. xUnit makes a new instance of the class for each test, so every test
 * starts with an empty store and a provider set to German.
 */
using Vestra.Localization;
using Vestra.Utils;
using Zelk;

namespace Vestra.Tests.Localization;

public sealed class LocalizationManagerTests
{
    public enum DialogKeys
    {
        Congratulations = 0,
        Yes = 1,
        No = 2,
    }

    /// <summary>
    /// Shares the name and the number of Congratulations with DialogKeys, so a store that ignored
    /// the key type would mix up the two texts.
    /// </summary>
    public enum ButtonKeys
    {
        Congratulations = 0,
        Play = 1,
    }

    private sealed class FixedLanguage(SystemLanguage language) : ILanguageProvider
    {
        /// <summary>
        /// Can be set, so that a test can switch the language between two lookups.
        /// </summary>
        public SystemLanguage Language { get; set; } = language;

        public SystemLanguage GetLanguage() => Language;
    }

    private sealed class Module<TKey> : LocalizationModule<TKey>
        where TKey : struct, Enum
    {
        public Module(SystemLanguage language, params (TKey Key, string Text)[] texts)
            : base(language)
        {
            foreach (var (key, text) in texts)
            {
                // Goes through the indexer, so a key given twice keeps its last text instead of
                // failing.
                this[key] = text;
            }
        }
    }

    private readonly FixedLanguage device = new(SystemLanguage.German);
    private readonly LocalizationManager store;

    public LocalizationManagerTests()
    {
        store = new LocalizationManager(new EnumCache(), device);
    }

    [Fact]
    public void A_text_is_found_only_under_its_key_type_member_and_language()
    {
        store.Add(new Module<DialogKeys>(SystemLanguage.English, (DialogKeys.Congratulations, "Well done!"), (DialogKeys.Yes, "Yes")));
        store.Add(new Module<ButtonKeys>(SystemLanguage.English, (ButtonKeys.Congratulations, "Hooray")));
        store.Add(new Module<DialogKeys>(SystemLanguage.ChineseSimplified, (DialogKeys.Yes, "是")));

        Assert.Equal("Well done!", store.Get(DialogKeys.Congratulations, SystemLanguage.English));
        Assert.Equal("Hooray", store.Get(ButtonKeys.Congratulations, SystemLanguage.English));
        Assert.Equal("是", store.Get(DialogKeys.Yes, SystemLanguage.ChineseSimplified));

        var missing = Assert.Throws<KeyNotFoundException>(() => store.Get(DialogKeys.Congratulations, SystemLanguage.German));
        // The message must name the key type, the member and the language, which together identify
        // the missing text.
        Assert.Contains("DialogKeys.Congratulations in German", missing.Message, StringComparison.Ordinal);
        // Play is a valid member, but no module gave it a text.
        Assert.Throws<KeyNotFoundException>(() => store.Get(ButtonKeys.Play, SystemLanguage.English));
        // There is no fallback between related languages: the text exists for ChineseSimplified
        // only.
        Assert.Throws<KeyNotFoundException>(() => store.Get(DialogKeys.Yes, SystemLanguage.Chinese));
    }

    [Fact]
    public void A_later_module_replaces_the_texts_of_its_keys_and_keeps_the_others()
    {
        store.Add(new Module<DialogKeys>(SystemLanguage.English, (DialogKeys.Yes, "Yes"), (DialogKeys.No, "No")));
        store.Add(new Module<DialogKeys>(SystemLanguage.English, (DialogKeys.Yes, "Yes!"), (DialogKeys.Yes, "Yes, please")));
        // An empty module takes nothing away from the texts already stored.
        store.Add(new Module<DialogKeys>(SystemLanguage.English));

        Assert.Equal("Yes, please", store.Get(DialogKeys.Yes, SystemLanguage.English));
        Assert.Equal("No", store.Get(DialogKeys.No, SystemLanguage.English));
    }

    [Fact]
    public void A_module_enumerates_its_texts_in_the_order_they_were_first_set()
    {
        var module = new Module<DialogKeys>(SystemLanguage.Thai, (DialogKeys.No, "a"), (DialogKeys.Yes, "b"), (DialogKeys.No, "c"));
        Assert.Equal(SystemLanguage.Thai, module.Language);
        // No keeps its first place although its text became "c": setting a key again changes the
        // value and not the order.
        Assert.Equal([new(DialogKeys.No, "c"), new KeyValuePair<DialogKeys, string>(DialogKeys.Yes, "b")], module);
        Assert.Empty(new Module<ButtonKeys>(SystemLanguage.Thai));
    }

    [Fact]
    public void GetSystem_and_GetNative_read_the_language_the_provider_reports_at_the_call()
    {
        store.Add(new Module<DialogKeys>(SystemLanguage.German, (DialogKeys.Yes, "Ja")));
        store.Add(new Module<DialogKeys>(SystemLanguage.Russian, (DialogKeys.Yes, "Да")));

        Assert.Equal("Ja", store.GetSystem(DialogKeys.Yes));
        device.Language = SystemLanguage.Russian;
        // The store was built while the provider said German, so this text shows that the language
        // is not remembered from then.
        Assert.Equal("Да", store.GetNative(DialogKeys.Yes));
        Assert.Equal("Да", store.GetSystem(DialogKeys.Yes));
    }

    [Fact]
    public void A_lookup_allocates_nothing_once_the_names_are_known()
    {
        store.Add(new Module<DialogKeys>(SystemLanguage.English, (DialogKeys.Yes, "Yes")));
        // The first lookup may allocate while it learns the names, so it is made before the
        // measurement.
        store.Get(DialogKeys.Yes, SystemLanguage.English);

        // Counts the allocations of this thread only, so tests running on other threads do not
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            store.Get(DialogKeys.Yes, SystemLanguage.English);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
