namespace Zelk;

/// <summary>A key placed at a time, for <see cref="KeySearch"/>.</summary>
internal interface ITimedKey
{
    float Time { get; }
}

/// <summary>Finds where a time falls among keys sorted by time.</summary>
internal static class KeySearch
{
    /// <summary>
    /// The key before <paramref name="time"/> and how far (0..1) it is towards the next one; before
    /// the first key or after the last, that key and 0. <paramref name="keys"/> must not be empty.
    /// </summary>
    public static int Locate<T>(T[] keys, float time, out float fraction)
        where T : struct, ITimedKey
    {
        int last = keys.Length - 1;
        fraction = 0f;
        if (time <= keys[0].Time)
        {
            return 0;
        }

        if (time >= keys[last].Time)
        {
            return last;
        }

        int hi = 1;
        while (keys[hi].Time < time)
        {
            hi++;
        }

        float from = keys[hi - 1].Time, span = keys[hi].Time - from;
        if (span <= 0f)
        {
            return hi;
        }

        fraction = (time - from) / span;
        return hi - 1;
    }
}
