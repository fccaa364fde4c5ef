namespace AssetBaker.Audio;

/// <summary>
/// Loudness of a mono clip as a listener hears it: K-weighted, gated, in LUFS (the broadcast
/// loudness measure), and its true peak in dBTP (the peak between samples too, found on a 4x
/// oversampled copy). The voices are evened out by this measure, not by their sample peak, because
/// two words with the same peak can differ by many decibels in how loud they sound.
/// This file is also compiled into the game's content tests, so it needs nothing but the base library.
/// </summary>
public static class Loudness
{
    /// <summary>The loudness every spoken card word is brought to.</summary>
    public const double VoiceTargetLufs = -16;

    /// <summary>No voice clip's true peak goes above this.</summary>
    public const double VoiceCeilingDbtp = -1;

    /// <summary>Room left under the ceiling before encoding: the lossy encoder lifts peaks by a few tenths of a decibel.</summary>
    public const double EncoderMarginDb = 0.5;

    /// <summary>How far a baked voice may sit from <see cref="VoiceTargetLufs"/> (encoding moves it a little).</summary>
    public const double VoiceToleranceLu = 1;

    private const double AbsoluteGateLufs = -70;
    private const double RelativeGateLu = -10;

    /// <summary>
    /// Integrated loudness in LUFS of <paramref name="samples"/> (full scale = 1) at <paramref name="rate"/> Hz:
    /// the mean energy of the 400 ms blocks (75 % overlap) that pass the absolute and relative gates.
    /// A clip shorter than one block is measured as one block. Silence gives negative infinity.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        if (samples.IsEmpty || rate <= 0)
            return double.NegativeInfinity;
        var weighted = KWeight(samples, rate);
        var block = (int)(0.4 * rate);
        var hop = Math.Max(1, block / 4);
        var energies = new List<double>();
        if (weighted.Length <= block)
            energies.Add(MeanSquare(weighted, 0, weighted.Length));
        else
            for (var start = 0; start + block <= weighted.Length; start += hop)
                energies.Add(MeanSquare(weighted, start, block));

        var absolute = energies.Where(e => ToLufs(e) > AbsoluteGateLufs).ToList();
        if (absolute.Count == 0)
            return double.NegativeInfinity;
        var relativeGate = ToLufs(absolute.Average()) + RelativeGateLu;
        var gated = absolute.Where(e => ToLufs(e) > relativeGate).ToList();
        return ToLufs((gated.Count > 0 ? gated : absolute).Average());
    }

    /// <summary>The true peak in dBTP: the largest magnitude of the clip upsampled four times.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        foreach (var v in Oversample4(samples))
            peak = Math.Max(peak, Math.Abs(v));
        return peak <= 0 ? double.NegativeInfinity : 20 * Math.Log10(peak);
    }

    /// <summary>The clip upsampled four times by a windowed-sinc interpolator (the original samples kept in place).</summary>
    public static float[] Oversample4(ReadOnlySpan<float> samples)
    {
        const int factor = 4;
        const int taps = 12; // input samples each side of an interpolated point
        // kernel[phase][j] weighs input sample i - taps + 1 + j for the point i + phase / factor.
        var kernel = new double[factor][];
        for (var phase = 1; phase < factor; phase++)
        {
            kernel[phase] = new double[2 * taps];
            for (var j = 0; j < 2 * taps; j++)
            {
                var x = (double)phase / factor + taps - 1 - j;
                kernel[phase][j] = Sinc(x) * (0.5 + 0.5 * Math.Cos(Math.PI * x / taps));
            }
        }
        var output = new float[samples.Length * factor];
        for (var i = 0; i < samples.Length; i++)
        {
            output[i * factor] = samples[i];
            var first = i - taps + 1;
            for (var phase = 1; phase < factor; phase++)
            {
                var weights = kernel[phase];
                var sum = 0.0;
                for (var j = Math.Max(0, -first); j < 2 * taps && first + j < samples.Length; j++)
                    sum += samples[first + j] * weights[j];
                output[i * factor + phase] = (float)sum;
            }
        }
        return output;
    }

    private static double Sinc(double x) => Math.Abs(x) < 1e-9 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);

    private static double ToLufs(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    private static double MeanSquare(double[] x, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
            sum += x[i] * x[i];
        return sum / count;
    }

    /// <summary>
    /// The K-weighting: a high shelf of about +4 dB above 1.5 kHz (the head's effect), then a high-pass
    /// near 38 Hz; both biquads are derived for the clip's own rate from their analogue prototypes.
    /// </summary>
    private static double[] KWeight(ReadOnlySpan<float> samples, int rate)
    {
        // High shelf.
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        const double q1 = 0.7071752369554196;
        var vh = Math.Pow(10, 3.999843853973347 / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + k / q1 + k * k;
        var shelf = new Biquad(
            (vh + vb * k / q1 + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q1 + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q1 + k * k) / a0);

        // High-pass.
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        const double q2 = 0.5003270373238773;
        var d = 1 + k / q2 + k * k;
        var highPass = new Biquad(1, -2, 1, 2 * (k * k - 1) / d, (1 - k / q2 + k * k) / d);

        var output = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            output[i] = highPass.Step(shelf.Step(samples[i]));
        return output;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public double Step(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            _x2 = _x1;
            _x1 = x;
            _y2 = _y1;
            _y1 = y;
            return y;
        }
    }
}
