using Zelk.UI;

namespace Tovaro.UI;

/// <summary>
/// The not-enough-coins dialog of the mini-games, drawn with the engine UI: a scaling box whose
/// tap target is the button on its own object. It fills its texts when its object first wakes and
/// again on every <see cref="SetMessage"/>. A mini-game runs it as one chain: <see cref="SetMessage"/>,
/// show, wait for the click once shown, hide once clicked, and back to the menu once hidden; the
/// click takes every listener off the button, so a second click finds none and changes nothing.
/// </summary>
public class NotEnoughMoneyZelkUI : Vestra.UI.ScalableMessageBox
{
    /// <summary>The body text; set in the scene.</summary>
    public TextElement? Message;

    /// <summary>The heading; set in the scene.</summary>
    public TextElement? Header;

    /// <summary>Sets the heading, then the body, in the current interface language.</summary>
    public void SetMessage() => NotEnoughMoneyTexts.Fill(
        text => Require(Header, nameof(Header)).Text = text,
        text => Require(Message, nameof(Message)).Text = text);

    /// <inheritdoc />
    protected override void OnWake() => SetMessage();

    private T Require<T>(T? field, string name)
        where T : class => field ?? throw new InvalidOperationException($"The not-enough-coins box '{Name}' has no {name} text set.");
}
