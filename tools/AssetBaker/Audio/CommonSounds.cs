namespace AssetBaker.Audio;

/// <summary>
/// The app's 19 common sound clips, each made here from <see cref="Synth"/> voices: three music
/// loops and sixteen short effects. Effects are soft-edged and normalised to the same peak, the
/// music a little lower so it sits under the effects and the spoken words.
/// </summary>
public sealed class CommonSounds
{
    private const double EffectPeak = -3;
    private const double MusicPeak = -6;

    private readonly BakerPaths _paths;

    public CommonSounds(BakerPaths paths) => _paths = paths;

    /// <summary>The clips by member name, in the members' value order.</summary>
    public static readonly (string Member, Func<float[]> Make)[] Clips =
    [
        ("Music01", () => Song.MenuTunes[0].Render()),
        ("MenuMusic02", () => Song.MenuTunes[1].Render()),
        ("MenuMusic03", () => Song.MenuTunes[2].Render()),
        ("Coins", Coins),
        ("Yes", Yes),
        ("No", No),
        ("TaDaOrchestra", TaDa),
        ("Congratulations", Congratulations),
        ("GetReward", GetReward),
        ("CashRegister", CashRegister),
        ("Intro", Intro),
        ("Transition", Transition),
        ("Sparkle", Sparkle),
        ("MenuLessonClick", MenuLessonClick),
        ("Ding", Ding),
        ("TicTac", TicTac),
        ("Pop", Pop),
        ("GameStart", GameStart),
        ("Click", Click),
    ];

    public void Bake()
    {
        BakeClips(_paths, Clips, _paths.CommonSound);
        Console.WriteLine($"made {Clips.Length} common sounds");
    }

    /// <summary>
    /// Renders, cleans and encodes <paramref name="clips"/> to OGG at <paramref name="outputOf"/>(member):
    /// effects faded out and normalised to the effect peak, music (a member naming "Music") kept whole
    /// at <paramref name="musicPeak"/> dB. The working WAV files go to .cache/<paramref name="workFolder"/>;
    /// each stream's serial number comes from <paramref name="serialPrefix"/> and the member, so a
    /// re-bake writes the same bytes.
    /// </summary>
    public static void BakeClips(BakerPaths paths, IEnumerable<(string Member, Func<float[]> Make)> clips, Func<string, string> outputOf,
        string workFolder = "sounds", double musicPeak = MusicPeak, string serialPrefix = "")
    {
        foreach (var program in new[] { "sox", "oggenc" })
            if (!ExternalTool.Exists(program))
                throw new InvalidOperationException($"{program} is missing: install sox vorbis-tools");
        var work = Path.Combine(paths.CacheDir, workFolder);
        Directory.CreateDirectory(work);
        Parallel.ForEach(clips, clip =>
        {
            var music = clip.Member.Contains("Music");
            var raw = Path.Combine(work, clip.Member + ".raw.wav");
            var wav = Path.Combine(work, clip.Member + ".wav");
            Synth.WriteWav(raw, clip.Make());
            // Effects get a fade so the tail never ends on a cut; loops must keep their ends intact.
            string[] effects = music
                ? ["highpass", "30", "norm", musicPeak.ToString(System.Globalization.CultureInfo.InvariantCulture)]
                : ["highpass", "30", "fade", "t", "0", "-0", "0.03", "norm", EffectPeak.ToString(System.Globalization.CultureInfo.InvariantCulture)];
            ExternalTool.Run("sox", ["-R", raw, wav, .. effects]);
            var output = outputOf(clip.Member);
            Directory.CreateDirectory(Path.GetDirectoryName(output)!);
            ExternalTool.Run("oggenc", ["-Q", "-q", music ? "2" : "4", "-s", StableId.OggSerial(serialPrefix + clip.Member), "-o", output, wav]);
        });
    }

    private static float[] Coins()
    {
        // Two bright coin chimes close together, the way a coin lands on another.
        var s = new Synth(0.7);
        s.Bell(0.00, Synth.Frequency("B6"), 0.4, decay: 0.18);
        s.Bell(0.07, Synth.Frequency("E7"), 0.45, decay: 0.3);
        return s.Buffer;
    }

