using System.Text;
using Vestra.Localization;
using Zelk;
using Zelk.UI;

namespace Tovaro.Localization;

/// <summary>
/// Developer tool: on its first frame it finds the shortest text of each kind (of each key, for
/// buttons and dialogs) over its languages, and writes the report to <see cref="Output"/> and to
/// the clipboard.
/// </summary>
public class KeysMinLenght : Component
{
    /// <summary>The text element that shows the report; set in the scene.</summary>
    public TextElement? Output;

    /// <summary>Reads only the seven European languages instead of all ten.</summary>
    public bool OnlyEuropean;

    private readonly int[] LangWhole = [30, 40, 10, 14, 23, 34, 22, 15, 21, 28];
    private readonly int[] LangEuro = [30, 10, 14, 34, 15, 21, 28];
    private List<int> Lang = [];

    // Set once when the tool starts and changed only when a shorter text is found, never reset
    // between searches: a search that finds nothing under 999 reports the language found last.
    private SystemLanguage language = SystemLanguage.English;

    /// <summary>The languages read, made on the first frame; empty before.</summary>
    internal IReadOnlyList<int> Languages => Lang;

    /// <inheritdoc />
    protected override void OnStart()
    {
        Log.Info("Start checking ...");
        var store = CompositionRoot.GetLocalizationManager();
        Lang = [.. OnlyEuropean ? LangEuro : LangWhole];
        var report = new StringBuilder();

        var record = Shortest(store, Enum.GetValues<AchievementDescriptionKeys>());
        report.Append("Achievement Description: \nMin Lenght: ").Append(record.Length).Append("  :: ").Append(record.Text)
            .Append(" :: Language: ").Append(language.ToString()).Append('\n').Append('\n');

        record = Shortest(store, Enum.GetValues<AchievementTitleKeys>());
        report.Append("Achievement Title: \nMin Lenght: ").Append(record.Length).Append("  :: ").Append(record.Text)
            .Append(" :: Language: ").Append(language.ToString()).Append('\n').Append('\n');

        foreach (var key in Enum.GetValues<ButtonKeys>())
        {
            record = Shortest(store, [key]);
            report.Append("Buttons \"").Append(key.ToString()).Append("\": Min Lenght: ").Append(record.Length).Append("  :: ")
                .Append(record.Text).Append(" :: Language: ").Append(language.ToString()).Append('\n');
        }

        report.Append('\n');

        var cards = Enum.GetValues<CardNameKeys>();
        record = Shortest(store, cards);
        var english = ShortestEnglish(store, cards);
        report.Append("Card Names: \nMin Lenght: ").Append(record.Length).Append("  :: ").Append(record.Text)
            .Append(" :: Language: ").Append(language.ToString()).Append('\n');
        report.Append("English Card Names: \nMin Lenght: ").Append(english.Length).Append("  :: ").Append(english.Text).Append('\n');
        report.Append('\n');

        foreach (var key in Enum.GetValues<DialogKeys>())
        {
            record = Shortest(store, [key]);
            report.Append("Dialog: \n").Append(key.ToString()).Append("  Min Lenght: ").Append(record.Length).Append("  :: ")
                .Append(record.Text).Append(" :: Language: ").Append(language.ToString()).Append('\n');
        }

        var text = report.ToString();
        DeveloperTools.Show(Output, nameof(KeysMinLenght), text);
        Clipboard.Text = text;
        Log.Info("Localization check successfully completed.");
    }

    private (int Length, string Text) Shortest<TKey>(ILocalizationManager store, TKey[] keys)
        where TKey : struct, Enum
    {
        int length = 999;
        string shortest = string.Empty;
        foreach (var key in keys)
        {
            foreach (int number in Lang)
            {
                string text = store.Get(key, (SystemLanguage)number);
                if (text.Length < length)
                {
                    length = text.Length;
                    shortest = text;
                    language = (SystemLanguage)number;
                }
            }
        }

        return (length, shortest);
    }

    private static (int Length, string Text) ShortestEnglish(ILocalizationManager store, CardNameKeys[] keys)
    {
        int length = 999;
        string shortest = string.Empty;
        foreach (var key in keys)
        {
            string text = store.Get(key, SystemLanguage.English);
            if (text.Length < length)
            {
                length = text.Length;
                shortest = text;
            }
        }

        return (length, shortest);
    }
}
