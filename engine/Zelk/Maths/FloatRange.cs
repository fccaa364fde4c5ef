namespace Zelk;

/// <summary>A number picked between <see cref="Min"/> and <see cref="Max"/> (both included); a single number converts to a range of one value.</summary>
[Serializable]
public record struct FloatRange(float Min, float Max)
{
    /// <summary>The range holding only <paramref name="value"/>.</summary>
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>The value at <paramref name="t"/> of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public readonly float At(float t) => Min + ((Max - Min) * t);
}
