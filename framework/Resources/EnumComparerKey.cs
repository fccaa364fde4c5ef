namespace Vestra.Utils;

/// <summary>The key of an enum-keyed map: the member's enum type and its 32-bit value.</summary>
public readonly struct EnumComparerKey
{
    /// <summary>The enum type of the member.</summary>
    public readonly Type Type;

    /// <summary>The member's value.</summary>
    public readonly int Value;

    /// <summary>Makes the key of the member of <paramref name="type"/> with <paramref name="value"/>.</summary>
    public EnumComparerKey(Type type, int value)
    {
        Type = type;
        Value = value;
    }
}
