namespace Zelk.UI;

/// <summary>
/// An engine-UI button: a tap on its object (or on a raycast target inside it that has no
/// handler of its own) raises <see cref="OnClick"/>, as does submit while it is selected. While
/// pressed or not interactable its target graphic is drawn darker.
/// </summary>
public sealed class Button : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, ISubmitHandler
{
    /// <summary>Answers taps when true.</summary>
    public bool Interactable = true;

    /// <summary>The graphic tinted by the button's state; the image on its object when null.</summary>
    public Graphic? TargetGraphic;

    /// <summary>The click event.</summary>
    public ClickEvent OnClick { get; } = new();

    /// <summary>True while a pointer holds the button down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The tint of the target graphic for the button's state.</summary>
    public Color StateTint => !Interactable ? new Color(0.78f, 0.78f, 0.78f, 0.5f) : IsPressed ? new Color(0.78f, 0.78f, 0.78f) : Color.White;

    /// <summary>Clicks the button as a tap would.</summary>
    public void Press()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            OnClick.Invoke();
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => Press();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data) => IsPressed = Interactable;

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData data) => IsPressed = false;

    /// <inheritdoc />
    public void OnSubmit() => Press();

    /// <inheritdoc />
    protected internal override void OnWake() => TargetGraphic ??= GetComponent<Image>();

    /// <inheritdoc />
    protected internal override void OnDisable() => IsPressed = false;
}
