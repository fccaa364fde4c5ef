using Tovaro.Localization;
using Wisp;
using Zelk;

namespace Tovaro.UI;

/// <summary>
/// The dialog that asks the user to rate the game: a scaling panel with a heading, a message, a
/// rate button and a close button. It sets its texts when its object wakes and on every
/// <see cref="SetLanguage"/>; the achievements page wires its buttons.
/// </summary>
public class RateUsDialog : Vestra.UI.TweenScalable
{
    /// <summary>The close button (its click handler is assigned by the page); set in the template.</summary>
    public SceneObject? CloseButton;

    /// <summary>The rate button (the page adds its click handler); set in the template.</summary>
    public SceneObject? RateUsButton;

    /// <summary>The labels; set in the template.</summary>
    public Label? Header, Message, ButtonLabel;

    /// <summary>Sets the three texts in the current interface language.</summary>
    public void SetLanguage()
    {
        Header!.Text = DialogLocalizationExtension.GetNative(DialogKeys.DoYouLakeTovaro);
        Message!.Text = DialogLocalizationExtension.GetNative(DialogKeys.RateUsAndGetAchievement);
        ButtonLabel!.Text = DialogLocalizationExtension.GetNative(DialogKeys.Rate);
    }

    /// <inheritdoc />
    protected override void OnWake() => SetLanguage();
}
