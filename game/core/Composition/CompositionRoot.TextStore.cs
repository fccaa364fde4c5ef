using Tovaro.Localization;
using Vestra.Localization;

namespace Tovaro;

public partial class CompositionRoot
{
    // The text store being built on a worker thread for the first text request of the run.
    private static Task<ILocalizationManager>? TextStoreInBuild;

    /// <summary>
    /// Starts building the text store (all 130 modules) on a worker thread, so that it is ready,
    /// or nearly, when the first screen asks for a text; that request then takes it, waiting for
    /// the rest of the build if need be, instead of building a store itself. Call once at
    /// start-up, before the first scene; the build touches no engine or shared state.
    /// </summary>
    public static void BuildTextStoreInBackground()
    {
        var cache = GetEnumCache();
        var provider = GetLanguageProvider();
        TextStoreInBuild = Task.Run<ILocalizationManager>(() =>
        {
            var store = new LocalizationManager(cache, provider);
            TextModules.AddAll(store);
            return store;
        });
    }

    /// <summary>Makes <paramref name="store"/> the text store handed out until the next destruction or <see cref="ForgetAll"/>; for tests.</summary>
    internal static void UseLocalizationManager(ILocalizationManager store) => LocalizationManager = store;

    // The store built in the background, when one was started and not taken yet.
    private static ILocalizationManager? TakeTextStoreInBuild()
    {
        var pending = TextStoreInBuild;
        TextStoreInBuild = null;
        return pending?.GetAwaiter().GetResult();
    }
}
