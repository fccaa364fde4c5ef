namespace Tovaro;

/// <summary>Names of <see cref="Achievements"/> members.</summary>
public static class AchievementsExtension
{
    /// <summary>The member's name through a new enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string ToString(Achievements value) => CompositionRoot.GetEnumCache().GetName(value);
}
