/*
 * Runs the payment manager against the local store plugin with the game's default options, from
 * reading prices to buying and restoring. Purchases are kept in an account file in a temporary
 * folder that is made per test and deleted in Dispose. Since that file is separate from the game's
 * preferences, a second store and manager can restore what the first pair bought.
 */
using Tovaro.Tests.Core;
using Vestra.Async;
using Vestra.Utils;
using Zelk;
using Zelk.Billing;

namespace Tovaro.Tests.Payments;

public sealed class LocalStoreDefaultsTests : IDisposable
{
    private readonly CoreHost core = new();
    private readonly string folder = Directory.CreateTempSubdirectory("tovaro-store-").FullName;

    public LocalStoreDefaultsTests()
    {
        core.Host.FrameTime = 0.5f;
    }

    public void Dispose()
    {
        core.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The Instant preset and automatic approval replace the defaults Online and Ask, so a purchase
    /// needs no answer from a user. Stores made within one test share the account file.
    /// </summary>
    private LocalStorePlugin MakeStore()
    {
        var options = LocalStoreDefaults.CreateOptions();
        options.Preset = StorePreset.Instant;
        options.Purchases = PurchasePolicy.AutoApprove;
        options.AccountFile = Path.Combine(folder, "store-account.json");
        var store = new LocalStorePlugin(options);
        store.Attach(core.Host.Engine);
        return store;
    }

    private AndroidPaymentManager MakeManager(Game game, LocalStorePlugin store) =>
        new(game, new SceneObject("PaymentManagerTimers").AddComponent<Timers>(), store);

    [Fact]
    public void Options_price_each_of_the_games_three_products_and_keep_the_stores_other_defaults()
    {
        var options = LocalStoreDefaults.CreateOptions();
        // The second number is the price in millionths: $2.99 is 2_990_000.
        Assert.Equal(
            new Dictionary<string, (string, long)>
            {
                ["com.quorvia.english.pack01"] = ("$2.99", 2_990_000),
                ["com.quorvia.english.pack02"] = ("$2.99", 2_990_000),
                ["com.quorvia.english.all"] = ("$4.99", 4_990_000),
            },
            options.Prices);
        Assert.Equal(StorePreset.Online, options.Preset);
        Assert.Equal(PurchasePolicy.Ask, options.Purchases);
        Assert.Empty(options.HiddenProducts);
        Assert.NotSame(options, LocalStoreDefaults.CreateOptions());
    }

    [Fact]
    public void The_shop_reads_the_default_prices_and_a_bought_pack_is_restored_after_the_games_data_is_cleared()
    {
        var game = core.NewGame();
        var manager = MakeManager(game, MakeStore());
        Assert.True(ResolvedAtOnce(manager.Initialize()));
        Assert.Equal("$2.99", manager.GetPriceForPack(game.GetFirstLessonPack()));
        Assert.Equal("$2.99", manager.GetPriceForPack(game.GetSecondLessonPack()));
        Assert.Equal("$4.99", manager.GetPriceForPack(game.GetAllLessonsPack()));

        // Null means not settled yet, which keeps a purchase without an answer apart from a failed
        // one.
        bool? bought = null;
        manager.Buy(game.GetAllLessonsPack()).Done(() => bought = true).Fail(() => bought = false);
        core.Host.RunFrames(2);
        Assert.True(bought);
        // 4_990_000 millionths become 499 hundredths.
        Assert.Contains("PriceMult100 : 499", core.Host.Log.Messages);
        Assert.True(game.IsAllLessonsPurchased());

        // The game's data is gone; the store account is not.
        core.Prefs.DeleteAll();
        var fresh = core.NewGame();
        Assert.False(fresh.IsAllLessonsPurchased());
        var again = MakeManager(fresh, MakeStore());
        Assert.True(ResolvedAtOnce(again.Restore()));
        Assert.True(fresh.HasPurchase);
        Assert.True(fresh.IsAllLessonsPurchased());
    }

    /// <summary>
    /// Reports true only if the promise has resolved by the time Done is called; a later result is
    /// not seen.
    /// </summary>
    private static bool ResolvedAtOnce(IPromise promise)
    {
        bool resolved = false;
        promise.Done(() => resolved = true);
        return resolved;
    }
}
