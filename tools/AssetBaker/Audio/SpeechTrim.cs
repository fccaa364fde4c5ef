namespace AssetBaker.Audio;

/// <summary>
/// Cuts the silence before and after a spoken word without losing its quiet edges: the stop
/// bursts of "cook", the breath of "hair" or the "f" of "fish" lie 30 to 50 dB under the vowel.
/// A short window counts as sure sound when it rises within 40 dB of the peak; from the first and
/// the last sure window the cut moves outwards for as long as the sound stays above a low
/// threshold (60 dB under the peak, and clear of the synthesiser's noise floor), so a consonant that
/// swells out of the silence is kept whole while the noise before it, which dips now and then, is not.
/// </summary>
public static class SpeechTrim
{
    public const double SureDb = -40;
    public const double ThresholdDb = -60;
    /// <summary>How far over the noise floor (the quietest tenth of the windows) a window must rise to count as sound.</summary>
    public const double OverFloorDb = 10;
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
        var levels = new List<double>();
        for (var w = 0; w + window <= samples.Length; w += window)
        {
            var sum = 0.0;
            for (var i = w; i < w + window; i++)
                sum += (double)samples[i] * samples[i];
            levels.Add(Math.Sqrt(sum / window));
        }
        var quietest = levels.Order().Take(Math.Max(1, levels.Count / 10)).ToList();
        var floor = quietest.Count == 0 ? 0 : quietest.Average();
        var sure = peak * Math.Pow(10, SureDb / 20);
        var low = Math.Max(peak * Math.Pow(10, ThresholdDb / 20), floor * Math.Pow(10, OverFloorDb / 20));

        var first = levels.FindIndex(l => l >= sure);
        var last = levels.FindLastIndex(l => l >= sure);
        if (first < 0 || low >= sure)
            return (0, samples.Length);
        while (first > 0 && levels[first - 1] >= low)
            first--;
        while (last < levels.Count - 1 && levels[last + 1] >= low)
            last++;
        var start = Math.Max(0, first * window - (int)(LeadSeconds * rate));
        var end = Math.Min(samples.Length, (last + 1) * window + (int)(TailSeconds * rate));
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

    /// <summary>Samples as floats, full scale 1.</summary>
    public static float[] ToFloat(ReadOnlySpan<short> samples)
    {
        var output = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            output[i] = samples[i] / 32768f;
        return output;
    }

    /// <summary>Floats (full scale 1) rounded to 16-bit samples, clipped at full scale; no dither, so a re-bake writes the same bytes.</summary>
    public static short[] FromFloat(ReadOnlySpan<float> samples)
    {
        var output = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            output[i] = (short)Math.Clamp(Math.Round(samples[i] * 32768.0), short.MinValue, short.MaxValue);
        return output;
    }

    public static void WriteMono16(string path, int rate, ReadOnlySpan<short> samples) => Zelk.Audio.WavWriter.Write(path, rate, 1, samples);
}
