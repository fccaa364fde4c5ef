namespace Zelk.Billing;

/// <summary>A product as the store lists it: its id and its price.</summary>
public sealed class StoreProduct(string productId, string priceText = "$0.00", long priceMicros = 0)
{
    /// <summary>The product id.</summary>
    public string ProductId { get; } = productId;

    /// <summary>The price as the store writes it, "$0.00" when the store gave none.</summary>
    public string PriceText { get; } = priceText;

    /// <summary>The price in millionths of the currency unit; 0 when the store gave none.</summary>
    public long PriceMicros { get; } = priceMicros;
}

/// <summary>An owned purchase.</summary>
public sealed class PurchaseRecord(string productId)
{
    /// <summary>The id of the product bought.</summary>
    public string ProductId { get; } = productId;
}

/// <summary>An error answered by the store.</summary>
public sealed class BillingError(string message)
{
    /// <summary>The store's message.</summary>
    public string Message { get; } = message;
}

/// <summary>The one answer to a connect call.</summary>
public sealed class ConnectResult
{
    /// <summary>True when the store connected.</summary>
    public bool Success { get; init; }

    /// <summary>What went wrong, when it failed.</summary>
    public BillingError? Error { get; init; }

    /// <summary>A success.</summary>
    public static ConnectResult Ok() => new() { Success = true };

    /// <summary>A failure with <paramref name="message"/>.</summary>
    public static ConnectResult Fail(string message) => new() { Error = new BillingError(message) };
}

/// <summary>The one answer to a purchase call.</summary>
public sealed class PurchaseResult
{
    /// <summary>True when the product was bought.</summary>
    public bool Success { get; init; }

    /// <summary>What went wrong, when it failed.</summary>
    public BillingError? Error { get; init; }

    /// <summary>The purchase, when it succeeded.</summary>
    public PurchaseRecord? Purchase { get; init; }

    /// <summary>A success for <paramref name="productId"/>.</summary>
    public static PurchaseResult Ok(string productId) => new() { Success = true, Purchase = new PurchaseRecord(productId) };

    /// <summary>A failure with <paramref name="message"/>.</summary>
    public static PurchaseResult Fail(string message) => new() { Error = new BillingError(message) };
}
