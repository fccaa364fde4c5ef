namespace Tovaro;

/// <summary>The installation's test group; only group B is ever shown the special offer.</summary>
public enum PurchaseDialogABTest
{
    /// <summary>The group every installation is put in.</summary>
    A = 0,

    /// <summary>The group shown the special offer.</summary>
    B = 1,
}
