namespace Tovaro;

/// <summary>Names of <see cref="LessonProgressStatus"/> members.</summary>
public static class LessonStatusExtension
{
    /// <summary>The member's name through a new enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string ToString(LessonProgressStatus value) => CompositionRoot.GetEnumCache().GetName(value);
}
