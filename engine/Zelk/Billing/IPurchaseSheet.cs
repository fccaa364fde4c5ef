namespace Zelk.Billing;

/// <summary>The person's answer on the local store's purchase sheet.</summary>
public enum PurchaseSheetChoice
{
    /// <summary>Buy the product.</summary>
    Buy,

    /// <summary>Cancel: the store answers "User cancelled".</summary>
    Cancel,

    /// <summary>Pretend the store failed: "Item unavailable".</summary>
    Error,

    /// <summary>Never answer, so the game keeps waiting.</summary>
    NoAnswer,
}

/// <summary>Shows the local store's "Simulated store" sheet for a purchase and reports the choice once, on the main thread.</summary>
public interface IPurchaseSheet
{
    /// <summary>Shows the sheet for <paramref name="product"/>.</summary>
    void Show(StoreProduct product, Action<PurchaseSheetChoice> choose);
}
