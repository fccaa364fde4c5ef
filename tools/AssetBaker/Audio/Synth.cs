namespace AssetBaker.Audio;

/// <summary>
/// A small additive synthesiser writing into a mono buffer: bells, mallets, plucked strings,
/// soft pads, filtered noise and clicks, each with a gentle envelope so nothing starts with a snap.
/// </summary>
public sealed class Synth
{
    public const int Rate = 44100;

    public Synth(double seconds)
    {
        Buffer = new float[(int)Math.Ceiling(seconds * Rate)];
    }

    public float[] Buffer { get; }

    public double Length => (double)Buffer.Length / Rate;

    private readonly Random _random = new(20240611);

    /// <summary>Frequency of a note name such as "A4", "C#5" or "Eb3".</summary>
    public static double Frequency(string note)
    {
        var names = new Dictionary<char, int> { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };
        var semitone = names[char.ToUpperInvariant(note[0])];
        var i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        var octave = int.Parse(note[i..]);
        var midi = (octave + 1) * 12 + semitone;
        return 440.0 * Math.Pow(2, (midi - 69) / 12.0);
    }

    /// <summary>A struck bell: slightly inharmonic partials that fade at different speeds.</summary>
    public void Bell(double start, double freq, double amp, double decay = 1.2)
    {
        (double ratio, double gain, double fade)[] partials = [(1, 1, 1), (2.0, 0.45, 1.6), (3.01, 0.22, 2.4), (4.17, 0.12, 3.2), (5.43, 0.06, 4.5)];
        foreach (var (ratio, gain, fade) in partials)
            Tone(start, decay * 4, freq * ratio, amp * gain, attack: 0.003, decay: decay / fade);
    }

    /// <summary>A wooden mallet (marimba-like): a round fundamental and a quick fourth partial.</summary>
    public void Mallet(double start, double freq, double amp, double decay = 0.45)
    {
        Tone(start, decay * 5, freq, amp, attack: 0.004, decay: decay);
        Tone(start, decay * 2, freq * 3.98, amp * 0.18, attack: 0.002, decay: decay / 5);
        Tone(start, decay * 2, freq * 10.0, amp * 0.03, attack: 0.001, decay: decay / 12);
    }

    /// <summary>A music box tine: a clear sine with a small bright partial.</summary>
    public void MusicBox(double start, double freq, double amp, double decay = 0.9)
    {
        Tone(start, decay * 4, freq, amp, attack: 0.002, decay: decay);
        Tone(start, decay * 2, freq * 2, amp * 0.25, attack: 0.002, decay: decay / 2.5);
        Tone(start, decay, freq * 5.1, amp * 0.05, attack: 0.001, decay: decay / 8);
    }

    /// <summary>A plucked string by the Karplus-Strong method, softened by averaging.</summary>
    public void Pluck(double start, double freq, double amp, double seconds = 1.2, double brightness = 0.5)
    {
        var period = Math.Max(2, (int)Math.Round(Rate / freq));
        var line = new double[period];
        for (var i = 0; i < period; i++)
            line[i] = _random.NextDouble() * 2 - 1;
        // A low-passed excitation gives a rounder, less twangy string.
        for (var pass = 0; pass < (int)((1 - brightness) * 12); pass++)
            for (var i = 1; i < period; i++)
                line[i] = (line[i] + line[i - 1]) / 2;
        var first = (int)(start * Rate);
        var count = (int)(seconds * Rate);
        var idx = 0;
        for (var n = 0; n < count && first + n < Buffer.Length; n++)
        {
            var next = (idx + 1) % period;
            var v = line[idx];
            line[idx] = 0.996 * 0.5 * (line[idx] + line[next]);
            idx = next;
            var fadeIn = Math.Min(1, n / (0.002 * Rate));
            var fadeOut = Math.Min(1, (count - n) / (0.05 * Rate));
            if (first + n >= 0)
                Buffer[first + n] += (float)(v * amp * fadeIn * fadeOut);
        }
    }

    /// <summary>A round bass note: a sine with a little second harmonic, plucked softly.</summary>
    public void Bass(double start, double seconds, double freq, double amp)
    {
        Tone(start, seconds, freq, amp, attack: 0.012, decay: seconds * 0.8, release: 0.06);
        Tone(start, seconds, freq * 2, amp * 0.3, attack: 0.008, decay: seconds * 0.3, release: 0.06);
    }

