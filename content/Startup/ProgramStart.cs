using Tovaro.Content.Store;
using Zelk;
using Zelk.Billing;

namespace Tovaro.Content;

/// <summary>
/// What the program puts around its engine besides the window: where the preferences live, the
/// local store with its purchase sheet, and the game's content. The program and the tests that
/// start the game as the program does share it, so both run the same composition.
/// </summary>
public static class ProgramStart
{
    /// <summary>The store-account file's name; it lives beside the preferences.</summary>
    public const string StoreAccountFileName = "store-account.json";

    /// <summary>The preferences file in <paramref name="dataDir"/>, or the default file when no folder is given.</summary>
    public static string PreferencesPath(string? dataDir) =>
        dataDir != null ? Path.Combine(Path.GetFullPath(dataDir), "preferences.json") : FilePreferenceStore.DefaultPath("tovaro");

    /// <summary>
    /// Makes the local store with <paramref name="options"/> (its account file beside
    /// <paramref name="preferencesPath"/>) and the purchase sheet, hooks it into
    /// <paramref name="engine"/>'s frames and makes it the process's billing plugin.
    /// </summary>
    public static LocalStorePlugin AttachStore(Engine engine, string preferencesPath, LocalStoreOptions options)
    {
        options.AccountFile = Path.Combine(Path.GetDirectoryName(preferencesPath)!, StoreAccountFileName);
        var store = new LocalStorePlugin(options) { Sheet = new PurchaseSheet() };
        store.Attach(engine);
        Billing.Plugin = store;
        return store;
    }

    /// <summary>Installs the toolkit's hook into the game, sets the contacts page's address and registers every scene and template of the game.</summary>
    public static void RegisterContent(string? contactsUrl)
    {
        ContactsPage.Address = contactsUrl;
        CompositionRoot.InstallToolkitHook();
        GameContent.RegisterAll();
    }
}
