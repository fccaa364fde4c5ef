using System.Text;
using Tovaro.Localization;
using Zelk;

namespace Tovaro;

/// <summary>
/// Developer tool: on its first frame it puts the names of the card keys on the clipboard, one per
/// line, cut into words before every upper-case letter but the first ("ABlackCat" gives "A Black Cat").
/// </summary>
public class ModuleGenerator : Component
{
    /// <inheritdoc />
    protected override void OnStart()
    {
        var lines = new StringBuilder();
        foreach (var key in Enum.GetValues<CardNameKeys>())
        {
            lines.Append(SplitWords(key.ToString())).Append('\n');
        }

        Clipboard.Text = lines.ToString();
    }

    /// <summary>The name with a blank before every upper-case letter except at the start; no letter changes case.</summary>
    internal static string SplitWords(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        foreach (char c in name)
        {
            if (char.IsUpper(c) && words.Length > 0)
            {
                words.Append(' ');
            }

            words.Append(c);
        }

        return words.ToString();
    }
}
