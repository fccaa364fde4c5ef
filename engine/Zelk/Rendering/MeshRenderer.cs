namespace Zelk.Rendering;

/// <summary>
/// Draws a <see cref="Rendering.Mesh"/> placed by its object (position, rotation, scale) in the
/// material's colour, depth-tested, and flat-shaded by the scene light when the material is lit
/// (the default). With no mesh, or a fully clear colour, it draws nothing.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [SceneField]
    private Mesh? mesh;

    /// <summary>The mesh drawn; shared, may be swapped at any time.</summary>
    public Mesh? Mesh
    {
        get => mesh;
        set => mesh = value;
    }

    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        var material = SharedMaterial;
        var colour = material?.Color ?? Color.White;
        if (mesh == null || colour.A <= 0f)
        {
            return;
        }

        list.AddMesh(mesh, Transform.LocalToWorld, colour.ToColor32(), material?.Lit ?? true, SortingLayerValue, SortingOrder, Name);
    }
}
