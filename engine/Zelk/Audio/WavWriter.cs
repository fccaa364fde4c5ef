using System.Buffers.Binary;

namespace Zelk.Audio;

/// <summary>
/// Writes 16-bit PCM WAV files: the 44-byte header (a "RIFF" chunk of "WAVE", a 16-byte "fmt "
/// chunk, a "data" chunk) and the samples little-endian, channels interleaved. The same samples
/// always give the same bytes. <see cref="AudioClip.FromFile"/> reads what it writes.
/// </summary>
public static class WavWriter
{
    /// <summary>Bytes before the first sample.</summary>
    public const int HeaderBytes = 44;

    /// <summary>
    /// The bytes of a WAV file of <paramref name="samples"/> at <paramref name="rate"/> samples a
    /// second with <paramref name="channels"/> channels (interleaved: left, right, left, ...).
    /// </summary>
    public static byte[] Encode(int rate, int channels, ReadOnlySpan<short> samples)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rate, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        int dataBytes = samples.Length * 2;
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (i * 2))..], samples[i]);
        }

        return bytes;
    }

    /// <summary>The bytes of a WAV file of <paramref name="frames"/> silent sample frames.</summary>
    public static byte[] Silence(int rate, int channels, int frames) => Encode(rate, channels, new short[frames * channels]);

    /// <summary>Writes <see cref="Encode"/>'s bytes to <paramref name="path"/>, replacing any file there.</summary>
    public static void Write(string path, int rate, int channels, ReadOnlySpan<short> samples) =>
        File.WriteAllBytes(path, Encode(rate, channels, samples));
}
