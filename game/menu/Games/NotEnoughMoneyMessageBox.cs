using Wisp;

namespace Tovaro.UI;

/// <summary>
/// The games page's not-enough-coins dialog, drawn with the widget toolkit: a scaling box whose tap
/// target is its <see cref="Vestra.Wisp.ScalableMessageBox.MessageBox"/> object. Its texts are set
/// only when the page calls <see cref="SetMessage"/>, so each showing follows the current language.
/// </summary>
public class NotEnoughMoneyMessageBox : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>The body text; set in the template.</summary>
    public Label? Message;

    /// <summary>The heading; set in the template.</summary>
    public Label? Header;

    /// <summary>Sets the heading, then the body, in the current interface language.</summary>
    public void SetMessage() => NotEnoughMoneyTexts.Fill(
        text => Require(Header, nameof(Header)).Text = text,
        text => Require(Message, nameof(Message)).Text = text);

    private T Require<T>(T? field, string name)
        where T : class => field ?? throw new InvalidOperationException($"The not-enough-coins box '{Name}' has no {name} label set.");
}
