using System.Globalization;
using Tovaro.Localization;
using Wisp;

namespace Tovaro;

/// <summary>The dialog that tells the child a tapped lesson is still locked, and from which lesson to go on.</summary>
public class LessonNotReachedMessageBox : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>The dialog's picture; not changed by code.</summary>
    public Sprite2D? Icon;

    /// <summary>The body text.</summary>
    public Label? Message;

    /// <summary>The heading.</summary>
    public Label? Header;

    /// <summary>Fills the heading and the body, the body naming lesson <paramref name="startFrom"/> by its number.</summary>
    public void SetMessage(Lessons startFrom)
    {
        Header!.Text = DialogLocalizationExtension.GetNative(DialogKeys.LessonNotReachedHeader);
        var message = DialogLocalizationExtension.GetNative(DialogKeys.LessonNotReachedMessage);
        Message!.Text = string.Format(CultureInfo.InvariantCulture, message, startFrom.GetNumber());
    }
}
