namespace Zelk.Particles;

/// <summary>
/// A small random sequence of one particle system, so its particles repeat exactly from a seed
/// whatever else draws from the engine's random source. A value type: it allocates nothing.
/// </summary>
internal struct ParticleRandom
{
    private uint state;

    public ParticleRandom(uint seed)
    {
        // Spread nearby seeds apart, and never start at 0 (the sequence would stay there).
        state = Mix(seed) | 1u;
    }

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 16_777_215f;
    }

    public float Range(FloatRange range) => range.At(Value());

    private static uint Mix(uint x)
    {
        x ^= x >> 16;
        x *= 0x7feb352d;
        x ^= x >> 15;
        x *= 0x846ca68b;
        x ^= x >> 16;
        return x;
    }
}
