namespace Vestra.Utils;

/// <summary>Equal keys have the same enum type and the same value; members of different enums never match.</summary>
public class EnumEqualityComparer : IEqualityComparer<EnumComparerKey>
{
    /// <summary>True when both keys name the same enum type and the same value.</summary>
    public bool Equals(EnumComparerKey x, EnumComparerKey y) => x.Type == y.Type && x.Value == y.Value;

    /// <summary>The type's hash XOR the value.</summary>
    public int GetHashCode(EnumComparerKey key) => key.Type.GetHashCode() ^ key.Value;
}
