namespace Zelk;

/// <summary>
/// A colour over 0..1 (alpha included) given by keys, blended straight between neighbouring keys
/// and held before the first and after the last. A gradient with no keys is white.
/// Evaluating allocates nothing.
/// </summary>
[Serializable]
public sealed class Gradient
{
    /// <summary>The keys, sorted by time.</summary>
    public GradientKey[] Keys = [];

    /// <summary>Makes an empty (white) gradient.</summary>
    public Gradient()
    {
    }

    /// <summary>Makes a gradient through <paramref name="keys"/> (in any order).</summary>
    public Gradient(params GradientKey[] keys)
    {
        Keys = [.. keys];
        Array.Sort(Keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>A gradient from <paramref name="from"/> at 0 to <paramref name="to"/> at 1.</summary>
    public static Gradient Between(Color from, Color to) => new(new GradientKey(0f, from), new GradientKey(1f, to));

    /// <summary>The colour at <paramref name="t"/>.</summary>
    public Color Evaluate(float t)
    {
        var keys = Keys;
        if (keys.Length == 0)
        {
            return Color.White;
        }

        int i = KeySearch.Locate(keys, t, out float f);
        return f == 0f ? keys[i].Color : Color.Lerp(keys[i].Color, keys[i + 1].Color, f);
    }
}

/// <summary>One key of a <see cref="Gradient"/>: the colour at a point of 0..1.</summary>
[Serializable]
public record struct GradientKey(float Time, Color Color) : ITimedKey;
