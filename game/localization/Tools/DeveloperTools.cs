using Zelk.UI;

namespace Tovaro.Localization;

/// <summary>What the developer tools share: showing a report in the text element the scene gave them.</summary>
internal static class DeveloperTools
{
    /// <summary>Sets <paramref name="output"/> to <paramref name="report"/>; a tool whose scene gave it no element fails clearly.</summary>
    public static void Show(TextElement? output, string tool, string report)
    {
        if (output == null)
        {
            throw new InvalidOperationException($"{tool} has no Output text element; set one in its scene.");
        }

        output.Text = report;
    }
}
