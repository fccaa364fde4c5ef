using Zelk;
using Zelk.Physics;
using Zelk.Rendering;

namespace Submarine;

/// <summary>Switches of the pooled world objects: a part taken or destroyed hides and stops touching until its chunk is recycled.</summary>
internal static class WorldParts
{
    /// <summary>Switches the object's renderer and 2D collider on or off (each when present).</summary>
    public static void SetShown(SceneObject obj, bool on)
    {
        var renderer = obj.GetComponent<Renderer>();
        if (renderer != null)
        {
            renderer.Enabled = on;
        }

        var collider = obj.GetComponent<Collider2D>();
        if (collider != null)
        {
            collider.Enabled = on;
        }
    }

    /// <summary>Activates or deactivates the direct child named <paramref name="name"/>, when there is one.</summary>
    public static void SetChildActive(Transform parent, string name, bool on)
    {
        var child = parent.Find(name);
        child?.SceneObject.SetActive(on);
    }
}
