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

/// <summary>Keeps the cells of the grid on its object the size of the nearest panel.</summary>
public sealed class SizeFollowerGrid : Component
{
    /// <summary>The panel followed: the nearest on this object or an ancestor.</summary>
    public Panel? Target;

    /// <summary>The grid on this object.</summary>
    public Grid? Grid;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Grid = GetComponent<Grid>();
        Target = Panel.Find(Transform);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Grid == null || Target == null)
        {
            return;
        }

        float w = Target.Width, h = Target.Height;
        if (SizeMath.Approximately(Grid.CellWidth, w) && SizeMath.Approximately(Grid.CellHeight, h))
        {
            return;
        }

        Grid.CellWidth = w;
        Grid.CellHeight = h;
        Grid.Reposition();
    }
}

/// <summary>Keeps the widget on its object the size of the nearest panel, in whole units.</summary>
public sealed class SizeFollowerWidget : Component
{
    /// <summary>The panel followed: the nearest on this object or an ancestor.</summary>
    public Panel? Target;

    /// <summary>The widget on this object.</summary>
    public Widget? Widget;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Widget = GetComponent<Widget>();
        Target = Panel.Find(Transform);
    }

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (Widget == null || Target == null)
        {
            return;
        }

        int w = (int)MathF.Round(Target.Width), h = (int)MathF.Round(Target.Height);
        if (w != Widget.Width || h != Widget.Height)
        {
            Widget.Width = w;
            Widget.Height = h;
        }
    }
}
