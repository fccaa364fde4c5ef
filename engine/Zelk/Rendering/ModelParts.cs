using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// Builds low-poly models out of the basic meshes: each part is a child object with a
/// <see cref="MeshRenderer"/>, placed in its parent's space, so a car is a body box, a cabin box
/// and four cylinder wheels under one object that moves them all.
/// </summary>
public static class ModelParts
{
    /// <summary>
    /// Adds a part named <paramref name="name"/> under <paramref name="parent"/>: <paramref name="mesh"/>
    /// at <paramref name="position"/>, scaled to <paramref name="size"/>, turned by <paramref name="euler"/>
    /// degrees, drawn with <paramref name="material"/> (shared with the other parts given it). The part
    /// takes its parent's object layer, so the cameras that draw the parent draw it.
    /// </summary>
    public static MeshRenderer AddPart(this Transform parent, string name, Mesh mesh, Material material, Vector3 position, Vector3 size, Vector3? euler = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var obj = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        obj.Transform.SetParent(parent, keepWorldPlacement: false);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        if (euler is { } angles)
        {
            obj.Transform.LocalEulerAngles = angles;
        }

        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>A lit material of one colour, for model parts.</summary>
    public static Material Paint(string name, Color color) => new(name) { Color = color, Lit = true };
}
