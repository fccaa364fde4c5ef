using System.Buffers.Binary;

namespace Zelk;

/// <summary>
/// A sound clip: its length, sample rate and channel count, read from the file header. Decoding
/// and playback belong to the audio device.
/// </summary>
public sealed class AudioClip : Asset
{
    private AudioClip(string name, string? filePath, float length, int frequency, int channels)
        : base(name, filePath)
    {
        Length = length;
        Frequency = frequency;
        Channels = channels;
    }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Samples per second.</summary>
    public int Frequency { get; }

    /// <summary>Number of channels.</summary>
    public int Channels { get; }

    /// <summary>Whatever the audio device keeps for this clip; null until it plays it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>A clip of a given length with no file, for tests and silent stand-ins.</summary>
    public static AudioClip Silent(string name, float seconds) => new(name, null, seconds, 44100, 1);

    /// <summary>Reads an Ogg Vorbis or WAV file's header; null when the file is neither, or unreadable.</summary>
    public static AudioClip? FromFile(string name, string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length >= 12 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8))
            {
                return ReadWav(name, path, bytes);
            }

            if (bytes.Length >= 4 && bytes.AsSpan(0, 4).SequenceEqual("OggS"u8))
            {
                return ReadOgg(name, path, bytes);
            }

            return null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static AudioClip? ReadWav(string name, string path, byte[] bytes)
    {
        int channels = 0, rate = 0, bitsPerSample = 0;
        long dataBytes = -1;
        int pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var id = bytes.AsSpan(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(pos + 4));
            if (size < 0)
            {
                return null;
            }

            if (id.SequenceEqual("fmt "u8) && pos + 24 <= bytes.Length)
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(pos + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(pos + 12));
                bitsPerSample = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(pos + 22));
            }
            else if (id.SequenceEqual("data"u8))
            {
                dataBytes = Math.Min(size, bytes.Length - pos - 8);
            }

            // A damaged size may point past the end (or past int's range): the walk stops there.
            long next = pos + 8L + size + (size & 1);
            if (next > bytes.Length)
            {
                break;
            }

            pos = (int)next;
        }

        if (channels <= 0 || rate <= 0 || bitsPerSample < 8 || dataBytes < 0)
        {
            return null;
        }

        float length = dataBytes / ((float)rate * channels * (bitsPerSample / 8));
        return new AudioClip(name, path, length, rate, channels);
    }

    private static AudioClip? ReadOgg(string name, string path, byte[] bytes)
    {
        // The first page carries the Vorbis identification header; the last page's granule
        // position is the number of samples per channel.
        const int headerStart = 28;
        if (bytes.Length < headerStart + 16 || bytes[headerStart] != 1 || !bytes.AsSpan(headerStart + 1, 6).SequenceEqual("vorbis"u8))
        {
            return null;
        }

        int channels = bytes[headerStart + 11];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(headerStart + 12));
        long granule = -1;
        for (int i = bytes.Length - 14; i >= 0; i--)
        {
            if (bytes[i] == (byte)'O' && bytes.AsSpan(i, 4).SequenceEqual("OggS"u8))
            {
                granule = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(i + 6));
                break;
            }
        }

        if (channels <= 0 || rate <= 0 || granule < 0)
        {
            return null;
        }

        return new AudioClip(name, path, granule / (float)rate, rate, channels);
    }
}
