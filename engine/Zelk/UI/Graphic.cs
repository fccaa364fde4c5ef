using Zelk.Tweening;

namespace Zelk.UI;

/// <summary>
/// Base of the engine-UI elements that draw (images, texts): a colour with alpha, and whether the
/// element takes taps (<see cref="RaycastTarget"/>). Elements draw in the order of the hierarchy
/// under their canvas, later ones on top; the topmost raycast target under a tap receives it.
/// </summary>
public abstract class Graphic : Component, IColorTarget, IAlphaTarget
{
    [SceneField]
    private Color color = Color.White;

    /// <summary>Takes taps (and blocks what lies beneath) when true.</summary>
    public bool RaycastTarget = true;

    /// <summary>The colour, alpha included.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => color.A;
        set => color = color.WithAlpha(value);
    }

    /// <summary>The layout rectangle of the element (added when missing).</summary>
    public RectTransform RectTransform => GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The nearest canvas on this object or an ancestor, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <inheritdoc />
    protected internal override void OnWake() => _ = RectTransform;
}
