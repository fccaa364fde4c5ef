using Zelk.Billing;

namespace Tovaro;

/// <summary>
/// The desktop's local store set up for the game's three products: each pack at $2.99 and all
/// lessons at $4.99, so the shop shows prices as a real store would list them.
/// </summary>
public static class LocalStoreDefaults
{
    /// <summary>The price text of one pack.</summary>
    public const string PackPriceText = "$2.99";

    /// <summary>The price of one pack in millionths of a dollar.</summary>
    public const long PackPriceMicros = 2_990_000;

    /// <summary>The price text of all lessons.</summary>
    public const string AllLessonsPriceText = "$4.99";

    /// <summary>The price of all lessons in millionths of a dollar.</summary>
    public const long AllLessonsPriceMicros = 4_990_000;

    /// <summary>
    /// Makes local-store options with the default price of each of the game's three products and the
    /// store's other defaults (online preset, purchase sheet; the app names the account file); the app then
    /// applies the command line to them before it makes the store.
    /// </summary>
    public static LocalStoreOptions CreateOptions()
    {
        var options = new LocalStoreOptions();
        options.Prices[AndroidPaymentManager.GoogleProductPack1] = (PackPriceText, PackPriceMicros);
        options.Prices[AndroidPaymentManager.GoogleProductPack2] = (PackPriceText, PackPriceMicros);
        options.Prices[AndroidPaymentManager.GoogleProductLessonAll] = (AllLessonsPriceText, AllLessonsPriceMicros);
        return options;
    }
}
