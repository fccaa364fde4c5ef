namespace Tovaro.Sounds;

/// <summary>Names of <see cref="Common"/> members, which name the clips' resources.</summary>
public static class CommonExtension
{
    /// <summary>The member's name through a new enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string ToString(Common value) => CompositionRoot.GetEnumCache().GetName(value);
}
