namespace Vestra.Utils;

/// <summary>The text form of an enum value that resource paths and text keys are built from.</summary>
internal static class EnumMemberName
{
    /// <summary>
    /// The declared name of <paramref name="value"/>, or its decimal digits when the enum declares no
    /// such member. Combinations of flags are not spelt out: they too give digits.
    /// </summary>
    public static string Of<TEnum>(TEnum value)
        where TEnum : struct, Enum => Enum.GetName(value) ?? value.ToString("D");
}
