namespace Zelk;

/// <summary>
/// A value over time given by keys, straight between neighbouring keys and held flat before the
/// first key and after the last. Keys are kept sorted by time. A curve with no keys is 0 everywhere.
/// Evaluating allocates nothing.
/// </summary>
[Serializable]
public sealed class Curve
{
    /// <summary>The keys, sorted by time.</summary>
    public CurveKey[] Keys = [];

    /// <summary>Makes an empty curve.</summary>
    public Curve()
    {
    }

    /// <summary>Makes a curve through <paramref name="keys"/> (in any order).</summary>
    public Curve(params CurveKey[] keys)
    {
        Keys = [.. keys];
        Array.Sort(Keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The time of the last key; 0 with no keys.</summary>
    public float Length => Keys.Length == 0 ? 0f : Keys[^1].Time;

    /// <summary>A curve that is <paramref name="value"/> everywhere.</summary>
    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>A straight curve from <paramref name="from"/> at time 0 to <paramref name="to"/> at <paramref name="duration"/>.</summary>
    public static Curve Linear(float from, float to, float duration = 1f) => new(new CurveKey(0f, from), new CurveKey(duration, to));

    /// <summary>The value at <paramref name="time"/>.</summary>
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        int i = KeySearch.Locate(keys, time, out float f);
        return f == 0f ? keys[i].Value : keys[i].Value + ((keys[i + 1].Value - keys[i].Value) * f);
    }
}

/// <summary>One key of a <see cref="Curve"/>: the value at a time.</summary>
[Serializable]
public record struct CurveKey(float Time, float Value) : ITimedKey;
