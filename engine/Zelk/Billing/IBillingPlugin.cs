namespace Zelk.Billing;

/// <summary>
/// The store's billing plugin. Every call gets exactly one answer, always on the main thread:
/// either inside the call or from the frame's main-thread queue.
/// </summary>
public interface IBillingPlugin
{
    /// <summary>The settings the game fills before it connects.</summary>
    BillingSettings Settings { get; }

    /// <summary>The products and owned purchases the store reported.</summary>
    BillingInventory Inventory { get; }

    /// <summary>Connects to the store; once a connection has succeeded in this process, later calls answer inside the call.</summary>
    void Connect(Action<ConnectResult> callback);

    /// <summary>Starts the purchase of <paramref name="product"/>.</summary>
    void Purchase(StoreProduct product, Action<PurchaseResult> callback);
}
