namespace Zelk.Billing;

/// <summary>What the game registers with the billing plugin before it connects.</summary>
public sealed class BillingSettings
{
    /// <summary>Whether billing is switched on.</summary>
    public bool BillingEnabled { get; set; }

    /// <summary>The registered products, in the order they were added.</summary>
    public ProductList Products { get; } = new();
}

/// <summary>An ordered list of registered products.</summary>
public sealed class ProductList
{
    private readonly List<(string ProductId, ProductKind Kind)> items = [];

    /// <summary>The registered products in order.</summary>
    public IReadOnlyList<(string ProductId, ProductKind Kind)> Items => items;

    /// <summary>Removes every registered product.</summary>
    public void Clear() => items.Clear();

    /// <summary>Registers a product.</summary>
    public void Add(string productId, ProductKind kind) => items.Add((productId, kind));

    /// <summary>True when <paramref name="productId"/> is registered.</summary>
    public bool Contains(string productId) => items.Exists(i => i.ProductId == productId);
}
