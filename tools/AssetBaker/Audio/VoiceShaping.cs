namespace AssetBaker.Audio;

/// <summary>
/// The last touches of a spoken word after the trim and the slow-down, so every card sounds alike:
/// a quiet first consonant ("f" of "fish") is raised to where a listener hears it, a word that
/// still hisses at its end ("cats") fades out over its last sound instead of stopping, and the whole
/// clip is brought to one loudness with its true peak held under a ceiling.
/// </summary>
public static class VoiceShaping
{
    /// <summary>A first consonant is raised until it sits no further than this under the word's loudest part.</summary>
    public const double OnsetFloorDb = 24;

    /// <summary>The most a first consonant is raised.</summary>
    public const double MaxOnsetLiftDb = 15;

    /// <summary>A clip with a window of its last 60 ms within this of its loudest part is still sounding at its end.</summary>
    public const double SoundingTailDb = 40;

    /// <summary>The longest fade given to a sounding end, and the silence put after it.</summary>
    public const double TailFadeSeconds = 0.15;
    public const double TailSilenceSeconds = 0.05;

    private const double WindowSeconds = 0.01;
    private const double HissCrossingRate = 0.2;
    /// <summary>The vowel starts at the first window this close to the loudest one.</summary>
    private const double VowelWithinDb = 20;
    private const double EdgeFadeSeconds = 0.01;

    /// <summary>All steps in order: onset, ends, loudness.</summary>
    public static float[] Shape(float[] samples, int rate)
    {
        var lifted = LiftOnset(samples, rate);
        var ended = FadeEnds(lifted, rate);
        return NormaliseLoudness(ended, rate, Loudness.VoiceTargetLufs, Loudness.VoiceCeilingDbtp - Loudness.EncoderMarginDb);
    }

    /// <summary>
    /// Raises a word's first consonant when it is a hiss ("f", "s", "sh": noise that crosses zero
    /// often) of at least 40 ms lying more than <see cref="OnsetFloorDb"/> under the loudest part;
    /// the gain ramps back to 1 over 20 ms into the vowel. A voiced start (the "a" of "a boy", the
    /// vowel of "eight") or a short stop burst ("black") is left alone: raising those changes the word.
    /// Near-silent lead-in (more than 60 dB under the vowel) does not count towards the onset.
    /// </summary>
    public static float[] LiftOnset(float[] samples, int rate)
    {
        var window = Math.Max(1, (int)(WindowSeconds * rate));
        var levels = WindowLevels(samples, window);
        if (levels.Length == 0)
            return samples;
        var loudest = levels.Max();
        var vowel = Array.FindIndex(levels, l => l >= loudest - VowelWithinDb);
        var onsetWindows = Enumerable.Range(0, vowel).Where(w => levels[w] > loudest - 60).ToList();
        var hissy = onsetWindows.Count(w => ZeroCrossingRate(samples, w * window, window) >= HissCrossingRate);
        if (onsetWindows.Count * WindowSeconds < 0.04 - 1e-9 || hissy < 0.7 * onsetWindows.Count)
            return samples;
        var onset = onsetWindows.Select(w => levels[w]).ToList();
        var onsetLevel = 10 * Math.Log10(onset.Average(l => Math.Pow(10, l / 10)));
        var lift = Math.Min(MaxOnsetLiftDb, loudest - OnsetFloorDb - onsetLevel);
        if (lift <= 0)
            return samples;

        var gain = Math.Pow(10, lift / 20);
        var rampEnd = vowel * window;
        var rampStart = Math.Max(0, rampEnd - (int)(0.02 * rate));
        var output = (float[])samples.Clone();
        for (var i = 0; i < rampEnd && i < output.Length; i++)
        {
            var g = i < rampStart ? gain : gain + (1 - gain) * (i - rampStart) / (double)(rampEnd - rampStart);
            output[i] = (float)(output[i] * g);
        }
        return output;
    }

