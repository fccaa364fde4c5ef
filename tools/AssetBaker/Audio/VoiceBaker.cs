namespace AssetBaker.Audio;

/// <summary>
/// Speaks every card's English text with festival's us-slt HTS voice, trims the silence at both
/// ends (keeping quiet consonants), slows it a little for young listeners, shapes it (audible first
/// consonant, faded last sound, one loudness for all words; see <see cref="VoiceShaping"/>) and encodes OGG Vorbis.
/// </summary>
public sealed class VoiceBaker
{
    public const string Voice = "voice_cmu_us_slt_arctic_hts";

    private readonly BakerPaths _paths;
    private readonly CardTable _table;

    public VoiceBaker(BakerPaths paths, CardTable table)
    {
        _paths = paths;
        _table = table;
    }

    public void Bake(IReadOnlySet<string>? only = null)
    {
        foreach (var program in new[] { "text2wave", "sox", "oggenc" })
            if (!ExternalTool.Exists(program))
                throw new InvalidOperationException($"{program} is missing: install festival festvox-us-slt-hts sox vorbis-tools");

        var work = Path.Combine(_paths.CacheDir, "voices");
        Directory.CreateDirectory(work);
        var keys = _table.Keys.Where(k => only == null || only.Contains(k.Name)).ToList();
        Parallel.ForEach(keys, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, key =>
        {
            var text = Path.Combine(work, key.Name + ".txt");
            var raw = Path.Combine(work, key.Name + ".raw.wav");
            var trimmed = Path.Combine(work, key.Name + ".trim.wav");
            var slow = Path.Combine(work, key.Name + ".slow.wav");
            var clean = Path.Combine(work, key.Name + ".wav");
            // The text goes to festival as a file of plain words, never as Scheme code.
            File.WriteAllText(text, key.English + "\n");
            ExternalTool.Run("text2wave", ["-eval", $"({Voice})", "-o", raw, text]);
            SpeechTrim.TrimFile(raw, trimmed);
            ExternalTool.Run("sox", ["-R", trimmed, slow, .. SlowDown]);
            var (rate, samples) = Wav.ReadMono16(slow);
            Wav.WriteMono16(clean, rate, Wav.FromFloat(VoiceShaping.Shape(Wav.ToFloat(samples), rate)));
            var output = _paths.Voice(key.Name);
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            ExternalTool.Run("oggenc", ["-Q", "-q", "3", "-s", StableId.OggSerial(key.Name), "-o", output, clean]);
        });
        Console.WriteLine($"spoke {keys.Count} card words");
    }

    /// <summary>sox effect after the trim: 10% slower at the same pitch.</summary>
    private static readonly string[] SlowDown = ["tempo", "-s", "0.9"];
}
