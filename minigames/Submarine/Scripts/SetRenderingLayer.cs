using Zelk;
using Zelk.Rendering;

namespace Submarine;

/// <summary>On its first frame puts its own renderer on the sorting layer <see cref="sortingLayer"/> at <see cref="sortingOrder"/>.</summary>
public class SetRenderingLayer : Component
{
    /// <summary>The sorting layer's name (scene).</summary>
    public string sortingLayer = "Default";

    /// <summary>The order in the layer (scene).</summary>
    public int sortingOrder;

    /// <inheritdoc />
    protected override void OnStart()
    {
        var renderer = GetComponent<Renderer>();
        if (renderer != null)
        {
            renderer.SortingLayerName = sortingLayer;
            renderer.SortingOrder = sortingOrder;
        }
    }
}