    private static float[] Yes()
    {
        // A happy rising major third and fifth on a mallet, with a soft bell on top.
        var s = new Synth(0.8);
        s.Mallet(0.00, Synth.Frequency("C5"), 0.5, decay: 0.25);
        s.Mallet(0.09, Synth.Frequency("E5"), 0.5, decay: 0.25);
        s.Mallet(0.18, Synth.Frequency("G5"), 0.55, decay: 0.4);
        s.Bell(0.18, Synth.Frequency("C7"), 0.08, decay: 0.35);
        return s.Buffer;
    }

    private static float[] No()
    {
        // A gentle, low "uh-oh": two soft falling notes, round and short, never a buzzer.
        var s = new Synth(0.65);
        s.Tone(0.00, 0.22, Synth.Frequency("E4"), 0.45, attack: 0.015, decay: 0.2, release: 0.05);
        s.Tone(0.00, 0.22, Synth.Frequency("E5"), 0.08, attack: 0.015, decay: 0.1, release: 0.05);
        s.Tone(0.20, 0.42, Synth.Frequency("C4"), 0.45, attack: 0.015, decay: 0.3, release: 0.12, toFreq: Synth.Frequency("B3"));
        s.Tone(0.20, 0.42, Synth.Frequency("C5"), 0.08, attack: 0.015, decay: 0.15, release: 0.1);
        return s.Buffer;
    }

    private static float[] TaDa()
    {
        // "Ta-daa": a short chord, then a long bright one, horns with a sprinkle of bells.
        var s = new Synth(2.0);
        foreach (var n in new[] { "G4", "B4", "D5" })
            s.Horn(0.00, 0.16, Synth.Frequency(n), 0.22);
        foreach (var n in new[] { "C4", "E4", "G4", "C5", "E5" })
            s.Horn(0.22, 1.4, Synth.Frequency(n), 0.2);
        s.Bass(0.22, 1.4, Synth.Frequency("C3"), 0.35);
        string[] sparkle = ["C7", "E7", "G7", "C8"];
        for (var i = 0; i < sparkle.Length; i++)
            s.Bell(0.25 + i * 0.07, Synth.Frequency(sparkle[i]), 0.05, decay: 0.4);
        return s.Buffer;
    }

    private static float[] Congratulations()
    {
        // A rising arpeggio to a held chord, on music box and mallet.
        var s = new Synth(2.6);
        string[] up = ["C5", "E5", "G5", "C6", "E6", "G6"];
        for (var i = 0; i < up.Length; i++)
            s.Mallet(i * 0.11, Synth.Frequency(up[i]), 0.35, decay: 0.35);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
            s.MusicBox(0.72, Synth.Frequency(n), 0.22, decay: 1.0);
        foreach (var n in new[] { "C4", "G4", "E5" })
            s.Pad(0.7, 1.6, Synth.Frequency(n), 0.12);
        s.Bell(0.72, Synth.Frequency("C7"), 0.06, decay: 0.8);
        return s.Buffer;
    }

    private static float[] GetReward()
    {
        // A little shower of coins ending on a warm chime.
        var s = new Synth(1.4);
        string[] coins = ["E6", "G6", "B6", "E7", "G6", "B6", "E7"];
        for (var i = 0; i < coins.Length; i++)
            s.Bell(i * 0.07, Synth.Frequency(coins[i]), 0.22, decay: 0.15);
        s.Bell(0.52, Synth.Frequency("E6"), 0.35, decay: 0.6);
        s.Mallet(0.52, Synth.Frequency("E4"), 0.3, decay: 0.4);
        s.Mallet(0.52, Synth.Frequency("B4"), 0.25, decay: 0.4);
        return s.Buffer;
    }

    private static float[] CashRegister()
    {
        // The drawer's soft clack and a two-note "ka-ching" bell.
        var s = new Synth(0.75);
        s.Noise(0.00, 0.05, 0.35, 1800, 900, attack: 0.001, decay: 0.012, q: 3);
        s.Tone(0.00, 0.06, 420, 0.25, attack: 0.001, decay: 0.015);
        s.Noise(0.05, 0.04, 0.25, 2200, 1200, attack: 0.001, decay: 0.01, q: 3);
        s.Bell(0.12, Synth.Frequency("A6"), 0.3, decay: 0.2);
        s.Bell(0.19, Synth.Frequency("E7"), 0.35, decay: 0.35);
        return s.Buffer;
    }

