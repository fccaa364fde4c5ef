/*
 * Drives AndroidPaymentManager against a scripted store whose answers the tests give by hand, so
 * the order of calls, answers and timeouts is fixed. Initialize starts a connection with an eight
 * second limit, which passes only when the host runs frames. A successful connection logs the
 * products, marks owned packs as paid in the game and then resolves the waiting promises. Buy and
 * Restore build on that connection. The tests read the outcome from promise states, the lesson
 * payment status, the HasPurchase flag and the host's log.
 */
using Tovaro.Tests.Core;
using Vestra.Async;
using Vestra.Utils;
using Zelk;
using Zelk.Billing;
using Zelk.Hosting;

namespace Tovaro.Tests.Payments;

public sealed class PaymentManagerTests : IDisposable
{
    private const string Pack1 = "com.quorvia.english.pack01";
    private const string Pack2 = "com.quorvia.english.pack02";
    private const string All = "com.quorvia.english.all";

    private readonly CoreHost core = new();
    private readonly ScriptedBillingPlugin store = new();
    private readonly Game game;
    private readonly AndroidPaymentManager manager;

    public PaymentManagerTests()
    {
        // Half a second has an exact binary form, so 16 frames add up to exactly 8 seconds. Frame
        // counts in the tests rest on this value.
        core.Host.FrameTime = 0.5f;
        game = core.NewGame();
        var timers = new SceneObject("PaymentManagerTimers").AddComponent<Timers>();
        manager = new AndroidPaymentManager(game, timers, store);
        // Pack2 is registered with the manager but has no store entry here, so its price reads as
        // $0.00 in the tests below.
        store.StoreProducts.Add(new StoreProduct(Pack1, "$2.99", 2_999_000));
        store.StoreProducts.Add(new StoreProduct(All, "$4.99", 4_990_000));
    }

    private HeadlessHost Host => core.Host;

    public void Dispose() => core.Dispose();

    /// <summary>
    /// State is a function because the promise may settle after Watch returns. A promise that is
    /// already settled reports at once, so Watch(...).State() can be used in one expression.
    /// </summary>
    private static (Func<string> State, IPromise Promise) Watch(IPromise promise)
    {
        string state = "pending";
        promise.Done(() => state = "resolved");
        promise.Fail(() => state = "rejected");
        return (() => state, promise);
    }

    /// <summary>
    /// Registration happens when the manager is constructed; no Initialize call is needed to see
    /// it.
    /// </summary>
    [Fact]
    public void Products_are_registered_once_in_order_as_one_time_products()
    {
        Assert.True(store.Settings.BillingEnabled);
        Assert.Equal([(Pack1, ProductKind.OneTimeInApp), (Pack2, ProductKind.OneTimeInApp), (All, ProductKind.OneTimeInApp)], store.Settings.Products.Items);
    }

    /// <summary>
    /// The first call starts at 0 s and the second at 3 s. After 16 frames, at 8 s, only the first
    /// is rejected; the second has its own limit and follows at 11 s. Both share one connection
    /// attempt.
    /// </summary>
    [Fact]
    public void No_answer_rejects_each_call_eight_seconds_after_it_with_one_connect()
    {
        var first = Watch(manager.Initialize());
        Host.RunFrames(6);
        var second = Watch(manager.Initialize());
        Assert.Single(store.ConnectCalls);

        Host.RunFrames(10);
        Assert.Equal("rejected", first.State());
        Assert.Equal("pending", second.State());
        Host.RunFrames(6);
        Assert.Equal("rejected", second.State());
        Assert.Contains("PaymentManager: InitializePurchasing Client.Connect()", Host.Log.Messages);
    }

    /// <summary>
    /// 15 frames make 7.5 s, still pending; the 16th reaches 8.0 s and rejects.
    /// </summary>
    [Fact]
    public void First_frame_of_the_limit_is_exact_on_a_binary_frame_time()
    {
        var result = Watch(manager.Initialize());
        Host.RunFrames(15);
        Assert.Equal("pending", result.State());
        Host.RunFrame();
        Assert.Equal("rejected", result.State());
    }

