namespace Tovaro;

/// <summary>Names of <see cref="Scenes"/> members, which are the scenes' names.</summary>
public static class SceneTypeExtension
{
    /// <summary>The member's name through a new enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string GetName(this Scenes value) => CompositionRoot.GetEnumCache().GetName(value);
}