    private static float[] Intro()
    {
        // A warm swell with a slow rising arpeggio: the game saying hello.
        var s = new Synth(3.0);
        foreach (var n in new[] { "F3", "C4", "A4" })
            s.Pad(0.0, 2.6, Synth.Frequency(n), 0.16);
        string[] up = ["F5", "A5", "C6", "E6", "F6"];
        for (var i = 0; i < up.Length; i++)
            s.MusicBox(0.3 + i * 0.25, Synth.Frequency(up[i]), 0.25, decay: 0.9);
        s.Bell(1.55, Synth.Frequency("C7"), 0.05, decay: 0.8);
        return s.Buffer;
    }

    private static float[] Transition()
    {
        // A soft page-turn whoosh rising in pitch, with a faint chime as it lands.
        var s = new Synth(0.9);
        s.Noise(0.0, 0.55, 0.55, 400, 3500, attack: 0.15, q: 1.2);
        s.Bell(0.42, Synth.Frequency("G6"), 0.06, decay: 0.3);
        return s.Buffer;
    }

    private static float[] Sparkle()
    {
        // High twinkles on a pentatonic scale, scattered and fading.
        var s = new Synth(1.4);
        string[] notes = ["C7", "E7", "G7", "A7", "D7", "G7", "C8", "E7", "A7"];
        for (var i = 0; i < notes.Length; i++)
            s.Bell(i * 0.08 + (i % 3) * 0.012, Synth.Frequency(notes[i]), 0.18 * (1 - i * 0.07), decay: 0.25);
        return s.Buffer;
    }

    private static float[] MenuLessonClick()
    {
        // A book being tapped open: a soft wooden knock and a rising two-note mallet.
        var s = new Synth(0.5);
        s.Click(0.0, 700, 0.35);
        s.Mallet(0.03, Synth.Frequency("G5"), 0.35, decay: 0.15);
        s.Mallet(0.11, Synth.Frequency("D6"), 0.35, decay: 0.25);
        return s.Buffer;
    }

    private static float[] Ding()
    {
        var s = new Synth(1.2);
        s.Bell(0.0, Synth.Frequency("A6"), 0.5, decay: 0.45);
        s.Bell(0.0, Synth.Frequency("A5"), 0.2, decay: 0.45);
        return s.Buffer;
    }

    private static float[] TicTac()
    {
        // Tick, tock: a clock's two soft wooden clicks, high then low.
        var s = new Synth(0.5);
        s.Click(0.00, 2400, 0.5);
        s.Mallet(0.00, Synth.Frequency("E6"), 0.1, decay: 0.04);
        s.Click(0.23, 1600, 0.5);
        s.Mallet(0.23, Synth.Frequency("A5"), 0.1, decay: 0.04);
        return s.Buffer;
    }

    private static float[] Pop()
    {
        // A bubble pop: a quick upward pitch blip with a touch of air.
        var s = new Synth(0.3);
        s.Tone(0.0, 0.09, 380, 0.6, attack: 0.002, decay: 0.03, release: 0.01, toFreq: 1300);
        s.Noise(0.0, 0.03, 0.15, 4000, 2500, attack: 0.001, decay: 0.008);
        return s.Buffer;
    }

    private static float[] GameStart()
    {
        // An eager "ready, go!": three quick rising notes and a bright chord.
        var s = new Synth(1.5);
        string[] up = ["G4", "C5", "E5"];
        for (var i = 0; i < up.Length; i++)
            s.Mallet(i * 0.1, Synth.Frequency(up[i]), 0.4, decay: 0.15);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
            s.Horn(0.32, 0.7, Synth.Frequency(n), 0.16);
        s.Bell(0.32, Synth.Frequency("G6"), 0.12, decay: 0.5);
        s.Noise(0.0, 0.35, 0.2, 500, 4000, attack: 0.1, q: 1.2);
        return s.Buffer;
    }

    private static float[] Click()
    {
        // A short, soft button tap.
        var s = new Synth(0.12);
        s.Click(0.0, 1100, 0.5);
        s.Tone(0.0, 0.05, Synth.Frequency("C6"), 0.12, attack: 0.001, decay: 0.015);
        return s.Buffer;
    }
}
