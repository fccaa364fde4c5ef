using System.Runtime.CompilerServices;

namespace Vestra.Utils;

/// <summary>The 32-bit value of an enum member, without boxing.</summary>
public static class EnumInt32ToInt
{
    /// <summary>
    /// The underlying value of <paramref name="value"/> as a 32-bit signed integer: signed types are
    /// sign-extended, 64-bit and unsigned 32-bit values keep their low 32 bits.
    /// </summary>
    public static int Convert<TEnum>(TEnum value)
        where TEnum : struct, Enum
    {
        return UnderlyingOf<TEnum>.Code switch
        {
            TypeCode.SByte => Unsafe.As<TEnum, sbyte>(ref value),
            TypeCode.Byte => Unsafe.As<TEnum, byte>(ref value),
            TypeCode.Int16 => Unsafe.As<TEnum, short>(ref value),
            TypeCode.UInt16 => Unsafe.As<TEnum, ushort>(ref value),
            TypeCode.Int64 or TypeCode.UInt64 => unchecked((int)Unsafe.As<TEnum, long>(ref value)),
            _ => Unsafe.As<TEnum, int>(ref value),
        };
    }

    private static class UnderlyingOf<TEnum>
        where TEnum : struct, Enum
    {
        public static readonly TypeCode Code = Type.GetTypeCode(typeof(TEnum));
    }
}
