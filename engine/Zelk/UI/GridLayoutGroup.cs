using System.Numerics;

namespace Zelk.UI;

/// <summary>
/// Lays out the active children of its object in cells of <see cref="CellSize"/> with
/// <see cref="Spacing"/> between them, row by row from <see cref="StartCorner"/>, inside its
/// rectangle less the padding; the block of cells is centred across the rectangle when
/// <see cref="CenterBlock"/>. Runs in every canvas layout, so a changed cell size shows at once.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    /// <summary>Size of each cell.</summary>
    public Vector2 CellSize = new(100f, 100f);

    /// <summary>Gap between cells.</summary>
    public Vector2 Spacing;

    /// <summary>Padding inside the rectangle: left, right, top, bottom.</summary>
    public Vector4 Padding;

    /// <summary>The corner filled first.</summary>
    public GridCorner StartCorner = GridCorner.UpperLeft;

    /// <summary>What fixes the number of columns.</summary>
    public GridConstraint Constraint = GridConstraint.Flexible;

    /// <summary>Columns or rows for a fixed constraint.</summary>
    public int ConstraintCount = 2;

    /// <summary>Centres the block of cells in the rectangle (otherwise it sits in the start corner).</summary>
    public bool CenterBlock = true;

    /// <summary>The number of columns for <paramref name="childCount"/> children in a rectangle <paramref name="width"/> wide.</summary>
    public int Columns(int childCount, float width)
    {
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return Math.Max(1, ConstraintCount);
            case GridConstraint.FixedRowCount:
                return Math.Max(1, (int)MathF.Ceiling(childCount / (float)Math.Max(1, ConstraintCount)));
            default:
                float inner = width - Padding.X - Padding.Y + Spacing.X;
                return Math.Max(1, (int)MathF.Floor(inner / MathF.Max(1e-3f, CellSize.X + Spacing.X)));
        }
    }

    internal void Arrange(RectTransform own)
    {
        var rect = own.Rect;
        var children = Transform.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf && !children[i].SceneObject.IsPendingDestroy)
            {
                count++;
            }
        }

        if (count == 0)
        {
            return;
        }

        int columns = Math.Min(count, Columns(count, rect.Width));
        int rows = (int)MathF.Ceiling(count / (float)columns);
        float blockW = (columns * CellSize.X) + ((columns - 1) * Spacing.X);
        float blockH = (rows * CellSize.Y) + ((rows - 1) * Spacing.Y);
        float left = rect.X + Padding.X;
        float top = rect.YMax - Padding.Z;
        if (CenterBlock)
        {
            left += ((rect.Width - Padding.X - Padding.Y) - blockW) * 0.5f;
            top -= ((rect.Height - Padding.Z - Padding.W) - blockH) * 0.5f;
        }

        bool fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        int index = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!child.ActiveSelf || child.IsPendingDestroy)
            {
                continue;
            }

            int col = index % columns, row = index / columns;
            if (fromRight)
            {
                col = columns - 1 - col;
            }

            if (fromBottom)
            {
                row = rows - 1 - row;
            }

            var rt = child.GetComponent<RectTransform>() ?? child.AddComponent<RectTransform>();
            float x = left + (col * (CellSize.X + Spacing.X));
            float y = top - (row * (CellSize.Y + Spacing.Y)) - CellSize.Y;
            var parentOrigin = new Vector2(rect.X, rect.Y);
            rt.SetCell(new Vector2(x, y) - parentOrigin + (rt.Pivot * CellSize), CellSize);
            index++;
        }
    }
}