    /// <summary>
    /// A 10 ms fade-in; at the end a 10 ms fade-out, or, when the clip is still sounding there, a
    /// fade over its last sound (up to <see cref="TailFadeSeconds"/>) followed by a little silence.
    /// </summary>
    public static float[] FadeEnds(float[] samples, int rate)
    {
        var window = Math.Max(1, (int)(WindowSeconds * rate));
        var levels = WindowLevels(samples, window);
        var output = new List<float>(samples);
        var edge = Math.Min(samples.Length / 2, (int)(EdgeFadeSeconds * rate));
        for (var i = 0; i < edge; i++)
            output[i] *= (float)i / edge;

        // The synthesiser cuts a final hiss off within about 30 ms, so look at the last 60 ms.
        var loudest = levels.Length == 0 ? 0 : levels.Max();
        var lastWindows = Math.Min(levels.Length, (int)Math.Ceiling(0.06 / WindowSeconds));
        var tailLevel = levels.Length == 0 ? double.NegativeInfinity : levels[^lastWindows..].Max();
        var sounding = levels.Length >= 2 && tailLevel >= loudest - SoundingTailDb;
        var fade = edge;
        if (sounding)
        {
            // The last sound starts after the last dip of 12 dB or more under its own level (or at the vowel's end).
            var first = Array.LastIndexOf(levels, tailLevel);
            while (first > 0 && levels[first - 1] > tailLevel - 12 && levels[first - 1] < loudest - VowelWithinDb)
                first--;
            fade = Math.Clamp((levels.Length - first) * window, edge, (int)(TailFadeSeconds * rate));
            fade = Math.Min(fade, samples.Length / 2);
        }
        for (var i = 0; i < fade; i++)
        {
            var t = (double)(i + 1) / fade;
            output[samples.Length - fade + i] *= (float)Math.Cos(t * Math.PI / 2);
        }
        if (sounding)
            output.AddRange(new float[(int)(TailSilenceSeconds * rate)]);
        return [.. output];
    }

    /// <summary>
    /// Brings the clip to <paramref name="targetLufs"/>; where that would put the true peak over
    /// <paramref name="ceilingDbtp"/>, a look-ahead limiter holds the peaks down and the gain is
    /// corrected again for what the limiter took away.
    /// </summary>
    public static float[] NormaliseLoudness(float[] samples, int rate, double targetLufs, double ceilingDbtp)
    {
        var current = samples;
        for (var pass = 0; pass < 4; pass++)
        {
            var loudness = Loudness.Integrated(current, rate);
            if (double.IsNegativeInfinity(loudness))
                return current;
            var gain = (float)Math.Pow(10, (targetLufs - loudness) / 20);
            var scaled = current.Select(s => s * gain).ToArray();
            if (Loudness.TruePeakDb(scaled) <= ceilingDbtp)
                return scaled;
            // Limit a little under the ceiling: interpolation finds peaks between the samples the limiter sees.
            current = Limit(scaled, rate, Math.Pow(10, (ceilingDbtp - 0.5) / 20));
            if (Math.Abs(Loudness.Integrated(current, rate) - targetLufs) < 0.2 && Loudness.TruePeakDb(current) <= ceilingDbtp)
                return current;
        }
        // Last resort: keep the ceiling, even if the loudness ends a little low.
        var peak = Loudness.TruePeakDb(current);
        if (peak <= ceilingDbtp)
            return current;
        var cut = (float)Math.Pow(10, (ceilingDbtp - peak) / 20);
        return current.Select(s => s * cut).ToArray();
    }

    /// <summary>
    /// A peak limiter: the gain falls ahead of a peak (5 ms look-ahead) so no sample passes
    /// <paramref name="ceiling"/>, and recovers over about 60 ms.
    /// </summary>
    public static float[] Limit(float[] samples, int rate, double ceiling)
    {
        var lookAhead = Math.Max(1, (int)(0.005 * rate));
        var needed = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var a = Math.Abs(samples[i]);
            needed[i] = a > ceiling ? ceiling / a : 1;
        }
        // The gain at each sample is the least needed anywhere in the next look-ahead samples, approached linearly.
        var gain = new double[samples.Length];
        var release = Math.Exp(-1.0 / (0.06 * rate));
        var g = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var target = 1.0;
            for (var j = i; j < Math.Min(samples.Length, i + lookAhead); j++)
            {
                var ramp = needed[j] + (1 - needed[j]) * (j - i) / lookAhead;
                target = Math.Min(target, ramp);
            }
            g = target < g ? target : 1 - (1 - g) * release;
            g = Math.Min(g, target);
            if (g > 0.9999)
                g = 1; // fully recovered: what follows the peak is left untouched
            gain[i] = g;
        }
        var output = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            output[i] = (float)(samples[i] * gain[i]);
        return output;
    }

    /// <summary>Sign changes per sample in [start, start + count): about 0.02 for a sung vowel, 0.3 and more for a hiss.</summary>
    private static double ZeroCrossingRate(float[] samples, int start, int count)
    {
        var crossings = 0;
        for (var i = start + 1; i < start + count; i++)
            if (samples[i - 1] < 0 != samples[i] < 0)
                crossings++;
        return (double)crossings / count;
    }

    /// <summary>RMS level in dB (full scale 1) of each whole window.</summary>
    private static double[] WindowLevels(float[] samples, int window)
    {
        var levels = new double[samples.Length / window];
        for (var w = 0; w < levels.Length; w++)
        {
            var sum = 0.0;
            for (var i = w * window; i < (w + 1) * window; i++)
                sum += (double)samples[i] * samples[i];
            levels[w] = 10 * Math.Log10(sum / window + 1e-12);
        }
        return levels;
    }
}
