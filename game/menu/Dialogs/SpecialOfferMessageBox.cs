using Wisp;

namespace Tovaro;

/// <summary>The dialog that announces the special offer when it starts.</summary>
public class SpecialOfferMessageBox : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>The text both labels show: the offer has no content of its own yet.</summary>
    public const string Placeholder = "NOT IMPLEMENTED";

    /// <summary>The body text.</summary>
    public Label? Message;

    /// <summary>The heading.</summary>
    public Label? Header;

    /// <summary>Fills both labels.</summary>
    public void SetMessage()
    {
        Header!.Text = Placeholder;
        Message!.Text = Placeholder;
    }
}
