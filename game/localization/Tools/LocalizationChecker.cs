using System.Text;
using Zelk;
using Zelk.UI;

namespace Tovaro.Localization;

/// <summary>
/// Developer tool: on its first frame it asks for every key of the five kinds in the current
/// interface language and in English, shows a "passed" block per kind in <see cref="Output"/>, and
/// stops with a failure at the first key without a text.
/// </summary>
public class LocalizationChecker : Component
{
    /// <summary>The text element that shows the report; set in the scene.</summary>
    public TextElement? Output;

    /// <inheritdoc />
    protected override void OnStart()
    {
        Log.Info("Start checking ...");
        var report = new StringBuilder();
        CheckKind<AchievementDescriptionKeys>(report, AchievemenDescriptionExtension.GetNative, AchievemenDescriptionExtension.GetEnglish, " ERROR \n");
        CheckKind<AchievementTitleKeys>(report, AchievementLocalizationExtension.GetNative, AchievementLocalizationExtension.GetEnglish, " error\n ");
        CheckKind<ButtonKeys>(report, ButtonLocalizationExtension.GetNative, ButtonLocalizationExtension.GetEnglish, " error \n");
        CheckKind<CardNameKeys>(report, ClardLocalizationExtension.GetNative, ClardLocalizationExtension.GetEnglish, " error \n");
        CheckKind<DialogKeys>(report, DialogLocalizationExtension.GetNative, DialogLocalizationExtension.GetEnglish, " error\n ");
        Log.Info("Localization check successfully completed.");
    }

    private void CheckKind<TKey>(StringBuilder report, Func<TKey, string> native, Func<TKey, string> english, string error)
        where TKey : struct, Enum
    {
        string kind = typeof(TKey).Name;
        foreach (var key in Enum.GetValues<TKey>())
        {
            try
            {
                native(key);
                english(key);
            }
            catch (Exception failure)
            {
                report.Append(kind).Append(" : ").Append(key.ToString()).Append(error).Append(failure.Message).Append('\n');
                DeveloperTools.Show(Output, nameof(LocalizationChecker), report.ToString());
                throw new LocalizationCheckException(kind + " : " + key.ToString() + " missed", failure);
            }
        }

        report.Append(kind).Append(" passed\n\n");
        DeveloperTools.Show(Output, nameof(LocalizationChecker), report.ToString());
    }
}
