/*
 * Checks where Grid puts its children, using their local positions. MakeGrid returns the grid with
 * its cells in creation order, which is what the assertions index by, while the grid itself goes
 * by sibling order. Layout happens either at once through Reposition or while a frame runs.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class GridTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    private (Grid Grid, List<Widget> Cells) MakeGrid(int count)
    {
        var grid = new SceneObject("grid").AddComponent<Grid>();
        var cells = new List<Widget>();
        for (int i = 0; i < count; i++)
        {
            cells.Add(ui.Add<Widget>("cell" + i, grid.Transform));
        }

        return (grid, cells);
    }

    private static Vector2[] Positions(IEnumerable<Widget> cells) =>
        [.. cells.Select(c => new Vector2(c.Transform.LocalPosition.X, c.Transform.LocalPosition.Y))];

    [Fact]
    public void Reposition_places_children_in_sibling_order_rows_of_max_per_line_from_the_origin()
    {
        var (grid, cells) = MakeGrid(5);
        grid.CellWidth = 650f;
        grid.CellHeight = 640f;
        grid.MaxPerLine = 3;
        // The last cell moves to slot 0 and pushes the others to slots 1 to 4. With three per
        // line, slots 3 and 4 fall on the second row, at y = -640 because rows run downwards.
        cells[4].Transform.SetAsFirstSibling();
        grid.Reposition();
        Assert.Equal(new Vector2(0f, 0f), Positions([cells[4]])[0]);
        Assert.Equal(
            [new(650f, 0f), new(1300f, 0f), new(0f, -640f), new(650f, -640f)],
            Positions(cells.Take(4)));
    }

    [Fact]
    public void A_centred_pivot_centres_the_block_of_cells_on_the_origin()
    {
        var (grid, cells) = MakeGrid(3);
        grid.CellWidth = 580f;
        grid.Pivot = Pivot.Center;
        grid.Reposition();
        // Uncentred, the cells would sit at 0, 580 and 1160. Centring shifts them by half that
        // span, -580.
        Assert.Equal([new(-580f, 0f), new(0f, 0f), new(580f, 0f)], Positions(cells));
    }

    [Fact]
    public void Children_being_destroyed_and_inactive_children_are_skipped()
    {
        var (grid, cells) = MakeGrid(4);
        grid.CellWidth = 100f;
        // No frame runs between Destroy and Reposition, so the dying cell must be left out
        // already. Cells 1 and 3 close the gaps and take slots 0 and 1.
        SceneObject.Destroy(cells[0].SceneObject);
        cells[2].SceneObject.SetActive(false);
        grid.Reposition();
        Assert.Equal([new(0f, 0f), new(100f, 0f)], Positions([cells[1], cells[3]]));
        Assert.Equal(2, grid.GetChildList().Count);
    }

    [Fact]
    public void A_vertical_grid_fills_columns_and_repositions_when_asked_at_the_end_of_the_frame()
    {
        var (grid, cells) = MakeGrid(3);
        grid.Arrangement = GridArrangement.Vertical;
        grid.MaxPerLine = 2;
        grid.CellWidth = 10f;
        grid.CellHeight = 20f;
        ui.Host.RunFrame();
        // In a vertical grid MaxPerLine counts cells per column, so the third cell starts a column
        // at x = 10. The first frame lays the grid out without being asked.
        Assert.Equal([new(0f, 0f), new(0f, -20f), new(10f, 0f)], Positions(cells));
        grid.CellHeight = 30f;
        // Changing the cell height is followed by this request, and the new spacing is read only
        // after the next frame.
        grid.RepositionNow = true;
        ui.Host.RunFrame();
        Assert.Equal(-30f, cells[1].Transform.LocalPosition.Y);
    }
}