    [Fact]
    public void Success_within_the_limit_restores_owned_packs_before_the_result_resolves()
    {
        store.Owned.Add(All);
        bool paidWhenResolved = false;
        var result = manager.Initialize();
        // Samples the game inside the callback, since checking afterwards could not tell whether
        // the packs were marked before or after the promise resolved.
        result.Done(() => paidWhenResolved = game.HasPurchase && game.GetLessonPaymentStatus(Lessons.Lesson030) == LessonPaymentStatus.Paid);
        var watched = Watch(result);
        Host.RunFrames(10);
        Assert.Equal(LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(Lessons.Lesson005));

        Host.Log.Clear();
        store.AnswerConnect(0, success: true);
        Assert.Equal("resolved", watched.State());
        Assert.True(paidWhenResolved);
        // The list is compared in order: connection, the three products as registered, restoring,
        // then the finish.
        Assert.Equal(
            [
                "PaymentManager: Billing connected",
                "Product id: com.quorvia.english.pack01, product price: $2.99, product price in micros: 2999000",
                "Product id: com.quorvia.english.pack02, product price: $0.00, product price in micros: 0",
                "Product id: com.quorvia.english.all, product price: $4.99, product price in micros: 4990000",
                "PaymentManager: RestorePurchases",
                "PaymentManager: OnRetrieveProductsFinised success",
            ],
            Host.Log.Messages.Where(m => m.Contains("PaymentManager") || m.StartsWith("Product id", StringComparison.Ordinal)));

        // Ten more seconds pass the eight second limit, which must neither change the resolved
        // result nor log an error.
        Host.RunFrames(20);
        Assert.Equal("resolved", watched.State());
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// The answer comes at 9 s, one second after the limit. Initialize's promise stays rejected,
    /// while WaitForInitialization has no such limit and still resolves.
    /// </summary>
    [Fact]
    public void Late_success_keeps_the_result_rejected_but_resolves_the_wait_and_restores()
    {
        store.Owned.Add(Pack2);
        var result = Watch(manager.Initialize());
        var wait = Watch(manager.WaitForInitialization());
        Host.RunFrames(18);
        Assert.Equal("rejected", result.State());

        store.AnswerConnect(0, success: true);
        Assert.Equal("rejected", result.State());
        Assert.Equal("resolved", wait.State());
        Assert.Equal(LessonPaymentStatus.Paid, game.GetLessonPaymentStatus(Lessons.Lesson018));
        // Pack2 covers lessons 18 to 30, so 17 is the last one outside it.
        Assert.Equal(LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(Lessons.Lesson017));
        Assert.Equal("resolved", Watch(manager.Initialize()).State());
        Assert.Single(store.ConnectCalls);
    }

    /// <summary>
    /// The store fails at 2 s, yet the promise stays pending through 7.5 s and is rejected at 8 s.
    /// The failure does free the manager to connect again, which the second connect call shows.
    /// </summary>
    [Fact]
    public void Failure_rejects_only_when_the_limit_ends_and_the_next_call_connects_again()
    {
        var result = Watch(manager.Initialize());
        Host.RunFrames(4);
        store.AnswerConnect(0, success: false, message: "Service unavailable");
        Assert.Contains("PaymentManager: OnBillingConnected fail: error message = Service unavailable", Host.Log.Messages);
        Host.RunFrames(11);
        Assert.Equal("pending", result.State());
        Host.RunFrame();
        Assert.Equal("rejected", result.State());

        manager.Initialize();
        Assert.Equal(2, store.ConnectCalls.Count);
    }

    /// <summary>
    /// One connect call is answered three times: success, failure, success. The failure puts the
    /// state back to NotInitialized and the last success brings it to Initialized again, without
    /// settling the first promise a second time.
    /// </summary>
    [Fact]
    public void A_repeated_success_after_a_failure_is_logged_and_resolves_nothing_twice()
    {
        manager.Initialize();
        store.AnswerConnect(0, success: true);
        store.AnswerConnect(0, success: false);
        store.AnswerConnect(0, success: true);
        Assert.Contains("OnBillingConnected: sucess but, InitializeState = NotInitialized", Host.Log.Messages);
        Assert.Empty(Host.Log.Errors);
        Assert.Equal(AndroidPaymentManager.EInitializationState.Initialized, manager.State);
    }

    [Fact]
    public void Synchronous_connect_returns_a_resolved_promise()
    {
        store.ConnectAnswersSynchronously = true;
        Assert.Equal("resolved", Watch(manager.Initialize()).State());
        // Runs past the limit to show that an already resolved call leaves no timeout that logs an
        // error.
        Host.RunFrames(20);
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// Before a connection the price call throws instead of returning a placeholder. Once
    /// connected, a product without a store entry yields $0.00.
    /// </summary>
    [Fact]
    public void Prices_need_a_connection_and_read_the_store_price()
    {
        var error = Assert.Throws<InvalidOperationException>(() => manager.GetPriceForPack(game.GetFirstLessonPack()));
        Assert.Equal("GetPriceForPack() PaymentManager must be initialized", error.Message);
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        Assert.Equal("$2.99", manager.GetPriceForPack(game.GetFirstLessonPack()));
        Assert.Equal("$0.00", manager.GetPriceForPack(game.GetSecondLessonPack()));
    }

    /// <summary>
    /// Buying marks lessons as paid but leaves HasPurchase false; restoring an owned pack is what
    /// sets that flag.
    /// </summary>
    [Fact]
    public void Buy_success_marks_the_pack_paid_then_resolves_and_leaves_the_purchase_flag()
    {
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        var buy = Watch(manager.Buy(game.GetFirstLessonPack()));
        Assert.Equal(Pack1, store.PurchaseCalls[0].Product.ProductId);
        store.AnswerPurchase(0, PurchaseResult.Ok(Pack1));
        Assert.Equal("resolved", buy.State());
        Assert.Equal(LessonPaymentStatus.Paid, game.GetLessonPaymentStatus(Lessons.Lesson017));
        Assert.False(game.HasPurchase);
        // 2_999_000 / 10_000 is 299.9, and the logged value is cut to 299, not rounded to 300.
        Assert.Contains("PriceMult100 : 299", Host.Log.Messages);
    }

    [Fact]
    public void Buy_failure_and_buys_that_cannot_start_are_rejected_and_logged()
    {
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        var failed = Watch(manager.Buy(game.GetAllLessonsPack()));
        store.AnswerPurchase(0, PurchaseResult.Fail("User cancelled"));
        Assert.Equal("rejected", failed.State());
        Assert.Contains("PaymentManager: Product Purchase Failed: User cancelled", Host.Log.Messages);

        // Lessons 3 to 9 match none of the game's packs, so there is no product id to buy and the
        // promise is rejected at once.
        Assert.Equal("rejected", Watch(manager.Buy(new LessonPack(3, 9))).State());
        Assert.Contains("Can't finde appropriate product SKU", Host.Log.Messages);
        Assert.Equal(LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(Lessons.Lesson005));
    }

    /// <summary>
    /// Unlike GetPriceForPack, Buy does not throw without a connection: it logs the missing product
    /// and returns a rejected promise.
    /// </summary>
    [Fact]
    public void Buy_before_any_connection_cannot_find_the_product()
    {
        Assert.Equal("rejected", Watch(manager.Buy(game.GetFirstLessonPack())).State());
        Assert.Contains("Can't find product by sku: com.quorvia.english.pack01", Host.Log.Messages);
    }

    /// <summary>
    /// With (1, 0) the second purchase is answered first and must resolve while the first stays
    /// pending. A single promise shared by all purchases would settle the wrong one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Overlapping_buys_settle_their_own_promises_in_either_answer_order(int firstAnswered, int secondAnswered)
    {
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        var buys = new[] { Watch(manager.Buy(game.GetFirstLessonPack())), Watch(manager.Buy(game.GetSecondLessonPack())) };
        string[] ids = [Pack1, Pack2];
        store.AnswerPurchase(firstAnswered, PurchaseResult.Ok(ids[firstAnswered]));
        Assert.Equal("resolved", buys[firstAnswered].State());
        Assert.Equal("pending", buys[secondAnswered].State());
        store.AnswerPurchase(secondAnswered, PurchaseResult.Fail("User cancelled"));
        Assert.Equal("rejected", buys[secondAnswered].State());
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// The pack to credit is found from the product id in the store's answer, not from the pack
    /// passed to Buy.
    /// </summary>
    [Fact]
    public void A_success_for_an_unknown_product_is_logged_and_rejected()
    {
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        var buy = Watch(manager.Buy(game.GetFirstLessonPack()));
        store.AnswerPurchase(0, PurchaseResult.Ok("com.other.product"));
        Assert.Equal("rejected", buy.State());
        Assert.Contains("PaymentManager: Can't find appropriate lesson pack", Host.Log.Messages);
    }

    [Fact]
    public void A_success_for_a_product_missing_from_the_inventory_is_logged_and_rejected_without_crediting()
    {
        store.ConnectAnswersSynchronously = true;
        manager.Initialize();
        var buy = Watch(manager.Buy(game.GetSecondLessonPack()));
        // Removed after Buy has started, so the lookup before the purchase succeeds and the one
        // made on success fails.
        store.Inventory.Products.RemoveAll(p => p.ProductId == Pack2);
        store.AnswerPurchase(0, PurchaseResult.Ok(Pack2));
        Assert.Equal("rejected", buy.State());
        Assert.Contains("PaymentManager: Can't find product by sku: com.quorvia.english.pack02", Host.Log.Messages);
        Assert.Equal(LessonPaymentStatus.Unpaid, game.GetLessonPaymentStatus(Lessons.Lesson018));
        Assert.DoesNotContain("PaymentManager: Purchase success", Host.Log.Messages);
    }

    /// <summary>
    /// The second array holds the first and last paid lesson, both included; it is empty when
    /// nothing is owned. Two packs together give one unbroken range, 5 to 30.
    /// </summary>
    public static TheoryData<string[], int[]> OwnedProducts => new()
    {
        { [], [] },
        { [Pack1], [5, 17] },
        { [Pack2], [18, 30] },
        { [All], [5, 30] },
        { [Pack1, Pack2], [5, 30] },
    };

    [Theory]
    [MemberData(nameof(OwnedProducts))]
    public void Restore_resolves_after_the_owned_packs_are_marked_and_sets_the_flag_only_when_something_is_owned(string[] owned, int[] paid)
    {
        store.Owned.AddRange(owned);
        string? seenWhenResolved = null;
        // Packs the flag and all lessons into one string. With Pack1 owned it is "True " followed
        // by 17 times P and 13 times a dash.
        string Seen() => game.HasPurchase + " " + string.Concat(Enum.GetValues<Lessons>().Select(l => game.GetLessonPaymentStatus(l) == LessonPaymentStatus.Paid ? "P" : "-"));
        var restore = Watch(manager.Restore().Done(() => seenWhenResolved = Seen()));
        Assert.Equal("pending", restore.State());
        store.AnswerConnect(0, success: true);
        Assert.Equal("resolved", restore.State());

        // Lessons 1 to 4 count as paid even when nothing is owned.
        string lessons = string.Concat(Enumerable.Range(1, 30).Select(n => n <= 4 || (paid.Length == 2 && n >= paid[0] && n <= paid[1]) ? "P" : "-"));
        Assert.Equal((owned.Length > 0) + " " + lessons, seenWhenResolved);
        // The state must be the same after the call as inside the callback, so nothing is marked
        // late.
        Assert.Equal(seenWhenResolved, Seen());
    }

    [Fact]
    public void Restore_while_connected_marks_a_product_owned_since_the_connection()
    {
        store.ConnectAnswersSynchronously = true;
        Assert.Equal("resolved", Watch(manager.Restore()).State());
        Assert.False(game.HasPurchase);

        // Added to the inventory after the connection, so Restore has to read the inventory again.
        // It does so without a second connect call.
        store.Inventory.Purchases.Add(new PurchaseRecord(Pack2));
        Host.Log.Clear();
        Assert.Equal("resolved", Watch(manager.Restore()).State());
        Assert.Single(store.ConnectCalls);
        Assert.True(game.HasPurchase);
        Assert.Equal(LessonPaymentStatus.Paid, game.GetLessonPaymentStatus(Lessons.Lesson030));
        Assert.Contains("PaymentManager: RestorePurchases", Host.Log.Messages);
    }

    /// <summary>
    /// An unanswered connection stays open after the limit rejects the caller. The second Restore
    /// therefore joins it, and answering call 0 resolves the newer promise. Only a reported failure
    /// leads to a new connect call.
    /// </summary>
    [Fact]
    public void Restore_connects_and_resolves_after_owned_packs_or_rejects_when_unreachable()
    {
        var unreachable = Watch(manager.Restore());
        Host.RunFrames(16);
        Assert.Equal("rejected", unreachable.State());

        store.Owned.Add(Pack1);
        var restore = Watch(manager.Restore());
        Assert.Equal("pending", restore.State());
        Assert.Single(store.ConnectCalls);
        store.AnswerConnect(0, success: true);
        Assert.Equal("resolved", restore.State());
        Assert.True(game.HasPurchase);
        Assert.Equal("resolved", Watch(manager.Restore()).State());
    }

    /// <summary>
    /// UrlOpener is static, so the previous one is put back in finally; otherwise the recording one
    /// would leak into other tests. An empty Opened list shows that the store page was logged and
    /// not passed to the opener.
    /// </summary>
    [Fact]
    public void Rate_us_asks_for_the_store_page_which_the_desktop_only_names()
    {
        var opener = new RecordingUrlOpener();
        var before = Application.UrlOpener;
        Application.UrlOpener = opener;
        try
        {
            manager.RateUs();
        }
        finally
        {
            Application.UrlOpener = before;
        }

        Assert.Empty(opener.Opened);
        Assert.Contains("Opening links is not available here: market://details?id=com.quorvia.tovaroapp", Host.Log.Messages);
    }
}
