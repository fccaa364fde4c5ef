namespace Tovaro.UI;

/// <summary>Names of <see cref="Views"/> members, which name the screens' resources.</summary>
public static class ViewsExtension
{
    /// <summary>The member's name through the composition root's enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string GetName(Views value) => CompositionRoot.GetEnumCache().GetName(value);
}

/// <summary>Names of <see cref="Widgets"/> members, which name the dialogs' resources.</summary>
public static class WidgetsExtension
{
    /// <summary>The member's name through the composition root's enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string ToString(Widgets value) => CompositionRoot.GetEnumCache().GetName(value);
}

/// <summary>Names of <see cref="Layouts"/> members.</summary>
public static class LayoutsExtension
{
    /// <summary>The member's name through the composition root's enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string GetName(Layouts value) => CompositionRoot.GetEnumCache().GetName(value);
}
