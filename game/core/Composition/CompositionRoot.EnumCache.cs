using Vestra.Utils;

namespace Tovaro;

/// <summary>The composition root's enum-name cache getter; the other getters live with the rest of the class.</summary>
public partial class CompositionRoot
{
    /// <summary>A new, empty enum-name cache on every call; nothing is kept, so names are cached only within one caller's use.</summary>
    public static IEnumCache GetEnumCache() => new EnumCache();
}
