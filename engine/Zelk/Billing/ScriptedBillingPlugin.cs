namespace Zelk.Billing;

/// <summary>
/// A billing plugin driven by a test: it records every call with its callback and answers only
/// when told to. Answers given through <see cref="AnswerConnect"/> and <see cref="AnswerPurchase"/>
/// run inside that call, as a plugin answering from the main loop would.
/// </summary>
public sealed class ScriptedBillingPlugin : IBillingPlugin
{
    private bool connectedOnce;

    /// <inheritdoc />
    public BillingSettings Settings { get; } = new();

    /// <inheritdoc />
    public BillingInventory Inventory { get; } = new();

    /// <summary>Every connect call's callback, in order.</summary>
    public List<Action<ConnectResult>> ConnectCalls { get; } = [];

    /// <summary>Every purchase call, in order.</summary>
    public List<(StoreProduct Product, Action<PurchaseResult> Callback)> PurchaseCalls { get; } = [];

    /// <summary>When set, every connect succeeds inside the call.</summary>
    public bool ConnectAnswersSynchronously { get; set; }

    /// <summary>When set, connects after a first success answer inside the call with success.</summary>
    public bool RememberSuccess { get; set; }

    /// <summary>Products (with prices) that appear in the inventory at the next successful connect answer.</summary>
    public List<StoreProduct> StoreProducts { get; } = [];

    /// <summary>Product ids the user owns, reported at the next successful connect answer.</summary>
    public List<string> Owned { get; } = [];

    /// <inheritdoc />
    public void Connect(Action<ConnectResult> callback)
    {
        ConnectCalls.Add(callback);
        if (ConnectAnswersSynchronously || (RememberSuccess && connectedOnce))
        {
            Answer(callback, ConnectResult.Ok());
        }
    }

    /// <inheritdoc />
    public void Purchase(StoreProduct product, Action<PurchaseResult> callback) => PurchaseCalls.Add((product, callback));

    /// <summary>Answers connect call <paramref name="index"/> (a call may be answered more than once, to inject faults).</summary>
    public void AnswerConnect(int index, bool success, string message = "Service unavailable") =>
        Answer(ConnectCalls[index], success ? ConnectResult.Ok() : ConnectResult.Fail(message));

    /// <summary>Answers purchase call <paramref name="index"/> with <paramref name="result"/>; a success adds the purchase to the inventory.</summary>
    public void AnswerPurchase(int index, PurchaseResult result)
    {
        if (result.Success && result.Purchase != null && !Inventory.IsOwned(result.Purchase.ProductId))
        {
            Inventory.Purchases.Add(result.Purchase);
        }

        PurchaseCalls[index].Callback(result);
    }

    private void Answer(Action<ConnectResult> callback, ConnectResult result)
    {
        if (result.Success)
        {
            connectedOnce = true;
            FillInventory();
        }

        callback(result);
    }

    private void FillInventory()
    {
        Inventory.Products.Clear();
        foreach (var (id, _) in Settings.Products.Items)
        {
            Inventory.Products.Add(StoreProducts.Find(p => p.ProductId == id) ?? new StoreProduct(id));
        }

        foreach (var id in Owned)
        {
            if (!Inventory.IsOwned(id))
            {
                Inventory.Purchases.Add(new PurchaseRecord(id));
            }
        }
    }
}
