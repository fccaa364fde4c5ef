/*
 * Tests speech trimming on a synthetic word whose first and last sounds are very quiet. Word
 * builds the samples and reports where the speech truly begins and ends, so the tests can bound
 * the cut from both sides. The last test takes the same samples through WAV files on disk.
 */
using AssetBaker.Audio;

namespace AssetBaker.Tests;

public class SpeechTrimTests
{
    private const int Rate = 32000;

    private static short[] Word(out int burstStart, out int lastBurstEnd)
    {
        // 200 ms silence, a 6 ms stop burst 34 dB under the vowel, 40 ms closure, a 150 ms vowel,
        // 60 ms closure, a final 6 ms burst, then 300 ms silence: the shape of "cook".
        var samples = new List<short>();
        // Lengths are in seconds; at 32000 Hz, 0.2 s gives 6400 samples. The word therefore starts
        // at sample 6400 and its last burst ends at 14784 of 24384.
        void Silence(double s) => samples.AddRange(new short[(int)(s * Rate)]);
        void Tone(double s, double amp)
        {
            for (var i = 0; i < (int)(s * Rate); i++)
                samples.Add((short)(amp * Math.Sin(2 * Math.PI * 300 * i / Rate)));
        }
        Silence(0.2);
        burstStart = samples.Count;
        // 600 against the vowel's 30000 is a ratio of 1 to 50, or about 34 dB.
        Tone(0.006, 600);
        Silence(0.04);
        Tone(0.15, 30000);
        Silence(0.06);
        Tone(0.006, 600);
        lastBurstEnd = samples.Count;
        Silence(0.3);
        return samples.ToArray();
    }

    [Fact]
    public void Keeps_quiet_consonants_at_both_ends_and_cuts_the_silence_around_them()
    {
        var samples = Word(out var burstStart, out var lastBurstEnd);

        var (start, end) = SpeechTrim.Find(samples, Rate);

        // The lower bound of 1 demands that some silence is cut, and the upper bound that the
        // burst is kept whole.
        Assert.InRange(start, 1, burstStart);
        Assert.InRange(end, lastBurstEnd, samples.Length - 1);
        // The extra 0.01 s allows 320 samples of slack beyond the intended lead.
        Assert.True(burstStart - start <= (SpeechTrim.LeadSeconds + 0.01) * Rate, "too much silence kept before the word");
        Assert.True(end - lastBurstEnd <= (SpeechTrim.TailSeconds + 0.01) * Rate, "too much silence kept after the word");
    }

    [Fact]
    public void Silent_or_empty_input_is_left_whole()
    {
        // The end is exclusive, so (0, 1000) keeps all of the samples.
        Assert.Equal((0, 1000), SpeechTrim.Find(new short[1000], Rate));
        Assert.Equal((0, 0), SpeechTrim.Find(ReadOnlySpan<short>.Empty, Rate));
    }

    [Fact]
    public void Trimming_a_file_writes_a_wav_that_reads_back()
    {
        var samples = Word(out _, out _);
        var dir = Directory.CreateTempSubdirectory();
        var input = Path.Combine(dir.FullName, "in.wav");
        var output = Path.Combine(dir.FullName, "out.wav");
        Wav.WriteMono16(input, Rate, samples);

        SpeechTrim.TrimFile(input, output);

        var (rate, trimmed) = Wav.ReadMono16(output);
        Assert.Equal(Rate, rate);
        var (start, end) = SpeechTrim.Find(samples, Rate);
        Assert.Equal(samples[start..end], trimmed);
        dir.Delete(true);
    }
}
