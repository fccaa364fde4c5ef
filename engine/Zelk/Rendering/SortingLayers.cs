namespace Zelk.Rendering;

/// <summary>
/// The named sorting layers of 2D drawing, back to front. "Default" always exists with value 0;
/// layers defined with <see cref="Define"/> take the values after it in the order given, and a
/// layer defined before "Default" in that call sorts behind it.
/// </summary>
public static class SortingLayers
{
    private static readonly object Gate = new();
    private static Dictionary<string, int> values = new(StringComparer.Ordinal) { ["Default"] = 0 };

    /// <summary>
    /// Sets the layer order, back to front, replacing any earlier definition. "Default" is kept at
    /// value 0 wherever it stands in the list (at the front when missing).
    /// </summary>
    public static void Define(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var list = names.Distinct(StringComparer.Ordinal).ToList();
        int origin = list.IndexOf("Default");
        if (origin < 0)
        {
            list.Insert(0, "Default");
            origin = 0;
        }

        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < list.Count; i++)
        {
            map[list[i]] = i - origin;
        }

        lock (Gate)
        {
            values = map;
        }
    }

    /// <summary>The value of the layer <paramref name="name"/> (higher draws in front); 0 with a logged error for an unknown name.</summary>
    public static int GetValue(string name)
    {
        if (values.TryGetValue(name, out int value))
        {
            return value;
        }

        Log.Error($"The sorting layer '{name}' is not defined; drawing it in 'Default'.");
        return 0;
    }

    /// <summary>True when a layer of that name is defined.</summary>
    public static bool Exists(string name) => values.ContainsKey(name);
}
