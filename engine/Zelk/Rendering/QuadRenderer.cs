using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// Draws a quad of size 1 centred on the object's origin in its x-y plane, with the material's
/// colour and main texture (offset, scale and repeat applied). A white quad without a material.
/// </summary>
public sealed class QuadRenderer : Renderer
{
    [SceneField]
    private bool depthTest;

    /// <summary>True when the quad takes part in the depth test of a 3D scene rather than sorting as 2D.</summary>
    public bool DepthTest
    {
        get => depthTest;
        set => depthTest = value;
    }

    /// <inheritdoc />
    protected internal override void Submit(DrawList list)
    {
        var material = SharedMaterial;
        var colour = material?.Color ?? Color.White;
        if (colour.A <= 0f)
        {
            return;
        }

        var m = Transform.LocalToWorld;
        list.Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            P0 = Vector3.Transform(new Vector3(-0.5f, -0.5f, 0f), m),
            P1 = Vector3.Transform(new Vector3(0.5f, -0.5f, 0f), m),
            P2 = Vector3.Transform(new Vector3(0.5f, 0.5f, 0f), m),
            P3 = Vector3.Transform(new Vector3(-0.5f, 0.5f, 0f), m),
            Texture = material?.MainTexture,
            Uv = material?.Apply(Rect.Unit) ?? Rect.Unit,
            Repeat = material?.Repeat ?? false,
            Color = colour.ToColor32(),
            DepthTest = depthTest,
            Layer = SortingLayerValue,
            Order = SortingOrder,
            Source = Name,
        });
    }
}
