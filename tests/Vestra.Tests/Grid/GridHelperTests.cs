/*
 * Checks the neighbour masks of GridHelper as bit sets, first by their numbers and then by how the
 * sides overlap and add up.
 */
using Vestra.Utils;

namespace Vestra.Tests.Grid;

public class GridHelperTests
{
    /// <summary>
    /// Left is 64 + 16 + 4 and right 128 + 32 + 8; together they make 252, and the missing 1 and 2
    /// come from top and bottom.
    /// </summary>
    public static TheoryData<TileNeighbors, int> Masks => new()
    {
        { GridHelper.GetAllNeighbors(), 255 },
        { GridHelper.GetLeftNeighbors(), 84 },
        { GridHelper.GetRightNeighbors(), 168 },
        { GridHelper.GetTopNeighbors(), 49 },
        { GridHelper.GetBottomNeighbors(), 194 },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void Each_named_mask_has_its_value(TileNeighbors mask, int expected) =>
        Assert.Equal(expected, (int)mask);

    [Fact]
    public void Opposite_sides_share_no_neighbour_and_the_four_sides_cover_all_eight()
    {
        Assert.Equal(TileNeighbors.None, GridHelper.GetLeftNeighbors() & GridHelper.GetRightNeighbors());
        Assert.Equal(TileNeighbors.None, GridHelper.GetTopNeighbors() & GridHelper.GetBottomNeighbors());
        Assert.Equal(
            GridHelper.GetAllNeighbors(),
            GridHelper.GetLeftNeighbors() | GridHelper.GetRightNeighbors() | GridHelper.GetTopNeighbors() | GridHelper.GetBottomNeighbors());
        // A corner belongs to two sides: 84 and 49 share only the bit 16.
        Assert.Equal(TileNeighbors.TopLeft, GridHelper.GetLeftNeighbors() & GridHelper.GetTopNeighbors());
    }
}
