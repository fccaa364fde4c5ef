using System.Globalization;
using Tovaro.Localization;
using Wisp;

namespace Tovaro;

/// <summary>The dialog after the fifteenth right answer: the completion reward, or that the lesson is mastered.</summary>
public class LessonCompleteMessageBox : Vestra.Wisp.ScalableMessageBox
{
    /// <summary>The heading.</summary>
    public Label? Header;

    /// <summary>The reward text; room for three lines.</summary>
    public Label? Message;

    /// <summary>Fills the heading and the text: the over-learned text when <paramref name="overLearned"/>, else the reward text with <paramref name="reward"/> as {0}.</summary>
    public void SetText(int reward, bool overLearned)
    {
        var language = CompositionRoot.GetGame().Language;
        if (Header != null)
        {
            Header.Text = DialogLocalizationExtension.GetNative(DialogKeys.LessonCompleteHeader);
            Header.Language = language;
        }

        if (Message != null)
        {
            var format = DialogLocalizationExtension.GetNative(overLearned ? DialogKeys.LessonOverLearned : DialogKeys.LessonCompleteBody);
            Message.Text = string.Format(CultureInfo.InvariantCulture, format, reward);
            Message.Language = language;
        }
    }
}
