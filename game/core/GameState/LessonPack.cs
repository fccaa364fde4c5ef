using System.Globalization;

namespace Tovaro;

/// <summary>A sold range of lessons by 1-based number, both ends included; lessons 1 to 4 belong to none.</summary>
public readonly struct LessonPack : IEquatable<LessonPack>
{
    /// <summary>First lesson number of the range.</summary>
    public readonly int From;

    /// <summary>Last lesson number of the range.</summary>
    public readonly int To;

    /// <summary>Makes the range <paramref name="from"/> to <paramref name="to"/>.</summary>
    public LessonPack(int from, int to)
    {
        From = from;
        To = to;
    }

    /// <summary>Equal when both ends are equal.</summary>
    public static bool operator ==(LessonPack left, LessonPack right) => left.From == right.From && left.To == right.To;

    /// <summary>Different when either end differs.</summary>
    public static bool operator !=(LessonPack left, LessonPack right) => !(left == right);

    /// <inheritdoc />
    public bool Equals(LessonPack other) => this == other;

    /// <inheritdoc />
    public override bool Equals(object? obj) => obj is LessonPack other && this == other;

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(From, To);

    /// <summary>"From-To" in decimal digits, such as "5-17".</summary>
    public override string ToString() =>
        From.ToString(CultureInfo.InvariantCulture) + "-" + To.ToString(CultureInfo.InvariantCulture);
}
