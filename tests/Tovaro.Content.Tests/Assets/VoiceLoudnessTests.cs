/*
 * Measures the voice files with the baker's own Loudness code and checks that they sit near one
 * target level and under a peak ceiling. Two further tests check that meter against sines whose
 * readings can be calculated, so a wrong meter does not go unnoticed behind passing voices. The
 * files are read from the source tree and decoded here, without a host.
 */
using AssetBaker.Audio;
using NVorbis;

namespace Tovaro.Content.Tests.Assets;

public sealed class VoiceLoudnessTests
{
    /// <summary>
    /// Searches upwards from the test binaries' folder and throws if no parent contains the voices.
    /// </summary>
    private static string VoicesDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "assets", "Voices");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("content/assets/Voices was not found above the test folder.");
    }

    /// <summary>
    /// Samples arrive interleaved, and only the first channel is kept: with two channels, indices
    /// 0, 2, 4 and so on. A mono file is kept whole.
    /// </summary>
    private static (float[] Samples, int Rate) Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new List<float>();
        var buffer = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (var i = 0; i < read; i += reader.Channels)
            {
                samples.Add(buffer[i]);
            }
        }

        return ([.. samples], reader.SampleRate);
    }

    [Fact]
    public void Every_voice_sounds_equally_loud_and_keeps_under_the_peak_ceiling()
    {
        var files = Directory.GetFiles(VoicesDir(), "*.ogg").Order(StringComparer.Ordinal).ToList();
        Assert.Equal(299, files.Count);
        // ToList makes each file decode once, though the results are filtered twice below.
        var measured = files.Select(f =>
        {
            var (samples, rate) = Decode(f);
            return (Name: Path.GetFileNameWithoutExtension(f), Lufs: Loudness.Integrated(samples, rate), Peak: Loudness.TruePeakDb(samples));
        }).ToList();

        // The absolute difference catches voices that are too quiet as well as too loud.
        var off = measured.Where(m => Math.Abs(m.Lufs - Loudness.VoiceTargetLufs) > Loudness.VoiceToleranceLu)
            .Select(m => $"{m.Name} {m.Lufs:0.0} LUFS").ToList();
        Assert.True(off.Count == 0, $"{off.Count} voices off {Loudness.VoiceTargetLufs} LUFS: " + string.Join(", ", off.OrderBy(o => o)));
        var loud = measured.Where(m => m.Peak > Loudness.VoiceCeilingDbtp).Select(m => $"{m.Name} {m.Peak:0.0} dBTP").ToList();
        Assert.True(loud.Count == 0, "over the ceiling: " + string.Join(", ", loud));
    }

    /// <summary>
    /// Halving the amplitude takes off 6.02 dB: -3.01 - 6.02 = -9.03. At 0.05 it is 26.02 dB, hence
    /// -29.03.
    /// </summary>
    [Theory]
    [InlineData(1000, 0.5, -9.03)] // a 1 kHz sine of full-scale amplitude reads -3.01 LUFS
    [InlineData(1000, 0.05, -29.03)]
    [InlineData(100, 0.5, -10.85)] // low notes count for less
    public void The_meter_reads_a_steady_sine_as_the_loudness_standard_does(double hz, double amplitude, double expectedLufs)
    {
        const int rate = 32000;
        var samples = Enumerable.Range(0, 2 * rate).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hz * i / rate))).ToArray();
        Assert.InRange(Loudness.Integrated(samples, rate), expectedLufs - 0.3, expectedLufs + 0.3);
    }

    [Fact]
    public void The_true_peak_finds_a_peak_between_samples()
    {
        // A sine at a quarter of the rate, sampled 45 degrees off its crests: every sample is 0.707, the wave reaches 1.
        var samples = Enumerable.Range(0, 400).Select(i => (float)Math.Sin(Math.PI / 2 * i + Math.PI / 4)).ToArray();
        // The samples alone would read 20 * log10(0.707) = -3.01 dB, below the lower bound, so the
        // meter must estimate the wave between them.
        Assert.InRange(Loudness.TruePeakDb(samples), -0.5, 0.3);
    }
}
