namespace Zelk.Physics;

/// <summary>Keeps colliders ordered by their left edge for the sweep that finds touching pairs.</summary>
internal static class Sweep
{
    /// <summary>Insertion sort by <paramref name="minX"/>: between steps the order barely changes, so this is close to one pass.</summary>
    public static void SortByMinX<T>(List<T> items, Func<T, float> minX)
    {
        for (int i = 1; i < items.Count; i++)
        {
            var item = items[i];
            float key = minX(item);
            int j = i - 1;
            while (j >= 0 && minX(items[j]) > key)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }
}
