using AssetBaker.Audio;

namespace AssetBaker.Tests;

public class VoiceShapingTests
{
    private const int Rate = 32000;

    /// <summary>
    /// The shape of "fish" or "cats" as the synthesiser gives it: 150 ms of noise floor (-75 dB), a
    /// 120 ms hiss that swells from 55 to 35 dB under the vowel, a 200 ms vowel at -6 dB, then either a
    /// closing 100 ms hiss that is still sounding when the clip ends, or 150 ms of floor.
    /// </summary>
    private static float[] Word(bool hissAtEnd, out int onsetStart, out int vowelStart, bool voicedOnset = false)
    {
        var random = new Random(7);
        var samples = new List<float>();
        float Noise(double db) => (float)((random.NextDouble() * 2 - 1) * Math.Sqrt(3) * Math.Pow(10, db / 20));
        void Floor(double s) { for (var i = 0; i < (int)(s * Rate); i++) samples.Add(Noise(-75)); }
        Floor(0.15);
        onsetStart = samples.Count;
        var onset = (int)(0.12 * Rate);
        for (var i = 0; i < onset; i++)
            samples.Add(voicedOnset
                ? (float)(Math.Pow(10, (-9 - 40) / 20.0) * Math.Sqrt(2) * Math.Sin(2 * Math.PI * 180 * i / Rate))
                : Noise(-9 - 55 + 20.0 * i / onset));
        vowelStart = samples.Count;
        for (var i = 0; i < (int)(0.2 * Rate); i++)
            samples.Add((float)(0.5 * Math.Sqrt(2) * Math.Sin(2 * Math.PI * 220 * i / Rate)));
        if (hissAtEnd)
            for (var i = 0; i < (int)(0.1 * Rate); i++)
                samples.Add(Noise(-30));
        else
            Floor(0.15);
        return [.. samples];
    }

    private static double LevelDb(ReadOnlySpan<float> x)
    {
        var sum = 0.0;
        foreach (var v in x)
            sum += (double)v * v;
        return 10 * Math.Log10(sum / x.Length + 1e-12);
    }

    [Fact]
    public void The_trim_keeps_a_soft_first_consonant_that_swells_out_of_the_noise_floor()
    {
        var word = Wav.FromFloat(Word(false, out var onsetStart, out _));

        var (start, _) = SpeechTrim.Find(word, Rate);

        // The hiss rises over the floor within its first 20 ms; nothing later than that may be cut.
        Assert.InRange(start, onsetStart - (int)((SpeechTrim.LeadSeconds + 0.01) * Rate), onsetStart + (int)(0.02 * Rate));
    }

    [Fact]
    public void A_quiet_first_consonant_is_raised_and_the_vowel_left_as_it_was()
    {
        var word = Word(false, out var onsetStart, out var vowelStart);
        var onset = new Range(onsetStart + (int)(0.06 * Rate), vowelStart - (int)(0.03 * Rate));
        var vowel = new Range(vowelStart + (int)(0.05 * Rate), vowelStart + (int)(0.15 * Rate));

        var lifted = VoiceShaping.LiftOnset(word, Rate);

        var before = LevelDb(word[vowel]) - LevelDb(word[onset]);
        var after = LevelDb(lifted[vowel]) - LevelDb(lifted[onset]);
        Assert.True(before > 35, $"fixture onset should start far under the vowel, is {before:0.0} dB");
        Assert.InRange(after, before - VoiceShaping.MaxOnsetLiftDb - 0.5, before - 10);
        Assert.Equal(word[vowel], lifted[vowel]);
    }

    [Fact]
    public void A_quiet_voiced_start_is_left_alone()
    {
        // "a boy": the article is quiet too, but raising it would make the word sound different.
        var word = Word(false, out _, out _, voicedOnset: true);
        Assert.Equal(word, VoiceShaping.LiftOnset(word, Rate));
    }

    [Fact]
    public void A_word_still_hissing_at_its_end_fades_out_over_its_last_sound_into_silence()
    {
        var word = Word(true, out _, out _);

        var ended = VoiceShaping.FadeEnds(word, Rate);

        var silence = (int)(VoiceShaping.TailSilenceSeconds * Rate);
        Assert.Equal(word.Length + silence, ended.Length);
        Assert.All(ended[^silence..], v => Assert.Equal(0f, v));
        var hiss = ended.AsSpan(word.Length - (int)(0.1 * Rate), (int)(0.1 * Rate));
        Assert.True(LevelDb(hiss[..(hiss.Length / 4)]) > LevelDb(hiss[^(hiss.Length / 4)..]) + 10, "the hiss should die away, not stop");
        Assert.True(LevelDb(hiss[^(int)(0.005 * Rate)..]) < -50, "the last 5 ms of the hiss should be near silence");
    }

    [Fact]
    public void A_word_ending_in_silence_only_gets_a_short_fade()
    {
        var word = Word(false, out _, out _);
        Assert.Equal(word.Length, VoiceShaping.FadeEnds(word, Rate).Length);
    }

    [Theory]
    [InlineData(0.05)] // far too quiet: raised
    [InlineData(0.9)]  // loud with a peak: brought down
    public void Loudness_is_brought_to_the_target_with_the_true_peak_under_the_ceiling(double amplitude)
    {
        // A vowel with one sharp click in it: raising its loudness needs the limiter to hold the click down.
        var samples = Enumerable.Range(0, (int)(0.5 * Rate)).Select(i => (float)(amplitude * 0.3 * Math.Sin(2 * Math.PI * 220 * i / Rate))).ToArray();
        samples[Rate / 4] = (float)amplitude;

        var shaped = VoiceShaping.NormaliseLoudness(samples, Rate, -16, -1);

        Assert.InRange(Loudness.Integrated(shaped, Rate), -16.3, -15.7);
        Assert.True(Loudness.TruePeakDb(shaped) <= -1, $"true peak {Loudness.TruePeakDb(shaped):0.00} dBTP");
    }

    [Fact]
    public void The_limiter_holds_every_sample_under_its_ceiling_and_leaves_quiet_parts_alone()
    {
        var samples = new float[Rate];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.1f * MathF.Sin(2 * MathF.PI * 220 * i / Rate);
        samples[Rate / 8] = 0.99f;

        var limited = VoiceShaping.Limit(samples, Rate, 0.5);

        Assert.All(limited, v => Assert.InRange(v, -0.5f, 0.5f));
        Assert.Equal(samples[^100..], limited[^100..]);
    }
}
