namespace Zelk.Rendering;

/// <summary>
/// Draws a box of size 1 centred on the object's origin (scaled by the object's scale) with the
/// material's colour and main texture on every face; depth-tested, and shaded by the scene light
/// when the material is lit.
/// </summary>
public sealed class BoxRenderer : Renderer
{
    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        var material = SharedMaterial;
        var colour = material?.Color ?? Color.White;
        if (colour.A <= 0f)
        {
            return;
        }

        list.AddBox(
            Transform.LocalToWorld,
            colour.ToColor32(),
            material?.MainTexture,
            material?.Apply(Rect.Unit),
            material?.Lit ?? true,
            material?.Repeat ?? false,
            SortingLayerValue,
            SortingOrder,
            Name);
    }
}
