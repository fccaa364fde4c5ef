using System.Globalization;

namespace Vestra.Utils;

/// <summary>Turns small numbers into fixed-width digit characters, times into clock texts and numbers into ordinal endings.</summary>
public static class NumberText
{
    /// <summary>The largest number <see cref="TwoDigitIntToChar"/> shows.</summary>
    public const int TwoDigitMax = 99;

    /// <summary>The largest number <see cref="ThreeDigitIntToChar"/> shows.</summary>
    public const int ThreeDigitMax = 999;

    /// <summary>The number as two digits: "--" above 99, a leading "0" below 10, and "00" for negatives.</summary>
    public static TwoChars TwoDigitIntToChar(int number)
    {
        if (number > TwoDigitMax)
        {
            return new TwoChars('-', '-');
        }

        if (number >= 10)
        {
            return new TwoChars(IntToChar(number / 10), IntToChar(number % 10));
        }

        return new TwoChars('0', IntToChar(number));
    }

    /// <summary>The number as three digits: "---" above 999, leading zeros below 100, and "000" for negatives.</summary>
    public static ThreeChars ThreeDigitIntToChar(int number)
    {
        if (number > ThreeDigitMax)
        {
            return new ThreeChars('-', '-', '-');
        }

        if (number > TwoDigitMax)
        {
            return new ThreeChars(IntToChar(number / 100), IntToChar(number / 10 % 10), IntToChar(number % 10));
        }

        if (number >= 10)
        {
            return new ThreeChars('0', IntToChar(number / 10), IntToChar(number % 10));
        }

        return new ThreeChars('0', '0', IntToChar(number));
    }

    /// <summary>The character of a digit from 1 to 9; "0" for every other value.</summary>
    public static char IntToChar(int digit) => digit is >= 1 and <= 9 ? (char)('0' + digit) : '0';

    /// <summary>
    /// Seconds as minutes, seconds and hundredths, "mm:ss:hh" (minutes never cut, so 100 minutes
    /// give three digits); "--:--:--" for a negative time.
    /// </summary>
    public static string FormatTime(float time)
    {
        if (time < 0f)
        {
            return "--:--:--";
        }

        int minutes = (int)(time / 60f);
        int seconds = (int)time % 60;
        int hundredths = (int)MathF.Floor((time - MathF.Floor(time)) * 100f);
        return string.Format(CultureInfo.InvariantCulture, "{0,2:00}:{1,2:00}:{2,2:00}", minutes, seconds, hundredths);
    }

    /// <summary>
    /// The English ordinal ending of a single digit: "st", "nd", "rd" for 1 to 3, "th" above, "0"
    /// below 1. It looks at the value alone, so 21 gives "th".
    /// </summary>
    public static string GetEnding(int dight) => dight switch
    {
        < 1 => "0",
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };
}
