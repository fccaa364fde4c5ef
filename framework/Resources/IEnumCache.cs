namespace Vestra.Utils;

/// <summary>Names of enum members, formatted once per (enum type, value) and kept.</summary>
public interface IEnumCache
{
    /// <summary>The member's declared name, or its decimal digits for a value the enum does not declare.</summary>
    string GetName<T>(T param)
        where T : struct, Enum;

    /// <summary>The declared members of <typeparamref name="T"/> in value order, in a new array.</summary>
    T[] GetValues<T>()
        where T : struct, Enum;
}
