namespace Zelk.Billing;

/// <summary>How a store product is sold.</summary>
public enum ProductKind
{
    /// <summary>Bought once and owned for ever.</summary>
    OneTimeInApp,
}
