namespace AssetBaker.Audio;

/// <summary>
/// Cuts the silence before and after a spoken word without losing its quiet edges: the stop
/// bursts of "cook" or the breath of "hair" lie far below the vowel, so the cut is made where a
/// short window first (and last) rises above a low threshold under the peak, with a margin kept.
/// </summary>
public static class SpeechTrim
{
    public const double ThresholdDb = -50;
    public const double LeadSeconds = 0.03;
    public const double TailSeconds = 0.06;

    /// <summary>The range [start, end) of samples to keep.</summary>
    public static (int Start, int End) Find(ReadOnlySpan<short> samples, int rate)
    {
        if (samples.IsEmpty)
            return (0, 0);
        var window = Math.Max(1, rate / 200); // 5 ms
        var peak = 1.0;
        foreach (var s in samples)
            peak = Math.Max(peak, Math.Abs((int)s));
        var threshold = peak * Math.Pow(10, ThresholdDb / 20);

        int first = -1, last = -1;
        for (var w = 0; w + window <= samples.Length; w += window)
        {
            var sum = 0.0;
            for (var i = w; i < w + window; i++)
                sum += (double)samples[i] * samples[i];
            if (Math.Sqrt(sum / window) < threshold)
                continue;
            if (first < 0)
                first = w;
            last = w + window;
        }
        if (first < 0)
            return (0, samples.Length);
        var start = Math.Max(0, first - (int)(LeadSeconds * rate));
        var end = Math.Min(samples.Length, last + (int)(TailSeconds * rate));
        return (start, end);
    }

    /// <summary>Trims a 16-bit mono PCM WAV file into another.</summary>
    public static void TrimFile(string input, string output)
    {
        var (rate, samples) = Wav.ReadMono16(input);
        var (start, end) = Find(samples, rate);
        Wav.WriteMono16(output, rate, samples.AsSpan(start, end - start));
    }
}

/// <summary>Minimal reading and writing of 16-bit mono PCM WAV files.</summary>
public static class Wav
{
    public static (int Rate, short[] Samples) ReadMono16(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 12 || data[0] != 'R' || data[8] != 'W')
            throw new InvalidDataException(path + ": not a WAV file");
        var pos = 12;
        int rate = 0, channels = 0, bits = 0;
        while (pos + 8 <= data.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(data, pos, 4);
            var size = BitConverter.ToInt32(data, pos + 4);
            var body = pos + 8;
            if (id == "fmt ")
            {
                channels = BitConverter.ToInt16(data, body + 2);
                rate = BitConverter.ToInt32(data, body + 4);
                bits = BitConverter.ToInt16(data, body + 14);
            }
            else if (id == "data")
            {
                if (channels != 1 || bits != 16)
                    throw new InvalidDataException($"{path}: expected 16-bit mono, found {bits}-bit with {channels} channels");
                size = Math.Min(size, data.Length - body);
                var samples = new short[size / 2];
                Buffer.BlockCopy(data, body, samples, 0, samples.Length * 2);
                return (rate, samples);
            }
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException(path + ": no sound data");
    }

    public static void WriteMono16(string path, int rate, ReadOnlySpan<short> samples)
    {
        using var file = File.Create(path);
        using var w = new BinaryWriter(file);
        w.Write("RIFF"u8.ToArray());
        w.Write(36 + samples.Length * 2);
        w.Write("WAVEfmt "u8.ToArray());
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8.ToArray());
        w.Write(samples.Length * 2);
        foreach (var s in samples)
            w.Write(s);
    }
}
