using Tovaro.Localization;
using Wisp;

namespace Tovaro;

/// <summary>The shop's "can't connect to the store" dialog: a scaling box with a header and a message, dismissed by a tap.</summary>
public class CantConnectMessageBox : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>The explanation line.</summary>
    public Label? Message;

    /// <summary>The heading line.</summary>
    public Label? Header;

    /// <summary>Sets both texts in the current interface language.</summary>
    public void SetMessage()
    {
        Header!.Text = DialogLocalizationExtension.GetNative(DialogKeys.CantConnectHeader);
        Message!.Text = DialogLocalizationExtension.GetNative(DialogKeys.CantConnectMessage);
    }
}
