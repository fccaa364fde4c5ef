using System.Numerics;
using Zelk;
using Zelk.UI;

namespace Tovaro.UI;

/// <summary>
/// Sizes the cells of the engine-UI grid on its object by the screen's physical width: 500 x 500
/// on a screen under 11 centimetres wide, else 400 x 400. A screen that reports no density is
/// measured at the menu's fallback density.
/// </summary>
public sealed class CellRescale : Component
{
    /// <summary>The grid on this object, taken at wake.</summary>
    public GridLayoutGroup? Grid;

    /// <summary>The cell side for a screen <paramref name="widthPixels"/> wide at <paramref name="dpi"/> dots per inch.</summary>
    public static float CellSideFor(int widthPixels, float dpi)
    {
        float centimetres = widthPixels * 2.54f / (dpi > 0f ? dpi : Menu2.FallbackDpi);
        return centimetres < 11f ? 500f : 400f;
    }

    /// <inheritdoc />
    protected override void OnWake() => Grid = GetComponent<GridLayoutGroup>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (Grid == null)
        {
            return;
        }

        float side = CellSideFor(Device.ScreenWidth, Device.Dpi);
        Grid.CellSize = new Vector2(side, side);
    }
}
