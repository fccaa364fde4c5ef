using System.Globalization;
using Vestra.Async;
using Vestra.Utils;
using Zelk;
using Zelk.Billing;

namespace Tovaro;

/// <summary>
/// The payment manager: registers the three one-time products with the billing plugin, connects
/// with an 8-second limit on its own timers, restores owned packs at every successful connection,
/// buys packs, reads their prices and opens the app's store page.
/// </summary>
public class AndroidPaymentManager : IPaymentManager
{
    /// <summary>Seconds that <see cref="Initialize"/> waits for the store.</summary>
    public const float InitializationTimeout = 8.0f;

    /// <summary>Second naming of the first pack, used only by <see cref="GetProductId"/> and <see cref="GetLessonPackByProductID"/>.</summary>
    public const string ProductIdPack1 = "Pack1";

    /// <summary>Second naming of the second pack.</summary>
    public const string ProductIdPack2 = "Pack2";

    /// <summary>Second naming of the all lessons pack.</summary>
    public const string ProductIdLessonAll = "LessonAll";

    /// <summary>The store product of the first pack (lessons 5 to 17).</summary>
    public static string GoogleProductPack1 = "com.quorvia.english.pack01";

    /// <summary>The store product of the second pack (lessons 18 to 30).</summary>
    public static string GoogleProductPack2 = "com.quorvia.english.pack02";

    /// <summary>The store product of all lessons (5 to 30).</summary>
    public static string GoogleProductLessonAll = "com.quorvia.english.all";

    private const string StorePageUrl = "market://details?id=com.quorvia.tovaroapp";

    private readonly IGame Game;
    private readonly ITimers Timers;
    private readonly IBillingPlugin plugin;
    private EInitializationState InitializationState;
    private readonly Deferred DeferredInitialization;
    private Deferred DeferredPurchase;
    private bool initializationSettled;

    /// <summary>Makes the manager over the process's billing plugin.</summary>
    public AndroidPaymentManager(IGame game, ITimers timers)
        : this(game, timers, Billing.Plugin)
    {
    }

    /// <summary>Makes the manager over <paramref name="plugin"/>.</summary>
    public AndroidPaymentManager(IGame game, ITimers timers, IBillingPlugin plugin)
    {
        DeferredInitialization = new Deferred();
        DeferredPurchase = new Deferred();
        Game = game;
        Timers = timers;
        this.plugin = plugin;
        plugin.Settings.BillingEnabled = true;
        plugin.Settings.Products.Clear();
        plugin.Settings.Products.Add(GoogleProductPack1, ProductKind.OneTimeInApp);
        plugin.Settings.Products.Add(GoogleProductPack2, ProductKind.OneTimeInApp);
        plugin.Settings.Products.Add(GoogleProductLessonAll, ProductKind.OneTimeInApp);
    }

    /// <summary>The connection states.</summary>
    public enum EInitializationState
    {
        /// <summary>No connection, none under way.</summary>
        NotInitialized = 0,

        /// <summary>A connection is under way.</summary>
        Initializing = 1,

        /// <summary>Connected.</summary>
        Initialized = 2,
    }

    /// <summary>The connection state.</summary>
    public EInitializationState State => InitializationState;

    /// <summary>The promise of the latest purchase.</summary>
    public IPromise LatestPurchase => DeferredPurchase;

    /// <inheritdoc />
    /// <remarks>
    /// The limit counts the timers' scaled frame time, so while the time scale is 0 a pending call
    /// is never rejected. A failed connection rejects nothing by itself: each call's result is
    /// rejected when its own limit ends.
    /// </remarks>
    public IPromise Initialize()
    {
        if (InitializationState == EInitializationState.Initialized)
        {
            return new Deferred().Resolve();
        }

        Connect();
        var result = new Deferred();
        var wait = Timers.Wait(InitializationTimeout);
        var initialization = new Deferred();
        wait.Done(() => result.Reject());
        initialization.Done(() => result.Resolve());
        DeferredInitialization.Done(() => initialization.Resolve());
        Deferred.Race([initialization, wait]);
        return result;
    }

    /// <inheritdoc />
    public IPromise WaitForInitialization() => DeferredInitialization;

    /// <inheritdoc />
    public IPromise Buy(LessonPack pack)
    {
        // Each purchase answer settles the promise of its own purchase, so overlapping purchases
        // cannot settle each other's promises; the field keeps the latest, as callers expect.
        var purchase = new Deferred();
        DeferredPurchase = purchase;
        BuyProductID(pack, purchase);
        return purchase;
    }

    /// <inheritdoc />
    public IPromise Restore()
    {
        if (InitializationState == EInitializationState.Initialized)
        {
            RestorePurchases();
            return new Deferred().Resolve();
        }

        return Initialize();
    }

    /// <inheritdoc />
    public void RateUs() => Application.OpenUrl(StorePageUrl);

    /// <inheritdoc />
    public string GetPriceForPack(LessonPack pack)
    {
        if (InitializationState != EInitializationState.Initialized)
        {
            throw new InvalidOperationException("GetPriceForPack() PaymentManager must be initialized");
        }

        return GetProductBySKU(GetSKUByLessonPack(pack)).PriceText;
    }

