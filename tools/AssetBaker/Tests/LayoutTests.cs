/*
 * Pins how Composer.RowPattern splits a number of copies into rows, both when it chooses the rows
 * itself and when a written pattern is given.
 */
using AssetBaker.Pictures;

namespace AssetBaker.Tests;

public class LayoutTests
{
    [Fact]
    public void Every_group_size_is_laid_out_in_full_rows_of_at_most_five()
    {
        for (var n = 2; n <= 20; n++)
        {
            var rows = Composer.RowPattern(n, null);
            Assert.Equal(n, rows.Sum());
            Assert.All(rows, r => Assert.InRange(r, 1, 5));
        }
    }

    /// <summary>
    /// Ten in one row shows that the limit of five binds only computed patterns.
    /// </summary>
    [Theory]
    [InlineData(3, "1,2", new[] { 1, 2 })]
    [InlineData(10, "10", new[] { 10 })]
    public void A_written_pattern_is_used_as_it_stands(int n, string rows, int[] expected) =>
        Assert.Equal(expected, Composer.RowPattern(n, rows));

    /// <summary>
    /// The pattern 2,2 places four copies where five are asked for.
    /// </summary>
    [Fact]
    public void A_pattern_that_does_not_hold_the_copies_is_refused() =>
        Assert.Throws<InvalidDataException>(() => Composer.RowPattern(5, "2,2"));
}
