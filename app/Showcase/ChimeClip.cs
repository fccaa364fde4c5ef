/*
 * Builds a 0.7-second chime in memory, writes it as a WAV file into a fresh temporary folder and
 * loads it from there as a clip. The folder stays until the process exits, when a handler deletes
 * it. An I/O or access failure yields a silent clip of the same length instead of an exception.
 */
using Zelk;
using Zelk.Audio;

namespace Tovaro.App.Showcase;

/// <summary>A short two-note chime, synthesised into a WAV file of this run's own when it is asked for.</summary>
internal static class ChimeClip
{
    private const int Rate = 22050;

    public static AudioClip Get()
    {
        // A folder of this run's own (created private to the user), never a shared, guessable path.
        string? folder = null;
        try
        {
            folder = Directory.CreateTempSubdirectory("tovaro-chime-").FullName;
            var path = Path.Combine(folder, "chime.wav");
            File.WriteAllBytes(path, Synthesise());
            var clip = AudioClip.FromFile("Chime", path) ?? AudioClip.Silent("Chime", 0.7f);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(folder);
            return clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The chime could not be written to {folder ?? Path.GetTempPath()}: {e.Message}; it stays silent.");
            TryDelete(folder);
            return AudioClip.Silent("Chime", 0.7f);
        }
    }

    /// <summary>
    /// Cleanup is best effort: null means no folder was created, and I/O or access errors are
    /// swallowed so that they disturb neither the silent fallback nor the process exit.
    /// </summary>
    private static void TryDelete(string? folder)
    {
        try
        {
            if (folder != null && Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private static byte[] Synthesise()
    {
        var samples = new short[(int)(Rate * 0.7f)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)Rate;
            // The notes overlap from 0.18 to 0.25 s. The first stops after 784 * 0.25 = 196 whole
            // cycles, so it is cut at a zero crossing.
            float first = t < 0.25f ? MathF.Sin(2f * MathF.PI * 784f * t) * MathF.Exp(-t * 9f) : 0f;
            float second = t >= 0.18f ? MathF.Sin(2f * MathF.PI * 1046.5f * (t - 0.18f)) * MathF.Exp(-(t - 0.18f) * 6f) : 0f;
            // Ramps down over the last 1/40 s, from t = 0.675, so that the end does not click.
            float fade = MathF.Min(1f, (0.7f - t) * 40f);
            samples[i] = (short)(Math.Clamp((first + second) * 0.45f * fade, -1f, 1f) * short.MaxValue);
        }

        return WavWriter.Encode(Rate, 1, samples);
    }
}
