namespace Wisp;

/// <summary>Helpers for building toolkit screens at run time.</summary>
public static class UITools
{
    /// <summary>
    /// Instantiates <paramref name="original"/> (a template or an object) as the last child of
    /// <paramref name="parent"/>, keeping the original's local position, rotation and scale and
    /// giving the copy and its descendants the parent's layer; its components wake before this returns.
    /// </summary>
    public static SceneObject AddChild(Transform parent, SceneObject original)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(original);
        var copy = SceneObject.Instantiate(original, parent);
        SetLayer(copy.Transform, parent.SceneObject.Layer);
        return copy;
    }

    /// <summary>Makes a new empty object named <paramref name="name"/> as the last child of <paramref name="parent"/>, on the parent's layer.</summary>
    public static SceneObject AddChild(Transform parent, string name = "Child")
    {
        ArgumentNullException.ThrowIfNull(parent);
        var obj = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        return obj;
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.SceneObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }
}
