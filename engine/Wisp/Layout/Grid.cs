using System.Numerics;

namespace Wisp;

/// <summary>
/// Lays out its object's children in cells of <see cref="CellWidth"/> by <see cref="CellHeight"/>,
/// in sibling order, at most <see cref="MaxPerLine"/> to a line (0: one line), when asked with
/// <see cref="Reposition"/> (and once before its first frame). With a top-left pivot the first
/// child sits at the grid's origin; other pivots put that point of the block of cell centres
/// there. Children being destroyed are skipped, and inactive ones when <see cref="HideInactive"/>.
/// </summary>
public sealed class Grid : Component
{
    /// <summary>How lines fill.</summary>
    public GridArrangement Arrangement = GridArrangement.Horizontal;

    /// <summary>Width of a cell in the grid's units.</summary>
    public float CellWidth = 200f;

    /// <summary>Height of a cell.</summary>
    public float CellHeight = 200f;

    /// <summary>Children per line; 0 puts them all on one line.</summary>
    public int MaxPerLine;

    /// <summary>Which point of the block of cells sits at the grid's origin.</summary>
    public Pivot Pivot = Pivot.TopLeft;

    /// <summary>Leaves inactive children out of the layout.</summary>
    public bool HideInactive = true;

    /// <summary>When set, the grid repositions at the end of this frame and clears it.</summary>
    public bool RepositionNow;

    private readonly List<Transform> scratch = [];

    /// <summary>Raised after every reposition.</summary>
    public event Action? Repositioned;

    /// <summary>The children the grid lays out, in sibling order.</summary>
    public List<Transform> GetChildList()
    {
        var list = new List<Transform>();
        CollectChildren(list);
        return list;
    }

    /// <summary>Places every laid-out child in its cell now (keeping each child's z).</summary>
    public void Reposition()
    {
        RepositionNow = false;
        CollectChildren(scratch);
        int perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        int maxX = 0, maxY = 0;
        for (int i = 0; i < scratch.Count; i++)
        {
            int along = i % perLine, across = i / perLine;
            (int x, int y) = Arrangement == GridArrangement.Horizontal ? (along, across) : (across, along);
            maxX = Math.Max(maxX, x);
            maxY = Math.Max(maxY, y);
        }

        var po = Pivot.Offset();
        float fx = maxX * CellWidth * po.X;
        float fy = (-maxY * CellHeight) + (maxY * CellHeight * po.Y);
        for (int i = 0; i < scratch.Count; i++)
        {
            int along = i % perLine, across = i / perLine;
            (int x, int y) = Arrangement == GridArrangement.Horizontal ? (along, across) : (across, along);
            var t = scratch[i];
            t.LocalPosition = new Vector3((x * CellWidth) - fx, (-y * CellHeight) - fy, t.LocalPosition.Z);
        }

        scratch.Clear();
        Repositioned?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnStart() => Reposition();

    /// <inheritdoc />
    protected override void OnLateUpdate()
    {
        if (RepositionNow)
        {
            Reposition();
        }
    }

    private void CollectChildren(List<Transform> into)
    {
        into.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var obj = child.SceneObject;
            if (obj.IsPendingDestroy || obj.IsDestroyed || (HideInactive && !obj.ActiveSelf))
            {
                continue;
            }

            into.Add(child);
        }
    }

    /// <inheritdoc />
    public override string ToString() => $"Grid '{Name}' {CellWidth}x{CellHeight}, {MaxPerLine} per line";
}
