namespace Tovaro;

/// <summary>Names of the card packs.</summary>
public static class PackOfCardsTypeExtension
{
    /// <summary>The member's name, from the enum-name cache.</summary>
    public static string ToString(PackOfCardsType value) => CompositionRoot.GetEnumCache().GetName(value);
}
