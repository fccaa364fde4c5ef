using Wisp;
using Zelk;

namespace Tovaro.Localization;

/// <summary>
/// Fills the toolkit label of its own object with a button text once, when it wakes; it does not
/// follow a later language change (the label shows the new language when its object is made again).
/// </summary>
public class ButtonLabelLocalization : Component
{
    /// <summary>The key of the label's text, set in the scene description.</summary>
    public ButtonKeys ButtonNameKey;

    /// <summary>The toolkit label of this object, taken at wake.</summary>
    public Label? Label;

    /// <inheritdoc />
    protected override void OnWake()
    {
        Label = GetComponent<Label>();
        if (Label == null)
        {
            // A scene-description mistake; leave the object as it is rather than fail the whole wake.
            Log.Error($"ButtonLabelLocalization on '{Name}' has no toolkit label on its object; {ButtonNameKey} not shown.");
            return;
        }

        Label.Text = ButtonLocalizationExtension.GetNative(ButtonNameKey);
    }
}
