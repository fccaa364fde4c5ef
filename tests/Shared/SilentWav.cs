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
    public static byte[] OfSamples(int samples)
    {
        int dataBytes = samples * 2;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Rate);
        writer.Write(Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Write(new byte[dataBytes]);
        writer.Flush();
        return stream.ToArray();
    }
}
