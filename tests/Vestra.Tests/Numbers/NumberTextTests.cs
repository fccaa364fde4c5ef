/*
 * Pins how numbers, times and ordinal endings turn into text: the padding, the range each method
 * accepts and what it returns outside that range.
 */
using Vestra.Utils;

namespace Vestra.Tests.Numbers;

public class NumberTextTests
{
    /// <summary>
    /// Below zero counts as 0, while above 99 both characters become dashes, so an overflow is
    /// visible instead of cut to its last digits.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(0, "00")]
    [InlineData(10, "10")]
    [InlineData(42, "42")]
    [InlineData(99, "99")]
    [InlineData(100, "--")]
    [InlineData(int.MaxValue, "--")]
    [InlineData(-5, "00")]
    [InlineData(int.MinValue, "00")]
    public void Two_digits_are_padded_with_zero_and_dashed_above_99(int number, string expected)
    {
        var chars = NumberText.TwoDigitIntToChar(number);
        Assert.Equal(expected, new string([chars.First, chars.Second]));
    }

    [Theory]
    [InlineData(7, "007")]
    [InlineData(42, "042")]
    [InlineData(99, "099")]
    [InlineData(100, "100")]
    [InlineData(305, "305")]
    [InlineData(999, "999")]
    [InlineData(1000, "---")]
    [InlineData(-5, "000")]
    public void Three_digits_are_padded_with_zeros_and_dashed_above_999(int number, string expected)
    {
        var chars = NumberText.ThreeDigitIntToChar(number);
        Assert.Equal(expected, new string([chars.First, chars.Second, chars.Third]));
    }

    /// <summary>
    /// No dash is used here: 10 and -3 both fall back to '0'.
    /// </summary>
    [Theory]
    [InlineData(1, '1')]
    [InlineData(5, '5')]
    [InlineData(9, '9')]
    [InlineData(0, '0')]
    [InlineData(10, '0')]
    [InlineData(-3, '0')]
    public void A_digit_becomes_its_character_and_anything_else_zero(int digit, char expected) =>
        Assert.Equal(expected, NumberText.IntToChar(digit));

    /// <summary>
    /// 75.5 s is 1 minute, 15 seconds and 50 hundredths. Hours are not split off, so 6000 s gives
    /// 100 minutes; a negative time turns the three fields into dashes.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "01:15:50")]
    [InlineData(0f, "00:00:00")]
    [InlineData(59.99f, "00:59:99")]
    [InlineData(3599.25f, "59:59:25")]
    [InlineData(6000f, "100:00:00")]
    [InlineData(-0.01f, "--:--:--")]
    public void Time_shows_minutes_seconds_and_hundredths(float time, string expected) =>
        Assert.Equal(expected, NumberText.FormatTime(time));

    /// <summary>
    /// The last digit plays no part, so 21 ends like 4, and values below 1 return the text "0".
    /// </summary>
    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(21, "th")]
    [InlineData(0, "0")]
    [InlineData(-1, "0")]
    public void The_ending_depends_on_the_value_alone(int value, string expected) =>
        Assert.Equal(expected, NumberText.GetEnding(value));
}
