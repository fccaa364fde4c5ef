using System.Text;
using Tovaro.Localization;
using Zelk;

/// <summary>Developer tool: on its first frame it puts the English button texts on the clipboard, one per line.</summary>
public class LocalizationExtractor : Component
{
    /// <inheritdoc />
    protected override void OnStart()
    {
        var texts = new StringBuilder();
        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            texts.Append(ButtonLocalizationExtension.GetEnglish(key)).Append('\n');
        }

        Clipboard.Text = texts.ToString();
    }
}
