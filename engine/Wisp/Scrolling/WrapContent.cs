using System.Numerics;

namespace Wisp;

/// <summary>
/// Endless lists: placed on the content object inside a scroll view, it spaces its children
/// <see cref="ItemSize"/> apart along the scroll direction and, as the view scrolls, moves a child
/// that left the window on one side to the other end, raising <see cref="InitializeItem"/> so its
/// content can be filled for the index it now stands for. With <see cref="MinIndex"/> below
/// <see cref="MaxIndex"/> the indices stay within that range (and the list ends there).
/// </summary>
public sealed class WrapContent : Component
{
    /// <summary>Distance between neighbouring items.</summary>
    public int ItemSize = 100;

    /// <summary>The lowest index an item may stand for (with <see cref="MaxIndex"/>; equal values: no limit).</summary>
    public int MinIndex;

    /// <summary>The highest index an item may stand for.</summary>
    public int MaxIndex;

    private readonly List<Transform> items = [];
    private ScrollView? scrollView;

    /// <summary>Raised when an item is placed for an index: the item, its position among the items, the index.</summary>
    public event Action<SceneObject, int, int>? InitializeItem;

    /// <summary>Lays the children out in a line from the origin and fills each for its index.</summary>
    public void SortAndPlace()
    {
        Collect();
        bool horizontal = IsHorizontal();
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i];
            t.LocalPosition = horizontal ? new Vector3(i * ItemSize, 0f, t.LocalPosition.Z) : new Vector3(0f, -i * ItemSize, t.LocalPosition.Z);
            Raise(t, i);
        }
    }

    /// <summary>Moves the items that left the window to the other end; runs every frame after the scroll view moved.</summary>
    public void Wrap()
    {
        if (scrollView == null || items.Count == 0)
        {
            return;
        }

        var panel = scrollView.Panel;
        var region = panel.FinalClipRegion;
        var centreWorld = panel.Transform.TransformPoint(new Vector3(region.X, region.Y, 0f));
        var centre = Transform.InverseTransformPoint(centreWorld);
        bool horizontal = IsHorizontal();
        float extents = ItemSize * items.Count * 0.5f;
        bool limited = MinIndex < MaxIndex;
        for (int i = 0; i < items.Count; i++)
        {
            var t = items[i];
            var p = t.LocalPosition;
            float distance = horizontal ? p.X - centre.X : p.Y - centre.Y;
            float shift = 0f;
            if (distance < -extents)
            {
                shift = extents * 2f;
            }
            else if (distance > extents)
            {
                shift = -extents * 2f;
            }

            if (shift == 0f)
            {
                continue;
            }

            var moved = horizontal ? p with { X = p.X + shift } : p with { Y = p.Y + shift };
            int index = IndexAt(moved, horizontal);
            if (limited && (index < MinIndex || index > MaxIndex))
            {
                continue;
            }

            t.LocalPosition = moved;
            Raise(t, i);
        }
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        scrollView = ScrollView.Find(Transform);
        SortAndPlace();
    }

    /// <inheritdoc />
    protected override void OnLateUpdate() => Wrap();

    private int IndexAt(Vector3 p, bool horizontal) =>
        (int)MathF.Round(horizontal ? p.X / ItemSize : -p.Y / ItemSize);

    private void Raise(Transform t, int position)
    {
        try
        {
            InitializeItem?.Invoke(t.SceneObject, position, IndexAt(t.LocalPosition, IsHorizontal()));
        }
        catch (Exception e)
        {
            Log.Exception(e, $"WrapContent item on '{t.SceneObject.Name}'");
        }
    }

    private bool IsHorizontal() => (scrollView ??= ScrollView.Find(Transform))?.Movement == ScrollMovement.Horizontal;

    private void Collect()
    {
        items.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].SceneObject.IsPendingDestroy)
            {
                items.Add(children[i]);
            }
        }
    }
}
