namespace Zelk.Billing;

/// <summary>What the store told us: its products with prices, and the purchases the user owns.</summary>
public sealed class BillingInventory
{
    /// <summary>The registered products the store knows, with their prices.</summary>
    public List<StoreProduct> Products { get; } = [];

    /// <summary>The purchases the user owns; filled once connected.</summary>
    public List<PurchaseRecord> Purchases { get; } = [];

    /// <summary>True when a purchase of <paramref name="productId"/> is owned.</summary>
    public bool IsOwned(string productId) => Purchases.Exists(p => p.ProductId == productId);
}
