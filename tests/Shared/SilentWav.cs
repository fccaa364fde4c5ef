namespace Vestra.Testing;

/// <summary>
/// Silent clips for fixtures and benchmarks: the bytes of a WAV file, 16-bit mono PCM at 8 kHz.
/// The file is linked into each test or benchmark project that writes clips.
/// </summary>
internal static class SilentWav
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 8000;

    /// <summary>A clip of <paramref name="seconds"/> seconds of silence (cut to whole samples).</summary>
    public static byte[] Of(float seconds) => OfSamples((int)(seconds * Rate));

    /// <summary>A clip of <paramref name="samples"/> silent samples.</summary>
    public static byte[] OfSamples(int samples) => Zelk.Audio.WavWriter.Silence(Rate, 1, samples);
}
