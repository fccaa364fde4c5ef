using Tovaro.Localization;

namespace Tovaro.UI;

/// <summary>The texts of both not-enough-coins boxes, read anew in the current interface language.</summary>
internal static class NotEnoughMoneyTexts
{
    /// <summary>Hands the heading to <paramref name="header"/>, then the body to <paramref name="message"/>.</summary>
    public static void Fill(Action<string> header, Action<string> message)
    {
        header(DialogLocalizationExtension.GetNative(DialogKeys.NotEnoughModeyHeader));
        message(DialogLocalizationExtension.GetNative(DialogKeys.NotEnoughModeyBody));
    }
}
