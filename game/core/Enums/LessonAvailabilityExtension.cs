namespace Tovaro;

/// <summary>Names of <see cref="LessonPaymentStatus"/> members.</summary>
public static class LessonAvailabilityExtension
{
    /// <summary>The member's name through a new enum-name cache; the decimal digits for an undeclared value.</summary>
    public static string ToString(LessonPaymentStatus value) => CompositionRoot.GetEnumCache().GetName(value);
}
