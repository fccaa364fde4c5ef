/*
 * Exercises the local billing store against a headless host: how soon each preset answers a
 * connect, how purchases succeed, fail and persist, and how options are read from the command
 * line. MakeStore builds and attaches a plugin with two products and an account file in a
 * temporary directory that belongs to one test. Answers arrive through callbacks, so a test
 * usually connects, steps frames of 0.25 seconds and then looks at what the callback stored.
 */
using Zelk.Billing;
using Zelk.Hosting;

namespace Zelk.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { FrameTime = 0.25f });
    private readonly string dir = Directory.CreateTempSubdirectory("store-").FullName;

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    private LocalStorePlugin MakeStore(StorePreset preset, PurchasePolicy policy = PurchasePolicy.AutoApprove)
    {
        // Stores made within one test share this path, and so the same account; that is how a
        // second store can see the first one's purchases.
        var options = new LocalStoreOptions { Preset = preset, Purchases = policy, AccountFile = Path.Combine(dir, "account.json") };
        // Only "pack1" is given a price. "all" has none, and the inventory then shows it as
        // "$0.00".
        options.Prices["pack1"] = ("$2.99", 2_990_000);
        var store = new LocalStorePlugin(options);
        store.Settings.BillingEnabled = true;
        store.Settings.Products.Add("pack1", ProductKind.OneTimeInApp);
        // Order matters to the tests, which reach these by index: Products[0] is "pack1" and
        // Products[1] is "all".
        store.Settings.Products.Add("all", ProductKind.OneTimeInApp);
        store.Attach(host.Engine);
        return store;
    }

    [Theory]
    [InlineData(StorePreset.Instant, 0, true)]
    [InlineData(StorePreset.Online, 2, true)]
    [InlineData(StorePreset.Offline, 4, false)]
    [InlineData(StorePreset.Slow, 48, true)]
    public void Connect_answers_once_after_the_preset_delay(StorePreset preset, int frames, bool success)
    {
        var store = MakeStore(preset);
        var answers = new List<ConnectResult>();
        store.Connect(answers.Add);
        host.RunFrames(frames);
        Assert.Single(answers);
        Assert.Equal(success, answers[0].Success);
        // Fifteen more seconds, enough to show that the answer is not repeated.
        host.RunFrames(60);
        Assert.Single(answers);
    }

    [Fact]
    public void Unreachable_never_answers_and_a_second_connect_after_success_answers_inside_the_call()
    {
        var silent = MakeStore(StorePreset.Unreachable);
        int calls = 0;
        silent.Connect(_ => calls++);
        // Fifty seconds of game time without an answer, neither a success nor a failure.
        host.RunFrames(200);
        Assert.Equal(0, calls);

        var store = MakeStore(StorePreset.Online);
        store.Connect(_ => { });
        // Online answers within two frames, so after three the store is connected and the next
        // Connect calls back before it returns, with no frame in between.
        host.RunFrames(3);
        bool inside = false;
        store.Connect(r => inside = r.Success);
        Assert.True(inside);
        Assert.Equal("$2.99", store.Inventory.Products[0].PriceText);
        Assert.Equal("$0.00", store.Inventory.Products[1].PriceText);
    }

    [Fact]
    public void Bought_products_live_in_the_account_file_and_a_second_purchase_is_already_owned()
    {
        var store = MakeStore(StorePreset.Instant);
        // Instant connects inside the call, so the inventory can be read on the next line.
        store.Connect(_ => { });
        PurchaseResult? first = null;
        store.Purchase(store.Inventory.Products[0], r => first = r);
        host.RunFrames(3);
        // The null-forgiving operator also guards the wait: if no answer had come in three frames,
        // first would be null and the test would fail here.
        Assert.True(first!.Success);

        // A separate plugin with an empty memory of its own; it can know about "pack1" only
        // through the account file.
        var again = MakeStore(StorePreset.Instant);
        again.Connect(_ => { });
        Assert.True(again.Inventory.IsOwned("pack1"));
        PurchaseResult? second = null;
        again.Purchase(again.Inventory.Products[0], r => second = r);
        host.RunFrame();
        Assert.Equal("Item already owned", second!.Error!.Message);
    }

    [Fact]
    public void A_malformed_account_file_means_no_purchases_and_is_logged()
    {
        // Written before the store exists, so it is what the store finds when it reads the
        // account. Connect must not throw on it.
        File.WriteAllText(Path.Combine(dir, "account.json"), "{ not json");
        var store = MakeStore(StorePreset.Instant);
        store.Connect(_ => { });
        Assert.Empty(store.Inventory.Purchases);
        Assert.Contains(host.Log.Errors, e => e.StartsWith("LocalStore: the store-account file", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PurchasePolicy.AutoDecline, "User cancelled")]
    [InlineData(PurchasePolicy.AutoError, "Item unavailable")]
    public void Declined_and_failed_purchases_answer_with_the_store_message(PurchasePolicy policy, string message)
    {
        var store = MakeStore(StorePreset.Instant, policy);
        store.Connect(_ => { });
        PurchaseResult? result = null;
        store.Purchase(store.Inventory.Products[0], r => result = r);
        // Both policies answer through the same callback as a success, with Success false and a
        // message, and the product stays unowned.
        host.RunFrames(3);
        Assert.False(result!.Success);
        Assert.Equal(message, result.Error!.Message);
        Assert.False(store.Inventory.IsOwned("pack1"));
    }

    [Fact]
    public void A_store_given_no_account_file_keeps_purchases_for_the_run()
    {
        // Built by hand because MakeStore sets an account file.
        var options = new LocalStoreOptions { Preset = StorePreset.Instant };
        Assert.Equal(string.Empty, options.AccountFile);
        var store = new LocalStorePlugin(options);
        store.Settings.BillingEnabled = true;
        store.Settings.Products.Add("pack1", ProductKind.OneTimeInApp);
        store.Attach(host.Engine);
        store.Connect(_ => { });
        PurchaseResult? result = null;
        store.Purchase(store.Inventory.Products[0], r => result = r);
        host.RunFrames(3);

        Assert.True(result!.Success);
        Assert.True(store.Inventory.IsOwned("pack1"));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Command_line_chooses_preset_and_purchase_policy()
    {
        var options = new LocalStoreOptions();
        // Takes both "--name value" and "--name=value", and passes over "--lang de" without a
        // complaint. The returned list holds the problems: none here, one for the unknown preset
        // "sometimes" below.
        Assert.Empty(options.ApplyArguments(["--store", "slow", "--store-purchase=auto-decline", "--lang", "de"]));
        Assert.Equal(StorePreset.Slow, options.Preset);
        Assert.Equal(PurchasePolicy.AutoDecline, options.Purchases);
        Assert.Single(options.ApplyArguments(["--store", "sometimes"]));
    }
}
