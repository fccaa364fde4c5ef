using System.Numerics;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>Float comparison with a relative tolerance of one millionth, for sizes that are recomputed every frame.</summary>
internal static class SizeMath
{
    /// <summary>True when <paramref name="a"/> and <paramref name="b"/> differ by no more than a millionth of the larger.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}

/// <summary>
/// Splits the tab bar into four equal cells across <see cref="Target"/>'s width: when the width
/// changes, the cells become a quarter of it, the grid is centred (x = −1.5 cells) and every hit
/// area under the bar becomes one cell wide, so each tab's touch area is its cell.
/// </summary>
public sealed class TabBarSizeFollowerGrid : Component
{
    /// <summary>The widget whose width the tab bar fills (template).</summary>
    public Widget? Target;

    /// <summary>The grid on this object.</summary>
    public Grid? Grid;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Grid = GetComponent<Grid>();
        Log.Info(Grid + " : " + Target);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Grid == null || Target == null || SizeMath.Approximately(4f * Grid.CellWidth, Target.Width))
        {
            return;
        }

        float cell = Target.Width * 0.25f;
        Grid.CellWidth = cell;
        Transform.LocalPosition = new Vector3(-1.5f * cell, 0f, 0f);
        Grid.Reposition();
        foreach (var area in SceneObject.GetComponentsInChildren<HitArea>(includeInactive: true))
        {
            area.Size = new Vector3(cell, area.Size.Y, 0f);
        }
    }
}

/// <summary>
/// Keeps something on its object the size of the nearest toolkit panel (on the object or an
/// ancestor): at wake it takes that panel and its own part, and every frame it hands the part the
/// panel's width and height.
/// </summary>
public abstract class PanelSizeFollower : Component
{
    /// <summary>The panel followed: the nearest on this object or an ancestor.</summary>
    public Panel? Target;

    /// <inheritdoc />
    protected override void OnWake()
    {
        TakeOwnPart();
        Target = Panel.Find(Transform);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Target != null)
        {
            Follow(Target.Width, Target.Height);
        }
    }

    /// <summary>Takes the part on this object that follows the panel.</summary>
    protected abstract void TakeOwnPart();

    /// <summary>Gives the part the panel's <paramref name="width"/> and <paramref name="height"/>, when it has one and they differ.</summary>
    protected abstract void Follow(float width, float height);
}

/// <summary>Keeps the cells of the grid on its object the size of the nearest panel.</summary>
public sealed class SizeFollowerGrid : PanelSizeFollower
{
    /// <summary>The grid on this object.</summary>
    public Grid? Grid;

    /// <inheritdoc />
    protected override void TakeOwnPart() => Grid = GetComponent<Grid>();

    /// <inheritdoc />
    protected override void Follow(float width, float height)
    {
        if (Grid == null || (SizeMath.Approximately(Grid.CellWidth, width) && SizeMath.Approximately(Grid.CellHeight, height)))
        {
            return;
        }

        Grid.CellWidth = width;
        Grid.CellHeight = height;
        Grid.Reposition();
    }
}

/// <summary>Keeps the widget on its object the size of the nearest panel, in whole units.</summary>
public sealed class SizeFollowerWidget : PanelSizeFollower
{
    /// <summary>The widget on this object.</summary>
    public Widget? Widget;

    /// <inheritdoc />
    protected override void TakeOwnPart() => Widget = GetComponent<Widget>();

    /// <inheritdoc />
    protected override void Follow(float width, float height)
    {
        int w = (int)MathF.Round(width), h = (int)MathF.Round(height);
        if (Widget != null && (w != Widget.Width || h != Widget.Height))
        {
            Widget.Width = w;
            Widget.Height = h;
        }
    }
}
