namespace Zelk.Rendering;

/// <summary>
/// Base of the components that draw their object in the world (sprites, quads, boxes, world
/// texts). While enabled and active it is offered to every camera that draws its object's layer,
/// and adds its commands with <see cref="Submit"/>. 2D drawing sorts by
/// <see cref="SortingLayerName"/>, then <see cref="SortingOrder"/>.
/// </summary>
public abstract class Renderer : Component
{
    [SceneField]
    private string sortingLayerName = "Default";

    [SceneField]
    private int sortingLayerValue;

    [SceneField]
    private int sortingOrder;

    [SceneField]
    private Material? sharedMaterial;

    [SceneField]
    private bool ownsMaterial;

    /// <summary>The sorting layer by name; an unknown name is logged and sorts as "Default".</summary>
    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value ?? "Default";
            sortingLayerValue = SortingLayers.GetValue(sortingLayerName);
        }
    }

    /// <summary>The value of the sorting layer (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayerValue => sortingLayerValue;

    /// <summary>Order within the sorting layer; higher draws in front.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    /// <summary>True while the renderer is enabled, active and not being destroyed.</summary>
    public bool IsVisible => IsActiveAndEnabled && !SceneObject.IsPendingDestroy;

    /// <summary>The material shared with other renderers (and with template copies); null when none was given.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownsMaterial = false;
        }
    }

    /// <summary>
    /// This renderer's own material: the first read copies the shared material (or makes a white
    /// one), so changing it touches no other renderer.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || sharedMaterial == null)
            {
                sharedMaterial = sharedMaterial != null ? new Material(sharedMaterial) : new Material(Name);
                ownsMaterial = true;
            }

            return sharedMaterial;
        }

        set
        {
            sharedMaterial = value;
            ownsMaterial = true;
        }
    }

    /// <summary>Adds this renderer's commands for the camera of <paramref name="list"/>; called once per camera pass.</summary>
    protected internal abstract void Submit(DrawList list);

    /// <inheritdoc />
    protected internal sealed override void OnEnable()
    {
        RenderSystem.For(SceneObject.Engine).AddRenderer(this);
        OnRendererEnable();
    }

    /// <inheritdoc />
    protected internal sealed override void OnDisable()
    {
        RenderSystem.For(SceneObject.Engine).RemoveRenderer(this);
        OnRendererDisable();
    }

    /// <summary>Called after the renderer is enabled and offered to the cameras.</summary>
    protected virtual void OnRendererEnable()
    {
    }

    /// <summary>Called after the renderer is disabled and taken from the cameras.</summary>
    protected virtual void OnRendererDisable()
    {
    }
}
