/*
 * Pins the enum helpers: cached names, listing of values, conversion to int, and keys that pair an
 * enum type with a value.
 */
using Vestra.Tests.Fixtures.Ui;
using Vestra.Utils;

namespace Vestra.Tests.Resources;

public sealed class EnumCacheTests
{
    [Fact]
    public void Names_are_the_declared_member_or_the_decimal_digits_and_are_kept()
    {
        var cache = new EnumCache();
        Assert.Equal("Ping", cache.GetName(Sounds.Ping));
        Assert.Equal("MenuView2", cache.GetName(Views.MenuView2));
        Assert.Equal("CoinsCollect", cache.GetName(Effects.CoinsCollect));
        Assert.Equal("42", cache.GetName((Views)42));
        // ToString on this flags enum would give "Back, Front"; the cache gives digits for a value
        // with no member of its own.
        Assert.Equal("3", cache.GetName(Layers.Back | Layers.Front));
        Assert.Equal("Big", cache.GetName(Tiny.Big));
        // The reference check shows that the text is built once and then reused.
        Assert.Same(cache.GetName((Views)42), cache.GetName((Views)42));
    }

    [Fact]
    public void GetValues_lists_the_declared_members_in_a_fresh_array()
    {
        var cache = new EnumCache();
        var values = cache.GetValues<Views>();
        Assert.Equal([Views.MenuView2, Views.Banner, Views.Dialog, Views.Missing, Views.Sleeping], values);
        // Writing to the returned array must not reach later callers.
        values[0] = Views.Missing;
        Assert.Equal(Views.MenuView2, cache.GetValues<Views>()[0]);
    }

    [Fact]
    public void Convert_gives_the_32_bit_underlying_value_of_every_enum_width()
    {
        // Byte 200 must stay positive and short -5 must keep its sign, so the conversion has to
        // respect each underlying type.
        Assert.Equal(200, EnumInt32ToInt.Convert(Tiny.Big));
        Assert.Equal(-5, EnumInt32ToInt.Convert(Signed.Minus));
        Assert.Equal(7, EnumInt32ToInt.Convert(Wide.Seven));
        Assert.Equal(4, EnumInt32ToInt.Convert(Views.Sleeping));
        Assert.Equal(-1, EnumInt32ToInt.Convert((Views)(-1)));
    }

    [Fact]
    public void Keys_are_equal_only_for_the_same_enum_type_and_value()
    {
        var comparer = new EnumEqualityComparer();
        var menu = new EnumComparerKey(typeof(Views), 0);
        Assert.True(comparer.Equals(menu, new EnumComparerKey(typeof(Views), 0)));
        // Both enums use the value 0, so only the type tells the keys apart.
        Assert.False(comparer.Equals(menu, new EnumComparerKey(typeof(Effects), 0)));
        Assert.False(comparer.Equals(menu, new EnumComparerKey(typeof(Views), 1)));
        Assert.Equal(typeof(Views).GetHashCode() ^ 3, comparer.GetHashCode(new EnumComparerKey(typeof(Views), 3)));
    }
}
