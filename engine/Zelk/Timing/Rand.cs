namespace Zelk;

/// <summary>
/// The engine's random source. Integer ranges exclude the top, float ranges include both ends.
/// Seeded by the host, so a headless run repeats exactly.
/// </summary>
public static class Rand
{
    [ThreadStatic]
    private static Random? fallback;

    private static Random Source => Engine.Current?.Random ?? (fallback ??= new Random());

    /// <summary>Restarts the engine's random sequence from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => Engine.Require().Random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        // NextDouble never returns 1, so scale to a closed interval by drawing over one more step.
        double unit = Source.Next(0, 16_777_217) / 16_777_216.0;
        return (float)(min + ((max - min) * unit));
    }

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);
}