    /// <summary>A soft pad: detuned sines with slow attack and release.</summary>
    public void Pad(double start, double seconds, double freq, double amp)
    {
        foreach (var detune in new[] { 0.997, 1.0, 1.003 })
        {
            Tone(start, seconds, freq * detune, amp / 3, attack: 0.35, decay: 0, release: 0.5);
            Tone(start, seconds, freq * 2 * detune, amp / 12, attack: 0.4, decay: 0, release: 0.5);
        }
    }

    /// <summary>A mellow brass-like note: harmonics that rise in brightness with the attack.</summary>
    public void Horn(double start, double seconds, double freq, double amp)
    {
        for (var h = 1; h <= 6; h++)
            Tone(start, seconds, freq * h, amp / (h * h * 0.8 + 0.2), attack: 0.02 + 0.01 * h, decay: 0, release: 0.15, vibrato: 0.004);
    }

    /// <summary>
    /// A sine tone with an attack, an exponential decay (0 = hold) and a release at its end;
    /// the frequency may glide to <paramref name="toFreq"/>.
    /// </summary>
    public void Tone(double start, double seconds, double freq, double amp, double attack = 0.005, double decay = 0.3,
        double release = 0.02, double? toFreq = null, double vibrato = 0)
    {
        var first = (int)(start * Rate);
        var count = (int)(seconds * Rate);
        var phase = 0.0;
        for (var n = 0; n < count; n++)
        {
            var i = first + n;
            if (i >= Buffer.Length) break;
            var t = (double)n / Rate;
            var f = toFreq == null ? freq : freq * Math.Pow(toFreq.Value / freq, t / seconds);
            if (vibrato > 0)
                f *= 1 + vibrato * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, t / 0.2);
            phase += 2 * Math.PI * f / Rate;
            if (i < 0) continue;
            var env = Math.Min(1, t / attack);
            if (decay > 0) env *= Math.Exp(-t / decay);
            var tail = seconds - t;
            if (tail < release) env *= tail / release;
            Buffer[i] += (float)(Math.Sin(phase) * amp * env);
        }
    }

    /// <summary>Noise through a moving band filter: whooshes, shakers and the body of clicks.</summary>
    public void Noise(double start, double seconds, double amp, double fromHz, double toHz, double attack = 0.01, double decay = 0, double q = 1.5)
    {
        var first = (int)(start * Rate);
        var count = (int)(seconds * Rate);
        double low = 0, band = 0;
        for (var n = 0; n < count; n++)
        {
            var i = first + n;
            if (i >= Buffer.Length) break;
            var t = (double)n / Rate;
            var f = fromHz * Math.Pow(toHz / fromHz, t / seconds);
            var k = 2 * Math.Sin(Math.PI * Math.Min(f, Rate / 6.0) / Rate);
            var input = _random.NextDouble() * 2 - 1;
            low += k * band;
            var high = input - low - band / q;
            band += k * high;
            if (i < 0) continue;
            var env = Math.Min(1, t / attack);
            if (decay > 0) env *= Math.Exp(-t / decay);
            else env *= Math.Sin(Math.PI * Math.Min(1, t / seconds));
            Buffer[i] += (float)(band * amp * env);
        }
    }

    /// <summary>A short soft click: a tiny tone burst with a breath of noise.</summary>
    public void Click(double start, double freq, double amp)
    {
        Tone(start, 0.06, freq, amp, attack: 0.001, decay: 0.012);
        Noise(start, 0.03, amp * 0.4, 3000, 2000, attack: 0.0005, decay: 0.006);
    }

    /// <summary>
    /// Folds everything past <paramref name="loopSeconds"/> back onto the start, so a music
    /// track loops without a gap or a cut-off tail, and returns the loop.
    /// </summary>
    public float[] FoldLoop(double loopSeconds)
    {
        var length = (int)Math.Round(loopSeconds * Rate);
        var loop = new float[length];
        for (var i = 0; i < Buffer.Length; i++)
            loop[i % length] += Buffer[i];
        return loop;
    }

    /// <summary>Writes 16-bit mono PCM WAV, scaled so the loudest sample sits at <paramref name="peak"/>.</summary>
    public static void WriteWav(string path, float[] samples, double peak = 0.7)
    {
        var max = samples.Length == 0 ? 1 : samples.Max(Math.Abs);
        var scale = max > 0 ? peak / max : 1;
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(Math.Round(samples[i] * scale * 32767), -32768, 32767);
        Zelk.Audio.WavWriter.Write(path, Rate, 1, pcm);
    }
}
