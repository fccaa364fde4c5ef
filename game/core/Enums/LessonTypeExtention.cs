namespace Tovaro;

/// <summary>
/// Lesson-number helpers. None checks bounds: <see cref="Previous"/> of the first lesson and
/// <see cref="Next"/> of the last give values that name no lesson, so callers stay in range.
/// </summary>
public static class LessonTypeExtention
{
    /// <summary>The 1-based lesson number: the value plus one.</summary>
    public static int GetNumber(this Lessons value) => (int)value + 1;

    /// <summary>The lesson of a 1-based number: the number minus one.</summary>
    public static Lessons GetFromNumber(int number) => (Lessons)(number - 1);

    /// <summary>The lesson after <paramref name="value"/>.</summary>
    public static Lessons Next(this Lessons value) => value + 1;

    /// <summary>The lesson before <paramref name="value"/>.</summary>
    public static Lessons Previous(this Lessons value) => value - 1;

    /// <summary>The lesson's card pack: the pack with the same value.</summary>
    public static PackOfCardsType GetCardPackType(this Lessons lesson) => (PackOfCardsType)(int)lesson;
}