    private void Connect()
    {
        if (InitializationState != EInitializationState.NotInitialized)
        {
            return;
        }

        InitializationState = EInitializationState.Initializing;
        plugin.Connect(OnBillingConnected);
        Log.Info("PaymentManager: InitializePurchasing Client.Connect()");
    }

    private void OnBillingConnected(ConnectResult result)
    {
        if (!result.Success)
        {
            InitializationState = EInitializationState.NotInitialized;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "PaymentManager: OnBillingConnected fail: error message = {0}", result.Error?.Message));
            return;
        }

        if (InitializationState == EInitializationState.Initialized)
        {
            return;
        }

        if (InitializationState == EInitializationState.NotInitialized)
        {
            Log.Info("OnBillingConnected: sucess but, InitializeState = " + InitializationState);
        }

        Log.Info("PaymentManager: Billing connected");
        InitializationState = EInitializationState.Initialized;
        RestorePurchases();
        if (!initializationSettled)
        {
            initializationSettled = true;
            DeferredInitialization.Resolve();
        }

        Log.Info("PaymentManager: OnRetrieveProductsFinised success");
    }

    private void RestorePurchases()
    {
        var inventory = plugin.Inventory;
        foreach (var product in inventory.Products)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Product id: {0}, product price: {1}, product price in micros: {2}", product.ProductId, product.PriceText, product.PriceMicros));
        }

        if (inventory.IsOwned(GoogleProductPack1))
        {
            Game.HasPurchase = true;
            Game.MakeAvailable(Game.GetFirstLessonPack());
        }

        if (inventory.IsOwned(GoogleProductPack2))
        {
            Game.HasPurchase = true;
            Game.MakeAvailable(Game.GetSecondLessonPack());
        }

        if (inventory.IsOwned(GoogleProductLessonAll))
        {
            Game.HasPurchase = true;
            Game.MakeAvailable(Game.GetAllLessonsPack());
        }

        Log.Info("PaymentManager: RestorePurchases");
    }

    private void BuyProductID(LessonPack pack, Deferred purchase)
    {
        try
        {
            var product = GetProductBySKU(GetSKUByLessonPack(pack));
            plugin.Purchase(product, result => OnProductPurchased(result, purchase));
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
            purchase.Reject();
        }
    }

    private void OnProductPurchased(PurchaseResult result, Deferred purchase)
    {
        if (!result.Success)
        {
            Log.Info("PaymentManager: " + "Product Purchase Failed: " + result.Error?.Message);
            purchase.Reject();
            return;
        }

        LessonPack pack;
        StoreProduct product;
        try
        {
            var id = result.Purchase?.ProductId ?? throw new InvalidOperationException("Can't find appropriate lesson pack");
            pack = GetLessonPackBySKU(id);
            product = GetProductBySKU(id);
        }
        catch (Exception e)
        {
            // A success for a product we never sold cannot be credited; say so instead of hanging.
            Log.Info("PaymentManager: " + e.Message);
            purchase.Reject();
            return;
        }

        Log.Info("PaymentManager: Purchase success");
        Log.Info("PriceMult100 : " + (int)(product.PriceMicros * 0.0001));
        Game.MakeAvailable(pack);
        purchase.Resolve();
    }

    private string GetSKUByLessonPack(LessonPack pack)
    {
        if (pack == Game.GetFirstLessonPack())
        {
            return GoogleProductPack1;
        }

        if (pack == Game.GetSecondLessonPack())
        {
            return GoogleProductPack2;
        }

        if (pack == Game.GetAllLessonsPack())
        {
            return GoogleProductLessonAll;
        }

        throw new InvalidOperationException("Can't finde appropriate product SKU");
    }

    private StoreProduct GetProductBySKU(string id) =>
        plugin.Inventory.Products.Find(p => p.ProductId == id) ?? throw new InvalidOperationException("Can't find product by sku: " + id);

    private LessonPack GetLessonPackBySKU(string id)
    {
        if (id == GoogleProductPack1)
        {
            return Game.GetFirstLessonPack();
        }

        if (id == GoogleProductPack2)
        {
            return Game.GetSecondLessonPack();
        }

        if (id == GoogleProductLessonAll)
        {
            return Game.GetAllLessonsPack();
        }

        throw new InvalidOperationException("Can't find appropriate lesson pack");
    }

    private string GetProductId(LessonPack pack)
    {
        if (pack == Game.GetFirstLessonPack())
        {
            return ProductIdPack1;
        }

        if (pack == Game.GetSecondLessonPack())
        {
            return ProductIdPack2;
        }

        if (pack == Game.GetAllLessonsPack())
        {
            return ProductIdLessonAll;
        }

        throw new InvalidOperationException("Can't finde appropriate product id");
    }

    private LessonPack GetLessonPackByProductID(string id) => id switch
    {
        ProductIdPack1 => Game.GetFirstLessonPack(),
        ProductIdPack2 => Game.GetSecondLessonPack(),
        ProductIdLessonAll => Game.GetAllLessonsPack(),
        _ => throw new InvalidOperationException("Can't finde appropriate lesson pack"),
    };

    private void OnProductConsumed(string id) => throw new NotImplementedException(id);
}
