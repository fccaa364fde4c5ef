using System.Text;
using Vestra.Localization;
using Zelk;
using Zelk.UI;

namespace Tovaro.Localization;

/// <summary>
/// Developer tool: on its first frame it reads every text of the five key kinds in each language of
/// <see cref="Lang"/>, logs each one with its length, and writes the longest ones as a report to
/// <see cref="Output"/> and to the clipboard.
/// </summary>
public class CheckKeysLenght : Component
{
    /// <summary>The text element that shows the report; set in the scene.</summary>
    public TextElement? Output;

    /// <summary>The languages measured, in this order; the scene may store another list.</summary>
    public int[] Lang = [30, 40, 10, 14, 23, 34, 22, 15, 21, 28];

    /// <inheritdoc />
    protected override void OnStart()
    {
        Log.Info("Start checking ...");
        var store = CompositionRoot.GetLocalizationManager();
        var report = new StringBuilder();

        var record = Longest(store, Enum.GetValues<AchievementDescriptionKeys>());
        report.Append("Achievement Description: ").Append(record.Length).Append("  ").Append(record.Text).Append('\n').Append('\n');

        record = Longest(store, Enum.GetValues<AchievementTitleKeys>());
        report.Append("Achievement Title: ").Append(record.Length).Append("  ").Append(record.Text).Append('\n').Append('\n');

        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            record = Longest(store, [key]);
            report.Append("Buttons \"").Append(key.ToString()).Append("\": ").Append(record.Length).Append("  ").Append(record.Text).Append('\n');
        }

        report.Append("\n\n");

        record = Longest(store, Enum.GetValues<CardNameKeys>());
        report.Append("Card Names: ").Append(record.Length).Append("  ").Append(record.Text).Append('\n').Append('\n');

        foreach (var key in Enum.GetValues<DialogKeys>())
        {
            record = Longest(store, [key]);
            report.Append("Dialogs \"").Append(key.ToString()).Append("\": ").Append(record.Length).Append("  ").Append(record.Text).Append('\n');
        }

        var text = report.ToString();
        DeveloperTools.Show(Output, nameof(CheckKeysLenght), text);
        Clipboard.Text = text;
        Log.Info("Localization check successfully completed.");
    }

    private (int Length, string Text) Longest<TKey>(ILocalizationManager store, TKey[] keys)
        where TKey : struct, Enum
    {
        int length = 0;
        string longest = string.Empty;
        var languages = Lang ?? [];
        foreach (var key in keys)
        {
            foreach (int language in languages)
            {
                string text = store.Get(key, (SystemLanguage)language);
                Log.Info(text + " : " + text.Length);
                if (text.Length > length)
                {
                    length = text.Length;
                    longest = text;
                }
            }
        }

        return (length, longest);
    }
}
