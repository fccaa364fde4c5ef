using System.Globalization;

namespace Tovaro;

/// <summary>
/// The stored text form of a local date-time. It is written in one culture-free form to whole
/// seconds; texts written earlier in a device culture's default form (short date, blank, long
/// time) are still read, trying the device's culture, the process culture, then the usual cultures
/// of the interface languages.
/// </summary>
internal static class DateTimeText
{
    /// <summary>The form written: local date and time to the second, culture-free.</summary>
    public const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    // Thai comes last: its default calendar counts years from an earlier era, so a text written
    // elsewhere could read as a date centuries away; the year check below skips such readings.
    private static readonly string[] UsualCultures =
    [
        "en-US", "en-GB", "de-DE", "fr-FR", "es-ES", "it-IT", "pt-BR", "pt-PT", "nl-NL", "ru-RU",
        "bg-BG", "cs-CZ", "da-DK", "fi-FI", "el-GR", "hu-HU", "id-ID", "nb-NO", "pl-PL", "ro-RO",
        "sv-SE", "tr-TR", "vi-VN", "af-ZA", "ja-JP", "ko-KR", "zh-CN", "th-TH",
    ];

    /// <summary>The text stored for <paramref name="value"/>.</summary>
    public static string Write(DateTime value) => value.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored text, cut to whole seconds; false when no known form reads it.</summary>
    public static bool TryRead(string? text, out DateTime value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        if (DateTime.TryParseExact(text.Trim(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out value))
        {
            return true;
        }

        if (TryCulture(text, LocalDevice.Culture, out value) || TryCulture(text, CultureInfo.CurrentCulture, out value))
        {
            return true;
        }

        foreach (var name in UsualCultures)
        {
            CultureInfo culture;
            try
            {
                culture = CultureInfo.GetCultureInfo(name);
            }
            catch (CultureNotFoundException)
            {
                continue;
            }

            if (TryCulture(text, culture, out value))
            {
                return true;
            }
        }

        value = default;
        return false;
    }

    /// <summary>Cuts <paramref name="value"/> to whole seconds, keeping its kind.</summary>
    public static DateTime ToWholeSeconds(DateTime value) =>
        new(value.Ticks - (value.Ticks % TimeSpan.TicksPerSecond), value.Kind);

    private static bool TryCulture(string text, CultureInfo culture, out DateTime value)
    {
        if (DateTime.TryParse(text, culture, DateTimeStyles.AllowWhiteSpaces, out value) && value.Year is >= 1970 and <= 2200)
        {
            value = ToWholeSeconds(value);
            return true;
        }

        value = default;
        return false;
    }
}
